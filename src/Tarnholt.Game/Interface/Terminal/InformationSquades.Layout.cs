/*
 * Builds the squads page and the three templates it is filled from: a sector heading, a holder
 * that lays out cards in a grid, and a squad card. Build hands these templates to the component,
 * whose Sector and Card methods make copies, fill them and turn them on. The button for the other
 * sectors and the notice that there are none lie in the same list but start hidden, and the
 * component decides when each appears.
 */
using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Art;
using static Tarnholt.Game.Interface.PanelKit;

namespace Tarnholt.Game.Interface;

public sealed partial class InformationSquades
{
    /// <summary>
    /// Two cards and the gap between them must fit in the list: 2 * 610 + 16 = 1236 of 1260.
    /// </summary>
    public const float ListWidth = 1260, CardWidth = 610, CardHeight = 170, Padding = 16;

    public static readonly Template Template = new("pfb_info_squades", Build);
    public static readonly Template SquadCard = new("pfb_info_squadcard", BuildCard, hidden: true);
    public static readonly Template Heading = new("pfb_info_sectorheading", BuildHeading, hidden: true);
    public static readonly Template SectorHolder = new("pfb_info_sectorholder", BuildHolder, hidden: true);

    private static SceneObject Build(SceneObject? parent)
    {
        var o = TerminalKit.Page("Squades", parent);
        var page = o.AddComponent<InformationSquades>();
        page.prefabSquade = SquadCard;
        page.prefabCategoryLabel = Heading;
        page.prefSectorContainers = SectorHolder;
        TerminalKit.Scroll(o, "List", 20, 10, 1290, 830, out var content);
        TerminalKit.Stacked(content, Padding, sizedRows: false).Owner.GetComponent<UiVerticalLayout>()!.Padding = new UiPadding(10, 20, 10, 20);
        page.containerSquades = content;
        var showAll = Button(content.Owner, "ShowAll", 0, 0, ListWidth, 70, 26, out page.labelButtonShowAllSquades);
        showAll.Owner.AddComponent<UiLayoutElement>().PreferredHeight = 70;
        showAll.OnClick.AddListener(page.ShowAllSquades);
        page.buttonShowAllSquades = showAll.Owner;
        // Hidden until Start has set the group and sector that ShowAllSquades compares with.
        showAll.Owner.SetActive(false);
        page.labelOtherSectorIsNull = Label(content.Owner, "OtherSectorIsNull", 0, 0, ListWidth, 60, 28, Dim, TextAnchor.MiddleCenter);
        // The label's owner is kept apart from the label because the component turns the whole row
        // on and off and moves it in the list.
        page.OtherSectorIsNull = page.labelOtherSectorIsNull.Owner;
        page.OtherSectorIsNull.SetActive(false);
        return o;
    }

    private static SceneObject BuildHeading(SceneObject? parent)
    {
        var heading = Box(parent!, "Heading", 0, 0, ListWidth, 56);
        heading.Owner.AddComponent<UiLayoutElement>().PreferredHeight = 56;
        // The text must stay the heading's first child, since Sector finds it with GetChild(0).
        Label(heading.Owner, "Text", 0, 0, ListWidth, 56, 32, Accent, TextAnchor.MiddleLeft).Rect.Stretch();
        return heading.Owner;
    }

    private static SceneObject BuildHolder(SceneObject? parent)
    {
        // The starting height is that of one row of cards. With more than two cards the grid needs
        // further rows: three cards take 2 * 170 + 16 = 356.
        var holder = Box(parent!, "Container", 0, 0, ListWidth, CardHeight);
        var grid = holder.Owner.AddComponent<UiGridLayout>();
        grid.CellSize = new Vector2(CardWidth, CardHeight);
        grid.Spacing = new Vector2(Padding, Padding);
        grid.Constraint = UiGridConstraint.FixedColumnCount;
        grid.ConstraintCount = 2;
        return holder.Owner;
    }

    private static SceneObject BuildCard(SceneObject? parent)
    {
        var tile = Image(parent!, "Squade", 0, 0, CardWidth, CardHeight, TerminalKit.Tile);
        // The tile takes no pointer hits, so a drag that starts on a card can reach the scrolling
        // list behind it.
        tile.RaycastTarget = false;
        var card = tile.Owner.AddComponent<InformationSquadesSquad>();
        card.nameLabel = Label(tile.Owner, "Name", 16, 8, CardWidth - 32, 40, 26, Ink, TextAnchor.MiddleLeft);
        // Portraits are 108 wide and start 146 apart, at 16, 162, 308 and 454. The last ends at
        // 562, inside the card's 610; a fifth would not fit.
        for (int k = 0; k < SlotCount; k++)
        {
            var portrait = TerminalKit.Picture(tile.Owner, "Portrait " + k, 16 + k * 146, 52, 108, 108);
            // Each slot starts with the empty portrait. Card replaces it only for a warrior whose
            // rank is known, so vacant slots need no work there.
            portrait.SpritePath = ArtPaths.PortraitEmpty;
            card.warriorsPortrets[k] = portrait;
        }
        return tile.Owner;
    }
}
