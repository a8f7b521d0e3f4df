/*
 * Runs SectorPreparation from start to finish: Prepare yields the share done, Take hands over the
 * result, and TakeMesh gives the mesh that belongs to the data. The second test feeds it a missing
 * and a cut-off file from a temporary folder.
 */
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.Templates;

namespace Tarnholt.Game.Tests.Sectors;

/// <summary>Getting a sector ready behind the loading screen, the file parsed on a worker.</summary>
public class SectorPreparationTests
{
    [Fact]
    public void APreparedSectorIsTheFileAsLoadedAndIsHandedOverOnce()
    {
        var preparation = new SectorPreparation(new ResourceStore(SectorAssets.AssetsFolder));
        // ToList draws every step, so the preparation has run to its end before Take is called.
        var steps = preparation.Prepare(1).ToList();
        Assert.Equal(1f, steps[^1]);
        // Pairs each step with the next; a repeated value fails as well as a falling one.
        Assert.True(steps.Zip(steps.Skip(1)).All(p => p.First < p.Second), "the share done must rise every step");
        var taken = preparation.Take(1);
        Assert.NotNull(taken);
        Assert.Equal(SectorAssets.Sectors[1].globalMapCell, taken.Value.Data.globalMapCell);
        Assert.Equal(SectorAssets.Sectors[1].locals.Count, taken.Value.Data.locals.Count);
        Assert.NotNull(SectorPreparation.TakeMesh(taken.Value.Data));
        Assert.Null(preparation.Take(1));
    }

    [Theory]
    [InlineData(null, typeof(FileNotFoundException))]
    [InlineData("{ \"id\": 0, \"bounds\": [1, 2", typeof(InvalidDataException))]
    public void ABrokenOrMissingFileFailsWithItsOwnError(string? json, Type expected)
    {
        var folder = Directory.CreateTempSubdirectory("prepare-");
        try
        {
            Directory.CreateDirectory(Path.Combine(folder.FullName, "Sectors"));
            // With null no file is written, which gives the missing-file case.
            if (json is not null) File.WriteAllText(Path.Combine(folder.FullName, "Sectors", "sector_00.json"), json);
            var preparation = new SectorPreparation(new ResourceStore(folder.FullName));
            var e = Record.Exception(() => preparation.Prepare(0).ToList());
            // IsType wants the exact type, so an error from the worker that arrived wrapped in an
            // AggregateException would fail.
            Assert.IsType(expected, e);
            Assert.Contains("sector_00", e!.Message);
        }
        finally
        {
            folder.Delete(true);
        }
    }
}
