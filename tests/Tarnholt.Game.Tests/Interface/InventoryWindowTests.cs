/*
 * Checks the inventory window: using and wearing items, artifact slots, portrait dragging,
 * renaming, promotion and dismissal. Tests prepare a squad through ItemPanelGame, open the window
 * with the squad panel's button, and act through pointer clicks, drags and typing. They then
 * compare the squad's own state with what the window shows, since the two must stay in step.
 * Promotion and dismissal also pass through a message box, and take effect only after its accept
 * button is pressed.
 */
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.Interface;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Tests.Interface;

public class InventoryWindowTests
{
    private const int Medkit = 82;
    /// <summary>
    /// ItemPanelGame.Squad arms its warriors with weapon 2, so this is what a warrior already wears
    /// when a test begins.
    /// </summary>
    private const int Pistol = 2;
    private const int Rifle = 3;

    [Theory]
    [InlineData(IGameSession.isTarnholt, true)]
    [InlineData(IGameSession.isLearning, false)]
    public void TheWindowHoldsThePauseAndEscapeClosesItOutsideTheTutorial(int mode, bool closes)
    {
        var g = ItemPanelGame.Start(mode: mode);
        var squad = g.Squad();
        var panel = g.OpenInventory(squad);
        Assert.True(g.M.isGamePaused);
        Assert.True(g.M.IsPausedBy(panel));

        g.Escape();

        // No tick is stepped after Escape: this window is destroyed at once, and the pause goes
        // with it.
        Assert.Equal(closes, panel.Owner.IsDestroyed);
        Assert.Equal(!closes, g.M.isGamePaused);
        if (closes) Assert.Same(squad.Owner, g.D.Ui.MySquadPanel.informer);
    }

    [Fact]
    public void TheCloseCrossReleasesThePause()
    {
        var g = ItemPanelGame.Start();
        var panel = g.OpenInventory(g.Squad());
        g.Pointer.Click(panel.Owner.Require<UiButton>("Panel/Close"));
        Assert.True(panel.Owner.IsDestroyed);
        Assert.False(g.M.isGamePaused);
    }

    /// <summary>
    /// The two rows bracket the double-click limit: a gap of 21 ticks still counts as one double
    /// click, 23 does not.
    /// </summary>
    [Theory]
    [InlineData(21, true)]
    [InlineData(23, false)]
    public void TwoClicksOnAMedkitWithinFourTenthsOfASecondHealTheSquadOnce(int ticksBetween, bool used)
    {
        var g = ItemPanelGame.Start();
        var squad = g.Squad(health: 1000);
        squad.AddItemToInventory(Medkit, 2);
        var panel = g.OpenInventory(squad);
        // A point is kept instead of the cell, because using an item rebuilds the grid and the
        // cell would no longer be there for the third click.
        var at = g.Pointer.Center(ItemPanelGame.Cell(panel.InventRc, Medkit));

        g.Pointer.Click(at);
        g.D.Step(ticksBetween);
        g.Pointer.Click(at);
        // A use rebuilds the grid: the fresh cell takes a third quick click as a first one.
        if (used) g.Pointer.Click(at);

        // One medkit of two is spent. A count of 0 would mean that the third click had been paired
        // with the second.
        Assert.Equal([(Medkit, used ? 1 : 2)], ItemPanelGame.Items(squad.Owner));
        Assert.Equal(used, squad.PresentWarrior(0)!.health > 1000);
    }

    [Fact]
    public void AMedkitThatIsNoLongerInTheInventoryHealsNobody()
    {
        var g = ItemPanelGame.Start();
        var squad = g.Squad(health: 1000);
        squad.AddItemToInventory(Medkit, 1);
        var panel = g.OpenInventory(squad);
        var cell = ItemPanelGame.Cell(panel.InventRc, Medkit);
        // Empties the inventory behind the window's back, so the cell still on screen refers to an
        // item that is gone.
        squad.Inventory.Items.Clear();

        g.DoubleClick(cell);

        Assert.Equal(1000, squad.PresentWarrior(0)!.health);
    }

    [Fact]
    public void ADoubleClickedWeaponIsWornAndTheOldOneGoesBackThenPressingTheWeaponTakesItOff()
    {
        var g = ItemPanelGame.Start();
        var squad = g.Squad();
        squad.AddItemToInventory(Rifle, 1);
        var panel = g.OpenInventory(squad);
        var warrior = squad.PresentWarrior(0)!;

        g.DoubleClick(ItemPanelGame.Cell(panel.InventRc, Rifle));
        Assert.Equal(Rifle, warrior.Index_Weapon);
        // The rifle has left the inventory and the pistol it replaced has taken its place, so
        // nothing is lost or doubled.
        Assert.Equal([(Pistol, 1)], ItemPanelGame.Items(squad.Owner));
        Assert.Equal(g.M.infoGameData!.Get<IItem>(Rifle)!.mname.ToUpperInvariant(), panel.t_name_weapon.Text);

        var weaponButton = panel.Owner.Require<UiButton>("Panel/Card/Weapon");
        g.Pointer.Click(weaponButton);
        // Taking a weapon off leaves the default one in hand, not an empty value, and the default
        // does not appear in the inventory afterwards.
        Assert.Equal(ItemIds.DefaultWeapon, warrior.Index_Weapon);
        Assert.Equal([(Pistol, 1), (Rifle, 1)], ItemPanelGame.Items(squad.Owner));
        Assert.Equal(2, ItemPanelGame.Cells(panel.InventRc).Count);

        // Nothing worn: nothing to take off.
        g.Pointer.Click(weaponButton);
        Assert.Equal([(Pistol, 1), (Rifle, 1)], ItemPanelGame.Items(squad.Owner));
    }

    [Fact]
    public void ArtifactsGoIntoTheFirstFreeSlotAndComeOutWhenTheSlotIsPressed()
    {
        var g = ItemPanelGame.Start();
        var squad = g.Squad();
        // Slot 0 is taken from the start, so 112 has to land in slot 1 and leave slot 2 empty.
        squad.ArrayArtifacts[0] = 130;
        squad.AddItemToInventory(112, 1);
        var panel = g.OpenInventory(squad);
        Assert.True(panel.artifactStateBlock.ActiveSelf);

        g.DoubleClick(ItemPanelGame.Cell(panel.InventRc, 112));
        Assert.Equal([130, 112, ItemIds.EmptySlot], squad.ArrayArtifacts);
        Assert.Empty(ItemPanelGame.Items(squad.Owner));

        g.Pointer.Click(panel.Array_btn_artefact[0]);
        g.Pointer.Click(panel.Array_btn_artefact[1]);
        // Slot 2 holds nothing, so this press must not put an empty-slot entry into the inventory.
        g.Pointer.Click(panel.Array_btn_artefact[2]);
        Assert.All(squad.ArrayArtifacts, a => Assert.Equal(ItemIds.EmptySlot, a));
        Assert.Equal([(130, 1), (112, 1)], ItemPanelGame.Items(squad.Owner));
        // With the last artifact out, the block of artifact effects is hidden and its text
        // cleared.
        Assert.False(panel.artifactStateBlock.ActiveSelf);
        Assert.Equal("", panel.t_art_stat.Text);
    }

    /// <summary>
    /// Two warriors can have 4000 together: 3000 gives 75%. 1999 is 49.975% and shows as 49%, so
    /// the fraction is dropped, and a warrior at 0 still counts in the total.
    /// </summary>
    [Theory]
    [InlineData(2000, 1000, "75%")]
    [InlineData(1999, 0, "49%")]
    public void SquadHealthIsTheWholePercentOfWhatTheWarriorsCouldHave(int first, int second, string shown)
    {
        var g = ItemPanelGame.Start();
        var squad = g.Squad();
        squad.PresentWarrior(0)!.health = first;
        squad.PresentWarrior(1)!.health = second;
        Assert.Equal(shown, g.OpenInventory(squad).t_all_hp.Text);
    }

    [Fact]
    public void DraggingAPortraitOntoAnotherSwapsTheSlotsAndAnEmptyStartMovesNothing()
    {
        var g = ItemPanelGame.Start();
        var squad = g.Squad(warriors: 3);
        var (a, c) = (squad.Warriors[0]!, squad.Warriors[2]!);
        var panel = g.OpenInventory(squad);
        var frames = panel.PortraitFrames;

        // Three warriors fill slots 0 to 2, so frame 3 is empty and the swap amounts to a move
        // that leaves slot 0 null.
        g.Pointer.Drag(frames[0], frames[3]);
        Assert.Null(squad.Warriors[0]);
        Assert.Same(a, squad.Warriors[3]);
        // The warrior's own id must follow the slot, or the two would disagree about who stands
        // where.
        Assert.Equal(3, a.GetComponent<Warrior_Scripts>()!.warriorId);

        // Slot 2 onto the now empty slot 0: the warrior leads the squad.
        g.Pointer.Drag(frames[2], frames[0]);
        Assert.Same(c, squad.Warriors[0]);
        Assert.Null(squad.Warriors[2]);
        Assert.Equal(0, c.GetComponent<Warrior_Scripts>()!.warriorId);
        // Whoever lands in slot 0 also gets the commander's sprite on the map marker.
        Assert.Same(g.M.Ic_sq_commander_warrior, c.GetComponent<Warrior_Scripts>()!.MyPictogramm!.GetComponent<SpriteRenderer>()!.Sprite);
        Assert.Equal(0, panel.current_warrior);

        // A copy is needed, because a swap changes the squad's slots in place and comparing the
        // array with itself would prove nothing.
        var before = squad.Warriors.ToArray();
        // Slot 2 was emptied by the previous drag, so there is no portrait to pick up.
        g.Pointer.Drag(frames[2], frames[1]);
        Assert.Equal(before, squad.Warriors);
        Assert.False(panel.rct_warrior_reposer.Owner.ActiveSelf);
    }

    [Fact]
    public void TypedNamesLoseTheirTagsAndAreCutToTwentyFourCharacters()
    {
        var g = ItemPanelGame.Start();
        var squad = g.Squad();
        var panel = g.OpenInventory(squad);
        g.Pointer.Click(panel.Owner.Require<UiButton>("Panel/SettingsToggle"));
        Assert.True(panel.warriorSetting.ActiveSelf);

        g.Pointer.Click(panel.inputChangeSquadeName);
        g.Pointer.Type("<b>" + new string('x', 30));
        // Typing adds to the existing name. Only the angle brackets are dropped, so the b of the
        // tag stays: "Wolves", then "b", then as many x as fit in TypedName.MaxLength.
        Assert.Equal(("Wolvesb" + new string('x', 30))[..TypedName.MaxLength], squad.SquadeName);
        Assert.Equal(squad.SquadeName.ToUpperInvariant(), panel.t_invent_title.Text);
        Assert.Equal("ABC", TypedName.Clean("<A>B<C>").ToUpperInvariant());
    }

    /// <summary>
    /// A spare of 0 means having exactly the price, which is enough; one coin less is refused.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(-1, false)]
    public void ARankUpCostsHalfTheNextRanksPriceAndIsRefusedWhenTheMoneyIsShort(int spare, bool promoted)
    {
        var g = ItemPanelGame.Start();
        var squad = g.Squad();
        var group = g.M.ActorGroup;
        group.LevelGroup = 10;
        // A rank 0 warrior rises to rank 1, so the price is half of that entry's PriceWarrior.
        int price = group.ArrayWarrior[1].PriceWarrior / 2;
        group.money = price + spare;
        var panel = g.OpenInventory(squad);
        g.Pointer.Click(panel.Owner.Require<UiButton>("Panel/SettingsToggle"));
        Assert.Equal("T33 {0}", panel.labelAboutRank.Text);

        g.Pointer.Click(panel.buttonDoUpWarrior);
        // The press only opens a box: T31 asks for confirmation, T8 reports the refusal.
        Assert.Contains(promoted ? "T31" : "T8", g.Boxes()[^1].t_message.Text);
        if (promoted) g.Accept();

        var w = squad.PresentWarrior(0)!;
        Assert.Equal(promoted ? 1 : 0, w.IdRank);
        // A refusal must leave the money untouched, here at price - 1.
        Assert.Equal(promoted ? 0 : price - 1, group.money);
        if (promoted) Assert.Equal(group.ArrayWarrior[1].WarriorIcon, w.IconNPC);
    }

    /// <summary>
    /// Rank 3 and rank 5 end in the same state: the same line, a disabled button and no price.
    /// </summary>
    [Theory]
    [InlineData(3, 32)]
    [InlineData(5, 32)]
    public void TheTopSoldierRankAndTheCommandersCannotRiseFurther(int rank, int line)
    {
        var g = ItemPanelGame.Start();
        var squad = g.Squad();
        squad.PresentWarrior(0)!.IdRank = rank;
        var panel = g.OpenInventory(squad);
        g.Pointer.Click(panel.Owner.Require<UiButton>("Panel/SettingsToggle"));
        Assert.Equal($"T{line} {{0}}", panel.labelAboutRank.Text);
        Assert.False(panel.buttonDoUpWarrior.Interactable);
        Assert.Equal("", panel.labelWarUpgradePrice.Text);
    }

    [Fact]
    public void DismissingACommanderFreesHimAndGivesAPlaceBack()
    {
        var g = ItemPanelGame.Start();
        var squad = g.Squad();
        // Rank 5 is tied to entry 1 of ArrayCommanderState, which is why that entry is set to
        // taken and must read 0 after the dismissal.
        squad.PresentWarrior(0)!.IdRank = 5;
        g.M.ActorGroup.ArrayCommanderState[1] = 1;
        g.M.CountWarriors = 3;
        var panel = g.OpenInventory(squad);
        g.Pointer.Click(panel.Owner.Require<UiButton>("Panel/SettingsToggle"));

        g.Pointer.Click(panel.Owner.Require<UiButton>("Panel/Settings/Dismiss"));
        Assert.Contains("T20", g.Boxes()[^1].t_message.Text);
        g.Accept();
        g.D.Step();

        Assert.Null(squad.Warriors[0]);
        Assert.Equal(0, g.M.ActorGroup.ArrayCommanderState[1]);
        // The dismissed warrior's place is returned to the pool, so 3 becomes 4.
        Assert.Equal(4, g.M.CountWarriors);
        // Slot 0 is now empty, so the selection moves to the remaining warrior and the window
        // stays open.
        Assert.Equal(1, panel.current_warrior);
        Assert.True(panel.warriorInfo.ActiveSelf);
        Assert.True(g.M.isGamePaused);
    }

    [Fact]
    public void DismissingTheOnlyWarriorRemovesTheSquadAndClosesTheWindow()
    {
        var g = ItemPanelGame.Start();
        var squad = g.Squad(warriors: 1);
        // Fetched before the dismissal, since the squad is destroyed by the time it is checked; it
        // may be null.
        var shortcut = squad.GetSetShortcut;
        var panel = g.OpenInventory(squad);
        g.Pointer.Click(panel.Owner.Require<UiButton>("Panel/SettingsToggle"));
        g.Pointer.Click(panel.Owner.Require<UiButton>("Panel/Settings/Dismiss"));
        g.Accept();
        g.D.Step();

        Assert.True(squad.Owner.IsDestroyed);
        Assert.True(shortcut is null || shortcut.IsDestroyed);
        Assert.True(panel.Owner.IsDestroyed);
        Assert.False(g.M.isGamePaused);
        Assert.Contains("squad dead 0", g.D.Events);
    }

    /// <summary>
    /// At speed 1.0, 400 damage gives 400 / 10 = 40. At 0.8 the figure is 49 and not a round 50, so
    /// this row would reveal a change in the rounding. Zero and negative speeds give 0 instead of a
    /// division result.
    /// </summary>
    [Theory]
    [InlineData(400, 1.0f, 40)]
    [InlineData(400, 0.8f, 49)]
    [InlineData(400, 0f, 0)]
    [InlineData(400, -1f, 0)]
    public void TheDamageFigureIsTenthsOfDamagePerSecondAndZeroForAWeaponThatNeverFires(int damage, float speed, int shown) =>
        Assert.Equal(shown, Inventory_Scripts.DamageFigure(damage, speed));
}
