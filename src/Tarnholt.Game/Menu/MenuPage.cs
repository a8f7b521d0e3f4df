using Tarnholt.Engine;
using static Tarnholt.Game.Interface.PanelKit;

namespace Tarnholt.Game.Menu;

/// <summary>Shared pieces of the menu's panel layouts.</summary>
internal static class MenuPage
{
    /// <summary>
    /// A hidden panel face over the whole of its parent: hidden before its script is added, so the script sets
    /// itself up when the panel is first shown.
    /// </summary>
    public static UiImage Hidden(SceneObject parent, string name)
    {
        var o = new SceneObject(name, parent);
        o.SetActive(false);
        var face = Face(o.AddComponent<UiImage>());
        face.Rect.Stretch();
        return face;
    }

    /// <summary>A hidden part of a page, stretched over it.</summary>
    public static SceneObject Part(SceneObject parent, string name)
    {
        var r = new SceneObject(name, parent).AddComponent<UiRect>();
        r.Stretch();
        r.Owner.SetActive(false);
        return r.Owner;
    }

    /// <summary>A scrolled list: returns the content, which grows downwards with its rows.</summary>
    public static UiRect ScrollList(SceneObject parent, string name, float x, float y, float w, float h, float spacing)
    {
        var view = Image(parent, name, x, y, w, h, Track);
        view.Owner.AddComponent<UiMask>();
        var scroll = view.Owner.AddComponent<UiScrollView>();
        var content = new SceneObject("Content", view.Owner).AddComponent<UiRect>();
        content.SetAnchors(new System.Numerics.Vector2(0, 1), System.Numerics.Vector2.One, new System.Numerics.Vector2(0.5f, 1));
        content.SizeDelta = System.Numerics.Vector2.Zero;
        var layout = content.Owner.AddComponent<UiVerticalLayout>();
        layout.Spacing = spacing;
        layout.Padding = new UiPadding(8, 8, 8, 8);
        content.Owner.AddComponent<UiContentFitter>();
        scroll.Content = content;
        return content;
    }
}
