using System.Numerics;

namespace Tarnholt.Engine;

/// <summary>
/// Places the shown children of its element. Subclasses say where each child goes; the layout pass
/// (<see cref="UiLayout"/>) runs them from the canvas down before hit-testing and before drawing.
/// </summary>
public abstract class UiLayoutGroup : Component
{
    public UiPadding Padding { get; set; }
    public TextAnchor ChildAlignment { get; set; } = TextAnchor.UpperLeft;

    public UiRect Rect => UiRect.On(Owner);

    // The layout pass runs every tick; one list per group, refilled, keeps it from allocating.
    private readonly List<UiRect> _laidOut = new();

    /// <summary>
    /// The children the layout places, in child order. The list is the group's own and is refilled by the
    /// next call: read it before asking this group again.
    /// </summary>
    public List<UiRect> LaidOutChildren()
    {
        var list = _laidOut;
        list.Clear();
        foreach (var child in Owner.Children)
        {
            if (!child.ActiveInHierarchy) continue;
            var r = child.GetComponent<UiRect>();
            if (r is null) continue;
            var e = r.OwnElement;
            if (e is not null && e.Enabled && e.IgnoreLayout) continue;
            list.Add(r);
        }
        return list;
    }

    /// <summary>The size the children need, padding included; <paramref name="width"/> is the width available.</summary>
    public abstract Vector2 PreferredSize(float width);

    /// <summary>Moves and sizes the children inside the present rectangle.</summary>
    public abstract void Arrange();

    /// <summary>Puts a child's top-left corner at (x, y) below the parent's top-left corner, with a size.</summary>
    protected static void Place(UiRect child, float x, float y, float w, float h)
    {
        child.AnchorMin = child.AnchorMax = new Vector2(0, 1);
        child.SizeDelta = new Vector2(w, h);
        child.AnchoredPosition = new Vector2(x + w * child.Pivot.X, -y - h * (1 - child.Pivot.Y));
    }

    /// <summary>Share (0, 0.5, 1) of the free space that goes before the content, by alignment.</summary>
    protected (float X, float Y) AlignmentShare()
    {
        int a = (int)ChildAlignment;
        return ((a % 3) * 0.5f, (a / 3) * 0.5f);
    }
}
