using System.Collections.Concurrent;
using System.Text.Json;
using Tarnholt.Engine;

namespace Tarnholt.Game.Data;

/// <summary>
/// Every sector's place on the zone and its ways, read from the sector files once a process. The zone maps
/// (the survival map, the continue page's map, the terminal's) would otherwise parse all eighteen files each
/// time one is built, and the main menu builds two of them before its first frame; start-up reads them ahead
/// on its warm-up thread. Only the few facts the maps need are kept, so no caller shares a mutable sector record.
/// </summary>
public static class ZoneLayout
{
    private static readonly ConcurrentDictionary<string, Lazy<IReadOnlyList<ZoneSector>>> read = new();

    /// <summary>The running engine's sectors, in id order.</summary>
    public static IReadOnlyList<ZoneSector> Sectors => Of(Resources.Store);

    /// <summary>
    /// The sectors under the store's assets folder, in id order; a second caller while the first still reads
    /// waits for that read, and a file that fails to read fails every caller the same way.
    /// </summary>
    public static IReadOnlyList<ZoneSector> Of(ResourceStore store) =>
        read.GetOrAdd(Path.TrimEndingDirectorySeparator(Path.GetFullPath(store.AssetsFolder)), _ => new Lazy<IReadOnlyList<ZoneSector>>(() => Read(store))).Value;

    private static IReadOnlyList<ZoneSector> Read(ResourceStore store) =>
        [.. Enumerable.Range(0, SectorFiles.SectorCount).Select(i => ReadOne(store, i))];

    /// <summary>
    /// Only the id, the cell and the ways' targets: the whole record with its polygons costs several times as
    /// much, and a scene checks the rest of its file when it loads it.
    /// </summary>
    private static ZoneSector ReadOne(ResourceStore store, int sector)
    {
        var path = SectorFiles.PathOf(sector);
        var text = store.LoadText(path) ?? throw new FileNotFoundException($"The sector file {path}.json is missing.");
        try
        {
            using var doc = JsonDocument.Parse(text);
            var root = doc.RootElement;
            int id = root.GetProperty("id").GetInt32();
            if (id != sector) throw new InvalidDataException($"{path}.json holds sector {id}.");
            var cell = root.GetProperty("globalMapCell");
            if (cell.GetArrayLength() != 2) throw new InvalidDataException($"{path}.json: globalMapCell must be a column and a row.");
            int[] ways = [.. root.GetProperty("ways").EnumerateArray().Select(w => w.GetProperty("target").GetInt32())
                .Where(t => t is >= 0 and < SectorFiles.SectorCount)];
            return new ZoneSector(id, cell[0].GetInt32(), cell[1].GetInt32(), ways);
        }
        catch (Exception e) when (e is JsonException or KeyNotFoundException or InvalidOperationException or FormatException)
        {
            throw new InvalidDataException($"{path}.json has no zone place: {e.Message}", e);
        }
    }
}
