using Tarnholt.Engine;

namespace Tarnholt.Game.Data;

/// <summary>The game's fixed table of items, characters and mutant kinds; every id is a position in a list.</summary>
public sealed class ScriptableItemColection
{
    public const string ItemsPath = "Data/items";
    public const string MutantsPath = "Data/mutants";
    public const string NpcsPath = "Data/npcs";

    /// <summary>Element i is item i; a gap is null.</summary>
    public List<IItem?> items = [];
    public List<ScriptableNpc> npcs = [];
    public List<ScriptableMutant> mutants = [];

    /// <summary>
    /// A fresh copy of the shipped catalogue (names get localised per scene, so each holder reads its own).
    /// Whatever breaks the id layout is logged, since the game indexes the lists without guards.
    /// </summary>
    public static ScriptableItemColection Load(ResourceStore? store = null)
    {
        store ??= Resources.Store;
        var catalogue = new ScriptableItemColection
        {
            items = CatalogueJson.Read<ItemsFile>(store, ItemsPath).items.ConvertAll(i => (IItem?)i),
            mutants = CatalogueJson.Read<MutantsFile>(store, MutantsPath).mutants,
            npcs = CatalogueJson.Read<NpcsFile>(store, NpcsPath).npcs,
        };
        foreach (var problem in CatalogueCheck.Problems(catalogue)) Log.Error("Catalogue: " + problem);
        return catalogue;
    }

    public T? Get<T>(int id) where T : class => id >= 0 && id < items.Count ? items[id] as T : null;

    internal sealed class ItemsFile { public List<ScriptableItem?> items = []; }
    internal sealed class MutantsFile { public List<ScriptableMutant> mutants = []; }
    internal sealed class NpcsFile { public List<ScriptableNpc> npcs = []; }
}
