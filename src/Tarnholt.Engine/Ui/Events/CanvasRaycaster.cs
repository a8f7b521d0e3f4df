using System.Numerics;

namespace Tarnholt.Engine;

/// <summary>
/// Finds the interface element under a screen point: front-most canvas first, and within a canvas the
/// element drawn last. Only shown graphics that are raycast targets count; masks clip them and a group
/// that does not block raycasts lets the pointer through to whatever lies behind.
/// </summary>
public sealed class CanvasRaycaster : IPointerRaycaster
{
    private readonly EngineRuntime rt;

    public CanvasRaycaster(EngineRuntime rt) => this.rt = rt;

    public int Order => 0;

    public bool TryRaycast(Vector2 screenPoint, out SceneObject hit)
    {
        var canvases = UiCanvas.BackToFront(rt);
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            var canvas = canvases[i];
            var found = Search(canvas.Owner, canvas.ScreenToCanvas(screenPoint), true);
            if (found is not null)
            {
                hit = found;
                return true;
            }
        }
        hit = null!;
        return false;
    }

    private static SceneObject? Search(SceneObject node, Vector2 point, bool blocks)
    {
        if (!node.ActiveInHierarchy) return null;
        // The first live group, mask and rectangle in one look through the components.
        UiGroup? group = null;
        UiMask? mask = null;
        UiRect? rect = null;
        var own = node.ComponentList;
        for (int i = 0; i < own.Count; i++)
        {
            var c = own[i];
            if (c.destroyed) continue;
            if (group is null && c is UiGroup g) group = g;
            else if (mask is null && c is UiMask m) mask = m;
            else if (rect is null && c is UiRect r) rect = r;
        }
        if (group is not null && group.Enabled) blocks = group.BlocksRaycasts && (blocks || group.IgnoreParentGroups);
        if (mask is not null && mask.Enabled && rect is not null && !rect.Bounds.Contains(point)) return null;
        var children = node.Children;
        for (int i = children.Count - 1; i >= 0; i--)
        {
            var found = Search(children[i], point, blocks);
            if (found is not null) return found;
        }
        if (!blocks) return null;
        var components = node.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is UiGraphic g && g.IsActiveAndEnabled && g.RaycastTarget && g.Rect.Bounds.Contains(point)) return node;
        }
        return null;
    }
}
