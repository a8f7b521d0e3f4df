using System.Numerics;

namespace Tarnholt.Engine;

/// <summary>
/// A screen-space surface for interface elements, designed at a reference resolution and scaled to the
/// window. Canvases with a higher sort order stand in front; equal orders stack in order of creation.
/// A canvas below another canvas is only a rectangle of that one.
/// </summary>
public sealed class UiCanvas : Component
{
    public int SortOrder { get; set; }
    public Vector2 ReferenceResolution
    {
        get => referenceResolution;
        set { referenceResolution = value; ScalingChanged(); }
    }

    /// <summary>0 scales by width, 1 by height, between them a logarithmic blend (0.5 by default).</summary>
    public float MatchWidthOrHeight
    {
        get => matchWidthOrHeight;
        set { matchWidthOrHeight = value; ScalingChanged(); }
    }

    private Vector2 referenceResolution = new(1920, 1080);
    private float matchWidthOrHeight = 0.5f;
    private bool keepWhole;

    // The canvas's size is every element's bounds' starting point.
    private void ScalingChanged()
    {
        if (AttachedTo is { } o) o.runtime.rectVersion++;
    }

    /// <summary>True unless another canvas lies above this one.</summary>
    public bool IsRoot => Owner.Parent?.GetComponentInParent<UiCanvas>() is null;

    public Vector2 ScreenSize => EngineRuntime.Current.Input.ScreenSize;

    /// <summary>
    /// Scales so that the whole reference rectangle fits the window, whatever its shape, in place of the blend:
    /// for a surface laid out edge to edge of the reference, which a narrower window would otherwise cut.
    /// </summary>
    public bool KeepWhole
    {
        get => keepWhole;
        set { keepWhole = value; ScalingChanged(); }
    }

    /// <summary>Screen pixels per canvas unit.</summary>
    public float Scale
    {
        get
        {
            // Worked out again only when what it depends on changes: every element's bounds ask for it every
            // tick, and the logarithms cost more than the rest of the layout arithmetic.
            var screen = ScreenSize;
            if (screen == scaleScreen && ReferenceResolution == scaleReference && KeepWhole == scaleKeepWhole && MatchWidthOrHeight == scaleMatch) return scale;
            scale = ScaleFor(screen);
            (scaleScreen, scaleReference, scaleKeepWhole, scaleMatch) = (screen, ReferenceResolution, KeepWhole, MatchWidthOrHeight);
            return scale;
        }
    }

    private float scale;
    private Vector2 scaleScreen = new(float.NaN);
    private Vector2 scaleReference;
    private bool scaleKeepWhole;
    private float scaleMatch;

    private float ScaleFor(Vector2 screen)
    {
        if (screen.X <= 0 || screen.Y <= 0 || ReferenceResolution.X <= 0 || ReferenceResolution.Y <= 0) return 1;
        if (KeepWhole) return MathF.Min(screen.X / ReferenceResolution.X, screen.Y / ReferenceResolution.Y);
        float lw = MathF.Log2(screen.X / ReferenceResolution.X);
        float lh = MathF.Log2(screen.Y / ReferenceResolution.Y);
        return MathF.Pow(2, lw + (lh - lw) * Math.Clamp(MatchWidthOrHeight, 0, 1));
    }

    /// <summary>The canvas size in canvas units.</summary>
    public Vector2 Size => ScreenSize / Scale;

    public Vector2 ScreenToCanvas(Vector2 screen)
    {
        float s = Scale;
        return new Vector2(screen.X / s, (ScreenSize.Y - screen.Y) / s);
    }

    public Vector2 CanvasToScreen(Vector2 point)
    {
        float s = Scale;
        return new Vector2(point.X * s, ScreenSize.Y - point.Y * s);
    }

    protected internal override void Awake()
    {
        if (Owner.GetComponent<UiRect>() is null) Owner.AddComponent<UiRect>();
        PointerEventSystem.Get(EngineRuntime.Current);
    }

    /// <summary>The root canvas an object is drawn on.</summary>
    public static UiCanvas? Of(SceneObject obj)
    {
        UiCanvas? found = null;
        for (var o = obj; o is not null; o = o.Parent)
        {
            var c = o.GetComponent<UiCanvas>();
            if (c is not null) found = c;
        }
        return found;
    }

    /// <summary>Shown root canvases from back to front: the order they are drawn in.</summary>
    /// <remarks>The list is reused by the next call; read it before asking again.</remarks>
    public static List<UiCanvas> BackToFront(EngineRuntime rt)
    {
        var made = rt.GetService(static () => new CanvasList());
        made.All.RemoveAll(static c => c.IsDestroyed);
        var list = made.Ordered;
        list.Clear();
        foreach (var c in made.All)
        {
            if (c.Enabled && c.Owner.ActiveInHierarchy && c.IsRoot) list.Add(c);
        }
        // A stable sort: equal orders keep creation order, later ones in front.
        for (int i = 1; i < list.Count; i++)
        {
            var c = list[i];
            int j = i - 1;
            while (j >= 0 && list[j].SortOrder > c.SortOrder) { list[j + 1] = list[j]; j--; }
            list[j + 1] = c;
        }
        return list;
    }

    public UiCanvas()
    {
        if (EngineRuntime.HasCurrent) EngineRuntime.Current.GetService(static () => new CanvasList()).All.Add(this);
    }

    /// <summary>Every canvas of a runtime in creation order, so finding them does not search every component.</summary>
    private sealed class CanvasList
    {
        public readonly List<UiCanvas> All = new();

        // Asked twice a tick; one list serves every call.
        public readonly List<UiCanvas> Ordered = new();
    }
}
