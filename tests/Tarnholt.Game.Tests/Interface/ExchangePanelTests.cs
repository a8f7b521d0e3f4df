/*
 * Drives the exchange panel between two squads through the headless pointer and checks what ends
 * up in each squad. Each test starts an ItemPanelGame, places two squads and opens the panel from
 * the first towards the second, so side 0 of the panel is the first squad and side 1 the second.
 * Items move by a double press, warriors by a single press on a portrait, and pressing a squad's
 * last warrior raises a question that must be accepted before the squads join. The pause state is
 * followed from the opening to the closing of the panel.
 */
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.Interface;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Tests.Interface;

public class ExchangePanelTests
{
    private static (ItemPanelGame G, Squade_Scripts A, Squade_Scripts B, exchange_panel_scripts Panel) Open(int first, int second)
    {
        var g = ItemPanelGame.Start();
        var a = g.Squad(first, name: "Wolves");
        var b = g.Squad(second, dx: 0.1f, dy: 0.2f, name: "Ravens");
        var panel = g.OpenFrom<exchange_panel_scripts>(a, b.Owner);
        return (g, a, b, panel);
    }

    /// <summary>
    /// Side and slot both count from zero, and the slot matches the index in the squad's Warriors
    /// array.
    /// </summary>
    private static UiButton Portrait(exchange_panel_scripts p, int side, int slot) =>
        p.Owner.Require<UiButton>($"Panel/Side{side}/Warrior{slot}");

    [Fact]
    public void TheGameStaysPausedFromTheInteractionPanelOnAndRunsAgainOnlyWhenThePanelCloses()
    {
        var (g, a, _, panel) = Open(2, 2);
        Assert.True(g.M.isGamePaused);
        Assert.True(g.M.IsPausedBy(panel));
        Assert.Empty(g.D.Runtime.FindAll<IteractionPanel_Scripts>());
        // Exactly one "paused" and no "resumed" proves that the handover from the interaction
        // panel to this one never let the game run in between.
        Assert.Equal(["paused"], g.D.Events.Where(e => e is "paused" or "resumed"));

        g.Pointer.Click(panel.Owner.Require<UiButton>("Panel/Close"));

        Assert.False(g.M.isGamePaused);
        Assert.Same(a.Owner, g.D.Ui.MySquadPanel.informer);
    }

    [Fact]
    public void ADoublePressMovesOneItemOfTheStack()
    {
        var g = ItemPanelGame.Start();
        var a = g.Squad(2);
        var b = g.Squad(2, dx: 0.1f, dy: 0.2f);
        a.AddItemToInventory(82, 3);
        var panel = g.OpenFrom<exchange_panel_scripts>(a, b.Owner);

        g.DoubleClick(ItemPanelGame.Cell(panel.Squades[0].container, 82));
        Assert.Equal([(82, 2)], ItemPanelGame.Items(a.Owner));
        Assert.Equal([(82, 1)], ItemPanelGame.Items(b.Owner));

        g.DoubleClick(ItemPanelGame.Cell(panel.Squades[1].container, 82));
        Assert.Equal([(82, 3)], ItemPanelGame.Items(a.Owner));
        Assert.Empty(ItemPanelGame.Items(b.Owner));
    }

    [Fact]
    public void APressedWarriorTakesTheOtherSquadsFirstFreeSlotOrIsRefusedWhenItIsFull()
    {
        var (g, a, b, panel) = Open(2, 3);
        var moved = b.Warriors[2]!;
        g.Pointer.Click(Portrait(panel, 1, 2));
        Assert.Same(moved, a.Warriors[2]);
        Assert.Same(a.Owner, moved.Parent);
        // The first squad holds slots 0 and 1, so its first free slot is 2; the warrior's own id,
        // squad reference and parent must all follow the move.
        Assert.Equal((2, a.Owner), (moved.GetComponent<Warrior_Scripts>()!.warriorId, moved.GetComponent<Warrior_Scripts>()!.SquadeCore));
        Assert.Null(b.Warriors[2]);
        Assert.False(panel.Squades[1].WarriorsHealth[2].Owner.ActiveSelf);
    }

    [Fact]
    public void AWarriorPressedTowardsAFullSquadStaysWithNoRoomSaid()
    {
        var (g, a, b, panel) = Open(2, 4);
        g.Pointer.Click(Portrait(panel, 0, 0));
        Assert.Contains("T10", g.Boxes()[^1].t_message.Text);
        Assert.Equal((2, 4), (a.LivingCount, b.LivingCount));
    }

    /// <summary>
    /// A squad holds four: 3 + 1 and 1 + 2 fit, 1 + 4 does not. The pressed side only raises the
    /// question; the second squad is the one that goes, even when the first side was pressed.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 1, true)]
    [InlineData(1, 2, 0, true)]
    [InlineData(1, 4, 0, false)]
    public void PressingASidesOnlyWarriorAsksToJoinAndTheSecondSquadJoinsTheFirstWhenItFits(int first, int second, int pressedSide, bool joined)
    {
        var (g, a, b, panel) = Open(first, second);
        b.ArrayArtifacts[0] = 112;
        b.ArrayArtifacts[2] = 130;
        b.AddItemToInventory(82, 2);
        // Taken before the join, because the second squad is destroyed by it.
        var shortcut = b.GetSetShortcut;

        g.Pointer.Click(Portrait(panel, pressedSide, 0));
        Assert.Contains("T9", g.Boxes()[^1].t_message.Text);
        g.Accept();
        g.D.Step();

        Assert.Equal(joined, b.Owner.IsDestroyed);
        Assert.Equal(joined ? first + second : first, a.LivingCount);
        if (!joined)
        {
            Assert.Contains("T10", g.Boxes()[^1].t_message.Text);
            return;
        }
        Assert.True(shortcut is null || shortcut.IsDestroyed);
        // The artifacts worn in slots 0 and 2 arrive as single items beside the stack of two, so
        // nothing the vanished squad carried is lost.
        Assert.Equal([(82, 2), (112, 1), (130, 1)], ItemPanelGame.Items(a.Owner));
        Assert.True(panel.Owner.IsDestroyed);
        Assert.False(g.M.isGamePaused);
        // A join must not be reported as the death of a squad.
        Assert.DoesNotContain("squad dead 0", g.D.Events);
    }
}
