using System.Numerics;
using Tarnholt.Engine;

namespace Tarnholt.Engine.Tests.Navigation;

/// <summary>Maps for navigation tests and benchmarks: rectangles, and a field strewn with turned boxes.</summary>
public static class NavMaps
{
    public static Vector2[] Rect(float x0, float y0, float x1, float y1) =>
        new[] { new Vector2(x0, y0), new Vector2(x1, y0), new Vector2(x1, y1), new Vector2(x0, y1) };

    /// <summary>A box of the given half size turned by an angle in degrees about its centre.</summary>
    public static Vector2[] Box(Vector2 center, Vector2 half, float degrees)
    {
        float r = degrees * MathF.PI / 180f, c = MathF.Cos(r), s = MathF.Sin(r);
        var corners = new[] { new Vector2(-half.X, -half.Y), new Vector2(half.X, -half.Y), new Vector2(half.X, half.Y), new Vector2(-half.X, half.Y) };
        return corners.Select(p => center + new Vector2(p.X * c - p.Y * s, p.X * s + p.Y * c)).ToArray();
    }

    /// <summary>A width × height field with boxes of 0.3 to 1.5 half size at seeded places; boxes may overlap.</summary>
    public static (Vector2[][] Walkable, Vector2[][] Obstacles) Field(int seed, float width, float height, int obstacles)
    {
        var rng = new GameRandom(seed);
        var list = new List<Vector2[]>();
        for (int i = 0; i < obstacles; i++)
        {
            var center = new Vector2(rng.Range(2f, width - 2f), rng.Range(2f, height - 2f));
            var half = new Vector2(rng.Range(0.3f, 1.5f), rng.Range(0.3f, 1.5f));
            list.Add(Box(center, half, rng.Range(0, 4) == 0 ? 0f : rng.Range(0f, 90f)));
        }
        return (new[] { Rect(0, 0, width, height) }, list.ToArray());
    }
}
