using System.Numerics;
using Tarnholt.Engine;
using static Tarnholt.Game.Interface.PanelKit;

namespace Tarnholt.Game.Interface;

public sealed partial class ui_messageTip
{
    public const float Height = 64, MinWidth = 200, MaxWidth = 900, Padding = 24;
    /// <summary>Canvas units kept free at the screen's side edges.</summary>
    public const float Edge = 12;
    /// <summary>How far below the pointer a tip that opens downward starts, clear of the mouse's arrow.</summary>
    public const float PointerGap = 40;
    /// <summary>How far above the pointer a tip that rises starts, so that the pointer's point stays uncovered.</summary>
    public const float AboveGap = 8;

    public static readonly Template Template = new("pfb_messageTip", Build);

    private static SceneObject Build(SceneObject? parent)
    {
        var root = new SceneObject("Tip", parent);
        root.SetActive(false);
        Canvas(root, UiLayers.PointerTip);
        var tip = root.AddComponent<ui_messageTip>();
        tip.fader = root.AddComponent<UiGroup>();
        tip.fader.BlocksRaycasts = false;
        tip._anchor = Pinned(root, "Anchor", Vector2.Zero, Vector2.Zero, MinWidth, Height);
        tip._anchor.Pivot = new Vector2(0.5f, 0);
        var bubble = Image(tip._anchor.Owner, "Bubble", 0, 0, MinWidth, Height, PanelColor);
        bubble.Rect.Stretch();
        bubble.RaycastTarget = false;
        Face(bubble);
        tip.Label = HudKit.Text(bubble.Owner, "Text", Padding / 2, 0, MinWidth - Padding, Height, 24, Ink, TextAnchor.MiddleCenter);
        tip.Label.Rect.Stretch(Padding / 2, 0, Padding / 2, 0);
        root.SetActive(true);
        return root;
    }
}
