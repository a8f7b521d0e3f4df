using System.Numerics;
using System.Runtime.InteropServices;
using System.Text;

namespace Tarnholt.Engine.MonoGame;

/// <summary>
/// Reads one raw SDL event (the 56-byte union as SDL lays it out, in the machine's byte order) into the
/// engine's input events.
/// </summary>
internal static class SdlInputEvents
{
    public const int EventSize = 56;

    private const uint KeyDown = 0x300, KeyUp = 0x301, TextInput = 0x303;
    private const uint MouseMotion = 0x400, MouseButtonDown = 0x401, MouseButtonUp = 0x402, MouseWheel = 0x403;
    private const uint WheelFlipped = 1;
    private const uint WindowEvent = 0x200;
    private const byte Shown = 1, Exposed = 3, Resized = 5, SizeChanged = 6, Maximized = 8, Restored = 9;
    private const int ControlModifiers = 0x00C0;

    /// <summary>Whether the event says the window was shown, uncovered or resized, losing what it showed.</summary>
    public static bool DisturbsWindow(ReadOnlySpan<byte> raw) =>
        U32(raw, 0) == WindowEvent && raw[12] is Shown or Exposed or Resized or SizeChanged or Maximized or Restored;

    /// <summary>Adds what the event means to <paramref name="into"/>; events the game does not read add nothing.</summary>
    public static void Translate(ReadOnlySpan<byte> raw, List<InputEvent> into)
    {
        switch (U32(raw, 0))
        {
            case MouseMotion:
                into.Add(InputEvent.Move(Point(raw, 20)));
                break;
            case MouseButtonDown or MouseButtonUp when Button(raw[16]) is PointerButton b:
                // The button's own position first: a press reads the pointer where it happened.
                into.Add(InputEvent.Move(Point(raw, 20)));
                into.Add(U32(raw, 0) == MouseButtonDown ? InputEvent.Down(b) : InputEvent.Up(b));
                break;
            case MouseWheel:
                int y = I32(raw, 20);
                if (U32(raw, 24) == WheelFlipped) y = -y;
                if (y != 0) into.Add(InputEvent.Scroll(y));
                break;
            case KeyDown or KeyUp:
                Key(raw, into);
                break;
            case TextInput:
                var text = Utf8Z(raw.Slice(12, 32));
                if (text.Length > 0 && !text.Any(char.IsControl)) into.Add(InputEvent.Typed(text));
                break;
        }
    }

    private static void Key(ReadOnlySpan<byte> raw, List<InputEvent> into)
    {
        bool down = U32(raw, 0) == KeyDown;
        bool repeat = raw[13] != 0;
        var key = SdlKeyMap.Of(I32(raw, 20), I32(raw, 16));
        if (key == Engine.Key.None || (down && repeat)) return;
        into.Add(down ? InputEvent.KeyPress(key, (U16(raw, 24) & ControlModifiers) != 0) : InputEvent.KeyRelease(key));
    }

    private static PointerButton? Button(byte sdlButton) => sdlButton switch
    {
        1 => PointerButton.Left,
        2 => PointerButton.Middle,
        3 => PointerButton.Right,
        _ => null,
    };

    private static Vector2 Point(ReadOnlySpan<byte> raw, int at) => new(I32(raw, at), I32(raw, at + 4));
    private static uint U32(ReadOnlySpan<byte> raw, int at) => MemoryMarshal.Read<uint>(raw[at..]);
    private static int I32(ReadOnlySpan<byte> raw, int at) => MemoryMarshal.Read<int>(raw[at..]);
    private static ushort U16(ReadOnlySpan<byte> raw, int at) => MemoryMarshal.Read<ushort>(raw[at..]);

    private static string Utf8Z(ReadOnlySpan<byte> bytes)
    {
        int end = bytes.IndexOf((byte)0);
        return Encoding.UTF8.GetString(end < 0 ? bytes : bytes[..end]);
    }
}
