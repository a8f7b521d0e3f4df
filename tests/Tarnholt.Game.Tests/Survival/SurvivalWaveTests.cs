/*
 * Checks the wave cycle of a running survival game: countdown, skip, spawning, kills, rewards and
 * defeat. Each test starts its own game and calls Play, then moves time on with Host.Step or
 * RunUntil and reads the state from g.Survive. During the countdown Wait is true; once the wave
 * starts, poolMutants falls as mutants enter the map and leftMutants falls as they die. ClearWave
 * carries a game through whole waves where the test is about what happens between them.
 */
using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.Survival;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Tests.Survival;

public class SurvivalWaveTests
{
    [Theory]
    [InlineData(4.5f, true)]
    [InlineData(4f, false)]
    [InlineData(3f, false)]
    public void SkipStartsTheWaveOnlyWithMoreThanFourSecondsLeft(float left, bool starts)
    {
        using var g = SurvivalGame.Start();
        g.Play();
        var s = g.Survive;
        // RunUntil stops at the first step at or below the wanted time, so the value may lie
        // slightly under it. The 4.5 case leaves enough room to stay above 4.
        Assert.True(g.Host.RunUntil(() => s.timeToRound <= left, 60 * 60));
        g.Click(s.btn_skip);
        g.Host.Step();
        Assert.Equal(!starts, s.Wait);
        Assert.Equal(starts ? 1 : 0, g.LiveMutants().Count);
        // A started wave puts its first mutant on the map at once and takes it from the pool; a
        // refused skip leaves the pool full.
        Assert.Equal(starts ? s.allMutants - 1 : s.allMutants, s.poolMutants);
    }

    [Fact]
    public void TheCountdownShowsWholeSecondsAndNeverZero()
    {
        using var g = SurvivalGame.Start();
        g.Play();
        var s = g.Survive;
        Assert.True(g.Host.RunUntil(() => s.timeToRound <= 30.5f, 60 * 60));
        // A value of 30.5 or just under reads 30, so the fraction is not rounded up. At 0.4 the
        // same rule would give 0, but the label holds at 01 until the wave starts.
        Assert.Equal("30", s.t_timer.Text);
        Assert.True(g.Host.RunUntil(() => s.timeToRound <= 0.4f, 60 * 60));
        Assert.Equal("01", s.t_timer.Text);
        Assert.True(s.countdownBlock.ActiveSelf);
        g.Host.Step(60);
        Assert.False(s.Wait);
        Assert.False(s.countdownBlock.ActiveSelf);
    }

    [Fact]
    public void OnlyTheWavesOwnMutantsClearItAndEachBodyCountsOnce()
    {
        using var g = SurvivalGame.Start();
        g.Play();
        var s = g.Survive;
        g.Click(s.btn_skip);
        Assert.True(g.Host.RunUntil(() => g.LiveMutants().Count == 1, 10));
        var own = g.LiveMutants()[0];
        // The count is kept before either death, so that the stray can be shown to leave it alone
        // and the wave's own mutant to lower it by exactly one.
        int left = s.leftMutants;

        // A mutant that is not of the wave dies: the wave does not notice.
        var stray = ISurviveArena.Current.InstanceMutant(own.Owner.Position2 + new Vector2(0.5f, 0), Vector2.Zero, 0);
        stray.SetActive(true);
        g.Host.Step();
        stray.GetComponent<BodyScript>()!.ChangeHealth(5000);
        Assert.Equal((left, 0), (s.leftMutants, s.mutantsKilled));

        // The wave's own mutant is killed, then hit and killed again: it dies once.
        own.ChangeHealth(5000);
        own.Die();
        own.ChangeHealth(5000);
        Assert.Equal((left - 1, 1), (s.leftMutants, s.mutantsKilled));
        Assert.Equal(string.Format(TextManager.instance!.GetTextLine(162), left - 1, s.allMutants).ToUpperInvariant(), s.t_monster_next.Text);
    }

    [Fact]
    public void AWaveCannotBeClearedAfterTheGameIsLost()
    {
        using var g = SurvivalGame.Start();
        g.Play();
        var s = g.Survive;
        g.Click(s.btn_skip);
        // The squad holds out until the whole wave is on the map.
        Assert.True(g.Host.RunUntil(() =>
        {
            // A negative change heals. Healing each warrior at every step keeps the squad alive,
            // so the game cannot end before the pool is empty.
            foreach (var w in g.Game.Runtime.FindAll<Warrior_Scripts>()) w.ChangeHealth(-BodyScript.MaxHealth);
            return s.poolMutants == 0;
        }, 60 * 120));
        Assert.Equal(s.allMutants, g.LiveMutants().Count);
        g.LoseAllSquads();
        Assert.True(s.isGameOver);

        g.KillLiveMutants();
        g.Host.Step();
        Assert.Empty(g.LiveMutants());
        // With the pool empty, killing the mutants would normally clear wave 1 and pay for it.
        // Since the game was lost first, the wave, the credits and the money stay as they were.
        Assert.Equal((0, 0, 10000), (s.waveComplete, s.rewardCredits, g.Manager.ActorGroup.money));
        Assert.Equal(0, g.Result.reward);
    }

    [Fact]
    public void WavesRefreshTradersAndAnomaliesAndTheSkipHintGoesAfterTheFirst()
    {
        using var g = SurvivalGame.Start();
        g.Play();
        var s = g.Survive;
        Assert.True(s.labelSkipTime.Owner.ActiveSelf);
        var trader = g.Manager.get_container_traders!.Children.Single().GetComponent<Trader_Scripts>()!;
        Assert.NotEqual(0, trader.last_update_time);
        // Before wave 2 the trader restocks, before wave 3 not, before wave 4 again.
        g.ClearWave();
        Assert.Equal(0, trader.last_update_time);
        // Any value other than 0 serves as a mark here: a restock sets the time back to 0, so a 5
        // that survives the next wave shows that none took place.
        trader.last_update_time = 5;
        g.ClearWave();
        Assert.Equal(5, trader.last_update_time);
        g.ClearWave();
        Assert.Equal(0, trader.last_update_time);
        g.ClearWave();
        string restock = TextManager.instance!.GetTextLine(159);
        string regrow = TextManager.instance.GetTextLine(141);
        Assert.Equal(2, g.Notices.Count(n => n.EndsWith("|" + restock)));
        Assert.Equal(1, g.Notices.Count(n => n.EndsWith("|" + regrow)));
        Assert.False(s.labelSkipTime.Owner.ActiveSelf);
        // The first two waves pay 500 credits each and the next two 300, which makes 1600 after
        // four.
        Assert.Equal((5, 4, 500 + 500 + 300 + 300), (s.wave, s.waveComplete, s.rewardCredits));
        Assert.True(s.Wait);
        Assert.True(g.Host.RunUntil(() => s.countdownBlock.GetComponent<UiGroup>()!.Alpha >= 1, 60));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 4)]
    [InlineData(4, 4)]
    public void TheStartAddsACacheOnlyWhileThreeOrFewerLie(int lying, int afterStart)
    {
        using var g = SurvivalGame.Start();
        var home = g.Manager.LocalScripts().First().Owner.Position2;
        for (int i = 0; i < lying; i++) g.Manager.SpawnEmptyTreasure(home + new Vector2(0.3f * i, 0.5f));
        g.Play();
        Assert.Equal(afterStart, g.Manager.get_container_treasures!.ChildCount);
        // Only the case with four caches goes on, to show that clearing five waves does not add a
        // fifth.
        if (lying < 4) return;
        for (int w = 0; w < 5; w++) g.ClearWave();
        Assert.Equal(4, g.Manager.get_container_treasures.ChildCount);
    }

    [Fact]
    public void LosingEveryWarriorAfterSixWavesEndsTheGameAtOnceWithOneStar()
    {
        using var g = SurvivalGame.Start();
        g.Play();
        for (int w = 0; w < 6; w++) g.ClearWave();
        var s = g.Survive;
        Assert.True(s.Wait);
        g.LoseAllSquads();

        // No step is run after the squads are lost, so the game over must come from the loss
        // itself and not from a later update.
        Assert.True(s.isGameOver);
        Assert.Equal(0f, GameTime.TimeScale);
        // The first four waves give 1600 credits, so waves five and six add 1250 to reach 2850.
        Assert.Equal((6, 2850), (s.waveComplete, s.rewardCredits));
        g.CountResult();
        var r = g.Result;
        Assert.Equal((1, "6", "2,850 CRDT"), (r.stars, r.waveCounter.Text, r.rewardCounter.Text));
        Assert.Equal([true, false, false], r.arrayStars.Select(x => x.ActiveSelf));
        var disk = g.ProfileOnDisk();
        Assert.Equal(2500 + 2850, disk.crtd);
        Assert.Equal(1, disk.surviveSectorsArray[SurvivalGame.Sector].sectorStar);
        // Sector 2 opens after a run of fifteen waves with three stars, but one star leaves it
        // closed.
        Assert.Equal(0, disk.surviveSectorsArray[2].isOpen);

        // Nothing after the end counts: a mutant dying, another squad lost.
        int money = g.Manager.ActorGroup.money;
        g.KillLiveMutants();
        g.Host.Step();
        Assert.Equal((6, money), (s.waveComplete, g.Manager.ActorGroup.money));
        Assert.Single(g.Game.Runtime.FindAll<SurvivePanelGameOver>());
    }
}
