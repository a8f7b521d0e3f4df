/*
 * Plays out a sector for 120 rounds of 301 steps, with mutants, rival groups and one extra player
 * squad, and compares the counters the game keeps with what really stands in the scene. The mutant
 * limit is checked after each step, the other rules at the end of each round, and the totals once
 * at the very end.
 */
using System.Numerics;
using Tarnholt.Game.World;
using Tarnholt.Game.Testing;

namespace Tarnholt.Game.Tests.World;

public class SectorLifeTests
{
    private const int MinuteTicks = 301;

    [Theory]
    [InlineData(1, 1, 3)]
    [InlineData(0, 0, 9)]
    public void ASectorWithMutantsAndRivalsRunsForHoursWithinItsLimits(int sector, int player, int seed)
    {
        var d = ScenarioDriver.OnSector(sector, seed: seed, actorGroupId: player);
        var m = d.Manager;
        d.PopulateSector();
        var spawner = d.StartMutantManager();
        var home = m.ActorGroup.BaseLocal?.Owner.Position2 ?? Vector2.Zero;
        d.AddSquad(player, home, warriors: 4, armour: 55);
        int mutantDeaths = 0, rivalSquads = 0;
        m.onMutantDie += () => mutantDeaths++;
        for (int minute = 0; minute < 120; minute++)
        {
            for (int t = 0; t < MinuteTicks; t++)
            {
                d.Step();
                Assert.InRange(spawner.currentMutantInSector, 0, spawner.maxMutantInSector);
            }
            Assert.True(m.get_currentSectorMutantsCountLeft >= 0);
            Assert.True(m.ActorGroup.money >= 0);
            // Keeps the peak rather than the last count, since rival squads may have come and died
            // before the final round.
            rivalSquads = Math.Max(rivalSquads, d.Squads().Count(s => s.GroupId != player));
            int alive = m.get_container_mutants!.Children.Count(c => !c.GetComponent<MutantController>()!.IsDead);
            // Dead mutants can still be children of the container, so only living ones are counted
            // against the spawner's number.
            Assert.Equal(spawner.currentMutantInSector, alive);
            for (int g = 0; g < Manager.GroupCount; g++)
            {
                var group = m.Group(g);
                var ais = group.Owner.Components.OfType<GroupsAIController>().ToList();
                Assert.InRange(ais.Count, 0, 1);
                Assert.True(m.LocalScripts().Count(l => l.IdGpCapture == g && l.Base == 1) <= 1, $"group {g} holds two bases");
                // Without a controller there is no squad counter to compare for this group.
                if (ais.Count == 0) continue;
                Assert.InRange(ais[0].currentSquadesInSector, 0, ais[0].maxSquadesInSector);
                Assert.Equal(d.Squads().Count(s => s.GroupId == g), ais[0].currentSquadesInSector);
            }
        }
        // Both kinds of life really were there.
        Assert.InRange(m.get_currentSectorMutantsCountLeft, 0, 29);
        Assert.True(rivalSquads > 0);
        // With 12 left, 30 - 12 = 18, so no more than 18 deaths may have been reported.
        Assert.True(30 - m.get_currentSectorMutantsCountLeft >= mutantDeaths);
    }
}
