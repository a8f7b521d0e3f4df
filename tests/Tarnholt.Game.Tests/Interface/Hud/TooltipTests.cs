/*
 * Checks the item tooltip: its price line, its delayed filling and fade, its height and the side
 * it opens to. Start registers three items with known prices, and CallPopup then shows one of them
 * at the pointer. The popup object exists straight after the call, but its texts come only once
 * the delay has been stepped through, so the text checks step first while the placement check does
 * not.
 */
using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.Interface;

namespace Tarnholt.Game.Tests.Interface.Hud;

public class TooltipTests
{
    /// <summary>
    /// Plain has no heal and so shows no state line, Described has one, and Artifact is the kind
    /// whose price ignores the discount argument.
    /// </summary>
    private const int Plain = 90, Described = 91, Artifact = 92;
    /// <summary>
    /// Checks made at DelayTicks + 1 expect the texts to be there; one made at DelayTicks - 2
    /// expects them to be missing.
    /// </summary>
    private const int DelayTicks = 18;

    private static HudGame Start()
    {
        var g = HudGame.Start();
        var items = g.M.infoGameData!.items;
        items[Plain] = new ScriptableItemEquip { _id = Plain, _itemType = itemTypeEnum.equip, _price = 1000, _name = "Flask" };
        items[Described] = new ScriptableItemEquip { _id = Described, _itemType = itemTypeEnum.equip, _price = 1000, _name = "Kit", _heal = 20 };
        items[Artifact] = new ScriptableItemArtifact { _id = Artifact, _itemType = itemTypeEnum.artifact, _price = 1000 };
        return g;
    }

    private static ui_popuppanel_script Popup(HudGame g) => Assert.Single(g.D.Runtime.FindAll<ui_popuppanel_script>());

    /// <summary>
    /// The second argument is a percentage of the list price of 1000: 125 gives 1,250 and 50 gives
    /// 500. Zero means the full list price, not a free item.
    /// </summary>
    [Theory]
    [InlineData(Plain, 125, "T6 1,250")]
    [InlineData(Plain, 50, "T6 500")]
    [InlineData(Plain, 0, "T6 1,000")]
    [InlineData(Artifact, 125, "T6 1,000")]
    public void ThePriceIsTheWindowsShareOfTheListPriceExceptForArtifacts(int item, int discount, string price)
    {
        var g = Start();
        g.M.CallPopup(item, discount);
        g.Step(DelayTicks + 1);
        Assert.Equal(price, Popup(g).t_price_item.Text);
    }

    [Fact]
    public void TheTextsComeAfterTheDelayThenTheTipFadesInAndAnEmptyDescriptionMakesTheBoxLower()
    {
        var g = Start();
        g.M.CallPopup(Described, 0);
        var popup = Popup(g);
        g.Step(DelayTicks - 2);
        Assert.False(popup.IsFilled);
        // This makes 19 ticks in total, one past the delay.
        g.Step(3);
        Assert.Equal(("KIT", true), (popup.t_name_item.Text, popup.t_state_item.Owner.ActiveSelf));
        float tall = popup.container.SizeDelta.Y;
        g.Step(20);
        Assert.Equal(1, popup.canvasGrouper.Alpha);
        g.M.hide_popup_panel();
        g.M.CallPopup(Plain, 0);
        g.Step(DelayTicks + 1);
        Assert.False(popup.t_state_item.Owner.ActiveSelf);
        float h1 = popup.t_name_item.PreferredHeight;
        // With the state line off, the box is just the name's height plus 22.
        Assert.Equal(h1 + 22, popup.container.SizeDelta.Y, 0.01f);
        Assert.True(popup.container.SizeDelta.Y < tall);
    }

    /// <summary>
    /// Each axis is decided by itself, as the mixed third row shows. An anchor of 1 goes with an
    /// offset of -20 and an anchor of 0 with +20, so the box is pushed inward from the pointer.
    /// </summary>
    [Theory]
    [InlineData(1100, 100, 1, 1, -20, -20)]
    [InlineData(100, 600, 0, 0, 20, 20)]
    [InlineData(1100, 600, 1, 0, -20, 20)]
    public void TheBoxOpensTowardTheMiddleOfTheScreen(float x, float y, float ax, float ay, float px, float py)
    {
        var g = Start();
        g.Pointer.MoveTo(new Vector2(x, y));
        g.M.CallPopup(Plain, 0);
        var box = Popup(g).container;
        Assert.Equal((new Vector2(ax, ay), new Vector2(px, py)), (box.AnchorMin, box.AnchoredPosition));
    }

    [Fact]
    public void ASecondCellWhileTheTipIsShownRefillsItWhereItIs()
    {
        var g = Start();
        g.Pointer.MoveTo(new Vector2(100, 100));
        g.M.CallPopup(Plain, 0);
        g.Step(DelayTicks + 1);
        var popup = Popup(g);
        // Kept before the pointer moves, because the second call must change the texts but not the
        // place.
        var at = popup.positioner.AnchoredPosition;
        g.Pointer.MoveTo(new Vector2(900, 500));
        g.M.CallPopup(Described, 0);
        // No tick has passed: the call itself marks the old texts as stale, and the delay runs
        // again.
        Assert.False(popup.IsFilled);
        g.Step(DelayTicks + 1);
        Assert.Equal(("KIT", at), (popup.t_name_item.Text, popup.positioner.AnchoredPosition));
    }
}
