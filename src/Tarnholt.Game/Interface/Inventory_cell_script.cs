using Tarnholt.Engine;

namespace Tarnholt.Game.Interface;

/// <summary>One cell of an inventory grid; a double click within 0.4 s of real time raises its event.</summary>
public sealed class Inventory_cell_script : Component, IPointerClickHandler
{
    public const float DoubleClickSeconds = 0.4f;

    public UiImage? Icn;
    public UiText? t_count;
    public int id_item;
    public int id_invent;
    public int discount;
    public eventcallback_int? on_doubleckick;
    private float lastClick = float.NegativeInfinity;

    public void OnPointerClick(PointerEventData data)
    {
        float now = GameTime.RealTime;
        if (now - lastClick <= DoubleClickSeconds)
        {
            lastClick = float.NegativeInfinity;
            on_doubleckick?.Invoke(id_item, id_invent);
            return;
        }
        lastClick = now;
    }
}
