/*
 * Paints sectors with SectorMapPainter and checks size, repeatability and colours, then that
 * registering puts the painted image behind the sprite path. PixelAt turns a world position into a
 * pixel, and Middle picks the position to sample for each obstacle.
 */
using Tarnholt.Engine;
using Tarnholt.Game.Art.MapPictures;
using Tarnholt.Game.Data;

namespace Tarnholt.Game.Tests.Sectors;

/// <summary>The painted map: same file, same picture; sized to the file; what blocks walking reads apart from roads.</summary>
public class SectorMapPictureTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    public void TheSameFileGivesTheSamePictureOfTheFilesSize(int s)
    {
        var sector = SectorAssets.Sectors[s];
        var first = SectorMapPainter.Paint(sector);
        // Parses the file again, so the second painting starts from separate sector data. Equal
        // pixels then show that the picture follows from the file's content and not from one
        // loaded object.
        var second = SectorMapPainter.Paint(SectorFiles.Parse(SectorAssets.LoadText(SectorFiles.PathOf(s))!));
        Assert.Equal((sector.picture[0] * sector.pixelsPerUnit, sector.picture[1] * sector.pixelsPerUnit), ((float)first.Width, (float)first.Height));
        Assert.Equal(first.Pixels, second.Pixels);
    }

    [Theory]
    [MemberData(nameof(SectorAssets.AllSectors), MemberType = typeof(SectorAssets))]
    public void BuildingsAndWaterStandOutFromTheRoads(int s)
    {
        var sector = SectorAssets.Sectors[s];
        var image = SectorMapPainter.Paint(sector);
        // Rails are left out, so an obstacle may resemble a rail line but not any other road
        // surface.
        var roadColours = sector.decoration.roads.Where(r => r.kind != "rail").Select(r => MapPalette.Road(r.kind).Surface).Distinct().ToList();
        for (int i = 0; i < sector.obstacles.Count; i++)
        {
            if (sector.obstacleKinds[i] is not ("building" or "water")) continue;
            // The average of the corners can fall outside a bent shape, so the next check skips an
            // obstacle whose middle is not inside it.
            var (x, y) = Middle(sector.obstacles[i]);
            // River pieces run on past the map's edge, out of the picture.
            if (!SectorGeometry.Contains(sector.obstacles[i], x, y) || !SectorGeometry.Contains(sector.walkable[0], x, y)) continue;
            var c = PixelAt(image, sector, x, y);
            foreach (var road in roadColours)
            {
                // Adds up the differences of the three channels: 0.04 in each makes 0.12 and
                // fails, while 0.2 in one alone passes.
                float difference = MathF.Abs(c.R - road.R) + MathF.Abs(c.G - road.G) + MathF.Abs(c.B - road.B);
                Assert.True(difference > 0.15f, $"Sector {s}: {sector.obstacleKinds[i]} {i} looks like a road.");
            }
            if (sector.obstacleKinds[i] == "water") Assert.True(c.B > c.R + 0.1f, $"Sector {s}: water {i} is not blue.");
        }
    }

    [Fact]
    public void RegisteringMakesThePictureTheMapSpritesTexture()
    {
        var store = new ResourceStore(SectorAssets.AssetsFolder);
        var image = SectorMapPainter.Register(store, SectorAssets.Sectors[3]);
        Assert.Same(image, store.Load<RgbaImage>("Sprites/Maps/sector_03"));
    }

    /// <summary>
    /// World y grows upwards but pixel rows count down from the top, hence the subtraction from
    /// bounds[3]. With a top edge of 3 and 10 pixels per unit, y = 1 lands in row 20.
    /// </summary>
    internal static Color PixelAt(RgbaImage image, SectorData sector, float x, float y) =>
        image.GetPixel((int)((x - sector.bounds[0]) * sector.pixelsPerUnit), (int)((sector.bounds[3] - y) * sector.pixelsPerUnit));

    private static (float X, float Y) Middle(List<float[]> polygon) => (polygon.Average(p => p[0]), polygon.Average(p => p[1]));
}
