/*
 * Turns the object's position, rotation and scale, with the sprite's region and pivot, into a
 * single draw call; Bounds derives a world rectangle from the same scale and pivot.
 */
using System.Numerics;

namespace Tarnholt.Engine;

/// <summary>Draws a sprite at its object, scaled and turned with it.</summary>
public sealed class SpriteRenderer : Renderer2D
{
    public Sprite? Sprite { get; set; }
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }

    /// <summary>World-space bounds of the drawn sprite (unturned): minimum and maximum corner.</summary>
    public (Vector2 Min, Vector2 Max) Bounds
    {
        get
        {
            if (Sprite is null) return (Owner.Position2, Owner.Position2);
            var s = Owner.WorldScale;
            var size = Sprite.WorldSize * new Vector2(MathF.Abs(s.X), MathF.Abs(s.Y));
            var min = Owner.Position2 - Sprite.Pivot * size;
            return (min, min + size);
        }
    }

    internal override void Paint(IWorldCanvas canvas, Camera2D camera)
    {
        if (Sprite is null || Sprite.Region.Width <= 0 || Sprite.Region.Height <= 0) return;
        var scale = Owner.WorldScale;
        // Screen pixels per picture pixel at scale 1: 50 camera pixels per unit over 100 sprite
        // pixels per unit gives 0.5.
        float texel = camera.PixelsPerUnit / Sprite.PixelsPerUnit;
        var r = Sprite.Region;
        // Pivot Y counts up but region pixels count down, so 0.25 in a region 40 high becomes 30.
        // Negative scale is sent as a flip, cancelling a set FlipX or FlipY.
        canvas.DrawSprite(new SpriteDraw(
            Sprite.TexturePath,
            r,
            camera.WorldToScreen(Owner.Position),
            new Vector2(Sprite.Pivot.X * r.Width, (1f - Sprite.Pivot.Y) * r.Height),
            new Vector2(MathF.Abs(scale.X) * texel, MathF.Abs(scale.Y) * texel),
            -Owner.Rotation * MathF.PI / 180f,
            EffectiveColor,
            FlipX ^ scale.X < 0,
            FlipY ^ scale.Y < 0));
    }
}
