using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaRect = Microsoft.Xna.Framework.Rectangle;
using XnaVector = Microsoft.Xna.Framework.Vector2;
using Box = Tarnholt.Engine.MonoGame.PictureGroups.Box;

namespace Tarnholt.Engine.MonoGame;

/// <summary>
/// Holds a run of sprite draws and hands them to the batch grouped by picture (<see cref="PictureGroups"/>),
/// so the batch changes texture (one draw call each, dear under a software rasteriser) as seldom as it may,
/// and the picture stays exactly as drawing them in order would make it.
/// </summary>
internal sealed class SpriteQueue
{
    // Rasterised pixels and filtered edges reach a little past a quad's exact outline.
    private const float Margin = 1f;

    private readonly List<Item> items = new();
    private readonly PictureGroups groups = new();
    private Box surface = new(float.MinValue, float.MinValue, float.MaxValue, float.MaxValue);

    private readonly record struct Item(Texture2D Texture, XnaVector Position, XnaRect? Source, XnaColor Color, float Rotation,
        XnaVector Origin, XnaVector Scale, SpriteEffects Effects);

    public int Count => items.Count;

    /// <summary>The surface being drawn: a quad wholly off it sets no pixel and is left out.</summary>
    public void SetSurface(float width, float height) => surface = new Box(0, 0, width, height);

    public void Add(Texture2D texture, SamplerState sampler, XnaVector position, XnaRect? source, XnaColor color, float rotation,
        XnaVector origin, XnaVector scale, SpriteEffects effects)
    {
        var bounds = BoundsOf(texture, position, source, rotation, origin, scale);
        if (!bounds.Overlaps(surface)) return;
        items.Add(new Item(texture, position, source, color, rotation, origin, scale, effects));
        groups.Add(texture, sampler, bounds);
    }

    /// <summary>Draws everything held, one batch per change of sampler, and empties the queue.</summary>
    public void Flush(SpriteBatch batch, BlendState blend, DepthStencilState? depth, RasterizerState rasterizer)
    {
        SamplerState? open = null;
        for (int g = 0; g < groups.Count; g++)
        {
            var sampler = (SamplerState)groups.SamplerOf(g);
            if (!ReferenceEquals(open, sampler))
            {
                if (open is not null) batch.End();
                open = sampler;
                batch.Begin(SpriteSortMode.Deferred, blend, open, depth, rasterizer);
            }
            var members = groups.ItemsOf(g);
            for (int k = 0; k < members.Count; k++)
            {
                var it = items[members[k]];
                batch.Draw(it.Texture, it.Position, it.Source, it.Color, it.Rotation, it.Origin, it.Scale, it.Effects, 0f);
            }
        }
        if (open is not null) batch.End();
        groups.Clear();
        items.Clear();
    }

    private static Box BoundsOf(Texture2D texture, XnaVector position, XnaRect? source, float rotation, XnaVector origin, XnaVector scale)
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
