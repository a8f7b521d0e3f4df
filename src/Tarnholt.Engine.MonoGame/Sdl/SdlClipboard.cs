using System.Runtime.InteropServices;

namespace Tarnholt.Engine.MonoGame;

/// <summary>
/// The system clipboard's text, read through SDL (the graphics library offers no clipboard of its own).
/// Null when the library or its clipboard cannot be reached.
/// </summary>
internal static class SdlClipboard
{
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate IntPtr GetTextFn();

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void FreeFn(IntPtr memory);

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
        getText = SdlLibrary.Function<GetTextFn>("SDL_GetClipboardText");
        free = SdlLibrary.Function<FreeFn>("SDL_free");
        if (getText is null || free is null) Log.Warning("The clipboard cannot be read; pasting is off.");
    }
}
