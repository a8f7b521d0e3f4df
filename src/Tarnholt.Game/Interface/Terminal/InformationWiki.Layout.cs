/*
 * Builds the encyclopaedia page: a scrolling grid on the left and a card for one item on the
 * right, with templates for the grid's headings and cells. The component gets its cell size, gap
 * and icon units from here, in place of the smaller values its fields start with. No layout group
 * arranges the grid; InformationWiki places each heading and cell itself, and so relies on the
 * sizes and the order of children set in these methods.
 */
using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Art;
using static Tarnholt.Game.Interface.PanelKit;

namespace Tarnholt.Game.Interface;

public sealed partial class InformationWiki
{
    public const int CellSize = 96, CellPadding = 6;
    public const float HeadingHeight = 48;

    public static readonly Template Template = new("pfb_info_wiki", Build);
    public static readonly Template CategoryHeading = new("pfb_info_wikiheading", BuildHeading, hidden: true);
    public static readonly Template ItemCell = new("pfb_info_wikicell", BuildCell, hidden: true);

    private static SceneObject Build(SceneObject? parent)
    {
        var o = TerminalKit.Page("Wiki", parent);
        var wiki = o.AddComponent<InformationWiki>();
        wiki.prefabCategoryLabel = CategoryHeading;
        wiki.prefabInventItem = ItemCell;
        // On the full-size canvas a cell is larger than the catalogue's unit; the grid keeps its six columns.
        wiki.defaultCellSize = CellSize;
        wiki.padding = CellPadding;
        // Units for the icon on the card: an item 3 cells wide and 1 high is drawn 270 by 90,
        // while a 3 by 2 item uses the smaller unit and becomes 210 by 140.
        wiki.cardUnitSmall = 90;
        wiki.cardUnitTall = 70;
        // Six cells, five gaps and 40 to spare: 576 + 30 + 40 = 646. Starting at 20, the list ends
        // at 666, clear of the card at 700.
        TerminalKit.Scroll(o, "Grid", 20, 10, 6 * CellSize + 5 * CellPadding + 40, 830, out var content);
        wiki.itemsContainer = content;

        var card = TerminalKit.Backing(o, "Card", 700, 10, 600, 830).Owner;
        var iconPlace = Image(card, "IconPlace", 20, 20, 560, 260, new Color(0, 0, 0, 0.3f));
        iconPlace.RaycastTarget = false;
        wiki.infoIconItem = Pinned(iconPlace.Owner, "Icon", TerminalKit.Centre, Vector2.Zero, 180, 180).Owner.AddComponent<UiImage>();
        wiki.infoIconItem.PreserveAspect = true;
        wiki.infoIconItem.RaycastTarget = false;
        // Transparent until an item is chosen, so no blank square shows; ShowItemInfo sets it to
        // full white.
        wiki.infoIconItem.Color = Color.White.WithAlpha(0);
        wiki.infoLabelNameItem = Label(card, "Name", 20, 300, 560, 60, 32, Accent, TextAnchor.MiddleLeft);
        wiki.infoLabelPriceItem = Label(card, "Price", 20, 360, 560, 44, 26, Ink, TextAnchor.MiddleLeft);
        wiki.infoLabelStateItem = Label(card, "Description", 20, 420, 560, 390, 22, Ink);
        return o;
    }

    private static SceneObject BuildHeading(SceneObject? parent)
    {
        // Heading in InformationWiki reads this height back to find where the first row of cells
        // begins.
        var heading = Box(parent!, "Heading", 0, 0, 6 * CellSize + 5 * CellPadding, HeadingHeight);
        Label(heading.Owner, "Text", 0, 0, 0, 0, 26, Accent, TextAnchor.MiddleLeft).Rect.Stretch(4, 0, 0, 0);
        return heading.Owner;
    }

    private static SceneObject BuildCell(SceneObject? parent)
    {
        // One cell's size is only a start; the component gives each copy the size its item needs.
        var face = Image(parent!, "Item", 0, 0, CellSize, CellSize, Palette.PanelLight);
        Dress(face, ArtPaths.Cell, 0);
        // Lets the face stretch over items that are not square, such as one 3 cells wide and 1
        // high.
        face.PreserveAspect = false;
        // The button sits on the root of the cell and the icon is its first child; Cell looks for
        // both in just these places.
        face.Owner.AddComponent<UiButton>();
        var icon = Image(face.Owner, "Icon", 0, 0, 0, 0, Color.White);
        icon.Rect.Stretch(4, 4, 4, 4);
        icon.PreserveAspect = true;
        // The icon covers nearly the whole cell, so it must let a press through to the button.
        icon.RaycastTarget = false;
        return face.Owner;
    }
}
