using System.Runtime.InteropServices;

namespace Tarnholt.Engine.MonoGame;

/// <summary>
/// The SDL library the graphics library ships and runs on, opened once so the host can reach what the
/// graphics library does not offer (the clipboard, the event stream, the choice of video driver).
/// </summary>
internal static class SdlLibrary
{
    private static readonly string[] Names = { "libSDL2-2.0.so.0", "SDL2", "libSDL2-2.0.0.dylib", "libSDL2.so" };
    private static IntPtr handle;
    private static bool opened;

    /// <summary>The named function as a delegate, or null when the library or the function is missing.</summary>
    public static T? Function<T>(string name) where T : Delegate
    {
        if (!opened) Open();
        if (handle == IntPtr.Zero || !NativeLibrary.TryGetExport(handle, name, out var address)) return null;
        return Marshal.GetDelegateForFunctionPointer<T>(address);
    }

    private static void Open()
    {
        opened = true;
        foreach (var name in Names)
        {
            if (NativeLibrary.TryLoad(name, typeof(SdlLibrary).Assembly, null, out handle)) return;
        }
        handle = IntPtr.Zero;
    }
}
