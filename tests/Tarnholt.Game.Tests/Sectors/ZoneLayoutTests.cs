/*
 * Reads the zone layout through ZoneLayout.Of and compares it with the parsed sector files: cell,
 * neighbours and number of sectors. It also checks that one layout is shared between stores of the
 * same folder, and that a broken file is reported by name.
 */
using Tarnholt.Engine;
using Tarnholt.Game.Data;

namespace Tarnholt.Game.Tests.Sectors;

/// <summary>The zone's layout the maps draw: what the sector files say, read once however many maps ask.</summary>
public class ZoneLayoutTests
{
    [Fact]
    public void EverySectorStandsInItsFilesCellWithItsWaysAndOneReadServesEveryStoreOfTheFolder()
    {
        var zone = ZoneLayout.Of(new ResourceStore(SectorAssets.AssetsFolder));
        Assert.Equal(SectorFiles.SectorCount, zone.Count);
        foreach (var file in SectorAssets.Sectors)
        {
            var s = zone[file.id];
            Assert.Equal(file.id, s.Id);
            Assert.Equal(file.globalMapCell, s.Cell);
            // Neighbours keep the order of the file's ways.
            Assert.Equal(file.ways.Select(w => w.target), s.Neighbours);
        }
        // The second store names the same folder with a trailing separator. Getting the same
        // instance shows that the shared layout is found by folder, whatever the store object or
        // the spelling of that ending.
        Assert.Same(zone, ZoneLayout.Of(new ResourceStore(SectorAssets.AssetsFolder + Path.DirectorySeparatorChar)));
    }

    /// <summary>
    /// The cases in turn: an id that disagrees with the file name, a cell with one number instead
    /// of two, missing ways, and text cut off inside the ways. The last two share a message.
    /// </summary>
    [Theory]
    [InlineData("{ \"id\": 3, \"globalMapCell\": [0, 0], \"ways\": [] }", "holds sector 3")]
    [InlineData("{ \"id\": 0, \"globalMapCell\": [0], \"ways\": [] }", "column and a row")]
    [InlineData("{ \"id\": 0, \"globalMapCell\": [0, 0] }", "no zone place")]
    [InlineData("{ \"id\": 0, \"globalMapCell\": [0, 0], \"ways\": [", "no zone place")]
    public void ABrokenSectorFileFailsNamingTheFile(string json, string expected)
    {
        // A new folder for each case means no layout read earlier can answer in its place.
        var folder = Directory.CreateTempSubdirectory("zone-");
        try
        {
            Directory.CreateDirectory(Path.Combine(folder.FullName, "Sectors"));
            File.WriteAllText(Path.Combine(folder.FullName, "Sectors", "sector_00.json"), json);
            var e = Assert.Throws<InvalidDataException>(() => ZoneLayout.Of(new ResourceStore(folder.FullName)));
            Assert.Contains("sector_00", e.Message);
            Assert.Contains(expected, e.Message);
        }
        finally
        {
            folder.Delete(true);
        }
    }
}
