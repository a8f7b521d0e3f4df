/*
 * Checks two HUD widgets, the current task line and the turbo switch, by changing the game state,
 * stepping the game and reading the labels, icons and colours. The task tests put entries straight
 * into the task manager's list and ask it to refresh the line, whereas the turbo tests earn time
 * through the manager and press the real switch. Timings are counted in ticks, sixty to a second.
 */
using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.Interface;
using Tarnholt.Game.Tasks;

namespace Tarnholt.Game.Tests.Interface.Hud;

public class TaskLineTests
{
    private static (HudGame Game, TaskManager Tasks) Start()
    {
        // The task manager is created after the HUD has started, and one step lets the two run
        // together before a test reads the line.
        var g = HudGame.Start();
        var tasks = TaskManager.Create();
        g.Step();
        return (g, tasks);
    }

    [Fact]
    public void TheFirstCurrentTaskInListOrderIsShownAndWithoutOneTheNoTaskLine()
    {
        var (g, tasks) = Start();
        var line = g.Ui.TaskLine;
        Assert.Equal(("", "T267 {0}"), (line.labelTaskTitle.Text, line.labelTaskDescript.Text));
        tasks.nTasks.Add(new nTaskCaptureZone());
        // Two tasks are current and differ in the sectors they need, so the 7 in the description
        // shows that the earlier one was chosen.
        tasks.nTasks.Add(new nTaskCaptureZone { isCurrent = 1, sectorsNeed = 7 });
        tasks.nTasks.Add(new nTaskCaptureZone { isCurrent = 1, sectorsNeed = 9 });
        tasks.UpdateCurrentTaskUI();
        Assert.Equal(($"«T{CommonLine.ZoneTaskTitle} {{0}}»", $"T{CommonLine.ZoneTaskDescription} 7"),
            (line.labelTaskTitle.Text, line.labelTaskDescript.Text));
        tasks.nTasks.RemoveAll(t => t.isCurrent == 1);
        tasks.UpdateCurrentTaskUI();
        Assert.Equal(("", "T267 {0}"), (line.labelTaskTitle.Text, line.labelTaskDescript.Text));
    }

    /// <summary>
    /// Two seconds are 120 ticks and the fade another 60. At about 140 ticks the panel is a third
    /// through its fade; the second press starts the whole time again, so it still stands 110 ticks
    /// later and is gone after 190.
    /// </summary>
    [Fact]
    public void TheTaskButtonShowsThePanelForTwoSecondsThenItFadesForOneAndHides()
    {
        var (g, _) = Start();
        var line = g.Ui.TaskLine;
        g.Click(g.Ui.buttonTask.GetComponent<UiButton>()!);
        Assert.True(line.taskPanel.ActiveSelf);
        g.Step(100);
        Assert.Equal(1, line.canvasGrouper.Alpha, 0.001f);
        g.Step(40);
        Assert.InRange(line.canvasGrouper.Alpha, 0.5f, 0.99f);
        g.Click(g.Ui.buttonTask.GetComponent<UiButton>()!);
        g.Step(110);
        Assert.True(line.taskPanel.ActiveSelf);
        g.Step(80);
        Assert.False(line.taskPanel.ActiveSelf);
        Assert.False(line.IsFading);
    }
}

public class TurboSwitchTests
{
    [Fact]
    public void WithoutTurboTimeTheSwitchIsHiddenAndEarnedTimeShowsItOff()
    {
        var g = HudGame.Start();
        var sw = g.Ui.Turbo;
        Assert.False(sw.container.ActiveSelf);
        g.M.EarnTurboReward();
        g.Step();
        Assert.True(sw.container.ActiveSelf);
        Assert.False(g.M.turboStatus);
        Assert.Equal((sw.offIcon, Color.White), (sw.currentIcon.SpritePath, sw.timeIcon.Color));
        Assert.Equal("T49 11", sw.turboTimeText.Text);
    }

    [Fact]
    public void PressingTheSwitchTurnsTurboOnAndOffAndWithoutTimeDoesNothing()
    {
        var g = HudGame.Start();
        var sw = g.Ui.Turbo;
        // Without turbo time the container is hidden, so it is shown by hand to let the press
        // reach the switch and prove that the press itself is refused.
        sw.container.SetActive(true);
        g.Step();
        var button = sw.container.Require<UiButton>("Switch");
        g.Click(button);
        Assert.Equal((false, 1), (g.M.turboStatus, g.M.TurboTimeMultipiller));
        g.M.EarnTurboReward();
        g.Click(button);
        Assert.Equal((true, 2, sw.onIcon), (g.M.turboStatus, g.M.TurboTimeMultipiller, sw.currentIcon.SpritePath));
        Assert.Equal(new Color(0, 1, 0, 1), sw.timeIcon.Color);
        Assert.EndsWith("|T51 {0}", g.D.Notices[^1]);
        g.Click(button);
        Assert.Equal((false, 1, sw.offIcon), (g.M.turboStatus, g.M.TurboTimeMultipiller, sw.currentIcon.SpritePath));
        Assert.EndsWith("|T52 {0}", g.D.Notices[^1]);
    }

    /// <summary>
    /// The four cases fit whole elevens plus one: 24 gives 2 + 1 = 3, 11 gives 1 + 1 = 2, and 10
    /// gives 0 + 1 = 1, so the label does not reach zero while time is left.
    /// </summary>
    [Theory]
    [InlineData(120, "11")]
    [InlineData(24, "3")]
    [InlineData(11, "2")]
    [InlineData(10, "1")]
    public void TheLabelCountsRealMinutesLeftAndAtLeastOne(int minutes, string shown)
    {
        var g = HudGame.Start();
        g.M.EarnTurboReward();
        // Set after the reward, which would otherwise bring its own amount of minutes; the step
        // then lets the label read the new value.
        g.M.turboMinutLeft = minutes;
        g.Step();
        Assert.Equal("T49 " + shown, g.Ui.Turbo.turboTimeText.Text);
    }
}
