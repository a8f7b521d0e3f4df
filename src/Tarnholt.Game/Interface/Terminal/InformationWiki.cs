/*
 * Fills the encyclopaedia's grid and shows the details of a pressed item. A Show method passes its
 * table to Fill, which clears the grid and then calls Heading for each category and Cell for each
 * item. These share a running position: instancePosition is where the next piece goes,
 * freeHorCapacity the columns left in the row and rowHeight its tallest cell. Y starts at 0 and
 * falls as the grid grows downwards, so lower rows have smaller values. Awake must have loaded the
 * category names before a fill, or the headings stay empty.
 */
using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Interface;

/// <summary>
/// The item encyclopaedia: a grid of item icons under category headings, filled with the weapons, the armours
/// or the artifacts and detectors, and a card describing the item pressed last.
/// </summary>
public sealed partial class InformationWiki : Component
{
    public const int BottomMargin = 50;

    /// <summary>The categories of each selection and their items, in display order.</summary>
    public static readonly (int Category, int[] Items)[] Weapons =
    [
        (0, [0, 2, 1, 3, 4]),
        (1, [8, 9, 10, 40, 11, 43, 12]),
        (2, [13, 5, 6, 30, 38, 7, 14, 29, 16, 27, 31, 36, 17, 15, 18, 28, 19, 37, 39, 42, 20, 33]),
        (3, [26, 25]),
        (4, [32, 21, 23, 22, 41, 34, 35, 24]),
    ];

    /// <summary>
    /// The first number picks a heading from categoryLabels; the others are indices into the game's
    /// item list. Reordering that list would put the wrong items under these headings.
    /// </summary>
    public static readonly (int Category, int[] Items)[] Armores =
    [
        (5, [44, 48, 49]),
        (6, [55, 45, 50, 52, 56, 59, 60, 63, 67, 68, 71, 75, 79]),
        (7, [46, 61, 53, 57, 76, 64, 65, 69, 72, 73, 77, 80]),
        (8, [58, 47, 51, 54, 62, 66, 70, 74, 78, 81]),
    ];

    /// <summary>
    /// Range takes a start and a count, not an end: Range(112, 12) gives the items 112 to 123.
    /// </summary>
    public static readonly (int Category, int[] Items)[] Artifacts =
    [
        (9, [.. Enumerable.Range(112, 12)]),
        (10, [.. Enumerable.Range(149, 12)]),
        (11, [.. Enumerable.Range(136, 13)]),
        (12, [.. Enumerable.Range(124, 12)]),
        (13, [.. Enumerable.Range(161, 5)]),
        (14, [.. Enumerable.Range(93, 5)]),
    ];

    public Template prefabCategoryLabel = null!;
    public Template prefabInventItem = null!;
    public UiImage infoIconItem = null!;
    public UiText infoLabelNameItem = null!, infoLabelPriceItem = null!, infoLabelStateItem = null!;
    public UiRect itemsContainer = null!;
    public Vector2 instancePosition;
    /// <summary>
    /// This, the gap and the two card units are starting values that the page's Build replaces with
    /// larger ones.
    /// </summary>
    public int defaultCellSize = 25;
    public Vector2 currentItemSizeReal = new(25, 25);
    public Vector2Int currentItemSizeCell = new(1, 1);
    public int padding = 2;
    public int containerCapacityX = 6;
    public int freeHorCapacity = 6;
    /// <summary>
    /// Holds a Y value during a fill, so it is zero or negative; Fill takes its absolute value for
    /// the height.
    /// </summary>
    public float continerSize;
    public string[] categoryLabels = [];
    public float cardUnitSmall = 35, cardUnitTall = 25;

    // The tallest cell of the row being filled: the next row starts below it, so no two cells overlap.
    private float rowHeight;

    protected override void Awake() => categoryLabels = TextManager.instance?.GetEquipCategiries() ?? [];

    public void ShowWeapons() => Fill(Weapons);

    public void ShowArmores() => Fill(Armores);

    public void ShowArtifacts() => Fill(Artifacts);

    private void Fill((int Category, int[] Items)[] selection)
    {
        continerSize = 0;
        instancePosition = Vector2.Zero;
        rowHeight = 0;
        // Goes through a copy of the children, so that destroying one cannot disturb the loop.
        foreach (var child in itemsContainer.Owner.Children.ToList())
        {
            if (child.ActiveSelf) Destroy(child);
        }
        freeHorCapacity = containerCapacityX;
        foreach (var (category, items) in selection)
        {
            Heading(category);
            foreach (int id in items) Cell(id);
        }
        // The last row has not been closed by NewRow, so its height is still to be taken off.
        float bottom = instancePosition.Y - rowHeight;
        // Y falls downwards, so the smaller value is the lower edge. A last row at -500 with cells
        // 96 high ends at -596; the margin makes it -646, and the content becomes 646 high.
        continerSize = Math.Min(continerSize, bottom) - BottomMargin;
        itemsContainer.SizeDelta = new Vector2(itemsContainer.SizeDelta.X, Math.Abs(continerSize));
        // Returns the list to its top, since a new selection may be shorter than the place
        // scrolled to in the old one.
        itemsContainer.AnchoredPosition = new Vector2(itemsContainer.AnchoredPosition.X, 0);
    }

    private void NewRow()
    {
        // Drops by the tallest cell and one gap: from -54, with a row 96 high and a gap of 6, the
        // next row starts at -156.
        instancePosition = new Vector2(0, instancePosition.Y - padding - rowHeight);
        freeHorCapacity = containerCapacityX;
        rowHeight = 0;
    }

    private void Heading(int category)
    {
        // Closes a row only if it holds a cell. Straight after a reset X is 0 and the heading goes
        // where it is.
        if (instancePosition.X > 0) NewRow();
        var heading = prefabCategoryLabel.Instantiate(itemsContainer.Owner);
        heading.LocalScale = Vector3.One;
        UiRect.On(heading).AnchoredPosition = new Vector2(0, instancePosition.Y);
        // A category without a name gets an empty heading instead of an index error.
        string name = category < categoryLabels.Length ? categoryLabels[category] : "";
        heading.GetChild(0).GetComponent<UiText>()!.Text = name.ToUpperInvariant();
        heading.SetActive(true);
        freeHorCapacity = containerCapacityX;
        // The cells start below the heading and a gap: a first heading 48 high puts them at -54.
        instancePosition = new Vector2(0, instancePosition.Y - padding - UiRect.On(heading).SizeDelta.Y);
        rowHeight = 0;
    }

    /// <summary>
    /// An item over several cells also covers the gaps between them: with cells of 96 and gaps of
    /// 6, one cell is 96, two are 198 and three are 300.
    /// </summary>
    private float Span(int cells) => cells * defaultCellSize + (cells > 1 ? padding * (cells - 1) : 0);

    private void Cell(int id)
    {
        var item = Item(id);
        // An item that cannot be found still takes a single cell, without an icon, so the rest of
        // the grid is laid out as usual.
        var cells = item?.size ?? new Vector2Int(1, 1);
        currentItemSizeCell = cells;
        currentItemSizeReal = new Vector2(Span(cells.x), Span(cells.y));
        // An item is not split between rows: with one column left, an item 2 wide starts the next
        // row and the last column stays empty.
        if (freeHorCapacity < cells.x) NewRow();
        var cell = prefabInventItem.Instantiate(itemsContainer.Owner);
        cell.LocalScale = Vector3.One;
        var rect = UiRect.On(cell);
        rect.AnchoredPosition = instancePosition;
        rect.SizeDelta = currentItemSizeReal;
        cell.GetChild(0).GetComponent<UiImage>()!.SpritePath = item?.icon;
        cell.GetComponent<UiButton>()!.OnClick.AddListener(() => ShowItemInfo(id));
        cell.SetActive(true);
        freeHorCapacity -= cells.x;
        continerSize = instancePosition.Y;
        rowHeight = Math.Max(rowHeight, currentItemSizeReal.Y);
        // Adding the gap keeps cells in line with the columns: after an item 2 wide the next
        // starts at 198 + 6 = 204, the same place as after two single cells.
        instancePosition = new Vector2(instancePosition.X + currentItemSizeReal.X + padding, instancePosition.Y);
    }

    public void ShowItemInfo(int id)
    {
        var item = Item(id);
        // A press on a cell without an item leaves the card as it was.
        if (item is null) return;
        item.GetItemInfo(out var name, out var description, out int price);
        if (item.itemType != itemTypeEnum.artifact)
            description += "\n" + TerminalTexts.Format(CommonLine.ItemLevel, item.level == 0 ? 1 : item.level).ToUpperInvariant();
        infoIconItem.SpritePath = item.icon;
        infoLabelNameItem.Text = name.ToUpperInvariant();
        infoLabelStateItem.Text = description.ToUpperInvariant();
        infoLabelPriceItem.Text = TerminalTexts.Format(CommonLine.ItemPrice, TerminalTexts.Number(price)).ToUpperInvariant();
        // Items 2 cells high use the smaller unit to keep the icon within its place on the card;
        // other heights use the larger one.
        float unit = item.size.y == 2 ? cardUnitTall : cardUnitSmall;
        infoIconItem.Rect.SizeDelta = new Vector2(unit * item.size.x, unit * item.size.y);
        infoIconItem.Color = Color.White;
    }

    /// <summary>
    /// Returns null when there is no manager, game data or item list, or when the id is outside the
    /// list, so both callers have a single case to handle.
    /// </summary>
    private static IItem? Item(int id)
    {
        var items = Manager.instance?.infoGameData?.items;
        return items is not null && id >= 0 && id < items.Count ? items[id] : null;
    }
}
