using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using Box = Tarnholt.Engine.MonoGame.PictureGroups.Box;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaRect = Microsoft.Xna.Framework.Rectangle;
using XnaVector = Microsoft.Xna.Framework.Vector2;

namespace Tarnholt.Engine.MonoGame;

internal enum DrawOpKind : byte { Clear, Sprite, Triangles, Copy }

/// <summary>
/// One thing a frame draws, held until the frame is played: a clear, a sprite, a fan of textured triangles or a
/// copy of a kept picture. Two equal draws set the same pixels over the same picture, so the pixels that
/// equal draws in the same order cover need not be drawn again (<see cref="DirtyRegion{T}"/>).
/// </summary>
internal readonly struct DrawOp : IEquatable<DrawOp>, IBounded
{
    public DrawOpKind Kind { get; private init; }
    public Texture2D? Texture { get; private init; }
    public SamplerState? Sampler { get; private init; }
    public BlendState? Blend { get; private init; }

    /// <summary>The scissor the draw is cut to, in surface pixels.</summary>
    public XnaRect Clip { get; private init; }

    public XnaVector Position { get; private init; }
    public XnaRect? Source { get; private init; }
    public XnaColor Color { get; private init; }
    public float Rotation { get; private init; }
    public XnaVector Origin { get; private init; }
    public XnaVector Scale { get; private init; }
    public SpriteEffects Effects { get; private init; }
    public VertexPositionColorTexture[]? Vertices { get; private init; }

    /// <summary>For a copy: the framebuffer copied from, and what it holds (equal when the picture is the same).</summary>
    public int Framebuffer { get; private init; }
    public object? Content { get; private init; }

    /// <summary>Every pixel the draw may set, its scissor applied.</summary>
    public Box Bounds { get; private init; }

    public static DrawOp Clearing(XnaColor color, XnaRect surface) =>
        new() { Kind = DrawOpKind.Clear, Color = color, Clip = surface, Bounds = BoxOf(surface) };

    public static DrawOp Sprite(Texture2D texture, SamplerState sampler, BlendState blend, XnaRect clip, XnaVector position, XnaRect? source,
        XnaColor color, float rotation, XnaVector origin, XnaVector scale, SpriteEffects effects, in Box bounds) => new()
    {
        Kind = DrawOpKind.Sprite, Texture = texture, Sampler = sampler, Blend = blend, Clip = clip, Position = position, Source = source,
        Color = color, Rotation = rotation, Origin = origin, Scale = scale, Effects = effects, Bounds = Cut(bounds, clip),
    };

    public static DrawOp Triangles(Texture2D texture, VertexPositionColorTexture[] vertices, XnaRect clip, in Box bounds) =>
        new() { Kind = DrawOpKind.Triangles, Texture = texture, Vertices = vertices, Clip = clip, Bounds = Cut(bounds, clip) };

    public static DrawOp Copy(int framebuffer, object content, XnaRect surface) =>
        new() { Kind = DrawOpKind.Copy, Framebuffer = framebuffer, Content = content, Clip = surface, Bounds = BoxOf(surface) };

    private static Box BoxOf(XnaRect r) => new(r.X, r.Y, r.Right, r.Bottom);

    private static Box Cut(in Box b, XnaRect clip) =>
        new(MathF.Max(b.Left, clip.X), MathF.Max(b.Top, clip.Y), MathF.Min(b.Right, clip.Right), MathF.Min(b.Bottom, clip.Bottom));

    public bool Equals(DrawOp o) =>
        Kind == o.Kind && ReferenceEquals(Texture, o.Texture) && ReferenceEquals(Sampler, o.Sampler) && ReferenceEquals(Blend, o.Blend)
        && Clip == o.Clip && Position == o.Position && Source == o.Source && Color == o.Color && Rotation.Equals(o.Rotation)
        && Origin == o.Origin && Scale == o.Scale && Effects == o.Effects && Framebuffer == o.Framebuffer && Equals(Content, o.Content)
        && SameVertices(Vertices, o.Vertices);

    private static bool SameVertices(VertexPositionColorTexture[]? a, VertexPositionColorTexture[]? b) =>
        ReferenceEquals(a, b) || (a is not null && b is not null
            && MemoryMarshal.AsBytes(a.AsSpan()).SequenceEqual(MemoryMarshal.AsBytes(b.AsSpan())));

    public override bool Equals(object? obj) => obj is DrawOp o && Equals(o);

    public override int GetHashCode()
    {
        var h = new HashCode();
        h.Add(Kind);
        h.Add(Texture);
        h.Add(Position);
        h.Add(Source);
        h.Add(Color);
        h.Add(Scale);
        h.Add(Clip);
        h.Add(Content);
        h.Add(Vertices?.Length ?? 0);
        if (Vertices is { Length: > 0 } v) h.Add(v[0].Position);
        return h.ToHashCode();
    }
}
