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
    private readonly HashSet<Key> keysDown = new();
    private readonly HashSet<Key> keysUp = new();
    private readonly StringBuilder typed = new();

    public Vector2 PointerPosition { get; private set; }
    public float Wheel { get; private set; }

    /// <summary>Size of the screen in pixels; hit-testing and camera projection scale to it.</summary>
    public Vector2 ScreenSize { get; set; } = new(1280, 720);

    /// <summary>Text typed this tick (keyboard or paste).</summary>
    public string TypedText => typed.ToString();

    public bool GetButton(PointerButton b) => held[(int)b];
    public bool GetButtonDown(PointerButton b) => down[(int)b];
    public bool GetButtonUp(PointerButton b) => up[(int)b];
    public bool GetKey(Key k) => keysHeld.Contains(k);
    public bool GetKeyDown(Key k) => keysDown.Contains(k);
    public bool GetKeyUp(Key k) => keysUp.Contains(k);

    public void MovePointer(Vector2 screenPosition) => PointerPosition = screenPosition;

    public void PressButton(PointerButton b)
    {
        if (held[(int)b]) return;
        held[(int)b] = true;
        down[(int)b] = true;
    }

    public void ReleaseButton(PointerButton b)
    {
        if (!held[(int)b]) return;
        held[(int)b] = false;
        up[(int)b] = true;
    }

    public void ScrollWheel(float amount) => Wheel += amount;

    public void PressKey(Key k)
    {
        if (keysHeld.Add(k)) keysDown.Add(k);
    }

    public void ReleaseKey(Key k)
    {
        if (keysHeld.Remove(k)) keysUp.Add(k);
    }

    public void TypeText(string text) => typed.Append(text);

    /// <summary>Clears the one-tick edges; held state stays.</summary>
    internal void EndTick()
    {
        Array.Clear(down);
        Array.Clear(up);
        keysDown.Clear();
        keysUp.Clear();
        typed.Clear();
        Wheel = 0;
    }
}
