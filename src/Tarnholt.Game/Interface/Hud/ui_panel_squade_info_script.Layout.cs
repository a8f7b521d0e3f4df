/*
 * Lays out a squad panel from the top down: the name, one row per warrior with portrait and health
 * bar, and for the player's own panel a line of four buttons. Build wires the motion's callbacks
 * to the panel's update and disable methods, and OwnButtons wires the clicks. The panel is
 * returned inactive, so its opening code has to activate it.
 */
using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Art;
using Tarnholt.Game.Data;
using Tarnholt.Game.World;
using static Tarnholt.Game.Interface.PanelKit;

namespace Tarnholt.Game.Interface;

public sealed partial class ui_panel_squade_info_script
{
    public const float Width = 440;
    /// <summary>
    /// A portrait frame is 76 + 8 = 84 high, which leaves 4 units between rows 88 apart.
    /// </summary>
    public const float RowTop = 68, RowHeight = 88, Portrait = 76;
    public const float ButtonSize = 84;
    /// <summary>
    /// Where the rows end; both the panel's height and the buttons' top are measured from here.
    /// </summary>
    public static readonly float RowsBottom = RowTop + Squade_Scripts.SlotCount * RowHeight;

    /// <summary>
    /// This and the next two buttons stay null on a panel built with own false.
    /// </summary>
    public UiButton? LinkButton;
    public UiButton? InventoryButton;
    public UiButton? ActionButton;

    /// <summary>
    /// One squad panel pinned at a top corner of the display (<paramref name="edge"/> -1 left, 1 right); the
    /// player's own panel carries the link, medkit, inventory and interaction buttons.
    /// </summary>
    internal static ui_panel_squade_info_script Build(SceneObject hud, string name, float edge, float top, bool own)
    {
        // The own panel adds 84 + 16 = 100 units for the buttons, the other only an 8 unit margin.
        float height = RowsBottom + (own ? ButtonSize + 16 : 8);
        var anchor = new Vector2(edge < 0 ? 0 : 1, 1);
        // The offset points inward from either corner: edge -1 gives 20 and edge 1 gives -20.
        var rect = Pinned(hud, name, anchor, new Vector2(-edge * 20, -top), Width, height);
        var o = rect.Owner;
        o.SetActive(false);
        Face(o.AddComponent<UiImage>());
        var motion = o.AddComponent<HudPanelMotion>();
        motion.Bind(o.AddComponent<UiGroup>(), edge);
        var p = o.AddComponent<ui_panel_squade_info_script>();
        p._animator = motion;
        motion.Midpoint = p.update_squade_info;
        motion.Closed = p.selfdisable;
        p.t_name_squade = HudKit.Text(o, "Name", 20, 14, Width - 40, 44, 30, Accent, TextAnchor.MiddleLeft);
        // The rows follow warriors.Length but the height follows SlotCount, so the two have to
        // agree for the rows to fit.
        for (int i = 0; i < p.warriors.Length; i++)
        {
            float y = RowTop + i * RowHeight;
            var frame = Image(o, "Row " + i, 20, y, Portrait + 8, Portrait + 8, Track);
            frame.RaycastTarget = false;
            Dress(frame, ArtPaths.Frame, UiPainter.Border);
            // The bar starts at 20 + 76 + 22 = 118 and is 440 - 76 - 82 = 282 wide; its middle, y
            // + 30 + 12, matches the middle of the 84 unit frame.
            p.warriors[i] = new warrior_icon
            {
                icon = HudKit.Picture(frame.Owner, "Portrait", 4, 4, Portrait, Portrait, ArtPaths.PortraitEmpty),
                sl_health = HudKit.Bar(o, "Health " + i, 20 + Portrait + 22, y + Portrait / 2 - 8, Width - Portrait - 82, 24,
                    BodyScript.MaxHealth, HudKit.HealthColor),
            };
        }
        if (own) OwnButtons(p, o);
        return p;
    }

    private static void OwnButtons(ui_panel_squade_info_script p, SceneObject o)
    {
        float y = RowsBottom + 6;
        // Spreads four buttons over the width between the 20 unit margins: (440 - 40 - 84) / 3 is
        // about 105.3, so the last starts at 336 and ends at 420.
        float step = (Width - 40 - ButtonSize) / 3;
        p.LinkButton = HudKit.IconButton(o, "Link", 20, y, ButtonSize, HudIcon.Link, out var link);
        // The link icon is kept as well as its button, so the panel can reach the picture later;
        // the other three icons are discarded.
        p.imgLinkIcon = link;
        p.LinkButton.OnClick.AddListener(p.PressLinkSquade);
        HoverTip.On(p.LinkButton, CommonLine.TipLinkButton);
        p.UseMedkit = HudKit.IconButton(o, "Medkit", 20 + step, y, ButtonSize, HudIcon.Medkit, out _);
        p.UseMedkit.OnClick.AddListener(p.PressUseMedkit);
        HoverTip.On(p.UseMedkit, CommonLine.TipMedkitButton);
        p.InventoryButton = HudKit.IconButton(o, "Inventory", 20 + 2 * step, y, ButtonSize, HudIcon.Inventory, out _);
        p.InventoryButton.OnClick.AddListener(p.press_inventory);
        HoverTip.On(p.InventoryButton, CommonLine.TipInventoryButton);
        p.ActionButton = HudKit.IconButton(o, "Action", 20 + 3 * step, y, ButtonSize, HudIcon.Interaction, out _);
        p.ActionButton.OnClick.AddListener(p.press_action);
        HoverTip.On(p.ActionButton, CommonLine.TipActionButton);
    }
}
