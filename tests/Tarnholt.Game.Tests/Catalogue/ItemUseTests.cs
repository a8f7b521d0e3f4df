/*
 * Tests what using an item does to the squad's stock, the warrior's gear, the artifact slots, the
 * window and the world. Each test builds an ItemUseScene, gives the squad some items, uses one and
 * reads the recorded calls. Items are made by the small helpers here instead of being loaded, so
 * the outcome depends only on the id, kind, tag and flags a test sets.
 */
using Tarnholt.Game.Data;

namespace Tarnholt.Game.Tests.Catalogue;

public sealed class ItemUseTests
{
    private static ScriptableItemWeapon Weapon(int id) => new() { _id = id, _itemType = itemTypeEnum.weapon, _attackspeed = 1 };
    private static ScriptableItemArmore Armore(int id) => new() { _id = id, _itemType = itemTypeEnum.armore };
    private static ScriptableItemArtifact Artifact(int id) => new() { _id = id, _itemType = itemTypeEnum.artifact };

    /// <summary>
    /// The flags default to false, so an item made with only a tag is a limited one that leaves the
    /// window open.
    /// </summary>
    private static ScriptableItemEquip Equip(int id, string tag, bool unlimited = false, bool exitable = false) =>
        new() { _id = id, _itemType = itemTypeEnum.equip, _tagg = tag, _isUnlimited = unlimited, _isExitable = exitable };

    [Theory]
    [InlineData(itemTypeEnum.weapon, 0, 5, 0)] // the default weapon is never given back
    [InlineData(itemTypeEnum.weapon, 7, 5, 1)]
    [InlineData(itemTypeEnum.weapon, 5, 5, 1)] // taking up a second copy of the worn weapon hands the first one back
    [InlineData(itemTypeEnum.armore, 44, 50, 0)] // nor the default armour
    [InlineData(itemTypeEnum.armore, 60, 50, 1)]
    public void Gear_swap_gives_back_the_old_piece_unless_it_is_the_default(itemTypeEnum kind, int worn, int taken, int oldBack)
    {
        bool weapon = kind == itemTypeEnum.weapon;
        var s = new ItemUseScene();
        if (weapon) s.Warrior.Index_Weapon = worn;
        else s.Warrior.Index_Armore = worn;
        // Exactly one copy is given and the swap takes it, so what is counted afterwards was
        // handed back.
        s.Give(taken);
        s.Use(weapon ? Weapon(taken) : Armore(taken));

        Assert.Equal(taken, weapon ? s.Warrior.Index_Weapon : s.Warrior.Index_Armore);
        Assert.Equal(1, weapon ? s.Warrior.WeaponRefreshes : s.Warrior.ArmoreRefreshes);
        // With the same id worn and taken, both moves hit one stack: 1 given, 1 taken out, 1
        // handed back, so 1 remains. With different ids the stack of the taken piece must be gone.
        Assert.Equal(worn == taken ? oldBack : 0, s.Squad.Count(taken));
        if (worn != taken) Assert.Equal(oldBack, s.Squad.Count(worn));
        Assert.Equal(["weapon/armour"], s.Window.Calls);
        Assert.Equal([weapon ? "weapon sound" : "armour sound"], s.World.Calls);
    }

    [Fact]
    public void Using_a_weapon_or_armour_the_squad_no_longer_holds_hands_out_no_copy_of_the_worn_one()
    {
        var s = new ItemUseScene();
        // Neither worn piece is a default one, so a swap that went ahead without stock would hand
        // back a 7 or a 60 and be noticed.
        s.Warrior.Index_Weapon = 7;
        s.Warrior.Index_Armore = 60;
        // An unrelated item, so that any stray addition or removal shows in the single stack
        // checked below.
        s.Give(82);
        s.Use(Weapon(5));
        s.Use(Armore(50));

        // The squad's removal returns false for both ids, and the warrior must then keep the worn
        // gear and not be refreshed.
        Assert.Equal((7, 60), (s.Warrior.Index_Weapon, s.Warrior.Index_Armore));
        Assert.Equal((0, 0), (s.Warrior.WeaponRefreshes, s.Warrior.ArmoreRefreshes));
        var stack = Assert.Single(s.Squad.Items);
        Assert.Equal((82, 1), (stack.Id, stack.CountItems));
        // The window and the sound still answer the double-click.
        Assert.Equal(["weapon/armour", "weapon/armour"], s.Window.Calls);
        Assert.Equal(["weapon sound", "armour sound"], s.World.Calls);
    }

    [Fact]
    public void Weapon_use_without_a_window_still_equips()
    {
        var s = new ItemUseScene();
        s.Give(13);
        s.Use(Weapon(13), withWindow: false);

        Assert.Equal(13, s.Warrior.Index_Weapon);
        Assert.Empty(s.Window.Calls);
    }

    /// <summary>
    /// Slots are filled from index 0 and 999 means empty. In the first case slots 0 and 2 are both
    /// free, and only slot 0 may be taken.
    /// </summary>
    [Theory]
    [InlineData(new[] { 999, 130, 999 }, new[] { 120, 130, 999 })]
    [InlineData(new[] { 130, 999, 999 }, new[] { 130, 120, 999 })]
    [InlineData(new[] { 130, 131, 999 }, new[] { 130, 131, 120 })]
    public void Artifact_goes_into_the_first_empty_slot(int[] before, int[] after)
    {
        var s = new ItemUseScene();
        s.Squad.ArrayArtifacts = before;
        s.Give(120);
        s.Use(Artifact(120));

        Assert.Equal(after, s.Squad.ArrayArtifacts);
        Assert.Equal(0, s.Squad.Count(120));
        // The squad is told once to check its artifacts after the slot has changed.
        Assert.Equal(1, s.Squad.ArtifactChecks);
        Assert.Equal(["artifact"], s.Window.Calls);
    }

    [Fact]
    public void Artifact_with_every_slot_full_does_nothing()
    {
        var s = new ItemUseScene();
        s.Squad.ArrayArtifacts = [130, 131, 132];
        s.Give(120);
        s.Use(Artifact(120));

        Assert.Equal([130, 131, 132], s.Squad.ArrayArtifacts);
        // The artifact must still be in stock: with no free slot, taking it out first would lose
        // it.
        Assert.Equal(1, s.Squad.Count(120));
        Assert.Equal(0, s.Squad.ArtifactChecks);
        Assert.Empty(s.Window.Calls);
    }

    [Fact]
    public void Artifact_the_squad_does_not_hold_fills_no_slot()
    {
        var s = new ItemUseScene();
        // All the slots are free here, so only the missing stock can prevent the artifact from
        // being placed.
        s.Use(Artifact(120));

        Assert.Equal([999, 999, 999], s.Squad.ArrayArtifacts);
        Assert.Empty(s.Window.Calls);
    }

    /// <summary>
    /// The world is told of the use in each case. The window gets a single call: "close True" for
    /// an exitable item, "equip" otherwise. Whether the item is used up depends on the unlimited
    /// flag alone, as the pda case shows: it closes the window and is still consumed.
    /// </summary>
    [Theory]
    [InlineData("medicine", false, false, 0, "equip")]
    [InlineData("detector", true, true, 1, "close True")]
    [InlineData("pda", false, true, 0, "close True")]
    [InlineData("energy", true, false, 1, "equip")]
    public void Equipment_is_used_up_unless_unlimited_and_closes_the_window_when_exiting(
        string tag, bool unlimited, bool exitable, int left, string windowCall)
    {
        var s = new ItemUseScene();
        s.Give(90);
        s.Use(Equip(90, tag, unlimited, exitable));

        Assert.Equal(left, s.Squad.Count(90));
        Assert.Equal(["equip 90"], s.World.Calls);
        Assert.Equal([windowCall], s.Window.Calls);
    }

    /// <summary>
    /// These items are not unlimited, so it is the tag that keeps them from being used up. Neither
    /// the world nor the window hears of the attempt.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("meat")]
    [InlineData("useless")]
    public void Items_without_a_use_stay_in_the_inventory(string tag)
    {
        var s = new ItemUseScene();
        s.Give(104);
        s.Use(Equip(104, tag));

        Assert.Equal(1, s.Squad.Count(104));
        Assert.Empty(s.World.Calls);
        Assert.Empty(s.Window.Calls);
    }
}
