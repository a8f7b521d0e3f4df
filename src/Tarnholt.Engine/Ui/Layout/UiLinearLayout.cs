using System.Numerics;

namespace Tarnholt.Engine;

/// <summary>
/// Children in one row or one column, in child order, with spacing between them. Each child's size
/// along the line is its preferred size when <see cref="ControlChildSize"/> is set, else its own; across
/// the line it fills the layout when <see cref="StretchAcross"/> is set.
/// </summary>
public abstract class UiLinearLayout : UiLayoutGroup
{
    public float Spacing { get; set; }
    public bool ControlChildSize { get; set; } = true;
    public bool StretchAcross { get; set; } = true;

    /// <summary>Gives every child an equal share of the line's length, whatever its own size (a row of equal buttons).</summary>
    public bool ExpandAlong { get; set; }

    protected abstract bool Vertical { get; }

    private readonly List<Vector2> _sizes = new();

    public override Vector2 PreferredSize(float width)
    {
        float inner = width - Padding.Horizontal;
        float along = 0, across = 0;
        var children = LaidOutChildren();
        foreach (var c in children)
        {
            var s = ChildSize(c, inner);
            along += Vertical ? s.Y : s.X;
            across = MathF.Max(across, Vertical ? s.X : s.Y);
        }
        along += Spacing * Math.Max(0, children.Count - 1);
        return Vertical
            ? new Vector2(across + Padding.Horizontal, along + Padding.Vertical)
            : new Vector2(along + Padding.Horizontal, across + Padding.Vertical);
    }

    private Vector2 ChildSize(UiRect c, float innerWidth)
    {
        var own = c.Size;
        float widthHint = Vertical && StretchAcross ? innerWidth : own.X;
        var pref = ControlChildSize ? UiLayout.PreferredSize(c, widthHint) : own;
        return Vertical
            ? new Vector2(StretchAcross ? innerWidth : own.X, pref.Y)
            : new Vector2(pref.X, own.Y);
    }

    public override void Arrange()
    {
        var size = Rect.Size;
        float innerW = size.X - Padding.Horizontal, innerH = size.Y - Padding.Vertical;
        var children = LaidOutChildren();
        var sizes = _sizes;
        sizes.Clear();
        // Summed in double and rounded once, as the sum it replaces did, so the layout stays the same to the bit.
        double sum = 0;
        foreach (var c in children)
        {
            var s = ChildSize(c, innerW);
            if (!Vertical && StretchAcross) s.Y = innerH;
            sizes.Add(s);
            sum += Vertical ? s.Y : s.X;
        }
        float total = (float)sum + Spacing * Math.Max(0, children.Count - 1);
        if (ExpandAlong && children.Count > 0)
        {
            // Shares are worked out from the line alone, so they follow it when the window shrinks as well as grows.
            float line = Vertical ? innerH : innerW;
            float share = MathF.Max(0, (line - Spacing * (children.Count - 1)) / children.Count);
            for (int i = 0; i < sizes.Count; i++) sizes[i] = Vertical ? sizes[i] with { Y = share } : sizes[i] with { X = share };
            total = share * children.Count + Spacing * (children.Count - 1);
        }
        var (shareX, shareY) = AlignmentShare();
        float pos = Vertical ? Padding.Top + MathF.Max(0, innerH - total) * shareY : Padding.Left + MathF.Max(0, innerW - total) * shareX;
        for (int i = 0; i < children.Count; i++)
        {
            var s = sizes[i];
            if (Vertical)
            {
                float x = Padding.Left + (innerW - s.X) * shareX;
                Place(children[i], x, pos, s.X, s.Y);
                pos += s.Y + Spacing;
            }
            else
            {
                float y = Padding.Top + (innerH - s.Y) * shareY;
                Place(children[i], pos, y, s.X, s.Y);
                pos += s.X + Spacing;
            }
        }
    }
}
