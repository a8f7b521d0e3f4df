namespace Tarnholt.Engine;

/// <summary>Told when a press lands on the object that would take its drag, before any movement; it may drop the drag threshold.</summary>
public interface IInitializeDragHandler
{
    void OnInitializeDrag(PointerEventData data);
}
