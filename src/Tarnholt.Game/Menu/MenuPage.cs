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
}
