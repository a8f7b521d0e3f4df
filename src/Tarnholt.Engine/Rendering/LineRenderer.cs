using System.Numerics;

namespace Tarnholt.Engine;

/// <summary>
/// A strip of line segments through world points (or points relative to the object), optionally closed,
/// with a width and a texture that repeats along it every <see cref="TextureRepeatLength"/> world units.
/// </summary>
public sealed class LineRenderer : Renderer2D
{
    private readonly List<Vector3> points = new();

    public float Width { get; set; } = 0.05f;

    /// <summary>Joins the last point back to the first.</summary>
    public bool Loop { get; set; }

    /// <summary>When false the points are in the object's local space and move with it.</summary>
    public bool UseWorldSpace { get; set; } = true;

    public float TextureRepeatLength { get; set; } = 1f;

    public int PositionCount
    {
        get => points.Count;
        set
        {
            if (value < 0) throw new ArgumentOutOfRangeException(nameof(value));
            while (points.Count > value) points.RemoveAt(points.Count - 1);
            while (points.Count < value) points.Add(Vector3.Zero);
        }
    }

    public IReadOnlyList<Vector3> Points => points;

    public void SetPosition(int index, Vector3 point) => points[index] = point;

    public Vector3 GetPosition(int index) => points[index];

    public void SetPositions(IEnumerable<Vector3> list)
    {
        points.Clear();
        points.AddRange(list);
    }

    internal override void Paint(IWorldCanvas canvas, Camera2D camera)
    {
        if (points.Count < 2) return;
        var screen = new Vector2[points.Count];
        for (int i = 0; i < points.Count; i++)
        {
            screen[i] = camera.WorldToScreen(UseWorldSpace ? points[i] : Owner.TransformPoint(points[i]));
        }
        canvas.DrawLine(new LineDraw(screen, Width * camera.PixelsPerUnit, EffectiveColor, Loop,
            Material?.TexturePath, Material?.TextureOffset.X ?? 0f, TextureRepeatLength * camera.PixelsPerUnit));
    }
}
