namespace Tarnholt.Engine;

/// <summary>
/// Turns the scene's renderers into draw calls through a camera: every shown renderer, in ascending
/// sorting order and, within one order, in scene order.
/// </summary>
public static class WorldPainter
{
    /// <summary>Paints through the main camera; false (and nothing drawn) when there is no camera.</summary>
    public static bool Paint(EngineRuntime runtime, IWorldCanvas canvas, Camera2D? camera = null)
    {
        camera ??= Camera2D.Main;
        if (camera is null) return false;
        foreach (var r in Collect(runtime)) r.Paint(canvas, camera);
        return true;
    }

    /// <summary>The shown renderers in drawing order.</summary>
    public static List<Renderer2D> Collect(EngineRuntime runtime)
    {
        var list = new List<Renderer2D>();
        foreach (var root in runtime.Roots) Walk(root, list);
        // List.Sort is not stable; the index keeps scene order within one sorting order.
        var keyed = new List<(int Order, int Index, Renderer2D R)>(list.Count);
        for (int i = 0; i < list.Count; i++) keyed.Add((list[i].SortingOrder, i, list[i]));
        keyed.Sort(static (a, b) => a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Index.CompareTo(b.Index));
        for (int i = 0; i < keyed.Count; i++) list[i] = keyed[i].R;
        return list;
    }

    private static void Walk(SceneObject o, List<Renderer2D> into)
    {
        if (!o.ActiveInHierarchy || o.destroyed) return;
        foreach (var c in o.ComponentList) if (c is Renderer2D r && r.IsActiveAndEnabled) into.Add(r);
        foreach (var child in o.ChildList) Walk(child, into);
    }
}
