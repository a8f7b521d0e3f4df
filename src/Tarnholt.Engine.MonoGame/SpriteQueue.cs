using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaRect = Microsoft.Xna.Framework.Rectangle;
using XnaVector = Microsoft.Xna.Framework.Vector2;

namespace Tarnholt.Engine.MonoGame;

/// <summary>
/// Holds a run of sprite draws and hands them to the batch grouped by picture, so the batch changes texture
/// (one draw call each, dear under a software rasteriser) as seldom as it may. A draw moves back to an
/// earlier group of its picture only when it overlaps nothing drawn since that group: quads that share no
/// pixel can swap places without changing a single pixel, so the picture stays exactly as drawn in order.
/// </summary>
internal sealed class SpriteQueue
{
    // Rasterised pixels and filtered edges reach a little past a quad's exact outline.
    private const float Margin = 1f;

    private readonly List<Item> items = new();
    private readonly List<Group> groups = new();
    private readonly List<Group> spare = new();

    private readonly record struct Box(float Left, float Top, float Right, float Bottom)
    {
        public bool Overlaps(in Box o) => Left < o.Right && o.Left < Right && Top < o.Bottom && o.Top < Bottom;

        public Box Union(in Box o) => new(MathF.Min(Left, o.Left), MathF.Min(Top, o.Top), MathF.Max(Right, o.Right), MathF.Max(Bottom, o.Bottom));
    }

    private readonly record struct Item(Texture2D Texture, XnaVector Position, XnaRect? Source, XnaColor Color, float Rotation,
        XnaVector Origin, XnaVector Scale, SpriteEffects Effects, Box Bounds);

    private sealed class Group
    {
        public Texture2D Texture = null!;
        public SamplerState Sampler = null!;
        public readonly List<int> Items = new();
        public Box Bounds;
    }

    private Box surface = new(float.MinValue, float.MinValue, float.MaxValue, float.MaxValue);

    public int Count => items.Count;

    /// <summary>The surface being drawn: a quad wholly off it sets no pixel and is left out.</summary>
    public void SetSurface(float width, float height) => surface = new Box(0, 0, width, height);

    public void Add(Texture2D texture, SamplerState sampler, XnaVector position, XnaRect? source, XnaColor color, float rotation,
        XnaVector origin, XnaVector scale, SpriteEffects effects)
    {
        var bounds = BoundsOf(texture, position, source, rotation, origin, scale);
        if (!bounds.Overlaps(surface)) return;
        items.Add(new Item(texture, position, source, color, rotation, origin, scale, effects, bounds));
        int index = items.Count - 1;
        var home = Home(texture, sampler, bounds);
        if (home is null)
        {
            home = spare.Count > 0 ? Take() : new Group();
            home.Texture = texture;
            home.Sampler = sampler;
            home.Bounds = bounds;
            groups.Add(home);
        }
        else home.Bounds = home.Bounds.Union(bounds);
        home.Items.Add(index);
    }

    /// <summary>The latest group of this picture that the draw can join, or null when something drawn since lies under it.</summary>
    private Group? Home(Texture2D texture, SamplerState sampler, in Box bounds)
    {
        for (int g = groups.Count - 1; g >= 0; g--)
        {
            var group = groups[g];
            if (ReferenceEquals(group.Texture, texture) && ReferenceEquals(group.Sampler, sampler)) return group;
            if (group.Bounds.Overlaps(bounds) && AnyOverlaps(group, bounds)) return null;
        }
        return null;
    }

    private bool AnyOverlaps(Group group, in Box bounds)
    {
        foreach (int i in group.Items) if (items[i].Bounds.Overlaps(bounds)) return true;
        return false;
    }

    private Group Take()
    {
        var g = spare[^1];
        spare.RemoveAt(spare.Count - 1);
        return g;
    }

    /// <summary>Draws everything held, one batch per change of sampler, and empties the queue.</summary>
    public void Flush(SpriteBatch batch, BlendState blend, DepthStencilState? depth, RasterizerState rasterizer)
    {
        SamplerState? open = null;
        foreach (var group in groups)
        {
            if (!ReferenceEquals(open, group.Sampler))
            {
                if (open is not null) batch.End();
                open = group.Sampler;
                batch.Begin(SpriteSortMode.Deferred, blend, open, depth, rasterizer);
            }
            foreach (int i in group.Items)
            {
                var it = items[i];
                batch.Draw(it.Texture, it.Position, it.Source, it.Color, it.Rotation, it.Origin, it.Scale, it.Effects, 0f);
            }
            group.Items.Clear();
            spare.Add(group);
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
