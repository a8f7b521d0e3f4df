/*
 * Checks how lairs are placed, how mutants come out of them and what limits their number.
 * StartMutantManager hooks the spawner up, the next step places or restores the lairs, and later
 * game minutes bring mutants. Two limits work together: MaxMutants caps those alive at once, while
 * get_currentSectorMutantsCountLeft is a budget that falls by one with every spawn. Cases that
 * start from a record fill ArraySector[3], the sector of the shared layout, before creating the
 * driver.
 */
using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.World;
using Tarnholt.Game.Testing;

namespace Tarnholt.Game.Tests.World;

public class MutantSpawnTests
{
    /// <summary>
    /// Ticks stepped for one game minute. Spawning runs on the game clock, so the waits below are
    /// multiples of this.
    /// </summary>
    private const int MinuteTicks = 301;

    private static readonly Vector2[] Places = [new(-7, 4), new(0, -5), new(7, 4)];

    /// <summary>
    /// Takes the first places from the front of Places. The defaults offer three places for two
    /// lairs, which leaves the seed a choice to make.
    /// </summary>
    private static SectorLayout Lairs(int maxLairs = 2, int maxMutants = 5, int places = 3) => new()
    {
        SectorId = 3,
        MaxLairs = maxLairs,
        MaxMutants = maxMutants,
        Lairs = [.. Places.Take(places)],
        Points =
        [
            new PointLayout("West", new Vector2(-3, 0)),
            new PointLayout("East", new Vector2(3, 0)),
        ],
    };

    /// <summary>
    /// Counts active lairs only: a blown-up lair is switched off first and destroyed a step later,
    /// and may still be among the children in between.
    /// </summary>
    private static List<SceneObject> StandingLairs(ScenarioDriver d) =>
        d.Manager.get_container_mutantspawns!.Children.Where(c => c.ActiveSelf).ToList();

    private static List<MutantController> Mutants(ScenarioDriver d) =>
        d.Manager.get_container_mutants!.Children.Select(c => c.GetComponent<MutantController>()!).Where(c => !c.IsDead).ToList();

    [Theory]
    [InlineData(0, 22)]
    [InlineData(1, 21)]
    [InlineData(2, 21)]
    [InlineData(3, 22)]
    [InlineData(4, 22)]
    [InlineData(5, 20)]
    [InlineData(6, 18)]
    [InlineData(7, 19)]
    [InlineData(8, 20)]
    [InlineData(9, 21)]
    [InlineData(10, 21)]
    [InlineData(11, 22)]
    public void EachLevelHasItsPoolInAscendingOrder(int level, int entries)
    {
        var pool = MutantPools.ForLevel(level);
        Assert.Equal(entries, pool.Count);
        // Repeated kinds are allowed in a pool and act as weights; the order is ascending with
        // equal kinds side by side.
        Assert.Equal(pool.OrderBy(k => k), pool);
        Assert.All(pool, k => Assert.InRange(k, 0, MutantPools.KindCount - 1));
        // Kind 0 is missing from levels 3 to 10, and kinds from 10 upwards may appear in those
        // levels alone.
        if (level >= 3 && level <= 10) Assert.DoesNotContain(0, pool);
        if (level < 3 || level > 10) Assert.DoesNotContain(pool, k => k >= 10);
    }

    [Fact]
    public void PoolsWeighTheKindsAsTheLevelsDemand()
    {
        var six = MutantPools.ForLevel(6);
        // Level 6 has 18 entries, and kinds 10 to 13 fill 8 of them, so an even draw gives one of
        // these four in 8 of 18 cases, against 1 in 18 for kind 1.
        Assert.All(new[] { 10, 11, 12, 13 }, k => Assert.Equal(2, six.Count(x => x == k)));
        Assert.Single(six, 1);
        Assert.DoesNotContain(6, MutantPools.ForLevel(0));
        Assert.Equal(MutantPools.ForLevel(0), MutantPools.ForLevel(11));
        Assert.Equal(3, MutantPools.ForLevel(10).Count(k => k == 8));
    }

    [Fact]
    public void MutantsBroughtBackFromTheRecordCountAgainstTheCapSoAnotherVisitAddsNoneUntilOneDies()
    {
        var data = new savedata_class();
        var sector = data.ArraySector[3];
        sector.afterBlow = 0;
        sector.array_mutants_spawners = [new mutantspawnposition_class { x = Places[0].X, y = Places[0].Y }];
        // Five mutants, at x from -1 to 1 in steps of 0.5, fill the default cap of five. Each has
        // its goal at its own position.
        for (int i = 0; i < 5; i++) sector.array_mutants.Add(new mutant_class { x = -1 + i * 0.5f, y = 6, xmove = -1 + i * 0.5f, ymove = 6, id = 0 });
        var d = new ScenarioDriver(Lairs(), seed: 4, data: data);
        var spawner = d.StartMutantManager();
        d.Step();
        Assert.Equal(5, spawner.currentMutantInSector);
        d.Step(MinuteTicks * 12);
        Assert.Equal(5, Mutants(d).Count);
        // Restored mutants count against the cap but take nothing from the budget, which therefore
        // still stands at 30. It drops to 29 once a death has let a new one out.
        Assert.Equal(30, d.Manager.get_currentSectorMutantsCountLeft);

        Mutants(d)[0].ChangeHealth(BodyScript.MaxHealth * 2);
        Assert.True(d.RunUntil(() => d.Manager.get_currentSectorMutantsCountLeft == 29, MinuteTicks * 8));
        d.Step(MinuteTicks * 12);
        Assert.Equal(5, Mutants(d).Count);
    }

    [Fact]
    public void AFirstVisitPlacesTheLairsAndMutantsComeOutOfThemTowardsThePoints()
    {
        var d = new ScenarioDriver(Lairs(), seed: 4);
        var m = d.Manager;
        int placed = 0;
        m.OnLogovoPlaced += () => placed++;
        var spawner = d.StartMutantManager();
        // StartMutantManager alone places nothing; the lairs appear in the following step.
        Assert.Empty(StandingLairs(d));
        d.Step();
        var lairs = StandingLairs(d);
        Assert.Equal(2, lairs.Count);
        Assert.Equal(2, lairs.Select(l => l.Position2).Distinct().Count());
        Assert.All(lairs, l => Assert.Contains(l.Position2, Places));
        // The event is raised once for the whole placement, not once per lair. Placing also sets
        // afterBlow to 0, which marks the lairs as ones to keep on a return.
        Assert.Equal(1, placed);
        Assert.Equal(0, d.Session.data.ArraySector[3].afterBlow);
        Assert.Equal(lairs, spawner.spawners);

        m.get_currentSectorMutantsCountLeft = 30;
        d.Step(MinuteTicks * 12);
        var mutants = Mutants(d);
        Assert.NotEmpty(mutants);
        // Nobody has died here, so what the budget lost equals the number alive.
        Assert.Equal(30 - mutants.Count, m.get_currentSectorMutantsCountLeft);
        Assert.Equal(mutants.Count, spawner.currentMutantInSector);
        var pool = MutantPools.ForLevel(m.ActorGroup.LevelGroup);
        foreach (var mutant in mutants)
        {
            Assert.Contains(mutant.mutantId, pool);
            var post = mutant.move_position;
            // A mutant's post is a spot near a control point, at most 0.71 away from it on each
            // axis, and not the point itself.
            Assert.Contains(m.LocalScripts(), l => MathF.Abs(l.Owner.Position2.X - post.X) <= 0.71f && MathF.Abs(l.Owner.Position2.Y - post.Y) <= 0.71f);
        }
    }

    [Fact]
    public void OneSeedGivesTheSameLairsAndTheSameMutants()
    {
        // Each run builds its own driver from seed 11 and joins the positions of lairs and mutants
        // into one string, so a difference in place, number or order shows up.
        string Run()
        {
            var d = new ScenarioDriver(Lairs(), seed: 11);
            d.StartMutantManager();
            d.Manager.get_currentSectorMutantsCountLeft = 30;
            d.Step(MinuteTicks * 10);
            return string.Join(";", StandingLairs(d).Select(l => l.Position2).Concat(Mutants(d).Select(x => x.Owner.Position2)));
        }
        Assert.Equal(Run(), Run());
    }

    [Fact]
    public void NoMoreThanTheLimitAreAliveAndADeathMakesRoomForTheNext()
    {
        var d = new ScenarioDriver(Lairs(maxMutants: 2), seed: 2);
        var spawner = d.StartMutantManager();
        d.Manager.get_currentSectorMutantsCountLeft = 30;
        d.Step(MinuteTicks * 30);
        Assert.Equal(2, Mutants(d).Count);
        Mutants(d)[0].ChangeHealth(5000);
        // The count falls as soon as the mutant dies, without waiting for a step; that opens the
        // room for the next one.
        Assert.Equal(1, spawner.currentMutantInSector);
        Assert.True(d.RunUntil(() => Mutants(d).Count == 2, MinuteTicks * 6));
    }

    [Fact]
    public void TheLastOfTheBudgetStopsSpawningUntilABlowoutRearmsIt()
    {
        var d = new ScenarioDriver(Lairs(), seed: 5);
        var spawner = d.StartMutantManager();
        // With a budget of 1 the first spawn uses it up and disarms the spawner, although the cap
        // of five still has room.
        d.Manager.get_currentSectorMutantsCountLeft = 1;
        d.Step(MinuteTicks * 8);
        Assert.Single(Mutants(d));
        Assert.False(spawner.IsSpawningArmed);
        d.Step(MinuteTicks * 8);
        Assert.Single(Mutants(d));

        var before = StandingLairs(d);
        // The budget is refilled before ResetAfterBlow arms the spawner again. The old lairs go
        // and two new ones stand after the next step, while the living mutant stays, so one more
        // makes two.
        d.Manager.get_currentSectorMutantsCountLeft = 25;
        spawner.ResetAfterBlow();
        Assert.True(spawner.IsSpawningArmed);
        d.Step();
        Assert.All(before, l => Assert.True(l.IsDestroyed));
        Assert.Equal(2, StandingLairs(d).Count);
        Assert.True(d.RunUntil(() => Mutants(d).Count == 2, MinuteTicks * 6));
    }

    [Fact]
    public void FewerPlacesThanLairsPutOneLairOnEachPlace()
    {
        var d = new ScenarioDriver(Lairs(maxLairs: 3, places: 2));
        d.StartMutantManager();
        d.Step();
        Assert.Equal(2, StandingLairs(d).Count);
    }

    [Fact]
    public void AReturnToASectorWithoutABlowoutKeepsItsLairs()
    {
        var data = new savedata_class();
        data.ArraySector[3].afterBlow = 0;
        // The point (1, 1) is not among Places, so a lair standing there must come from the
        // record. With afterBlow at 0 nothing new is placed and the event stays silent.
        data.ArraySector[3].array_mutants_spawners.Add(new mutantspawnposition_class { x = 1, y = 1 });
        var d = new ScenarioDriver(Lairs(), data: data);
        int placed = 0;
        d.Manager.OnLogovoPlaced += () => placed++;
        var spawner = d.StartMutantManager();
        d.Step();
        var lair = Assert.Single(StandingLairs(d));
        Assert.Equal(new Vector2(1, 1), lair.Position2);
        Assert.Equal([lair], spawner.spawners);
        Assert.Equal(0, placed);
    }

    [Fact]
    public void ALairOrderedTwiceBlowsUpOnceAndAllLairsGoneStopsTheMutants()
    {
        var d = new ScenarioDriver(Lairs(), seed: 8);
        var m = d.Manager;
        var spawner = d.StartMutantManager();
        d.Step();
        int destroyed = 0;
        m.OnLogovoDestroyed += () => destroyed++;
        var lairs = StandingLairs(d);
        m.ActorGroup.Exp = 0;
        m.DestroyMutantSpanpoint(lairs[0], null);
        // A repeated order for a lair that is already exploding changes nothing. One explosion
        // earns 15 to 24 experience, so a second would push the total to at least 30, outside the
        // range checked below.
        m.DestroyMutantSpanpoint(lairs[0], null);
        Assert.True(m.IsLairExploding(lairs[0]));
        d.Step(55);
        Assert.True(lairs[0].ActiveSelf);
        Assert.True(d.RunUntil(() => destroyed > 0, 120));
        // When the event comes the lair is already switched off and out of the spawner's list; the
        // object itself is destroyed in the next step.
        Assert.False(lairs[0].ActiveSelf);
        Assert.InRange(m.ActorGroup.Exp, 15, 24);
        Assert.Equal([lairs[1]], spawner.spawners);
        d.Step();
        Assert.True(lairs[0].IsDestroyed);

        m.DestroyMutantSpanpoint(lairs[1], null);
        d.Step(200);
        Assert.Equal(2, destroyed);
        Assert.Empty(spawner.spawners);
        int alive = Mutants(d).Count;
        d.Step(MinuteTicks * 10);
        Assert.Equal(alive, Mutants(d).Count);
        // The spawner remains armed, so it is the lack of lairs that stops new mutants, not a
        // spent budget.
        Assert.True(spawner.IsSpawningArmed);
    }
}
