using System.Numerics;

namespace Tarnholt.Engine;

/// <summary>A step between two cells of the mesh: a horizontal opening at height Y from X0 to X1.</summary>
public readonly record struct NavLink(int Cell, float X0, float X1, float Y);

/// <summary>
/// One convex cell of the navigation mesh: a trapezoid between two heights whose left and right sides
/// are straight. Cells meet only along their top and bottom, so every opening is horizontal.
/// </summary>
public sealed class NavCell
{
    internal readonly List<NavLink> links = new();

    internal NavCell(int index, float bottom, float top, float leftBottom, float leftTop, float rightBottom, float rightTop)
    {
        Index = index;
        Bottom = bottom;
        Top = top;
        LeftBottom = leftBottom;
        LeftTop = leftTop;
        RightBottom = rightBottom;
        RightTop = rightTop;
    }

    public int Index { get; }
    public float Bottom { get; }
    public float Top { get; }
    public float LeftBottom { get; }
    public float LeftTop { get; }
    public float RightBottom { get; }
    public float RightTop { get; }

    /// <summary>Which connected piece of the mesh the cell belongs to.</summary>
    public int Island { get; internal set; }

    public IReadOnlyList<NavLink> Links => links;

    public float LeftAt(float y) => Side(LeftBottom, LeftTop, y);
    public float RightAt(float y) => Side(RightBottom, RightTop, y);

    private float Side(float atBottom, float atTop, float y)
    {
        float h = Top - Bottom;
        if (h <= 0) return atBottom;
        float t = Math.Clamp((y - Bottom) / h, 0f, 1f);
        return atBottom + (atTop - atBottom) * t;
    }

    /// <summary>Corners counter-clockwise from the bottom left.</summary>
    public Vector2[] Corners() => new[]
    {
        new Vector2(LeftBottom, Bottom), new Vector2(RightBottom, Bottom),
        new Vector2(RightTop, Top), new Vector2(LeftTop, Top),
    };

    public float Area => 0.5f * ((RightBottom - LeftBottom) + (RightTop - LeftTop)) * (Top - Bottom);

    public Vector2 Center
    {
        get
        {
            float y = (Bottom + Top) * 0.5f;
            return new Vector2((LeftAt(y) + RightAt(y)) * 0.5f, y);
        }
    }

    public (Vector2 Min, Vector2 Max) Bounds() =>
        (new Vector2(MathF.Min(LeftBottom, LeftTop), Bottom), new Vector2(MathF.Max(RightBottom, RightTop), Top));

    public bool Contains(Vector2 p, float tolerance = 1e-4f) =>
        p.Y >= Bottom - tolerance && p.Y <= Top + tolerance
        && p.X >= LeftAt(p.Y) - tolerance && p.X <= RightAt(p.Y) + tolerance;

    /// <summary>The point of the cell nearest to p (p itself when inside).</summary>
    public Vector2 ClosestPoint(Vector2 p)
    {
        if (Contains(p, 0)) return p;
        var c = Corners();
        var best = c[0];
        float bestD = float.MaxValue;
        for (int i = 0; i < 4; i++)
        {
            var q = ClosestOnSegment(p, c[i], c[(i + 1) % 4]);
            float d = Vector2.DistanceSquared(p, q);
            if (d < bestD) { bestD = d; best = q; }
        }
        return best;
    }

    internal static Vector2 ClosestOnSegment(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        float len = ab.LengthSquared();
        if (len <= 0) return a;
        float t = Math.Clamp(Vector2.Dot(p - a, ab) / len, 0f, 1f);
        return a + ab * t;
    }
}
