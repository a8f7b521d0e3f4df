using System.Numerics;

namespace Tarnholt.Engine;

/// <summary>A circle collider; the radius grows with the larger of the object's x and y scale.</summary>
public sealed class CircleCollider2D : Collider2D
{
    private float radius = 0.5f;

    public float Radius
    {
        get => radius;
        set { radius = value; ShapeChanged(); }
    }

    public override Shape2D WorldShape()
    {
        var s = Owner.WorldScale;
        return Shape2D.Circle(WorldCenter(), Radius * MathF.Max(MathF.Abs(s.X), MathF.Abs(s.Y)));
    }
}
