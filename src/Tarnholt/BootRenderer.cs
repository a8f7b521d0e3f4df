/*
 * Draws a band across the middle of the screen with the title and the version centred in it. Draw
 * measures each text before placing it, so both stay centred at any screen width, and it opens and
 * closes its own batch.
 */
using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Engine.MonoGame;

namespace Tarnholt;

/// <summary>The title card drawn under everything else while a scene has nothing of its own to show.</summary>
internal sealed class BootRenderer : IFrameRenderer
{
    public int Order => -1000;

    public void Draw(DrawContext context, EngineRuntime runtime)
    {
        var size = context.ScreenSize;
        context.Batch.Begin();
        // On a 1280x720 screen the band runs from y 270 to 450, with the thin rules at 268 and
        // 450.
        context.FillRect(0, size.Y * 0.5f - 90, size.X, 180, new Color(0.09f, 0.11f, 0.09f, 1f));
        context.FillRect(0, size.Y * 0.5f - 92, size.X, 2, new Color(0.55f, 0.48f, 0.22f, 1f));
        context.FillRect(0, size.Y * 0.5f + 90, size.X, 2, new Color(0.55f, 0.48f, 0.22f, 1f));
        const string title = "TARNHOLT";
        var t = context.MeasureText(title, 72);
        context.DrawText(title, new Vector2((size.X - t.X) / 2, size.Y * 0.5f - 70), 72, new Color(0.86f, 0.80f, 0.58f, 1f));
        string version = $"v{runtime.FindService<AppServices>()?.Version} · Зона · Zone";
        var v = context.MeasureText(version, 22);
        context.DrawText(version, new Vector2((size.X - v.X) / 2, size.Y * 0.5f + 40), 22, new Color(0.6f, 0.62f, 0.55f, 1f));
        context.Batch.End();
    }
}
