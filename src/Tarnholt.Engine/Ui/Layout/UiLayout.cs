using System.Numerics;

namespace Tarnholt.Engine;

/// <summary>
/// The layout pass: from each canvas down, fitters size their elements and layout groups place their
/// children. It runs before every hit test and before drawing; <see cref="Rebuild"/> runs it at once for
/// a panel that reads sizes straight after a change.
/// </summary>
public static class UiLayout
{
    public static void RebuildAll(EngineRuntime rt)
    {
        foreach (var canvas in UiCanvas.BackToFront(rt)) Visit(canvas.Owner);
    }

    public static void Rebuild(UiRect root) => Visit(root.Owner);

    private static void Visit(SceneObject node)
    {
        if (!node.ActiveInHierarchy || !HasLayoutBelow(node)) return;
        // One look through the components for all four (the first live one of each): the whole interface is
        // visited every tick, and asking for each kind on its own went through the list four times.
        UiRect? rect = null;
        UiContentFitter? fitter = null;
        UiLayoutGroup? group = null;
        UiScrollView? scroll = null;
        var components = node.ComponentList;
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c.destroyed) continue;
            if (rect is null && c is UiRect r) rect = r;
            else if (fitter is null && c is UiContentFitter f) fitter = f;
            else if (scroll is null && c is UiScrollView v) scroll = v;
            else if (group is null && c is UiLayoutGroup g) group = g;
        }
        if (rect is not null)
        {
            if (fitter is not null && fitter.Enabled) fitter.Fit(rect);
            if (group is not null && group.Enabled) group.Arrange();
        }
        var children = node.ChildList;
        for (int i = 0; i < children.Count; i++) Visit(children[i]);
        // A list's content has its size only now; keep it inside its view.
        if (scroll is not null && scroll.Enabled) scroll.Refresh();
    }

    // Shown or not, enabled or not: those change all the time and are read as the pass goes; this answer
    // changes only with the shape of the tree.
    private static bool HasLayoutBelow(SceneObject node)
    {
        long version = node.runtime.structureVersion;
        if (node.layoutStamp == version) return node.layoutBelow;
        bool any = false;
        var components = node.ComponentList;
        for (int i = 0; i < components.Count && !any; i++)
        {
            var c = components[i];
            any = !c.destroyed && c is UiContentFitter or UiLayoutGroup or UiScrollView;
        }
        var children = node.ChildList;
        for (int i = 0; i < children.Count && !any; i++) any = HasLayoutBelow(children[i]);
        node.layoutStamp = version;
        node.layoutBelow = any;
        return any;
    }

    /// <summary>The size an element asks for at a width: a layout element's figures, its layout's or text's needs, else its own size.</summary>
    public static Vector2 PreferredSize(UiRect rect, float width)
    {
        var own = rect.Size;
        Vector2 pref = own;
        var group = rect.OwnGroup;
        var text = rect.OwnText;
        if (group is not null && group.Enabled) pref = group.PreferredSize(width);
        else if (text is not null && text.Enabled)
        {
            bool wrap = text.HorizontalOverflow == UiHorizontalOverflow.Wrap;
            pref = new Vector2(text.PreferredWidth, wrap ? text.PreferredHeightAt(width) : text.PreferredHeightAt(float.PositiveInfinity));
        }
        var e = rect.OwnElement;
        if (e is not null && e.Enabled)
        {
            if (e.PreferredWidth >= 0) pref.X = e.PreferredWidth;
            if (e.PreferredHeight >= 0) pref.Y = e.PreferredHeight;
        }
        return pref;
    }
}
