using System.Numerics;

namespace Tarnholt.Engine;

/// <summary>Queries on the running engine's colliders, as game code writes them.</summary>
public static class Physics2D
{
    /// <summary>The front-most shown collider at a world point, or null.</summary>
    public static Collider2D? OverlapPoint(Vector2 worldPoint) => Physics2DWorld.Get().OverlapPoint(worldPoint);

    public static List<Collider2D> OverlapPointAll(Vector2 worldPoint) => Physics2DWorld.Get().OverlapPointAll(worldPoint);
}
