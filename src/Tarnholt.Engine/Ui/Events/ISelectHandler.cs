namespace Tarnholt.Engine;

/// <summary>Told when the object becomes the selected one (an input field gains the keyboard).</summary>
public interface ISelectHandler
{
    void OnSelect(PointerEventData data);
}
