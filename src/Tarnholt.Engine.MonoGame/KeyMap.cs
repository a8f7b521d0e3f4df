/*
 * Pairs MonoGame's keyboard keys with the engine's own in one fixed table, with no lookup method,
 * so a caller has to walk the pairs itself.
 */
using Microsoft.Xna.Framework.Input;

namespace Tarnholt.Engine.MonoGame;

/// <summary>Which keyboard key stands for which engine key.</summary>
internal static class KeyMap
{
    /// <summary>
    /// No key appears twice on either side, so a pair reads the same both ways. A key not listed
    /// has no counterpart here, and that includes the right Shift and Control, which SdlKeyMap does
    /// translate. The readonly covers the array reference, not its elements.
    /// </summary>
    public static readonly (Keys Xna, Key Key)[] Pairs =
    {
        (Keys.Escape, Key.Escape), (Keys.Enter, Key.Enter), (Keys.Back, Key.Backspace), (Keys.Delete, Key.Delete),
        (Keys.Tab, Key.Tab), (Keys.Space, Key.Space), (Keys.Left, Key.Left), (Keys.Right, Key.Right),
        (Keys.Up, Key.Up), (Keys.Down, Key.Down), (Keys.Home, Key.Home), (Keys.End, Key.End),
        (Keys.W, Key.W), (Keys.A, Key.A), (Keys.S, Key.S), (Keys.D, Key.D), (Keys.Q, Key.Q), (Keys.E, Key.E),
        (Keys.F1, Key.F1), (Keys.F2, Key.F2), (Keys.F3, Key.F3), (Keys.F4, Key.F4), (Keys.F5, Key.F5),
        (Keys.F9, Key.F9), (Keys.F10, Key.F10), (Keys.F11, Key.F11), (Keys.F12, Key.F12),
        (Keys.LeftShift, Key.LeftShift), (Keys.LeftControl, Key.LeftControl),
        (Keys.V, Key.V), (Keys.C, Key.C), (Keys.X, Key.X),
    };
}
