namespace Tarnholt.Engine;

/// <summary>Told once when a press is held in place on the object for the long-press time (real time).</summary>
public interface ILongPressHandler
{
    void OnLongPress(PointerEventData data);
}
