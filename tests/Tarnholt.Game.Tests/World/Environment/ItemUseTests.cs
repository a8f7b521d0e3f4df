/*
 * Checks what each kind of usable item does to a squad and to the sector. The tests build a squad
 * through Squad and pass items to Use, which first puts one into the inventory and then calls the
 * catalogue item's own Use on the squad and its first warrior. Effects are read from the warriors'
 * health and speed, the squad's radiation, the notices, the sounding voices, and the containers of
 * caches and ways.
 */
using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.World;
using Tarnholt.Game.Testing;

namespace Tarnholt.Game.Tests.World.Environment;

public class ItemUseTests
{
    /// <summary>Uses one item of the squad's inventory as the inventory window does.</summary>
    private static void Use(ScenarioDriver d, Squade_Scripts squad, int itemId)
    {
        // The item goes in first so that a test can tell a consumed item, gone afterwards, from
        // one without a use, which stays.
        squad.AddItemToInventory(itemId, 1);
        d.Manager.infoGameData!.items[itemId]!.Use(squad.Owner, squad.ShownWarrior(0)!.Owner, itemId, null);
    }

    private static (ScenarioDriver D, Squade_Scripts Squad) Squad(int warriors = 2, int health = 2000)
    {
        var d = EnvWorld.Start();
        var squad = d.AddSquad(0, new Vector2(-4, -4), warriors: warriors, health: health);
        d.Step();
        return (d, squad);
    }

    /// <summary>
    /// A medkit has heal 50 and so gives 50 * 20 = 1000: 900 becomes 1900, while 1500 stops at the
    /// cap of 2000. Item 83 heals nothing and takes 30 off the radiation, so 50 becomes 20 and 10
    /// stops at 0.
    /// </summary>
    [Theory]
    [InlineData(EnvWorld.Medkit, 1500, 0, 2000, 0)]
    [InlineData(EnvWorld.Medkit, 900, 0, 1900, 0)]
    [InlineData(83, 900, 50, 900, 20)]
    [InlineData(83, 900, 10, 900, 0)]
    public void MedicineHealsTwentyTimesItsHealUpToTheCapAndChangesRadiation(int item, int health, int radiation, int healthAfter, int radiationAfter)
    {
        var (d, squad) = Squad(health: health);
        squad.Radiation = radiation;
        Use(d, squad, item);
        Assert.Equal([healthAfter, healthAfter], new[] { squad.ShownWarrior(0)!.health, squad.ShownWarrior(1)!.health });
        Assert.Equal(radiationAfter, squad.Radiation);
        Assert.DoesNotContain(squad.Inventory.Items, s => s.Id == item);
    }

    [Fact]
    public void ADrinkSpeedsEveryWarriorForThirtySecondsWithOneSoundEachAndADrinkWithoutBuffOnlyRadiates()
    {
        var (d, squad) = Squad(warriors: 3);
        SoundManager.instance!.drinkSound = EnvWorld.Clip("drink");
        Use(d, squad, EnvWorld.Drink);
        Assert.Equal(3, EnvWorld.Sounding("drink"));
        Assert.All(Enumerable.Range(0, 3), i => Assert.Equal(1.5f, squad.ShownWarrior(i)!.energyDrinkModifier));
        Assert.Equal(5, squad.Radiation);
        // Thirty seconds at 60 steps a second, and two steps more to get past the end of the
        // effect.
        d.Step(60 * 30 + 2);
        Assert.Equal(1f, squad.ShownWarrior(0)!.energyDrinkModifier);
        Use(d, squad, 87);
        // The clips are long enough that the first three voices still sound, so a count of 3 means
        // the second drink added none.
        Assert.Equal(3, EnvWorld.Sounding("drink"));
        Assert.Equal(1f, squad.ShownWarrior(0)!.energyDrinkModifier);
        // The first drink left 5 and item 87 takes away 10, which stops at 0.
        Assert.Equal(0, squad.Radiation);
    }

    [Fact]
    public void AnAnabioticMarksTheSquadForGoodAndLootHasNoUse()
    {
        var (d, squad) = Squad();
        Use(d, squad, EnvWorld.Anabiot);
        Assert.Equal(1, squad.GetSetAnabiotEffect);
        Use(d, squad, EnvWorld.Meat);
        Assert.Contains(squad.Inventory.Items, s => s.Id == EnvWorld.Meat);
        // Using an item tagged "useless" must pass without any notice.
        d.Manager.UseEquipItem(squad.Owner, 88);
        Assert.Empty(d.Notices);
    }

    [Fact]
    public void TheTerminalItemMakesCachesUpToThreeAndOtherwiseFindsNothing()
    {
        var (d, squad) = Squad();
        SoundManager.instance!.useInventItem = EnvWorld.Clip("useitem");
        for (int i = 0; i < 40; i++) Use(d, squad, EnvWorld.Pda);
        Assert.Equal(3, d.Manager.get_container_treasures!.ChildCount);
        Assert.Equal(3, d.NoticeLines().Count(l => l == 278));
        Assert.Equal(37, d.NoticeLines().Count(l => l == 277));
        Assert.Equal(40, EnvWorld.Sounding("useitem"));
    }

    [Fact]
    public void TheTerminalItemOpensTheFirstClosedWayInOrder()
    {
        var (d, squad) = Squad();
        var ways = d.Manager.get_container_ways!;
        var states = new[] { 1, 0, 0 }.Select((s, i) =>
        {
            var w = new SceneObject("Way " + i, ways).AddComponent<Way_Scripts>();
            w.active_status = s;
            return w;
        }).ToList();
        // Caches are full, so only a draw for the ways can do anything.
        for (int i = 0; i < 3; i++) d.Manager.CreateTreasure();
        // What a use tries is drawn at random, so it is repeated until both closed ways are all
        // but certain to have been opened.
        for (int i = 0; i < 30; i++) Use(d, squad, EnvWorld.Pda);
        Assert.Equal([1, 1, 1], states.Select(w => w.active_status));
        // One notice for each of the two ways that began at 0; the way already at 1 brings none.
        Assert.Equal(2, d.NoticeLines().Count(l => l == 278));
    }

    [Fact]
    public void TheTerminalItemNeverReopensAWayThatWasHidden()
    {
        var (d, squad) = Squad();
        var way = new SceneObject("Shut", d.Manager.get_container_ways!).AddComponent<Way_Scripts>();
        // A hidden way has status 0 just like a closed one, so only its inactive owner keeps it
        // from being opened.
        way.Owner.SetActive(false);
        for (int i = 0; i < 3; i++) d.Manager.CreateTreasure();
        for (int i = 0; i < 20; i++) Use(d, squad, EnvWorld.Pda);
        Assert.Equal(0, way.active_status);
        Assert.False(way.Owner.ActiveSelf);
        Assert.All(d.NoticeLines(), l => Assert.Equal(277, l));
    }
}
