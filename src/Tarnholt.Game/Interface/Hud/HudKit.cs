using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Art;
using static Tarnholt.Game.Interface.PanelKit;

namespace Tarnholt.Game.Interface;

/// <summary>The few widgets the heads-up display builds again and again: read-only bars and picture buttons.</summary>
internal static class HudKit
{
    public static readonly Color HealthColor = Palette.Hex("#7FBF5A");

    /// <summary>A bar that shows a value from 0 to <paramref name="max"/>; it takes no press, so presses reach the panel under it.</summary>
    public static UiSlider Bar(SceneObject parent, string name, float x, float y, float w, float h, float max, Color fillColor)
    {
        var track = Image(parent, name, x, y, w, h, Track);
        track.RaycastTarget = false;
        Dress(track, ArtPaths.BarTrack, 3);
        var area = new SceneObject("Fill Area", track.Owner).AddComponent<UiRect>();
        area.Stretch(2, 2, 2, 2);
        var fill = new SceneObject("Fill", area.Owner).AddComponent<UiImage>();
        fill.Rect.SizeDelta = Vector2.Zero;
        fill.Color = fillColor;
        fill.RaycastTarget = false;
        var slider = track.Owner.AddComponent<UiSlider>();
        slider.Interactable = false;
        slider.FillRect = fill.Rect;
        slider.MaxValue = max;
        slider.SetValueWithoutNotify(max);
        return slider;
    }

    /// <summary>A square button showing a heads-up picture, with a letter in its place when the picture is missing.</summary>
    public static UiButton IconButton(SceneObject parent, string name, float x, float y, float size, HudIcon icon, out UiImage picture)
    {
        var button = Button(parent, name, x, y, size, size, size * 0.4f, out var caption);
        picture = Image(button.Owner, "Icon", size * 0.18f, size * 0.18f, size * 0.64f, size * 0.64f, Ink);
        picture.RaycastTarget = false;
        bool drawn = Dress(picture, ArtPaths.Hud(icon), 0);
        picture.Owner.SetActive(drawn);
        caption.Text = drawn ? "" : icon.ToString()[..1];
        return button;
    }

    /// <summary>A label that ignores the pointer.</summary>
    public static UiText Text(SceneObject parent, string name, float x, float y, float w, float h, float size, Color color,
        TextAnchor alignment = TextAnchor.UpperLeft)
    {
        var t = Label(parent, name, x, y, w, h, size, color, alignment);
        t.RaycastTarget = false;
        return t;
    }

    /// <summary>A picture that ignores the pointer.</summary>
    public static UiImage Picture(SceneObject parent, string name, float x, float y, float w, float h, string? path)
    {
        var img = Image(parent, name, x, y, w, h, Color.White);
        img.RaycastTarget = false;
        img.PreserveAspect = true;
        img.SpritePath = path;
        return img;
    }
}
