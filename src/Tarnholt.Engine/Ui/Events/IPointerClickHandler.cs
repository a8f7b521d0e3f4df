namespace Tarnholt.Engine;

/// <summary>Told when a press and its release both land on the object and no drag began.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEventData data);
}
