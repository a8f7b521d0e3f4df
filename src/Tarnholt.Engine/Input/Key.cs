/*
 * Names the keys input events carry; None is zero, so keyless events default to it.
 */
namespace Tarnholt.Engine;

/// <summary>The keys the game reads.</summary>
public enum Key
{
    None, Escape, Enter, Backspace, Delete, Tab, Space, Left, Right, Up, Down, Home, End,
    W, A, S, D, Q, E, F1, F2, F3, F4, F5, F9, F10, F11, F12, LeftShift, LeftControl, V, C, X, RightShift, RightControl,
}
