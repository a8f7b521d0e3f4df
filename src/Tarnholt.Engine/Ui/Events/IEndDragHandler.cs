namespace Tarnholt.Engine;

/// <summary>Told when the drag that started on the object is released.</summary>
public interface IEndDragHandler
{
    void OnEndDrag(PointerEventData data);
}
