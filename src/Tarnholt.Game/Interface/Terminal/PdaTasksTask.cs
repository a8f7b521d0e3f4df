/*
 * Displays one active task and lets a click make it the current one. Activation fills a freshly
 * built row and shows the optional parts the task calls for; it expects currentSelecter to be set
 * already. A click rewrites the isCurrent flags in the task manager, moves the shared selector
 * here and then has the manager refresh its current-task display.
 */
using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.Tasks;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Interface;

/// <summary>One row of the task list; a click makes its task the current one.</summary>
public sealed class PdaTasksTask : Component, IPointerClickHandler
{
    public static readonly Vector2 ImportantNamePosition = new(75, 2);

    public SceneObject Important = null!;
    public SceneObject currentSelectorCont = null!;
    public SceneObject btnShowDescription = null!;
    public SceneObject textValueObj = null!;
    public UiRect currentSelecter = null!;
    public UiText labelName = null!, labelDescription = null!, textValue = null!;
    public UiImage iconTask = null!;
    public UiSlider slider = null!;
    /// <summary>
    /// A position in the manager's nTasks, not an identifier kept by the task; it holds only while
    /// that list keeps its order.
    /// </summary>
    public int taskId = Manager.NoId;
    public int descriptionId = Manager.NoId;

    public void Activation(nTask task, int index)
    {
        taskId = index;
        descriptionId = task.idDescription;
        labelName.Text = task.GetTaskTitle();
        labelDescription.Text = task.GetTaskDescription();
        var (done, needed) = task.GetIntValue();
        // The pair (0, 0) means nothing to count and leaves the bar hidden; (0, 5) still shows an
        // empty bar.
        if ((done, needed) != (0, 0))
        {
            slider.MaxValue = needed;
            slider.Value = done;
            slider.Owner.SetActive(true);
        }
        string value = task.GetTaskValue();
        if (value.Length > 0)
        {
            textValue.Text = value;
            textValueObj.SetActive(true);
        }
        var icons = Manager.instance?.tasksIcons ?? [];
        // An icon index outside the array leaves the picture as it was built.
        if (task.idIcon != Manager.NoId && task.idIcon >= 0 && task.idIcon < icons.Length) iconTask.SpritePath = icons[task.idIcon];
        if (task.isImportant == 1)
        {
            Important.SetActive(true);
            // Makes room for the mark, which ends at 190: the title box starts at 130, so the name
            // now begins at 205.
            labelName.Rect.AnchoredPosition = ImportantNamePosition;
        }
        Owner.SetActive(true);
        btnShowDescription.SetActive(descriptionId != Manager.NoId);
        if (task.isCurrent == 1) MoveSelector();
    }

    public void OnPointerClick(PointerEventData data)
    {
        var tasks = TaskManager.instance;
        // Ignores a row whose index lies past the end of a list that has since become shorter.
        if (tasks is null || taskId >= tasks.nTasks.Count) return;
        // Clears every flag first so that exactly one task ends up current.
        foreach (var t in tasks.nTasks) t.isCurrent = 0;
        tasks.nTasks[taskId].isCurrent = 1;
        MoveSelector();
        tasks.UpdateCurrentTaskUI();
    }

    /// <summary>The task's long description, read on the row's description button.</summary>
    public void PressShowDescription() =>
        Manager.instance?.showPanelMessage(TextManager.instance?.GetTaskDescription(descriptionId) ?? TextManager.ErrorText);

    private void MoveSelector()
    {
        // Reparenting takes the selector off the previous row, so that row needs no update of its
        // own.
        currentSelecter.Owner.SetParent(currentSelectorCont, false);
        currentSelecter.Owner.LocalScale = Vector3.One;
        currentSelecter.AnchoredPosition = Vector2.Zero;
        currentSelecter.Owner.SetActive(true);
    }
}
