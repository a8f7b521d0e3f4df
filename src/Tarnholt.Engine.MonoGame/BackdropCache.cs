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
/// Drawing the magnified map at once costs a software rasteriser about two frames, and making the target
/// about one, so each is a frame's work of its own: the target is made first, then the map is drawn into it
/// a band at a time, and until the last band is in the map is drawn as before. A sector's first frames and a
/// pan that stops then cost no more than a frame each.
/// </summary>
internal sealed class BackdropCache : IDisposable
{
    // A map that is being panned changes every frame; drawing it twice then would only cost more.
    private const int StillFramesBeforeCaching = 2;

    // Bands of the surface's height drawn into the target, one a frame.
    internal const int Bands = 4;

    private static readonly RasterizerState Banded = new() { CullMode = CullMode.None, ScissorTestEnable = true };

    private RenderTarget2D? target;
    private Backdrop cached, last;
    // Stands for what the target holds: a new one each time it is drawn, so a frame copying it compares unequal.
    private object drawn = new();
    private bool valid;
    private int still, framebuffer;
    // How many bands of `cached` the target holds while it is being drawn.
    private int bandsDrawn;

    public readonly record struct Backdrop(Texture2D Texture, XnaRect Source, XnaVector Position, XnaVector Origin,
        XnaVector Scale, SpriteEffects Effects, XnaColor Tint);

    /// <summary>Draws the backdrop from the cache, or false when it has not held still long enough to keep.</summary>
    public bool TryDraw(DrawContext ctx, in Backdrop backdrop)
    {
        if (backdrop == last) still++;
        else (last, still) = (backdrop, 0);
        int width = (int)ctx.ScreenSize.X, height = (int)ctx.ScreenSize.Y;
        if (!valid || backdrop != cached || target is not { } t || t.Width != width || t.Height != height)
        {
            if (still < StillFramesBeforeCaching) return false;
            if (Fit(ctx, width, height)) return false;
            if (backdrop != cached) (cached, valid, bandsDrawn) = (backdrop, false, 0);
            DrawBand(ctx, backdrop, width, height);
            if (!valid) return false;
        }
        if (framebuffer != 0 && GlCalls.Available) ctx.Frame.Copy(framebuffer, drawn);
        else ctx.Frame.Sprite(target!, SamplerState.PointClamp, BlendState.Opaque, ctx.Frame.Surface, XnaVector.Zero, null, XnaColor.White, 0f,
            XnaVector.Zero, XnaVector.One, SpriteEffects.None);
        return true;
    }

    /// <summary>
    /// Makes the target of the surface's size before any backdrop needs it. A software rasteriser takes about
    /// half a frame to make one; made while a menu stands, it is not paid for in a sector's first frames.
    /// </summary>
    public void MakeAhead(DrawContext ctx) => Fit(ctx, (int)ctx.ScreenSize.X, (int)ctx.ScreenSize.Y);

    /// <summary>Makes the target of this size if it is not; true when it is new, and so holds no band yet.</summary>
    private bool Fit(DrawContext ctx, int width, int height)
    {
        if (!KeptTarget.Fit(ctx.Device, ref target, width, height)) return false;
        (framebuffer, valid, bandsDrawn) = (0, false, 0);
        return true;
    }

    /// <summary>Draws the next band of the backdrop into the target; the last one makes the target current.</summary>
    private void DrawBand(DrawContext ctx, in Backdrop b, int width, int height)
    {
        var device = ctx.Device;
        var previous = device.GetRenderTargets();
        var scissor = device.ScissorRectangle;
        device.SetRenderTarget(target);
        int top = height * bandsDrawn / Bands, bottom = height * (bandsDrawn + 1) / Bands;
        device.ScissorRectangle = new XnaRect(0, top, width, bottom - top);
        // Drawn exactly as the world renderer would draw it on the surface; the scissor only cuts it.
        ctx.Batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp, null, Banded);
        ctx.Batch.Draw(b.Texture, b.Position, b.Source, b.Tint, 0f, b.Origin, b.Scale, b.Effects, 0f);
        ctx.Batch.End();
        framebuffer = GlCalls.Available ? GlCalls.BoundFramebuffer() : 0;
        device.SetRenderTargets(previous);
        device.ScissorRectangle = scissor;
        if (++bandsDrawn < Bands) return;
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
