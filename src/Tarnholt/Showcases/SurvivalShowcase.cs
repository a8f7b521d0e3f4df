using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.Survival;
using Tarnholt.Game.World;

namespace Tarnholt;

/// <summary>
/// Starts a survival game on a sector straight from the menu, to look at its panels:
/// the set-up panel, or, given a number of waves, the result of a game that ended after them.
/// </summary>
internal sealed class SurvivalShowcase : Component
{
    private int sector;
    private int? resultWaves;
    private bool started;
    private bool played;

    public static void Register(EngineRuntime rt, int sector, int? resultWaves)
    {
        var o = new SceneObject("Survival Showcase");
        o.KeepAcrossScenes();
        var s = o.AddComponent<SurvivalShowcase>();
        (s.sector, s.resultWaves) = (sector, resultWaves);
    }

    protected override void Update()
    {
        var dm = DataManager.instance;
        if (!started && dm is not null)
        {
            started = true;
            dm.data = new savedata_class { gameModeId = (int)DataManager.GameMode.isSurvive };
            dm.ToSector(sector);
            return;
        }
        if (played || resultWaves is not int waves) return;
        var setup = EngineRuntime.Current.FindAll<SurvivePanelSetting>().FirstOrDefault();
        if (setup is null || Manager.instance is not { } m) return;
        played = true;
        setup.PressStartGame();
        m.Pause();
        SurvivePanelGameOver.Template.Instantiate().GetComponent<SurvivePanelGameOver>()!
            .Activate(SurviveWaveRow.CreditsFor(waves), waves, waves * 9, 0);
    }
}
