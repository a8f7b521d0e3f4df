/*
 * Checks single rules of the two directions between scene and record: SaveSceneToRecord fills the
 * record from a running scene, and LoadSectorData applies a record to a scene. A test changes one
 * side by hand, makes the call or starts a second scene from the same data, and compares the
 * result. Many checks use Assert.Same, because scene and record share lists and arrays, and a copy
 * would let them drift apart. Further tests cover records that must stop the load with a named
 * fault, and the player-made group, number 11.
 */
using System.Numerics;
using Tarnholt.Game.Data;
using World = Tarnholt.Game.Tests.World;
using Tarnholt.Game.World;
using Tarnholt.Game.Testing;

namespace Tarnholt.Game.Tests.Scenes;

public class SceneRecordTests
{
    /// <summary>
    /// Returns the record's own entry for the running sector, so what a test changes here is what
    /// the next load reads.
    /// </summary>
    private static sector_class SectorOf(ScenarioDriver d) => d.Session.data.ArraySector[d.Session.currentSectorId];

    /// <summary>
    /// The scene's camera stands at (3, 3) before the load. A stored (0, 0) counts as no place, so
    /// (3, 3) stays. The pair (0.5, 0) is taken, which shows that one zero coordinate is not enough
    /// to count as the origin.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 3f, 3f)]
    [InlineData(0.5f, 0f, 0.5f, 0f)]
    [InlineData(-2f, 7f, -2f, 7f)]
    public void TheStoredCameraPlaceIsTakenUnlessItIsTheOrigin(float x, float y, float expectedX, float expectedY)
    {
        var d = World.Sectors.Start();
        d.Manager.get_lastCameraPosition = new Vector2(3, 3);
        var sector = SectorOf(d);
        (sector.last_camera_position_x, sector.last_camera_position_y) = (x, y);
        // An empty list means no squads to build. It cannot be null, since a missing squad list
        // ends the load with an error.
        sector.array_squades = [];

        SceneRecordLoader.LoadSectorData(d.Session.data, d.Manager);

        Assert.Equal(new Vector2(expectedX, expectedY), d.Manager.get_lastCameraPosition);
    }

    [Fact]
    public void OnlyShownSquadsAreStoredWithTheirWarriorsInSlotOrder()
    {
        var d = World.Sectors.Start();
        var gappy = d.AddSquad(0, new Vector2(-1, -1), warriors: 4, name: "Gappy");
        var away = d.AddSquad(0, new Vector2(1, 1), warriors: 2, name: "Away");
        d.Step();
        // Emptying slots 1 and 3 leaves warriors in 0 and 2. The saved list closes the gaps but
        // keeps the order, so "Gappy 2" moves up to index 1.
        foreach (int slot in new[] { 1, 3 })
        {
            Tarnholt.Engine.EngineObject.DestroyImmediate(gappy.Warriors[slot]!);
        }
        // The route panel switches off a squad it sends to another sector.
        away.Owner.SetActive(false);

        WorldSceneBuilder.SaveSceneToRecord(d.Session.data, d.Session.currentSectorId);

        var saved = Assert.Single(SectorOf(d).array_squades);
        Assert.Equal("Gappy", saved.NameSquade);
        Assert.Equal(["Gappy 0", "Gappy 2"], saved.Warriors.Select(w => w.NameWarrior));
        Assert.Equal(999, saved.travelersId);
        // The record holds the squad's own inventory and artifact objects, not copies, so later
        // changes in the scene reach the record without another save.
        Assert.Same(gappy.Inventory.Items, saved.Inventory);
        Assert.Same(gappy.ArrayArtifacts, saved.ArrayArtifacts);
    }

    [Fact]
    public void ASquadSavedBeforeItsFirstTickKeepsItsWarriorsAndAWarriorFallenInThatTickStaysOut()
    {
        var d = World.Sectors.Start();
        var veterans = d.AddSquad(1, new Vector2(-1, -1), warriors: 3, name: "Veterans");
        d.Step();
        // Twice the full health surely kills, and no step follows before the save. The save
        // therefore meets a warrior who has just fallen beside a squad that has never ticked, and
        // neither is shown. It has to tell them apart: "Veterans 1" is left out, while both
        // warriors of Fresh are kept.
        veterans.ShownWarrior(1)!.ChangeHealth(BodyScript.MaxHealth * 2);
        // A rival group sends a squad out on the same minute as the save: its warriors show only at its first tick.
        d.AddSquad(1, new Vector2(1, 1), warriors: 2, name: "Fresh");

        WorldSceneBuilder.SaveSceneToRecord(d.Session.data, d.Session.currentSectorId);

        var saved = SectorOf(d).array_squades;
        Assert.Equal(["Veterans", "Fresh"], saved.Select(s => s.NameSquade));
        Assert.Equal(["Veterans 0", "Veterans 2"], saved[0].Warriors.Select(w => w.NameWarrior));
        Assert.Equal(["Fresh 0", "Fresh 1"], saved[1].Warriors.Select(w => w.NameWarrior));
    }

    [Theory]
    [InlineData(IGameSession.isTarnholt)]
    [InlineData(IGameSession.isSurvive)]
    [InlineData(IGameSession.isLearning)]
    public void TheRecordNamesTheSceneSectorAndTheRunningMode(int mode)
    {
        var d = new ScenarioDriver(World.Sectors.ThreePoints(), mode: mode);
        var data = d.Session.data;
        // Sets a sector and a mode that do not fit the scene, so the check passes only if the save
        // overwrites both.
        data.lastSectorId = 7;
        data.gameModeId = 99;

        WorldSceneBuilder.SaveSceneToRecord(data, d.Session.currentSectorId);

        Assert.Equal((World.Sectors.ThreePoints().SectorId, mode), (data.lastSectorId, data.gameModeId));
        // Relations and upgrades are shared with the record by reference, for every group.
        for (int g = 0; g < Manager.GroupCount; g++) Assert.Same(d.Manager.Group(g).Relative, data.ArrayGroups[g].Relatives);
        Assert.Same(d.Manager.Upgrades, data.upgrades);
    }

    [Fact]
    public void AWayEntryIsReplacedForItsTargetAppendedWhenNewAndOtherTargetsStay()
    {
        // Sector 1 has ways to sectors 0, 2 and 7.
        var d = ScenarioDriver.OnSector(1);
        var sector = SectorOf(d);
        var toNine = new way_class { next_local = 9, status = 1 };
        // The record starts with targets 2, 9, 2 and the scene has ways to 0, 2 and 7. Both
        // entries for 2 are replaced where they stand, by one and the same new object; 9 is left
        // alone; 0 and 7 have no entry and are appended in scene order. That gives 2, 9, 2, 0, 7.
        sector.array_ways = [new() { next_local = 2, status = 0 }, toNine, new() { next_local = 2, status = 0 }];
        d.Manager.WayScripts().Single(w => w.IdNextLocal == 2).active_status = 1;

        WorldSceneBuilder.SaveSceneToRecord(d.Session.data, 1);

        var ways = sector.array_ways;
        Assert.Equal([2, 9, 2, 0, 7], ways.Select(w => w.next_local));
        Assert.Same(ways[0], ways[2]);
        Assert.Equal(1, ways[0].status);
        Assert.Same(toNine, ways[1]);

        // Loading back: the entry for sector 9, which the scene has no way to, changes nothing.
        var again = ScenarioDriver.OnSector(1, data: d.Session.data);
        Assert.Equal(["0:0", "2:1", "7:0"], again.Manager.WayScripts().Select(w => w.IdNextLocal + ":" + w.active_status));
    }

    [Fact]
    public void TwoTradersOfOneCharacterShareTheSavedStockAndATraderWithoutARecordKeepsItsOwn()
    {
        var d = ScenarioDriver.OnSector(1);
        var traders = d.Manager.get_container_traders!;
        // Carries the same id_npc as the sector's first trader, so the one record below has to
        // reach two scene objects.
        var twin = new Tarnholt.Engine.SceneObject("Trader twin", traders) { Tag = Trader_Scripts.TraderTag };
        twin.AddComponent<Trader_Scripts>().id_npc = 1;
        twin.AddComponent<InventoryListScript>();
        var loner = new Tarnholt.Engine.SceneObject("Trader loner", traders) { Tag = Trader_Scripts.TraderTag };
        // No record carries id 33, so the load has nothing to give this trader and must leave its
        // list object in place.
        loner.AddComponent<Trader_Scripts>().id_npc = 33;
        var lonerStock = loner.AddComponent<InventoryListScript>().Items;
        var stock = new List<inventroy_item_class> { new(ItemIds.Medkits.First, 4) };
        SectorOf(d).array_traders = [new npc_trader_class { id_npc = 1, last_update_time = 12, Inventory = stock }];
        SectorOf(d).array_squades = [];

        // Applies the edited record to a scene that is already built, so the traders added above
        // are there to be found.
        SceneRecordLoader.LoadSectorData(d.Session.data, d.Manager);

        Assert.Same(stock, traders.GetChild(0).GetComponent<InventoryListScript>()!.Items);
        Assert.Same(stock, twin.GetComponent<InventoryListScript>()!.Items);
        Assert.Equal(12, twin.GetComponent<Trader_Scripts>()!.last_update_time);
        Assert.Same(lonerStock, loner.GetComponent<InventoryListScript>()!.Items);
    }

    [Fact]
    public void MoreSavedAnomaliesThanTheSceneHasEndTheLoadWithAClearError()
    {
        var d = ScenarioDriver.OnSector(1);
        // Sector 1 has three anomalies, so the fourth entry has nowhere to go. The load throws
        // instead of dropping it, and the message gives both counts.
        SectorOf(d).array_anomalies = [new() { artifact_count = 1 }, new(), new(), new()];

        var e = Assert.Throws<InvalidOperationException>(() => SceneRecordLoader.LoadSectorData(d.Session.data, d.Manager));

        Assert.Equal("The record holds 4 anomalies; the sector has 3.", e.Message);
    }

    [Fact]
    public void AControlPointTheSceneDoesNotHaveEndsTheLoadWithAClearError()
    {
        var d = World.Sectors.Start();
        var sector = SectorOf(d);
        // Point 1 exists and point 12 does not, so the valid entry comes first and the unknown one
        // second.
        sector.ArrayLocals = [new local_class { IdLocal = 1, IdGroupCapturer = 2 }, new local_class { IdLocal = 12 }];

        var e = Assert.Throws<InvalidDataException>(() => SceneRecordLoader.LoadSectorData(d.Session.data, d.Manager));

        Assert.Equal("The saved sector names control point 12, but the scene has 3.", e.Message);
        // Entries are applied in order, and the error does not undo earlier ones: point 1 already
        // belongs to group 2 when the load stops at 12. A scene whose load threw is therefore
        // partly changed.
        Assert.Equal(2, d.Manager.LocalScripts().ElementAt(1).IdGpCapture);
    }

    [Fact]
    public void MissingTraderWayAndPointListsAreSkippedButAMissingSquadListIsAnError()
    {
        var d = World.Sectors.Start();
        var sector = SectorOf(d);
        (sector.array_traders, sector.array_ways, sector.ArrayLocals) = (null!, null!, null!);
        // No assertion follows because returning without an exception is the check: these three
        // lists may be null, while the squad list is still present here.
        SceneRecordLoader.LoadSectorData(d.Session.data, d.Manager);

        sector.array_squades = null!;
        var e = Assert.Throws<InvalidDataException>(() => SceneRecordLoader.LoadSectorData(d.Session.data, d.Manager));
        Assert.Equal("The saved sector has no squad list.", e.Message);
    }

    /// <summary>
    /// Builds a record with a player-made group whose numbers differ from slot to slot, so a
    /// shifted index shows in the result. The warrior arrays have seven entries, and the three
    /// name_comm values belong to the last three, 4 to 6. The relatives array has one entry per
    /// group: entry j is -100 * (j + 1), and the last, the group's relation to itself, is 0.
    /// </summary>
    private static savedata_class MyGroupRecord(int actor, int isNewgame) => new()
    {
        actorGroupId = actor,
        isNewgame = isNewgame,
        myGroup = new my_group_class_const
        {
            name_group = "Wolves", name_comm_1 = "Ash", name_comm_2 = "Birch", name_comm_3 = "Cedar", leaderName = "Old Grey",
            id_voice = 3, id_flag = 5, leaderFlagId = 8,
            warriors_icons = [10, 11, 12, 13, 14, 15, 16],
            warriors_weapon = [1, 2, 3, 4, 5, 6, 7],
            warriors_armores = [45, 46, 47, 48, 49, 50, 51],
            relatives = [-100, -200, -300, -400, -500, -600, -700, -800, -900, -1000, -1100, 0],
        },
    };

    [Fact]
    public void ThePlayerMadeGroupTakesItsDesignOnEveryStartAndItsRelationsOnlyOnTheFirst()
    {
        var data = MyGroupRecord(actor: 11, isNewgame: 1);
        var d = ScenarioDriver.OnSector(1, data: data);
        var g = d.Manager.Group(11);

        Assert.Equal(3, g.IdVoices);
        Assert.Equal(["Ash", "Birch", "Cedar"], g.ArrayWarrior[4..].Select(t => t.warrior_name));
        Assert.Equal(Tarnholt.Game.Art.ArtPaths.Flag(5), g.IconGp);
        // The last slot takes the last entry of each array: portrait 16, weapon 7 and armour 51.
        Assert.Equal(Tarnholt.Game.Art.ArtPaths.Portrait(16), g.ArrayWarrior[6].WarriorIcon);
        Assert.Equal((7, 51), (g.ArrayWarrior[6].Weapons, g.ArrayWarrior[6].Armores));
        var npcs = d.Manager.infoGameData!.npcs;
        // The leader's name and picture are written to the character catalogue, and the group
        // refers to them by LeaderNpcID.
        Assert.Equal("Old Grey", npcs[SceneRecordLoader.MyGroupLeaderNpc].npcName);
        Assert.Equal(Tarnholt.Game.Art.ArtPaths.Portrait(8), npcs[g.LeaderNpcID].icon);
        // A relation has to agree in three places: the other group's view of 11, the view of 11
        // itself, and the record. For j = 3 each is -400. The loop ends before 11, the group's
        // entry for itself.
        for (int j = 0; j < 11; j++)
        {
            Assert.Equal(-100 * (j + 1), d.Manager.Group(j).Relative[11]);
            Assert.Equal(-100 * (j + 1), g.Relative[j]);
            Assert.Equal(-100 * (j + 1), data.ArrayGroups[j].Relatives[11]);
        }

        var later = MyGroupRecord(actor: 11, isNewgame: 0);
        // Both sides of the relation between 3 and 11 now stand at 250, while the design still
        // says -400. With isNewgame 0 the 250 must survive, or each load would wipe out what was
        // earned in play; the names are still taken from the design.
        later.ArrayGroups[3].Relatives[11] = later.ArrayGroups[11].Relatives[3] = 250;
        var again = ScenarioDriver.OnSector(1, data: later);
        Assert.Equal(250, again.Manager.Group(3).Relative[11]);
        Assert.Equal(250, again.Manager.Group(11).Relative[3]);
        Assert.Equal("Ash", again.Manager.Group(11).ArrayWarrior[4].warrior_name);
    }

    /// <summary>A save naming pictures the collection lacks still starts, with the first portrait and flag.</summary>
    [Fact]
    public void PictureNumbersOutsideTheIconCollectionFallBackToItsFirstPictures()
    {
        // The numbers set next lie outside the collection on both sides: 99 and 500 beyond its
        // end, -1 before its start.
        var data = MyGroupRecord(actor: 11, isNewgame: 0);
        (data.myGroup!.id_flag, data.myGroup.leaderFlagId, data.myGroup.warriors_icons[2]) = (99, -1, 500);
        var d = ScenarioDriver.OnSector(1, data: data);
        var g = d.Manager.Group(11);
        Assert.Equal(Tarnholt.Game.Art.ArtPaths.Flag(0), g.IconGp);
        Assert.Equal(Tarnholt.Game.Art.ArtPaths.Portrait(0), d.Manager.infoGameData!.npcs[g.LeaderNpcID].icon);
        Assert.Equal(Tarnholt.Game.Art.ArtPaths.Portrait(0), g.ArrayWarrior[2].WarriorIcon);
        // The neighbouring slot keeps its own portrait 13, so one bad number replaces only its own
        // picture.
        Assert.Equal(Tarnholt.Game.Art.ArtPaths.Portrait(13), g.ArrayWarrior[3].WarriorIcon);
    }

    /// <summary>
    /// Puts the group's flag, voice, relations and warrior types into one string, so a single
    /// comparison covers whatever the design could change.
    /// </summary>
    private static string DesignOf(Groups_Scripts g) =>
        $"{g.IconGp} {g.IdVoices} {string.Join(',', g.Relative)} "
        + string.Join(';', g.ArrayWarrior.Select(t => $"{t.warrior_name} {t.WarriorIcon} {t.Weapons} {t.Armores}"));

    [Fact]
    public void AGameOfAnotherGroupLeavesThePlayerMadeGroupAlone()
    {
        var plain = ScenarioDriver.OnSector(1, actorGroupId: 0);
        string expected = DesignOf(plain.Manager.Group(11));

        // isNewgame is 1, the case in which relations would be applied too, so only the actor, 0
        // instead of 11, keeps the design out.
        var d = ScenarioDriver.OnSector(1, data: MyGroupRecord(actor: 0, isNewgame: 1));

        Assert.Equal(expected, DesignOf(d.Manager.Group(11)));
    }
}
