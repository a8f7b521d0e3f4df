using FontStashSharp.Interfaces;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace Tarnholt.Engine.MonoGame;

/// <summary>
/// Draws the interface with the sprite batch, from the draw calls the engine makes of it
/// (<see cref="UiDrawing"/>), into the frame's recorder. Clips become scissor rectangles, and within one clip the
/// draws (glyphs included) go through a <see cref="SpriteQueue"/> that groups them by picture.
/// </summary>
public sealed class UiRenderer : IFrameRenderer, IUiDrawTarget, IFontStashRenderer
{
    public const int RendererOrder = 500;

    private readonly SpriteQueue queue = new();
    private DrawContext ctx = null!;
    private UiImagePainter images = null!;
    private Rectangle currentClip;
    private bool batchOpen;
    private float heightPerEm = 1f;

    public int Order => RendererOrder;

    public void Draw(DrawContext context, EngineRuntime runtime)
    {
        ctx = context;
        images ??= new UiImagePainter(this);
        queue.SetSurface(ctx.ScreenSize.X, ctx.ScreenSize.Y);
        heightPerEm = UiFonts.Get(runtime).Font?.HeightPerEm ?? 1f;
        UiDrawing.Paint(runtime, this);
        EndBatch();
    }

    internal DrawContext Context => ctx;

    /// <summary>The whole-pixel rectangle that covers a clip.</summary>
    internal static Rectangle Outer(ScreenRect r)
    {
        int x0 = (int)MathF.Floor(r.X), y0 = (int)MathF.Floor(r.Y);
        int x1 = (int)MathF.Ceiling(r.Right), y1 = (int)MathF.Ceiling(r.Bottom);
        return new Rectangle(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }

    internal void BeginBatch(ScreenRect clipArea)
    {
        var clip = Rectangle.Intersect(Outer(clipArea), new Rectangle(0, 0, (int)ctx.ScreenSize.X, (int)ctx.ScreenSize.Y));
        if (batchOpen && clip == currentClip) return;
        EndBatch();
        currentClip = clip;
        batchOpen = true;
    }

    internal void EndBatch()
    {
        if (!batchOpen) return;
        queue.Flush(ctx.Frame, BlendState.AlphaBlend, currentClip);
        batchOpen = false;
    }

    /// <summary>One quad inside the open clip.</summary>
    internal void Put(Texture2D texture, Vector2 position, Rectangle? source, XnaColor color, float rotation, Vector2 origin, Vector2 scale) =>
        queue.Add(texture, SamplerState.LinearClamp, position, source, color, rotation, origin, scale, SpriteEffects.None);

    GraphicsDevice IFontStashRenderer.GraphicsDevice => ctx.Device;

    // The font hands its glyphs over here, as its own sprite-batch renderer would hand them to the batch.
    void IFontStashRenderer.Draw(Texture2D texture, Vector2 pos, Rectangle? src, XnaColor color, float rotation, Vector2 scale, float depth) =>
        Put(texture, pos, src, color, rotation, Vector2.Zero, scale);

    /// <summary>Colour as the batch wants it: alpha premultiplied into the channels.</summary>
    internal static XnaColor Premultiplied(Color c)
    {
        float a = Math.Clamp(c.A, 0f, 1f);
        return new XnaColor(c.R * a, c.G * a, c.B * a, a);
    }

    public void DrawImage(in UiImageDraw image) => images.Paint(image);

    public void FillRect(in UiFillDraw fill)
    {
        BeginBatch(fill.Clip);
        var r = fill.Rect;
        ctx.NoteCover(r.X, r.Y, r.Width, r.Height);
        Put(ctx.Pixel, new Vector2(r.X, r.Y), null, Premultiplied(fill.Color), 0f, Vector2.Zero, new Vector2(r.Width, r.Height));
    }

    public void DrawText(in UiTextDraw text)
    {
        // Layout measures in em sizes; the rasteriser sizes a font by its ascender-to-descender height.
        float px = text.EmPixels * heightPerEm;
        float rounded = Math.Clamp(MathF.Round(px), 6, 256);
        var font = ctx.Font(rounded);
        BeginBatch(text.Clip);
        // The font is rasterised at a whole size and scaled to the exact one the layout measured with.
        font.DrawText(this, text.Text, new Vector2(text.Position.X, text.Position.Y), Premultiplied(text.Color), scale: new Vector2(px / rounded));
    }
}
