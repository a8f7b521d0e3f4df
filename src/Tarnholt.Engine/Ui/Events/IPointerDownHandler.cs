namespace Tarnholt.Engine;

/// <summary>Told when a press starts on the object (the nearest handler above the hit).</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEventData data);
}
