/*
 * Builds the task page and the two pieces repeated on it, a task row and an offer card, and wires
 * their buttons to the components' methods. Build makes two tabs with a sub-page each and hands
 * both templates to the page, which instantiates them when a tab is shown. The row's progress bar,
 * value and important mark start switched off, because its Activation only turns them on. A single
 * selector frame is shared by the rows and moves between them.
 */
using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Art;
using static Tarnholt.Game.Interface.PanelKit;

namespace Tarnholt.Game.Interface;

public sealed partial class PdaTasksPanel
{
    public const float RowWidth = 1560, RowHeight = 130, CardHeight = 150;
    /// <summary>
    /// The value column runs from 1100 to 1472, which leaves 8 before the description button at
    /// 1480.
    /// </summary>
    private const float ValueLeft = 1100, ValueWidth = 372;

    public static readonly Template Template = new("pfb_pda_tasks", Build);
    /// <summary>
    /// The component's Activation switches an instance on after filling it, for rows and cards
    /// alike.
    /// </summary>
    public static readonly Template TaskRow = new("pfb_pda_taskrow", BuildRow, hidden: true);
    public static readonly Template OfferCard = new("pfb_pda_offer", BuildCard, hidden: true);

    private static SceneObject Build(SceneObject? parent)
    {
        var o = TerminalKit.Page("PanelTasks", parent);
        var page = o.AddComponent<PdaTasksPanel>();
        page.prefabTask = TaskRow;
        page.prefabIncommingTask = OfferCard;
        page.BtnMyTask = Button(o, "MyTasks", 30, 10, 360, 70, 26, out page.labelBtnMyTask);
        page.BtnNewTask = Button(o, "NewTasks", 410, 10, 360, 70, 26, out page.labelBtnNewTask);
        // Keeps the caption clear of the count badge: in a button 360 wide the text ends at 290
        // and the badge begins at 300.
        page.labelBtnNewTask.Rect.Stretch(12, 0, 70, 0);
        var badge = Image(page.BtnNewTask.Owner, "Count", 300, 13, 44, 44, Accent);
        // Lets a press on the badge reach the button beneath it.
        badge.RaycastTarget = false;
        page.labelCountIncommingTasks = Label(badge.Owner, "Value", 0, 0, 44, 44, 24, Palette.Outline, TextAnchor.MiddleCenter);
        page.BtnMyTask.OnClick.AddListener(page.ShowMyTask);
        page.BtnNewTask.OnClick.AddListener(page.ShowNewTask);
        (page.PanelMyTask, page.listMyTask, page.labelNoTask) = SubPage(o, "PanelMyTask");
        (page.PanelNewTask, page.listNewTask, page.labelNoNewTask) = SubPage(o, "PanelNewTask");
        var selector = Image(o, "Selector", 0, 0, RowWidth, RowHeight, Color.White);
        // Without the frame picture the selector would be a solid white block over the row, so it
        // becomes a half-transparent tint.
        if (!Dress(selector, ArtPaths.Frame, UiPainter.Border)) selector.Color = Accent.WithAlpha(0.5f);
        // The selector fills the row it marks, so it must not catch the clicks meant for that row.
        selector.RaycastTarget = false;
        // Stretched rather than sized, so it fits whichever parent MoveSelector gives it.
        selector.Rect.Stretch();
        page.currentSelecter = selector.Rect;
        selector.Owner.SetActive(false);
        return o;
    }

    /// <summary>
    /// Makes one tab's body: a scrolling list and, over it, the notice for an empty list. The page
    /// fills the returned list and switches the notice on or off by the count.
    /// </summary>
    private static (SceneObject Page, UiRect List, UiText Empty) SubPage(SceneObject page, string name)
    {
        var sub = Box(page, name, 30, 100, 1600, 740).Owner;
        TerminalKit.Scroll(sub, "List", 0, 0, 1600, 740, out var content);
        // Side paddings of 20 leave 1600 - 40 = 1560, exactly RowWidth; change these numbers
        // together.
        TerminalKit.Stacked(content, 10).Owner.GetComponent<UiVerticalLayout>()!.Padding = new UiPadding(20, 20, 14, 14);
        var empty = Label(sub, "Empty", 0, 300, 1600, 80, 34, Dim, TextAnchor.MiddleCenter);
        return (sub, content, empty);
    }

    private static SceneObject BuildRow(SceneObject? parent)
    {
        var tile = Image(parent!, "Task", 0, 0, RowWidth, RowHeight, TerminalKit.Tile);
        var o = tile.Owner;
        var row = o.AddComponent<PdaTasksTask>();
        // Created before the icon and texts so that the selector, once parented here, lies under
        // them.
        row.currentSelectorCont = Box(o, "SelectorPlace", 0, 0, RowWidth, RowHeight).Owner;
        row.iconTask = TerminalKit.Picture(o, "Icon", 20, 20, 90, 90);
        row.Important = TerminalKit.Picture(o, "Important", 130, 16, 60, 40).Owner;
        Dress(row.Important.GetComponent<UiImage>()!, ArtPaths.Hud(HudIcon.Fight), 0);
        row.Important.SetActive(false);
        var title = Box(o, "Title", 130, 14, 1000, 44).Owner;
        row.labelName = Label(title, "Name", 0, 0, 1000, 44, 30, Accent, TextAnchor.MiddleLeft);
        // Spans 130 to 1090, stopping 10 short of the value column.
        row.labelDescription = Label(o, "Description", 130, 60, ValueLeft - 140, 64, 22, Ink);
        row.slider = ProgressBar(o);
        // Room for "sectors captured: 15 of 15" on one line and a client with the sector's name on two.
        row.textValueObj = Box(o, "Value", ValueLeft, 60, ValueWidth, 66).Owner;
        row.textValue = Label(row.textValueObj, "Text", 0, 0, ValueWidth, 66, 22, Ink, TextAnchor.MiddleCenter);
        row.textValueObj.SetActive(false);
        var description = TerminalKit.IconButton(o, "ShowDescription", 1480, 33, 64, HudIcon.Info);
        description.OnClick.AddListener(row.PressShowDescription);
        row.btnShowDescription = description.Owner;
        return o;
    }

    private static UiSlider ProgressBar(SceneObject row)
    {
        // Centred in the value column: 1100 + (372 - 300) / 2 = 1136. It ends at 54 down, above
        // the value text that starts at 60, so a row can show both.
        var track = Image(row, "Progress", ValueLeft + (ValueWidth - 300) / 2, 30, 300, 24, Track);
        Dress(track, ArtPaths.BarTrack, 6);
        var slider = track.Owner.AddComponent<UiSlider>();
        // The bar only displays progress; the player must not be able to drag it.
        slider.Interactable = false;
        var fill = Image(track.Owner, "Fill", 0, 0, 300, 24, Accent);
        Dress(fill, ArtPaths.BarFill, 6);
        fill.Color = Accent;
        fill.RaycastTarget = false;
        fill.Rect.Stretch();
        slider.FillRect = fill.Rect;
        track.Owner.SetActive(false);
        return slider;
    }

    /// <summary>
    /// Leaves MainPanel and the offer unset; ShowNewTask supplies both for each instance.
    /// </summary>
    private static SceneObject BuildCard(SceneObject? parent)
    {
        var tile = Image(parent!, "Offer", 0, 0, RowWidth, CardHeight, TerminalKit.Tile);
        var o = tile.Owner;
        var card = o.AddComponent<PdaIncommingTaskTask>();
        card.IconNpc = TerminalKit.Picture(o, "Npc", 20, 15, 120, 120);
        card.labelNameNpc = Label(o, "Name", 160, 12, 1000, 40, 30, Accent, TextAnchor.MiddleLeft);
        card.labelStatus = Label(o, "Status", 160, 52, 1000, 32, 22, Dim, TextAnchor.MiddleLeft);
        card.labelTaskDescription = Label(o, "Task", 160, 86, 1000, 60, 24, Ink);
        var take = Button(o, "Take", 1200, 40, 220, 72, 26, out card.labelButtonTake);
        take.OnClick.AddListener(card.AcceptTask);
        var decline = TerminalKit.IconButton(o, "Decline", 1440, 40, 72, HudIcon.Close);
        decline.OnClick.AddListener(card.PressDecline);
        return o;
    }
}
