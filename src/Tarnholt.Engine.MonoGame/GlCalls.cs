using System.Runtime.InteropServices;

namespace Tarnholt.Engine.MonoGame;

/// <summary>
/// The few OpenGL calls the graphics library does not offer, reached through SDL's loader on the context it
/// made: waiting for the rasteriser, and copying between framebuffers without drawing a quad.
/// </summary>
internal static unsafe class GlCalls
{
    private const uint DrawFramebufferBinding = 0x8CA6, ReadFramebufferBinding = 0x8CAA;
    private const uint ReadFramebuffer = 0x8CA8, ScissorTest = 0x0C11, ColorBufferBit = 0x4000, Nearest = 0x2600;

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate IntPtr GetProcAddressFn([MarshalAs(UnmanagedType.LPUTF8Str)] string name);

    private static delegate* unmanaged[Cdecl]<void> finish;
    private static delegate* unmanaged[Cdecl]<uint, int*, void> getIntegerv;
    private static delegate* unmanaged[Cdecl]<uint, uint, void> bindFramebuffer;
    private static delegate* unmanaged[Cdecl]<int, int, int, int, int, int, int, int, uint, uint, void> blitFramebuffer;
    private static delegate* unmanaged[Cdecl]<uint, byte> isEnabled;
    private static delegate* unmanaged[Cdecl]<uint, void> enable, disable;
    private static bool loaded;

    /// <summary>Whether the calls were found; false leaves the caller to its drawn fallback.</summary>
    public static bool Available
    {
        get
        {
            if (!loaded) Load();
            return finish != null && getIntegerv != null && bindFramebuffer != null && blitFramebuffer != null
                && isEnabled != null && enable != null && disable != null;
        }
    }

    private static void Load()
    {
        loaded = true;
        var get = SdlLibrary.Function<GetProcAddressFn>("SDL_GL_GetProcAddress");
        if (get is null) return;
        finish = (delegate* unmanaged[Cdecl]<void>)get("glFinish");
        getIntegerv = (delegate* unmanaged[Cdecl]<uint, int*, void>)get("glGetIntegerv");
        bindFramebuffer = (delegate* unmanaged[Cdecl]<uint, uint, void>)get("glBindFramebuffer");
        blitFramebuffer = (delegate* unmanaged[Cdecl]<int, int, int, int, int, int, int, int, uint, uint, void>)get("glBlitFramebuffer");
        isEnabled = (delegate* unmanaged[Cdecl]<uint, byte>)get("glIsEnabled");
        enable = (delegate* unmanaged[Cdecl]<uint, void>)get("glEnable");
        disable = (delegate* unmanaged[Cdecl]<uint, void>)get("glDisable");
    }

    /// <summary>Waits until every command given so far has been carried out.</summary>
    public static void Finish()
    {
        if (!Available) throw new InvalidOperationException("No glFinish to wait for the rasteriser with.");
        finish();
    }

    /// <summary>The framebuffer now drawn into (0: the window's own).</summary>
    public static int BoundFramebuffer()
    {
        int id;
        getIntegerv(DrawFramebufferBinding, &id);
        return id;
    }

    /// <summary>
    /// Copies a whole framebuffer of the given size into the one now bound for drawing, flipped upright when
    /// that is the window's own (targets hold their rows the other way up). Leaves every state as it found it.
    /// </summary>
    public static void CopyFrom(int source, int width, int height)
    {
        int draw, read;
        getIntegerv(DrawFramebufferBinding, &draw);
        getIntegerv(ReadFramebufferBinding, &read);
        bool scissor = isEnabled(ScissorTest) != 0;
        if (scissor) disable(ScissorTest);
        bindFramebuffer(ReadFramebuffer, (uint)source);
        if (draw == 0) blitFramebuffer(0, 0, width, height, 0, height, width, 0, ColorBufferBit, Nearest);
        else blitFramebuffer(0, 0, width, height, 0, 0, width, height, ColorBufferBit, Nearest);
        bindFramebuffer(ReadFramebuffer, (uint)read);
        if (scissor) enable(ScissorTest);
    }
}
