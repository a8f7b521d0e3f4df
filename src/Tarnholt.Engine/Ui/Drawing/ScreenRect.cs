namespace Tarnholt.Engine;

/// <summary>A rectangle of screen pixels with fractional edges, origin top left, y down.</summary>
public readonly record struct ScreenRect(float X, float Y, float Width, float Height)
{
    public float Right => X + Width;
    public float Bottom => Y + Height;
    public bool IsEmpty => Width <= 0 || Height <= 0;

    /// <summary>Where a canvas rectangle (canvas units, y up) lies on the screen.</summary>
    public static ScreenRect FromCanvas(UiCanvas canvas, UiBounds b)
    {
        float s = canvas.Scale;
        return new ScreenRect(b.X * s, canvas.ScreenSize.Y - b.YMax * s, b.Width * s, b.Height * s);
    }

    public ScreenRect Intersect(ScreenRect o)
    {
        float x0 = MathF.Max(X, o.X), y0 = MathF.Max(Y, o.Y);
        float x1 = MathF.Min(Right, o.Right), y1 = MathF.Min(Bottom, o.Bottom);
        return new ScreenRect(x0, y0, MathF.Max(0, x1 - x0), MathF.Max(0, y1 - y0));
    }

    public bool Contains(System.Numerics.Vector2 p) => p.X >= X && p.X <= Right && p.Y >= Y && p.Y <= Bottom;
}
