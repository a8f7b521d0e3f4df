/*
 * Runs the whole generation: Main reads the characters and artifact levels once, then has Generate
 * find a layout for each sector in turn and writes it at once. Generate builds a layout, turns it
 * into JSON, reads that back and checks that the places in it connect. The kinds of the points are
 * gathered sector by sector and become the text files after the last sector, so a sector that
 * finds no layout stops the run before any text is written.
 */
using Tarnholt.Engine;
using Tarnholt.Game.Art.MapPictures;
using Tarnholt.Game.Data;

namespace Tarnholt.Tools.Sectors;

/// <summary>
/// Writes assets/Sectors/sector_NN.json for the 18 sectors and the "locals" text block in every language.
/// Same code, same files: every sector draws from its own seed and retries with the next one until the
/// layout passes the reachability check.
/// </summary>
internal static class Program
{
    private const int MaxAttempts = 80;

    /// <summary>Arguments: [repository root] [--preview FOLDER] (also writes each map picture there as a PNG).</summary>
    private static int Main(string[] args)
    {
        int previewAt = Array.IndexOf(args, "--preview");
        string? preview = previewAt >= 0 && previewAt + 1 < args.Length ? args[previewAt + 1] : null;
        // Drops both the switch and its folder, so the root may stand before or after them. A
        // --preview with nothing behind it is dropped as well and gives no pictures.
        var rest = args.Where((_, i) => previewAt < 0 || (i != previewAt && i != previewAt + 1)).ToArray();
        string root = rest.Length > 0 ? rest[0] : FindRepoRoot();
        var npcs = JsonRecords.FromJson<NpcEntry.File>(System.IO.File.ReadAllText(Path.Combine(root, "assets", "Data", "npcs.json"))).npcs;
        var artifactLevels = ArtifactLevels(Path.Combine(root, "assets", "Data", "items.json"));
        var kinds = new List<List<string>>();
        Directory.CreateDirectory(Path.Combine(root, "assets", "Sectors"));
        for (int sector = 0; sector < SectorFiles.SectorCount; sector++)
        {
            var (json, pointKinds, attempt) = Generate(sector, npcs, artifactLevels);
            System.IO.File.WriteAllText(Path.Combine(root, "assets", "Sectors", $"sector_{sector:00}.json"), json);
            // Added in sector order, because the line number in locals.txt is what ties names to a
            // sector.
            kinds.Add(pointKinds);
            if (preview is not null)
            {
                Directory.CreateDirectory(preview);
                PngWriter.WriteFile(Path.Combine(preview, $"sector_{sector:00}.png"), SectorMapPainter.Paint(SectorFiles.Parse(json)));
            }
            Console.WriteLine($"sector {sector:00}: attempt {attempt}, {pointKinds.Count} points");
        }
        foreach (var language in PointNames.Languages)
        {
            // One line a sector, with the names in point order: the third name on a line belongs
            // to the point with id 2.
            var lines = kinds.Select(k => string.Join(";", k.Select(kind => PointNames.Of(kind, language))));
            var folder = Path.Combine(root, "assets", "Text", language);
            Directory.CreateDirectory(folder);
            System.IO.File.WriteAllText(Path.Combine(folder, "locals.txt"), string.Join("\n", lines) + "\n");
        }
        return 0;
    }

    /// <summary>
    /// Each attempt needs a new generator, since the attempt number is part of the seed and the
    /// lists inside fill up as it builds.
    /// </summary>
    private static (string Json, List<string> Kinds, int Attempt) Generate(int sector, List<NpcEntry> npcs, IReadOnlyDictionary<int, int> artifactLevels)
    {
        for (int attempt = 0; attempt < MaxAttempts; attempt++)
        {
            var generator = new SectorGenerator(sector, attempt, npcs, artifactLevels);
            var data = generator.Build();
            var json = JsonLayout.Write(data);
            // The check runs on the parsed text, not on the object in memory, so it judges exactly
            // what the file will hold.
            var parsed = SectorFiles.Parse(json);
            var reach = new SectorReach(parsed);
            // The region of point 0 is the yardstick. If that point lies in no region, every spot
            // counts as stranded and the attempt fails.
            int home = reach.RegionAt(parsed.locals[0].position[0], parsed.locals[0].position[1]);
            var stranded = generator.Spots.Where(s => home < 0 || reach.RegionAt(s.X, s.Y) != home).ToList();
            if (stranded.Count == 0) return (json, generator.PointKinds, attempt);
            Console.WriteLine($"sector {sector:00} attempt {attempt}: cut off {string.Join(", ", stranded.Select(s => s.What))}");
        }
        throw new InvalidOperationException($"Sector {sector} found no layout in {MaxAttempts} attempts.");
    }

    /// <summary>Level (0 to 4) of every artifact of the item catalogue, by item id.</summary>
    private static Dictionary<int, int> ArtifactLevels(string itemsFile)
    {
        using var doc = System.Text.Json.JsonDocument.Parse(System.IO.File.ReadAllText(itemsFile));
        var levels = new Dictionary<int, int>();
        foreach (var item in doc.RootElement.GetProperty("items").EnumerateArray())
        {
            // Entries that are not objects, or not artifacts, are passed over. Should an id occur
            // twice, the later entry wins.
            if (item.ValueKind == System.Text.Json.JsonValueKind.Object && item.TryGetProperty("kind", out var kind) && kind.GetString() == "artifact")
                levels[item.GetProperty("_id").GetInt32()] = item.GetProperty("_type").GetInt32();
        }
        return levels;
    }

    private static string FindRepoRoot()
    {
        // Climbs from the current folder towards the drive root until a folder holds the solution
        // file.
        for (var dir = new DirectoryInfo(Directory.GetCurrentDirectory()); dir is not null; dir = dir.Parent)
            if (System.IO.File.Exists(Path.Combine(dir.FullName, "Tarnholt.slnx"))) return dir.FullName;
        throw new InvalidOperationException("Run the tool inside the repository, or pass its root folder.");
    }
}
