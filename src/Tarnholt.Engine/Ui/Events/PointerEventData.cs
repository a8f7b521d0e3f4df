using System.Numerics;

namespace Tarnholt.Engine;

/// <summary>The pointer as the event system sees it this tick, handed to every handler.</summary>
public sealed class PointerEventData
{
    /// <summary>Pointer position in screen pixels, origin top left.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>Movement since the last tick, in screen pixels.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>Where the current press started, in screen pixels.</summary>
    public Vector2 PressPosition { get; internal set; }

    /// <summary>Real time at which the current press started.</summary>
    public double PressRealTime { get; internal set; }

    public PointerButton Button { get; internal set; } = PointerButton.Left;

    /// <summary>Wheel turn of this tick (positive away from the player).</summary>
    public float ScrollDelta { get; internal set; }

    /// <summary>The front-most object under the pointer, interface or world.</summary>
    public SceneObject? Hit { get; internal set; }

    /// <summary>True when <see cref="Hit"/> is an interface element.</summary>
    public bool HitIsInterface { get; internal set; }

    public SceneObject? PointerEnter { get; internal set; }
    public SceneObject? PointerPress { get; internal set; }
    public SceneObject? PointerClick { get; internal set; }
    public SceneObject? PointerDrag { get; internal set; }
    public bool Dragging { get; internal set; }

    /// <summary>Cleared when another object takes the press over as a drag; a long-press handler may clear it to swallow the click.</summary>
    public bool EligibleForClick { get; set; }

    public bool IsPressed { get; internal set; }

    /// <summary>Whether the drag waits for the threshold; a control that drags at once (a slider) clears it.</summary>
    public bool UseDragThreshold { get; set; } = true;
}
