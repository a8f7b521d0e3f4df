using System.Numerics;

namespace Tarnholt.Engine;

/// <summary>A box collider: full size in local units, scaled and turned with its object.</summary>
public sealed class BoxCollider2D : Collider2D
{
    private Vector2 size = Vector2.One;

    public Vector2 Size
    {
        get => size;
        set { size = value; ShapeChanged(); }
    }

    public override Shape2D WorldShape()
    {
        var s = Owner.WorldScale;
        return Shape2D.Box(WorldCenter(), new Vector2(Size.X * s.X, Size.Y * s.Y) * 0.5f, Owner.Rotation);
    }
}
