using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.Interface;
using Tarnholt.Game.World;

namespace Tarnholt;

/// <summary>
/// The upgrades page on a plain frame over a running campaign, with a few levels bought and the card open on
/// the damage upgrade. Use with --campaign.
/// </summary>
[Showcase("upgrades", "the group upgrades page with its card open")]
internal sealed class UpgradesShowcase : Component
{
    private int stage;

    public static void Register(EngineRuntime rt)
    {
        var o = new SceneObject("Upgrades Showcase");
        o.KeepAcrossScenes();
        o.AddComponent<UpgradesShowcase>();
    }

    protected override void Update()
    {
        if (Manager.instance is not { } m || EngineRuntime.Current.FindFirst<SceneChanger>(includeInactive: true) is not null) return;
        if (stage == 0)
        {
            stage = 1;
            m.upgradePointsCount = 14;
            m.Upgrades.array_values[1] = 2;
            m.Upgrades.array_values[5] = 5;
            ShowcaseFrame.Open("Upgrades Host", upgrade_panel_scripts.Template);
            return;
        }
        if (stage == 1 && EngineRuntime.Current.FindFirst<upgrade_panel_scripts>() is { } page && page.all_upgrades[5].CurrentLevel > 0)
        {
            stage = 2;
            page.show_info(5, page.all_upgrades[5].Owner);
        }
    }
}
