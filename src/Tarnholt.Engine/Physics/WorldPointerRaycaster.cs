using System.Numerics;

namespace Tarnholt.Engine;

/// <summary>
/// Finds the map object under a screen point: the point goes through the main camera into the world and
/// the front-most collider there is the hit. Asked after the interface's raycaster.
/// </summary>
public sealed class WorldPointerRaycaster : IPointerRaycaster
{
    public const int RaycasterOrder = 100;

    public int Order => RaycasterOrder;

    /// <summary>Adds the world raycaster to the runtime's registry once.</summary>
    public static WorldPointerRaycaster Install(EngineRuntime rt)
    {
        // Without an event system no map object would hear the pointer in a scene with no canvas.
        PointerEventSystem.Get(rt);
        var registry = rt.GetService(() => new PointerRaycasters());
        foreach (var r in registry.Ordered) if (r is WorldPointerRaycaster existing) return existing;
        var made = new WorldPointerRaycaster();
        registry.Add(made);
        return made;
    }

    public bool TryRaycast(Vector2 screenPoint, out SceneObject hit)
    {
        hit = null!;
        var cam = Camera2D.Main;
        if (cam is null) return false;
        var w = cam.ScreenToWorld(screenPoint);
        var col = Physics2DWorld.Get().OverlapPoint(new Vector2(w.X, w.Y));
        if (col is null) return false;
        hit = col.Owner;
        return true;
    }
}
