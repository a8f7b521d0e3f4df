using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaRect = Microsoft.Xna.Framework.Rectangle;
using XnaVector = Microsoft.Xna.Framework.Vector2;

namespace Tarnholt.Engine.MonoGame;

/// <summary>
/// Keeps the picture under everything else (an opaque sprite that covers the whole surface, as a sector's
/// map does) drawn into a target of the surface's size while it holds still, and copies that each frame with
/// no blending and no filtering. A software rasteriser pays for every pixel: a straight copy costs far less
/// than a magnified, filtered, blended map, and what it shows is the same to the bit. Where OpenGL's own
/// framebuffer copy is reachable it is used, which a software rasteriser does as a plain memory copy.
/// </summary>
internal sealed class BackdropCache : IDisposable
{
    // A map that is being panned changes every frame; drawing it twice then would only cost more.
    private const int StillFramesBeforeCaching = 2;

    private RenderTarget2D? target;
    private Backdrop cached, last;
    // Stands for what the target holds: a new one each time it is drawn, so a frame copying it compares unequal.
    private object drawn = new();
    private bool valid;
    private int still, framebuffer;

    public readonly record struct Backdrop(Texture2D Texture, XnaRect Source, XnaVector Position, XnaVector Origin,
        XnaVector Scale, SpriteEffects Effects, XnaColor Tint);

    /// <summary>Draws the backdrop from the cache, or false when it has not held still long enough to keep.</summary>
    public bool TryDraw(DrawContext ctx, in Backdrop backdrop)
    {
        if (backdrop == last) still++;
        else (last, still) = (backdrop, 0);
        int width = (int)ctx.ScreenSize.X, height = (int)ctx.ScreenSize.Y;
        bool current = valid && backdrop == cached && target is { } t && t.Width == width && t.Height == height;
        if (!current)
        {
            if (still < StillFramesBeforeCaching) return false;
            Render(ctx, backdrop, width, height);
        }
        if (framebuffer != 0 && GlCalls.Available) ctx.Frame.Copy(framebuffer, drawn);
        else ctx.Frame.Sprite(target!, SamplerState.PointClamp, BlendState.Opaque, ctx.Frame.Surface, XnaVector.Zero, null, XnaColor.White, 0f,
            XnaVector.Zero, XnaVector.One, SpriteEffects.None);
        return true;
    }

    private void Render(DrawContext ctx, in Backdrop b, int width, int height)
    {
        var device = ctx.Device;
        if (KeptTarget.Fit(device, ref target, width, height)) framebuffer = 0;
        var previous = device.GetRenderTargets();
        device.SetRenderTarget(target);
        // Drawn exactly as the world renderer would draw it on the surface.
        ctx.Batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp, null, RasterizerState.CullNone);
        ctx.Batch.Draw(b.Texture, b.Position, b.Source, b.Tint, 0f, b.Origin, b.Scale, b.Effects, 0f);
        ctx.Batch.End();
        framebuffer = GlCalls.Available ? GlCalls.BoundFramebuffer() : 0;
        device.SetRenderTargets(previous);
        cached = b;
        drawn = new object();
        valid = true;
    }

    public void Dispose()
    {
        target?.Dispose();
        target = null;
        valid = false;
        framebuffer = 0;
    }
}
