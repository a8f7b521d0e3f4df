using System.Numerics;

namespace Tarnholt.Engine;

public enum InputEventKind { PointerMove, ButtonDown, ButtonUp, Wheel, KeyDown, KeyUp, Text }

/// <summary>One thing a device did, in the order it happened; the input state takes them tick by tick.</summary>
public readonly record struct InputEvent(InputEventKind Kind, Vector2 Position = default, PointerButton Button = default,
    Key Key = Key.None, float Amount = 0, string? Text = null)
{
    public static InputEvent Move(Vector2 position) => new(InputEventKind.PointerMove, Position: position);
    public static InputEvent Down(PointerButton button) => new(InputEventKind.ButtonDown, Button: button);
    public static InputEvent Up(PointerButton button) => new(InputEventKind.ButtonUp, Button: button);
    public static InputEvent Scroll(float amount) => new(InputEventKind.Wheel, Amount: amount);
    /// <summary>A key going down; <paramref name="withControl"/> when the device says a Control key was held then.</summary>
    public static InputEvent KeyPress(Key key, bool withControl = false) => new(InputEventKind.KeyDown, Key: key, Amount: withControl ? 1 : 0);
    public static InputEvent KeyRelease(Key key) => new(InputEventKind.KeyUp, Key: key);
    public static InputEvent Typed(string text) => new(InputEventKind.Text, Text: text);
}
