using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaRect = Microsoft.Xna.Framework.Rectangle;
using XnaVector = Microsoft.Xna.Framework.Vector2;

namespace Tarnholt.Engine.MonoGame;

/// <summary>
/// Draws the map through the main camera: the camera's background, then every renderer in the engine's
/// drawing order (sprites, line strips, rings, particles) with one sprite batch.
/// </summary>
public sealed class WorldRenderer : IFrameRenderer, IWorldCanvas
{
    public const int RendererOrder = 0;

    private DrawContext? context;
    private SamplerState? sampler;
    private Texture2D? softDot;

    public int Order => RendererOrder;

    public void Draw(DrawContext ctx, EngineRuntime runtime)
    {
        var camera = Camera2D.Main;
        if (camera is null) return;
        context = ctx;
        Begin(SamplerState.LinearClamp);
        ctx.FillRect(0, 0, ctx.ScreenSize.X, ctx.ScreenSize.Y, camera.Background);
        WorldPainter.Paint(runtime, this, camera);
        ctx.Batch.End();
        sampler = null;
        context = null;
    }

    private void Begin(SamplerState state)
    {
        if (sampler == state) return;
        if (sampler is not null) context!.Batch.End();
        sampler = state;
        context!.Batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, state, null, RasterizerState.CullNone);
    }

    // Pictures are uploaded premultiplied, so a tint must be premultiplied too.
    private static XnaColor Tint(Color c)
    {
        float a = Math.Clamp(c.A, 0f, 1f);
        return new XnaColor(c.R * a, c.G * a, c.B * a, a);
    }

    private static XnaVector V(System.Numerics.Vector2 v) => new(v.X, v.Y);

    public void DrawSprite(in SpriteDraw s)
    {
        var tex = context!.Textures.Get(s.TexturePath);
        if (tex is null) return;
        Begin(SamplerState.LinearClamp);
        var effects = (s.FlipX ? SpriteEffects.FlipHorizontally : SpriteEffects.None) | (s.FlipY ? SpriteEffects.FlipVertically : SpriteEffects.None);
        var origin = s.Origin;
        if (s.FlipX) origin.X = s.Region.Width - origin.X;
        if (s.FlipY) origin.Y = s.Region.Height - origin.Y;
        if (s.Rotation == 0f) context.NoteCover(s.Position.X - origin.X * s.Scale.X, s.Position.Y - origin.Y * s.Scale.Y, s.Region.Width * s.Scale.X, s.Region.Height * s.Scale.Y);
        context.Batch.Draw(tex, V(s.Position), new XnaRect(s.Region.X, s.Region.Y, s.Region.Width, s.Region.Height), Tint(s.Color),
            s.Rotation, V(origin), V(s.Scale), effects, 0f);
    }

    public void DrawLine(in LineDraw line)
    {
        var pts = line.Points;
        int segments = line.Closed ? pts.Length : pts.Length - 1;
        var tex = line.TexturePath is null ? null : context!.Textures.Get(line.TexturePath);
        var color = Tint(line.Color);
        float along = 0f;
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
                context!.Batch.Draw(context.Pixel, V(a), null, color, angle, new XnaVector(0f, 0.5f), new XnaVector(length, line.Width), SpriteEffects.None, 0f);
            }
            else
            {
                // The texture repeats every RepeatPixels along the strip, shifted by the offset in repeats.
                float repeat = MathF.Max(1f, line.RepeatPixels);
                float texelsPerPixel = tex.Width / repeat;
                int u = (int)MathF.Round((along / repeat + line.TextureOffset) * tex.Width);
                int w = Math.Max(1, (int)MathF.Round(length * texelsPerPixel));
                context!.Batch.Draw(tex, V(a), new XnaRect(u, 0, w, tex.Height), color, angle, new XnaVector(0f, tex.Height / 2f),
                    new XnaVector(length / w, line.Width / tex.Height), SpriteEffects.None, 0f);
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
            context!.Batch.Draw(context.Pixel, V(prev), null, color, MathF.Atan2(d.Y, d.X), new XnaVector(0f, 0.5f),
                new XnaVector(len + 0.75f, ring.Thickness), SpriteEffects.None, 0f);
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
        Begin(SamplerState.LinearClamp);
        context!.Batch.Draw(tex, V(p.Center), null, Tint(p.Color), 0f, new XnaVector(tex.Width / 2f, tex.Height / 2f),
            p.Size / MathF.Max(tex.Width, tex.Height), SpriteEffects.None, 0f);
    }

    private void DrawDot(System.Numerics.Vector2 center, float size, Color color, bool soft = false)
    {
        var tex = softDot ??= MakeDot(context!.Device);
        Begin(SamplerState.LinearClamp);
        var src = soft ? new XnaRect(0, 0, 64, 64) : new XnaRect(64, 0, 64, 64);
        context!.Batch.Draw(tex, V(center), src, Tint(color), 0f, new XnaVector(32f, 32f), size / 64f, SpriteEffects.None, 0f);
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
