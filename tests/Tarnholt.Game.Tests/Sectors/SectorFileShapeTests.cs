/*
 * Feeds SectorFiles broken input and checks both the exception type and the words that name the
 * fault. Most cases start from the real file of sector 1 and spoil a single rule, so the error can
 * only come from that change. The last test goes through Load instead of Parse, where the file's
 * name and its content can also disagree.
 */
using System.Text.Json.Nodes;
using Tarnholt.Engine;
using Tarnholt.Game.Data;

namespace Tarnholt.Game.Tests.Sectors;

/// <summary>A broken sector file fails when it is read, with the sector and the fault named, not later in the scene.</summary>
public class SectorFileShapeTests
{
    /// <summary>
    /// The first string selects a case of the switch below, the second is a piece of the expected
    /// message. A name without a case would leave the file whole, and the test would fail because
    /// nothing is thrown.
    /// </summary>
    public static TheoryData<string, string> Breakages() => new()
    {
        { "bounds", "bounds" },
        { "points out of order", "dense ids" },
        { "base without owner", "only an owned" },
        { "owner out of range", "owner must be" },
        { "two ways to one sector", "same sector" },
        { "obstacle kinds missing", "obstacleKinds" },
        { "two-point obstacle", "every obstacle" },
        { "own group base missing", "ownGroupBase" },
        { "anomaly without artifacts", "anomalies" },
        { "anomaly of no class", "class 0 to 4" },
    };

    [Theory]
    [MemberData(nameof(Breakages))]
    public void ABrokenFileIsRefusedWithTheFaultNamed(string breakage, string message)
    {
        // Parsed anew for each case, so one breakage never carries over to the next.
        var node = JsonNode.Parse(SectorAssets.LoadText(SectorFiles.PathOf(1))!)!;
        switch (breakage)
        {
            case "bounds": node["bounds"] = new JsonArray(5, 0, -5, 10); break;
            case "points out of order": node["locals"]![1]!["id"] = 5; break;
            // 999 marks a point without an owner, which may not be a base.
            case "base without owner": node["locals"]![0]!["owner"] = 999; node["locals"]![0]!["isBase"] = 1; break;
            case "owner out of range": node["locals"]![0]!["owner"] = 12; break;
            // Copies the number out, because a JsonNode that already has a parent cannot be placed
            // under a second one.
            case "two ways to one sector": node["ways"]![1]!["target"] = node["ways"]![0]!["target"]!.GetValue<int>(); break;
            case "obstacle kinds missing": node["obstacleKinds"]!.AsArray().RemoveAt(0); break;
            case "two-point obstacle": node["obstacles"]![0] = new JsonArray(new JsonArray(0, 0), new JsonArray(1, 1)); break;
            case "own group base missing": node["ownGroupBase"] = 40; break;
            case "anomaly without artifacts": node["anomalies"]![0]!["artifacts"] = null; break;
            case "anomaly of no class": node["anomalies"]![0]!["classId"] = 7; break;
        }
        var e = Assert.Throws<InvalidDataException>(() => SectorFiles.Parse(node.ToJsonString()));
        Assert.Contains("Sector 1", e.Message);
        Assert.Contains(message, e.Message);
    }

    [Fact]
    public void TextThatIsNotJsonIsRefusedAsBadData() =>
        Assert.Throws<InvalidDataException>(() => SectorFiles.Parse("{ \"id\": 3, \"bounds\": [1, 2"));

    [Fact]
    public void AMissingFileOrAFileOfAnotherSectorIsRefused()
    {
        var folder = Path.Combine(Path.GetTempPath(), "tarnholt-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(folder, "Sectors"));
        Assert.Throws<FileNotFoundException>(() => SectorFiles.Load(new ResourceStore(folder), 2));
        // Puts the content of sector 5 under the file name of sector 2.
        File.WriteAllText(Path.Combine(folder, "Sectors", "sector_02.json"), SectorAssets.LoadText(SectorFiles.PathOf(5)));
        // The store caches text, so a new one is used to read the file just written.
        var store = new ResourceStore(folder);
        var e = Assert.Throws<InvalidDataException>(() => SectorFiles.Load(store, 2));
        Assert.Contains("holds sector 5", e.Message);
        Assert.Throws<ArgumentOutOfRangeException>(() => SectorFiles.Load(store, 18));
    }
}
