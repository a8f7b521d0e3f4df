/*
 * Checks the corpses and caches that the manager creates: whether they appear, what they hold,
 * where they lie and how long they last. Contents are random, so the tests spawn hundreds or
 * thousands and check rules for each one, or rates over all of them. CertainLoot removes the
 * chance of no corpse at all, while the test of the chance itself uses a plain start. Corpses,
 * Caches and Items read the results from the manager's containers.
 */
using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.World;
using Tarnholt.Game.Testing;

namespace Tarnholt.Game.Tests.World.Environment;

public class LootTests
{
    /// <summary>
    /// Children may include objects already destroyed; the filter on c drops them, so counts cover
    /// live corpses only.
    /// </summary>
    private static List<SceneObject> Corpses(ScenarioDriver d) => d.Manager.get_container_corpses!.Children.Where(c => c).ToList();

    private static List<SceneObject> Caches(ScenarioDriver d) => d.Manager.get_container_treasures!.Children.Where(c => c).ToList();

    private static List<inventroy_item_class> Items(SceneObject o) => o.GetComponent<InventoryListScript>()!.Items;

    /// <summary>Every loot roll succeeds: the upgrade of slot 3 lifts both chances to 100 and more.</summary>
    private static ScenarioDriver CertainLoot()
    {
        var d = EnvWorld.Start();
        // The upgrade has an effect only once UpdateLootChance has worked the chances out again,
        // so the order matters.
        d.Manager.Upgrades.array_values[3] = 100;
        d.Manager.UpdateLootChance();
        return d;
    }

    [Fact]
    public void AWarriorCorpseAlwaysHoldsSomethingAndNeverTheDefaultKit()
    {
        var d = CertainLoot();
        // The warrior carries just the default kit, which must not drop, so whatever the corpse
        // holds has to come from the other loot.
        for (int i = 0; i < 200; i++) d.Manager.spawnRoverCorpse(ItemIds.DefaultWeapon, ItemIds.DefaultArmore, new Vector2(1, 1));
        var corpses = Corpses(d);
        Assert.Equal(200, corpses.Count);
        Assert.All(corpses, c =>
        {
            Assert.Equal(corpseLootController.CorpseTag, c.Tag);
            Assert.Equal("corpseRover", c.Name);
            Assert.True(c.GetComponent<corpseLootController>()!.isWarrior);
            Assert.NotEmpty(Items(c));
            Assert.DoesNotContain(Items(c), s => s.Id is ItemIds.DefaultWeapon or ItemIds.DefaultArmore);
        });
    }

    [Fact]
    public void AWarriorsOwnWeaponAndArmourDropAtTheirChancesAndStacksAreNeverMerged()
    {
        var d = CertainLoot();
        const int n = 2000;
        for (int i = 0; i < n; i++) d.Manager.spawnRoverCorpse(3, 45, Vector2.Zero);
        var corpses = Corpses(d);
        int weapons = corpses.Count(c => Items(c).Any(s => s.Id == 3));
        int armours = corpses.Count(c => Items(c).Any(s => s.Id == 45));
        // Weapon 3 also comes from the list of small arms (0.3 of a seventh), so a little above 0.6.
        Assert.InRange(weapons / (double)n, 0.58, 0.70);
        // The armour has a chance of 0.3. Over 2000 corpses the standard deviation is about 0.01,
        // so the band allows some four of them either way.
        Assert.InRange(armours / (double)n, 0.26, 0.34);
        // The warrior's own weapon 3 and another from the list stay two separate stacks, so some
        // corpses show the id twice.
        Assert.Contains(corpses, c => Items(c).Count(s => s.Id == 3) == 2);
        Assert.All(corpses.SelectMany(Items), s => Assert.InRange(s.CountItems, 1, 2));
    }

    [Fact]
    public void TheRoverChanceIsAnUpperBoundInclusive()
    {
        var d = EnvWorld.Start();
        Assert.Equal(15, d.Manager.RoverLootChance);
        for (int i = 0; i < 3000; i++) d.Manager.spawnRoverCorpse(0, 44, Vector2.Zero);
        // A roll equal to 15 still succeeds, so the expected rate is nearer 16 in 100 than 15, and
        // the band is centred on 0.16.
        Assert.InRange(Corpses(d).Count / 3000.0, 0.14, 0.18);
    }

    [Fact]
    public void AMutantCorpseHoldsItsKindsTrophy()
    {
        var d = CertainLoot();
        d.Manager.spawnMutantCorpse(new Vector2(1, 2), 0);
        var corpse = Corpses(d).Single();
        Assert.Equal("corpseMutant", corpse.Name);
        Assert.Equal(new Vector3(1, 2, 0), corpse.Position);
        Assert.False(corpse.GetComponent<corpseLootController>()!.isWarrior);
        // The catalogue's mutant 0 names this drop, and the corpse holds exactly one of it and
        // nothing else.
        Assert.Equal([(EnvWorld.MutantDrop, 1)], Items(corpse).Select(s => (s.Id, s.CountItems)));
    }

    [Fact]
    public void ACorpseLiesAMinuteOfPlayAndGoesAtTheNextClockMinuteAfter()
    {
        var d = CertainLoot();
        d.Step(60);
        d.Manager.spawnRoverCorpse(0, 44, Vector2.Zero);
        var corpse = Corpses(d).Single();
        float born = corpse.GetComponent<corpseLootController>()!.GetSetSpawnTime;
        d.Manager.Pause();
        // Two minutes of pause, twice the corpse's life, must not count towards its age.
        d.Step(60 * 120);
        d.Manager.Unpause();
        Assert.True(corpse);
        Assert.True(d.RunUntil(() => !corpse, 60 * 70));
        float gone = GameTime.TimeSinceSceneLoad;
        // Removal waits for a change of the clock's minute, which comes every 6 seconds of play,
        // so a life of 60 seconds may last up to 66.
        Assert.InRange(gone - born, 60f, 66f);
    }

    [Fact]
    public void ACacheLiesNearAPointAndAlwaysHoldsSomething()
    {
        var d = EnvWorld.Start();
        // CreateTreasure itself has no limit of three; that limit belongs to the terminal item's
        // use.
        for (int i = 0; i < 300; i++) d.Manager.CreateTreasure();
        var caches = Caches(d);
        Assert.Equal(300, caches.Count);
        var points = d.Manager.LocalScripts().Select(l => l.Owner.Position2).ToList();
        Assert.All(caches, c =>
        {
            Assert.Equal(Manager.TreasureTag, c.Tag);
            // A cache lies at most 1 from some point on each axis, measured separately; the extra
            // 0.001 absorbs float rounding.
            Assert.Contains(points, p => MathF.Abs(p.X - c.Position2.X) <= 1.001f && MathF.Abs(p.Y - c.Position2.Y) <= 1.001f);
            var items = Items(c);
            Assert.NotEmpty(items);
            Assert.All(items, s => Assert.InRange(s.CountItems, 1, ItemIds.In((83, 92), s.Id) ? 2 : 1));
        });
        Assert.Contains(caches, c => Items(c).Any(s => s.CountItems == 2));
        // Some caches hold a single artifact of the top level: (156 - 112) / 10 = 4, and the ids
        // up to 165 are capped at 4.
        Assert.Contains(caches, c => Items(c).Count == 1 && Items(c)[0].Id is >= 156 and <= 165);
    }
}
