using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaRect = Microsoft.Xna.Framework.Rectangle;
using XnaVector = Microsoft.Xna.Framework.Vector2;

namespace Tarnholt.Engine.MonoGame;

/// <summary>
/// Draws the map through the main camera: the camera's background, then every renderer in the engine's
/// drawing order (sprites, line strips, rings, particles) through a <see cref="SpriteQueue"/>. The background is laid
/// only when the first picture does not cover it all, and a still, opaque first picture comes from
/// <see cref="BackdropCache"/>.
/// </summary>
public sealed class WorldRenderer : IFrameRenderer, IWorldCanvas, IDisposable
{
    public const int RendererOrder = 0;

    private readonly BackdropCache backdrop = new();
    // A second into the first menu: late enough to stay out of the first frames, early enough for a first journey.
    private const int FramesBeforeMakingAhead = 60;
    private int framesWithoutWorld;
    private DrawContext? context;
    private readonly SpriteQueue queue = new();
    private SamplerState sampler = SamplerState.LinearClamp;
    private Texture2D? softDot;
    private Color background;
    private bool nothingDrawn;

    public int Order => RendererOrder;

    /// <summary>With a camera, every pixel is this renderer's: the host's clear would be painted over.</summary>
    public bool CoversSurface(EngineRuntime runtime) => Camera2D.Main is not null;

    public void Draw(DrawContext ctx, EngineRuntime runtime)
    {
        var camera = Camera2D.Main;
        if (camera is null)
        {
            if (framesWithoutWorld < FramesBeforeMakingAhead && ++framesWithoutWorld == FramesBeforeMakingAhead) backdrop.MakeAhead(ctx);
            return;
        }
        context = ctx;
        background = camera.Background;
        nothingDrawn = true;
        queue.SetSurface(ctx.ScreenSize.X, ctx.ScreenSize.Y);
        WorldPainter.Paint(runtime, this, camera);
        if (nothingDrawn) LayBackground();
        queue.Flush(ctx.Frame, BlendState.AlphaBlend, ctx.Frame.Surface);
        context = null;
    }

    /// <summary>Before the first draw of a frame: the camera's background, as a clear when nothing shows through it.</summary>
    private void LayBackground()
    {
        if (!nothingDrawn) return;
        nothingDrawn = false;
        var ctx = context!;
        if (background.A >= 1f)
        {
            ctx.Frame.Clear(DrawContext.ToXna(background));
            return;
        }
        ctx.Frame.Clear(DrawContext.SurfaceClear);
        ctx.FillRect(0, 0, ctx.ScreenSize.X, ctx.ScreenSize.Y, background);
    }

    public void Dispose() => backdrop.Dispose();

    private void Begin(SamplerState state) => sampler = state;

    private void Put(Texture2D tex, XnaVector position, XnaRect? source, XnaColor color, float rotation, XnaVector origin, XnaVector scale, SpriteEffects effects) =>
        queue.Add(tex, sampler, position, source, color, rotation, origin, scale, effects);

    // Pictures are uploaded premultiplied, so a tint must be premultiplied too.
    private static XnaColor Tint(Color c)
    {
        float a = Math.Clamp(c.A, 0f, 1f);
        return new XnaColor(c.R * a, c.G * a, c.B * a, a);
    }

    private static XnaVector V(System.Numerics.Vector2 v) => new(v.X, v.Y);

    public void DrawSprite(in SpriteDraw s)
    {
        var ctx = context!;
        var tex = ctx.Textures.Get(s.TexturePath);
        if (tex is null) return;
        var effects = (s.FlipX ? SpriteEffects.FlipHorizontally : SpriteEffects.None) | (s.FlipY ? SpriteEffects.FlipVertically : SpriteEffects.None);
        var origin = s.Origin;
        if (s.FlipX) origin.X = s.Region.Width - origin.X;
        if (s.FlipY) origin.Y = s.Region.Height - origin.Y;
        var source = new XnaRect(s.Region.X, s.Region.Y, s.Region.Width, s.Region.Height);
        var tint = Tint(s.Color);
        float left = s.Position.X - origin.X * s.Scale.X, top = s.Position.Y - origin.Y * s.Scale.Y;
        float width = s.Region.Width * s.Scale.X, height = s.Region.Height * s.Scale.Y;
        if (nothingDrawn && s.Rotation == 0f && tint.A == 255 && Covers(ctx, left, top, width, height) && ctx.Textures.IsOpaque(tex)
            && backdrop.TryDraw(ctx, new BackdropCache.Backdrop(tex, source, V(s.Position), V(origin), V(s.Scale), effects, tint)))
        {
            nothingDrawn = false;
            ctx.NoteCover(0, 0, ctx.ScreenSize.X, ctx.ScreenSize.Y);
            return;
        }
        LayBackground();
        Begin(SamplerState.LinearClamp);
        if (s.Rotation == 0f) ctx.NoteCover(left, top, width, height);
        Put(tex, V(s.Position), source, tint, s.Rotation, V(origin), V(s.Scale), effects);
    }

    private static bool Covers(DrawContext ctx, float left, float top, float width, float height) =>
        width > 0 && height > 0 && left <= 0 && top <= 0 && left + width >= ctx.ScreenSize.X && top + height >= ctx.ScreenSize.Y;

    public void DrawLine(in LineDraw line)
    {
        var pts = line.Points;
        int segments = line.Closed ? pts.Length : pts.Length - 1;
        var tex = line.TexturePath is null ? null : context!.Textures.Get(line.TexturePath);
        var color = Tint(line.Color);
        float along = 0f;
        LayBackground();
        Begin(tex is null ? SamplerState.LinearClamp : SamplerState.LinearWrap);
        for (int i = 0; i < segments; i++)
        {
            var a = pts[i];
            var b = pts[(i + 1) % pts.Length];
            float length = System.Numerics.Vector2.Distance(a, b);
            if (length <= 0.0001f) continue;
            float angle = MathF.Atan2(b.Y - a.Y, b.X - a.X);
            if (tex is null)
            {
                Put(context!.Pixel, V(a), null, color, angle, new XnaVector(0f, 0.5f), new XnaVector(length, line.Width), SpriteEffects.None);
            }
            else
            {
                // The texture repeats every RepeatPixels along the strip, shifted by the offset in repeats.
                float repeat = MathF.Max(1f, line.RepeatPixels);
                float texelsPerPixel = tex.Width / repeat;
                int u = (int)MathF.Round((along / repeat + line.TextureOffset) * tex.Width);
                int w = Math.Max(1, (int)MathF.Round(length * texelsPerPixel));
                Put(tex, V(a), new XnaRect(u, 0, w, tex.Height), color, angle, new XnaVector(0f, tex.Height / 2f),
                    new XnaVector(length / w, line.Width / tex.Height), SpriteEffects.None);
            }
            along += length;
        }
        // Round off the joints of thick plain lines so corners do not show notches.
        if (tex is null && line.Width >= 3f)
        {
            int joints = line.Closed ? pts.Length : pts.Length - 2;
            for (int j = 0; j < joints; j++)
            {
                var p = pts[line.Closed ? j : j + 1];
                DrawDot(p, line.Width, line.Color);
            }
        }
    }

    public void DrawRing(in RingDraw ring)
    {
        LayBackground();
        Begin(SamplerState.LinearClamp);
        float filled = Math.Clamp(ring.FilledAngle, 0f, 360f);
        int steps = Math.Max(6, (int)MathF.Ceiling(filled / 6f));
        var color = Tint(ring.Color);
        float start = ring.StartAngle * MathF.PI / 180f;
        float sweep = filled * MathF.PI / 180f;
        // Screen y points down: an angle counter-clockwise from the right is (cos, -sin); clockwise runs down the angles.
        var center = ring.Center;
        float radius = ring.Radius;
        System.Numerics.Vector2 At(float t) => center + new System.Numerics.Vector2(MathF.Cos(start - sweep * t), -MathF.Sin(start - sweep * t)) * radius;
        var prev = At(0);
        for (int i = 1; i <= steps; i++)
        {
            var next = At(i / (float)steps);
            var d = next - prev;
            float len = d.Length();
            // A little overlap hides the seams between the pieces.
            Put(context!.Pixel, V(prev), null, color, MathF.Atan2(d.Y, d.X), new XnaVector(0f, 0.5f),
                new XnaVector(len + 0.75f, ring.Thickness), SpriteEffects.None);
            prev = next;
        }
    }

    public void DrawParticle(in ParticleDraw p)
    {
        var tex = p.TexturePath is null ? null : context!.Textures.Get(p.TexturePath);
        if (tex is null)
        {
            DrawDot(p.Center, p.Size, p.Color, soft: true);
            return;
        }
        LayBackground();
        Begin(SamplerState.LinearClamp);
        Put(tex, V(p.Center), null, Tint(p.Color), 0f, new XnaVector(tex.Width / 2f, tex.Height / 2f),
            new XnaVector(p.Size / MathF.Max(tex.Width, tex.Height)), SpriteEffects.None);
    }

    private void DrawDot(System.Numerics.Vector2 center, float size, Color color, bool soft = false)
    {
        var tex = softDot ??= MakeDot(context!.Device);
        LayBackground();
        Begin(SamplerState.LinearClamp);
        var src = soft ? new XnaRect(0, 0, 64, 64) : new XnaRect(64, 0, 64, 64);
        Put(tex, V(center), src, Tint(color), 0f, new XnaVector(32f, 32f), new XnaVector(size / 64f), SpriteEffects.None);
    }

    /// <summary>A soft round dot (left half) and a hard-edged disc (right half), premultiplied white.</summary>
    private static Texture2D MakeDot(GraphicsDevice device)
    {
        const int size = 64;
        var data = new XnaColor[size * 2 * size];
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                float dx = (x + 0.5f - size / 2f) / (size / 2f), dy = (y + 0.5f - size / 2f) / (size / 2f);
                float r = MathF.Sqrt(dx * dx + dy * dy);
                float soft = Math.Clamp(1f - r, 0f, 1f);
                soft *= soft;
                float hard = Math.Clamp((1f - r) * size / 2f, 0f, 1f);
                data[y * size * 2 + x] = new XnaColor(soft, soft, soft, soft);
                data[y * size * 2 + size + x] = new XnaColor(hard, hard, hard, hard);
            }
        }
        var tex = new Texture2D(device, size * 2, size);
        tex.SetData(data);
        return tex;
    }
}
