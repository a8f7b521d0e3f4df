using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.Interface;
using Tarnholt.Game.World;

namespace Tarnholt;

/// <summary>
/// Once a campaign sector is up, answers the welcome, selects the player's first squad and rests the mouse on
/// one HUD button, taking it off and back now and then so that a tip is on screen whenever the picture is taken.
/// </summary>
[Showcase("hud-tip", "the mouse resting on the squad panel's inventory button, with its tip")]
internal sealed class HudTipShowcase : Component
{
    private const int Every = 60;
    private int settle = 20;
    private bool onPause;
    private UiButton? button;

    public static void Register(EngineRuntime rt) => Install(onPause: false);

    /// <summary>The same with the mouse on the pause button in the top corner, where the tip opens downward.</summary>
    internal static void Install(bool onPause)
    {
        var o = new SceneObject("Hud Tip Showcase");
        o.KeepAcrossScenes();
        o.AddComponent<HudTipShowcase>().onPause = onPause;
    }

    protected override void Update()
    {
        if (Manager.instance is not { } m || EngineRuntime.Current.FindFirst<SceneChanger>(includeInactive: true) is not null) return;
        foreach (var d in EngineRuntime.Current.FindAll<DialoguePanel>()) d.SelfDestroy();
        settle--;
        if (settle == 0) button = Select(m);
        if (button is null || settle > 0) return;
        var input = EngineRuntime.Current.Input;
        int phase = -settle % Every;
        if (phase == 0) input.Enqueue(InputEvent.Move(input.ScreenSize / 2));
        else if (phase == 1) input.Enqueue(InputEvent.Move(button.Rect.ScreenCenter));
    }

    private UiButton? Select(Manager m)
    {
        var ui = m.GameUI!.GetComponent<ui_script>()!;
        var own = m.get_container_squades?.Children.Select(c => c.GetComponent<Squade_Scripts>())
            .FirstOrDefault(s => s is not null && s.GroupId == m.actorGroupId && s.ShownCount > 0);
        if (own is null) return null;
        ui.show_mysquade_info(own.Owner);
        return (onPause ? ui.buttonPause : ui.buttonInvent).GetComponent<UiButton>();
    }
}
