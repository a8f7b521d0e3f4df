/*
 * Plays one survival game from set-up through its fifteenth cleared wave and checks how it ends.
 * ClearWave returns a count for each wave, and the group's money is read after Play and again at
 * the end. The result panel and the saved profile come last, once CountResult has run.
 */
using Tarnholt.Game.Survival;
using Tarnholt.Game.Tasks;

namespace Tarnholt.Game.Tests.Survival;

public class SurvivalRunTests
{
    [Fact]
    public void FifteenWavesClearedPayTheFullRewardAndOpenTheNeighbours()
    {
        using var g = SurvivalGame.Start();
        g.Play();
        int money = g.Manager.ActorGroup.money;
        var counts = new List<int>();
        for (int w = 0; w < 15; w++) counts.Add(g.ClearWave());

        var s = g.Survive;
        Assert.Equal(10000, money);
        Assert.Equal(10000 + 52250, g.Manager.ActorGroup.money);
        // Fifteen waves are complete, yet the wave number has already moved on to 16.
        Assert.Equal((15, 16, 14600), (s.waveComplete, s.wave, s.rewardCredits));
        Assert.True(s.isGameOver);
        Assert.Equal(0f, Tarnholt.Engine.GameTime.TimeScale);
        // The count is drawn only where the table changes it.
        Assert.Equal((counts[0], counts[2], counts[2]), (counts[1], counts[3], counts[4]));
        Assert.InRange(counts[0], 5, 10);
        Assert.InRange(counts[14], 15, 19);
        Assert.DoesNotContain(TaskManager.instance!.nTasks, t => t is nTaskSurvive);
        Assert.Equal(1, g.Manager.taskComplete);

        // The last squad falling after the end asks for a second game over, which changes nothing.
        g.LoseAllSquads();
        Assert.Single(g.Game.Runtime.FindAll<SurvivePanelGameOver>());
        g.CountResult();
        var r = g.Result;
        Assert.Equal((3, "15", "14,600 CRDT"), (r.stars, r.waveCounter.Text, r.rewardCounter.Text));
        Assert.All(r.arrayStars, star => Assert.True(star.ActiveSelf));
        var disk = g.ProfileOnDisk();
        // Only the credits reach the profile, 2500 + 14600 = 17100; the 52250 earned by the group
        // is a separate sum.
        Assert.Equal(2500 + 14600, disk.crtd);
        Assert.Equal(3, disk.surviveSectorsArray[SurvivalGame.Sector].sectorStar);
        Assert.Equal([0, 2, 7], Enumerable.Range(0, 18).Where(i => disk.surviveSectorsArray[i].isOpen == 1 && i != SurvivalGame.Sector).ToArray());
    }
}
