using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Art;
using static Tarnholt.Game.Interface.PanelKit;

namespace Tarnholt.Game.Interface;

/// <summary>Widgets the inventory, trade, exchange and interaction panels share: grids, bars, fields and portraits.</summary>
internal static class ItemPanelKit
{
    /// <summary>A scrolling item grid; the returned content is what the grid builder fills and sizes.</summary>
    public static UiRect Grid(SceneObject parent, string name, float x, float y, float w, float h)
    {
        var view = Image(parent, name, x, y, w, h, Track);
        view.Owner.AddComponent<UiMask>();
        var scroll = view.Owner.AddComponent<UiScrollView>();
        var content = new SceneObject("Content", view.Owner).AddComponent<UiRect>();
        content.SetAnchors(new Vector2(0, 1), new Vector2(0, 1), new Vector2(0, 1));
        content.AnchoredPosition = Vector2.Zero;
        content.SizeDelta = new Vector2(w, h);
        scroll.Content = content;
        return content;
    }

    /// <summary>A bar that shows a value and takes no input.</summary>
    public static UiSlider Bar(SceneObject parent, string name, float x, float y, float w, float h, float max, Color fillColor)
    {
        var track = Image(parent, name, x, y, w, h, Track);
        var area = new SceneObject("Fill Area", track.Owner).AddComponent<UiRect>();
        area.Stretch(2, 2, 2, 2);
        var fill = new SceneObject("Fill", area.Owner).AddComponent<UiRect>();
        fill.SizeDelta = Vector2.Zero;
        var fillImage = fill.Owner.AddComponent<UiImage>();
        fillImage.Color = fillColor;
        fillImage.RaycastTarget = false;
        track.RaycastTarget = false;
        var bar = track.Owner.AddComponent<UiSlider>();
        bar.Interactable = false;
        bar.FillRect = fill;
        bar.MinValue = 0;
        bar.MaxValue = max;
        bar.WholeNumbers = true;
        return bar;
    }

    public static UiInputField Field(SceneObject parent, string name, float x, float y, float w, float h, float size)
    {
        var field = Input(parent, name, x, y, w, h, size);
        field.TextComponent!.RichText = false;
        return field;
    }

    /// <summary>A framed picture; the frame is the portrait's grandparent, as the selection frame expects.</summary>
    public static UiImage Portrait(SceneObject parent, string name, float x, float y, float w, float h, out UiRect frame)
    {
        var face = Image(parent, name, x, y, w, h, Palette.PanelLight);
        Dress(face, ArtPaths.Frame, UiPainter.Border);
        frame = face.Rect;
        var holder = new SceneObject("Holder", face.Owner).AddComponent<UiRect>();
        holder.Stretch(6, 6, 6, 6);
        var image = Image(holder.Owner, "Portrait", 0, 0, 0, 0, Color.White);
        image.Rect.Stretch();
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>A small caption over a value, as the figures tables show them.</summary>
    public static UiText Figure(SceneObject parent, string name, string caption, float x, float y, float w)
    {
        var c = Label(parent, name + "Caption", x, y, w, 26, 18, Dim);
        c.Text = caption;
        return Label(parent, name, x, y + 26, w, 34, 26, Ink);
    }

    /// <summary>The close cross of a panel, pinned to its top-right corner.</summary>
    public static UiButton CloseCross(SceneObject panel, float panelWidth)
    {
        var close = Button(panel, "Close", panelWidth - 84, 16, 68, 68, 28, out var closeText);
        var cross = Image(close.Owner, "Cross", 12, 12, 44, 44, Ink);
        cross.RaycastTarget = false;
        bool drawn = Dress(cross, ArtPaths.Hud(HudIcon.Close), 0);
        cross.Owner.SetActive(drawn);
        closeText.Text = drawn ? "" : "X";
        return close;
    }

    /// <summary>A modal panel's root: its own canvas at the layer, a shade over the map and the centred face.</summary>
    public static SceneObject Modal(SceneObject root, int layer, float w, float h)
    {
        Canvas(root, layer);
        Shade(root);
        return Centered(root, "Panel", w, h);
    }
}
