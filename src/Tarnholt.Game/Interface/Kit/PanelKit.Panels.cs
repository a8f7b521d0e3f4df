using System.Numerics;
using Tarnholt.Engine;

namespace Tarnholt.Game.Interface;

/// <summary>The kit's modal panel: a full-screen shade over the game and a centred framed panel on it.</summary>
internal static partial class PanelKit
{
    private static readonly Vector2 Middle = new(0.5f, 0.5f);

    /// <summary>A dimming layer over the whole canvas; it also takes every press meant for what lies below.</summary>
    public static UiImage Shade(SceneObject root)
    {
        var shade = Image(root, "Shade", 0, 0, 0, 0, new Color(0, 0, 0, 0.55f));
        shade.Rect.Stretch();
        return shade;
    }

    /// <summary>A framed panel of the given size in the middle of its parent.</summary>
    public static SceneObject Centered(SceneObject root, string name, float w, float h)
    {
        var panel = Pinned(root, name, Middle, Vector2.Zero, w, h).Owner.AddComponent<UiImage>();
        return Face(panel).Owner;
    }

    /// <summary>
    /// A hidden full-screen panel that dims the game behind a centred frame, with the panel's script on the root.
    /// Returns the root; <paramref name="frame"/> is what the panel's contents go on.
    /// </summary>
    public static SceneObject ShadedPanel<T>(SceneObject? parent, string name, int sortOrder, float w, float h,
        out T screen, out SceneObject frame) where T : Component, new()
    {
        var root = Templates.WorldTemplates.Hidden(name, parent);
        Canvas(root, sortOrder);
        screen = root.AddComponent<T>();
        Shade(root);
        frame = Centered(root, "Panel", w, h);
        return root;
    }

    /// <summary>The panel's heading across its top.</summary>
    public static UiText Title(SceneObject frame, float w) =>
        Label(frame, "Title", 40, 28, w - 80, 60, 44, Accent, TextAnchor.MiddleCenter);
}
