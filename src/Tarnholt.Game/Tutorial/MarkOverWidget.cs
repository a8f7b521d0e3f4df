using System.Numerics;
using Tarnholt.Engine;

namespace Tarnholt.Game.Tutorial;

/// <summary>
/// Keeps a tutorial mark over widgets of another canvas wherever they are drawn: panels slide in, the window
/// changes size, and every panel is laid out by its own rules rather than the tutorial's. Over several widgets
/// the mark covers them all; beside them it keeps its own size and stands to their right.
/// </summary>
public sealed class MarkOverWidget : Component
{
    public SceneObject?[] targets = [];
    /// <summary>The rectangle given the widgets' size: the mark's own when not set (a circle gives its ring).</summary>
    public UiRect? sized;
    public float pad = 8;
    public bool beside;

    protected override void LateUpdate() => Place();

    public void Place()
    {
        var rect = UiRect.On(Owner);
        if (rect.Canvas is not { } to || rect.ParentRect is not { } parent) return;
        if (Covered(to) is not var (min, max)) return;
        var size = max - min;
        rect.SetAnchors(Vector2.Zero, Vector2.Zero, new Vector2(0.5f, 0.5f));
        if (beside)
        {
            float half = rect.SizeDelta.X / 2;
            rect.AnchoredPosition = new Vector2(max.X + pad + half, min.Y + size.Y / 2) - parent.Bounds.Min;
            return;
        }
        rect.AnchoredPosition = min + size / 2 - parent.Bounds.Min;
        (sized ?? rect).SizeDelta = size + new Vector2(pad * 2);
    }

    /// <summary>The shown widgets' rectangle on the mark's canvas, or none while none of them is shown.</summary>
    private (Vector2 Min, Vector2 Max)? Covered(UiCanvas to)
    {
        (Vector2, Vector2)? all = null;
        foreach (var t in targets)
        {
            if (t is null || !t || !t.ActiveInHierarchy) continue;
            var widget = UiRect.On(t);
            if (widget.Canvas is not { } from) continue;
            var b = widget.Bounds;
            var a = to.ScreenToCanvas(from.CanvasToScreen(b.Min));
            var c = to.ScreenToCanvas(from.CanvasToScreen(b.Max));
            var lo = Vector2.Min(a, c);
            var hi = Vector2.Max(a, c);
            all = all is var (m, n) ? (Vector2.Min(m, lo), Vector2.Max(n, hi)) : (lo, hi);
        }
        return all;
    }
}
