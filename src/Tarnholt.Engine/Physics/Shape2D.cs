/*
 * Answers point, overlap and bounds queries for circles and turned boxes. The factories make sizes
 * non-negative, and the constructor keeps the turn as a cosine and sine, so the queries need no
 * trigonometry. Overlaps picks a test by pair: two circles compare distances, a circle against a
 * box is solved in the box's own frame, and two boxes go through separating axes. Shapes that just
 * touch count as overlapping.
 */
using System.Numerics;

namespace Tarnholt.Engine;

/// <summary>A collider's shape in world units: a circle, or a box that may be turned.</summary>
public readonly struct Shape2D
{
    private Shape2D(bool isCircle, Vector2 center, float radius, Vector2 halfExtents, float degrees)
    {
        IsCircle = isCircle;
        Center = center;
        Radius = radius;
        HalfExtents = halfExtents;
        if (degrees == 0)
        {
            // Most shapes are unturned circles, made many times a tick.
            Cos = 1;
            Sin = 0;
            return;
        }
        float r = degrees * MathF.PI / 180f;
        Cos = MathF.Cos(r);
        Sin = MathF.Sin(r);
    }

    public bool IsCircle { get; }
    public Vector2 Center { get; }
    public float Radius { get; }
    public Vector2 HalfExtents { get; }
    public float Cos { get; }
    public float Sin { get; }

    public static Shape2D Circle(Vector2 center, float radius) => new(true, center, MathF.Abs(radius), Vector2.Zero, 0);

    public static Shape2D Box(Vector2 center, Vector2 halfExtents, float degrees) =>
        new(false, center, 0, Vector2.Abs(halfExtents), degrees);

    /// <summary>True when both are the same shape to the last bit.</summary>
    public bool SameAs(in Shape2D other) =>
        IsCircle == other.IsCircle && Bits(Center.X) == Bits(other.Center.X) && Bits(Center.Y) == Bits(other.Center.Y)
        && Bits(Radius) == Bits(other.Radius) && Bits(HalfExtents.X) == Bits(other.HalfExtents.X)
        && Bits(HalfExtents.Y) == Bits(other.HalfExtents.Y) && Bits(Cos) == Bits(other.Cos) && Bits(Sin) == Bits(other.Sin);

    /// <summary>
    /// Comparing bits makes a NaN equal to an identical NaN and keeps 0 and -0 apart, unlike ==.
    /// </summary>
    private static int Bits(float f) => BitConverter.SingleToInt32Bits(f);

    /// <summary>The axis-aligned bounds: minimum and maximum corner.</summary>
    public (Vector2 Min, Vector2 Max) Bounds()
    {
        if (IsCircle) return (Center - new Vector2(Radius), Center + new Vector2(Radius));
        // Each turned half side adds its reach along the world axis: half extents (2, 1) at 90
        // degrees give about (1, 2).
        float ex = MathF.Abs(Cos) * HalfExtents.X + MathF.Abs(Sin) * HalfExtents.Y;
        float ey = MathF.Abs(Sin) * HalfExtents.X + MathF.Abs(Cos) * HalfExtents.Y;
        var e = new Vector2(ex, ey);
        return (Center - e, Center + e);
    }

    /// <summary>A world point in the box's own frame (centre at the origin, axes unturned).</summary>
    private Vector2 ToLocal(Vector2 p)
    {
        var d = p - Center;
        // Turns the offset back by the box's angle: at 90 degrees, (0, 2) becomes about (2, 0).
        return new Vector2(d.X * Cos + d.Y * Sin, -d.X * Sin + d.Y * Cos);
    }

    public bool Contains(Vector2 p)
    {
        if (IsCircle) return Vector2.DistanceSquared(p, Center) <= Radius * Radius;
        var l = ToLocal(p);
        return MathF.Abs(l.X) <= HalfExtents.X && MathF.Abs(l.Y) <= HalfExtents.Y;
    }

    public bool Overlaps(in Shape2D other)
    {
        if (IsCircle && other.IsCircle)
        {
            float r = Radius + other.Radius;
            return Vector2.DistanceSquared(Center, other.Center) <= r * r;
        }
        if (IsCircle) return other.OverlapsCircle(Center, Radius);
        if (other.IsCircle) return OverlapsCircle(other.Center, other.Radius);
        return BoxesOverlap(this, other);
    }

    private bool OverlapsCircle(Vector2 c, float r)
    {
        var l = ToLocal(c);
        // A centre inside the box clamps to itself, so the distance is 0 and it overlaps. Clamping
        // needs non-negative half extents, which Box ensures.
        var nearest = Vector2.Clamp(l, -HalfExtents, HalfExtents);
        return Vector2.DistanceSquared(nearest, l) <= r * r;
    }

    // Separating axes: the two edge directions of each box.
    private static bool BoxesOverlap(in Shape2D a, in Shape2D b)
    {
        // Opposite edges are parallel, so two directions per box are enough. All are unit length,
        // which keeps the projections in world units.
        Span<Vector2> axes = stackalloc Vector2[]
        {
            new(a.Cos, a.Sin), new(-a.Sin, a.Cos), new(b.Cos, b.Sin), new(-b.Sin, b.Cos),
        };
        var d = b.Center - a.Center;
        foreach (var axis in axes)
        {
            float ra = a.Extent(axis), rb = b.Extent(axis);
            // A gap on one axis proves the boxes apart; they overlap only when no axis shows one.
            if (MathF.Abs(Vector2.Dot(d, axis)) > ra + rb) return false;
        }
        return true;
    }

    /// <summary>
    /// Half the length of the box's projection onto a unit axis.
    /// </summary>
    private float Extent(Vector2 axis) =>
        HalfExtents.X * MathF.Abs(Vector2.Dot(axis, new Vector2(Cos, Sin)))
        + HalfExtents.Y * MathF.Abs(Vector2.Dot(axis, new Vector2(-Sin, Cos)));
}
