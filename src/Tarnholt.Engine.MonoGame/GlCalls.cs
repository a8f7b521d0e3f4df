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
    private const uint ScissorBox = 0x0C10, ColorClearValue = 0x0C22;
    private const uint DrawFramebuffer = 0x8CA9, ColorAttachment0 = 0x8CE0, AttachmentObjectName = 0x8CD1;
    private const uint Texture2D = 0x0DE1, TextureBinding2D = 0x8069, Rgba = 0x1908, Bgra = 0x80E1, UnsignedByte = 0x1401;

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate IntPtr GetProcAddressFn([MarshalAs(UnmanagedType.LPUTF8Str)] string name);

    private static delegate* unmanaged[Cdecl]<void> finish;
    private static delegate* unmanaged[Cdecl]<uint, int*, void> getIntegerv;
    private static delegate* unmanaged[Cdecl]<uint, uint, void> bindFramebuffer;
    private static delegate* unmanaged[Cdecl]<int, int, int, int, int, int, int, int, uint, uint, void> blitFramebuffer;
    private static delegate* unmanaged[Cdecl]<uint, byte> isEnabled;
    private static delegate* unmanaged[Cdecl]<uint, void> enable, disable, clear;
    private static delegate* unmanaged[Cdecl]<int, int, int, int, void> scissor;
    private static delegate* unmanaged[Cdecl]<float, float, float, float, void> clearColor;
    private static delegate* unmanaged[Cdecl]<uint, float*, void> getFloatv;
    private static delegate* unmanaged[Cdecl]<uint, uint, uint, int*, void> getAttachment;
    private static delegate* unmanaged[Cdecl]<uint, uint, void> bindTexture;
    private static delegate* unmanaged[Cdecl]<uint, int, int, int, int, int, uint, uint, void*, void> texImage2D;
    private static bool loaded;

    /// <summary>Whether the calls were found; false leaves the caller to its drawn fallback.</summary>
    public static bool Available
    {
        get
        {
            if (!loaded) Load();
            return finish != null && getIntegerv != null && bindFramebuffer != null && blitFramebuffer != null
                && isEnabled != null && enable != null && disable != null && clear != null && scissor != null && clearColor != null
                && getFloatv != null;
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
        clear = (delegate* unmanaged[Cdecl]<uint, void>)get("glClear");
        scissor = (delegate* unmanaged[Cdecl]<int, int, int, int, void>)get("glScissor");
        clearColor = (delegate* unmanaged[Cdecl]<float, float, float, float, void>)get("glClearColor");
        getFloatv = (delegate* unmanaged[Cdecl]<uint, float*, void>)get("glGetFloatv");
        getAttachment = (delegate* unmanaged[Cdecl]<uint, uint, uint, int*, void>)get("glGetFramebufferAttachmentParameteriv");
        bindTexture = (delegate* unmanaged[Cdecl]<uint, uint, void>)get("glBindTexture");
        texImage2D = (delegate* unmanaged[Cdecl]<uint, int, int, int, int, int, uint, uint, void*, void>)get("glTexImage2D");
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
    /// Copies a part (in surface pixels, rows from the top) of a framebuffer of the given size into the same part
    /// of the one now bound for drawing, flipped upright between the window's own and a target (targets hold
    /// their rows the other way up). Leaves every state as it found it.
    /// </summary>
    public static void CopyFrom(int source, int width, int height, Microsoft.Xna.Framework.Rectangle part)
    {
        int draw, read;
        getIntegerv(DrawFramebufferBinding, &draw);
        getIntegerv(ReadFramebufferBinding, &read);
        bool scissor = isEnabled(ScissorTest) != 0;
        if (scissor) disable(ScissorTest);
        bindFramebuffer(ReadFramebuffer, (uint)source);
        int x0 = part.X, y0 = part.Y, x1 = part.Right, y1 = part.Bottom;
        if (draw == 0 && source != 0) blitFramebuffer(x0, y0, x1, y1, x0, height - y0, x1, height - y1, ColorBufferBit, Nearest);
        else if (source == 0 && draw != 0) blitFramebuffer(x0, height - y0, x1, height - y1, x0, y0, x1, y1, ColorBufferBit, Nearest);
        else blitFramebuffer(x0, y0, x1, y1, x0, y0, x1, y1, ColorBufferBit, Nearest);
        bindFramebuffer(ReadFramebuffer, (uint)read);
        if (scissor) enable(ScissorTest);
    }

    /// <summary>
    /// Gives the target now bound for drawing fresh storage of the given size, asked for in the window's own
    /// byte order (blue first). A software rasteriser then keeps it in that order, so copying it into the
    /// window is a plain memory copy instead of a per-pixel conversion, which on two cores costs as much as
    /// drawing the whole frame. Its contents are undefined afterwards; the texture bound before is bound again.
    /// </summary>
    public static void StoreInWindowOrder(int width, int height)
    {
        if (!Available || getAttachment == null || bindTexture == null || texImage2D == null) return;
        int texture, bound;
        getAttachment(DrawFramebuffer, ColorAttachment0, AttachmentObjectName, &texture);
        if (texture == 0) return;
        getIntegerv(TextureBinding2D, &bound);
        bindTexture(Texture2D, (uint)texture);
        texImage2D(Texture2D, 0, (int)Rgba, width, height, 0, Bgra, UnsignedByte, null);
        bindTexture(Texture2D, (uint)bound);
    }

    /// <summary>
    /// Clears a part of the target now bound (rows from the top, as targets hold them) to a colour. The graphics
    /// library's own clear always takes the whole target; the scissor and clear colour are put back as they were.
    /// </summary>
    public static void ClearPart(Microsoft.Xna.Framework.Rectangle part, Microsoft.Xna.Framework.Color color)
    {
        int* box = stackalloc int[4];
        float* was = stackalloc float[4];
        getIntegerv(ScissorBox, box);
        getFloatv(ColorClearValue, was);
        bool scissored = isEnabled(ScissorTest) != 0;
        if (!scissored) enable(ScissorTest);
        scissor(part.X, part.Y, part.Width, part.Height);
        var c = color.ToVector4();
        clearColor(c.X, c.Y, c.Z, c.W);
        clear(ColorBufferBit);
        clearColor(was[0], was[1], was[2], was[3]);
        scissor(box[0], box[1], box[2], box[3]);
        if (!scissored) disable(ScissorTest);
    }
}
