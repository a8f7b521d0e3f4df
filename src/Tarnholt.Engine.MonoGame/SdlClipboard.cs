using System.Runtime.InteropServices;

namespace Tarnholt.Engine.MonoGame;

/// <summary>
/// The system clipboard's text, read through the SDL library the window already runs on (the graphics
/// library offers no clipboard of its own). Null when the library or its clipboard cannot be reached.
/// </summary>
internal static class SdlClipboard
{
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate IntPtr GetTextFn();

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void FreeFn(IntPtr memory);

    private static readonly string[] LibraryNames = { "libSDL2-2.0.so.0", "SDL2", "libSDL2-2.0.0.dylib", "libSDL2.so" };
    private static GetTextFn? getText;
    private static FreeFn? free;
    private static bool looked;

    public static string? ReadText()
    {
        if (!looked) Bind();
        if (getText is null || free is null) return null;
        var ptr = getText();
        if (ptr == IntPtr.Zero) return null;
        try
        {
            return Marshal.PtrToStringUTF8(ptr);
        }
        finally
        {
            free(ptr);
        }
    }

    private static void Bind()
    {
        looked = true;
        foreach (var name in LibraryNames)
        {
            if (!NativeLibrary.TryLoad(name, typeof(SdlClipboard).Assembly, null, out var lib)) continue;
            if (NativeLibrary.TryGetExport(lib, "SDL_GetClipboardText", out var g) && NativeLibrary.TryGetExport(lib, "SDL_free", out var f))
            {
                getText = Marshal.GetDelegateForFunctionPointer<GetTextFn>(g);
                free = Marshal.GetDelegateForFunctionPointer<FreeFn>(f);
                return;
            }
        }
        Log.Warning("The clipboard cannot be read; pasting is off.");
    }
}
