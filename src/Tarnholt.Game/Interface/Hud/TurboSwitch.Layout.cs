/*
 * Builds the switch with its root inactive until the component's references and icon paths are
 * filled, since OnEnable and Start use them without null checks.
 */
using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Art;
using static Tarnholt.Game.Interface.PanelKit;

namespace Tarnholt.Game.Interface;

public sealed partial class TurboSwitch
{
    public const float Width = 380, Height = 84;

    /// <summary>The switch under the money counter: the turbo button, a clock and the minutes left.</summary>
    internal static TurboSwitch Build(SceneObject hud, float top)
    {
        var o = Pinned(hud, "Turbo", Vector2.One, new Vector2(-20, -top), Width, Height).Owner;
        o.SetActive(false);
        var t = o.AddComponent<TurboSwitch>();
        var box = Image(o, "Container", 0, 0, Width, Height, PanelColor);
        box.RaycastTarget = false;
        Face(box);
        // Only this child is hidden when no turbo time is left; the root stays active and keeps
        // listening for TurboTimeChanged.
        t.container = box.Owner;
        t.onIcon = ArtPaths.Hud(HudIcon.SwitchOn);
        t.offIcon = ArtPaths.Hud(HudIcon.SwitchOff);
        // With Width 380 and Height 84 the button starts at 302 and is 72 wide, so 6 units stay
        // free on its right.
        var button = HudKit.IconButton(box.Owner, "Switch", Width - Height + 6, 6, Height - 12, HudIcon.Turbo, out t.currentIcon);
        button.OnClick.AddListener(t.PressTurboSwitch);
        t.currentIcon.Owner.SetActive(true);
        t.timeIcon = HudKit.Picture(box.Owner, "Clock", 14, (Height - 40) / 2, 40, 40, ArtPaths.Hud(HudIcon.Clock));
        t.turboTimeText = HudKit.Text(box.Owner, "TimeLeft", 62, 0, Width - Height - 62, Height, 22, Ink, TextAnchor.MiddleLeft);
        o.SetActive(true);
        return t;
    }
}
