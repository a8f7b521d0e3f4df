using Tarnholt.Engine;
using Tarnholt.Game.Data;

namespace Tarnholt.Game.Art;

/// <summary>
/// Repaints the item icons and character portraits whose look the catalogue decides better than the id
/// layout does: a weapon by its type and level, an armour by its weight, an artifact or detector by its class,
/// loot by its use, a character in its group's colours.
/// </summary>
public static class CatalogueArt
{
    /// <summary>Loads the shipped catalogue and registers the looks it changes; nothing when there is no data file.</summary>
    public static void Register(ResourceStore store)
    {
        if (store.LoadText(ScriptableItemColection.ItemsPath) is null) return;
        var catalogue = ScriptableItemColection.Load(store);
        ArtLibrary.RegisterItemIcons(store, ChangedLooks(catalogue));
        ArtLibrary.RegisterNpcPortraits(store, catalogue.npcs.Select(n => (n.id, n.groupId)));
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
}
