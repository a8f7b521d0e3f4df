/*
 * Plays one journey between two sectors: a squad standing by a way is sent through it, and the
 * test checks the squad in the new sector, the one left behind and the autosave. Input goes
 * through the host's pointer, as a player's would, and the host is stepped until the loading
 * screen has gone. The game is reached through static instances, so Manager.instance must be read
 * again after the scene change.
 */
using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.Interface;
using Tarnholt.Game.Tests.Data;
using Tarnholt.Game.Templates;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Tests.Scenes;

/// <summary>
/// Classes in one collection do not run in parallel with each other, which matters here because
/// they share static instances such as DataManager.instance.
/// </summary>
[Collection(DataFolderTest.Name)]
public sealed class JourneyTests : IDisposable
{
    private const int From = 1;
    private const int To = 2;
    private const int Player = 1;

    private readonly GameHost game = GameHost.Start();

    public void Dispose() => game.Dispose();

    private static DataManager Dm => DataManager.instance!;

    private bool ScreenGone() => game.Runtime.FindFirst<SceneChanger>(includeInactive: true) is null;

    /// <summary>
    /// Press and release each get a step of their own, so that the game sees the button down in one
    /// frame and up in a later one.
    /// </summary>
    private void TapScreen(Vector2 screen)
    {
        game.Host.Input.MovePointer(screen);
        game.Host.Input.PressButton(PointerButton.Left);
        game.Step();
        game.Host.Input.ReleaseButton(PointerButton.Left);
        game.Step();
    }

    private static Vector2 ScreenOf(SceneObject element) =>
        UiCanvas.Of(element)!.CanvasToScreen(element.GetComponent<UiRect>()!.Bounds.Center);

    /// <summary>
    /// Health rises by one per warrior, so three of them carry 70, 71 and 72 and can be told apart
    /// after the journey. Each move target equals the position, so nobody walks off.
    /// </summary>
    private static squade_class Squad(string name, Vector2 at, int warriors)
    {
        var record = new squade_class { GroupId = Player, NameSquade = name, Inventory = [new(ItemIds.Medkits.First, 2)] };
        for (int i = 0; i < warriors; i++)
        {
            var p = at + new Vector2(0.2f * i, 0);
            record.Warriors.Add(new warrior_class { IdRank = 0, Health = 70 + i, NameWarrior = name + i, xpos = p.X, ypos = p.Y, xpos_move = p.X, ypos_move = p.Y });
        }
        return record;
    }

    [Fact]
    public void LeavingByAWayCarriesTheSquadsIntoTheTargetSectorWhichIsRebuiltWithThemAndOpensTheWayBack()
    {
        var data = new savedata_class { actorGroupId = Player, gameModeId = IGameSession.isTarnholt, hh = 10 };
        foreach (var s in data.ArraySector) s.isSectorActivated = 1;
        Dm.data = data;
        Dm.ToSector(From);
        Assert.True(game.Host.RunUntil(() => ScreenGone() && Manager.instance is not null, 300));
        var m = Manager.instance!;
        var way = m.WayScripts().Single(w => w.IdNextLocal == To);
        var at = way.Owner.Position2;
        // The first squad stands beside the way and the second six units off, so the panel should
        // offer only the first for the journey.
        m.instance_squade(Squad("Travellers", at + new Vector2(-0.6f, -0.2f), 3));
        m.instance_squade(Squad("Stayers", at + new Vector2(-6, 0), 1));
        way.OpenWay();
        game.Step(2);

        TapScreen(Camera2D.Main!.WorldToScreen(at));
        var panel = Assert.Single(game.Runtime.FindAll<WayPanel_Scripts>());
        Assert.Single(panel.ArraySquadesGo);
        Assert.True(m.isGamePaused);
        // Read before the tap, because the panel belongs to the sector that is about to be
        // unloaded.
        var arrival = panel.NextlocalSpawnPosition;
        TapScreen(ScreenOf(panel.btnGo));

        Assert.True(game.Host.RunUntil(() => ScreenGone() && game.ActiveScene == GameScenes.SceneOfSector(To), 600));
        Assert.Null(Dm.StartupError);
        // The way panel had paused the game, and that pause must not follow the squad into the new
        // sector.
        Assert.Equal(1f, GameTime.TimeScale);
        var there = Manager.instance!;
        Assert.NotSame(m, there);
        var squads = there.get_container_squades!.Children.Select(c => c.GetComponent<Squade_Scripts>()!).Where(s => s.GroupId == Player).ToList();
        var travellers = Assert.Single(squads);
        Assert.Equal("Travellers", travellers.SquadeName);
        Assert.Equal([ItemIds.Medkits.First], travellers.Inventory.Items.Select(i => i.Id));
        var warriors = Enumerable.Range(0, Squade_Scripts.SlotCount).Select(travellers.ShownWarrior).OfType<Warrior_Scripts>().ToList();
        Assert.Equal([70, 71, 72], warriors.Select(w => w.health));
        // The warriors were placed 0.2 apart, which puts the third 0.4 from the first, so the
        // limit leaves room for their spread.
        Assert.All(warriors, w => Assert.InRange(Vector2.Distance(w.Owner.Position2, arrival), 0, 0.5f));
        var back = there.WayScripts().Single(w => w.IdNextLocal == From);
        // Only the outward way was opened by hand; arriving must have opened the one that leads
        // back.
        Assert.Equal(1, back.active_status);

        // The sector left behind keeps the squad that stayed; the autosave holds the arrival.
        Assert.Equal(["Stayers"], Dm.data.ArraySector[From].array_squades.Where(s => s.GroupId == Player).Select(s => s.NameSquade));
        var saved = Dm.loadPrewievFileInfo(Dm.GetAllSavefilePaths().Length - 1);
        Assert.Equal(DataManager.NewLocationSaveName, Dm.GetNameFileFromPath(Dm.GetAllSavefilePaths()[^1]));
        Assert.Equal(To, saved.lastSectorId);
        Assert.Contains(saved.ArraySector[To].array_squades, s => s.NameSquade == "Travellers");
    }
}
