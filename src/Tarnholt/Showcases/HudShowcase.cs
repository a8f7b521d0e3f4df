using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.Interface;
using Tarnholt.Game.World;

namespace Tarnholt;

/// <summary>
/// Once a campaign sector is up, answers the welcome, selects the player's first squad, gives it a rival
/// squad to look at and opens that squad's panel, with the task line shown and turbo time earned.
/// </summary>
[Showcase("hud", "the heads-up display with a squad selected and an enemy squad's panel open")]
internal sealed class HudShowcase : Component
{
    private int settle = 20;
    private bool pointPanel;

    public static void Register(EngineRuntime rt) => Install(false);

    /// <summary>The same display with a control point's panel open in place of the enemy squad's.</summary>
    internal static void Install(bool withPointPanel)
    {
        var o = new SceneObject("Hud Showcase");
        o.KeepAcrossScenes();
        var s = o.AddComponent<HudShowcase>();
        s.pointPanel = withPointPanel;
    }

    protected override void Update()
    {
        if (Manager.instance is not { } m || EngineRuntime.Current.FindFirst<SceneChanger>(includeInactive: true) is not null) return;
        foreach (var d in EngineRuntime.Current.FindAll<DialoguePanel>()) d.SelfDestroy();
        settle--;
        if (settle == 0) Open(m);
        // The task line fades after a few seconds; a screenshot taken later should still find it.
        if (settle < 0 && settle % 120 == 0) m.GameUI!.GetComponent<ui_script>()!.TaskLine.PressShowHide();
    }

    private void Open(Manager m)
    {
        var ui = m.GameUI!.GetComponent<ui_script>()!;
        var own = FindSquad(m, actor: true);
        if (own is null) return;
        var at = own.ShownWarrior(0)?.Owner.Position2 ?? Vector2.Zero;
        own.AddItemToInventory(ItemIds.Medkits.First, 2);
        own.Radiation = 20;
        own.ShownWarrior(0)?.ChangeHealth(700);
        ui.show_mysquade_info(own.Owner);
        m.EarnTurboReward();
        if (IGameSession.Current is { } session)
        {
            session.settings.money_always_show = 1;
            m.check_setting_moneyalways_show();
        }
        m.AddMoney(12_345);
        ui.TaskLine.PressShowHide();
        if (pointPanel)
        {
            var point = m.LocalScripts().FirstOrDefault(l => l.IdGpCapture == m.actorGroupId) ?? m.LocalScripts().FirstOrDefault();
            if (point is not null) ui.show_other_info(point.Owner);
            return;
        }
        int rivalGroup = (m.actorGroupId + 1) % Manager.GroupCount;
        var record = new squade_class { GroupId = rivalGroup, NameSquade = m.GetSquadeRandomName() };
        for (int i = 0; i < 3; i++)
        {
            var p = at + new Vector2(1.2f + 0.2f * i, 0.4f);
            record.Warriors.Add(new warrior_class { IdRank = i, Health = 2000 - 500 * i, xpos = p.X, ypos = p.Y, xpos_move = p.X, ypos_move = p.Y });
        }
        var rival = m.instance_squade(record)!;
        ui.show_enemy_info(rival);
    }

    private static Squade_Scripts? FindSquad(Manager m, bool actor)
    {
        var container = m.get_container_squades;
        if (container is null) return null;
        foreach (var c in container.Children)
        {
            var s = c.GetComponent<Squade_Scripts>();
            if (s is not null && (s.GroupId == m.actorGroupId) == actor && s.ShownCount > 0) return s;
        }
        return null;
    }
}
