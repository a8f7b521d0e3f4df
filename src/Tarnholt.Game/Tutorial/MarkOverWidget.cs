using System.Numerics;
using Tarnholt.Engine;

namespace Tarnholt.Game.Tutorial;

/// <summary>
/// Keeps a tutorial mark over a widget of another canvas wherever the widget is drawn: panels slide in, the
/// window changes size, and the heads-up display is laid out by its own rules rather than the tutorial's.
/// </summary>
public sealed class MarkOverWidget : Component
{
    public SceneObject? target;
    public UiRect? sized;
    public float pad = 8;

    protected override void LateUpdate() => Place();

    public void Place()
    {
        if (target is null || !target || !target.ActiveInHierarchy) return;
        var widget = UiRect.On(target);
        var rect = UiRect.On(Owner);
        if (widget.Canvas is not { } from || rect.Canvas is not { } to || rect.ParentRect is not { } parent) return;
        var b = widget.Bounds;
        var a = to.ScreenToCanvas(from.CanvasToScreen(b.Min));
        var c = to.ScreenToCanvas(from.CanvasToScreen(b.Max));
        var min = Vector2.Min(a, c);
        var size = Vector2.Abs(c - a) + new Vector2(pad * 2);
        var centre = min + Vector2.Abs(c - a) / 2 - parent.Bounds.Min;
        rect.SetAnchors(Vector2.Zero, Vector2.Zero, new Vector2(0.5f, 0.5f));
        rect.AnchoredPosition = centre;
        (sized ?? rect).SizeDelta = size;
    }
}
