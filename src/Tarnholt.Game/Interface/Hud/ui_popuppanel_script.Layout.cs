/*
 * Builds the tooltip's object tree and hands its parts to the fields that ShowPopup, Anchor and
 * Fill work on. A positioner of zero size follows the pointer, and the box inside it is anchored
 * by one of its corners.
 */
using System.Numerics;
using Tarnholt.Engine;
using static Tarnholt.Game.Interface.PanelKit;

namespace Tarnholt.Game.Interface;

public sealed partial class ui_popuppanel_script
{
    public const float Width = 420;

    public static readonly Template Template = new("pfb_popuppanel", Build, hidden: true);

    private static SceneObject Build(SceneObject? parent)
    {
        var root = new SceneObject("ItemPopup", parent);
        // Starts inactive because ShowPopup places the tooltip only when it has to activate it.
        root.SetActive(false);
        Canvas(root, UiLayers.Tooltip);
        var p = root.AddComponent<ui_popuppanel_script>();
        p.canvasGrouper = root.AddComponent<UiGroup>();
        // The tooltip opens beside the pointer, so it must not catch the pointer events meant for
        // the cell below.
        p.canvasGrouper.BlocksRaycasts = false;
        p.positioner = Pinned(root, "Positioner", Vector2.Zero, Vector2.Zero, 0, 0);
        p.container = Pinned(p.positioner.Owner, "Box", Vector2.Zero, Vector2.Zero, Width, 120);
        var face = p.container.Owner.AddComponent<UiImage>();
        face.RaycastTarget = false;
        Face(face);
        p.t_name_item = HudKit.Text(p.container.Owner, "Name", 5, 5, Width - 10, 30, 24, Accent);
        p.t_price_item = HudKit.Text(p.container.Owner, "Price", 5, 40, Width - 10, 22, 18, Ink);
        p.t_state_item = HudKit.Text(p.container.Owner, "Description", 5, 0, Width - 10, 40, 18, Dim);
        // Under the price, whatever the name's height: it grows up from the box's lower edge.
        p.t_state_item.Rect.SetAnchors(Vector2.Zero, new Vector2(1, 0), Vector2.Zero);
        p.t_state_item.Rect.OffsetMin = new Vector2(5, 5);
        // Both offsets have the same height, so the rectangle itself has none. Across, it keeps 5
        // units clear on each side, 410 of the 420.
        p.t_state_item.Rect.OffsetMax = new Vector2(-5, 5);
        // A long name wraps and becomes taller, which Fill measures before it places the price.
        p.t_name_item.HorizontalOverflow = UiHorizontalOverflow.Wrap;
        return root;
    }
}
