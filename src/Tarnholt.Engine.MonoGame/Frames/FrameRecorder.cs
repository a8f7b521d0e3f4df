using Microsoft.Xna.Framework.Graphics;
using Box = Tarnholt.Engine.MonoGame.PictureGroups.Box;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaRect = Microsoft.Xna.Framework.Rectangle;
using XnaVector = Microsoft.Xna.Framework.Vector2;

namespace Tarnholt.Engine.MonoGame;

/// <summary>
/// Takes a frame's draws from every renderer in their order instead of handing them to the device at once,
/// so the frame can be compared with the last before a pixel is set (<see cref="FrameCache"/>), and what an
/// opaque draw over the whole surface hides is never drawn at all.
/// </summary>
public sealed class FrameRecorder(Func<Texture2D, bool> isOpaque)
{
    // Rasterised pixels and filtered edges reach a little past a quad's exact outline.
    internal const float Margin = 1f;

    /// <summary>This frame's draws; the cache hands back the last frame's list to be filled next.</summary>
    internal List<DrawOp> Ops { get; set; } = new();

    /// <summary>The whole surface, as a clip.</summary>
    internal XnaRect Surface { get; private set; }

    // The first draw not hidden: the last one that sets every pixel of the surface regardless of what is under it.
    private int seenFrom;
    private int veilAt = -1;

    /// <summary>
    /// The last draw past the first that spans the whole surface, as a fading veil or a loading screen does
    /// over what it covers; -1 when there is none. What lies under it can be kept apart from it.
    /// </summary>
    internal int VeilAt => veilAt;

    internal void Begin(int width, int height)
    {
        Ops.Clear();
        seenFrom = 0;
        veilAt = -1;
        StartsCovered = false;
        Surface = new XnaRect(0, 0, width, height);
    }

    internal void Clear(XnaColor color)
    {
        seenFrom = Ops.Count;
        StartsCovered = true;
        Ops.Add(DrawOp.Clearing(color, Surface));
    }

    internal void Sprite(Texture2D texture, SamplerState sampler, BlendState blend, XnaRect clip, XnaVector position, XnaRect? source,
        XnaColor color, float rotation, XnaVector origin, XnaVector scale, SpriteEffects effects)
    {
        if (rotation == 0f && clip == Surface && Covers(texture, position, source, origin, scale))
        {
            if (Ops.Count > 0) veilAt = Ops.Count;
            if (color.A == 255 && (ReferenceEquals(blend, BlendState.AlphaBlend) || ReferenceEquals(blend, BlendState.Opaque)) && isOpaque(texture))
                (seenFrom, StartsCovered) = (Ops.Count, true);
        }
        Ops.Add(DrawOp.Sprite(texture, sampler, blend, clip, position, source, color, rotation, origin, scale, effects,
            BoundsOf(texture, position, source, rotation, origin, scale)));
    }

    private bool Covers(Texture2D texture, XnaVector position, XnaRect? source, XnaVector origin, XnaVector scale)
    {
        float w = (source?.Width ?? texture.Width) * scale.X, h = (source?.Height ?? texture.Height) * scale.Y;
        float left = position.X - origin.X * scale.X, top = position.Y - origin.Y * scale.Y;
        return w > 0 && h > 0 && left <= 0 && top <= 0 && left + w >= Surface.Width && top + h >= Surface.Height;
    }

    /// <summary>Forgets the draws an opaque draw over the whole surface covers; they could not change a pixel.</summary>
    internal void DropHidden()
    {
        if (seenFrom > 0) Ops.RemoveRange(0, seenFrom);
        veilAt = veilAt > seenFrom ? veilAt - seenFrom : -1;
        seenFrom = 0;
    }

    /// <summary>True when the first draw sets every pixel, so the frame owes nothing to what the surface held.</summary>
    internal bool StartsCovered { get; private set; }

    internal void Triangles(Texture2D texture, VertexPositionColorTexture[] vertices, XnaRect clip)
    {
        float left = float.MaxValue, top = float.MaxValue, right = float.MinValue, bottom = float.MinValue;
        foreach (var v in vertices)
        {
            left = MathF.Min(left, v.Position.X); right = MathF.Max(right, v.Position.X);
            top = MathF.Min(top, v.Position.Y); bottom = MathF.Max(bottom, v.Position.Y);
        }
        Ops.Add(DrawOp.Triangles(texture, vertices, clip, new Box(left - Margin, top - Margin, right + Margin, bottom + Margin)));
    }

    /// <summary>A copy of a whole kept picture; <paramref name="content"/> is equal whenever the picture is.</summary>
    internal void Copy(int framebuffer, object content)
    {
        seenFrom = Ops.Count;
        StartsCovered = true;
        Ops.Add(DrawOp.Copy(framebuffer, content, Surface));
    }

    /// <summary>The screen bounds of a sprite as the batch places it, with a margin for filtering.</summary>
    internal static Box BoundsOf(Texture2D texture, XnaVector position, XnaRect? source, float rotation, XnaVector origin, XnaVector scale)
    {
        float w = source?.Width ?? texture.Width, h = source?.Height ?? texture.Height;
        float x0 = -origin.X * scale.X, y0 = -origin.Y * scale.Y, x1 = x0 + w * scale.X, y1 = y0 + h * scale.Y;
        float left, top, right, bottom;
        if (rotation == 0f)
        {
            (left, right) = (MathF.Min(x0, x1), MathF.Max(x0, x1));
            (top, bottom) = (MathF.Min(y0, y1), MathF.Max(y0, y1));
        }
        else
        {
            float c = MathF.Cos(rotation), s = MathF.Sin(rotation);
            left = top = float.MaxValue;
            right = bottom = float.MinValue;
            Span<XnaVector> corners = [new(x0, y0), new(x1, y0), new(x0, y1), new(x1, y1)];
            foreach (var p in corners)
            {
                float x = p.X * c - p.Y * s, y = p.X * s + p.Y * c;
                left = MathF.Min(left, x); right = MathF.Max(right, x);
                top = MathF.Min(top, y); bottom = MathF.Max(bottom, y);
            }
        }
        return new Box(position.X + left - Margin, position.Y + top - Margin, position.X + right + Margin, position.Y + bottom + Margin);
    }
}
