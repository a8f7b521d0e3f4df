/*
 * Checks how raw SDL events become engine input events and how a click reaches a component. The
 * helpers build byte arrays with each value at its offset in SDL's event structures, and Read
 * passes them in order through Translate, which adds none, one or several events to a list. The
 * click test then queues such events on a headless host and steps it. A separate test covers
 * DisturbsWindow, which looks at a raw event by itself.
 */
using System.Numerics;
using System.Text;
using Tarnholt.Engine;
using Tarnholt.Engine.MonoGame;

namespace Tarnholt.Tests;

public class SdlInputEventsTests
{
    // Raw events laid out as SDL queues them.
    private static byte[] Raw(uint type, params (int At, int Value)[] fields)
    {
        // Bytes that are not set stay zero, so a key event built without a scancode carries 0
        // there. The event type fills the first four bytes.
        var raw = new byte[SdlInputEvents.EventSize];
        BitConverter.TryWriteBytes(raw.AsSpan(0), type);
        foreach (var (at, value) in fields) BitConverter.TryWriteBytes(raw.AsSpan(at), value);
        return raw;
    }

    private static byte[] Button(bool down, byte button, int x, int y)
    {
        // The pointer position is at offsets 20 and 24 and the button number is a single byte at
        // 16.
        var raw = Raw(down ? 0x401u : 0x402u, (20, x), (24, y));
        raw[16] = button;
        return raw;
    }

    private static byte[] KeyEvent(bool down, int keycode, ushort modifiers = 0, bool repeat = false)
    {
        // A key event has its repeat flag at 13, scancode at 16, keycode at 20 and modifiers at
        // 24.
        var raw = Raw(down ? 0x300u : 0x301u, (20, keycode));
        raw[13] = repeat ? (byte)1 : (byte)0;
        BitConverter.TryWriteBytes(raw.AsSpan(24), modifiers);
        return raw;
    }

    private static List<InputEvent> Read(params byte[][] raws)
    {
        var events = new List<InputEvent>();
        foreach (var r in raws) SdlInputEvents.Translate(r, events);
        return events;
    }

    /// <summary>
    /// Notes the pointer position as Update sees it on the tick of a press or release, not where
    /// the pointer ends up later.
    /// </summary>
    private sealed class ClickRecorder : Component
    {
        public readonly List<string> Seen = new();

        protected override void Update()
        {
            var input = EngineRuntime.Current.Input;
            if (input.GetButtonDown(PointerButton.Left)) Seen.Add($"down at {input.PointerPosition}");
            if (input.GetButtonUp(PointerButton.Left)) Seen.Add($"up at {input.PointerPosition}");
        }
    }

    [Fact]
    public void AClickBetweenTwoTicksIsAPressOnOneTickAndAReleaseOnTheNextWhereItHappened()
    {
        var host = new HeadlessHost(dataFolder: Directory.CreateTempSubdirectory("tarnholt-input-").FullName);
        var recorder = new SceneObject("recorder").AddComponent<ClickRecorder>();
        host.Step();
        // The pointer moves on to 300, 10 after the click, all before the next tick. Both notes
        // must still read 200, 150, so the input has to hold that last move back until the release
        // has been seen.
        var between = Read(Raw(0x400, (20, 40), (24, 50)), Button(true, 1, 200, 150), Button(false, 1, 200, 150), Raw(0x400, (20, 300), (24, 10)));
        foreach (var e in between) host.Input.Enqueue(e);
        host.Step(3);
        Assert.Equal(["down at <200, 150>", "up at <200, 150>"], recorder.Seen);
        Assert.Equal(new Vector2(300, 10), host.Input.PointerPosition);
    }

    [Fact]
    public void ButtonsWheelKeysAndTextBecomeEngineEventsInOrder()
    {
        // Some of these give no event: button 4, a wheel step of 0, a repeated key and the plain
        // letter z. A 1 at offset 24 marks a flipped wheel, so the step of 1 becomes -1.
        var events = Read(
            Button(true, 3, 5, 6), Button(false, 2, 7, 8), Button(true, 4, 1, 1),
            Raw(0x403, (20, 2)), Raw(0x403, (20, 1), (24, 1)), Raw(0x403, (20, 0)),
            KeyEvent(true, 27), KeyEvent(true, 27, repeat: true), KeyEvent(false, 27), KeyEvent(true, 'z'),
            KeyEvent(true, (1 << 30) | 0x3A), KeyEvent(true, (1 << 30) | 0xE0));
        // A button event gives a move first, so the press is handled at the place where it
        // happened. Bit 30 in a keycode marks a key without a character, with its scancode in the
        // low bits.
        Assert.Equal(
        [
            InputEvent.Move(new Vector2(5, 6)), InputEvent.Down(PointerButton.Right),
            InputEvent.Move(new Vector2(7, 8)), InputEvent.Up(PointerButton.Middle),
            InputEvent.Scroll(2), InputEvent.Scroll(-1),
            InputEvent.KeyPress(Key.Escape), InputEvent.KeyRelease(Key.Escape),
            InputEvent.KeyPress(Key.F1), InputEvent.KeyPress(Key.LeftControl),
        ], events);
    }

    [Fact]
    public void TypedTextIsReadAsUtf8AndControlLettersAreKeysOnAnyLayout()
    {
        // Text starts at offset 12 as UTF-8 and ends at the first zero byte, which the cleared
        // array supplies.
        var text = Raw(0x303);
        Encoding.UTF8.GetBytes("ё").CopyTo(text, 12);
        // On a Russian layout the A key writes 'ф' and V writes 'м': they count as the letter on their key.
        var cyrillicA = KeyEvent(true, 'ф', modifiers: 0x0040);
        // Scancodes name the place on the keyboard whatever the layout: 4 is the A key and 25 the
        // V key. Modifier 0x0040 is the left Control.
        BitConverter.TryWriteBytes(cyrillicA.AsSpan(16), 4);
        var cyrillicV = KeyEvent(true, 'м');
        BitConverter.TryWriteBytes(cyrillicV.AsSpan(16), 25);
        // The 'v' has no scancode and is known by its keycode. The 'ё' key has neither a Latin
        // keycode nor a scancode, so it gives no event.
        var events = Read(text, KeyEvent(true, 'v', modifiers: 0x0040), cyrillicA, cyrillicV, KeyEvent(true, 'ё'),
            KeyEvent(true, (1 << 30) | 0xE4), KeyEvent(false, (1 << 30) | 0xE5));
        Assert.Equal(
        [
            InputEvent.Typed("ё"), InputEvent.KeyPress(Key.V, withControl: true), InputEvent.KeyPress(Key.A, withControl: true), InputEvent.KeyPress(Key.V),
            InputEvent.KeyPress(Key.RightControl), InputEvent.KeyRelease(Key.RightShift),
        ], events);
    }

    // A window that was shown, uncovered or resized must be given a frame again; moving it or hovering it need not.
    [Theory]
    [InlineData(0x200u, 1, true)]   // shown
    [InlineData(0x200u, 3, true)]   // exposed
    [InlineData(0x200u, 5, true)]   // resized
    [InlineData(0x200u, 6, true)]   // size changed
    [InlineData(0x200u, 9, true)]   // restored
    [InlineData(0x200u, 4, false)]  // moved
    [InlineData(0x200u, 10, false)] // pointer entered
    [InlineData(0x400u, 3, false)]  // a pointer move whose byte there happens to read 3
    public void OnlyAWindowShownUncoveredOrResizedDisturbsIt(uint type, byte windowEvent, bool disturbs)
    {
        // Byte 12 tells the kind of window event only under type 0x200, so the answer must depend
        // on both values.
        var raw = Raw(type);
        raw[12] = windowEvent;
        Assert.Equal(disturbs, SdlInputEvents.DisturbsWindow(raw));
    }
}
