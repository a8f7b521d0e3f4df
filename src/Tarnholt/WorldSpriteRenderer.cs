/*
 * Paints one frame of the game world. Draw opens the sprite batch, fills the screen with the
 * camera's background and hands itself to WorldPainter as a canvas; the painter's calls come back
 * through DrawSprite and DrawLine. They reach the batch through the context field, which is set
 * only for the length of that call. With no main camera nothing is drawn.
 */
using Microsoft.Xna.Framework.Graphics;
using Tarnholt.Engine;
using Tarnholt.Engine.MonoGame;
using XnaRectangle = Microsoft.Xna.Framework.Rectangle;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;

namespace Tarnholt;

/// <summary>
/// Draws the scene's world through its main camera: sprites and line strips. Rings and particles are
/// left out until the map's objects that use them exist.
/// </summary>
internal sealed class WorldSpriteRenderer : IFrameRenderer, IWorldCanvas
{
    private DrawContext? context;

    public int Order => 0;

    public void Draw(DrawContext ctx, EngineRuntime runtime)
    {
        var camera = Camera2D.Main;
        if (camera is null) return;
        context = ctx;
        // Deferred keeps the order of the calls, so the background filled first stays under all
        // that the painter draws.
        ctx.Batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp);
        ctx.FillRect(0, 0, ctx.ScreenSize.X, ctx.ScreenSize.Y, camera.Background);
        WorldPainter.Paint(runtime, this, camera);
        ctx.Batch.End();
        context = null;
    }

    public void DrawSprite(in SpriteDraw sprite)
    {
        var texture = context!.Textures.Get(sprite.TexturePath);
        if (texture is null) return;
        var effects = (sprite.FlipX ? SpriteEffects.FlipHorizontally : SpriteEffects.None) | (sprite.FlipY ? SpriteEffects.FlipVertically : SpriteEffects.None);
        var r = sprite.Region;
        context.Batch.Draw(texture, new XnaVector2(sprite.Position.X, sprite.Position.Y), new XnaRectangle(r.X, r.Y, r.Width, r.Height),
            DrawContext.ToXna(sprite.Color), sprite.Rotation, new XnaVector2(sprite.Origin.X, sprite.Origin.Y),
            new XnaVector2(sprite.Scale.X, sprite.Scale.Y), effects, 0f);
    }

    public void DrawLine(in LineDraw line)
    {
        var p = line.Points;
        for (int i = 1; i < p.Length; i++) context!.DrawLine(new XnaVector2(p[i - 1].X, p[i - 1].Y), new XnaVector2(p[i].X, p[i].Y), line.Width, line.Color);
        // Closing takes three points or more: points 0, 1, 2 get segments 0-1 and 1-2 above and
        // 2-0 here, while two points would only get their one segment drawn again.
        if (line.Closed && p.Length > 2) context!.DrawLine(new XnaVector2(p[^1].X, p[^1].Y), new XnaVector2(p[0].X, p[0].Y), line.Width, line.Color);
    }

    public void DrawRing(in RingDraw ring)
    {
    }

    public void DrawParticle(in ParticleDraw particle)
    {
    }
}
