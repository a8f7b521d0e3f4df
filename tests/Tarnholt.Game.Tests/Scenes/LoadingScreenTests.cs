/*
 * Follows the loading screen through scene changes: it fades in over the old scene, loads the new
 * one, fades out and, in a campaign, autosaves on closing. Tests put a record into the data
 * manager, ask it for a sector or the menu, then step the host and watch the screen's alpha, its
 * bar and the log. Others check what must not happen: an autosave outside the campaign, one over a
 * good file after a failed start-up, or a second change while one is loading.
 */
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.Templates;
using Tarnholt.Game.Tests.Data;
using Tarnholt.Game.World;
using Tarnholt.Game.Testing;

namespace Tarnholt.Game.Tests.Scenes;

[Collection(DataFolderTest.Name)]
public sealed class LoadingScreenTests : IDisposable
{
    private const int Sector = 1;
    private const int Player = 1;

    private readonly List<string> logged = [];
    private readonly List<GameHost> hosts = [];

    /// <summary>
    /// The handler is added before a host starts, so start-up lines are caught too. xUnit builds a
    /// new instance for each test, so the list begins empty.
    /// </summary>
    public LoadingScreenTests() => Log.Written += Record;

    /// <summary>
    /// The handler comes off first, so lines logged while the hosts shut down are not recorded. The
    /// event is static and would otherwise keep this instance alive.
    /// </summary>
    public void Dispose()
    {
        Log.Written -= Record;
        foreach (var host in hosts) host.Dispose();
    }

    private void Record(LogLevel level, string line)
    {
        lock (logged) logged.Add(line);
    }

    private GameHost Start()
    {
        var game = GameHost.Start();
        hosts.Add(game);
        return game;
    }

    private static DataManager Dm => DataManager.instance!;

    /// <summary>
    /// The autosave has one fixed name, so a new one replaces the last; several tests rely on this
    /// to see whether it was touched.
    /// </summary>
    private static string AutosavePath(GameHost game) =>
        Path.Combine(game.DataFolder, GameFilePaths.SaveFolderName, DataManager.NewLocationSaveName + GameFilePaths.SaveExtension);

    /// <summary>A running campaign of group 1 whose record was loaded from a save.</summary>
    private static savedata_class Campaign(int mode = IGameSession.isTarnholt)
    {
        // The clock time of 14:05 turns up again in the autosave check, which shows that the file
        // was written from this record.
        var data = new savedata_class { actorGroupId = Player, gameModeId = mode, hh = 14, mm = 5 };
        foreach (var s in data.ArraySector) s.isSectorActivated = 1;
        return data;
    }

    private static bool ScreenGone(GameHost game) => game.Runtime.FindFirst<SceneChanger>(includeInactive: true) is null;

    [Fact]
    public void ACampaignSceneChangeCoversLoadsShowsProgressClosesAndAutosavesTheNewSector()
    {
        var game = Start();
        Dm.data = Campaign();
        Dm.ToSector(Sector);

        // The screen is there as soon as the change is asked for, without a step in between.
        var changer = game.Runtime.FindFirst<SceneChanger>()!;
        Assert.True(game.Runtime.Scenes.IsCovered);
        var fade = changer.Owner.GetComponent<UiGroup>()!;
        // The screen must outlive the scene it was made in, or it would vanish in the middle of
        // the load.
        Assert.True(changer.Owner.KeptAcrossScenes);
        Assert.Equal(GameScenes.SceneOfSector(Sector), changer.TargetScene);
        Assert.Equal(TextManager.instance!.get_sectorname(Sector).ToUpperInvariant(), changer.destinationLabel!.Text);
        Assert.NotEmpty(changer.destinationLabel.Text);

        // The old scene stays until the screen covers it.
        var alphas = new List<float>();
        // Steps through the fade-in one frame at a time. The limit turns a screen that never
        // starts loading into a failure instead of an endless loop.
        while (!changer.isLoaded)
        {
            game.Step();
            alphas.Add(fade.Alpha);
            Assert.Equal(GameScenes.MenuScene, game.ActiveScene);
            Assert.True(alphas.Count < 60, "the screen never started loading");
        }
        Assert.Equal(1f, alphas[^1]);
        // A list equal to its sorted copy never falls, though neighbouring values may be equal.
        Assert.Equal(alphas.OrderBy(a => a), alphas);

        var fills = new List<float>();
        while (Manager.instance is null)
        {
            game.Step();
            fills.Add(changer.filler!.FillAmount);
            Assert.True(fills.Count < 60, "the scene never loaded");
        }
        Assert.Equal(fills.OrderBy(f => f), fills);
        // The new sector runs under the screen, which takes every press until it has gone.
        game.Host.Input.MovePointer(game.Runtime.Input.ScreenSize / 2);
        Assert.True(PointerEventSystem.Get(game.Runtime).IsPointerOverInterfaceNow());
        Assert.Contains(fills, f => f is > 0 and < 1);
        // The new sector is in, but the autosave must wait until the screen closes.
        Assert.False(File.Exists(AutosavePath(game)));

        // The window runs no catch-up ticks from the screen's first frame to its last.
        Assert.True(game.Runtime.Scenes.IsCovered);
        Assert.True(game.Host.RunUntil(() => ScreenGone(game), 120));
        Assert.False(game.Runtime.Scenes.IsCovered);
        Assert.True(changer.AutosaveTried);
        Assert.Equal(GameScenes.SceneOfSector(Sector), game.ActiveScene);
        var saved = Dm.loadPrewievFileInfo(Dm.GetAllSavefilePaths().Length - 1);
        Assert.Equal(DataManager.NewLocationSaveName, Dm.GetNameFileFromPath(Dm.GetAllSavefilePaths()[^1]));
        Assert.Equal((Sector, IGameSession.isTarnholt, 14, 5), (saved.lastSectorId, saved.gameModeId, saved.hh, saved.mm));
    }

    // A load a step a tick: the bar follows the steps from the screen's first frame to its full length, and the
    // new sector waits, its clock still, until the last step of its start-up has run.
    [Theory]
    [InlineData(IGameSession.isTarnholt)]
    [InlineData(IGameSession.isSurvive)]
    [InlineData(IGameSession.isLearning)]
    public void TheBarRisesFrameByFrameToTheEndWhileTheSectorIsBuiltAStepAFrame(int mode)
    {
        var game = Start();
        Dm.data = Campaign(mode);
        Dm.ToSector(Sector);
        var changer = game.Runtime.FindFirst<SceneChanger>()!;
        var fade = changer.Owner.GetComponent<UiGroup>()!;
        var bar = new List<float>();
        var alphas = new List<float>();
        // The value -1 means that the sector has not arrived yet; afterwards this is the index in
        // bar and alphas of the first frame in which it had.
        int buildingFrames = 0, firstFrameIn = -1;
        while (!ScreenGone(game))
        {
            game.Step();
            bar.Add(changer.filler!.FillAmount);
            alphas.Add(fade.Alpha);
            if (firstFrameIn < 0 && changer.HasArrived) firstFrameIn = bar.Count - 1;
            if (game.Runtime.Scenes.IsBuilding)
            {
                buildingFrames++;
                // While the sector is still being built its clock must stand at 0, or game time
                // would pass in a half-built scene.
                Assert.Equal(0, game.Runtime.Clock.TimeSinceSceneLoad);
            }
            Assert.True(bar.Count < 300, "the screen never closed");
        }

        Assert.Equal(bar.OrderBy(f => f), bar);
        // Pairs each frame with the next and counts the increases: 0, 0.2, 0.2, 0.5 has two.
        // Asking for ten rules out a bar that jumps from empty to full.
        var rises = bar.Zip(bar.Skip(1)).Count(p => p.Second > p.First);
        Assert.True(rises >= 10, $"the bar moved only {rises} times");
        Assert.True(firstFrameIn > 0, "the sector was never in");
        // The bar shows the tick's progress before the tick's last step runs, so it fills a frame after.
        Assert.Equal(firstFrameIn + 1, bar.IndexOf(1f));
        // The new sector's first frames stay under the whole screen; only then does it fade.
        Assert.All(alphas.Skip(firstFrameIn).Take(10), a => Assert.Equal(1f, a));
        Assert.Contains(alphas.Skip(firstFrameIn), a => a < 1f);
        Assert.True(buildingFrames >= 2, $"the sector was built in {buildingFrames} frames");
        Assert.True(game.HasLoaded(GameScenes.SceneOfSector(Sector)));
        Assert.Null(Dm.StartupError);
    }

    [Fact]
    public void LeavingAPausedGameForTheMenuEndsAtNormalSpeedAndTheMenuHasNothingToSave()
    {
        var game = Start();
        Dm.data = Campaign();
        Dm.ToSector(Sector);
        Assert.True(game.Host.RunUntil(() => ScreenGone(game) && Manager.instance is not null, 300));
        // Leaves from a paused game, so the check for normal speed below shows that the pause was
        // lifted on the way.
        Manager.instance!.Pause();
        // Drops the lines from entering the sector, so that only those from leaving for the menu
        // are judged.
        lock (logged) logged.Clear();

        Dm.ToMenu();
        Assert.True(game.Host.RunUntil(() => ScreenGone(game), 300));

        Assert.Equal(GameScenes.MenuScene, game.ActiveScene);
        Assert.Equal(1f, GameTime.TimeScale);
        Assert.DoesNotContain(logged, l => l.Contains(SaveFiles.NotSavedLine));
    }

    [Theory]
    [InlineData(IGameSession.isSurvive)]
    [InlineData(IGameSession.isLearning)]
    public void ASurvivalOrTutorialSceneChangeLeavesTheCampaignsAutosaveAlone(int mode)
    {
        var game = Start();
        Dm.data = Campaign();
        Dm.ToSector(Sector);
        Assert.True(game.Host.RunUntil(() => ScreenGone(game) && Manager.instance is not null, 300));
        var campaignSave = File.ReadAllBytes(AutosavePath(game));

        Dm.data = Campaign(mode);
        // Going to a different sector means that an autosave written by mistake would differ from
        // the campaign's, and the byte comparison would show it.
        Dm.ToSector(Sector + 1);
        Assert.True(game.Host.RunUntil(() => ScreenGone(game) && game.ActiveScene == GameScenes.SceneOfSector(Sector + 1), 300));

        Assert.Equal(campaignSave, File.ReadAllBytes(AutosavePath(game)));
        Assert.Equal(1f, GameTime.TimeScale);
    }

    [Fact]
    public void AStartUpThatStoppedOnADamagedRecordWritesNoAutosaveOverTheGoodOne()
    {
        var game = Start();
        Dm.data = Campaign();
        Dm.ToSector(Sector);
        Assert.True(game.Host.RunUntil(() => ScreenGone(game) && Manager.instance is not null, 300));
        var goodSave = File.ReadAllBytes(AutosavePath(game));

        var damaged = Campaign();
        // The sector cannot be built with this control point; the number 40 is what the error and
        // the log line are checked for.
        damaged.ArraySector[Sector + 1].ArrayLocals = [new local_class { IdLocal = 40 }];
        Dm.data = damaged;
        Dm.ToSector(Sector + 1);
        // The screen must still close after a failed start-up, or the player would be stuck behind
        // it.
        Assert.True(game.Host.RunUntil(() => ScreenGone(game) && game.ActiveScene == GameScenes.SceneOfSector(Sector + 1), 300));

        Assert.Contains("control point 40", Dm.StartupError!.Message);
        Assert.Equal(goodSave, File.ReadAllBytes(AutosavePath(game)));
        Assert.Contains(logged, l => l.Contains("autosave of the new location was not written") && l.Contains("control point 40"));
    }

    [Fact]
    public void ALoadingScreenLoadsOnceTakesNoSecondChangeWhileLoadingClosesForOneAfterAndClosesWithAnErrorForAMissingScene()
    {
        var game = Start();
        Dm.data = Campaign();
        Dm.ToSector(Sector);
        var changer = game.Runtime.FindFirst<SceneChanger>()!;
        // Starts the load by hand before the fade is over; the second call must keep the same load
        // and not begin another.
        changer.LoadScene();
        var load = changer.async;
        changer.LoadScene();
        Assert.Same(load, changer.async);

        // The first scene is still loading, so this request is dropped with a log line and must
        // not add a second screen.
        Dm.ToSector(Sector + 2);
        Assert.Single(game.Runtime.FindAll<SceneChanger>(includeInactive: true));
        Assert.Contains(logged, l => l.Contains("the change to scene " + GameScenes.SceneOfSector(Sector + 2) + " is dropped"));
        Assert.True(game.Host.RunUntil(() => changer.HasArrived, 300));
        Assert.Equal(GameScenes.SceneOfSector(Sector), game.ActiveScene);

        // Once the scene is in, the screen is only closing: a new change closes it, autosave and all, and goes ahead.
        Dm.ToSector(Sector + 2);
        Assert.True(changer.AutosaveTried);
        // The sector being left was saved before the new change went ahead, all within the call
        // and without a step.
        Assert.Equal(Sector, Dm.loadPrewievFileInfo(0).lastSectorId);
        Assert.True(game.Host.RunUntil(() => ScreenGone(game), 300));
        Assert.Equal(GameScenes.SceneOfSector(Sector + 2), game.ActiveScene);
        // Both autosaves went to the same name, so one file remains and it now holds the later
        // sector.
        Assert.Single(Dm.GetAllSavefilePaths());
        Assert.Equal(Sector + 2, Dm.loadPrewievFileInfo(0).lastSectorId);

        // This scene cannot be loaded, so the screen has to close again over the sector that was
        // already running.
        Dm.ToArenaMenu();
        Assert.True(game.Host.RunUntil(() => ScreenGone(game), 300));
        Assert.Equal(GameScenes.SceneOfSector(Sector + 2), game.ActiveScene);
        Assert.Contains(logged, l => l.Contains("cannot load scene " + DataManager.ArenaMenuScene));
    }

    [Fact]
    public void ACampaignSavedThroughTheDataManagerAndLoadedFromTheMenuRebuildsTheSameSector()
    {
        var game = Start();
        Dm.data = Campaign();
        Dm.ToSector(Sector);
        Assert.True(game.Host.RunUntil(() => ScreenGone(game) && Manager.instance is not null, 300));
        // Lets the sector run on from its start, so that the save has to carry a state that has
        // moved.
        game.RunSeconds(20);
        var m = Manager.instance!;
        m.AddMoney(-2500);
        var record = new squade_class { GroupId = Player, NameSquade = "Wanderers", Inventory = [new(ItemIds.Medkits.First, 2)] };
        // The move target equals the position, so the warrior stands still and his place in the
        // snapshot does not drift.
        record.Warriors.Add(new warrior_class { IdRank = 0, Health = 61, NameWarrior = "Lone", xpos = -6, ypos = -3.5f, xpos_move = -6, ypos_move = -3.5f });
        m.instance_squade(record);
        game.Step(30);
        // Taken with no step before the save below, so the snapshot and the file describe the same
        // moment.
        var before = SceneSnapshot.Of(m);
        Assert.Contains(before, l => l.StartsWith("squad 'Wanderers'"));
        Assert.Contains($"group {Player} money 12500", string.Join('\n', before));
        Assert.True(Dm.SaveGameToFile("Mine"));

        Dm.ToMenu();
        Assert.True(game.Host.RunUntil(() => ScreenGone(game) && game.ActiveScene == GameScenes.MenuScene, 300));
        // An empty record makes sure that whatever is rebuilt comes from the file and not from
        // data still in memory.
        Dm.data = new savedata_class();
        Dm.LoadGameFromFile(Path.Combine(Dm.savefileDirectoryPath, "Mine" + GameFilePaths.SaveExtension));
        Dm.ToSector(Dm.data.lastSectorId);
        // Waits only until the scene has loaded, not until the screen has gone, because the sector
        // would run on in that time and no longer match the snapshot.
        Assert.True(game.Host.RunUntil(() => game.HasLoaded(GameScenes.SceneOfSector(Dm.data.lastSectorId)), 300));

        Assert.Null(Dm.StartupError);
        Assert.Equal(before, SceneSnapshot.Of(Manager.instance!));
    }
}
