/*
 * Builds the card that ui_shrotcut drives: portrait, health bar, count, radiation and fight icons,
 * and the selection mark. The template is inactive, and enable_icon activates a copy once it has a
 * squad. The marks that depend on the squad's state start hidden.
 */
using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Art;
using Tarnholt.Game.World;
using static Tarnholt.Game.Interface.PanelKit;

namespace Tarnholt.Game.Interface;

public sealed partial class ui_shrotcut
{
    public const float Width = 120, Height = 150;

    public static readonly Template Template = new("pfb_shortcut", Build, hidden: true);

    private static SceneObject Build(SceneObject? bar)
    {
        var o = new SceneObject("Shortcut", bar);
        o.SetActive(false);
        var card = o.AddComponent<UiImage>();
        card.Color = Palette.PanelMid;
        card.Rect.SizeDelta = new Vector2(Width, Height);
        Dress(card, ArtPaths.Frame, UiPainter.Border);
        var s = o.AddComponent<ui_shrotcut>();
        // Reaches 4 units past the card on every side, 128 x 158 around 120 x 150, so it shows as
        // a rim.
        s.curselecter = Image(o, "Selected", -4, -4, Width + 8, Height + 8, Accent).Owner;
        // The mark covers the whole card, so it must let presses through to the shortcut.
        s.curselecter.GetComponent<UiImage>()!.RaycastTarget = false;
        Dress(s.curselecter.GetComponent<UiImage>()!, ArtPaths.CellSelected, UiPainter.Border);
        s.curselecter.SetActive(false);
        s.portretIcon = HudKit.Picture(o, "Portrait", 10, 8, Width - 20, Width - 20, ArtPaths.PortraitEmpty);
        // The range covers all slots at full health, because update_health puts the sum of the
        // slots into this bar.
        s.healthSlider = HudKit.Bar(o, "Health", 10, Width - 4, Width - 20, 18, Squade_Scripts.SlotCount * BodyScript.MaxHealth, HudKit.HealthColor);
        s.countLabel = HudKit.Text(o, "Count", 8, Width + 14, Width - 16, 26, 22, Ink, TextAnchor.MiddleRight);
        // Its right edge, 78 + 32 = 110, lines up with that of the portrait; the fight signal
        // takes the left corner.
        s.radiationIcon = HudKit.Picture(o, "Radiation", Width - 42, 10, 32, 32, ArtPaths.Radiation);
        s.radiationIcon.Owner.SetActive(false);
        var signal = HudKit.Picture(o, "UnderAttack", 10, 10, 40, 40, ArtPaths.Hud(HudIcon.Fight));
        signal.Color = Palette.Hex("#FF5A46");
        signal.Owner.AddComponent<FightSignalFlash>();
        // Hidden until OnFight switches it on.
        signal.Owner.SetActive(false);
        s.underattackSignal = signal.Owner;
        return o;
    }
}
