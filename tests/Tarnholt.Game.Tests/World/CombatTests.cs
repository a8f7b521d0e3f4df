/*
 * Checks damage, death, shooting and squad upkeep by placing small squads a short distance apart
 * and stepping the simulation at 60 ticks a second. Squads of group 0 belong to the player, those
 * of other groups are rivals. A step follows placement before warriors are read, and another
 * follows a death before the destroyed objects are checked, because hiding is immediate while
 * destruction waits for the next tick. Fights run until a squad is destroyed, within a limit of
 * 120 simulated seconds.
 */
using System.Numerics;
using Tarnholt.Game.Data;
using Tarnholt.Game.World;
using Tarnholt.Game.Testing;

namespace Tarnholt.Game.Tests.World;

public class CombatTests
{
    /// <summary>
    /// The loss is the share the armour leaves, with a half counting upwards: 45 at 30 percent
    /// leaves 31.5, so 32. Armour of 100 or more gives zero, not a negative loss that would add
    /// health. The last row would overflow if damage and percentage were multiplied in 32 bits.
    /// </summary>
    [Theory]
    [InlineData(45, 30, 32)]
    [InlineData(7, 50, 4)]
    [InlineData(10, 0, 10)]
    [InlineData(10, 100, 0)]
    [InlineData(10, 150, 0)]
    [InlineData(0, 30, 0)]
    [InlineData(int.MaxValue, 50, 1073741824)]
    public void ArmourTakesItsShareAndNeverHeals(int damage, int armour, int loss)
    {
        Assert.Equal(loss, BodyScript.ArmouredLoss(damage, armour));
    }

    [Fact]
    public void HeavyArmourLeavesHealthAsItWas()
    {
        var d = Sectors.Start();
        var squad = d.AddSquad(0, new Vector2(0, -2), warriors: 1, health: 1500);
        d.Step();
        var w = squad.ShownWarrior(0)!;
        // Written straight to the warrior to get a value above 100, where an unbounded formula
        // would turn damage into healing.
        w.armorephys = 180;
        w.GetDamagePhys(100);
        Assert.Equal(1500, w.health);
    }

    [Fact]
    public void TwoKillingHitsInOneTickMakeOneDeath()
    {
        var d = Sectors.Start();
        var squad = d.AddSquad(0, new Vector2(0, -2), warriors: 2, health: 10);
        d.Step();
        var w = squad.ShownWarrior(0)!;
        var heard = new List<string>();
        w.onSquadeHealthUpdate += h => heard.Add("health " + h);
        w.onDieAction += _ => heard.Add("die");
        w.GetDamagePhys(50);
        w.GetDamagePhys(50);
        // The first hit takes 10 health to 0, not to -40, and reports health before death. The
        // second finds the warrior already dead and raises nothing.
        Assert.Equal(["health 0", "die"], heard);
        Assert.Equal(1, d.Manager.GetSetWarriorsDie);
        // The object still exists until the next step, so it must stop being a target at once.
        Assert.False(w.IsTargetable);
        d.Step();
        Assert.True(w.IsDestroyed);
        Assert.Equal(1, squad.ShownCount);
    }

    [Fact]
    public void TheLastDeathEndsTheSquadOnceAndFreesItsSlots()
    {
        var d = Sectors.Start();
        var squad = d.AddSquad(0, new Vector2(0, -2), warriors: 2);
        d.Step();
        // A known number of free slots: two deaths must raise it from 5 to 7, and the repeated
        // Kill must not add to it again.
        d.Manager.CountWarriors = 5;
        squad.Kill();
        squad.Kill();
        Assert.False(squad.Owner.ActiveSelf);
        d.Step();
        Assert.Single(d.Events, e => e == "squad dead 0");
        Assert.Equal((2, 7), (d.Manager.GetSetWarriorsDie, d.Manager.CountWarriors));
        Assert.True(squad.IsDestroyed);
    }

    [Fact]
    public void AFightEndsWithTheWeakerSquadDeadAndCorpsesForTheFallenRivals()
    {
        var d = Sectors.Start();
        var mine = d.AddSquad(0, new Vector2(0, -2), warriors: 4, armour: ScenarioCatalogue.Vest, name: "Mine");
        var theirs = d.AddSquad(1, new Vector2(1.2f, -2), warriors: 2, rank: 0, name: "Theirs");
        Assert.True(d.RunUntil(() => theirs.IsDestroyed, 60 * 120));
        Assert.False(mine.IsDestroyed);
        Assert.Contains("squad dead 1", d.Events);
        // One corpse event for each of the two fallen rivals. The player's loss counter stays at
        // zero, so the four warriors read below still exist.
        Assert.Equal(2, d.Events.Count(e => e == "corpse 0 44"));
        Assert.Equal(0, d.Manager.GetSetWarriorsDie);
        // Killing earns neither money nor experience; only captures do.
        Assert.Equal(15000, d.Manager.ActorGroup.money);
        Assert.Equal(0, d.Manager.ActorGroup.Exp);
        // Three seconds are left for the winners to drop out of the fighting state.
        d.Step(60 * 3);
        Assert.All(Enumerable.Range(0, 4).Select(mine.ShownWarrior), w => Assert.False(w!.IsFighting));
    }

    /// <summary>
    /// The mirror of the fight above: the player's warrior falls to rivals, so a loss is counted
    /// and no corpse is logged.
    /// </summary>
    [Fact]
    public void ThePlayersFallenLeaveNoCorpseAndCountAsLost()
    {
        var d = Sectors.Start();
        var mine = d.AddSquad(0, new Vector2(0, -2), warriors: 1, rank: 0);
        var theirs = d.AddSquad(1, new Vector2(1.2f, -2), warriors: 4, armour: ScenarioCatalogue.HeavyArmour);
        Assert.True(d.RunUntil(() => mine.IsDestroyed, 60 * 120));
        Assert.False(theirs.IsDestroyed);
        Assert.DoesNotContain(d.Events, e => e.StartsWith("corpse"));
        Assert.Equal(1, d.Manager.GetSetWarriorsDie);
    }

    [Fact]
    public void ABurstWeaponFiresBurstsOfThreeToEightWithAnEmptyIntervalAndReloadsAnEmptyClip()
    {
        var d = Sectors.Start();
        var mine = d.AddSquad(0, new Vector2(0, -2), warriors: 1);
        var target = d.AddSquad(1, new Vector2(1f, -2), warriors: 1, weapon: ScenarioCatalogue.Pistol, armour: ScenarioCatalogue.HeavyArmour);
        d.Step(2);
        var w = mine.ShownWarrior(0)!;
        var t = target.ShownWarrior(0)!;
        var shotTicks = new List<long>();
        int ammo = w.AmmoLeft, firstAmmo = ammo;
        // Watches for at most 20 seconds or 40 shots. A shot is a tick on which AmmoLeft drops; a
        // reload raises it and is not counted, but still updates the value to compare with.
        for (int i = 0; i < 60 * 20 && shotTicks.Count < 40; i++)
        {
            d.Step();
            // Refilled on every tick so the target outlives the measurement and the shooter keeps
            // firing.
            t.health = BodyScript.MaxHealth;
            if (w.AmmoLeft < ammo) shotTicks.Add(d.Ticks);
            ammo = w.AmmoLeft;
        }
        var gaps = shotTicks.Zip(shotTicks.Skip(1), (a, b) => b - a).ToList();
        // 0.2 s between fire moments is 12 ticks; an empty interval doubles it; a reload takes 2 s more.
        Assert.All(gaps, g => Assert.True(g is >= 11 and <= 14 || g is >= 23 and <= 27 || g >= 120, $"gap {g}"));
        // Splits the shots into runs: a gap of up to 14 ticks extends the run, a longer one closes
        // it. Gaps of 12, 12, 24, 12 close a run of three and leave a new one at two, which is not
        // recorded.
        var bursts = new List<int>();
        int run = 1;
        foreach (var g in gaps.Take(29))
        {
            if (g <= 14) { run++; continue; }
            bursts.Add(run);
            run = 1;
        }
        // The first run is skipped because it may have begun before the watch did. The lower bound
        // is 1, not 3, because a reload also closes a run and can cut a burst short.
        Assert.All(bursts.Skip(1), b => Assert.InRange(b, 1, 8));
        Assert.Contains(bursts, b => b >= 3);
        Assert.Single(gaps.Take(35), g => g >= 120);
        // Every cartridge left when the count began is fired before the one reload.
        Assert.Equal(firstAmmo, gaps.FindIndex(g => g >= 120) + 1);
    }

    [Theory]
    [InlineData(0, 80)]
    [InlineData(1, 80)]
    [InlineData(2, 90)]
    [InlineData(3, 100)]
    [InlineData(6, 100)]
    public void RankScalesDamage(int rank, int percent)
    {
        var d = Sectors.Start();
        var squad = d.AddSquad(1, new Vector2(0, -2), warriors: 1, rank: rank);
        d.Step();
        // The weapon's damage here is 40: ranks 0 and 1 give 32, rank 2 gives 36, and from rank 3
        // on it is the full 40.
        Assert.Equal(40 * percent / 100, squad.ShownWarrior(0)!.Damage_Weapon);
    }

    [Fact]
    public void APlayersShotgunAddsItsQuarterThenArtifactsAndUpgradeThenRank()
    {
        var d = Sectors.Start();
        d.Manager.Upgrades.array_values[5] = 5;
        var squad = d.AddSquad(0, new Vector2(0, -2), warriors: 1, rank: 2, weapon: ScenarioCatalogue.Shotgun);
        d.Step();
        var w = squad.ShownWarrior(0)!;
        w.artDamage = 10;
        // artDamage is set on the warrior directly, so the damage has to be worked out again
        // before it is read.
        w.Refresh_Weapon();
        Assert.Equal(51, w.Damage_Weapon);
        Assert.Equal(1.5f, w.attackcollider!.Radius);
    }

    [Fact]
    public void ACommandersDeathMarksItsOwnGroupAndTellsThePlayerOnlyOfHisOwn()
    {
        var d = Sectors.Start().WithTexts();
        var rival = d.AddSquad(1, new Vector2(0, -2), warriors: 1, rank: 4, name: "Boss");
        var mine = d.AddSquad(0, new Vector2(-3, -3), warriors: 1, rank: 5, name: "Chief");
        d.Step();
        // Placing a commander marks him in service on his own group only.
        Assert.Equal([1, 0, 0], d.Manager.Group(1).ArrayCommanderState);
        Assert.Equal([0, 1, 0], d.Manager.ActorGroup.ArrayCommanderState);
        rival.Kill();
        Assert.Equal([2, 0, 0], d.Manager.Group(1).ArrayCommanderState);
        Assert.Equal([0, 1, 0], d.Manager.ActorGroup.ArrayCommanderState);
        Assert.Empty(d.Notices);
        mine.Kill();
        Assert.Equal([0, 2, 0], d.Manager.ActorGroup.ArrayCommanderState);
        Assert.Contains(d.Notices, n => n.EndsWith("|T154 Chief 0"));
    }

    [Fact]
    public void ARivalFightingAMutantOrAnotherRivalLeavesNoCorpse()
    {
        var d = Sectors.Start();
        // Makes group 1 hostile to group 2, so the fight involves no squad of the player.
        d.Manager.Group(1).Relative[2] = -100;
        var a = d.AddSquad(1, new Vector2(0, -2), warriors: 1, rank: 0);
        var b = d.AddSquad(2, new Vector2(1, -2), warriors: 2, armour: ScenarioCatalogue.HeavyArmour);
        Assert.True(d.RunUntil(() => a.IsDestroyed, 60 * 120));
        Assert.DoesNotContain(d.Events, e => e.StartsWith("corpse"));
    }

    [Fact]
    public void HelpersWalkBackToTheirPostOnceTheEnemyIsGone()
    {
        var d = Sectors.Start();
        var mine = d.AddSquad(0, new Vector2(0, -2), warriors: 2);
        d.Step();
        var helper = mine.ShownWarrior(1)!;
        // Taken before the enemy exists, as the place the helper has to return to.
        var post = helper.move_position;
        var enemy = d.AddSquad(1, new Vector2(4, -2), warriors: 1);
        d.Step();
        mine.AttackAllSquade(enemy.ShownWarrior(0)!.Owner);
        d.Step(30);
        Assert.NotEqual(post, helper.Owner.Position2);
        enemy.Kill();
        // Just over two seconds are allowed for the order to return. The agent's destination and
        // move_position are compared, not whether the helper has arrived.
        d.Step(60 * 2 + 5);
        Assert.Equal(post, helper._agent!.destination);
        Assert.Equal(post, helper.move_position);
    }

    [Fact]
    public void HandlersOfADeadSquadLeaveTheControllersEvents()
    {
        var d = Sectors.Start();
        var a = d.AddSquad(0, new Vector2(0, -2), warriors: 1);
        var b = d.AddSquad(0, new Vector2(-2, -2), warriors: 1);
        d.Step();
        a.ChangeLinkedStatus();
        b.ChangeLinkedStatus();
        Assert.Equal(2, d.Manager.LinkedMoveListenerCount);
        var w = a.ShownWarrior(0)!;
        a.Kill();
        d.Step();
        // The dead squad's handler must be gone, or the linked move below would still call into a
        // destroyed squad.
        Assert.Equal(1, d.Manager.LinkedMoveListenerCount);
        var before = b.ShownWarrior(0)!.move_position;
        d.Manager.MoveLinkedSquades(new Vector2(1, 1));
        Assert.NotEqual(before, b.ShownWarrior(0)!.move_position);
    }

    [Fact]
    public void ElevenShotsInHalfASecondGrowThePoolByOneForGood()
    {
        var d = Sectors.Start();
        Assert.Equal(10, d.Manager.BulletPoolCount);
        // No step runs between these requests, so no tracer has time to return and the eleventh
        // finds the pool of ten used up.
        for (int i = 0; i < 11; i++) d.Manager.GetBulletFromPool()!.GetComponent<BulletScripts>()!.SetTarget = new Vector2(1, 1);
        Assert.Equal(11, d.Manager.BulletPoolCount);
        // Forty ticks exceed the half second a tracer stays out, so the next request reuses one
        // and the count stays at 11.
        d.Step(40);
        d.Manager.GetBulletFromPool();
        Assert.Equal(11, d.Manager.BulletPoolCount);
    }

    [Fact]
    public void ATracerInAPauseLandsButStaysUntilTheGameRuns()
    {
        var d = Sectors.Start();
        var t = d.Manager.GetBulletFromPool()!;
        t.GetComponent<BulletScripts>()!.SetTarget = new Vector2(2, 0);
        d.Step();
        d.Manager.Pause();
        // The flight goes on during the pause and ends at the target, but the half second before
        // the tracer is put away does not run down. It needs the 31 ticks after Unpause.
        d.Step(120);
        Assert.Equal(new Vector2(2, 0), t.Position2);
        Assert.True(t.ActiveSelf);
        d.Manager.Unpause();
        d.Step(31);
        Assert.False(t.ActiveSelf);
    }
}
