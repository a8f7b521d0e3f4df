/*
 * Builds one densely filled game record and one profile record for tests to write, read back and
 * compare member by member. Both start from the defaults of a new record and then overwrite chosen
 * members with values that are easy to lose: negative numbers, integer and float extremes,
 * Cyrillic text, a null string and a list shared by two squads.
 */
using Tarnholt.Game.Data;
using Tarnholt.Game.Tasks;

namespace Tarnholt.Game.Tests.Data;

/// <summary>Records with every kind of member filled, to see that nothing is lost on the way through a file.</summary>
internal static class SampleRecords
{
    public static savedata_class FullGame()
    {
        // lastSectorId 17, actorGroupId 11 and difficultyLevel 2 each lie one below a value that
        // loading refuses (18, 12 and 3), so raising any of them makes this record unreadable.
        var d = new savedata_class
        {
            minToAd = -7, tasksCompleted = 3, ZoneCaptured = 1, countDieWarriors = 12, upgradePointsConut = 2,
            hoursToBlow = 42, gameModeId = 0, actorGroupId = 11, lastSectorId = 17, hh = 23, mm = 59,
            hoursInZone = 1234, difficultyLevel = 2, turboMinutLeft = 30, CountWarriors = int.MinValue,
            MaxCountWarrior = int.MaxValue,
        };
        d.upgrades.array_values[19] = 5;
        d.storyEventsMessages.AddRange([1, -2, 3]);
        // The Cyrillic name takes more bytes than characters in UTF-8, so a string length counted
        // in the wrong unit would show up here.
        d.ArraySquadesCreator.Add(new squade_data { Warrior_Array_idsrank = [0, 4, 6], TimeToCreate = 12.5f, NameSq = "Отряд «Север»", id_group = 11, price = 1500, warriorscount = 3 });
        d.ArrayGroups[3].money = -250;
        d.ArrayGroups[3].ArrayCommanderState[2] = 2;
        // Needed because actorGroupId is 11: a game of that group without myGroup is refused on
        // loading.
        d.myGroup = new my_group_class_const { name_group = "Свои", name_comm_1 = "Первый", leaderName = "Leader", id_flag = 3, relatives = InitialRelations.Row(4) };
        d.myGroup.warriors_icons[6] = 9;
        d.taskList.Add(new nTask { isCurrent = 1, idIcon = 2, isImportant = 1 });
        d.incommingTask.Add(new incTask { npcId = 7, sectorId = 5 });

        var s = d.ArraySector[5];
        s.isSectorActivated = 1;
        s.last_camera_position_x = -1.25f;
        s.last_camera_position_y = float.MaxValue;
        s.array_mutants.Add(new mutant_class { x = 1.5f, y = -2.5f, xmove = 3, ymove = 4, id = 2, health = 150 });
        s.array_mutants_spawners.Add(new mutantspawnposition_class { x = 9, y = 8 });
        s.ArrayLocals.Add(new local_class { IdLocal = 0, IsBase = 1, IdGroupCapturer = 999, beCaptured = 1 });
        s.array_treasures.Add(new treasure_class { x = 1, y = 2, Items = [new inventroy_item_class(112, 2)] });
        s.array_anomalies.Add(new anomaly_class { artifact_count = 3 });
        s.array_ways.Add(new way_class { status = 1, next_local = 6 });
        s.array_traders.Add(new npc_trader_class { id_npc = 4, last_update_time = 10, Inventory = [new inventroy_item_class(82, 5)] });
        var squad = new squade_class { Inventory = [new inventroy_item_class(0, 1), new inventroy_item_class(44, 7)], NameSquade = "Альфа", GroupId = 11, Radiation = 30 };
        squad.Warriors.Add(new warrior_class { Health = 55, IdWarrior = 0, Index_Weapon = 12, IdRank = 4, NameWarrior = "Иван", xpos = 1, ypos = 2, xpos_move = 3, ypos_move = 4 });
        // The null name has to come back as null, not as an empty string.
        squad.Warriors.Add(new warrior_class { IdWarrior = 1, IdRank = 0, NameWarrior = null });
        squad.ArrayArtifacts[1] = 130;
        s.array_squades.Add(squad);
        // A travelling squad that shares its inventory with one in another sector.
        d.ArraySector[6].array_squades.Add(new squade_class { Inventory = squad.Inventory, NameSquade = "Альфа" });
        return d;
    }

    public static profile_data FullProfile()
    {
        var p = new profile_data { crtd = -1 };
        // Sets one element in the middle of the array, so a shift in position would be noticed as
        // well as a lost value.
        p.surviveSectorsArray[3].isOpen = 1;
        p.surviveSectorsArray[3].sectorStar = 3;
        p.GroupsCompleted[11] = 1;
        return p;
    }
}
