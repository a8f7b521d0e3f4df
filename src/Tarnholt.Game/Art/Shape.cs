namespace Tarnholt.Game.Art;

/// <summary>
/// A filled shape as a signed distance in pixels (negative inside) and the pixel box it can touch.
/// Distances give smooth edges and outlines of any width for free.
/// </summary>
public sealed class Shape
{
    public Shape(Func<float, float, float> distance, float minX, float minY, float maxX, float maxY)
    {
        Distance = distance;
        MinX = minX;
        MinY = minY;
        MaxX = maxX;
        MaxY = maxY;
    }

    public Func<float, float, float> Distance { get; }
    public float MinX { get; }
    public float MinY { get; }
    public float MaxX { get; }
    public float MaxY { get; }

    public static Shape Circle(float cx, float cy, float r) =>
        new((x, y) => MathF.Sqrt((x - cx) * (x - cx) + (y - cy) * (y - cy)) - r, cx - r, cy - r, cx + r, cy + r);

    public static Shape Ellipse(float cx, float cy, float rx, float ry)
    {
        float k = MathF.Min(rx, ry);
        return new((x, y) =>
        {
            float u = (x - cx) / rx, v = (y - cy) / ry;
            return (MathF.Sqrt(u * u + v * v) - 1f) * k;
        }, cx - rx, cy - ry, cx + rx, cy + ry);
    }

    /// <summary>An axis-aligned box with rounded corners of radius r.</summary>
    public static Shape Box(float x, float y, float w, float h, float r = 0f)
    {
        float cx = x + w / 2, cy = y + h / 2, hx = w / 2 - r, hy = h / 2 - r;
        return new((px, py) =>
        {
            float qx = MathF.Abs(px - cx) - hx, qy = MathF.Abs(py - cy) - hy;
            float ox = MathF.Max(qx, 0), oy = MathF.Max(qy, 0);
            return MathF.Sqrt(ox * ox + oy * oy) + MathF.Min(MathF.Max(qx, qy), 0) - r;
        }, x, y, x + w, y + h);
    }

    /// <summary>A line segment with round ends, <paramref name="width"/> pixels thick.</summary>
    public static Shape Line(float x0, float y0, float x1, float y1, float width)
    {
        float r = width / 2, dx = x1 - x0, dy = y1 - y0, len2 = MathF.Max(dx * dx + dy * dy, 1e-6f);
        return new((px, py) =>
        {
            float t = Math.Clamp(((px - x0) * dx + (py - y0) * dy) / len2, 0f, 1f);
            float ex = px - x0 - dx * t, ey = py - y0 - dy * t;
            return MathF.Sqrt(ex * ex + ey * ey) - r;
        }, MathF.Min(x0, x1) - r, MathF.Min(y0, y1) - r, MathF.Max(x0, x1) + r, MathF.Max(y0, y1) + r);
    }

    /// <summary>A closed polygon through the points (x0, y0, x1, y1, ...), in either winding.</summary>
    public static Shape Polygon(params float[] xy)
    {
        int n = xy.Length / 2;
        if (n < 3) throw new ArgumentException("A polygon needs three corners.", nameof(xy));
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        for (int i = 0; i < n; i++)
        {
            minX = MathF.Min(minX, xy[2 * i]); maxX = MathF.Max(maxX, xy[2 * i]);
            minY = MathF.Min(minY, xy[2 * i + 1]); maxY = MathF.Max(maxY, xy[2 * i + 1]);
        }
        return new((px, py) =>
        {
            float d = float.MaxValue;
            bool inside = false;
            for (int i = 0, j = n - 1; i < n; j = i, i++)
            {
                float ax = xy[2 * i], ay = xy[2 * i + 1], bx = xy[2 * j], by = xy[2 * j + 1];
                float ex = bx - ax, ey = by - ay, wx = px - ax, wy = py - ay;
                float t = Math.Clamp((wx * ex + wy * ey) / MathF.Max(ex * ex + ey * ey, 1e-6f), 0f, 1f);
                float qx = wx - ex * t, qy = wy - ey * t;
                d = MathF.Min(d, qx * qx + qy * qy);
                if ((ay > py) != (by > py) && px < (bx - ax) * (py - ay) / (by - ay) + ax) inside = !inside;
            }
            return inside ? -MathF.Sqrt(d) : MathF.Sqrt(d);
        }, minX, minY, maxX, maxY);
    }

    /// <summary>A regular star or polygon: <paramref name="points"/> tips at radius r, notches at inner.</summary>
    public static Shape Star(float cx, float cy, int points, float r, float inner, float turn = -MathF.PI / 2)
    {
        var xy = new float[points * 4];
        for (int i = 0; i < points * 2; i++)
        {
            float a = turn + i * MathF.PI / points, rr = i % 2 == 0 ? r : inner;
            xy[2 * i] = cx + MathF.Cos(a) * rr;
            xy[2 * i + 1] = cy + MathF.Sin(a) * rr;
        }
        return Polygon(xy);
    }

    public Shape Union(Shape other) =>
        new((x, y) => MathF.Min(Distance(x, y), other.Distance(x, y)),
            MathF.Min(MinX, other.MinX), MathF.Min(MinY, other.MinY), MathF.Max(MaxX, other.MaxX), MathF.Max(MaxY, other.MaxY));

    public Shape Minus(Shape other) =>
        new((x, y) => MathF.Max(Distance(x, y), -other.Distance(x, y)), MinX, MinY, MaxX, MaxY);

    public Shape Intersect(Shape other) =>
        new((x, y) => MathF.Max(Distance(x, y), other.Distance(x, y)),
            MathF.Max(MinX, other.MinX), MathF.Max(MinY, other.MinY), MathF.Min(MaxX, other.MaxX), MathF.Min(MaxY, other.MaxY));

    /// <summary>The shape grown by d pixels (shrunk for negative d): the base of an outline.</summary>
    public Shape Grow(float d) => new((x, y) => Distance(x, y) - d, MinX - d, MinY - d, MaxX + d, MaxY + d);

    /// <summary>Only the rim of the shape, w pixels wide, inside its edge.</summary>
    public Shape Rim(float w) => new((x, y) => { float d = Distance(x, y); return MathF.Max(d, -d - w); }, MinX, MinY, MaxX, MaxY);

    /// <summary>The shape turned by the angle (radians) about the point.</summary>
    public Shape Rotate(float cx, float cy, float angle)
    {
        float c = MathF.Cos(angle), s = MathF.Sin(angle);
        float hw = MathF.Max(MathF.Max(MathF.Abs(MinX - cx), MathF.Abs(MaxX - cx)), MathF.Max(MathF.Abs(MinY - cy), MathF.Abs(MaxY - cy))) * 1.42f;
        return new((x, y) =>
        {
            float dx = x - cx, dy = y - cy;
            return Distance(cx + dx * c + dy * s, cy - dx * s + dy * c);
        }, cx - hw, cy - hw, cx + hw, cy + hw);
    }
}
