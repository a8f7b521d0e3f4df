/*
 * Checks the plain message box and the question box: captions, fade, the pause they hold, and
 * which presses run the caller's action. Boxes are opened through the Manager and found again
 * among the runtime's messagePanel objects, and an empty search afterwards proves that a box is
 * gone. Ask opens a question and attaches the action to its accept button. Presses arrive as
 * pointer clicks, queued input events or the Escape key.
 */
using Tarnholt.Engine;
using Tarnholt.Game.Interface;
using Tarnholt.Game.Testing;
using Tarnholt.Game.Tests.World;

namespace Tarnholt.Game.Tests.Interface.Messages;

public class MessageBoxTests
{
    private static ScenarioDriver Start()
    {
        var d = Tests.World.Sectors.Start(Tests.World.Sectors.OnePoint()).WithTexts();
        d.Step();
        return d;
    }

    /// <summary>
    /// The manager only makes the box; the caller's action is hooked to the accept button here,
    /// before the first step lets any input through.
    /// </summary>
    private static messagePanel Ask(ScenarioDriver d, string text, int accept, Action action)
    {
        var box = d.Manager.showPanelMessageAsk(text, accept)!.GetComponent<messagePanel>()!;
        box.btn_accept.OnClick.AddListener(action);
        d.Step();
        return box;
    }

    [Fact]
    public void APlainBoxUpperCasesItsMessageKeepsItsOkAndFadesInSevenFramesWhileThePauseItHoldsStopsTheGame()
    {
        var d = Start();
        d.Manager.showPanelMessage("Road is closed");
        var box = Assert.Single(d.Runtime.FindAll<messagePanel>());
        Assert.Equal(("ROAD IS CLOSED", "OK"), (box.t_message.Text, box.t_accept.Text));
        Assert.False(box.buttonCancell.ActiveSelf);
        var alphas = new List<float>();
        // The fade starts at 0 and adds 0.15 a frame, so the seventh frame reaches 6 * 0.15 = 0.9
        // and later frames stay there. Rounding to two places removes the float error of the
        // repeated sums.
        for (int i = 0; i < 9; i++)
        {
            d.Step();
            alphas.Add(MathF.Round(box.background.Color.A, 2));
        }
        Assert.Equal([0f, 0.15f, 0.3f, 0.45f, 0.6f, 0.75f, 0.9f, 0.9f, 0.9f], alphas);
        Assert.True(d.Manager.isGamePaused);

        d.Host.Pointer.Click(box.btn_accept);
        Assert.Empty(d.Runtime.FindAll<messagePanel>());
        Assert.False(d.Manager.isGamePaused);
    }

    [Fact]
    public void AcceptOfAQuestionRunsTheCallersActionOnceAndCancelRunsNone()
    {
        var d = Start();
        int accepted = 0;
        var box = Ask(d, "Overwrite?", 35, () => accepted++);
        // The accept caption comes from the text number passed in, the cancel caption from text
        // 36.
        Assert.Equal(("T35 {0}", "T36 {0}"), (box.t_accept.Text, box.t_cancell.Text));
        Assert.True(box.buttonCancell.ActiveSelf);

        d.Host.Pointer.Click(box.btn_accept);
        Assert.Equal(1, accepted);
        // The accept button is switched off once used, so a further press cannot run the action
        // again.
        Assert.False(box.btn_accept.Interactable);
        Assert.Empty(d.Runtime.FindAll<messagePanel>());

        // Number 999 has no text, so the accept caption falls back to OK.
        var second = Ask(d, "Delete?", 999, () => accepted++);
        Assert.Equal("OK", second.t_accept.Text);
        d.Host.Pointer.Click(second.buttonCancell.GetComponent<UiButton>()!);
        Assert.Equal(1, accepted);
        Assert.Empty(d.Runtime.FindAll<messagePanel>());
        Assert.False(d.Manager.isGamePaused);
    }

    /// <summary>
    /// Escape closes the box without running the action, so only a press on OK counts, and a double
    /// press counts once.
    /// </summary>
    [Theory]
    [InlineData("ok", 1)]
    [InlineData("ok twice", 1)]
    [InlineData("escape", 0)]
    public void APlainBoxWithAnActionRunsItWhenItsOkIsPressedOnce(string press, int runs)
    {
        var d = Start();
        int ran = 0;
        d.Manager.showPanelMessageWithAction("Sector lost", () => ran++);
        var box = Assert.Single(d.Runtime.FindAll<messagePanel>());
        d.Step();
        Assert.Equal(("SECTOR LOST", "OK"), (box.t_message.Text, box.t_accept.Text));
        Assert.False(box.buttonCancell.ActiveSelf);
        var ok = d.Host.Pointer.Center(box.btn_accept);
        if (press == "escape") d.Host.Pointer.Key(Key.Escape);
        else
        {
            d.Host.Input.Enqueue(InputEvent.Move(ok));
            // Both presses are queued before any step, so the second can arrive before the box has
            // been removed.
            for (int i = 0; i < (press == "ok" ? 1 : 2); i++)
            {
                d.Host.Input.Enqueue(InputEvent.Down(PointerButton.Left));
                d.Host.Input.Enqueue(InputEvent.Up(PointerButton.Left));
            }
            d.Step(5);
        }
        Assert.Equal(runs, ran);
        Assert.Empty(d.Runtime.FindAll<messagePanel>());
        Assert.False(d.Manager.isGamePaused);
    }

    /// <summary>
    /// A single key press has to reach all three boxes, not just the top one. The pause ends only
    /// because every box gives up its hold.
    /// </summary>
    [Fact]
    public void OneEscapeClosesEveryOpenBoxAndRunsNoAcceptAction()
    {
        var d = Start();
        int accepted = 0;
        Ask(d, "One?", 35, () => accepted++);
        Ask(d, "Two?", 35, () => accepted++);
        d.Manager.showPanelMessage("Three");
        d.Step();
        Assert.Equal(3, d.Runtime.FindAll<messagePanel>().Count);

        d.Host.Pointer.Key(Key.Escape);
        Assert.Empty(d.Runtime.FindAll<messagePanel>());
        Assert.Equal(0, accepted);
        Assert.False(d.Manager.isGamePaused);
    }

    [Fact]
    public void ABoxTakesEveryPressSoTheMapBeneathItCannotBePressed()
    {
        var d = Start();
        var squad = d.AddSquad(0, new System.Numerics.Vector2(1, 1), warriors: 1);
        d.Step();
        d.Manager.showPanelMessage("Wait");
        d.Step();
        // The warrior's own screen point is tested, where a press would otherwise select it. The
        // ray must end on a part of the box instead.
        var at = d.ToScreen(squad.ShownWarrior(0)!.Owner.Position2);
        var hit = d.Runtime.GetService(() => new PointerRaycasters()).Raycast(at);
        Assert.NotNull(hit?.GetComponentInParent<messagePanel>());
    }
}
