using System.Numerics;
using Tarnholt.Engine;
using static Tarnholt.Game.Interface.PanelKit;

namespace Tarnholt.Game.Interface;

public sealed partial class ui_messageTip
{
    public const float Width = 520, Height = 64;

    public static readonly Template Template = new("pfb_messageTip", Build);

    private static SceneObject Build(SceneObject? parent)
    {
        var root = new SceneObject("Tip", parent);
        root.SetActive(false);
        Canvas(root, UiLayers.PointerTip);
        var tip = root.AddComponent<ui_messageTip>();
        tip.fader = root.AddComponent<UiGroup>();
        tip.fader.BlocksRaycasts = false;
        tip._anchor = Pinned(root, "Anchor", Vector2.Zero, Vector2.Zero, Width, Height);
        tip._anchor.Pivot = new Vector2(0.5f, 0);
        var bubble = Image(tip._anchor.Owner, "Bubble", 0, 0, Width, Height, PanelColor);
        bubble.RaycastTarget = false;
        Face(bubble);
        tip.Label = HudKit.Text(bubble.Owner, "Text", 12, 0, Width - 24, Height, 24, Ink, TextAnchor.MiddleCenter);
        root.SetActive(true);
        return root;
    }
}
