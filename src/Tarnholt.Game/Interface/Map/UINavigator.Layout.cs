/*
 * Builds the scene objects the navigator draws with: its own object carrying the path line, and a
 * flag, a range circle and a name label, each set up in code by a template's build method.
 * UINavigator.Awake instantiates the last three and finds their parts by component type and child
 * position, so the shapes made here must keep matching those lookups. Sorting runs circle 39, path
 * 40, flag 41.
 */
using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Art;
using Tarnholt.Game.Templates;
using static Tarnholt.Game.Interface.PanelKit;

namespace Tarnholt.Game.Interface;

public sealed partial class UINavigator
{
    /// <summary>Over the bodies and their shadows, under the capture rings' labels.</summary>
    public const int LineOrder = 40;
    public static readonly Color PathColor = new(1f, 0.93f, 0.6f, 0.9f);
    public static readonly Color CircleColor = new(1f, 1f, 1f, 0.55f);

    public static readonly Template Template = new("pfb_trackrenderer", Build);
    public static readonly Template MoveFlagTemplate = new("pfb_moveflag", BuildFlag, hidden: true);
    public static readonly Template RangeCircleTemplate = new("pfb_radiusrenderer", BuildCircle, hidden: true);
    public static readonly Template NameLabelTemplate = new("pfb_labelinform", BuildLabel, hidden: true);

    private static SceneObject Build(SceneObject? parent)
    {
        var o = new SceneObject("Navigator", parent);
        var line = o.AddComponent<LineRenderer>();
        line.SortingOrder = LineOrder;
        line.Width = 0.07f;
        line.Color = PathColor;
        line.TextureRepeatLength = 0.35f;
        // A missing dash picture leaves the texture path null, but the material still exists, so
        // Awake takes this one and scrolls its offset.
        line.Material = new Material { TexturePath = HasPicture(ArtPaths.PathDash) ? ArtPaths.PathDash : null };
        o.AddComponent<UINavigator>();
        return o;
    }

    private static SceneObject BuildFlag(SceneObject? parent)
    {
        var o = WorldTemplates.Hidden("MoveFlag", parent);
        var sprite = o.AddComponent<SpriteRenderer>();
        sprite.SortingOrder = LineOrder + 1;
        if (HasPicture(ArtPaths.MoveFlag)) sprite.Sprite = Sprite.FromAsset(ArtPaths.MoveFlag);
        return o;
    }

    private static SceneObject BuildCircle(SceneObject? parent)
    {
        var o = WorldTemplates.Hidden("RangeCircle", parent);
        var line = o.AddComponent<LineRenderer>();
        // Points are relative to the object, so the ring is written once around zero and follows
        // the body when only the object moves.
        line.UseWorldSpace = false;
        line.SortingOrder = LineOrder - 1;
        line.Width = 0.035f;
        line.Color = CircleColor;
        return o;
    }

    private static SceneObject BuildLabel(SceneObject? parent)
    {
        var o = WorldTemplates.Hidden("NameLabel", parent);
        Canvas(o, UiLayers.Navigator);
        // Awake takes the first child of this object as the title, so nothing may be placed under
        // it earlier.
        var rect = Pinned(o, "Title", Vector2.Zero, new Vector2(LabelParking.X, LabelParking.Y), 420, 44);
        // The pivot under the label's lower edge puts the name above the body, clear of the finger.
        rect.Pivot = new Vector2(0.5f, -1.7f);
        var text = Label(rect.Owner, "Name", 0, 0, 420, 44, 28, Ink, TextAnchor.MiddleCenter);
        text.Rect.Stretch();
        return o;
    }
}
