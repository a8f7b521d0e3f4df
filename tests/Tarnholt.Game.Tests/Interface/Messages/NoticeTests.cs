/*
 * Checks the short notices that appear over the map and leave by themselves. Notices made together
 * wait in line as inactive objects, and each is switched on when the one before it has gone. The
 * tests step frame by frame and search the runtime, with or without inactive objects, to tell
 * waiting notices from visible ones. The last test uses the full HUD to compare canvas sort
 * orders.
 */
using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Interface;
using Tarnholt.Game.Tests.Interface.Hud;
using Tarnholt.Game.Tests.World;

namespace Tarnholt.Game.Tests.Interface.Messages;

public class NoticeTests
{
    /// <summary>
    /// One notice's whole life in frames: fade in, hold and fade out at 60 a second, with two
    /// frames to spare for the dropped fraction and the removal. Three seconds in all would give
    /// 182.
    /// </summary>
    private const int Ticks = (int)((messageShort.InSeconds + messageShort.HoldSeconds + messageShort.OutSeconds) * 60) + 2;

    [Fact]
    public void NoticesMadeInOneFrameShowOneAfterAnotherInOrderAndALaterOneShowsAtOnce()
    {
        var d = Tests.World.Sectors.Start(Tests.World.Sectors.OnePoint());
        d.Step();
        d.Manager.showShortMessage("first", "A");
        d.Manager.showShortMessage("second", "B");
        d.Manager.showShortMessage("third", "C");
        var seen = new List<string>();
        // Four lifetimes are enough for three notices, so a stuck queue ends the loop and fails
        // the comparison below.
        for (int i = 0; i < 4 * Ticks && seen.Count < 3; i++)
        {
            d.Step();
            var shown = d.Runtime.FindAll<messageShort>().Where(n => n.Owner.ActiveInHierarchy).ToList();
            Assert.True(shown.Count <= 1, "two notices on screen at once");
            foreach (var n in shown)
            {
                var text = n.title.Text + ":" + n.message.Text;
                // A notice stays for many frames, so its text is added only when it differs from
                // the last one noted.
                if (seen.Count == 0 || seen[^1] != text) seen.Add(text);
            }
        }
        Assert.Equal(["A:first", "B:second", "C:third"], seen);
        d.Step(Ticks);
        // Passing true includes inactive objects, so this also shows that nothing is left waiting.
        Assert.Empty(d.Runtime.FindAll<messageShort>(true));

        d.Manager.showShortMessage("late", "D");
        // No step comes between, so with an empty queue the notice must be switched on by the call
        // itself.
        var late = Assert.Single(d.Runtime.FindAll<messageShort>(true));
        Assert.True(late.Owner.ActiveSelf);
        Assert.Equal(("D", "late"), (late.title.Text, late.message.Text));
    }

    [Fact]
    public void ANoticeRunsOnWhileTheGameIsPaused()
    {
        var d = Tests.World.Sectors.Start(Tests.World.Sectors.OnePoint());
        d.Manager.Pause("terminal");
        d.Manager.showShortMessage("paused", "");
        // One lifetime passes with the game held, so the notice has to run on time that the pause
        // does not stop.
        d.Step(Ticks);
        Assert.Empty(d.Runtime.FindAll<messageShort>(true));
    }

    [Theory]
    [InlineData("Pda")]
    [InlineData("Inventory")]
    public void ANoticeSitsOverTheMapButUnderAPanelThePlayerOpened(string button)
    {
        var g = HudGame.Start();
        var squad = g.Squad(0, new Vector2(0, -2), warriors: 1);
        // The inventory button belongs to the squad's panel, so a squad has to be selected before
        // it can be clicked.
        g.Tap(squad.ShownWarrior(0)!.Owner);
        g.Settle();
        g.Click(button == "Inventory" ? g.Ui.MySquadPanel.InventoryButton! : g.Ui.Owner.Require<UiButton>("Pda"));
        g.Settle();
        Assert.True(g.M.isGamePaused);
        var panel = button switch
        {
            "Pda" => g.M.currentPda!,
            _ => Assert.Single(g.D.Runtime.FindAll<Inventory_Scripts>()).Owner,
        };

        g.M.showShortMessage("Point captured", "");
        g.Step();
        var notice = Assert.Single(g.D.Runtime.FindAll<messageShort>()).Owner.GetComponentInParent<UiCanvas>()!;
        var under = g.Ui.Owner.GetComponentInParent<UiCanvas>()!;
        var over = panel.GetComponentInParent<UiCanvas>()!;
        // InRange includes its ends, so adding and taking away 1 demands a place strictly between
        // the two canvases. With 10 below and 20 above, 11 to 19 would pass.
        Assert.InRange(notice.SortOrder, under.SortOrder + 1, over.SortOrder - 1);
    }
}
