/*
 * Checks the frame cache by reading two pictures back and comparing them pixel by pixel.
 * FrameCache calls Compare once its kept target is up to date, before copying that to the surface,
 * and its CheckFailed reads Mismatches.
 */
using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaRect = Microsoft.Xna.Framework.Rectangle;

namespace Tarnholt.Engine.MonoGame;

/// <summary>Draws a frame whole, hidden draws too, into a target of its own and tells where the kept frame differs from it.</summary>
internal sealed class FrameCheck(GraphicsDevice device, FramePlayer player) : IDisposable
{
    private RenderTarget2D? whole;
    private XnaColor[] kept = [], fresh = [];
    private int frame;

    public int Mismatches { get; private set; }

    /// <summary>
    /// The draws must be those listed before DropHidden, or a wrongly hidden draw would be missing
    /// from both pictures.
    /// </summary>
    public void Compare(RenderTarget2D cached, List<DrawOp> ops, XnaRect bounds, FrameChange change)
    {
        frame++;
        KeptTarget.Fit(device, ref whole, bounds.Width, bounds.Height);
        var previous = device.GetRenderTargets();
        device.SetRenderTarget(whole);
        player.Play(ops, bounds, null);
        device.SetRenderTargets(previous);
        int n = bounds.Width * bounds.Height;
        // Only the pixel count matters here, since rows are worked out from the current width.
        if (kept.Length != n) (kept, fresh) = (new XnaColor[n], new XnaColor[n]);
        cached.GetData(kept);
        whole.GetData(fresh);
        int count = 0, x0 = int.MaxValue, y0 = int.MaxValue, x1 = -1, y1 = -1;
        for (int i = 0; i < n; i++)
        {
            if (kept[i] == fresh[i]) continue;
            count++;
            // Pixels come row by row: at width 100, index 250 is x 50, y 2.
            int x = i % bounds.Width, y = i / bounds.Width;
            (x0, y0, x1, y1) = (Math.Min(x0, x), Math.Min(y0, y), Math.Max(x1, x), Math.Max(y1, y));
        }
        if (count == 0) return;
        // Counts frames, not pixels.
        Mismatches++;
        Log.Error($"Frame {frame} ({change}) kept {count} pixels unlike a whole drawing, within x {x0}-{x1}, y {y0}-{y1}");
    }

    public void Dispose()
    {
        Log.Info($"Frame check: {frame} kept frames compared, {Mismatches} unlike a whole drawing");
        whole?.Dispose();
    }
}
