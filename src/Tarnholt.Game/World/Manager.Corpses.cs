/*
 * Makes the lootable objects of the map: corpses of mutants and rival warriors, and caches near
 * control points. The two corpse makers, called from spawnMutantCorpse and spawnRoverCorpse, first
 * roll a loot chance, then share MakeCorpse for the object and its empty inventory, and fill that
 * inventory by random draws. CreateTreasure fills a cache from SpawnEmptyTreasure in the same way.
 * A failed roll, or a missing prefab or container, gives null instead of an object.
 */
using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Data;

namespace Tarnholt.Game.World;

/// <summary>Corpses left by the fallen, caches and what they hold.</summary>
public sealed partial class Manager
{
    public const string TreasureTag = "treasure";

    private static readonly int[] LootListA = [112, 113, 114, 115, 116, 124, 125, 126, 127, 128, 136, 137, 138, 139, 149, 150, 151, 152, 153];
    private static readonly int[] LootListB = [119, 120, 121, 131, 132, 133, 134, 142, 143, 144, 145, 155, 156, 157];
    /// <summary>
    /// Repeats act as weights for PickOf: 12 fills five of the 34 places and 19 only one, so 12
    /// comes up five times as often.
    /// </summary>
    private static readonly int[] CacheWeapons =
        [11, 11, 11, 11, 12, 12, 12, 12, 12, 15, 15, 15, 17, 17, 18, 18, 19, 20, 26, 27, 29, 31, 37, 42, 40, 39, 8, 8, 8, 8, 7, 7, 7, 7];
    private static readonly int[] RoverKit = [82, 83, 85, 87, 88, 89, 90, 91, 92];
    private static readonly int[] CacheKit = [83, 84, 85, 87, 88, 89, 90, 91, 92];
    private static readonly int[] RoverWeapons = [1, 2, 3, 4, 5, 6, 13];
    private static readonly int[] CacheDetectors = [94, 95];

    /// <summary>
    /// The upper bound of the integer Range is exclusive, so the index stays inside the list.
    /// </summary>
    private static int PickOf(int[] list) => list[Rng.Range(0, list.Length)];

    private static void Append(InventoryListScript inv, int id, int count) => inv.Items.Add(new inventroy_item_class(id, count));

    /// <summary>A dead mutant that fought the player leaves its trophy with the mutant loot chance.</summary>
    private SceneObject? MakeMutantCorpse(Vector3 position, int IdMonster)
    {
        // Rolls run from 0 to 99 and one equal to the chance still passes, so a chance of 30
        // leaves a corpse on 31 rolls in 100.
        if (mutantLootChance < Rng.Range(0, 100)) return null;
        var (corpse, inv) = MakeCorpse("corpseMutant", position, false);
        var icon = corpse is not null && corpse.ChildCount > 0 ? corpse.GetChild(0).GetComponent<SpriteRenderer>() : null;
        if (icon is not null) icon.Sprite = WorldSprites.Get(Art.ArtPaths.CorpseMutant, Templates.EnvironmentTemplates.IconSize) ?? icon.Sprite;
        if (inv is not null && infoGameData is not null) Append(inv, infoGameData.mutants[IdMonster].dropId, 1);
        return corpse;
    }

    /// <summary>A rival warrior's corpse with the rover loot chance: kit, loot, maybe its own weapon and armour.</summary>
    private SceneObject? MakeRoverCorpse(int _weaponId, int _armoreId, Vector2 position)
    {
        if (Rng.Range(0, 100) > roverLootChance) return null;
        var (corpse, inv) = MakeCorpse("corpseRover", new Vector3(position, 0), true);
        if (inv is null) return corpse;
        foreach (int id in RoverKit) if (Rng.Value > 0.7f) Append(inv, id, 1);
        if (Rng.Value < 0.2f)
        {
            int id = Rng.Range(ItemIds.CorpseLoot.First, ItemIds.CorpseLoot.Last + 1);
            Append(inv, id, Rng.Range(1, 3));
        }
        // List B is tried only after the first draw fails, so its real share is 0.85 * 0.09, about
        // 7.7 percent, and this pair adds at most one item.
        if (Rng.Value < 0.15f) Append(inv, PickOf(LootListA), 1);
        else if (Rng.Value < 0.09f) Append(inv, PickOf(LootListB), 1);
        if (Rng.Value < 0.1f) Append(inv, ItemIds.ExtraCorpseLoot, 1);
        if (Rng.Value < 0.3f) Append(inv, PickOf(RoverWeapons), 1);
        // The draw alone is not enough: a weapon id of 0 adds nothing, and neither does an armour
        // id below 45 on the next line.
        if (Rng.Value < 0.6f && _weaponId >= 1) Append(inv, _weaponId, 1);
        if (Rng.Value < 0.3f && _armoreId >= 45) Append(inv, _armoreId, 1);
        if (inv.Items.Count == 0) Append(inv, PickOf(LootListB), 1);
        return corpse;
    }

    /// <summary>
    /// Both results are null together when the prefab or the container is missing, so a caller may
    /// test either one.
    /// </summary>
    private (SceneObject? Corpse, InventoryListScript? Items) MakeCorpse(string name, Vector3 position, bool isWarrior)
    {
        var template = PrefabsCollection.pfb_corpse;
        if (template is null || container_corpses is null) return (null, null);
        var o = template.Instantiate(container_corpses);
        o.Name = name;
        o.Position = position;
        o.LocalScale = Vector3.One;
        SetIconScale(o);
        var c = o.GetComponent<corpseLootController>() ?? o.AddComponent<corpseLootController>();
        c.GetSetSpawnTime = GameTime.TimeSinceSceneLoad;
        c.isWarrior = isWarrior;
        var inv = o.AddComponent<InventoryListScript>();
        // Activated last, once the spawn time, the warrior flag and the inventory are in place.
        o.SetActive(true);
        return (o, inv);
    }

    /// <summary>A filled cache near a random control point.</summary>
    public SceneObject? CreateTreasure()
    {
        var local = ArrayLocals[Rng.Range(0, ArrayLocals.Count)];
        var at = local.Position2;
        at.X += Rng.Range(-1f, 1f);
        at.Y += Rng.Range(-1f, 1f);
        var cache = SpawnEmptyTreasure(Tools_Script.AccurePosition(at));
        var inv = cache?.GetComponent<InventoryListScript>();
        if (inv is null) return cache;
        foreach (int id in CacheKit) if (Rng.Value > 0.7f) Append(inv, id, Rng.Range(1, 3));
        if (Rng.Value < 0.05f) Append(inv, PickOf(CacheDetectors), 1);
        if (Rng.Value < 0.2f) Append(inv, PickOf(CacheWeapons), 1);
        if (Rng.Value < 0.2f) Append(inv, PickOf(LootListB), 1);
        if (Rng.Value < 0.4f) Append(inv, PickOf(LootListA), 1);
        // Keeps a cache from being empty. All the draws above fail together in about 1.5 percent
        // of caches, which then get one item with an id from 156 to 165.
        if (inv.Items.Count == 0) Append(inv, Rng.Range(156, 166), 1);
        return cache;
    }

    /// <summary>
    /// Removes nothing directly: each child with the corpse tag is asked to check itself, and its
    /// own script decides.
    /// </summary>
    public void DeleteCorpses()
    {
        if (container_corpses is null) return;
        foreach (var child in container_corpses.Children)
        {
            if (child.Tag == corpseLootController.CorpseTag) child.GetComponent<corpseLootController>()?.CheckToDestroy();
        }
    }
}
