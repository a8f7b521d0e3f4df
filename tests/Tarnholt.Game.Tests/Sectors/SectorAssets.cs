/*
 * Loads shared test data from the assets folder on first use and keeps it for the whole test run.
 * Each Lazy value is built once, even when several test classes ask at the same time, and the text
 * behind it comes through LoadText, which lets one thread at a time into the store. The results
 * are shared objects, so a test that changed one would affect the others.
 */
using System.Text.Json;
using Tarnholt.Engine;
using Tarnholt.Game.Data;

namespace Tarnholt.Game.Tests.Sectors;

/// <summary>The shipped sector files, their reach grids and the characters of the catalogue, read once for all tests.</summary>
internal static class SectorAssets
{
    // The store's text cache is not made for several threads, and test classes run side by side.
    private static readonly ResourceStore store = new(AppPaths.ResolveAssetsFolder());

    public static string AssetsFolder => store.AssetsFolder;

    public static string? LoadText(string path)
    {
        lock (store) return store.LoadText(path);
    }

    private static readonly Lazy<SectorData[]> sectors = new(() =>
        Enumerable.Range(0, SectorFiles.SectorCount).Select(s => SectorFiles.Parse(LoadText(SectorFiles.PathOf(s))!)).ToArray());

    /// <summary>
    /// Building the grids runs in parallel, but AsOrdered keeps the results in sector order, so
    /// Reach[s] belongs to Sectors[s].
    /// </summary>
    private static readonly Lazy<SectorReach[]> reach = new(() => Sectors.AsParallel().AsOrdered().Select(s => new SectorReach(s)).ToArray());

    private static readonly Lazy<List<Npc>> npcs = new(() =>
    {
        using var doc = JsonDocument.Parse(LoadText("Data/npcs") ?? throw new FileNotFoundException("assets/Data/npcs.json"));
        // ToList at the end must run before the document is disposed, because the query reads its
        // elements only when enumerated.
        return doc.RootElement.GetProperty("npcs").EnumerateArray().Select(e => new Npc(
            e.GetProperty("id").GetInt32(),
            e.GetProperty("sectorId").GetInt32(),
            e.GetProperty("coordinates").GetProperty("X").GetSingle(),
            e.GetProperty("coordinates").GetProperty("Y").GetSingle(),
            e.GetProperty("role").GetString() ?? "",
            e.TryGetProperty("trader", out var t) ? t.GetProperty("id_group").GetInt32() : 999,
            e.TryGetProperty("trader", out var goods) ? goods.GetProperty("awailieble_items").EnumerateArray().Select(i => i.GetInt32()).ToArray() : [])).ToList();
    });

    private static readonly Lazy<HashSet<int>> artifacts = new(() =>
    {
        using var doc = JsonDocument.Parse(LoadText("Data/items") ?? throw new FileNotFoundException("assets/Data/items.json"));
        // The kind of value is tested first because TryGetProperty throws on an entry that is not
        // an object, such as null.
        return doc.RootElement.GetProperty("items").EnumerateArray()
            .Where(e => e.ValueKind == JsonValueKind.Object && e.TryGetProperty("kind", out var k) && k.GetString() == "artifact")
            .Select(e => e.GetProperty("_id").GetInt32()).ToHashSet();
    });

    public static SectorData[] Sectors => sectors.Value;
    public static HashSet<int> ArtifactIds => artifacts.Value;
    public static SectorReach[] Reach => reach.Value;
    public static List<Npc> Npcs => npcs.Value;

    public static TheoryData<int> AllSectors()
    {
        var data = new TheoryData<int>();
        for (int s = 0; s < SectorFiles.SectorCount; s++) data.Add(s);
        return data;
    }

    public sealed record Npc(int Id, int SectorId, float X, float Y, string Role, int TraderGroup, int[] TraderItems);
}
