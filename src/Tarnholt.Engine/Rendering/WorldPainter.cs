namespace Tarnholt.Engine;

/// <summary>
/// Turns the scene's renderers into draw calls through a camera: every shown renderer, in ascending
/// sorting order and, within one order, in scene order.
/// </summary>
public static class WorldPainter
{
    /// <summary>Paints through the main camera; false (and nothing drawn) when there is no camera.</summary>
    // A frame's lists, kept for the next frame so painting allocates nothing; one set per thread.
    [ThreadStatic] private static List<Renderer2D>? shown;
    [ThreadStatic] private static List<(int Order, int Index, Renderer2D R)>? keyed;

    public static bool Paint(EngineRuntime runtime, IWorldCanvas canvas, Camera2D? camera = null)
    {
        camera ??= Camera2D.Main;
        if (camera is null) return false;
        var list = shown ??= new List<Renderer2D>();
        try
        {
            Fill(runtime, list, keyed ??= new List<(int, int, Renderer2D)>());
            foreach (var r in list) r.Paint(canvas, camera);
        }
        finally
        {
            // Nothing of a finished scene stays reachable from here.
            list.Clear();
        }
        return true;
    }

    /// <summary>The shown renderers in drawing order.</summary>
    public static List<Renderer2D> Collect(EngineRuntime runtime)
    {
        var list = new List<Renderer2D>();
        Fill(runtime, list, new List<(int, int, Renderer2D)>());
        return list;
    }

    private static void Fill(EngineRuntime runtime, List<Renderer2D> list, List<(int Order, int Index, Renderer2D R)> order)
    {
        foreach (var root in runtime.Roots) Walk(root, list);
        // List.Sort is not stable; the index keeps scene order within one sorting order.
        order.Clear();
        for (int i = 0; i < list.Count; i++) order.Add((list[i].SortingOrder, i, list[i]));
        order.Sort(static (a, b) => a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Index.CompareTo(b.Index));
        for (int i = 0; i < order.Count; i++) list[i] = order[i].R;
        order.Clear();
    }

    private static void Walk(SceneObject o, List<Renderer2D> into)
    {
        if (!o.ActiveInHierarchy || o.destroyed) return;
        foreach (var c in o.ComponentList) if (c is Renderer2D r && r.IsActiveAndEnabled) into.Add(r);
        foreach (var child in o.ChildList) Walk(child, into);
    }
}
