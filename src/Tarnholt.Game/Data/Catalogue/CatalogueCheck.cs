/*
 * Gathers problem messages from passes over items, mutants, characters and, when supplied, groups,
 * into one list that Problems creates and hands to each pass. A failed check adds a message
 * instead of throwing, so a single run can report several faults. ExpectedKind turns a list
 * position into the class and kind required there, using the ranges in ItemIds. The later passes
 * look up the ids they meet in the same catalogue, so a gap found among the items can show up
 * again in their messages.
 */
namespace Tarnholt.Game.Data;

/// <summary>
/// What the game takes for granted about its data: ids are positions, every kind sits in the id range other
/// code indexes into, and every id a data file names exists. Returns what is wrong, empty when nothing is.
/// </summary>
public static class CatalogueCheck
{
    /// <summary>
    /// Both counts are minimums: a longer list passes, and its extra entries are still checked.
    /// </summary>
    public const int MutantKinds = 16;
    public const int NpcCount = 40;

    public static List<string> Problems(ScriptableItemColection catalogue, IReadOnlyList<GroupTemplate>? groups = null)
    {
        var p = new List<string>();
        CheckItems(catalogue, p);
        CheckMutants(catalogue, p);
        CheckNpcs(catalogue, p);
        // Null skips the group pass, while an empty list is checked and reported for its wrong
        // count.
        if (groups is not null) CheckGroups(catalogue, groups, p);
        return p;
    }

    /// <summary>The item class and kind that an id must have.</summary>
    public static (Type? Class, itemTypeEnum Kind) ExpectedKind(int id)
    {
        if (ItemIds.In(ItemIds.Weapons, id)) return (typeof(ScriptableItemWeapon), itemTypeEnum.weapon);
        if (ItemIds.In(ItemIds.Armores, id)) return (typeof(ScriptableItemArmore), itemTypeEnum.armore);
        // Detectors share class and kind with consumables; CheckKindValues tells them apart by id.
        if (ItemIds.In(ItemIds.Consumables, id) || ItemIds.In(ItemIds.Detectors, id)) return (typeof(ScriptableItemEquip), itemTypeEnum.equip);
        if (IsLoot(id)) return (typeof(ScriptableItemEquip), itemTypeEnum.useless);
        if (ItemIds.In(ItemIds.Artifacts, id)) return (typeof(ScriptableItemArtifact), itemTypeEnum.artifact);
        // A null class means the position must stay empty: 111 inside the list, or anything
        // outside 0 to 166.
        return (null, itemTypeEnum.useless);
    }

    /// <summary>
    /// Id 166 lies apart from the 98 to 110 run, so ExpectedKind, CheckKindValues and CheckMutants
    /// share this test to agree on what loot is.
    /// </summary>
    public static bool IsLoot(int id) => ItemIds.In(ItemIds.CorpseLoot, id) || id == ItemIds.ExtraCorpseLoot;

    private static void CheckItems(ScriptableItemColection c, List<string> p)
    {
        // The loop below follows the actual count, so a short list gives this one message rather
        // than one for each absent tail entry, and an extra entry at 167 must be null.
        if (c.items.Count != ItemIds.Count) p.Add($"The item list holds {c.items.Count} entries, not {ItemIds.Count}.");
        for (int i = 0; i < c.items.Count; i++)
        {
            var item = c.items[i];
            var (cls, kind) = ExpectedKind(i);
            if (cls is null)
            {
                if (item is not null) p.Add($"Item {i} should be empty.");
                continue;
            }
            if (item is null)
            {
                // Skipping here keeps the checks below from dereferencing null.
                p.Add($"Item {i} is missing.");
                continue;
            }
            if (item.id != i) p.Add($"Item at {i} has the id {item.id}.");
            // Compares exact types, so even a subclass of the expected class is reported.
            if (item.GetType() != cls) p.Add($"Item {i} is a {item.GetType().Name}, not a {cls.Name}.");
            if (item.itemType != kind) p.Add($"Item {i} has the kind {item.itemType}, not {kind}.");
            if (string.IsNullOrEmpty(item.mname)) p.Add($"Item {i} has no name.");
            if (string.IsNullOrEmpty(item.icon)) p.Add($"Item {i} has no icon.");
            // Height is limited to 1 or 2 while width has no upper limit: 5 x 2 passes, 1 x 3 is
            // reported.
            if (item.size.x < 1 || item.size.y < 1 || item.size.y > 2) p.Add($"Item {i} has the size {item.size.x} x {item.size.y}.");
            CheckKindValues(item, p);
        }
    }

    private static void CheckKindValues(IItem item, List<string> p)
    {
        // The ranges below are tested against the item's own id, not its list position, so an
        // entry at 93 that claims id 82 is judged as a medkit.
        int i = item.id;
        // Only the first matching case runs. The weapon and artifact guards match faulty values
        // alone, so a sound weapon falls through without a message, as do consumables 85 to 92,
        // which have no extra rule.
        switch (item)
        {
            case IWeapon w when w.attackspeed <= 0:
                p.Add($"Weapon {i} never fires (attack speed {w.attackspeed}).");
                break;
            case IArtifact a when a.type is < 0 or > 4:
                p.Add($"Artifact {i} has the class {a.type}.");
                break;
            case IEquip e when ItemIds.In(ItemIds.Detectors, i):
                if (e.tagg != "detector" || !item.isUnlimited) p.Add($"Detector {i} must be an unlimited item tagged detector.");
                if (e.maxartclass is < 0 or > 4) p.Add($"Detector {i} has the class {e.maxartclass}.");
                break;
            case IEquip e when ItemIds.In(ItemIds.Medkits, i):
                if (e.tagg != "medicine" || e.heal <= 0) p.Add($"Medkit {i} must be medicine that heals.");
                break;
            case IEquip e when IsLoot(i):
                if (e.tagg is not ("meat" or "useless")) p.Add($"Loot {i} has the use tag '{e.tagg}'.");
                break;
        }
    }

    private static void CheckMutants(ScriptableItemColection c, List<string> p)
    {
        if (c.mutants.Count < MutantKinds) p.Add($"Only {c.mutants.Count} mutant kinds, {MutantKinds} needed.");
        for (int k = 0; k < c.mutants.Count; k++)
        {
            var m = c.mutants[k];
            if (m.id != k) p.Add($"Mutant kind at {k} has the id {m.id}.");
            // The loot test comes first, so the lookup only sees loot ids.
            if (!IsLoot(m.dropId) || c.Get<IItem>(m.dropId) is null) p.Add($"Mutant kind {k} drops {m.dropId}, which is no corpse loot.");
            if (m.attackSpeed <= 0 || m.moveSpeed <= 0) p.Add($"Mutant kind {k} cannot bite or walk.");
        }
    }

    private static void CheckNpcs(ScriptableItemColection c, List<string> p)
    {
        if (c.npcs.Count < NpcCount) p.Add($"Only {c.npcs.Count} characters, {NpcCount} needed.");
        for (int n = 0; n < c.npcs.Count; n++)
        {
            var npc = c.npcs[n];
            if (npc.id != n) p.Add($"Character at {n} has the id {npc.id}.");
            // A character without a trader is valid and has no stock to check.
            if (npc.trader is null) continue;
            foreach (int id in npc.trader.awailieble_items)
            {
                // A missing item gets this message only; the default-item test applies to ids that
                // exist.
                if (c.Get<IItem>(id) is null) p.Add($"Trader {n} stocks item {id}, which does not exist.");
                else if (id is ItemIds.DefaultWeapon or ItemIds.DefaultArmore) p.Add($"Trader {n} stocks the default item {id}.");
            }
        }
    }

    private static void CheckGroups(ScriptableItemColection c, IReadOnlyList<GroupTemplate> groups, List<string> p)
    {
        if (groups.Count != GroupTemplates.GroupCount) p.Add($"{groups.Count} groups, not {GroupTemplates.GroupCount}.");
        for (int g = 0; g < groups.Count; g++)
        {
            var group = groups[g];
            if (group.IdGroup != g) p.Add($"Group at {g} has the id {group.IdGroup}.");
            // The bounds test precedes the indexing, so a leader id of -1 becomes a null leader
            // and a message instead of an exception.
            var leader = group.LeaderNpcID >= 0 && group.LeaderNpcID < c.npcs.Count ? c.npcs[group.LeaderNpcID] : null;
            // The link must hold both ways: the group names the character and the character's
            // groupId names the group.
            if (leader is null || leader.groupId != g) p.Add($"Group {g}'s leader {group.LeaderNpcID} is no character of the group.");
            if (group.ArrayWarrior.Length != GroupTemplates.WarriorTypeCount) p.Add($"Group {g} has {group.ArrayWarrior.Length} warrior types.");
            for (int t = 0; t < group.ArrayWarrior.Length; t++)
            {
                var type = group.ArrayWarrior[t];
                string what = $"Group {g} type {t}";
                CheckId(c, type.Weapons, ItemIds.Weapons, what + " weapon", p);
                // A wrong count does not stop the loop below, which checks however many ids there
                // are.
                if (type.WeaponsBot.Length != 3) p.Add($"{what} has {type.WeaponsBot.Length} rival weapons.");
                foreach (int id in type.WeaponsBot) CheckId(c, id, ItemIds.Weapons, what + " rival weapon", p);
                CheckId(c, type.Armores, ItemIds.Armores, what + " armour", p);
                if (string.IsNullOrEmpty(type.WarriorIcon)) p.Add($"{what} has no portrait.");
            }
        }
    }

    private static void CheckId(ScriptableItemColection c, int id, (int First, int Last) range, string what, List<string> p)
    {
        // An id inside the range is also reported when its item is missing, so weapon 12 can be
        // called "not in 0-43" because entry 12 is empty.
        if (!ItemIds.In(range, id) || c.Get<IItem>(id) is null) p.Add($"{what} {id} is not in {range.First}-{range.Last}.");
    }
}
