/*
 * Builds the card of one recruitment order: a dimmed portrait, a progress strip, the time left and
 * a count. The template is inactive, and the running state is set later by StartCreating and
 * Update.
 */
using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Art;
using static Tarnholt.Game.Interface.PanelKit;

namespace Tarnholt.Game.Interface;

public sealed partial class ui_shrotcut_creater
{
    public const float Width = 96, Height = 110;

    public static readonly Template Template = new("pfb_shortcut_creater", Build, hidden: true);

    private static SceneObject Build(SceneObject? row)
    {
        var o = new SceneObject("Recruit", row);
        o.SetActive(false);
        var card = o.AddComponent<UiImage>();
        card.Color = Palette.PanelMid;
        card.Rect.SizeDelta = new Vector2(Width, Height);
        Dress(card, ArtPaths.Frame, UiPainter.Border);
        var w = o.AddComponent<ui_shrotcut_creater>();
        w._icon = HudKit.Picture(o, "Portrait", 8, 6, Width - 16, Width - 16, ArtPaths.PortraitEmpty);
        w._icon.Color = new Color(1, 1, 1, 0.55f);
        w._filler = Image(o, "Progress", 8, Height - 20, Width - 16, 12, Accent);
        // Keeps the strip from catching taps, which must reach the card to cancel the order.
        w._filler.RaycastTarget = false;
        w._filler.Type = UiImageType.Filled;
        // StartCreating resets this to 0 and Update adds dt / fullTime, so 3 of 9 seconds fill a
        // third.
        w._filler.FillAmount = 0;
        // Covers heights 20 to 64, so the time stands over the portrait.
        w.t_time = HudKit.Text(o, "Time", 0, 20, Width, 44, 30, Ink, TextAnchor.MiddleCenter);
        w.countLabel = HudKit.Text(o, "Count", 6, 6, Width - 12, 24, 20, Accent, TextAnchor.UpperRight);
        return o;
    }
}
