using System.Numerics;

namespace Tarnholt.Engine;

/// <summary>Static access to the running engine's input state.</summary>
public static class GameInput
{
    private static InputState State => EngineRuntime.Current.Input;

    public static Vector2 PointerPosition => State.PointerPosition;
    public static float Wheel => State.Wheel;
    public static Vector2 ScreenSize => State.ScreenSize;
    public static bool GetButton(PointerButton b = PointerButton.Left) => State.GetButton(b);
    public static bool GetButtonDown(PointerButton b = PointerButton.Left) => State.GetButtonDown(b);
    public static bool GetButtonUp(PointerButton b = PointerButton.Left) => State.GetButtonUp(b);
    public static bool GetKey(Key k) => State.GetKey(k);
    public static bool GetKeyDown(Key k) => State.GetKeyDown(k);

    /// <summary>The Escape key, standing in for a phone's back key.</summary>
    public static bool BackPressed => State.GetKeyDown(Key.Escape);
}
