/*
 * Checks the Messenger, the single object that opens yes-no boxes and information boxes. Ensure
 * returns the one in charge, and its Show calls build a Message box with two buttons or a plain
 * messagePanel. The tests step once after each call, then look the box up in the runtime and click
 * its buttons.
 */
using Tarnholt.Engine;
using Tarnholt.Game.Interface;
using Tarnholt.Game.Tests.World;

namespace Tarnholt.Game.Tests.Interface.Messages;

public class MessengerTests
{
    [Fact]
    public void ASecondMessengerRemovesItselfAndTheFirstStaysInCharge()
    {
        var d = Tests.World.Sectors.Start(Tests.World.Sectors.OnePoint());
        var first = Messenger.Ensure();
        Assert.Same(first, Messenger.Ensure());
        // Instantiating the template goes around Ensure and really makes a second one. It removes
        // itself during the step, and Instance must still point to the first.
        var second = Messenger.Template.Instantiate();
        d.Step();
        Assert.True(second.IsDestroyed);
        Assert.Same(first, Messenger.Instance);
    }

    [Fact]
    public void YesRunsTheActionWhileTheBoxStillStandsAndNoOnlyRemovesIt()
    {
        var d = Tests.World.Sectors.Start(Tests.World.Sectors.OnePoint()).WithTexts();
        var messenger = Messenger.Ensure();
        bool boxStoodDuringAction = false;
        // The action counts the boxes at the moment it runs, which shows that it is called before
        // the box is removed.
        messenger.ShowYesNoMessage("Spend 40 credits?", () => boxStoodDuringAction = d.Runtime.FindAll<Message>().Count == 1);
        d.Step();
        var box = Assert.Single(d.Runtime.FindAll<Message>());
        // Both captions are the player's language: the yes of the common block, upper-cased, and its no as stored.
        Assert.Equal(("Spend 40 credits?", "T35 {0}", "T316 {0}"), (box.MainText.Text, box.YesText.Text, box.NoText.Text));
        Assert.True(d.Manager.isGamePaused);
        d.Host.Pointer.Click(box.YesButton);
        Assert.True(boxStoodDuringAction);
        Assert.Empty(d.Runtime.FindAll<Message>());

        int runs = 0;
        // This call gives the same two-button box, so its No must also leave the action alone and
        // release the pause.
        messenger.ShowMessageWithAction("Unlock?", () => runs++);
        d.Step();
        d.Host.Pointer.Click(d.Runtime.FindAll<Message>().Single().NoButton);
        Assert.Equal(0, runs);
        Assert.Empty(d.Runtime.FindAll<Message>());
        Assert.False(d.Manager.isGamePaused);
    }

    [Fact]
    public void TheInfoBoxIsAPlainBoxWithItsMessageUpperCased()
    {
        var d = Tests.World.Sectors.Start(Tests.World.Sectors.OnePoint());
        Messenger.Ensure().ShowInfoMessage("Saved");
        d.Step();
        // Information uses the messagePanel type, not Message, so it has only the accept button
        // and no choice to make.
        var box = Assert.Single(d.Runtime.FindAll<messagePanel>());
        Assert.Equal("SAVED", box.t_message.Text);
        Assert.False(box.buttonCancell.ActiveSelf);
    }
}
