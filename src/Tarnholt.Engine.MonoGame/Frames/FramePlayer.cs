using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using XnaRect = Microsoft.Xna.Framework.Rectangle;

namespace Tarnholt.Engine.MonoGame;

/// <summary>
/// Hands recorded draws to the device in their order, all of them or only what falls in one rectangle. Sprites
/// in a row with the same blend, sampler and scissor go through one batch, which changes texture as it must.
/// A large flat rectangle, such as a veil over the screen, is drawn as two coloured triangles instead of a
/// stretched one-pixel picture (<paramref name="flat"/>): the same pixels, at about half a software rasteriser's
/// cost, which reads the picture for every pixel it sets.
/// </summary>
internal sealed class FramePlayer(GraphicsDevice device, SpriteBatch batch, Texture2D? flat = null)
{
    private static readonly RasterizerState Scissored = new() { CullMode = CullMode.None, ScissorTestEnable = true };

    // Smaller ones stay in the sprite batch: breaking it costs more than the pixels save.
    private const int FlatSurfaceShare = 8;

    private BasicEffect? effect, flatEffect;
    private readonly VertexPositionColor[] flatQuad = new VertexPositionColor[6];
    private bool open;
    private BlendState? openBlend;
    private SamplerState? openSampler;
    private XnaRect openClip;

    /// <summary>Plays every draw from <paramref name="from"/> on, or with <paramref name="limit"/> only the pixels inside it.</summary>
    public void Play(List<DrawOp> ops, XnaRect surface, XnaRect? limit, int from = 0, int to = int.MaxValue)
    {
        for (int i = from; i < Math.Min(to, ops.Count); i++)
        {
            var op = ops[i];
            var clip = op.Clip;
            if (limit is XnaRect l)
            {
                if (!Touches(op, l)) continue;
                clip = XnaRect.Intersect(clip, l);
            }
            if (clip.Width <= 0 || clip.Height <= 0) continue;
            switch (op.Kind)
            {
                case DrawOpKind.Sprite when IsLargeFlat(op, surface): End(); Flat(op, clip, surface); break;
                case DrawOpKind.Sprite: Sprite(op, clip); break;
                case DrawOpKind.Clear: End(); Clear(op, clip, surface); break;
                case DrawOpKind.Triangles: End(); Triangles(op, clip, surface); break;
                case DrawOpKind.Copy: End(); GlCalls.CopyFrom(op.Framebuffer, surface.Width, surface.Height, clip); break;
            }
        }
        End();
    }

    private static bool Touches(in DrawOp op, XnaRect r) =>
        op.Bounds.Left < r.Right && r.X < op.Bounds.Right && op.Bounds.Top < r.Bottom && r.Y < op.Bounds.Bottom;

    private void Sprite(in DrawOp op, XnaRect clip)
    {
        if (!open || !ReferenceEquals(openBlend, op.Blend) || !ReferenceEquals(openSampler, op.Sampler) || openClip != clip)
        {
            End();
            device.ScissorRectangle = clip;
            batch.Begin(SpriteSortMode.Deferred, op.Blend, op.Sampler, DepthStencilState.None, Scissored);
            (open, openBlend, openSampler, openClip) = (true, op.Blend, op.Sampler, clip);
        }
        batch.Draw(op.Texture, op.Position, op.Source, op.Color, op.Rotation, op.Origin, op.Scale, op.Effects, 0f);
    }

    private bool IsLargeFlat(in DrawOp op, XnaRect surface) =>
        flat is not null && ReferenceEquals(op.Texture, flat) && op.Rotation == 0f
        && (op.Bounds.Right - op.Bounds.Left) * (op.Bounds.Bottom - op.Bounds.Top) * FlatSurfaceShare >= (float)surface.Width * surface.Height;

    /// <summary>The sprite's rectangle placed exactly as the sprite batch places an unrotated sprite, in its colour.</summary>
    private void Flat(in DrawOp op, XnaRect clip, XnaRect surface)
    {
        float w = (op.Source?.Width ?? 1) * op.Scale.X, h = (op.Source?.Height ?? 1) * op.Scale.Y;
        float left = op.Position.X - op.Origin.X * op.Scale.X, top = op.Position.Y - op.Origin.Y * op.Scale.Y;
        var color = op.Color;
        var tl = new VertexPositionColor(new Vector3(left, top, 0), color);
        var tr = new VertexPositionColor(new Vector3(left + w, top, 0), color);
        var bl = new VertexPositionColor(new Vector3(left, top + h, 0), color);
        var br = new VertexPositionColor(new Vector3(left + w, top + h, 0), color);
        (flatQuad[0], flatQuad[1], flatQuad[2], flatQuad[3], flatQuad[4], flatQuad[5]) = (tl, tr, bl, tr, br, bl);
        flatEffect ??= new BasicEffect(device) { TextureEnabled = false, VertexColorEnabled = true };
        DrawTriangles(flatEffect, flatQuad, op.Blend!, clip, surface);
    }

    private void End()
    {
        if (!open) return;
        batch.End();
        open = false;
    }

    private void Clear(in DrawOp op, XnaRect clip, XnaRect surface)
    {
        if (clip == surface)
        {
            device.Clear(op.Color);
            return;
        }
        // Only ever a part of the frame cache's own target, which holds its rows from the top as the clip does.
        GlCalls.ClearPart(clip, op.Color);
    }

    private void Triangles(in DrawOp op, XnaRect clip, XnaRect surface)
    {
        device.SamplerStates[0] = SamplerState.LinearClamp;
        effect ??= new BasicEffect(device) { TextureEnabled = true, VertexColorEnabled = true };
        effect.Texture = op.Texture;
        DrawTriangles(effect, op.Vertices!, BlendState.AlphaBlend, clip, surface);
    }

    /// <summary>A list of triangles in surface pixels through the effect, cut to the clip.</summary>
    private void DrawTriangles<T>(BasicEffect through, T[] vertices, BlendState blend, XnaRect clip, XnaRect surface)
        where T : struct, IVertexType
    {
        device.ScissorRectangle = clip;
        device.BlendState = blend;
        device.RasterizerState = Scissored;
        device.DepthStencilState = DepthStencilState.None;
        through.Projection = Matrix.CreateOrthographicOffCenter(0, surface.Width, surface.Height, 0, 0, 1);
        through.View = Matrix.Identity;
        through.World = Matrix.Identity;
        foreach (var pass in through.CurrentTechnique.Passes)
        {
            pass.Apply();
            device.DrawUserPrimitives(PrimitiveType.TriangleList, vertices, 0, vertices.Length / 3);
        }
    }
}
