/*
 * Records the pointer callbacks an object receives as lines of text, so a test can compare a whole
 * sequence of events with an expected list. When several objects are given the same list through
 * Lines, it holds their events in the order they were heard.
 */
using Tarnholt.Engine;

namespace Tarnholt.Engine.Tests.Ui;

/// <summary>Writes every pointer event its object hears as "kind Name" into a shared log.</summary>
internal sealed class PointerLog : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler,
    IPointerEnterHandler, IPointerExitHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, ILongPressHandler
{
    public List<string> Lines { get; set; } = new();

    private void Add(string kind) => Lines.Add($"{kind} {Name}");

    public void OnPointerDown(PointerEventData data) => Add("down");
    public void OnPointerUp(PointerEventData data) => Add("up");
    public void OnPointerClick(PointerEventData data) => Add("click");
    public void OnPointerEnter(PointerEventData data) => Add("enter");
    public void OnPointerExit(PointerEventData data) => Add("exit");
    public void OnBeginDrag(PointerEventData data) => Add("begindrag");
    /// <summary>
    /// Drag moves leave no line, so an expected log does not depend on how many steps a drag takes.
    /// </summary>
    public void OnDrag(PointerEventData data) { }
    public void OnEndDrag(PointerEventData data) => Add("enddrag");
    public void OnLongPress(PointerEventData data) => Add("longpress");
}
