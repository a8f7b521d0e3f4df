using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Art;
using static Tarnholt.Game.Interface.PanelKit;

namespace Tarnholt.Game.Interface;

public sealed partial class Inventory_cell_script
{
    public static readonly Template Template = new("pfb_inventory_cell", Build, hidden: true);

    /// <summary>A cell pinned by its top-left corner, as the grid builder places it; the icon fills it.</summary>
    private static SceneObject Build(SceneObject? parent)
    {
        var o = new SceneObject("Cell", parent);
        var face = o.AddComponent<UiImage>();
        face.Color = Palette.PanelLight;
        Dress(face, ArtPaths.Cell, 4);
        face.Rect.SetAnchors(new Vector2(0, 1), new Vector2(0, 1), new Vector2(0, 1));
        var cell = o.AddComponent<Inventory_cell_script>();
        cell.Icn = Image(o, "Icon", 0, 0, 0, 0, Color.White);
        cell.Icn.Rect.Stretch(2, 2, 2, 2);
        cell.Icn.PreserveAspect = true;
        cell.Icn.RaycastTarget = false;
        // The icons paint their class pips along the lower right edge, so the count keeps to the lower left.
        cell.t_count = Label(o, "Count", 0, 0, 0, 0, 14, Ink, TextAnchor.LowerLeft);
        cell.t_count.Rect.Stretch(4, 1, 0, 0);
        return o;
    }
}
