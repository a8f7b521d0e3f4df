using System.Numerics;

namespace Tarnholt.Engine;

/// <summary>
/// Turns the input state into pointer events, once per tick before the components' updates. It asks
/// the raycasters in order (the interface first, then the world), and sends enter, exit, down, up,
/// click, drag, scroll and long-press events to the nearest shown and enabled handler at or above the
/// hit. Get it with <see cref="Get"/>; every canvas does so, and so should a world raycaster.
/// </summary>
public sealed class PointerEventSystem : IEngineSystem
{
    private readonly EngineRuntime rt;
    private List<SceneObject> hoverChain = new();
    private List<SceneObject> hoverNext = new();
    private bool longPressSent;
    private Vector2 lastPosition;
    private bool hasLastPosition;

    private PointerEventSystem(EngineRuntime rt)
    {
        this.rt = rt;
        Raycasters.Add(new CanvasRaycaster(rt));
    }

    // Looked up before it is made: a lambda in this method would capture the runtime and be made on every call.
    public static PointerEventSystem Get(EngineRuntime rt) => rt.FindService<PointerEventSystem>() ?? Make(rt);

    private static PointerEventSystem Make(EngineRuntime rt) => rt.GetService(() => new PointerEventSystem(rt));

    /// <summary>The running engine's event system, or null before any canvas or world raycaster made one.</summary>
    public static PointerEventSystem? Current => EngineRuntime.HasCurrent ? EngineRuntime.Current.FindService<PointerEventSystem>() : null;

    public int Order => -100;

    public PointerRaycasters Raycasters => rt.GetService(static () => new PointerRaycasters());

    /// <summary>Pixels a press must move before it becomes a drag (and stops being a click).</summary>
    public float DragThreshold { get; set; } = 10f;

    /// <summary>Real seconds a press must be held for a long press.</summary>
    public float LongPressSeconds { get; set; } = 0.3f;

    public PointerEventData Pointer { get; } = new();

    /// <summary>The element that has the keyboard (a focused input field), or null.</summary>
    public SceneObject? Selected { get; private set; }

    /// <summary>Whether a text field of the running engine is being typed into, so keys are text and not commands.</summary>
    public static bool KeyboardTakenByText => Current?.Selected?.GetComponent<UiInputField>() is { IsFocused: true };

    /// <summary>Whether the pointer lies over an interface element of the running engine (this tick's hit test).</summary>
    public static bool PointerOverInterface => Current?.IsPointerOverInterface == true;

    /// <summary>Whether the pointer was over an interface element at this tick's hit test.</summary>
    public bool IsPointerOverInterface { get; private set; }

    /// <summary>Asks the raycasters at once, for code that must know before the next tick.</summary>
    public bool IsPointerOverInterfaceNow()
    {
        UiLayout.RebuildAll(rt);
        return Raycast(rt.Input.PointerPosition).IsInterface;
    }

    public void SetSelected(SceneObject? obj)
    {
        if (Selected == obj) return;
        var old = Selected;
        Selected = obj;
        if (old) Execute<IDeselectHandler>(old, h => h.OnDeselect(Pointer));
        if (obj) Execute<ISelectHandler>(obj, h => h.OnSelect(Pointer));
    }

    void IEngineSystem.BeforeUpdate() => Process();

    void IEngineSystem.OnSceneUnloaded()
    {
        hoverChain.Clear();
        Selected = null;
        Pointer.PointerPress = Pointer.PointerClick = Pointer.PointerDrag = Pointer.PointerEnter = null;
        Pointer.Dragging = Pointer.IsPressed = false;
    }

    private void Process()
    {
        UiLayout.RebuildAll(rt);
        var input = rt.Input;
        // A pointer that has not come into the window lies over nothing, so no hit test is run for it: a
        // headless world that nobody points at pays for no search of the interface and the map here.
        bool present = input.HasPointer;
        var p = Pointer;
        var pos = input.PointerPosition;
        p.Delta = hasLastPosition ? pos - lastPosition : Vector2.Zero;
        p.Position = pos;
        lastPosition = pos;
        hasLastPosition = true;
        var (hit, isInterface) = present ? Raycast(pos) : (null, false);
        p.Hit = hit;
        p.HitIsInterface = isInterface;
        IsPointerOverInterface = isInterface;

        UpdateHover(hit);
        if (input.GetButtonDown(PointerButton.Left)) Press(hit);
        if (p.IsPressed) HoldAndDrag(hit);
        if (input.GetButtonUp(PointerButton.Left) && p.IsPressed) Release(hit);
        if (input.Wheel != 0) Scroll(hit, input.Wheel);
        else p.ScrollDelta = 0;
    }

    // A method of its own: the handler's lambda captures the pointer, and in the method that runs every tick
    // that capture would make a closure on every tick, scrolled or not.
    private void Scroll(SceneObject? hit, float wheel)
    {
        var p = Pointer;
        p.ScrollDelta = wheel;
        Execute<IScrollHandler>(hit, h => h.OnScroll(p));
    }

    /// <summary>The first shown hit in raycaster order; hidden objects are looked through.</summary>
    private (SceneObject? Hit, bool IsInterface) Raycast(Vector2 pos)
    {
        var ordered = Raycasters.Ordered;
        for (int i = 0; i < ordered.Count; i++)
        {
            var r = ordered[i];
            if (r.TryRaycast(pos, out var hit) && hit && hit.ActiveInHierarchy) return (hit, r is CanvasRaycaster);
        }
        return (null, false);
    }

    private void UpdateHover(SceneObject? hit)
    {
        var chain = hoverNext;
        chain.Clear();
        for (var o = hit; o is not null; o = o.Parent) chain.Add(o);
        // Exits first, deepest first, then enters from the outside in, as a pointer crosses borders.
        foreach (var old in hoverChain)
        {
            if (!chain.Contains(old) && old) Execute<IPointerExitHandler>(old, h => h.OnPointerExit(Pointer), bubble: false);
        }
        for (int i = chain.Count - 1; i >= 0; i--)
        {
            if (!hoverChain.Contains(chain[i])) Execute<IPointerEnterHandler>(chain[i], h => h.OnPointerEnter(Pointer), bubble: false);
        }
        hoverNext = hoverChain;
        hoverChain = chain;
        Pointer.PointerEnter = hit;
    }

    private void Press(SceneObject? hit)
    {
        var p = Pointer;
        p.IsPressed = true;
        p.PressPosition = p.Position;
        p.PressRealTime = rt.Clock.RealTime;
        p.Dragging = false;
        p.EligibleForClick = true;
        longPressSent = false;
        var selectable = FindHandler<ISelectHandler>(hit);
        if (selectable != Selected) SetSelected(null);
        var down = Execute<IPointerDownHandler>(hit, h => h.OnPointerDown(p));
        p.PointerClick = FindHandler<IPointerClickHandler>(hit);
        p.PointerPress = down ?? p.PointerClick;
        p.PointerDrag = FindHandler<IDragHandler>(hit);
        p.UseDragThreshold = true;
        if (p.PointerDrag is not null) Execute<IInitializeDragHandler>(p.PointerDrag, h => h.OnInitializeDrag(p), bubble: false);
    }

    // Runs every tick a button is held: the handlers' lambdas read the pointer through the property, since
    // capturing the local would make a closure on every such tick.
    private void HoldAndDrag(SceneObject? hit)
    {
        var p = Pointer;
        float moved = Vector2.Distance(p.Position, p.PressPosition);
        if (p.PointerDrag is not null && !p.Dragging && (p.UseDragThreshold ? moved >= DragThreshold : moved > 0))
        {
            p.Dragging = true;
            Execute<IBeginDragHandler>(p.PointerDrag, h => h.OnBeginDrag(Pointer), bubble: false);
            // The press is handed over to the drag: a button under a scrolled list lets go and will not
            // click. An object that takes its own drag (a warrior) still gets its click on release.
            if (p.PointerPress is not null && p.PointerPress != p.PointerDrag)
            {
                Execute<IPointerUpHandler>(p.PointerPress, h => h.OnPointerUp(Pointer), bubble: false);
                p.PointerPress = null;
                p.EligibleForClick = false;
            }
        }
        if (p.Dragging && p.Delta != Vector2.Zero && p.PointerDrag is not null)
        {
            Execute<IDragHandler>(p.PointerDrag, h => h.OnDrag(Pointer), bubble: false);
        }
        if (!p.Dragging && !longPressSent && rt.Clock.RealTime - p.PressRealTime >= LongPressSeconds - 1e-6)
        {
            longPressSent = true;
            var start = p.PointerPress ?? p.PointerClick;
            if (start is not null) Execute<ILongPressHandler>(start, h => h.OnLongPress(Pointer));
        }
    }

    private void Release(SceneObject? hit)
    {
        var p = Pointer;
        if (p.PointerPress is not null) Execute<IPointerUpHandler>(p.PointerPress, h => h.OnPointerUp(p), bubble: false);
        var clickNow = FindHandler<IPointerClickHandler>(hit);
        if (p.EligibleForClick && p.PointerClick is not null && clickNow == p.PointerClick)
        {
            Execute<IPointerClickHandler>(p.PointerClick, h => h.OnPointerClick(p), bubble: false);
        }
        if (p.Dragging && p.PointerDrag is not null) Execute<IEndDragHandler>(p.PointerDrag, h => h.OnEndDrag(p), bubble: false);
        p.IsPressed = false;
        p.Dragging = false;
        p.PointerPress = p.PointerClick = p.PointerDrag = null;
    }

    /// <summary>The nearest object at or above <paramref name="start"/> with a live handler of the kind.</summary>
    public static SceneObject? FindHandler<T>(SceneObject? start) where T : class
    {
        for (var o = start; o is not null; o = o.Parent)
        {
            if (!o || !o.ActiveInHierarchy) return null;
            foreach (var c in o.Components)
            {
                if (c is T && c.IsActiveAndEnabled) return o;
            }
        }
        return null;
    }

    /// <summary>Calls every live handler of the kind on the target (or the nearest handler above it); returns the object reached.</summary>
    private SceneObject? Execute<T>(SceneObject? start, Action<T> call, bool bubble = true) where T : class
    {
        var target = bubble ? FindHandler<T>(start) : start;
        if (target is null || !target || !target.ActiveInHierarchy) return null;
        bool any = false;
        foreach (var c in target.Components.ToArray())
        {
            if (c is T handler && c.IsActiveAndEnabled)
            {
                any = true;
                rt.Guard(c, _ => call(handler));
            }
        }
        return any ? target : null;
    }
}
