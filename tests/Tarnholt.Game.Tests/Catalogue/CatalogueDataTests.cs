/*
 * Tests the shipped items, mutants, characters and warrior groups in two ways. CatalogueCheck must
 * find no problem in the data as loaded and must report each fault that Faults plants in it. The
 * remaining tests check the game balance directly: prices, levels and strength have to rise along
 * categories, classes, mutant kinds and warrior types, mostly through AssertRising. xUnit makes a
 * new instance for each case, so the edits one case makes to the two fields do not reach the next.
 */
using Tarnholt.Game.Data;

namespace Tarnholt.Game.Tests.Catalogue;

public sealed class CatalogueDataTests
{
    private readonly ScriptableItemColection catalogue = ShippedData.Catalogue();
    private readonly List<GroupTemplate> groups = ShippedData.Groups();

    /// <summary>
    /// Throws instead of returning null, so a missing id or an item of another type stops the test
    /// with the type and id in the message.
    /// </summary>
    private T Item<T>(int id) where T : class => catalogue.Get<T>(id) ?? throw new InvalidOperationException($"No {typeof(T).Name} {id}.");

    [Fact]
    public void Shipped_catalogue_characters_and_groups_pass_every_check()
    {
        // This is also the baseline for the fault cases: as the untouched data gives no messages,
        // a message found there comes from the planted edit.
        Assert.Empty(CatalogueCheck.Problems(catalogue, groups));
        Assert.Null(catalogue.items[ItemIds.Unused]);
    }

    /// <summary>
    /// Each row pairs a piece of the expected message with the edit that should cause it. The edits
    /// are only stored here and run inside the test, on that case's own data. For example, copying
    /// entry 50 over entry 3 puts an armour where a weapon belongs, and removing entry 166 leaves
    /// 166 entries instead of 167.
    /// </summary>
    public static TheoryData<string, Action<ScriptableItemColection, List<GroupTemplate>>> Faults() => new()
    {
        { "has the id", (c, _) => ((ScriptableItem)c.items[7]!)._id = 8 },
        { "is a ScriptableItemArmore, not a ScriptableItemWeapon", (c, _) => c.items[3] = c.items[50] },
        { "has the kind", (c, _) => ((ScriptableItem)c.items[120]!)._itemType = itemTypeEnum.equip },
        { "should be empty", (c, _) => c.items[111] = c.items[98] },
        { "is missing", (c, _) => c.items[166] = null },
        { "entries, not 167", (c, _) => c.items.RemoveAt(166) },
        { "never fires", (c, _) => ((ScriptableItemWeapon)c.items[0]!)._attackspeed = 0 },
        { "must be an unlimited item", (c, _) => ((ScriptableItem)c.items[95]!)._isUnlimited = false },
        { "which is no corpse loot", (c, _) => c.mutants[4].dropId = 120 },
        { "Mutant kind at 2 has the id", (c, _) => c.mutants[2].id = 3 },
        { "which does not exist", (c, _) => c.npcs[1].trader!.awailieble_items.Add(111) },
        { "stocks the default item", (c, _) => c.npcs[3].trader!.awailieble_items.Add(44) },
        { "weapon 50 is not in 0-43", (_, g) => g[2].ArrayWarrior[1].Weapons = 50 },
        { "rival weapon 200 is not in 0-43", (_, g) => g[5].ArrayWarrior[6].WeaponsBot[2] = 200 },
        { "armour 7 is not in 44-81", (_, g) => g[9].ArrayWarrior[0].Armores = 7 },
        { "is no character of the group", (_, g) => g[4].LeaderNpcID = 16 },
        { "warrior types", (_, g) => g[0].ArrayWarrior = g[0].ArrayWarrior[..6] },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void Check_names_each_kind_of_broken_data(string expected, Action<ScriptableItemColection, List<GroupTemplate>> breakIt)
    {
        breakIt(catalogue, groups);
        var problems = CatalogueCheck.Problems(catalogue, groups);
        // One edit may break several rules, so the text has to occur in at least one message and
        // other messages are allowed.
        Assert.Contains(problems, p => p.Contains(expected, StringComparison.Ordinal));
    }

    [Fact]
    public void Default_equipment_is_usable_and_worth_least()
    {
        var pistol = Item<ScriptableItemWeapon>(ItemIds.DefaultWeapon);
        var jacket = Item<ScriptableItemArmore>(ItemIds.DefaultArmore);
        Assert.True(pistol.attackspeed > 0 && pistol.damage > 0 && pistol.range > 0 && pistol.ammoCount > 0);
        // The default weapon lies in this range itself, so the comparison must accept an equal
        // price; the same holds for the default armour below.
        Assert.All(Range(ItemIds.Weapons), id => Assert.True(Item<IItem>(id).price >= pistol.price));
        Assert.All(Range(ItemIds.Armores), id => Assert.True(Item<IItem>(id).price >= jacket.price));
    }

    [Fact]
    public void Medkits_heal_more_as_they_cost_more_and_keep_the_inventory_open()
    {
        var kits = Range(ItemIds.Medkits).Select(Item<ScriptableItemEquip>).ToList();
        Assert.True(kits[1].heal >= 17);
        Assert.All(kits, k => Assert.False(k.isExitable));
        // Relies on the medkits standing in id order from weakest to strongest.
        Assert.True(kits[0].heal < kits[1].heal && kits[1].heal < kits[2].heal);
        Assert.True(kits[0].price < kits[1].price && kits[1].price < kits[2].price);
    }

    [Fact]
    public void Each_detector_finds_its_class_and_every_class_below()
    {
        var artifacts = Range(ItemIds.Artifacts).Select(Item<ScriptableItemArtifact>).ToList();
        // Starting from zero makes the class 0 detector find at least one artifact too.
        int found = 0;
        for (int c = 0; c <= 4; c++)
        {
            // The detectors lie at consecutive ids, so the offset from the first one is also the
            // class it must have.
            var detector = Item<ScriptableItemEquip>(ItemIds.Detectors.First + c);
            Assert.Equal(c, detector.maxartclass);
            Assert.True(detector.isUnlimited);
            int findable = artifacts.Count(a => a.type <= detector.maxartclass);
            Assert.True(findable > found, $"Detector class {c} finds nothing new.");
            found = findable;
        }
        // After the class 4 detector the count must cover the whole list, so no artifact is beyond
        // the reach of the best detector.
        Assert.Equal(artifacts.Count, found);
    }

    [Fact]
    public void Weapons_grow_in_price_level_and_power_along_their_category()
    {
        foreach (int cat in ItemCategories.WeaponCategories)
        {
            // The order compared is that of the category's own id list, so changing the order
            // there can fail this test without any change to an item.
            var list = ItemCategories.Lists[cat].Select(Item<ScriptableItemWeapon>).ToList();
            AssertRising(list, w => w.price, strictly: true, $"price in weapon category {cat}");
            AssertRising(list, w => w.level, strictly: false, $"level in weapon category {cat}");
            AssertRising(list, Power, strictly: false, $"power in weapon category {cat}");
        }
    }

    [Fact]
    public void Armours_grow_in_price_level_and_protection_along_their_category()
    {
        foreach (int cat in ItemCategories.ArmoreCategories)
        {
            var list = ItemCategories.Lists[cat].Select(Item<ScriptableItemArmore>).ToList();
            AssertRising(list, a => a.price, strictly: true, $"price in armour category {cat}");
            AssertRising(list, a => a.level, strictly: false, $"level in armour category {cat}");
            AssertRising(list, a => a.weaponresist + a.mutantresist + a.radiationresist, strictly: false, $"protection in armour category {cat}");
        }
    }

    [Fact]
    public void Higher_artifact_classes_cost_more_and_come_later()
    {
        var byClass = Range(ItemIds.Artifacts).Select(Item<ScriptableItemArtifact>).GroupBy(a => a.type).OrderBy(g => g.Key).ToList();
        // Besides showing that no class is missing, this makes position c in the list the same as
        // class c, which the loop below relies on.
        Assert.Equal([0, 1, 2, 3, 4], byClass.Select(g => g.Key));
        for (int c = 1; c < byClass.Count; c++)
        {
            // The cheapest artifact of a class is compared with the dearest of the class below, so
            // price ranges may not even touch. Levels may meet at the border.
            Assert.True(byClass[c].Min(a => a.price) > byClass[c - 1].Max(a => a.price), $"class {c} is not dearer");
            Assert.True(byClass[c].Min(a => a.level) >= byClass[c - 1].Max(a => a.level), $"class {c} comes earlier");
        }
    }

    [Fact]
    public void Mutant_kinds_grow_in_threat_and_in_the_worth_of_their_parts()
    {
        // A larger attackSpeed lowers this figure, because it is the divisor: a later kind may
        // bite more slowly if its damage makes up for it.
        AssertRising(catalogue.mutants, m => m.damage / m.attackSpeed, strictly: false, "bite damage per second");
        AssertRising(catalogue.mutants, m => m.armore, strictly: false, "mutant armour");
        // The drop is looked up as an item, so a dropId with no item behind it throws here instead
        // of comparing as a price.
        AssertRising(catalogue.mutants, m => Item<IItem>(m.dropId).price, strictly: false, "part price");
        Assert.All(catalogue.mutants, m => Assert.InRange(m.voiceId, 0, 12));
    }

    [Fact]
    public void Higher_warrior_types_cost_more_need_more_and_carry_better_gear()
    {
        foreach (var g in groups)
        {
            // The first four types and the rest are two separate ladders. Each must rise within
            // itself, but type 4 may be cheaper or weaker than type 3.
            foreach (var ranks in new[] { g.ArrayWarrior[..4], g.ArrayWarrior[4..] })
            {
                string what = $"group {g.IdGroup}";
                AssertRising(ranks, t => t.PriceWarrior, strictly: true, "warrior price of " + what);
                AssertRising(ranks, t => t.neded_level, strictly: false, "needed level of " + what);
                AssertRising(ranks, t => t.time_to_training, strictly: false, "training time of " + what);
                AssertRising(ranks, t => Item<IItem>(t.Weapons).price, strictly: false, "weapon of " + what);
                AssertRising(ranks, t => Item<IItem>(t.Armores).price, strictly: false, "armour of " + what);
                // The weapon a warrior type carries must also be among the weapons listed for its
                // rivals.
                Assert.All(ranks, t => Assert.Contains(t.Weapons, t.WeaponsBot));
            }
            // The first type of each ladder needs only level 1, so both can be hired from the
            // start.
            Assert.Equal(1, g.ArrayWarrior[0].neded_level);
            Assert.Equal(1, g.ArrayWarrior[GroupTemplates.FirstCommanderType].neded_level);
        }
    }

    [Fact]
    public void Every_load_gives_objects_of_its_own()
    {
        // Loaded before the renaming and through the same store, so an object shared between the
        // two loads would show the new name in both.
        var again = ShippedData.Catalogue();
        catalogue.items[5]!.mname = "renamed";
        catalogue.mutants[0].mutantName = "renamed";
        Assert.NotEqual("renamed", again.items[5]!.mname);
        Assert.NotEqual("renamed", again.mutants[0].mutantName);
        Assert.NotSame(groups[0].ArrayWarrior[4], ShippedData.Groups()[0].ArrayWarrior[4]);
    }

    /// <summary>
    /// Damage per unit of attackspeed, with a quarter more for shotguns. The cast drops the
    /// fraction before the division: damage 30 gives 37.5, cut to 37, and at attackspeed 0.5 the
    /// power is 74.
    /// </summary>
    private static float Power(ScriptableItemWeapon w)
    {
        int d = w.weaponType == WeaponTypeEnum.Shotgun ? (int)(w.damage * 1.25f) : w.damage;
        return d / w.attackspeed;
    }

    /// <summary>
    /// Both ends belong to the range, hence the + 1: (0, 43) yields 44 ids.
    /// </summary>
    private static IEnumerable<int> Range((int First, int Last) r) => Enumerable.Range(r.First, r.Last - r.First + 1);

    /// <summary>
    /// Compares each entry with the one before it, so a list of one or no entries passes. Equal
    /// neighbours fail only when strictly is set. Values are compared as float, which tells whole
    /// numbers apart up to about 16.7 million.
    /// </summary>
    private static void AssertRising<T>(IReadOnlyList<T> list, Func<T, float> value, bool strictly, string what)
    {
        for (int i = 1; i < list.Count; i++)
        {
            float a = value(list[i - 1]), b = value(list[i]);
            Assert.True(strictly ? b > a : b >= a, $"{what} falls at position {i}: {a} then {b}");
        }
    }
}
