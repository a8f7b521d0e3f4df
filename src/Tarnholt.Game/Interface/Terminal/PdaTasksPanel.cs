/*
 * Switches between the active tasks and the pending offers and rebuilds the chosen list from the
 * task manager each time its tab is shown with entries in it. Start sets the fixed texts and opens
 * the task tab. Cards report back through RemoveOffer, which changes the manager's list and
 * refreshes the count. The page owns the one selector, lends it to the rows and takes it back in
 * Clear before they are destroyed.
 */
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.Tasks;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Interface;

/// <summary>
/// The terminal's task page: the active tasks, one of which the player marks as the current one, and the
/// pending offers, which the player takes or declines.
/// </summary>
public sealed partial class PdaTasksPanel : Component
{
    public Template prefabTask = null!;
    public Template prefabIncommingTask = null!;
    public SceneObject PanelMyTask = null!, PanelNewTask = null!;
    public UiText labelNoTask = null!, labelNoNewTask = null!;
    public UiText labelBtnNewTask = null!, labelBtnMyTask = null!;
    public UiText labelCountIncommingTasks = null!;
    public UiButton BtnMyTask = null!, BtnNewTask = null!;
    public UiRect listMyTask = null!, listNewTask = null!;
    public UiRect currentSelecter = null!;

    private static TaskManager Tasks => TaskManager.instance ?? throw new InvalidOperationException("The task page needs the task manager.");

    protected override void Start()
    {
        labelNoTask.Text = TerminalTexts.Upper(CommonLine.NoTasks);
        labelNoNewTask.Text = TerminalTexts.Upper(CommonLine.NoOffers);
        labelBtnNewTask.Text = TerminalTexts.Upper(CommonLine.NewTasks);
        labelBtnMyTask.Text = TerminalTexts.Upper(CommonLine.MyTasks);
        UpdateCountIncommingTask();
        ShowMyTask();
    }

    public void ShowMyTask()
    {
        // The open tab's button is disabled, which also marks it as the chosen one.
        BtnMyTask.Interactable = false;
        BtnNewTask.Interactable = true;
        PanelMyTask.SetActive(true);
        PanelNewTask.SetActive(false);
        var tasks = Tasks.nTasks;
        labelNoTask.Owner.SetActive(tasks.Count == 0);
        if (tasks.Count == 0) return;
        Clear(listMyTask);
        for (int i = 0; i < tasks.Count; i++)
        {
            // Finished tasks get no row but still use up an index: if task 0 is done, the first
            // row carries index 1, its true place in nTasks.
            if (tasks[i].isDone != 0) continue;
            var row = prefabTask.Instantiate(listMyTask.Owner).GetComponent<PdaTasksTask>()!;
            row.Owner.LocalScale = System.Numerics.Vector3.One;
            // Must precede Activation, which moves the selector at once when the task is the
            // current one.
            row.currentSelecter = currentSelecter;
            row.Activation(tasks[i], i);
        }
    }

    public void ShowNewTask()
    {
        BtnMyTask.Interactable = true;
        BtnNewTask.Interactable = false;
        PanelMyTask.SetActive(false);
        PanelNewTask.SetActive(true);
        var offers = Tasks.IncommingTask;
        labelNoNewTask.Owner.SetActive(offers.Count == 0);
        if (offers.Count == 0) return;
        Clear(listNewTask);
        foreach (var offer in offers)
        {
            var card = prefabIncommingTask.Instantiate(listNewTask.Owner).GetComponent<PdaIncommingTaskTask>()!;
            card.Owner.LocalScale = System.Numerics.Vector3.One;
            // The card finds this component through the page's object when the player answers.
            card.MainPanel = Owner;
            card.Activation(offer);
        }
    }

    public void UpdateCountIncommingTask() => labelCountIncommingTasks.Text = TerminalTexts.Decimal(Tasks.IncommingTask.Count);

    /// <summary>
    /// Refreshes the badge and the empty notice without rebuilding the cards, since an answered
    /// card removes itself.
    /// </summary>
    public void OnTaskCountChanges()
    {
        UpdateCountIncommingTask();
        labelNoNewTask.Owner.SetActive(Tasks.IncommingTask.Count == 0);
    }

    /// <summary>Removes an offer the player took or declined.</summary>
    internal void RemoveOffer(incTask offer)
    {
        Tasks.IncommingTask.Remove(offer);
        OnTaskCountChanges();
    }

    private void Clear(UiRect list)
    {
        // The one selector may sit in a row about to go; it is kept, hidden, until a row takes it again.
        currentSelecter.Owner.SetParent(Owner, false);
        currentSelecter.Owner.SetActive(false);
        // Loops over a copy, because destroying children may alter the collection being walked.
        foreach (var child in list.Owner.Children.ToList())
        {
            // Passes over children already switched off, such as an answered card, which hides
            // itself before its own destruction.
            if (child.ActiveSelf) Destroy(child);
        }
    }
}
