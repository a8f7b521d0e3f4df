using System.Numerics;

namespace Tarnholt.Engine;

/// <summary>
/// Finds what lies under a screen point: the interface's widgets, or colliders in the world seen
/// through a camera. The event system asks each raycaster in order and sends pointer events to the first hit.
/// </summary>
public interface IPointerRaycaster
{
    /// <summary>Lower orders are asked first (the interface before the world).</summary>
    int Order { get; }

    /// <summary>The front-most object under the point, or false when nothing is there.</summary>
    bool TryRaycast(Vector2 screenPoint, out SceneObject hit);
}
