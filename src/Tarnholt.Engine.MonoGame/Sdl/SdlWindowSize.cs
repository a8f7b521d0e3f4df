using System.Runtime.InteropServices;

namespace Tarnholt.Engine.MonoGame;

/// <summary>The smallest size a player can drag the window to; the interface is laid out for no less.</summary>
internal static class SdlWindowSize
{
    public const int MinWidth = 800, MinHeight = 600;

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void SetMinimumSizeFn(IntPtr window, int width, int height);

    public static void LimitSmallest(IntPtr window)
    {
        if (window == IntPtr.Zero) return;
        SdlLibrary.Function<SetMinimumSizeFn>("SDL_SetWindowMinimumSize")?.Invoke(window, MinWidth, MinHeight);
    }
}
