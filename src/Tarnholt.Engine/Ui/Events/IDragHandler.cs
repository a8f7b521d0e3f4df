namespace Tarnholt.Engine;

/// <summary>Told on every move of a drag that started on the object.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEventData data);
}
