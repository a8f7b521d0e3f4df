/*
 * Runs small interface components one at a time on scene objects built by hand and checks what
 * they leave behind: a position, an alpha, a text or a listener count. Tests that need frames
 * start a one-point sector and advance it with Step, so a frame count stands for elapsed time,
 * even under a pause. The centring check calls a static formula and needs no world.
 */
using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Interface;
using Tarnholt.Game.Tests.World;

namespace Tarnholt.Game.Tests.Interface.Messages;

public class UtilityTests
{
    [Fact]
    public void AGlideOfOneSecondAtSpeedThreeCoversAboutNinetyFivePercentAndStopsThere()
    {
        var d = Tests.World.Sectors.Start(Tests.World.Sectors.OnePoint());
        d.Manager.Pause("terminal");
        var content = new SceneObject("Content").AddComponent<UiRect>();
        var glide = content.Owner.AddComponent<ScrollContentAutoScroller>();
        glide.StartAutoscroll(-1000);
        d.Step(30);
        // The same value is passed again after 30 frames, and the total still ends below 1000, so
        // the repeated call adds no second distance.
        glide.StartAutoscroll(-1000);
        d.Step(70);
        Assert.True(glide.IsDestroyed);
        float covered = -content.AnchoredPosition.Y / 1000f;
        // After one second at speed 3 about e^-3 = 0.05 of the way is left, so 0.95 is covered.
        // The upper bound rules out a final jump to the target.
        Assert.InRange(covered, 0.94f, 0.999f);
        d.Step(10);
        Assert.Equal(covered, -content.AnchoredPosition.Y / 1000f);
    }

    /// <summary>
    /// With 600 and -120 the sum is 300 - 25 - 120 = 155, so the content has to go to -155.
    /// </summary>
    [Fact]
    public void TheCentringGlideBringsTheSectorToTheViewsMiddle() =>
        Assert.Equal(-(300 - 25 + -120f), ScrollContentAutoScroller.CentreOn(600, -120));

    [Fact]
    public void AGlideOnAnObjectWithoutARectangleRemovesItself()
    {
        var d = Tests.World.Sectors.Start(Tests.World.Sectors.OnePoint());
        var glide = new SceneObject("Bare").AddComponent<ScrollContentAutoScroller>();
        glide.StartAutoscroll(10);
        d.Step();
        Assert.True(glide.IsDestroyed);
    }

    [Fact]
    public void AShownElementFadesInOverTwentyFramesWhilePausedAndOneWithoutGroupIsLeftAlone()
    {
        var d = Tests.World.Sectors.Start(Tests.World.Sectors.OnePoint());
        d.Manager.Pause("terminal");
        var o = new SceneObject("Faded");
        // Inactive until the group and the fade are both attached, so activation finds the group
        // and alpha is 0 before a frame has run.
        o.SetActive(false);
        var group = o.AddComponent<UiGroup>();
        var fade = o.AddComponent<showElement>();
        o.SetActive(true);
        Assert.Equal(0f, group.Alpha);
        d.Step(10);
        Assert.Equal(0.5f, group.Alpha, 0.01);
        d.Step(10);
        Assert.Equal(1f, group.Alpha);
        Assert.True(fade.IsDestroyed);

        var plain = new SceneObject("Plain");
        var image = plain.AddComponent<UiImage>();
        var none = plain.AddComponent<showElement>();
        d.Step();
        Assert.True(none.IsDestroyed);
        Assert.Equal(Color.White, image.Color);
    }

    [Fact]
    public void TheLockLabelPutsTheLockedLineAboveThePrice()
    {
        var d = Tests.World.Sectors.Start(Tests.World.Sectors.OnePoint()).WithTexts();
        var o = new SceneObject("Lock");
        var block = o.AddComponent<BlockPanel>();
        block.textMesh = o.AddComponent<UiText>();
        block.SetText(12500);
        Assert.Equal("T310 {0} \n 12500 (CRDT)", block.textMesh.Text);
    }

    [Fact]
    public void HidingTheOpenForCreditsPanelDropsItsAction()
    {
        var d = Tests.World.Sectors.Start(Tests.World.Sectors.OnePoint());
        var o = new SceneObject("Open");
        var panel = o.AddComponent<OpenForCreditsPanel>();
        panel.textMesh = o.AddComponent<UiText>();
        panel.container = new SceneObject("Container", o);
        panel.container.SetActive(false);
        panel.yesButton = new SceneObject("Yes", o).AddComponent<UiButton>();
        panel.SetOpenForCreditsPanel("Open for 40?", () => { });
        Assert.True(panel.container.ActiveSelf);
        Assert.Equal(1, panel.yesButton.OnClick.ListenerCount);
        // Deactivating the owner is enough; a listener left behind would still be on the button at
        // the next offer.
        o.SetActive(false);
        Assert.Equal(0, panel.yesButton.OnClick.ListenerCount);
        d.Step();
    }
}
