using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaRect = Microsoft.Xna.Framework.Rectangle;
using XnaVector = Microsoft.Xna.Framework.Vector2;
using Box = Tarnholt.Engine.MonoGame.PictureGroups.Box;

namespace Tarnholt.Engine.MonoGame;

/// <summary>
/// Holds a run of sprite draws and hands them to the frame grouped by picture (<see cref="PictureGroups"/>),
/// so the batch changes texture (one draw call each, dear under a software rasteriser) as seldom as it may,
/// and the picture stays exactly as drawing them in order would make it.
/// </summary>
internal sealed class SpriteQueue
{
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
        var bounds = FrameRecorder.BoundsOf(texture, position, source, rotation, origin, scale);
        if (!bounds.Overlaps(surface)) return;
        items.Add(new Item(texture, position, source, color, rotation, origin, scale, effects));
        groups.Add(texture, sampler, bounds);
    }

    /// <summary>Hands everything held to the frame in grouped order, cut to <paramref name="clip"/>, and empties the queue.</summary>
    public void Flush(FrameRecorder frame, BlendState blend, XnaRect clip)
    {
        for (int g = 0; g < groups.Count; g++)
        {
            var sampler = (SamplerState)groups.SamplerOf(g);
            var members = groups.ItemsOf(g);
            for (int k = 0; k < members.Count; k++)
            {
                var it = items[members[k]];
                frame.Sprite(it.Texture, sampler, blend, clip, it.Position, it.Source, it.Color, it.Rotation, it.Origin, it.Scale, it.Effects);
            }
        }
        groups.Clear();
        items.Clear();
    }
}
