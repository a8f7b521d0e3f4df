using System.Collections.Concurrent;
using Tarnholt.Engine;
using Tarnholt.Game.Data;

namespace Tarnholt.Game.Art;

/// <summary>
/// Pictures and shots under the paths the data files name: each item icon drawn from the item's own kind
/// and class, each character's portrait in its group's colours, each mutant under its icon path. Data files
/// that are not shipped are skipped, and what they would name keeps the fixed-layout picture.
/// </summary>
public static class CatalogueArt
{
    private static readonly ConcurrentDictionary<ItemLook, RgbaImage> Icons = new();
    private static readonly ConcurrentDictionary<(int Npc, int Group), RgbaImage> Portraits = new();

    public static void Register(ResourceStore store)
    {
        if (Read<ScriptableItem?>(store, ScriptableItemColection.ItemsPath, "items") is { } items)
        {
            foreach (var item in items)
            {
                if (item is null) continue;
                store.RegisterAsset(PathOr(item.icon, ArtPaths.Item(item.id)), Icons.GetOrAdd(ItemLooks.FromItem(item), IconPainter.Paint));
            }
            SoundLibrary.RegisterWeaponShots(store, items.OfType<ScriptableItemWeapon>().Select(w => (w.id, (int)w.weaponType)));
        }
        if (Read<ScriptableNpc>(store, ScriptableItemColection.NpcsPath, "npcs") is { } npcs)
            foreach (var npc in npcs)
                store.RegisterAsset(PathOr(npc.icon, ArtPaths.Npc(npc.id)), Portraits.GetOrAdd((npc.id, npc.groupId), k => PortraitPainter.PaintNpc(k.Npc, k.Group)));
        if (Read<ScriptableMutant>(store, ScriptableItemColection.MutantsPath, "mutants") is { } mutants)
            foreach (var m in mutants)
                if (!string.IsNullOrEmpty(m.icon)) store.RegisterAsset(m.icon, store.Load<RgbaImage>(ArtPaths.Mutant(m.id)) ?? MutantPainter.Paint(m.id));
    }

    private static string PathOr(string path, string fallback) => string.IsNullOrEmpty(path) ? fallback : path;

    /// <summary>The list under <paramref name="member"/> of a shipped data file, or null when the file is not shipped.</summary>
    private static List<T>? Read<T>(ResourceStore store, string path, string member) =>
        store.LoadText(path) is null ? null : CatalogueJson.Read<Dictionary<string, List<T>>>(store, path).GetValueOrDefault(member);
}
