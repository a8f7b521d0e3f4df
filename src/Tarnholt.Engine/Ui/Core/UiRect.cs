using System.Numerics;

namespace Tarnholt.Engine;

/// <summary>
/// The rectangle of an interface element, laid out against its parent's rectangle by anchors (fractions
/// of the parent, 0,0 lower left to 1,1 upper right), a pivot (fraction of itself), the anchored position
/// (pivot's offset from the anchor point) and the size delta (size beyond the anchors' span).
/// Canvas units, y up, as panels are designed on a 1920 x 1080 reference screen.
/// </summary>
public sealed class UiRect : Component
{
    private static readonly Vector2 Half = new(0.5f, 0.5f);

    private Vector2 anchorMin = Half, anchorMax = Half, pivot = Half, anchoredPosition, sizeDelta = new(100, 100);

    public Vector2 AnchorMin { get => anchorMin; set => Change(ref anchorMin, value); }
    public Vector2 AnchorMax { get => anchorMax; set => Change(ref anchorMax, value); }
    public Vector2 Pivot { get => pivot; set => Change(ref pivot, value); }
    public Vector2 AnchoredPosition { get => anchoredPosition; set => Change(ref anchoredPosition, value); }
    public Vector2 SizeDelta { get => sizeDelta; set => Change(ref sizeDelta, value); }

    // The layout sets every child's figures every tick, nearly always to what they were: only a real change
    // (to the bit) makes the kept bounds of the interface stale.
    private void Change(ref Vector2 field, Vector2 value)
    {
        if (UiBoundsKey.SameBits(field, value)) return;
        field = value;
        if (AttachedTo is { } o) o.runtime.rectVersion++;
    }

    /// <summary>Lower-left corner's offset from the lower-left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set
        {
            var max = OffsetMax;
            SizeDelta = max - value;
            AnchoredPosition = value + SizeDelta * Pivot;
        }
    }

    /// <summary>Upper-right corner's offset from the upper-right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + SizeDelta * (Vector2.One - Pivot);
        set
        {
            var min = OffsetMin;
            SizeDelta = value - min;
            AnchoredPosition = min + SizeDelta * Pivot;
        }
    }

    /// <summary>The object's rectangle, made when it has none: every widget lives on one.</summary>
    public static UiRect On(SceneObject obj) => obj.GetComponent<UiRect>() ?? obj.AddComponent<UiRect>();

    /// <summary>The canvas this element is drawn on, or null when it is not under one.</summary>
    public UiCanvas? Canvas => UiCanvas.Of(Owner);

    // Found by looking up the tree, and kept until the tree changes shape: the layout and the hit test ask
    // every element for its bounds every tick, and each asks its parent in turn.
    private UiRect? parentRect;
    private UiCanvas? ownCanvas;
    private UiLayoutGroup? ownGroup;
    private UiText? ownText;
    private UiLayoutElement? ownElement;
    private long structureStamp = -1;

    private void LookUp()
    {
        var rt = Owner.runtime;
        if (structureStamp == rt.structureVersion) return;
        parentRect = null;
        for (var p = Owner.Parent; p is not null; p = p.Parent)
        {
            parentRect = p.GetComponent<UiRect>();
            if (parentRect is not null) break;
        }
        ownCanvas = Owner.GetComponent<UiCanvas>();
        ownGroup = Owner.GetComponent<UiLayoutGroup>();
        ownText = Owner.GetComponent<UiText>();
        ownElement = Owner.GetComponent<UiLayoutElement>();
        structureStamp = rt.structureVersion;
    }

    // What the layout asks of every element it sizes, every tick: the first of each on the element's own object.
    internal UiLayoutGroup? OwnGroup
    {
        get
        {
            LookUp();
            return ownGroup;
        }
    }

    internal UiText? OwnText
    {
        get
        {
            LookUp();
            return ownText;
        }
    }

    internal UiLayoutElement? OwnElement
    {
        get
        {
            LookUp();
            return ownElement;
        }
    }

    /// <summary>The nearest ancestor's rectangle, or null for the canvas itself and loose elements.</summary>
    public UiRect? ParentRect
    {
        get
        {
            LookUp();
            return parentRect;
        }
    }

    /// <summary>Where the element lies on its canvas, in canvas units.</summary>
    public UiBounds Bounds
    {
        get
        {
            // Kept until some rectangle or canvas of the engine changes, the tree changes shape or the screen
            // is resized: the layout asks each element for its bounds several times a tick, and each asks for
            // its parent's in turn, up to the canvas.
            var rt = Owner.runtime;
            var key = new UiBoundsKey(rt.rectVersion, rt.structureVersion, EngineRuntime.Current.Input.ScreenSize);
            if (boundsKey.Equals(key)) return bounds;
            var b = BoundsWithin(ParentRect?.Bounds ?? default);
            (bounds, boundsKey) = (b, key);
            return b;
        }
    }

    private UiBounds bounds;
    private UiBoundsKey boundsKey = UiBoundsKey.None;

    /// <summary>Where the element lies, given its parent rectangle's bounds: a walk down the tree passes them along.</summary>
    public UiBounds BoundsWithin(UiBounds parent)
    {
        LookUp();
        var canvas = ownCanvas;
        if (canvas is not null && canvas.IsRoot) return new UiBounds(0, 0, canvas.Size.X, canvas.Size.Y);
        var min = parent.Min + parent.Size * AnchorMin + OffsetMin;
        var max = parent.Min + parent.Size * AnchorMax + OffsetMax;
        return UiBounds.FromMinMax(min, max);
    }

    public Vector2 Size => Bounds.Size;

    /// <summary>Gives the element a size, whatever its anchors span.</summary>
    public void SetSize(Vector2 size)
    {
        var parent = ParentRect?.Size ?? Vector2.Zero;
        SizeDelta = size - parent * (AnchorMax - AnchorMin);
    }

    public void SetSize(float width, float height) => SetSize(new Vector2(width, height));

    /// <summary>Sets anchors and pivot together: the usual way a panel is pinned to a corner or an edge.</summary>
    public void SetAnchors(Vector2 min, Vector2 max, Vector2 pivot)
    {
        AnchorMin = min;
        AnchorMax = max;
        Pivot = pivot;
    }

    /// <summary>Stretches over the parent with the given insets (left, bottom, right, top).</summary>
    public void Stretch(float left = 0, float bottom = 0, float right = 0, float top = 0)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        OffsetMin = new Vector2(left, bottom);
        OffsetMax = new Vector2(-right, -top);
    }

    /// <summary>Moves the element so that its pivot lies under a screen pixel (pointer positions).</summary>
    public void MovePivotToScreen(Vector2 screenPoint)
    {
        var canvas = Canvas;
        if (canvas is null) return;
        var target = canvas.ScreenToCanvas(screenPoint);
        var b = Bounds;
        var pivotNow = b.Min + b.Size * Pivot;
        AnchoredPosition += target - pivotNow;
    }

    /// <summary>Whether a screen pixel lies on this element.</summary>
    public bool ContainsScreenPoint(Vector2 screenPoint)
    {
        var canvas = Canvas;
        return canvas is not null && Bounds.Contains(canvas.ScreenToCanvas(screenPoint));
    }

    /// <summary>This element's rectangle in screen pixels (origin top left): where a test presses it.</summary>
    public Vector2 ScreenCenter
    {
        get
        {
            var canvas = Canvas ?? throw new InvalidOperationException($"'{Name}' is not on a canvas.");
            return canvas.CanvasToScreen(Bounds.Center);
        }
    }
}
