using System.Numerics;

namespace Tarnholt.Engine;

/// <summary>The shape of a radial fill, worked out once for every backend that draws one.</summary>
public static class UiRadialFill
{
    /// <summary>
    /// The edge of the filled part of a unit square (y up), seen from its centre: from the origin's side,
    /// through every corner the sweep passes, to where the sweep ends.
    /// </summary>
    public static List<Vector2> Outline(float amount, int origin, bool clockwise)
    {
        float start = origin switch { 1 => 0f, 2 => 270f, 3 => 180f, _ => 90f };
        float sweep = Math.Clamp(amount, 0f, 1f) * 360f;
        float dir = clockwise ? -1f : 1f;
        var angles = new List<float> { 0f };
        for (int k = 0; k < 4; k++)
        {
            // Corners lie at 45 + 90 n degrees; measured from the start along the sweep.
            float corner = 45f + 90f * k;
            float along = ((corner - start) * dir % 360f + 360f) % 360f;
            if (along > 0 && along < sweep) angles.Add(along);
        }
        angles.Add(sweep);
        angles.Sort();
        var points = new List<Vector2>(angles.Count);
        foreach (var a in angles)
        {
            float rad = (start + dir * a) * MathF.PI / 180f;
            var d = new Vector2(MathF.Cos(rad), MathF.Sin(rad));
            float t = 0.5f / MathF.Max(MathF.Abs(d.X), MathF.Abs(d.Y));
            points.Add(new Vector2(0.5f, 0.5f) + d * t);
        }
        return points;
    }
}
