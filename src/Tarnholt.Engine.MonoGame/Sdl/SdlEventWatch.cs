using System.Runtime.InteropServices;

namespace Tarnholt.Engine.MonoGame;

/// <summary>
/// Sees every SDL event as it is queued, so a press and release that both fall between two ticks (a
/// touchpad tap, a scripted click) reach the engine as two events instead of vanishing from a polled state.
/// </summary>
internal sealed class SdlEventWatch : IDisposable
{
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int FilterFn(IntPtr userData, IntPtr sdlEvent);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void WatchFn(FilterFn filter, IntPtr userData);

    private readonly FilterFn filter;
    private readonly WatchFn? remove;
    private readonly List<InputEvent> pending = new();
    private readonly byte[] raw = new byte[SdlInputEvents.EventSize];
    private int windowDisturbed;

    private SdlEventWatch(WatchFn add, WatchFn? remove)
    {
        // The delegate lives as long as the watch: SDL holds only its native address.
        filter = OnEvent;
        this.remove = remove;
        add(filter, IntPtr.Zero);
    }

    /// <summary>A running watch, or null when SDL offers none (the host then has no pointer or keys).</summary>
    public static SdlEventWatch? Start()
    {
        var add = SdlLibrary.Function<WatchFn>("SDL_AddEventWatch");
        if (add is null)
        {
            Log.Error("SDL's event stream cannot be reached; the window takes no mouse or keyboard input.");
            return null;
        }
        return new SdlEventWatch(add, SdlLibrary.Function<WatchFn>("SDL_DelEventWatch"));
    }

    /// <summary>Hands every event seen since the last call to the engine's queue, in the order they happened.</summary>
    public void DrainInto(InputState input)
    {
        InputEvent[] seen;
        lock (pending)
        {
            seen = pending.ToArray();
            pending.Clear();
        }
        foreach (var e in seen) input.Enqueue(e);
    }

    /// <summary>
    /// True once since the window was shown, uncovered or resized: what it showed may be gone, so the next
    /// frame must be given to it even if nothing in it changed.
    /// </summary>
    public bool TakeWindowDisturbed() => Interlocked.Exchange(ref windowDisturbed, 0) != 0;

    private int OnEvent(IntPtr userData, IntPtr sdlEvent)
    {
        // SDL calls back on whichever thread queues the event, normally the one pumping the window.
        lock (pending)
        {
            Marshal.Copy(sdlEvent, raw, 0, raw.Length);
            SdlInputEvents.Translate(raw, pending);
            if (SdlInputEvents.DisturbsWindow(raw)) Interlocked.Exchange(ref windowDisturbed, 1);
        }
        return 1;
    }

    public void Dispose() => remove?.Invoke(filter, IntPtr.Zero);
}
