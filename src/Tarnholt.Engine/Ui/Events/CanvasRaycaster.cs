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
            var root = canvas.Owner;
            var found = Search(root, canvas.ScreenToCanvas(screenPoint), true, root.Parent is null ? default : Above(root));
            if (found is not null)
            {
                hit = found;
                return true;
            }
        }
        hit = null!;
        return false;
    }

    // Whether a graphic lies on this object or below it, shown or not (that is read as the search goes); the answer
    // changes only with the shape of the tree, and many branches (containers, world labels) have none.
    private static bool HasGraphicBelow(SceneObject node)
    {
        long version = node.runtime.structureVersion;
        if (node.graphicStamp == version) return node.graphicBelow;
        bool any = false;
        var components = node.ComponentList;
        for (int i = 0; i < components.Count && !any; i++) any = components[i] is UiGraphic && !components[i].destroyed;
        var children = node.ChildList;
        for (int i = 0; i < children.Count && !any; i++) any = HasGraphicBelow(children[i]);
        node.graphicStamp = version;
        node.graphicBelow = any;
        return any;
    }

    // The bounds an element's rectangle is laid out in: those of the nearest rectangle above it.
    private static UiBounds Above(SceneObject node)
    {
        for (var p = node.Parent; p is not null; p = p.Parent)
        {
            var r = p.GetComponent<UiRect>();
            if (r is not null) return r.Bounds;
        }
        return default;
    }

    // The walk passes each rectangle's bounds down to its children, which lay theirs out in them: asking each
    // element for its bounds would climb to the canvas again for every element.
    private static SceneObject? Search(SceneObject node, Vector2 point, bool blocks, UiBounds parentBounds)
    {
        if (!node.ActiveInHierarchy || !HasGraphicBelow(node)) return null;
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
        var bounds = rect is not null ? rect.BoundsWithin(parentBounds) : parentBounds;
        if (mask is not null && mask.Enabled && rect is not null && !bounds.Contains(point)) return null;
        var children = node.ChildList;
        for (int i = children.Count - 1; i >= 0; i--)
        {
            var found = Search(children[i], point, blocks, bounds);
            if (found is not null) return found;
        }
        if (!blocks) return null;
        var components = node.ComponentList;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not UiGraphic g || !g.IsActiveAndEnabled || !g.RaycastTarget) continue;
            var graphicRect = g.Rect;
            if ((ReferenceEquals(graphicRect, rect) ? bounds : graphicRect.Bounds).Contains(point)) return node;
        }
        return null;
    }
}
