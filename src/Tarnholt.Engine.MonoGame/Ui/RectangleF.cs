using Microsoft.Xna.Framework;

namespace Tarnholt.Engine.MonoGame;

/// <summary>A rectangle of screen pixels with fractional edges, y down.</summary>
internal readonly record struct RectangleF(float X, float Y, float Width, float Height)
{
    public float Right => X + Width;
    public float Bottom => Y + Height;

    /// <summary>The whole-pixel rectangle that covers this one.</summary>
    public Rectangle Outer()
    {
        int x0 = (int)MathF.Floor(X), y0 = (int)MathF.Floor(Y);
        int x1 = (int)MathF.Ceiling(Right), y1 = (int)MathF.Ceiling(Bottom);
        return new Rectangle(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }
}
