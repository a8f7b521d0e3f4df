using System.Numerics;
using System.Text;

namespace Tarnholt.Engine;

/// <summary>
/// What the player's devices say this tick: pointer position in screen pixels (origin top left),
/// buttons, wheel, keys and typed text. The window host feeds it from the mouse and keyboard;
/// tests inject the same events, so they travel the road a player's input does.
/// </summary>
public sealed class InputState
{
    private readonly bool[] held = new bool[3];
    private readonly bool[] down = new bool[3];
    private readonly bool[] up = new bool[3];
    private readonly HashSet<Key> keysHeld = new();
    private bool chordThisTick;
    private readonly HashSet<Key> keysDown = new();
    private readonly HashSet<Key> keysUp = new();
    private readonly StringBuilder typed = new();
    private readonly Queue<InputEvent> queued = new();
    private readonly bool[] changedThisTick = new bool[3];
    private readonly HashSet<Key> keysChangedThisTick = new();

    public Vector2 PointerPosition { get; private set; }

    /// <summary>
    /// False until the pointer first moves, presses or scrolls: until then it is not over the window at all
    /// (a headless run that never uses it, a window the mouse has not entered), and lies over nothing.
    /// </summary>
    public bool HasPointer { get; private set; }
    public float Wheel { get; private set; }

    /// <summary>Size of the screen in pixels; hit-testing and camera projection scale to it.</summary>
    public Vector2 ScreenSize { get; set; } = new(1280, 720);

    /// <summary>Text typed this tick (keyboard or paste).</summary>
    public string TypedText => typed.ToString();

    public bool GetButton(PointerButton b) => held[(int)b];
    public bool GetButtonDown(PointerButton b) => down[(int)b];
    public bool GetButtonUp(PointerButton b) => up[(int)b];
    public bool GetKey(Key k) => keysHeld.Contains(k);

    /// <summary>
    /// A Control key is held, or a key went down this tick that the device reported pressed with Control: the
    /// Control key's own events may be applied a tick apart from the letter's, and a shortcut must not miss.
    /// </summary>
    public bool ControlHeld => keysHeld.Contains(Key.LeftControl) || keysHeld.Contains(Key.RightControl) || chordThisTick;
    public bool GetKeyDown(Key k) => keysDown.Contains(k);
    public bool GetKeyUp(Key k) => keysUp.Contains(k);

    public void MovePointer(Vector2 screenPosition)
    {
        PointerPosition = screenPosition;
        HasPointer = true;
    }

    public void PressButton(PointerButton b)
    {
        HasPointer = true;
        if (held[(int)b]) return;
        held[(int)b] = true;
        down[(int)b] = true;
    }

    public void ReleaseButton(PointerButton b)
    {
        HasPointer = true;
        if (!held[(int)b]) return;
        held[(int)b] = false;
        up[(int)b] = true;
    }

    public void ScrollWheel(float amount)
    {
        HasPointer = true;
        Wheel += amount;
    }

    public void PressKey(Key k)
    {
        if (keysHeld.Add(k)) keysDown.Add(k);
    }

    public void ReleaseKey(Key k)
    {
        if (keysHeld.Remove(k)) keysUp.Add(k);
    }

    public void TypeText(string text) => typed.Append(text);

    /// <summary>
    /// Queues a device event. Events are applied in order at the start of a tick, but never two changes
    /// of one button or key in the same tick: a press and release that both fall between two ticks
    /// arrive as a press on one tick and a release on the next, so even the shortest click counts.
    /// </summary>
    public void Enqueue(InputEvent e) => queued.Enqueue(e);

    /// <summary>Events waiting for a later tick.</summary>
    public int QueuedCount => queued.Count;

    internal void BeginTick()
    {
        bool buttonChanged = false;
        while (queued.Count > 0)
        {
            var e = queued.Peek();
            // A button reads the pointer where it went down or up, so a later move waits for the next tick.
            if (e.Kind == InputEventKind.PointerMove && buttonChanged) break;
            bool isButton = e.Kind is InputEventKind.ButtonDown or InputEventKind.ButtonUp;
            bool isKey = e.Kind is InputEventKind.KeyDown or InputEventKind.KeyUp;
            if (isButton && changedThisTick[(int)e.Button]) break;
            if (isKey && keysChangedThisTick.Contains(e.Key)) break;
            queued.Dequeue();
            Apply(e);
            if (isButton) changedThisTick[(int)e.Button] = buttonChanged = true;
            if (isKey) keysChangedThisTick.Add(e.Key);
        }
        Array.Clear(changedThisTick);
        keysChangedThisTick.Clear();
    }

    private void Apply(InputEvent e)
    {
        switch (e.Kind)
        {
            case InputEventKind.PointerMove: MovePointer(e.Position); break;
            case InputEventKind.ButtonDown: PressButton(e.Button); break;
            case InputEventKind.ButtonUp: ReleaseButton(e.Button); break;
            case InputEventKind.Wheel: ScrollWheel(e.Amount); break;
            case InputEventKind.KeyDown:
                PressKey(e.Key);
                chordThisTick |= e.Amount != 0;
                break;
            case InputEventKind.KeyUp: ReleaseKey(e.Key); break;
            case InputEventKind.Text: if (e.Text is not null) TypeText(e.Text); break;
        }
    }

    /// <summary>Clears the one-tick edges; held state stays.</summary>
    internal void EndTick()
    {
        Array.Clear(down);
        Array.Clear(up);
        keysDown.Clear();
        keysUp.Clear();
        typed.Clear();
        chordThisTick = false;
        Wheel = 0;
    }
}
