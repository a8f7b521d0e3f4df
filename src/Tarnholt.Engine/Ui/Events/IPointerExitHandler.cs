namespace Tarnholt.Engine;

/// <summary>Told when the pointer leaves the object and all its descendants.</summary>
public interface IPointerExitHandler
{
    void OnPointerExit(PointerEventData data);
}
