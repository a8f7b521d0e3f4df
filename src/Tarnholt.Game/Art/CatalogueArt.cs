using System.Collections.Concurrent;
using Tarnholt.Engine;
using Tarnholt.Game.Data;

namespace Tarnholt.Game.Art;

/// <summary>
/// Repaints what the catalogue decides better than the id layout does, under the paths the data files name:
/// item icons (a weapon by its type and level, an armour by its weight, an artifact or detector by its class,
/// loot by its use), character portraits in their group's colours, mutant pictures and each weapon's shot.
/// </summary>
public static class CatalogueArt
{
    // Looks repeat between hosts of one process (tests, scene changes): paint each once, when first shown.
    private static readonly ConcurrentDictionary<ItemLook, Lazy<RgbaImage>> Icons = new();
    private static readonly ConcurrentDictionary<(int Npc, int Group), Lazy<RgbaImage>> Portraits = new();

    /// <summary>Loads the shipped catalogue and registers what it changes or names; nothing when there is no data file.</summary>
    public static void Register(ResourceStore store)
    {
        if (store.LoadText(ScriptableItemColection.ItemsPath) is null) return;
        var catalogue = ScriptableItemColection.Load(store);
        foreach (var item in catalogue.items)
        {
            if (item is null) continue;
            var look = LookOf(item);
            string path = PathOr(item.icon, ArtPaths.Item(item.id));
            if (look != ItemLooks.FromIdLayout(item.id) || path != ArtPaths.Item(item.id)) store.RegisterAsset(path, Icons.GetOrAdd(look, l => new(() => IconPainter.Paint(l))));
        }
        foreach (var npc in catalogue.npcs)
            store.RegisterAsset(PathOr(npc.icon, ArtPaths.Npc(npc.id)), Portraits.GetOrAdd((npc.id, npc.groupId), k => new(() => PortraitPainter.PaintNpc(k.Npc, k.Group))));
        // The library's own unpainted picture, so naming it paints nothing at start.
        foreach (var m in catalogue.mutants)
            if (!string.IsNullOrEmpty(m.icon) && ArtLibrary.Picture(ArtPaths.Mutant(m.id)) is { } picture) store.RegisterAsset(m.icon, picture);
        SoundLibrary.RegisterWeaponShots(store, catalogue.items.OfType<ScriptableItemWeapon>().Select(w => (w.id, (int)w.weaponType)));
    }

    /// <summary>The items whose look differs from the one the id layout gives them.</summary>
    public static IEnumerable<(int Id, ItemLook Look)> ChangedLooks(ScriptableItemColection catalogue)
    {
        for (int id = 0; id < catalogue.items.Count; id++)
        {
            if (catalogue.items[id] is not { } item) continue;
            var look = LookOf(item);
            if (look != ItemLooks.FromIdLayout(id)) yield return (id, look);
        }
    }

    public static ItemLook LookOf(IItem item) => item switch
    {
        IWeapon w => new(ItemLooks.WeaponKind((int)w.weaponType), Math.Clamp((item.level - 1) / 2, 0, 4), item.id),
        IArmore => new(IconKind.Armour, ArmourWeight(item), item.id),
        IArtifact a => new(IconKind.Artifact, Math.Clamp(a.type, 0, 4), item.id),
        IEquip { tagg: "detector" } e => new(IconKind.Detector, Math.Clamp(e.maxartclass, 0, 4), item.id),
        IEquip { tagg: "meat" or "useless" } e => ItemLooks.FromEquipTag(e.tagg, 0, item.id),
        // Consumables keep the id layout's looks, which tell food from medicine and drinks.
        _ => ItemLooks.FromIdLayout(item.id),
    };

    private static int ArmourWeight(IItem item)
    {
        int category = Array.FindIndex(ItemCategories.Lists, list => list.Contains(item.id));
        return category switch
        {
            5 => 0,
            6 => item.level < 6 ? 1 : 2,
            7 => 2,
            8 => item.level < 8 ? 3 : 4,
            _ => 1,
        };
    }

    private static string PathOr(string path, string fallback) => string.IsNullOrEmpty(path) ? fallback : path;
}
