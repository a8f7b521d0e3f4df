using System.Numerics;

namespace Tarnholt.Engine;

/// <summary>The raycasters of the running engine; get it with <c>rt.GetService(() => new PointerRaycasters())</c>.</summary>
public sealed class PointerRaycasters
{
    private readonly List<IPointerRaycaster> list = new();

    public void Add(IPointerRaycaster raycaster)
    {
        if (list.Contains(raycaster)) return;
        list.Add(raycaster);
        list.Sort(static (a, b) => a.Order.CompareTo(b.Order));
    }

    public void Remove(IPointerRaycaster raycaster) => list.Remove(raycaster);

    public IReadOnlyList<IPointerRaycaster> Ordered => list;

    /// <summary>The first hit in raycaster order.</summary>
    public SceneObject? Raycast(Vector2 screenPoint)
    {
        foreach (var r in list)
        {
            if (r.TryRaycast(screenPoint, out var hit) && hit) return hit;
        }
        return null;
    }
}
