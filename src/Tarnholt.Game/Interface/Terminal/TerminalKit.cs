using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Art;

namespace Tarnholt.Game.Interface;

/// <summary>Widget builders the terminal's pages share: hidden page roots, icon buttons, plain tiles and lists.</summary>
internal static class TerminalKit
{
    public static readonly Color Tile = Palette.PanelDark.WithAlpha(0.9f);
    public static readonly Vector2 Centre = new(0.5f, 0.5f);

    /// <summary>A page root that fills its parent.</summary>
    public static SceneObject Page(string name, SceneObject? parent)
    {
        var o = Templates.WorldTemplates.Hidden(name, parent);
        UiRect.On(o).Stretch();
        return o;
    }

    /// <summary>A button whose face is an icon of the heads-up set over the plain button.</summary>
    public static UiButton IconButton(SceneObject parent, string name, float x, float y, float size, HudIcon icon)
    {
        var button = PanelKit.Button(parent, name, x, y, size, size, 20, out var caption);
        caption.Owner.SetActive(false);
        var picture = PanelKit.Image(button.Owner, "Icon", size * 0.15f, size * 0.15f, size * 0.7f, size * 0.7f, Color.White);
        picture.RaycastTarget = false;
        PanelKit.Dress(picture, ArtPaths.Hud(icon), 0);
        return button;
    }

    /// <summary>A dark tile behind a group of widgets.</summary>
    public static UiImage Backing(SceneObject parent, string name, float x, float y, float w, float h)
    {
        var tile = PanelKit.Image(parent, name, x, y, w, h, Tile);
        tile.RaycastTarget = false;
        return tile;
    }

    /// <summary>A picture that shows a sprite path and lets pointer presses through.</summary>
    public static UiImage Picture(SceneObject parent, string name, float x, float y, float w, float h)
    {
        var image = PanelKit.Image(parent, name, x, y, w, h, Color.White);
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>
    /// A list content that stacks its rows from the top and grows to hold them; sized rows keep their own size,
    /// otherwise each row spans the list and takes the height its contents ask for.
    /// </summary>
    public static UiRect Stacked(UiRect content, float spacing, bool sizedRows = true)
    {
        var layout = content.Owner.AddComponent<UiVerticalLayout>();
        layout.Spacing = spacing;
        layout.ControlChildSize = !sizedRows;
        layout.StretchAcross = !sizedRows;
        content.Owner.AddComponent<UiContentFitter>();
        return content;
    }

    /// <summary>
    /// A vertical scroll view over a content rectangle anchored to its top edge; the view clips what lies outside.
    /// </summary>
    public static UiScrollView Scroll(SceneObject parent, string name, float x, float y, float w, float h, out UiRect content)
    {
        var viewport = PanelKit.Image(parent, name, x, y, w, h, new Color(0, 0, 0, 0.25f));
        viewport.Owner.AddComponent<UiMask>();
        var scroll = viewport.Owner.AddComponent<UiScrollView>();
        content = new SceneObject("Content", viewport.Owner).AddComponent<UiRect>();
        content.SetAnchors(new Vector2(0, 1), new Vector2(1, 1), new Vector2(0, 1));
        content.AnchoredPosition = Vector2.Zero;
        content.SizeDelta = new Vector2(0, h);
        scroll.Content = content;
        scroll.Horizontal = false;
        return scroll;
    }
}
