/*
 * Drives offer drawing through a TaskGame scene in two ways. Hour rollovers on the running clock
 * test the timing and the pending limit, while direct calls to Tools_Script.CreateIncommingTask
 * draw hundreds of offers to test ranges and kinds. Offers land in g.Tasks.IncommingTask, which a
 * campaign shares with the save record. Expected rewards rest on the fixture catalogue's prices,
 * so a change to TaskGame.Catalogue must be matched here.
 */
using System.Numerics;
using Tarnholt.Game.Data;
using Tarnholt.Game.Tasks;
using Tarnholt.Game.World;
using Tarnholt.Game.Testing;

namespace Tarnholt.Game.Tests.Tasks;

/// <summary>Offers drawn every game hour, what they ask for at each level, and what their reward is.</summary>
public class OfferTests
{
    private static SectorLayout Sector(int id) => new()
    {
        SectorId = id,
        Points = [new PointLayout("Home", new Vector2(-1, 0), Owner: 0, IsBase: 1)],
    };

    /// <summary>Runs the clock to the next hour rollover; the minute before it is set so that the run stays short.</summary>
    private static void NextHour(TaskGame g)
    {
        // Events pile up over the whole run, so the wait is for a count above this one; checking
        // for the presence of an hour event would pass at once from the second call on.
        int hours = g.Driver.Events.Count(e => e.StartsWith("hour"));
        g.Manager.mm = 59;
        Assert.True(g.Driver.RunUntil(() => g.Driver.Events.Count(e => e.StartsWith("hour")) > hours, 400));
    }

    /// <summary>
    /// Flattens an offer into a string of its values, so that offers from two separate runs can be
    /// compared by content although they are different objects.
    /// </summary>
    private static string Describe(incTask o) => o switch
    {
        incTaskArtfind a => $"art {a.npcId} {a.sectorId} {a.artId} {a.artCount} {a.rewardRub} {a.incomTaskTitleId}",
        incTaskMutantpart p => $"part {p.npcId} {p.sectorId} {p.partId} {p.partCount} {p.rewardRub} {p.incomTaskTitleId}",
        incTaskLogovo l => $"lair {l.npcId} {l.sectorId} {l.rewardRub} {l.incomTaskTitleId}",
        _ => "?",
    };

    private static List<string> SevenHoursOfOffers(int seed)
    {
        var g = TaskGame.Start(Sector(3), seed: seed);
        var counts = new List<int>();
        for (int h = 0; h < 7; h++)
        {
            NextHour(g);
            counts.Add(g.Tasks.IncommingTask.Count);
        }
        // One offer arrives per hour, and the seventh hour adds none because six are already
        // pending.
        Assert.Equal([1, 2, 3, 4, 5, 6, 6], counts);
        // The manager works on the record's own list, so drawn offers are in the save data without
        // a copy step.
        Assert.Same(g.Data.incommingTask, g.Tasks.IncommingTask);
        return g.Tasks.IncommingTask.Select(Describe).ToList();
    }

    [Fact]
    public void EveryGameHourBringsAnOfferUntilSixArePendingAndOneSeedGivesTheSameOffers()
    {
        var first = SevenHoursOfOffers(seed: 11);
        var again = SevenHoursOfOffers(seed: 11);

        Assert.Equal(first, again);
        Assert.Equal(6, first.Count);
    }

    [Fact]
    public void ASurvivalGameDrawsNoOffers()
    {
        var g = TaskGame.Start(Sector(3), mode: IGameSession.isSurvive);
        NextHour(g);
        NextHour(g);

        Assert.Empty(g.Tasks.IncommingTask);
        Assert.Empty(g.Tasks.nTasks);
        // Outside the campaign the manager keeps a list of its own, so nothing it does there can
        // reach the record's offers.
        Assert.NotSame(g.Data.incommingTask, g.Tasks.IncommingTask);
    }

    [Fact]
    public void AtLevelFourOffersAskForTheLevelsArtifactsAndPartsAndPayTheirDrawnRewards()
    {
        var g = TaskGame.Start(Sector(3), seed: 5);
        // The group's level selects the artifacts and mutant parts that may be asked for, so it
        // must be set before the first draw.
        g.Manager.ActorGroup.LevelGroup = 4;
        var catalogue = g.Manager.infoGameData!;
        int[] artifacts = [118, 119, 120, 130, 131, 132, 142, 143, 144, 155, 156, 157];
        var kinds = new HashSet<string>();
        for (int i = 0; i < 400; i++)
        {
            // Emptied before the draw so that Assert.Single sees just the new offer. The notice
            // count is taken for the same reason: it is the index of the notice this draw adds.
            g.Tasks.IncommingTask.Clear();
            int notices = g.Notices.Count;
            Tools_Script.CreateIncommingTask();
            var offer = Assert.Single(g.Tasks.IncommingTask);
            Assert.Equal(catalogue.npcs[offer.npcId].npcName + "|T273 {0}", g.Notices[notices]);
            switch (offer)
            {
                case incTaskArtfind a:
                    Assert.Contains(a.artId, artifacts);
                    Assert.InRange(a.artCount, 1, 2);
                    // Taking off the goods' price leaves the drawn bonus. Artifact 120 costs 1200
                    // in the fixture, so two of them pay 2400 plus 5000 to 9999.
                    Assert.InRange(a.rewardRub - a.artId * 10 * a.artCount, 5000, 9999);
                    Assert.Contains(a.npcId, new[] { 1, 3, 6, 9, 10, 13, 14, 22, 11, 5, 15 });
                    Assert.Equal(catalogue.npcs[a.npcId].sectorId, a.sectorId);
                    Assert.InRange(a.incomTaskTitleId, 0, 9);
                    kinds.Add("art");
                    break;
                case incTaskMutantpart p:
                    // Kind k drops item 90 + k, so the 14 kinds open at level 4 give parts 90 to
                    // 103.
                    Assert.InRange(p.partId, 90, 103);
                    Assert.InRange(p.partCount, 1, 3);
                    // Part 90 + k costs 100 + k, which is the id plus 10: three of part 93 are
                    // worth 309, and the bonus comes on top.
                    Assert.InRange(p.rewardRub - (p.partId + 10) * p.partCount, 2500, 4999);
                    Assert.Contains(p.npcId, new[] { 1, 3, 5, 10, 9, 6, 12, 13, 15, 22, 39 });
                    Assert.Equal(catalogue.npcs[p.npcId].sectorId, p.sectorId);
                    Assert.InRange(p.incomTaskTitleId, 0, 9);
                    kinds.Add("part");
                    break;
                case incTaskLogovo l:
                    Assert.Equal(Tools_Script.LairClient, l.npcId);
                    Assert.InRange(l.rewardRub, 2500, 4999);
                    Assert.InRange(l.incomTaskTitleId, 0, 9);
                    kinds.Add("lair");
                    break;
            }
        }
        // Without this check a kind that was never drawn would leave its branch unrun and the test
        // would still pass.
        Assert.Equal(3, kinds.Count);
    }

    /// <summary>
    /// The rows fit a window from five below the current sector to four above it, cut to 0 and 14:
    /// sector 10 gives 5 to 14, sector 17 gives 12 to 14.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 4)]
    [InlineData(10, 5, 14)]
    [InlineData(17, 12, 14)]
    public void LairOffersLieWithinFiveSectorsAndNeverAboveFourteen(int current, int low, int high)
    {
        var g = TaskGame.Start(Sector(current), seed: 3);
        var sectors = new SortedSet<int>();
        for (int i = 0; i < 600; i++)
        {
            g.Tasks.IncommingTask.Clear();
            Tools_Script.CreateIncommingTask();
            if (g.Tasks.IncommingTask[0] is incTaskLogovo l) sectors.Add(l.sectorId);
        }
        // Equality with the full range demands that no sector outside it turns up and that each
        // one inside is drawn at least once, hence the 600 draws.
        Assert.Equal(Enumerable.Range(low, high - low + 1), sectors);
    }

    /// <summary>
    /// Level 0 and below get a single run of three ids. The higher levels listed here get four
    /// runs, and the order of the ids counts in the comparison.
    /// </summary>
    [Theory]
    [InlineData(-1, new[] { 112, 113, 114 })]
    [InlineData(0, new[] { 112, 113, 114 })]
    [InlineData(2, new[] { 112, 113, 114, 124, 125, 126, 136, 137, 138, 149, 150, 151 })]
    [InlineData(3, new[] { 115, 116, 117, 127, 128, 129, 139, 140, 141, 152, 153, 154 })]
    [InlineData(9, new[] { 121, 122, 123, 133, 134, 135, 145, 146, 147, 158, 159, 160 })]
    public void EachLevelWantsItsOwnArtifacts(int level, int[] expected) =>
        Assert.Equal(expected, Tools_Script.ArtifactsAtLevel(level));

    [Theory]
    [InlineData(0, 10)]
    [InlineData(2, 10)]
    [InlineData(3, 12)]
    [InlineData(4, 14)]
    [InlineData(7, 15)]
    [InlineData(8, 16)]
    public void HigherLevelsWantPartsOfMoreMutantKinds(int level, int kinds) =>
        Assert.Equal(kinds, Tools_Script.MutantKindsAtLevel(level));

    [Fact]
    public void AnOfferNamesWhatItWantsHowManyAndItsReward()
    {
        var g = TaskGame.Start(Sector(3));
        var art = new incTaskArtfind(120, 2, TaskGame.Client, TaskGame.ClientSector);
        var part = new incTaskMutantpart(93, 3, TaskGame.Client, TaskGame.ClientSector);
        var lair = new incTaskLogovo(Tools_Script.LairClient, 6);

        // The constructors draw the reward, so the text is compared with the offer's own field and
        // not with a fixed number.
        Assert.Contains("Art120", art.GetTaskName());
        Assert.Contains(art.rewardRub.ToString(System.Globalization.CultureInfo.InvariantCulture), art.GetTaskName());
        Assert.Contains("Part93", part.GetTaskName());
        // The leading space keeps the 3 in "Part93" from satisfying the check for the amount.
        Assert.Contains(" 3", part.GetTaskName());
        Assert.Contains(TextManager.instance!.get_sectorname(6), lair.GetTaskName());
        Assert.Contains(lair.rewardRub.ToString(System.Globalization.CultureInfo.InvariantCulture), lair.GetTaskName());
    }
}
