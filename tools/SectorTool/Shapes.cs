/*
 * Builds outlines as lists of [x, y] corners and measures how far points and segments lie from
 * them. The makers pass each corner through P, so coordinates are already rounded to two decimals
 * when a distance is taken. Corners run in order around the shape and the first is not repeated at
 * the end; SegmentDistance closes the ring itself. Containment and the basic distances come from
 * SectorGeometry.
 */
namespace Tarnholt.Tools.Sectors;

/// <summary>Polygon makers and the distance tests the layout uses to keep obstacles off paths and places.</summary>
internal static class Shapes
{
    public static float[] P(float x, float y) => [MathF.Round(x, 2), MathF.Round(y, 2)];

    public static List<float[]> Rect(float cx, float cy, float w, float h, float angle)
    {
        float c = MathF.Cos(angle), s = MathF.Sin(angle);
        var pts = new List<float[]>();
        // Corners go round in order, as the edge walk needs: a 4 by 2 box at the origin with angle
        // 0 gives (-2,-1), (2,-1), (2,1), (-2,1).
        foreach (var (u, v) in new[] { (-w / 2, -h / 2), (w / 2, -h / 2), (w / 2, h / 2), (-w / 2, h / 2) })
            pts.Add(P(cx + u * c - v * s, cy + u * s + v * c));
        return pts;
    }

    /// <summary>A thin strip along a segment (a fence or a pipe).</summary>
    public static List<float[]> Strip(float ax, float ay, float bx, float by, float width)
    {
        // From (0,0) to (3,4) the length is 5 and the centre (1.5,2), so the strip ends flush with
        // both points.
        float dx = bx - ax, dy = by - ay, len = MathF.Sqrt(dx * dx + dy * dy);
        return Rect((ax + bx) / 2, (ay + by) / 2, len, width, MathF.Atan2(dy, dx));
    }

    public static List<float[]> Circle(float cx, float cy, float r, int sides = 14)
    {
        var pts = new List<float[]>();
        for (int i = 0; i < sides; i++)
        {
            float a = MathF.Tau * i / sides;
            pts.Add(P(cx + r * MathF.Cos(a), cy + r * MathF.Sin(a)));
        }
        return pts;
    }

    /// <summary>An irregular round shape (pond, rock, patch of mud).</summary>
    public static List<float[]> Blob(Random rng, float cx, float cy, float r, int sides = 10)
    {
        var pts = new List<float[]>();
        // One draw turns the whole shape and one more follows per corner, so changing sides shifts
        // what later users of the same rng get.
        float phase = (float)rng.NextDouble() * MathF.Tau;
        for (int i = 0; i < sides; i++)
        {
            float a = phase + MathF.Tau * i / sides;
            // Each corner reaches 0.75 to 1.2 times r; the 0.8 below then flattens the shape in y.
            float k = 0.75f + 0.45f * (float)rng.NextDouble();
            pts.Add(P(cx + r * k * MathF.Cos(a), cy + r * k * 0.8f * MathF.Sin(a)));
        }
        return pts;
    }

    public static (float MinX, float MinY, float MaxX, float MaxY) Box(List<float[]> poly)
    {
        // Inverted start values let the first corner set all four bounds; an empty list returns
        // them unchanged.
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        foreach (var p in poly)
        {
            minX = MathF.Min(minX, p[0]); maxX = MathF.Max(maxX, p[0]);
            minY = MathF.Min(minY, p[1]); maxY = MathF.Max(maxY, p[1]);
        }
        return (minX, minY, maxX, maxY);
    }

    /// <summary>Distance from a point to a polygon; 0 inside.</summary>
    public static float PointDistance(List<float[]> poly, float x, float y) =>
        Tarnholt.Game.Data.SectorGeometry.Contains(poly, x, y) ? 0f : Tarnholt.Game.Data.SectorGeometry.EdgeDistance(poly, x, y);

    /// <summary>Distance from a segment to a polygon; 0 when they touch or cross.</summary>
    public static float SegmentDistance(List<float[]> poly, float ax, float ay, float bx, float by)
    {
        if (Tarnholt.Game.Data.SectorGeometry.Contains(poly, ax, ay) || Tarnholt.Game.Data.SectorGeometry.Contains(poly, bx, by)) return 0f;
        float best = float.MaxValue;
        // Starting j at the last corner makes the first pass test the closing edge.
        for (int i = 0, j = poly.Count - 1; i < poly.Count; j = i++)
        {
            float cx = poly[j][0], cy = poly[j][1], dx = poly[i][0], dy = poly[i][1];
            if (Cross(ax, ay, bx, by, cx, cy, dx, dy)) return 0f;
            // Once crossing is ruled out, the shortest gap involves an end of one of the two
            // segments, so these three calls and the neighbouring edges cover it.
            best = MathF.Min(best, Tarnholt.Game.Data.SectorGeometry.SegmentDistance(cx, cy, ax, ay, bx, by));
            best = MathF.Min(best, Tarnholt.Game.Data.SectorGeometry.SegmentDistance(ax, ay, cx, cy, dx, dy));
            best = MathF.Min(best, Tarnholt.Game.Data.SectorGeometry.SegmentDistance(bx, by, cx, cy, dx, dy));
        }
        return best;
    }

    private static bool Cross(float ax, float ay, float bx, float by, float cx, float cy, float dx, float dy)
    {
        static float Side(float px, float py, float qx, float qy, float rx, float ry) => (qx - px) * (ry - py) - (qy - py) * (rx - px);
        float d1 = Side(cx, cy, dx, dy, ax, ay), d2 = Side(cx, cy, dx, dy, bx, by);
        float d3 = Side(ax, ay, bx, by, cx, cy), d4 = Side(ax, ay, bx, by, dx, dy);
        // They cross when each segment's ends lie on opposite sides of the other: (0,0)-(2,0)
        // against (1,-1)-(1,1) gives 2, -2 and -2, 2, so true.
        return ((d1 > 0) != (d2 > 0)) && ((d3 > 0) != (d4 > 0));
    }
}
