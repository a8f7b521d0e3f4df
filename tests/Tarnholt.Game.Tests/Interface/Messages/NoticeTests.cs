using Tarnholt.Game.Interface;
using Tarnholt.Game.Tests.World;

namespace Tarnholt.Game.Tests.Interface.Messages;

public class NoticeTests
{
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
        for (int i = 0; i < 4 * Ticks && seen.Count < 3; i++)
        {
            d.Step();
            var shown = d.Runtime.FindAll<messageShort>().Where(n => n.Owner.ActiveInHierarchy).ToList();
            Assert.True(shown.Count <= 1, "two notices on screen at once");
            foreach (var n in shown)
            {
                var text = n.title.Text + ":" + n.message.Text;
                if (seen.Count == 0 || seen[^1] != text) seen.Add(text);
            }
        }
        Assert.Equal(["A:first", "B:second", "C:third"], seen);
        d.Step(Ticks);
        Assert.Empty(d.Runtime.FindAll<messageShort>(true));

        d.Manager.showShortMessage("late", "D");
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
        d.Step(Ticks);
        Assert.Empty(d.Runtime.FindAll<messageShort>(true));
    }
}
