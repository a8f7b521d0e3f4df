/*
 * Follows the task manager's current task and runs the panel's timed display. Listen is retried
 * from Awake, Start and Update until a task manager is found, then its event rewrites the labels,
 * whether or not the panel is visible. PressShowHide starts a two-phase timer that Update carries
 * through: show, then hide, then switch the panel off.
 */
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.Tasks;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Interface;

/// <summary>
/// The current-task line: it always knows the current task's title and description, and the task button shows
/// its panel for a few seconds before it fades away, in real time.
/// </summary>
public sealed partial class ui_currentTask : Component
{
    public const float ShowSeconds = 2f;
    public const float HideSeconds = 1f;

    public UiText labelTaskTitle = null!;
    public UiText labelTaskDescript = null!;
    private bool isHide;
    private bool isWorking;
    /// <summary>
    /// The alpha being moved towards, 1 while showing and 0 while hiding; currentAlpha is the one
    /// on screen.
    /// </summary>
    private float alpha;
    private float currentAlpha;
    private float timeToWork = ShowSeconds;
    /// <summary>
    /// Added per Update call, not per second: at 0.01 a full fade takes 100 updates.
    /// </summary>
    public float speedChange = 0.01f;
    public UiGroup canvasGrouper = null!;
    public SceneObject taskPanel = null!;
    private string noTaskLabel = "";
    private TaskManager? tasks;

    /// <summary>
    /// True from the press until the panel is switched off, the time it stands fully visible
    /// included.
    /// </summary>
    public bool IsFading => isWorking;

    protected override void Awake() => Listen();

    // A scene whose task manager or texts came after the display still gets its line once they are there.
    protected override void Start() => Listen();

    private void Listen()
    {
        noTaskLabel = WorldTexts.Upper(CommonLine.NoCurrentTask);
        if (tasks is null) labelTaskDescript.Text = noTaskLabel;
        // Subscribes once; after that a call only refreshes noTaskLabel.
        if (tasks is not null || TaskManager.instance is not { } found) return;
        tasks = found;
        tasks.onCurrentTaskChanged += OnCurrentTaskChanged;
    }

    protected override void OnDestroy()
    {
        if (tasks is not null) tasks.onCurrentTaskChanged -= OnCurrentTaskChanged;
    }

    private void OnCurrentTaskChanged()
    {
        var current = tasks?.nTasks.Find(static t => t.isCurrent == 1);
        if (current is null)
        {
            labelTaskTitle.Text = "";
            labelTaskDescript.Text = noTaskLabel;
            return;
        }
        labelTaskTitle.Text = "«" + current.GetTaskTitle() + "»";
        labelTaskDescript.Text = current.GetTaskDescription();
    }

    public void PressShowHide()
    {
        alpha = 1;
        timeToWork = ShowSeconds;
        taskPanel.SetActive(true);
        // Starts from the alpha reached so far, so a press during the fade-out turns it back
        // without a jump.
        currentAlpha = canvasGrouper.Alpha;
        isHide = false;
        isWorking = true;
    }

    protected override void Update()
    {
        if (tasks is null) Listen();
        if (!isWorking) return;
        timeToWork -= GameTime.RealDeltaTime;
        currentAlpha = currentAlpha < alpha ? MathF.Min(alpha, currentAlpha + speedChange) : MathF.Max(alpha, currentAlpha - speedChange);
        canvasGrouper.Alpha = currentAlpha;
        // The timer alone ends a phase, whatever alpha has been reached.
        if (timeToWork > 0) return;
        if (!isHide)
        {
            alpha = 0;
            timeToWork = HideSeconds;
            isHide = true;
            return;
        }
        taskPanel.SetActive(false);
        isWorking = false;
    }
}
