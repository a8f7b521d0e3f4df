/*
 * Builds a sector's picture by painting layers from the ground up, where later layers cover or
 * tint earlier ones, so the order of calls in Paint is part of the result. Geometry stays in world
 * units; PictureRaster maps it to pixels and MapPalette supplies the colours. Variation comes from
 * MapNoise with seeds derived from the sector id, which is what makes the picture repeatable.
 * Register paints and stores the image under the path where SectorMapSprite looks for it.
 */
using Tarnholt.Engine;
using Tarnholt.Game.Data;

namespace Tarnholt.Game.Art.MapPictures;

/// <summary>
/// Paints a sector's map picture from its file: ground, patches, water, roads and rails, trodden ground
/// at the control points, then everything solid with a shadow and a dark outline, so open ground reads
/// light and soft and what blocks walking reads dark and sharp. Same file, same picture.
/// </summary>
public static class SectorMapPainter
{
    /// <summary>Paints the picture and registers it under the sector's map path; returns it.</summary>
    public static RgbaImage Register(ResourceStore store, SectorData sector)
    {
        var image = Paint(sector);
        store.RegisterAsset(SectorFiles.MapPictureOf(sector.id), image);
        return image;
    }

    public static RgbaImage Paint(SectorData sector)
    {
        // The picture size is in world units: 20 units at 32 pixels per unit make 640 pixels.
        int width = (int)MathF.Round(sector.picture[0] * sector.pixelsPerUnit), height = (int)MathF.Round(sector.picture[1] * sector.pixelsPerUnit);
        // The picture is centred on the bounds, so any size beyond them becomes an equal margin on
        // opposite sides.
        float cx = (sector.bounds[0] + sector.bounds[2]) / 2, cy = (sector.bounds[1] + sector.bounds[3]) / 2;
        var raster = new PictureRaster(new RgbaImage(width, height), cx - sector.picture[0] / 2, cy + sector.picture[1] / 2, sector.pixelsPerUnit);
        int seed = sector.id * 131 + 7;
        // Must come first: it sets pixels outright instead of blending, and would wipe anything
        // painted before it.
        PaintGround(raster, sector, seed);
        foreach (var area in sector.decoration.areas) raster.FillPolygon(area.polygon, MapPalette.Area(area.kind));
        PaintWater(raster, sector);
        PaintRoads(raster, sector);
        // Drawn slightly wider than the anomaly's radius, and before the solids, so obstacles stay
        // sharp on top of the haze.
        foreach (var a in sector.anomalies) raster.FillDisc(a.position[0], a.position[1], a.radius + 0.25f, MapPalette.Anomaly(a.classId));
        foreach (var l in sector.locals) raster.FillDisc(l.position[0], l.position[1], l.radius + 0.35f, MapPalette.Plaza);
        PaintSolids(raster, sector, seed);
        PaintPlants(raster, sector, seed);
        raster.Image.Version++;
        return raster.Image;
    }

    private static void PaintGround(PictureRaster raster, SectorData sector, int seed)
    {
        var baseColour = MapPalette.Ground(sector.decoration.ground);
        var img = raster.Image;
        for (int y = 0; y < img.Height; y++)
        {
            for (int x = 0; x < img.Width; x++)
            {
                var (wx, wy) = raster.WorldOf(x, y);
                // Broad patches of 2.5 units, finer ones of 0.4 and a per-pixel grain add up to a
                // brightness factor between 0.88 and 1.12. The first two follow world position;
                // the grain follows pixels, so it changes with the resolution.
                float k = 0.9f + 0.14f * MapNoise.Smooth(wx, wy, 2.5f, seed) + 0.06f * MapNoise.Smooth(wx, wy, 0.4f, seed + 1) + 0.04f * (MapNoise.Hash(x, y, seed) - 0.5f);
                img.SetPixel(x, y, MapPalette.Scale(baseColour, k));
            }
        }
    }

    private static void PaintWater(PictureRaster raster, SectorData sector)
    {
        // Obstacles and their kinds are parallel lists, so indices are kept here rather than
        // polygons.
        var water = Enumerable.Range(0, sector.obstacles.Count).Where(i => sector.obstacleKinds[i] == "water").ToList();
        // Shores first, under every piece of water, so joined pieces of a river show no seams.
        foreach (int i in water) raster.FillPolygon(PictureRaster.Inset(sector.obstacles[i], -0.15f), MapPalette.Shore);
        foreach (int i in water) raster.FillPolygon(sector.obstacles[i], MapPalette.Water);
    }

    private static void PaintRoads(PictureRaster raster, SectorData sector)
    {
        var roads = sector.decoration.roads;
        // Rails go before the other roads, so a road covers the track where they cross.
        foreach (var r in roads.Where(r => r.kind == "rail"))
        {
            raster.StrokePolyline(r.points, r.width + 0.3f, MapPalette.Scale(MapPalette.Ground("gravel"), 0.9f));
            PaintSleepers(raster, r);
        }
        // Verges are finished before the first surface is painted, otherwise the verge of one road
        // would cut across another at a junction.
        foreach (var r in roads.Where(r => r.kind != "rail")) raster.StrokePolyline(r.points, r.width + 0.14f, MapPalette.Road(r.kind).Verge);
        foreach (var r in roads.Where(r => r.kind != "rail")) raster.StrokePolyline(r.points, r.width, MapPalette.Road(r.kind).Surface);
    }

    private static void PaintSleepers(PictureRaster raster, SectorRoad rail)
    {
        for (int i = 1; i < rail.points.Count; i++)
        {
            float[] a = rail.points[i - 1], b = rail.points[i];
            float dx = b[0] - a[0], dy = b[1] - a[1], len = MathF.Sqrt(dx * dx + dy * dy);
            // Skips repeated points, which have no direction to lay sleepers along.
            if (len < 1e-4f) continue;
            // (ux, uy) runs along the track; (nx, ny) points across it and is half the rail width
            // long.
            float ux = dx / len, uy = dy / len, nx = -uy * rail.width / 2, ny = ux * rail.width / 2;
            // Spacing restarts at each point of the line: a segment 1 unit long gets sleepers at
            // 0, 0.3, 0.6 and 0.9.
            for (float t = 0; t < len; t += 0.3f)
            {
                float px = a[0] + ux * t, py = a[1] + uy * t;
                raster.FillPolygon(PictureRaster.Band([px - nx, py - ny], [px + nx, py + ny], 0.1f), MapPalette.Sleeper);
            }
            // Doubling undoes the half in nx and ny, so a side is a fraction of the full width: a
            // track 1 unit wide has its rails 0.28 from the centre. They follow the sleepers to
            // lie on top.
            foreach (float side in new[] { -0.28f, 0.28f })
                raster.FillPolygon(PictureRaster.Band([a[0] + nx * side * 2, a[1] + ny * side * 2], [b[0] + nx * side * 2, b[1] + ny * side * 2], 0.05f), MapPalette.Rail);
        }
    }

    private static void PaintSolids(PictureRaster raster, SectorData sector, int seed)
    {
        // Shadows get their own pass, so none falls on a neighbouring obstacle painted earlier.
        // They are shifted right and down, as world y points up.
        for (int i = 0; i < sector.obstacles.Count; i++)
        {
            var kind = sector.obstacleKinds[i];
            if (kind is "water" or "fence") continue;
            raster.FillPolygon(PictureRaster.Offset(sector.obstacles[i], 0.12f, -0.12f), MapPalette.Shadow);
        }
        for (int i = 0; i < sector.obstacles.Count; i++)
        {
            var poly = sector.obstacles[i];
            // Depends on the place in the list, so reordering obstacles in the file changes the
            // roof shades.
            float shade = MapNoise.Hash(i, 0, seed);
            switch (sector.obstacleKinds[i])
            {
                case "water":
                    break;
                case "building":
                    // Three nested fills, largest first: what the next one leaves uncovered shows
                    // as the outline, then as the roof's edge around a lighter ridge.
                    raster.FillPolygon(poly, MapPalette.Outline);
                    raster.FillPolygon(PictureRaster.Inset(poly, 0.07f), MapPalette.Roof(sector.character, shade));
                    raster.FillPolygon(PictureRaster.Inset(poly, 0.35f), MapPalette.Scale(MapPalette.Roof(sector.character, shade), 1.15f));
                    break;
                case "fence":
                    // The outline grows outwards here, leaving the fence its full width, while
                    // buildings take theirs from the inside.
                    raster.FillPolygon(PictureRaster.Inset(poly, -0.03f), MapPalette.Outline);
                    raster.FillPolygon(poly, MapPalette.Solid("fence"));
                    break;
                case "thicket":
                    PaintThicket(raster, poly, seed + i);
                    break;
                default:
                    var colour = MapPalette.Solid(sector.obstacleKinds[i]);
                    raster.FillPolygon(poly, MapPalette.Outline);
                    raster.FillPolygon(PictureRaster.Inset(poly, 0.06f), colour);
                    raster.FillPolygon(PictureRaster.Inset(poly, 0.25f), MapPalette.Scale(colour, 1.12f));
                    break;
            }
        }
    }

    private static void PaintThicket(PictureRaster raster, List<float[]> poly, int seed)
    {
        raster.FillPolygon(PictureRaster.Inset(poly, -0.05f), MapPalette.Outline);
        raster.FillPolygon(poly, MapPalette.Solid("thicket"));
        // Crowns inside the clump; they stay within its outline so the clump keeps its walkable edge.
        var crowns = PictureRaster.Inset(poly, 0.45f);
        // One crown per corner of the shrunken clump, with a radius of 0.25 to 0.4.
        for (int k = 0; k < crowns.Count; k++)
            raster.FillDisc(crowns[k][0], crowns[k][1], 0.25f + 0.15f * MapNoise.Hash(k, 1, seed), MapPalette.Scale(MapPalette.Solid("thicket"), 1.35f));
    }

    private static void PaintPlants(PictureRaster raster, SectorData sector, int seed)
    {
        var leaf = MapPalette.Scale(MapPalette.Ground("forest"), 0.75f);
        for (int i = 0; i < sector.decoration.plants.Count; i++)
        {
            // A plant is x, y and radius.
            var p = sector.decoration.plants[i];
            var tint = MapPalette.Scale(leaf, 0.85f + 0.3f * MapNoise.Hash(i, 2, seed));
            raster.FillDisc(p[0] + 0.06f, p[1] - 0.06f, p[2], MapPalette.Shadow with { A = 0.25f });
            raster.FillDisc(p[0], p[1], p[2], tint with { A = 0.85f });
            // The highlight sits up and left, opposite the shadow. Its far edge reaches about 0.87
            // of the radius, so it stays inside the crown.
            raster.FillDisc(p[0] - p[2] * 0.3f, p[1] + p[2] * 0.3f, p[2] * 0.45f, MapPalette.Scale(tint, 1.3f) with { A = 0.6f });
        }
    }
}
