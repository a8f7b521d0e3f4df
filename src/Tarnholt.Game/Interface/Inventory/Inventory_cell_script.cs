using Tarnholt.Engine;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Interface;

/// <summary>
/// One cell of an item grid: a press or a hover shows the item's tooltip, and a second click on the same cell
/// within 0.4 s of real time raises the grid's double-press event.
/// </summary>
public sealed partial class Inventory_cell_script : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler,
    IPointerEnterHandler, IPointerExitHandler
{
    public UiImage Icn = null!;
    public UiText t_count = null!;
    public int id_item;
    public int id_invent;
    public int discount;
    // The clock starts at 0 in a fresh process, so a first click at 0.3 s must not pass for a second one.
    public float lastClick = float.NegativeInfinity;
    public float interval = 0.4f;
    public eventcallback_int? on_doubleckick;

    public void OnPointerDown(PointerEventData data) => ShowTooltip();

    public void OnPointerUp(PointerEventData data) => Manager.instance?.hide_popup_panel();

    public void OnPointerEnter(PointerEventData data) => ShowTooltip();

    public void OnPointerExit(PointerEventData data) => Manager.instance?.hide_popup_panel();

    public void OnPointerClick(PointerEventData data)
    {
        float now = GameTime.RealTime;
        if (now - lastClick < interval) on_doubleckick?.Invoke(id_item, id_invent);
        lastClick = now;
    }

    private void ShowTooltip() => Manager.instance?.CallPopup(id_item, discount);
}
