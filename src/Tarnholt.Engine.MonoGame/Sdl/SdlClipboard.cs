using System.Runtime.InteropServices;

namespace Tarnholt.Engine.MonoGame;

/// <summary>
/// The system clipboard's text, through SDL (the graphics library offers no clipboard of its own). Where the
/// library or its clipboard cannot be reached, copies stay inside the game and pastes bring back the last copy.
/// </summary>
internal sealed class SdlClipboard : IClipboard
{
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate IntPtr GetTextFn();

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int SetTextFn([MarshalAs(UnmanagedType.LPUTF8Str)] string text);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void FreeFn(IntPtr memory);

    private static GetTextFn? getText;
    private static SetTextFn? setText;
    private static FreeFn? free;
    private static bool looked;
    private readonly MemoryClipboard fallback = new();

    // SDL answers an empty text when it cannot read the clipboard; the game's own last copy stands in then.
    public string? GetText() => ReadText() is { Length: > 0 } text ? text : fallback.GetText();

    public void SetText(string text)
    {
        fallback.SetText(text);
        if (!looked) Bind();
        if (setText is not null && setText(text) != 0) Log.Warning("The text could not be put on the system clipboard.");
    }

    private static string? ReadText()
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
        setText = SdlLibrary.Function<SetTextFn>("SDL_SetClipboardText");
        free = SdlLibrary.Function<FreeFn>("SDL_free");
        if (getText is null || free is null || setText is null) Log.Warning("The system clipboard cannot be reached; copy and paste stay inside the game.");
    }
}
