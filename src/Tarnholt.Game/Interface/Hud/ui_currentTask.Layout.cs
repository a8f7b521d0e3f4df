/*
 * Builds the task line as an active root with a hidden panel inside, so the component can go on
 * looking for the task manager while nothing is on screen.
 */
using System.Numerics;
using Tarnholt.Engine;
using static Tarnholt.Game.Interface.PanelKit;

namespace Tarnholt.Game.Interface;

public sealed partial class ui_currentTask
{
    public const float Width = 660, Height = 140;

    /// <summary>The task line under the top-left buttons; its panel is hidden until the task button shows it.</summary>
    internal static ui_currentTask Build(SceneObject hud, float top)
    {
        var o = Pinned(hud, "TaskLine", new Vector2(0, 1), new Vector2(20, -top), Width, Height).Owner;
        // Awake writes to the description label, so the root stays inactive until both labels
        // exist.
        o.SetActive(false);
        var line = o.AddComponent<ui_currentTask>();
        var panel = Image(o, "TaskPanel", 0, 0, Width, Height, PanelColor);
        panel.RaycastTarget = false;
        Face(panel);
        line.taskPanel = panel.Owner;
        line.canvasGrouper = panel.Owner.AddComponent<UiGroup>();
        line.canvasGrouper.BlocksRaycasts = false;
        // Starts transparent, because PressShowHide takes the current alpha as the start of its
        // fade.
        line.canvasGrouper.Alpha = 0;
        line.labelTaskTitle = HudKit.Text(panel.Owner, "Title", 20, 12, Width - 40, 40, 28, Accent);
        // Starts at 56 and is 140 - 66 = 74 high, which leaves 10 units below it.
        line.labelTaskDescript = HudKit.Text(panel.Owner, "Description", 20, 56, Width - 40, Height - 66, 22, Ink);
        panel.Owner.SetActive(false);
        o.SetActive(true);
        return line;
    }
}
