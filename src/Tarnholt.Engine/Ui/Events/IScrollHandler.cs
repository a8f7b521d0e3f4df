namespace Tarnholt.Engine;

/// <summary>Told when the wheel turns over the object (the wheel also stands in for pinch).</summary>
public interface IScrollHandler
{
    void OnScroll(PointerEventData data);
}
