using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.Survival;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Tests.Survival;

/// <summary>
/// A survival game on a shipped sector, started the way the menu starts one: the data manager gets a record
/// of the survival mode and changes to the sector. The panels are worked with the pointer through the
/// host's input, and a marksman in the test finishes every wave mutant the moment it appears.
/// </summary>
internal sealed class SurvivalGame : IDisposable
{
    public const int Sector = 1;

    private SurvivalGame(GameHost game) => Game = game;

    public GameHost Game { get; }
    public HeadlessHost Host => Game.Host;
    public DataManager Data => DataManager.instance!;
    public Manager Manager => Manager.instance!;
    public List<string> Notices { get; } = [];

    public static SurvivalGame Start(int sector = Sector, Action<string>? prepareData = null, int seed = 1)
    {
        var game = new SurvivalGame(GameHost.Start(prepareData, seed: seed));
        game.Data.data = new savedata_class { gameModeId = (int)DataManager.GameMode.isSurvive };
        game.Data.ToSector(sector);
        // The sector comes in behind the loading screen, which takes every press until it has faded out.
        Assert.True(game.Host.RunUntil(() => game.Game.Runtime.FindAll<SurvivePanelSetting>().Count == 1
            && game.Game.Runtime.FindAll<SceneChanger>().Count == 0, 1200));
        game.Manager.NoticeLog = game.Notices;
        game.Host.Step();
        return game;
    }

    public void Dispose() => Game.Dispose();

    public SurvivePanelSetting? Setup => Game.Runtime.FindAll<SurvivePanelSetting>().SingleOrDefault();

    public Survive_Scripts Survive => Manager.SurvivePanel!.GetComponent<Survive_Scripts>()!;

    // ---- the pointer ----

    // Aimed where the screen shows it: lists lay out their new rows before they are drawn.
    public void Click(Component widget) => Host.Pointer.Click(widget);

    public UiButton Button(SceneObject root, string name) =>
        root.GetComponentsInChildren<UiButton>().Single(b => b.Name == name);

    /// <summary>Opens a field's list and clicks the row at that index (0 is the random choice).</summary>
    public void Choose(string field, int row)
    {
        var setup = Setup!;
        Click(Button(setup.Owner, field));
        Click(setup.ListRows()[row]);
    }

    /// <summary>Presses play on the set-up panel and lets its closing run out.</summary>
    public void Play()
    {
        Click(Button(Setup!.Owner, "Play"));
        Host.Step(60);
    }

    // ---- the waves ----

    public List<BodyScript> LiveMutants()
    {
        var list = new List<BodyScript>();
        foreach (var o in Manager.get_container_mutants!.Children)
        {
            if (o.ActiveInHierarchy && o.GetComponent<BodyScript>() is { IsDead: false } b) list.Add(b);
        }
        return list;
    }

    public void KillLiveMutants()
    {
        foreach (var b in LiveMutants()) b.ChangeHealth(BodyScript.MaxHealth * 2);
    }

    /// <summary>Cuts the countdown short with the skip button, then finishes every mutant until the wave is cleared.</summary>
    public int ClearWave()
    {
        var s = Survive;
        int before = s.waveComplete;
        int count = s.allMutants;
        Click(s.btn_skip);
        Assert.True(Host.RunUntil(() =>
        {
            KillLiveMutants();
            return s.waveComplete > before || s.isGameOver;
        }, 60 * 60 * 4), $"wave {s.wave} was not cleared");
        return count;
    }

    /// <summary>Every warrior of the player falls.</summary>
    public void LoseAllSquads()
    {
        foreach (var sq in Game.Runtime.FindAll<Squade_Scripts>())
        {
            for (int i = 0; i < Squade_Scripts.SlotCount; i++) sq.ShownWarrior(i)?.ChangeHealth(BodyScript.MaxHealth * 2);
        }
        Host.Step();
    }

    public SurvivePanelGameOver Result => Survive.Result!;

    /// <summary>Runs real time until the result panel has counted waves and credits.</summary>
    public void CountResult(SurvivePanelGameOver? panel = null)
    {
        var r = panel ?? Result;
        Assert.True(Host.RunUntil(() => r.rewardBlock.ActiveSelf && !r.isActivate && !r.isMoneyCounterActive && r.creward >= r.reward, 60 * 30));
    }

    public profile_data ProfileOnDisk() => RecordFile.Read<profile_data>(Data.profilefilePath, RecordTypes.Profile, "profile");

}
