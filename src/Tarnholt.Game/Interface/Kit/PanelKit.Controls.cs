using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Art;

namespace Tarnholt.Game.Interface;

/// <summary>
/// The kit's controls: slider, toggle, text field, dropdown and a scrolling list, placed like every other
/// kit widget from the parent's top-left corner, y down, on the skin's pictures where they exist.
/// </summary>
internal static partial class PanelKit
{
    /// <summary>A horizontal slider from <paramref name="min"/> to <paramref name="max"/>, in whole steps unless told.</summary>
    public static UiSlider Slider(SceneObject parent, string name, float x, float y, float w, float h, float min, float max, bool wholeNumbers = true)
    {
        var track = Image(parent, name, x, y, w, h, Track);
        Dress(track, ArtPaths.BarTrack, 6);
        var area = new SceneObject("Fill Area", track.Owner).AddComponent<UiRect>();
        area.Stretch(4, 4, 4, 4);
        var fill = new SceneObject("Fill", area.Owner).AddComponent<UiRect>();
        fill.SizeDelta = Vector2.Zero;
        var fillImage = fill.Owner.AddComponent<UiImage>();
        fillImage.Color = Accent;
        Dress(fillImage, ArtPaths.BarFill, 4);
        fillImage.RaycastTarget = false;
        var handleArea = new SceneObject("Handle Area", track.Owner).AddComponent<UiRect>();
        handleArea.Stretch();
        var handle = new SceneObject("Handle", handleArea.Owner).AddComponent<UiRect>();
        handle.SizeDelta = new Vector2(h + 8, 12);
        var knob = handle.Owner.AddComponent<UiImage>();
        knob.Color = Ink;
        Dress(knob, ArtPaths.SliderKnob, 0);
        var slider = track.Owner.AddComponent<UiSlider>();
        slider.Direction = UiSlideDirection.LeftToRight;
        slider.FillRect = fill;
        slider.HandleRect = handle;
        slider.TargetGraphic = knob;
        slider.MinValue = min;
        slider.MaxValue = max;
        slider.WholeNumbers = wholeNumbers;
        return slider;
    }

    /// <summary>A check box with its caption to the right; the whole row takes the press.</summary>
    public static UiToggle Toggle(SceneObject parent, string name, float x, float y, float w, float h, float textSize, out UiText caption)
    {
        var row = Box(parent, name, x, y, w, h);
        var hit = row.Owner.AddComponent<UiImage>();
        hit.Color = Color.Clear;
        float side = Math.Min(h, 44);
        var box = Image(row.Owner, "Box", 0, (h - side) / 2, side, side, Track);
        Dress(box, ArtPaths.CheckOff, 0);
        var check = Image(box.Owner, "Check", 0, 0, side, side, Accent);
        if (!Dress(check, ArtPaths.CheckOn, 0))
        {
            check.Rect.Stretch(side / 5, side / 5, side / 5, side / 5);
        }
        check.RaycastTarget = false;
        caption = Label(row.Owner, "Label", side + 14, 0, w - side - 14, h, textSize, Ink, TextAnchor.MiddleLeft);
        caption.RaycastTarget = false;
        var toggle = row.Owner.AddComponent<UiToggle>();
        toggle.TargetGraphic = box;
        toggle.Graphic = check;
        return toggle;
    }

    /// <summary>A one-line text field with a dim hint shown while it is empty.</summary>
    public static UiInputField Input(SceneObject parent, string name, float x, float y, float w, float h, float textSize, string hint = "")
    {
        var face = Image(parent, name, x, y, w, h, Track);
        Dress(face, ArtPaths.Frame, 8);
        var text = Label(face.Owner, "Text", 0, 0, w, h, textSize, Ink, TextAnchor.MiddleLeft);
        text.Rect.Stretch(14, 4, 14, 4);
        text.HorizontalOverflow = UiHorizontalOverflow.Overflow;
        var placeholder = Label(face.Owner, "Placeholder", 0, 0, w, h, textSize, Dim.WithAlpha(0.7f), TextAnchor.MiddleLeft);
        placeholder.Rect.Stretch(14, 4, 14, 4);
        placeholder.Text = hint;
        var field = face.Owner.AddComponent<UiInputField>();
        field.TextComponent = text;
        field.Placeholder = placeholder;
        field.Text = "";
        return field;
    }

    /// <summary>A closed dropdown showing its choice; the open list stands on a canvas of its own over everything.</summary>
    public static UiDropdown Dropdown(SceneObject parent, string name, float x, float y, float w, float h, float textSize)
    {
        var face = Image(parent, name, x, y, w, h, ButtonColor);
        Dress(face, ArtPaths.Button, UiPainter.Border);
        var caption = Label(face.Owner, "Label", 0, 0, w, h, textSize, Ink, TextAnchor.MiddleLeft);
        caption.Rect.Stretch(14, 0, 40, 0);
        caption.RaycastTarget = false;
        var arrow = Label(face.Owner, "Arrow", w - 36, 0, 28, h, textSize, Accent, TextAnchor.MiddleCenter);
        arrow.Text = "▼";
        arrow.RaycastTarget = false;
        var dropdown = face.Owner.AddComponent<UiDropdown>();
        dropdown.CaptionText = caption;
        dropdown.ItemFontSize = textSize;
        dropdown.ItemHeight = h;
        return dropdown;
    }

    /// <summary>
    /// A masked vertical list that scrolls with the wheel and a drag, with a scrollbar at its right. Rows go
    /// under the returned content, which grows with them.
    /// </summary>
    public static UiScrollView ScrollList(SceneObject parent, string name, float x, float y, float w, float h, float spacing, out UiRect content)
    {
        const float BarWidth = 18;
        var view = Image(parent, name, x, y, w - BarWidth - 6, h, Track.WithAlpha(0.6f));
        view.Owner.AddComponent<UiMask>();
        var scroll = view.Owner.AddComponent<UiScrollView>();
        content = new SceneObject("Content", view.Owner).AddComponent<UiRect>();
        content.SetAnchors(new Vector2(0, 1), Vector2.One, new Vector2(0.5f, 1));
        content.SizeDelta = Vector2.Zero;
        var list = content.Owner.AddComponent<UiVerticalLayout>();
        list.Spacing = spacing;
        list.Padding = UiPadding.All(spacing);
        content.Owner.AddComponent<UiContentFitter>();
        scroll.Content = content;
        var track = Image(parent, name + " Bar", x + w - BarWidth, y, BarWidth, h, Track);
        Dress(track, ArtPaths.ScrollTrack, 4);
        var handle = new SceneObject("Handle", track.Owner).AddComponent<UiImage>();
        handle.Color = Accent;
        Dress(handle, ArtPaths.ScrollThumb, 4);
        handle.Rect.SizeDelta = new Vector2(-4, 0);
        var bar = track.Owner.AddComponent<UiScrollbar>();
        bar.HandleRect = handle.Rect;
        scroll.VerticalScrollbar = bar;
        return scroll;
    }

    /// <summary>A <see cref="ScrollList"/> that fills its whole parent, with the scrollbar along the right edge.</summary>
    public static UiScrollView FillingList(SceneObject parent, string name, float spacing, out UiRect content)
    {
        var scroll = ScrollList(parent, name, 0, 0, 100, 100, spacing, out content);
        scroll.Owner.GetComponent<UiRect>()!.Stretch(0, 0, 24, 0);
        var bar = parent.Find(name + " Bar")!.GetComponent<UiRect>()!;
        bar.SetAnchors(new Vector2(1, 0), Vector2.One, new Vector2(1, 0.5f));
        bar.SizeDelta = new Vector2(18, 0);
        bar.AnchoredPosition = Vector2.Zero;
        return scroll;
    }

    /// <summary>Gives a list row its height inside a <see cref="ScrollList"/>.</summary>
    public static void RowHeight(Component row, float height) =>
        (row.Owner.GetComponent<UiLayoutElement>() ?? row.Owner.AddComponent<UiLayoutElement>()).PreferredHeight = height;
}
