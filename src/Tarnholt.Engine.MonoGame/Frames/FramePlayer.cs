using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using XnaRect = Microsoft.Xna.Framework.Rectangle;

namespace Tarnholt.Engine.MonoGame;

/// <summary>
/// Hands recorded draws to the device in their order, all of them or only what falls in one rectangle. Sprites
/// in a row with the same blend, sampler and scissor go through one batch, which changes texture as it must.
/// </summary>
internal sealed class FramePlayer(GraphicsDevice device, SpriteBatch batch)
{
    private static readonly RasterizerState Scissored = new() { CullMode = CullMode.None, ScissorTestEnable = true };

    private BasicEffect? effect;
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
        device.ScissorRectangle = clip;
        device.BlendState = BlendState.AlphaBlend;
        device.RasterizerState = Scissored;
        device.DepthStencilState = DepthStencilState.None;
        device.SamplerStates[0] = SamplerState.LinearClamp;
        effect ??= new BasicEffect(device) { TextureEnabled = true, VertexColorEnabled = true };
        effect.Projection = Matrix.CreateOrthographicOffCenter(0, surface.Width, surface.Height, 0, 0, 1);
        effect.View = Matrix.Identity;
        effect.World = Matrix.Identity;
        effect.Texture = op.Texture;
        var verts = op.Vertices!;
        foreach (var pass in effect.CurrentTechnique.Passes)
        {
            pass.Apply();
            device.DrawUserPrimitives(PrimitiveType.TriangleList, verts, 0, verts.Length / 3);
        }
    }
}
