using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Art;

namespace Tarnholt.Game.Interface;

/// <summary>The kit's value controls: switch, slider, text field and drop-down list.</summary>
internal static partial class PanelKit
{
    /// <summary>A switch with its caption to the right; the whole row takes the press.</summary>
    public static UiToggle Toggle(SceneObject parent, string name, float x, float y, float w, float textSize, out UiText caption)
    {
        var row = Image(parent, name, x, y, w, 56, Color.Clear);
        var box = Image(row.Owner, "Box", 0, 6, 44, 44, Track);
        var check = Image(box.Owner, "Check", 8, 8, 28, 28, Accent);
        check.RaycastTarget = false;
        Dress(box, ArtPaths.CheckOff, 0);
        Dress(check, ArtPaths.CheckOn, 0);
        caption = Label(row.Owner, "Label", 60, 0, w - 60, 56, textSize, Ink, TextAnchor.MiddleLeft);
        var toggle = row.Owner.AddComponent<UiToggle>();
        toggle.TargetGraphic = box;
        toggle.Graphic = check;
        return toggle;
    }

    /// <summary>A horizontal slider from <paramref name="min"/> to <paramref name="max"/> in whole steps.</summary>
    public static UiSlider Slider(SceneObject parent, string name, float x, float y, float w, float h, float min, float max)
    {
        var track = Image(parent, name, x, y, w, h, Track);
        Dress(track, ArtPaths.BarTrack, 6);
        var area = new SceneObject("Fill Area", track.Owner).AddComponent<UiRect>();
        area.Stretch(3, 3, 3, 3);
        var fill = new SceneObject("Fill", area.Owner).AddComponent<UiRect>();
        fill.SizeDelta = Vector2.Zero;
        var fillImage = fill.Owner.AddComponent<UiImage>();
        fillImage.Color = Accent;
        fillImage.RaycastTarget = false;
        var handleArea = new SceneObject("Handle Area", track.Owner).AddComponent<UiRect>();
        handleArea.Stretch();
        var handle = new SceneObject("Handle", handleArea.Owner).AddComponent<UiRect>();
        handle.SizeDelta = new Vector2(28, h + 16);
        var knob = handle.Owner.AddComponent<UiImage>();
        knob.Color = Ink;
        Dress(knob, ArtPaths.SliderKnob, 0);
        var slider = track.Owner.AddComponent<UiSlider>();
        slider.FillRect = fill;
        slider.HandleRect = handle;
        slider.TargetGraphic = knob;
        slider.MinValue = min;
        slider.MaxValue = max;
        slider.WholeNumbers = true;
        return slider;
    }

    /// <summary>A one-line text field with a dim placeholder.</summary>
    public static UiInputField Input(SceneObject parent, string name, float x, float y, float w, float h, float textSize, out UiText placeholder)
    {
        var face = Image(parent, name, x, y, w, h, Track);
        var text = Label(face.Owner, "Text", 0, 0, w, h, textSize, Ink, TextAnchor.MiddleLeft);
        text.Rect.Stretch(16, 4, 16, 4);
        text.HorizontalOverflow = UiHorizontalOverflow.Overflow;
        text.RichText = false;
        placeholder = Label(face.Owner, "Placeholder", 0, 0, w, h, textSize, Dim.WithAlpha(0.7f), TextAnchor.MiddleLeft);
        placeholder.Rect.Stretch(16, 4, 16, 4);
        var field = face.Owner.AddComponent<UiInputField>();
        field.TextComponent = text;
        field.Placeholder = placeholder;
        return field;
    }

    /// <summary>A drop-down list showing its chosen option, with an arrow at the right.</summary>
    public static UiDropdown Dropdown(SceneObject parent, string name, float x, float y, float w, float h, float textSize)
    {
        var face = Image(parent, name, x, y, w, h, ButtonColor);
        Dress(face, ArtPaths.Button, UiPainter.Border);
        var caption = Label(face.Owner, "Label", 0, 0, w, h, textSize, Ink, TextAnchor.MiddleLeft);
        caption.Rect.Stretch(20, 0, 56, 0);
        var arrow = Label(face.Owner, "Arrow", w - 50, 0, 40, h, textSize, Accent, TextAnchor.MiddleCenter);
        arrow.Text = "\u25BC";
        var d = face.Owner.AddComponent<UiDropdown>();
        d.TargetGraphic = face;
        d.CaptionText = caption;
        d.ItemHeight = h;
        d.ItemFontSize = textSize;
        return d;
    }
}
