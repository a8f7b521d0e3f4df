using System.Diagnostics.CodeAnalysis;
using Microsoft.Xna.Framework.Graphics;

namespace Tarnholt.Engine.MonoGame;

/// <summary>The off-screen targets that keep a picture from one frame to the next, made at the surface's size.</summary>
internal static class KeptTarget
{
    /// <summary>
    /// Makes <paramref name="target"/> a target of the given size, replacing one of another size; true when it
    /// is new, and so holds nothing yet. Its contents are kept when it is bound again, in the window's byte
    /// order, so that copying it into the window costs no conversion.
    /// </summary>
    public static bool Fit(GraphicsDevice device, [NotNull] ref RenderTarget2D? target, int width, int height)
    {
        if (target is not null && target.Width == width && target.Height == height) return false;
        target?.Dispose();
        target = new RenderTarget2D(device, width, height, false, SurfaceFormat.Color, DepthFormat.None, 0, RenderTargetUsage.PreserveContents);
        var previous = device.GetRenderTargets();
        device.SetRenderTarget(target);
        GlCalls.StoreInWindowOrder(width, height);
        device.SetRenderTargets(previous);
        return true;
    }
}
