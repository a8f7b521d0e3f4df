/*
 * Pins down the starting values of the game's records, their independence from each other, and the
 * names and order of their fields. The tests build records with their default constructors and
 * compare them with literal values; those on sharing and field order go through RecordGraph. A
 * change of a default or of a field in a record class therefore has to be matched here.
 */
using Tarnholt.Game.Data;
using Tarnholt.Game.Tasks;

namespace Tarnholt.Game.Tests.Data;

public class RecordTests
{
    /// <summary>
    /// Row g holds group g's relation to each of the twelve groups. The table is symmetric with a
    /// zero diagonal: row 0, column 1 and row 1, column 0 are both -250. The last group is at zero
    /// with everyone.
    /// </summary>
    private static readonly int[][] Matrix =
    [
        [0, -250, 75, 275, -400, -500, 125, -450, 90, -350, -500, 0],
        [-250, 0, -300, 10, -450, -500, -325, -150, -375, 15, -500, 0],
        [75, -300, 0, -350, 75, -500, 25, -400, 105, -400, -500, 0],
        [275, 10, -350, 0, -255, -500, 45, -250, 65, -45, -500, 0],
        [-400, -450, 75, -255, 0, -500, -30, -400, 350, -315, -500, 0],
        [-500, -500, -500, -500, -500, 0, -500, -500, -500, -500, 450, 0],
        [125, -325, 25, 45, -30, -500, 0, -450, 55, 15, -500, 0],
        [-450, -150, -400, -250, -400, -500, -450, 0, -350, -275, -500, 0],
        [90, -375, 105, 65, 350, -500, 55, -350, 0, -45, -500, 0],
        [-350, 15, -400, -45, -315, -500, 15, -275, -45, 0, -500, 0],
        [-500, -500, -500, -500, -500, 450, -500, -500, -500, -500, 0, 0],
        [0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0],
    ];

    [Fact]
    public void NewGameHasTwelveGroupsWithTheStartingRelationsAndEighteenFreshSectors()
    {
        var d = new savedata_class();

        Assert.Equal(12, d.ArrayGroups.Count);
        for (int g = 0; g < 12; g++)
        {
            Assert.Equal(Matrix[g], d.ArrayGroups[g].Relatives);
            Assert.Equal([0, 0, 0], d.ArrayGroups[g].ArrayCommanderState);
            Assert.Equal((1, 0, 15000), (d.ArrayGroups[g].level, d.ArrayGroups[g].expirence, d.ArrayGroups[g].money));
            // Relations must be mutual, so each value is compared with its mirror in the other
            // group's row.
            for (int h = 0; h < 12; h++) Assert.Equal(d.ArrayGroups[g].Relatives[h], d.ArrayGroups[h].Relatives[g]);
        }
        Assert.Equal(18, d.ArraySector.Count);
        Assert.All(d.ArraySector, s => Assert.Equal((30, 1, 0, 0), (s.MutantsCountLeft, s.afterBlow, s.isSectorActivated, s.isSectorCaptured)));
        Assert.All(d.ArraySector, s => Assert.Empty(s.array_squades));
        Assert.Equal((6, 0, 1, 150, 100, 24, 10), (d.hh, d.mm, d.hoursInZone, d.hoursToBlow, d.minToAd, d.MaxCountWarrior, d.CountWarriors));
        Assert.Equal(new int[20], d.upgrades.array_values);
        // Unlike the lists below, which exist but are empty, myGroup is null until something sets
        // it.
        Assert.Null(d.myGroup);
        Assert.Empty(d.taskList);
        Assert.Empty(d.incommingTask);
    }

    [Fact]
    public void TwoRecordsShareNothingAndNoTwoGroupsShareARow()
    {
        var a = RecordGraph.Objects(new savedata_class());
        var b = RecordGraph.Objects(new savedata_class());
        // Intersecting by reference finds any list, array or record that two new saves have in
        // common, such as a default held in a static field; changing one game would then change
        // the other.
        Assert.Empty(a.Intersect(b, ReferenceEqualityComparer.Instance));

        var d = new savedata_class();
        // Within one save too, the twelve groups need twelve separate rows, or a change in one
        // group's relations would show up in another's.
        Assert.Equal(12, d.ArrayGroups.Select(g => g.Relatives).Distinct(ReferenceEqualityComparer.Instance).Count());
        var p = RecordGraph.Objects(new profile_data());
        Assert.Empty(p.Intersect(RecordGraph.Objects(new profile_data()), ReferenceEqualityComparer.Instance));
        Assert.Empty(RecordGraph.Objects(new squade_class()).Intersect(RecordGraph.Objects(new squade_class()), ReferenceEqualityComparer.Instance));
        Assert.Empty(RecordGraph.Objects(new my_group_class_const()).Intersect(RecordGraph.Objects(new my_group_class_const()), ReferenceEqualityComparer.Instance));
    }

    [Fact]
    public void AGroupKeepsTheRowItWasGivenSoTheSceneAndTheRecordChangeTogether()
    {
        var row = InitialRelations.Row(2);
        var group = new groupdata_class(row);
        // The change is made through the array after construction, so it reaches the group only if
        // the constructor stored the reference and did not copy the row.
        row[5] = 123;
        Assert.Same(row, group.Relatives);
        Assert.Equal(123, group.Relatives[5]);
    }

    /// <summary>
    /// A count of 0 is raised to 1, while 3 is stored as given. The last row shows that id 0 is
    /// kept like any other id.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 1)]
    [InlineData(5, 3, 3)]
    [InlineData(0, 1, 1)]
    public void AnItemStackHoldsAtLeastOneItem(int id, int count, int stored)
    {
        var stack = new inventroy_item_class(id, count);
        Assert.Equal((id, stored), (stack.Id, stack.CountItems));
    }

    [Fact]
    public void NewProfileHasStartingCreditsAndOnlyTheFirstOfTwentySurvivalSectorsOpen()
    {
        var p = new profile_data();
        Assert.Equal(2500, p.crtd);
        Assert.Equal(20, p.surviveSectorsArray.Count);
        // One 1 followed by nineteen 0s: only the sector at index 0 starts open.
        Assert.Equal([1, .. Enumerable.Repeat(0, 19)], p.surviveSectorsArray.Select(s => s.isOpen));
        Assert.All(p.surviveSectorsArray, s => Assert.Equal(0, s.sectorStar));
        Assert.Equal(new int[12], p.GroupsCompleted);
    }

    [Fact]
    public void NewSquadsWarriorsAndOwnGroupsStartEmptyAndArmedByDefault()
    {
        var q = new squade_class();
        // Inventory starts as null, while Warriors is a real list with no entries but room for
        // four, so Capacity is checked as well as Count.
        Assert.Equal((null, 0, "", 999, 999, 4), (q.Inventory, q.Warriors.Count, q.NameSquade, q.bot_target_local, q.travelersId, q.Warriors.Capacity));
        Assert.Equal([999, 999, 999], q.ArrayArtifacts);
        var w = new warrior_class();
        Assert.Equal((100, 999, 0, 44, 999, ""), (w.Health, w.IdWarrior, w.Index_Weapon, w.Index_Armore, w.IdRank, w.NameWarrior));
        var my = new my_group_class_const();
        Assert.Equal((27, 0, 0, null), (my.id_flag, my.id_voice, my.leaderFlagId, my.relatives));
        // Seven entries, each with the same armour 44 and weapon 0 that a single new warrior has
        // above.
        Assert.Equal(Enumerable.Repeat(44, 7), my.warriors_armores);
        Assert.Equal(new int[7], my.warriors_weapon);
        Assert.Equal(2000, new mutant_class().health);
        var type = new SquadeGroup_Class();
        Assert.Equal((5f, 500), (type.time_to_training, type.PriceWarrior));
        Assert.Equal(new int[3], type.WeaponsBot);
        Assert.Equal((999, 999), (new nTask().idDescription, new nTask().idIcon));
    }

    // The file format names members by field, in declared order: a renamed or moved field breaks every save.
    [Theory]
    [InlineData(typeof(savedata_class), "minToAd count_groups count_sectors tasksCompleted warriorsDie ZoneCaptured countDieWarriors upgradePointsConut hoursToBlow gameModeId isNewgame actorGroupId lastSectorId hh mm hoursInZone difficultyLevel turboMinutLeft MaxCountWarrior CountWarriors upgrades storyEventsMessages ArraySquadesCreator ArrayGroups ArraySector myGroup taskList incommingTask")]
    [InlineData(typeof(groupdata_class), "level expirence money Relatives ArrayCommanderState")]
    [InlineData(typeof(sector_class), "array_mutants array_mutants_spawners ArrayLocals array_treasures array_anomalies array_squades array_ways array_traders afterBlow isSectorActivated MutantsCountLeft isSectorCaptured last_camera_position_x last_camera_position_y")]
    [InlineData(typeof(upgrade_value), "array_values")]
    [InlineData(typeof(my_group_class_const), "name_group name_comm_1 name_comm_2 name_comm_3 leaderName id_voice id_flag leaderFlagId warriors_icons warriors_weapon warriors_armores relatives")]
    [InlineData(typeof(profile_data), "crtd surviveSectorsArray GroupsCompleted")]
    [InlineData(typeof(SurviveSectorClass), "isOpen sectorStar")]
    [InlineData(typeof(way_class), "status next_local")]
    [InlineData(typeof(local_class), "IdLocal IsBase IdGroupCapturer beCaptured")]
    [InlineData(typeof(npc_trader_class), "id_npc last_update_time Inventory")]
    [InlineData(typeof(treasure_class), "x y Items")]
    [InlineData(typeof(mutantspawnposition_class), "x y")]
    [InlineData(typeof(mutant_class), "x y xmove ymove id health")]
    [InlineData(typeof(anomaly_class), "artifact_count")]
    [InlineData(typeof(squade_class), "Inventory Warriors NameSquade GroupId Radiation bot_target_local travelersId isLinkedSquade anabiotEffect ArrayArtifacts")]
    [InlineData(typeof(warrior_class), "Health IdWarrior Index_Weapon Index_Armore IdRank NameWarrior xpos ypos xpos_move ypos_move")]
    [InlineData(typeof(inventroy_item_class), "Id CountItems")]
    [InlineData(typeof(squade_data), "Warrior_Array_idsrank TimeToCreate NameSq id_group price warriorscount")]
    [InlineData(typeof(SettingsClass), "adDisabled max_fps show_cloud money_always_show freq_replic cell_size_x cell_size_y music_volume replic_volume fight_volume ambient_volume interface_volume camera_speed_volume camera_sensetive_volume")]
    public void RecordFieldsKeepTheirNamesAndOrder(Type type, string fields)
    {
        // Compares the whole sequence, so an added, removed, renamed or moved field fails. The
        // names are split at single spaces and must match the class exactly, unusual spellings
        // included.
        Assert.Equal(fields.Split(' '), RecordGraph.Fields(type).Select(f => f.Name));
    }
}
