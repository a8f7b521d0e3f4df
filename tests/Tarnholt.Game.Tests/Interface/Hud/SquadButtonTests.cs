/*
 * Clicks the squad panel's buttons in a running game and checks what they do to the squad, the
 * tips and the pause. Most of the setup lives in Selected, which registers three medicine items,
 * wounds and irradiates a two-warrior squad, and taps it so its panel is open. The tests then
 * click a button and read back the health, radiation, item counts, last tip or open panels. Game
 * time is stepped explicitly, so cooldowns and tip lifetimes are counted in ticks.
 */
using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.Interface;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Tests.Interface.Hud;

public class SquadButtonTests
{
    private static (HudGame Game, Squade_Scripts Squad) Selected(params (int Id, int Count)[] items)
    {
        var g = HudGame.Start();
        foreach (int id in new[] { 82, 83, 84 })
        {
            // Gives three distinguishable medkits: 82 heals 20 and takes 20 radiation, 83 heals 30
            // and leaves radiation alone, 84 heals nothing and takes 20 radiation.
            g.M.infoGameData!.items[id] = new ScriptableItemEquip
            {
                _id = id, _itemType = itemTypeEnum.equip, _tagg = "medicine", _heal = id == 84 ? 0 : 10 * (id - 80), _radiation = id == 83 ? 0 : -20,
            };
        }
        var squad = g.Squad(0, new Vector2(0, -2), warriors: 2);
        foreach (var (id, count) in items) squad.AddItemToInventory(id, count);
        squad.RadiationAdd(50);
        // Leaves the first warrior at 500 health, the base of the expected values in the tests
        // below.
        squad.ShownWarrior(0)!.ChangeHealth(1500);
        g.Tap(squad.ShownWarrior(1)!.Owner);
        g.Settle();
        return (g, squad);
    }

    /// <summary>
    /// A heal point is worth 20 health: 83 gives 500 + 600 = 1100 with radiation still 50, 84 only
    /// lowers radiation to 30, and 82 gives 900 and 30. The second and third rows show that a
    /// medkit is taken by position, even one that heals nothing or less.
    /// </summary>
    [Theory]
    [InlineData(83, 82, 83, 500 + 30 * 20, 50)]
    [InlineData(84, 83, 84, 500, 30)]
    [InlineData(82, 84, 82, 500 + 20 * 20, 30)]
    public void TheFirstMedkitInListOrderIsUsedForItsHealAndRadiation(int first, int second, int used, int health, int radiation)
    {
        var (g, squad) = Selected((first, 1), (second, 1));
        g.Click(g.Ui.MySquadPanel.UseMedkit!);
        Assert.Equal((health, radiation), (squad.ShownWarrior(0)!.health, squad.Radiation));
        // Accepts either a removed entry or one left with a count of zero.
        Assert.DoesNotContain(squad.Inventory.Items, s => s.Id == used && s.CountItems > 0);
        Assert.Contains(squad.Inventory.Items, s => s.Id == (used == first ? second : first));
        Assert.Equal("T73 {0}", g.LastTip());
    }

    [Fact]
    public void TheMedkitCoolsDownInGameTimeSoAPauseProlongsIt()
    {
        var (g, squad) = Selected((82, 3));
        var button = g.Ui.MySquadPanel.UseMedkit!;
        g.Click(button);
        Assert.False(button.Interactable);
        // This click falls within the cooldown, so the count must stay at 2 instead of dropping to
        // 1.
        g.Click(button);
        Assert.Equal(2, squad.Inventory.Items.Single(s => s.Id == 82).CountItems);
        g.M.Pause(this);
        // These 120 paused ticks are twice what the button needs after the unpause, yet they must
        // not shorten the cooldown.
        g.Step(120);
        Assert.False(button.Interactable);
        g.M.Unpause(this);
        g.Step(60);
        Assert.True(button.Interactable);
        g.Click(button);
        Assert.Equal(1, squad.Inventory.Items.Single(s => s.Id == 82).CountItems);
    }

    [Fact]
    public void WithoutMedkitsTheSquadIsToldSoAndTheButtonStaysReady()
    {
        var (g, squad) = Selected();
        g.Click(g.Ui.MySquadPanel.UseMedkit!);
        Assert.Equal("T288 {0}", g.LastTip());
        Assert.True(g.Ui.MySquadPanel.UseMedkit!.Interactable);
        Assert.Equal(500, squad.ShownWarrior(0)!.health);
    }

    [Fact]
    public void TheLinkButtonTogglesTheLinkTintsItsIconAndSaysSo()
    {
        var (g, squad) = Selected();
        var panel = g.Ui.MySquadPanel;
        g.Click(panel.LinkButton!);
        Assert.Equal((1, "T289 {0}", new Color(0.6f, 1, 0.55f, 1)), (squad.GetSetLinkedStatus, g.LastTip(), panel.imgLinkIcon!.Color));
        // The second click must undo the status and the tint together, or the icon would show a
        // link that is gone.
        g.Click(panel.LinkButton!);
        Assert.Equal((0, "T290 {0}", Color.White), (squad.GetSetLinkedStatus, g.LastTip(), panel.imgLinkIcon!.Color));
    }

    [Fact]
    public void TheTipsRiseAtThePointerAndGoAway()
    {
        var (g, _) = Selected();
        g.Click(g.Ui.MySquadPanel.UseMedkit!);
        Assert.Single(g.Tips());
        // Converts the lifetime to ticks at 60 a second, with two ticks to spare.
        g.Step((int)(ui_messageTip.LifeSeconds * 60) + 2);
        Assert.Empty(g.Tips());
    }

    [Fact]
    public void TheActionButtonOpensTheInteractionPanelAndClosesEveryInfoPanel()
    {
        var (g, _) = Selected();
        var rival = g.Squad(1, new Vector2(2, -2), warriors: 1);
        // Opens the rival's panel as well, so the later checks show that the action button closes
        // both panels.
        g.Ui.show_enemy_info(rival.Owner);
        g.Settle();
        g.Click(g.Ui.MySquadPanel.ActionButton!);
        g.Settle();
        Assert.False(g.Ui.MySquadPanel.IsOpen);
        Assert.False(g.Ui.EnemySquadPanel.IsOpen);
        Assert.Single(g.D.Runtime.FindAll<IteractionPanel_Scripts>());
        Assert.True(g.M.isGamePaused);
    }

    [Theory]
    [InlineData("Inventory")]
    [InlineData("Pda")]
    public void ThePanelButtonsOpenTheirPanelsPaused(string button)
    {
        var (g, squad) = Selected();
        // The two buttons are reached differently: Pda by name under the interface's owner,
        // Inventory through the squad panel's own field.
        var on = button == "Pda" ? g.Ui.Owner.Require<UiButton>("Pda") : g.Ui.MySquadPanel.InventoryButton!;
        g.Click(on);
        Assert.True(g.M.isGamePaused);
        if (button == "Pda") Assert.NotNull(g.M.currentPda);
        else Assert.Equal(squad.Owner, Assert.Single(g.D.Runtime.FindAll<Inventory_Scripts>()).squade);
    }
}
