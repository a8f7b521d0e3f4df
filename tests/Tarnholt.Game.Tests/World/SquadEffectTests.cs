/*
 * Checks what acts on a squad as a whole: artifacts, radiation, removal by a blowout and the
 * shared health event. Each test puts its squad at (-3, -3), off the sector's only point, and
 * takes one step before it touches the warriors. The timed tests then advance in blocks of 300
 * steps and compare health with exact sums, so nothing else may hurt or heal the warriors
 * meanwhile.
 */
using System.Numerics;
using Tarnholt.Game.World;
using Tarnholt.Game.Testing;

namespace Tarnholt.Game.Tests.World;

public class SquadEffectTests
{
    /// <summary>
    /// Counted in steps, at 60 a second.
    /// </summary>
    private const int FiveSeconds = 300;

    [Fact]
    public void AHealingArtifactHealsEveryFiveSecondsUpToTheCap()
    {
        var d = Sectors.Start(Sectors.OnePoint());
        var squad = d.AddSquad(0, new Vector2(-3, -3), warriors: 2, health: 1900);
        d.Step();
        squad.ArrayArtifacts[0] = ScenarioCatalogue.HealingArtifact;
        // The slot was written directly, so the squad has to be told to look through its artifacts
        // again.
        squad.CheckArtifactsContainer();
        // The one step more carries the run past the first tick, which adds 60: 1900 becomes 1960.
        d.Step(FiveSeconds + 1);
        Assert.Equal(1960, squad.ShownWarrior(0)!.health);
        d.Step(FiveSeconds);
        // A second full 60 would give 2020, so this value shows the cap at 2000.
        Assert.Equal(2000, squad.ShownWarrior(1)!.health);
    }

    [Fact]
    public void RadiationHurtsEveryFiveSecondsAndMedicineEndsIt()
    {
        var d = Sectors.Start(Sectors.OnePoint());
        var squad = d.AddSquad(0, new Vector2(-3, -3), warriors: 1);
        d.Step();
        squad.RadiationAdd(40);
        d.Step(2 * FiveSeconds + 1);
        // Two ticks at a level of 40 take 80.
        Assert.Equal(2000 - 80, squad.ShownWarrior(0)!.health);
        // Taking 100 from a level of 40 must stop at 0, not -60; the three further periods then do
        // no harm.
        squad.RadiationAdd(-100);
        Assert.Equal(0, squad.Radiation);
        d.Step(3 * FiveSeconds);
        Assert.Equal(2000 - 80, squad.ShownWarrior(0)!.health);
    }

    [Fact]
    public void AHotArtifactRaisesRadiationEachTickAndHurtsByTheLevelReached()
    {
        var d = Sectors.Start(Sectors.OnePoint());
        var squad = d.AddSquad(0, new Vector2(-3, -3), warriors: 1);
        d.Step();
        squad.ArrayArtifacts[2] = ScenarioCatalogue.HotArtifact;
        squad.CheckArtifactsContainer();
        d.Step(2 * FiveSeconds + 1);
        Assert.Equal(10, squad.Radiation);
        // The level rises before the harm is dealt: the first tick reaches 5 and takes 5, the
        // second reaches 10 and takes 10. Harm dealt first would have cost only 0 + 5.
        Assert.Equal(2000 - 5 - 10, squad.ShownWarrior(0)!.health);
    }

    [Fact]
    public void RivalSquadsNeverRunTheEffects()
    {
        var d = Sectors.Start(Sectors.OnePoint());
        var squad = d.AddSquad(3, new Vector2(-3, -3), warriors: 1);
        d.Step();
        squad.RadiationAdd(50);
        d.Step(3 * FiveSeconds);
        // Three ticks at 50 would have cost a player squad 150.
        Assert.Equal(2000, squad.ShownWarrior(0)!.health);
    }

    [Fact]
    public void ABlowoutRemovesASquadWithoutDeaths()
    {
        var d = Sectors.Start(Sectors.OnePoint());
        var squad = d.AddSquad(0, new Vector2(-3, -3), warriors: 3, rank: 4);
        d.Step();
        // Starts at 5 so that the expected 8 proves the three removed warriors are added to the
        // count and do not overwrite it.
        d.Manager.CountWarriors = 5;
        int deaths = 0;
        for (int i = 0; i < 3; i++) squad.ShownWarrior(i)!.onDieAction += _ => deaths++;
        squad.KillAllSquade();
        d.Step();
        Assert.True(squad.IsDestroyed);
        Assert.Equal((0, 8, 3), (deaths, d.Manager.CountWarriors, d.Manager.GetSetWarriorsDie));
        // Removed without a death, the commander is not marked dead: he stays as he was placed, in service.
        Assert.Equal([1, 0, 0], d.Manager.ActorGroup.ArrayCommanderState);
        // The squad is reported once, not once for each of its three warriors.
        Assert.Single(d.Events, e => e == "squad dead 0");
    }

    [Fact]
    public void TheSquadsHealthEventSumsOnlyShownWarriors()
    {
        var d = Sectors.Start(Sectors.OnePoint());
        var squad = d.AddSquad(0, new Vector2(-3, -3), warriors: 3, health: 1000);
        d.Step();
        var seen = new List<(int Sum, int Count)>();
        squad.onAllHealthUpdate += (h, n, _) => seen.Add((h.Sum(), n));
        // A blow of 5000 on 1000 health leaves 0, not -4000, so the sum is 1000 + 0 + 1000.
        squad.ShownWarrior(1)!.ChangeHealth(5000);
        // The health of 0 is told while the warrior still stands; his death then takes him out of the count.
        Assert.Equal([(2000, 3), (2000, 2)], seen);
    }
}
