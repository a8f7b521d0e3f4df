/*
 * Lays out one panel for both kinds of target, with the point's and the mutant's parts side by
 * side or on top of each other. The update code shows the set that applies. The panel is returned
 * inactive, and show activates it once it has been filled.
 */
using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Art;
using Tarnholt.Game.World;
using static Tarnholt.Game.Interface.PanelKit;

namespace Tarnholt.Game.Interface;

public sealed partial class ui_panel_other_info_script
{
    public const float Width = 440, Height = 400;
    public const float Picture = 180;

    /// <summary>The panel pinned at the display's top right, under the money counter.</summary>
    internal static ui_panel_other_info_script Build(SceneObject hud, float top)
    {
        var o = Pinned(hud, "InfoOther", Vector2.One, new Vector2(-20, -top), Width, Height).Owner;
        o.SetActive(false);
        Face(o.AddComponent<UiImage>());
        var motion = o.AddComponent<HudPanelMotion>();
        motion.Bind(o.AddComponent<UiGroup>(), 1);
        var p = o.AddComponent<ui_panel_other_info_script>();
        p._animator = motion;
        // The motion calls back into the panel: Midpoint refills it for a new target, Closed
        // deactivates it.
        motion.Midpoint = p.update_info;
        motion.Closed = p.selfdisable;
        p.labelLocalName = HudKit.Text(o, "PointName", 20, 14, Width - 40, 44, 30, Accent, TextAnchor.MiddleLeft);
        // Takes the same place as the point's name, so only one of the two may be active at a
        // time.
        p.labelMutantName = HudKit.Text(o, "MutantName", 20, 14, Width - 40, 44, 30, Accent, TextAnchor.MiddleLeft);
        var frame = Image(o, "PictureFrame", 20, 68, Picture + 8, Picture + 8, Track);
        frame.RaycastTarget = false;
        Dress(frame, ArtPaths.Frame, UiPainter.Border);
        p._icon = HudKit.Picture(frame.Owner, "Picture", 4, 4, Picture, Picture, null);
        // The text column starts at 20 + 180 + 24 = 224 and is 440 - 224 - 20 = 196 wide.
        float textX = 20 + Picture + 24, textW = Width - textX - 20;
        p.labelLocalStatus = HudKit.Text(o, "Owner", textX, 72, textW, 96, 24, Ink);
        p.labelLocalBlow = HudKit.Text(o, "Shelter", textX, 176, textW, 72, 22, Dim);
        p.sl_health = HudKit.Bar(o, "Health", 20, 68 + Picture + 24, Width - 40, 28, MutantController.NewHealth, Palette.Hex("#C0503C"));
        // Starts at 400 - 100 = 300, just where the health bar ends (272 + 28).
        var setBase = Button(o, "SetBase", 20, Height - 100, Width - 40, 80, 28, out p.labelButtonSetBase);
        setBase.OnClick.AddListener(p.SetBase);
        p.ButtonSetBase = setBase.Owner;
        return p;
    }
}
