namespace Tarnholt.Game.Data;

/// <summary>
/// Checks that a game record read from a file has the shape the game indexes into (twelve groups, eighteen
/// sectors, fixed-length arrays, no missing lists or entries). A file failing it would crash the sector it
/// opens, so it is treated as damaged instead.
/// </summary>
internal static class SaveRecordCheck
{
    public static string? Problem(savedata_class d)
    {
        // Continuing a game changes to its last sector and indexes the group and difficulty tables at once.
        if (d.lastSectorId is < 0 or >= 18) return "the last sector is out of range";
        if (d.actorGroupId is < 0 or >= InitialRelations.GroupCount) return "the player's group is out of range";
        if (d.difficultyLevel is < 0 or > 2) return "the difficulty is out of range";
        if (d.upgrades?.array_values is not { Length: 20 }) return "upgrade levels missing or of the wrong size";
        if (!AllPresent(d.ArraySquadesCreator) || d.ArraySquadesCreator!.Any(o => o.Warrior_Array_idsrank is null)) return "recruitment queue damaged";
        if (!AllPresent(d.taskList) || !AllPresent(d.incommingTask)) return "task lists damaged";
        if (d.ArrayGroups is not { Count: InitialRelations.GroupCount } || !AllPresent(d.ArrayGroups)) return "there are not twelve groups";
        foreach (var g in d.ArrayGroups)
        {
            if (g.Relatives is not { Length: InitialRelations.GroupCount } || g.ArrayCommanderState is not { Length: 3 }) return "a group's relations or commanders are damaged";
        }
        if (d.ArraySector is not { Count: 18 } || !AllPresent(d.ArraySector)) return "there are not eighteen sectors";
        foreach (var s in d.ArraySector)
        {
            var problem = SectorProblem(s);
            if (problem is not null) return problem;
        }
        if (d.myGroup is { } my && (my.warriors_icons is not { Length: 7 } || my.warriors_weapon is not { Length: 7 } || my.warriors_armores is not { Length: 7 }
            || my.relatives is not (null or { Length: InitialRelations.GroupCount })))
        {
            return "the player's own group is damaged";
        }
        if (d.gameModeId == 0 && d.actorGroupId == InitialRelations.GroupCount - 1 && d.myGroup?.relatives is null) return "the player's own group is missing";
        return null;
    }

    private static string? SectorProblem(sector_class s)
    {
        if (!AllPresent(s.array_mutants) || !AllPresent(s.array_mutants_spawners) || !AllPresent(s.ArrayLocals)
            || !AllPresent(s.array_anomalies) || !AllPresent(s.array_ways)
            || !AllPresent(s.array_traders) || !s.array_traders.TrueForAll(t => NullOrAllPresent(t.Inventory))
            || !AllPresent(s.array_treasures) || s.array_treasures.Any(t => t.Items is null)
            || !AllPresent(s.array_squades))
        {
            return "a sector's lists are damaged";
        }
        foreach (var q in s.array_squades)
        {
            if (!AllPresent(q.Warriors) || !NullOrAllPresent(q.Inventory) || q.ArrayArtifacts is not { Length: 3 }) return "a squad is damaged";
        }
        return null;
    }

    private static bool AllPresent<T>(List<T>? list) where T : class => list is not null && list.TrueForAll(x => x is not null);

    private static bool NullOrAllPresent<T>(List<T>? list) where T : class => list is null || AllPresent(list);
}
