using System.Numerics;

namespace Tarnholt.Engine;

/// <summary>
/// A ring around its object whose filled part is an angle in degrees read from the material parameter
/// <see cref="ArcParameter"/> (360 a full ring, 0 nothing), starting at the top and running clockwise.
/// </summary>
public sealed class RingRenderer : Renderer2D
{
    public const string ArcParameter = "_Arc1";

    public RingRenderer() => Material = new Material();

    public float Radius { get; set; } = 0.5f;
    public float Thickness { get; set; } = 0.08f;

    /// <summary>The filled angle, stored in the material so code that holds the material can drive it.</summary>
    public float FilledAngle
    {
        get => Math.Clamp(Material?.GetFloat(ArcParameter, 360f) ?? 360f, 0f, 360f);
        set => (Material ??= new Material()).SetFloat(ArcParameter, value);
    }

    internal override void Paint(IWorldCanvas canvas, Camera2D camera)
    {
        float angle = FilledAngle;
        if (angle <= 0) return;
        var s = Owner.WorldScale;
        float scale = MathF.Max(MathF.Abs(s.X), MathF.Abs(s.Y));
        canvas.DrawRing(new RingDraw(camera.WorldToScreen(Owner.Position), Radius * scale * camera.PixelsPerUnit,
            Thickness * scale * camera.PixelsPerUnit, 90f - Owner.Rotation, angle, EffectiveColor));
    }
}
