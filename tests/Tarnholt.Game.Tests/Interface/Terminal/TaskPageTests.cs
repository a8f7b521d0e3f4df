/*
 * Covers the terminal's task page with its two lists, the player's own tasks and the offers
 * waiting for an answer. OpenTasks fills a task manager before the terminal exists, opens the page
 * and hands back game, manager and page. Tests then click rows, cards and tabs and compare the
 * page with the manager's lists. Rows and Cards read the live children of the two lists, so they
 * are called again after each change and old results are not reused.
 */
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.Interface;
using Tarnholt.Game.Tasks;

namespace Tarnholt.Game.Tests.Interface.Terminal;

public class TaskPageTests
{
    /// <summary>
    /// The fill has to happen in the preparation: TerminalGame.Start creates an empty manager only
    /// if none exists by then. Start also runs that callback before it returns, so tasks is set
    /// when the tuple is built.
    /// </summary>
    private static (TerminalGame Game, TaskManager Tasks, PdaTasksPanel Page) OpenTasks(Action<TaskManager> fill)
    {
        TaskManager? tasks = null;
        var g = TerminalGame.Start(prepare: _ => fill(tasks = TaskManager.Create())).Open();
        g.Click(g.Pda.btn_tasks);
        g.Driver.Step();
        return (g, tasks!, g.Pda.current_panel_tasks!.GetComponent<PdaTasksPanel>()!);
    }

    /// <summary>
    /// Hidden and destroyed children are skipped, so the result holds only rows in view, in the
    /// order of the list.
    /// </summary>
    private static List<PdaTasksTask> Rows(PdaTasksPanel page) =>
        [.. page.listMyTask.Owner.Children.Where(c => c.ActiveSelf && !c.IsDestroyed).Select(c => c.GetComponent<PdaTasksTask>()!)];

    private static List<PdaIncommingTaskTask> Cards(PdaTasksPanel page) =>
        [.. page.listNewTask.Owner.Children.Where(c => c.ActiveSelf && !c.IsDestroyed).Select(c => c.GetComponent<PdaIncommingTaskTask>()!)];

    [Fact]
    public void EmptyListsShowTheirLinesAndTheOfferCountIsZero()
    {
        var (g, _, page) = OpenTasks(_ => { });
        Assert.True(page.labelNoTask.Owner.ActiveSelf);
        Assert.Equal("T122 {0}", page.labelNoTask.Text);
        Assert.Equal("0", page.labelCountIncommingTasks.Text);
        // The page opens on the player's own tasks, so the button for that list is disabled until
        // the other one is shown.
        Assert.False(page.BtnMyTask.Interactable);
        g.Click(page.BtnNewTask);
        Assert.True(page.PanelNewTask.ActiveSelf);
        Assert.False(page.PanelMyTask.ActiveSelf);
        Assert.True(page.labelNoNewTask.Owner.ActiveSelf);
    }

    // The longest values the game's own tasks write, in its three languages.
    [Theory]
    [InlineData("Захвачено секторов: 15 из 15", 1)]
    [InlineData("Захоплено секторів: 15 з 15", 1)]
    [InlineData("Sectors captured: 15 of 15", 1)]
    [InlineData("Заказчик: Торговец Семёныч, сектор «Ржаные Поля»", 2)]
    [InlineData("Замовник: Торговець Семенович, сектор «Житні Поля»", 2)]
    public void ARowsValueStaysInsideItsBoxBesideTheDescription(string value, int lines)
    {
        var (_, _, page) = OpenTasks(t => t.nTasks.Add(new ShownTask("counted", (15, 15), value) { isCurrent = 1 }));
        var row = Assert.Single(Rows(page));
        var box = row.textValue.Rect.Bounds;
        // Measured at unlimited width, the text cannot wrap, which gives the height of a single
        // line.
        float oneLine = row.textValue.PreferredHeightAt(float.MaxValue);
        // Two limits apply, the box and the allowed lines plus one unit of tolerance: with a line
        // height of 20, two lines may take 41, or less if the box is lower.
        Assert.InRange(row.textValue.PreferredHeightAt(box.Width), 0, Math.Min(box.Height, lines * oneLine + 1));
        // From left to right a row holds description, value and description button; touching edges
        // are allowed, overlap is not.
        Assert.True(row.labelDescription.Rect.Bounds.XMax <= box.XMin, "the value overlaps the description");
        Assert.True(box.XMax <= row.btnShowDescription.GetComponent<UiRect>()!.Bounds.XMin, "the value runs under the description button");
    }

    [Fact]
    public void RowsShowProgressValueIconAndImportanceOnlyWhereTheTaskHasThem()
    {
        // Three cases side by side: a task with no extras, one with all of them and a finished
        // one, which must get no row.
        var (g, _, page) = OpenTasks(t =>
        {
            t.nTasks.Add(new ShownTask("plain") { isCurrent = 1 });
            t.nTasks.Add(new ShownTask("counted", (2, 5), "2 / 5") { idIcon = 3, isImportant = 1, idDescription = 4 });
            t.nTasks.Add(new ShownTask("finished") { isDone = 1 });
        });
        var rows = Rows(page);
        Assert.Equal(["plain", "counted"], rows.Select(r => r.labelName.Text));
        // The row's id is its task's position in nTasks, which a click needs to find the task
        // again.
        Assert.Equal([0, 1], rows.Select(r => r.taskId));
        Assert.False(rows[0].slider.Owner.ActiveSelf || rows[0].textValueObj.ActiveSelf || rows[0].Important.ActiveSelf || rows[0].btnShowDescription.ActiveSelf);
        Assert.True(rows[1].slider.Owner.ActiveSelf);
        Assert.Equal((2f, 5f), (rows[1].slider.Value, rows[1].slider.MaxValue));
        Assert.Equal("2 / 5", rows[1].textValue.Text);
        Assert.True(rows[1].Important.ActiveSelf && rows[1].btnShowDescription.ActiveSelf);
        Assert.Equal(PdaTasksTask.ImportantNamePosition, rows[1].labelName.Rect.AnchoredPosition);
        Assert.Equal(g.Manager.tasksIcons[3], rows[1].iconTask.SpritePath);
        // There is one selector for the whole list, and it marks the current task by being moved
        // into that task's row.
        Assert.Same(rows[0].currentSelectorCont, page.currentSelecter.Owner.Parent);
    }

    [Fact]
    public void ClickingARowMakesItsTaskTheOnlyCurrentOneAndTellsTheHeadsUpLine()
    {
        int changed = 0;
        var (g, tasks, page) = OpenTasks(t =>
        {
            // Both tasks start as current, so the click has to clear the first as well as keep the
            // second, and still report a single change.
            t.nTasks.Add(new ShownTask("a") { isCurrent = 1 });
            t.nTasks.Add(new ShownTask("b") { isCurrent = 1 });
            t.onCurrentTaskChanged += () => changed++;
        });
        g.Click(Rows(page)[1]);
        Assert.Equal([0, 1], tasks.nTasks.Select(t => t.isCurrent));
        Assert.Equal(1, changed);
        Assert.Same(Rows(page)[1].currentSelectorCont, page.currentSelecter.Owner.Parent);
        // Rebuilding the list keeps the one selector.
        g.Click(page.BtnNewTask);
        // The selector hangs inside a row, so clearing the rows could destroy it along with them;
        // the step lets pending removals happen before the check.
        g.Click(page.BtnMyTask);
        g.Driver.Step();
        Assert.False(page.currentSelecter.Owner.IsDestroyed);
        Assert.Same(Rows(page)[1].currentSelectorCont, page.currentSelecter.Owner.Parent);
    }

    [Fact]
    public void TakingTheLastOfferListsItsTaskAndLeavesTheNoOffersLine()
    {
        // Taking an offer turns it into a task named "taken" plus the offer's name, so the row
        // found later proves that the offer's own code ran.
        var (g, tasks, page) = OpenTasks(t => t.IncommingTask.Add(new ShownOffer("fetch", npc: 0)));
        Assert.Equal("1", page.labelCountIncommingTasks.Text);
        g.Click(page.BtnNewTask);
        var card = Assert.Single(Cards(page));
        Assert.Equal("fetch", card.labelTaskDescription.Text);
        Assert.Equal("T269 {0}", card.labelButtonTake.Text);
        g.Click(card.Owner.Require<UiButton>("Take"));
        g.Driver.Step();
        Assert.Empty(tasks.IncommingTask);
        Assert.Equal("0", page.labelCountIncommingTasks.Text);
        // With no offers left, the page has gone back to the player's tasks by itself; no tab was
        // clicked.
        Assert.True(page.PanelMyTask.ActiveSelf);
        Assert.Equal(["taken fetch"], Rows(page).Select(r => r.labelName.Text));
        g.Click(page.BtnNewTask);
        Assert.True(page.labelNoNewTask.Owner.ActiveSelf);
        Assert.Empty(Cards(page));
    }

    /// <summary>
    /// Both answers start from one offer. Yes leaves 0 and no leaves 1, and list, cards and counter
    /// must agree on that number.
    /// </summary>
    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void DecliningAsksFirstAndOnlyYesRemovesTheOffer(bool yes, int left)
    {
        var (g, tasks, page) = OpenTasks(t => t.IncommingTask.Add(new ShownOffer("fetch", npc: 0)));
        g.Click(page.BtnNewTask);
        g.Click(Assert.Single(Cards(page)).Owner.Require<UiButton>("Decline"));
        // The click on Decline has only opened this question; the offer is still in the list until
        // it is answered.
        var box = Assert.Single(g.Driver.Runtime.FindAll<messagePanel>());
        Assert.Equal("T29 {0}", box.t_message.Text);
        g.Click(yes ? box.btn_accept : box.buttonCancell.GetComponent<UiButton>()!);
        g.Driver.Step();
        Assert.Equal(left, tasks.IncommingTask.Count);
        Assert.Equal(left, Cards(page).Count);
        Assert.Equal(left.ToString(), page.labelCountIncommingTasks.Text);
    }
}
