using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Art;

namespace Tarnholt.Game.Interface;

/// <summary>
/// Builders of every panel's widgets on the 1920 x 1080 reference canvas, in the house colours. A
/// picture of the skin is used where it exists; without it the widget keeps its plain colour.
/// </summary>
internal static partial class PanelKit
{
    public static readonly Color Ink = Palette.Paper;
    public static readonly Color Dim = Palette.Hex("#A7A58F");
    public static readonly Color Accent = Palette.Accent;
    public static readonly Color PanelColor = Palette.PanelMid.WithAlpha(0.96f);
    public static readonly Color ButtonColor = Palette.Hex("#4E5B45");
    public static readonly Color Track = Palette.PanelDark;

    /// <summary>A canvas of its own, so the panel stands over the heads-up display.</summary>
    public static UiCanvas Canvas(SceneObject root, int sortOrder)
    {
        var canvas = root.AddComponent<UiCanvas>();
        canvas.SortOrder = sortOrder;
        return canvas;
    }

    /// <summary>A rectangle placed from the parent's top-left corner, y down.</summary>
    public static UiRect Box(SceneObject parent, string name, float x, float y, float w, float h)
    {
        var r = new SceneObject(name, parent).AddComponent<UiRect>();
        r.SetAnchors(new Vector2(0, 1), new Vector2(0, 1), new Vector2(0, 1));
        r.AnchoredPosition = new Vector2(x, -y);
        r.SizeDelta = new Vector2(w, h);
        return r;
    }

    /// <summary>A rectangle of the given size pinned at a point of its parent (fractions, 0,0 lower left).</summary>
    public static UiRect Pinned(SceneObject parent, string name, Vector2 anchor, Vector2 offset, float w, float h)
    {
        var r = new SceneObject(name, parent).AddComponent<UiRect>();
        r.SetAnchors(anchor, anchor, anchor);
        r.AnchoredPosition = offset;
        r.SizeDelta = new Vector2(w, h);
        return r;
    }

    public static UiImage Image(SceneObject parent, string name, float x, float y, float w, float h, Color color)
    {
        var img = Box(parent, name, x, y, w, h).Owner.AddComponent<UiImage>();
        img.Color = color;
        return img;
    }

    public static UiText Label(SceneObject parent, string name, float x, float y, float w, float h, float size, Color color,
        TextAnchor alignment = TextAnchor.UpperLeft)
    {
        var t = Box(parent, name, x, y, w, h).Owner.AddComponent<UiText>();
        t.FontSize = size;
        t.Color = color;
        t.Alignment = alignment;
        return t;
    }

    /// <summary>A panel face: the skin's nine-slice panel, or a plain box with a brass edge.</summary>
    public static UiImage Face(UiImage image)
    {
        if (!Dress(image, ArtPaths.Panel, UiPainter.Border))
        {
            image.Color = PanelColor;
            var edge = Image(image.Owner, "Edge", 0, 0, 0, 4, Accent);
            edge.Rect.SetAnchors(new Vector2(0, 1), Vector2.One, new Vector2(0.5f, 1));
            edge.Rect.SizeDelta = new Vector2(0, 4);
            edge.Rect.AnchoredPosition = Vector2.Zero;
            edge.RaycastTarget = false;
        }
        return image;
    }

    public static UiButton Button(SceneObject parent, string name, float x, float y, float w, float h, float textSize, out UiText caption)
    {
        var face = Image(parent, name, x, y, w, h, ButtonColor);
        var button = face.Owner.AddComponent<UiButton>();
        button.TargetGraphic = face;
        if (Dress(face, ArtPaths.Button, UiPainter.Border))
        {
            button.Transition = UiTransition.SpriteSwap;
            button.SpriteStates = new UiSpriteStates(face.Sprite!, Sprite.FromAsset(ArtPaths.ButtonHighlighted),
                Sprite.FromAsset(ArtPaths.ButtonPressed), Sprite.FromAsset(ArtPaths.ButtonDisabled));
        }
        caption = Label(face.Owner, "Text", 0, 0, w, h, textSize, Ink, TextAnchor.MiddleCenter);
        caption.Rect.Stretch(12, 0, 12, 0);
        return button;
    }

    /// <summary>A star that is lit by showing it over its dim place.</summary>
    public static SceneObject Star(SceneObject parent, string name, float x, float y, float size)
    {
        var place = Image(parent, name + " place", x, y, size, size, Palette.PanelLight);
        if (!Dress(place, ArtPaths.StarOff, 0)) place.Color = Palette.PanelLight;
        var lit = Image(place.Owner, name, 0, 0, size, size, Accent);
        Dress(lit, ArtPaths.StarOn, 0);
        lit.RaycastTarget = false;
        place.RaycastTarget = false;
        return lit.Owner;
    }

    /// <summary>Puts the picture at a path on the image when the picture exists: true when it did.</summary>
    public static bool Dress(UiImage image, string path, float border)
    {
        if (!HasPicture(path)) return false;
        image.Sprite = Sprite.FromAsset(path);
        image.Color = Color.White;
        image.PreserveAspect = border <= 0;
        if (border > 0)
        {
            image.Type = UiImageType.Sliced;
            image.SliceBorder = (border, border, border, border);
        }
        return true;
    }

    public static bool HasPicture(string? path) =>
        path is { Length: > 0 } && EngineRuntime.HasCurrent && ImageSize.TryRead(EngineRuntime.Current.FindService<ResourceStore>(), path, out _, out _);
}
