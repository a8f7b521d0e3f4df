/*
 * Checks the exits between sectors: who can open one, what a tap on one does, and how their state
 * passes to and from the record. The tests share the TwoExits layout, whose west exit starts
 * closed and whose north exit starts open, so both cases are at hand in one scene. Way finds an
 * exit by the sector it leads to, and Tap plays a press and a release on the map.
 */
using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.Interface;
using Tarnholt.Game.World;
using Tarnholt.Game.Testing;

namespace Tarnholt.Game.Tests.World;

public class WayTests
{
    private static readonly Vector2 WestExit = new(-8, 0);
    private static readonly Vector2 NorthExit = new(0, 5);

    /// <summary>A closed exit west to sector 5, an open one north to sector 7.</summary>
    private static SectorLayout TwoExits() => new()
    {
        SectorId = 6,
        Points = [new PointLayout("Middle", new Vector2(0, -2))],
        Ways =
        [
            new WayLayout(5, WestExit, new Vector2(8, 1)),
            new WayLayout(7, NorthExit, new Vector2(0, -5), Active: 1),
        ],
    };

    /// <summary>
    /// Single throws when no exit or more than one leads to the target, so a layout used here needs
    /// distinct targets.
    /// </summary>
    private static Way_Scripts Way(ScenarioDriver d, int target) => d.Manager.WayScripts().Single(w => w.IdNextLocal == target);

    /// <summary>
    /// PointerUp takes no position, so the press before it settles where the tap lands.
    /// </summary>
    private static void Tap(ScenarioDriver d, Vector2 at)
    {
        d.PointerDown(at);
        d.PointerUp();
    }

    [Fact]
    public void ARivalLeavesTheExitClosedAndThePlayersSquadOpensItWithOneNotice()
    {
        var d = new ScenarioDriver(TwoExits()).WithTexts();
        var west = Way(d, 5);
        Assert.Equal((0, Way_Scripts.WayTag), (west.active_status, west.Owner.Tag));
        Assert.Equal(new Vector2(8, 1), west.NextlocalSpawnPosition);
        var rival = d.AddSquad(1, WestExit + new Vector2(3, 0), warriors: 2);
        d.Step();
        rival.SquadeMove(0, WestExit);
        // The rival must really reach the exit, or finding it still closed would prove nothing.
        Assert.True(d.RunUntil(() => Vector2.Distance(rival.ShownWarrior(0)!.Owner.Position2, WestExit) < 0.1f, 60 * 60));
        Assert.Equal(0, west.active_status);
        // Clears the way, so that the player's squad can walk to the exit without a fight.
        rival.Kill();

        var mine = d.AddSquad(0, WestExit + new Vector2(3, -1), warriors: 2);
        d.Step();
        d.MoveSquad(mine, WestExit);
        Assert.True(d.RunUntil(() => west.active_status == 1, 60 * 60));
        // The second warrior arrives after the first: the exit is open already.
        Assert.True(d.RunUntil(() => Vector2.Distance(mine.ShownWarrior(1)!.Owner.Position2, WestExit) < 0.4f, 60 * 60));
        d.Step(10);
        Assert.Equal(Way_Scripts.OpenTint, west.GetComponent<SpriteRenderer>()!.Color);
        // Two warriors reached the exit, but only the one that opened it may cause a notice.
        Assert.Single(d.Notices, n => n.Contains("T155"));
    }

    [Fact]
    public void TappingAnOpenExitOpensTheRouteToItsSectorWithTheSquadsStandingThere()
    {
        var d = new ScenarioDriver(TwoExits());
        // This squad stands about 0.85 from the exit, the next one more than 10 away, so only the
        // first belongs in the panel's list.
        var mine = d.AddSquad(0, NorthExit + new Vector2(0.6f, -0.6f), warriors: 1);
        d.AddSquad(0, new Vector2(5, -4), warriors: 1);
        d.Step();
        Tap(d, WestExit);
        // The west exit is still closed, so the tap must open no panel.
        Assert.Empty(d.Runtime.FindAll<WayPanel_Scripts>());

        Tap(d, NorthExit);
        var panel = Assert.Single(d.Runtime.FindAll<WayPanel_Scripts>());
        Assert.Equal((7, new Vector2(0, -5)), (panel.next_local_id, panel.NextlocalSpawnPosition));
        Assert.Equal([mine.Owner], panel.ArraySquadesGo);
        Assert.True(d.Manager.isGamePaused);

        // A tap while the panel is open must not put a second one on top.
        Tap(d, NorthExit);
        Assert.Single(d.Runtime.FindAll<WayPanel_Scripts>());
    }

    [Fact]
    public void ExitsGoIntoTheRecordByTheirTargetAndComeBackFromIt()
    {
        var data = new savedata_class();
        var sector = data.ArraySector[6];
        // The record and the layout overlap only in target 5. Its saved status 1 must win over the
        // closed layout, exit 7 has no entry and keeps its own state, and the entry for 9 matches
        // no exit in the scene.
        sector.array_ways =
        [
            new way_class { next_local = 5, status = 1 },
            new way_class { next_local = 9, status = 1 },
        ];
        var d = new ScenarioDriver(TwoExits(), data: data);
        Assert.Equal(1, Way(d, 5).active_status);
        Assert.True(Way(d, 5).Owner.ActiveSelf);
        Assert.Equal(1, Way(d, 7).active_status);

        // Replaced after the scene was built, so the entries for 5 now disagree with the open
        // exit, and one target appears twice.
        sector.array_ways = [new way_class { next_local = 5, status = 0 }, new way_class { next_local = 9, status = 1 }, new way_class { next_local = 5, status = 0 }];
        WorldSceneBuilder.SaveSceneToRecord(data, 6);
        // Saving keeps the order: both entries for 5 take the scene's status, 9 stays as it was
        // although no exit matches it, and the missing 7 is added at the end.
        Assert.Equal([(5, 1), (9, 1), (5, 1), (7, 1)], sector.array_ways.Select(w => (w.next_local, w.status)));
        // These were two separate objects before the save; afterwards both places hold one.
        Assert.Same(sector.array_ways[0], sector.array_ways[2]);
    }
}
