using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace Tarnholt.Engine.MonoGame;

/// <summary>
/// Draws the interface: every shown canvas from back to front, and within a canvas every element in
/// child order, so later ones end up on top. Masks clip through the scissor rectangle. Layout runs
/// first, so what is drawn is what the pointer hits.
/// </summary>
public sealed class UiRenderer : IFrameRenderer
{
    public const int RendererOrder = 500;

    private static readonly RasterizerState Scissored = new() { CullMode = CullMode.None, ScissorTestEnable = true };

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
        heightPerEm = UiFonts.Get(runtime).Font?.HeightPerEm ?? 1f;
        UiLayout.RebuildAll(runtime);
        var full = new Rectangle(0, 0, (int)context.ScreenSize.X, (int)context.ScreenSize.Y);
        foreach (var canvas in UiCanvas.BackToFront(runtime))
        {
            if (!canvas.Owner.ActiveInHierarchy) continue;
            Walk(canvas.Owner, canvas, full);
        }
        EndBatch();
    }

    internal DrawContext Context => ctx;

    internal void BeginBatch(Rectangle clip)
    {
        if (batchOpen && clip == currentClip) return;
        EndBatch();
        currentClip = clip;
        ctx.Device.ScissorRectangle = clip;
        ctx.Batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp, DepthStencilState.None, Scissored);
        batchOpen = true;
    }

    internal void EndBatch()
    {
        if (!batchOpen) return;
        ctx.Batch.End();
        batchOpen = false;
    }

    internal Rectangle CurrentClip => currentClip;

    internal static RasterizerState ScissorState => Scissored;

    /// <summary>Colour as the batch wants it: alpha premultiplied into the channels.</summary>
    internal static XnaColor Premultiplied(Color c)
    {
        float a = Math.Clamp(c.A, 0f, 1f);
        return new XnaColor(c.R * a, c.G * a, c.B * a, a);
    }

    /// <summary>A canvas rectangle (y up) in screen pixels (y down).</summary>
    internal static RectangleF ToScreen(UiCanvas canvas, UiBounds b)
    {
        float s = canvas.Scale;
        float h = canvas.ScreenSize.Y;
        return new RectangleF(b.X * s, h - b.YMax * s, b.Width * s, b.Height * s);
    }

    private void Walk(SceneObject node, UiCanvas canvas, Rectangle clip)
    {
        if (!node.ActiveInHierarchy || clip.Width <= 0 || clip.Height <= 0) return;
        foreach (var c in node.Components)
        {
            if (!c.IsActiveAndEnabled) continue;
            if (c is UiImage image) images.Paint(image, canvas, clip);
            else if (c is UiText text) PaintText(text, canvas, clip);
        }
        var childClip = clip;
        // An input field keeps a long text inside its box, as a mask would.
        bool clips = node.GetComponent<UiMask>() is { Enabled: true } || node.GetComponent<UiInputField>() is { Enabled: true };
        if (clips && node.GetComponent<UiRect>() is { } maskRect)
        {
            childClip = Rectangle.Intersect(clip, ToScreen(canvas, maskRect.Bounds).Outer());
        }
        foreach (var child in node.Children) Walk(child, canvas, childClip);
        if (node.GetComponent<UiInputField>() is { IsActiveAndEnabled: true, CaretVisible: true } field
            && field.CaretBounds() is { } caret && field.TextComponent is { } label)
        {
            BeginBatch(childClip);
            var r = ToScreen(canvas, caret);
            Fill(new RectangleF(MathF.Round(r.X), r.Y, MathF.Max(1, MathF.Round(r.Width)), r.Height), label.DrawColor);
        }
    }

    internal void Fill(RectangleF r, Color color) =>
        ctx.Batch.Draw(ctx.Pixel, new Vector2(r.X, r.Y), null, Premultiplied(color), 0f, Vector2.Zero, new Vector2(r.Width, r.Height), SpriteEffects.None, 0f);

    private void PaintText(UiText text, UiCanvas canvas, Rectangle clip)
    {
        var own = text.DrawColor;
        if (own.A <= 0.001f || text.Text.Length == 0) return;
        var block = text.DrawnLayout();
        if (block.Lines.Count == 0) return;
        float s = canvas.Scale;
        // Layout measures in em sizes; the rasteriser sizes a font by its ascender-to-descender height.
        float px = text.FontSize * s * heightPerEm;
        float rounded = Math.Clamp(MathF.Round(px), 6, 256);
        var font = ctx.Font(rounded);
        // The font is rasterised at a whole size and scaled to the exact one the layout measured with.
        var scale = new Vector2(px / rounded);
        float screenH = canvas.ScreenSize.Y;
        BeginBatch(clip);
        foreach (var line in block.Lines)
        {
            var origin = text.LineOrigin(block, line);
            foreach (var run in line.Runs)
            {
                var c = run.Color is { } rc ? new Color(rc.R, rc.G, rc.B, rc.A * own.A) : own;
                var at = new Vector2(MathF.Round((origin.X + run.X) * s), MathF.Round(screenH - origin.Y * s));
                font.DrawText(ctx.Batch, run.Text, at, Premultiplied(c), scale: scale);
            }
        }
    }
}
