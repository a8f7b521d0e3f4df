/*
 * Checks anomalies and the artifact search that a squad runs beside one with a detector. The
 * helpers build a sector with a single anomaly and a one-warrior squad next to it, then tests
 * start a search and step past whole detection periods. Each outcome is read in three places: the
 * squad's inventory, the anomaly's remaining stock and the number of the last notice. A search
 * object that has ended is destroyed and from then on tests as false.
 */
using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.World;
using Tarnholt.Game.Testing;

namespace Tarnholt.Game.Tests.World.Environment;

public class AnomalyTests
{
    private static readonly Vector2 At = new(-5, -3);

    private static (ScenarioDriver D, Squade_Scripts Squad) AtAnomaly(int count, params int[] artifacts) => ForGroup(0, count, artifacts);

    /// <summary>
    /// The squad stands 0.1 from the anomaly, well inside the half unit a search needs. The step
    /// comes before any test reads its warrior.
    /// </summary>
    private static (ScenarioDriver D, Squade_Scripts Squad) ForGroup(int group, int count, params int[] artifacts)
    {
        var d = EnvWorld.Start(EnvWorld.Layout(EnvWorld.Anomaly(At.X, At.Y, count, artifacts)));
        var squad = d.AddSquad(group, At + new Vector2(0.1f, 0), warriors: 1, name: "S");
        d.Step();
        return (d, squad);
    }

    /// <summary>
    /// The truth test comes first because the field may refer to no object or to a destroyed one;
    /// either way the result is null.
    /// </summary>
    private static FindArt_Scripts? Search(Squade_Scripts squad) =>
        squad.currentArtfindingProcess ? squad.currentArtfindingProcess!.GetComponent<FindArt_Scripts>() : null;

    /// <summary>
    /// Repeats an id by its stack size, so three finds of the same artifact count as three.
    /// </summary>
    private static List<int> Artifacts(Squade_Scripts squad) =>
        squad.Inventory.Items.Where(s => ItemIds.In(ItemIds.Artifacts, s.Id)).SelectMany(s => Enumerable.Repeat(s.Id, s.CountItems)).ToList();

    [Fact]
    public void TheSectorFileGivesEachAnomalyItsStockAndArtifacts()
    {
        var layout = EnvWorld.Layout(EnvWorld.Anomaly(1, 1, 2, 112, 113), new SectorAnomaly { position = [2, 2], dontUpdate = true, count = 1, maximumCount = 1, classId = 4 });
        var d = EnvWorld.Start(layout);
        var a = d.Anomalies();
        Assert.Equal((2, 3, false), (a[0].ArtCount, a[0].MaximumCount, a[0].DontUpdate));
        Assert.Equal([112, 113], a[0].Arifacts);
        Assert.Equal((1, true, 4), (a[1].ArtCount, a[1].DontUpdate, a[1].anomal_class_id));
    }

    /// <summary>
    /// A maximum of 3 with upgrade 2 refills to 5, while a maximum of 1 gets no bonus. An anomaly
    /// marked dontUpdate keeps its stock of 0.
    /// </summary>
    [Theory]
    [InlineData(3, 2, false, 5)]
    [InlineData(1, 2, false, 1)]
    [InlineData(3, 0, true, 0)]
    public void ARefillGivesTheMaximumWithTheUpgradeBonusFromTwoOnAndSparesDontUpdate(int maximum, int upgrade, bool dontUpdate, int expected)
    {
        var d = EnvWorld.Start(EnvWorld.Layout(new SectorAnomaly { position = [1, 1], maximumCount = maximum, count = 0, dontUpdate = dontUpdate }));
        d.Manager.Upgrades.array_values[Anomalies_Scripts.StockUpgradeSlot] = upgrade;
        // The argument decides only whether notice 141 is shown; the refill happens with false as
        // well.
        d.Manager.RefreshAnomaliesAfretBlow(false);
        Assert.Equal(expected, d.Anomalies()[0].ArtCount);
        Assert.Empty(d.Notices);
        d.Manager.RefreshAnomaliesAfretBlow(true);
        Assert.Equal([141], d.NoticeLines());
    }

    [Theory]
    [InlineData(0, 15)]
    [InlineData(1, 10)]
    [InlineData(2, 8)]
    [InlineData(3, 6)]
    [InlineData(4, 4)]
    public void ADetectorOfClassKFindsOnlyArtifactsUpToLevelKOnePerPeriod(int k, int period)
    {
        // One artifact of each level, so a detector that reached too high would have something
        // wrong to find.
        var all = Enumerable.Range(0, 5).Select(l => EnvWorld.ArtifactOfLevel(l)).ToArray();
        var (d, squad) = AtAnomaly(3, all);
        var detector = EnvWorld.Detector0 + k;
        squad.AddItemToInventory(detector, 1);
        d.Manager.infoGameData!.items[detector]!.Use(squad.Owner, squad.ShownWarrior(0)!.Owner, detector, null);
        Assert.Equal(276, d.NoticeLines()[^1]);
        Assert.NotNull(Search(squad));
        // Stops two ticks short of the first period. For class 0 that is tick 898 of 900, and the
        // three steps after it bring the first find.
        d.Step(60 * period - 2);
        Assert.Empty(Artifacts(squad));
        d.Step(3);
        Assert.Single(Artifacts(squad));
        d.Step(60 * period * 2 + 4);
        var found = Artifacts(squad);
        Assert.Equal(3, found.Count);
        // Ids run from 112 in blocks of ten per level, so the division gives the level: 125 gives
        // 1.
        Assert.All(found, id => Assert.InRange((id - 112) / 10, 0, k));
        Assert.Equal(0, d.Anomalies()[0].ArtCount);
        // The stock of three is gone, so the fourth try finds nothing, reports 136 and ends the
        // search.
        d.Step(60 * period + 4);
        Assert.Equal(136, d.NoticeLines()[^1]);
        d.Step();
        Assert.False(squad.currentArtfindingProcess);
    }

    [Fact]
    public void HigherRollsReachHigherLevelsButNeverBelowTheLowestFindable()
    {
        // A rival squad: its radiation does it no harm, so it can stay for forty tries.
        var (d, squad) = ForGroup(2, 400, EnvWorld.ArtifactOfLevel(2), EnvWorld.ArtifactOfLevel(3), EnvWorld.ArtifactOfLevel(4));
        d.Manager.UseDetectorArtifact(squad.Owner, EnvWorld.Detector0 + 3);
        GameTime.TimeScale = 20;
        // A 6-second period at scale 20 is 18 ticks, so forty tries take 720 ticks, with 10 to
        // spare. The range below leaves room for the timer not dividing evenly.
        d.Step(60 * 6 * 40 / 20 + 10);
        var found = Artifacts(squad);
        Assert.InRange(found.Count, 35, 41);
        // Class 3 cannot find level 4, and level 2 is the floor: both remaining levels turn up.
        Assert.DoesNotContain(EnvWorld.ArtifactOfLevel(4), found);
        Assert.Contains(EnvWorld.ArtifactOfLevel(2), found);
        Assert.Contains(EnvWorld.ArtifactOfLevel(3), found);
        Assert.Equal(400 - found.Count, d.Anomalies()[0].ArtCount);
    }

    /// <summary>
    /// Three causes, each with its own notice: the detector is too weak for the level 2 artifact
    /// (138), the stock is empty (136), or the anomaly lists no artifacts (137).
    /// </summary>
    [Theory]
    [InlineData(1, 3, 138)]
    [InlineData(2, 0, 136)]
    [InlineData(2, 3, 137)]
    public void ASearchThatCannotFindEndsAtItsFirstTryAndStillCanIrradiate(int detectorClass, int stock, int line)
    {
        int[] artifacts = line == 137 ? [] : [EnvWorld.ArtifactOfLevel(2)];
        var (d, squad) = AtAnomaly(stock, artifacts);
        d.Manager.UseDetectorArtifact(squad.Owner, EnvWorld.Detector0 + detectorClass);
        var search = Search(squad)!;
        // Read before stepping, because the search is destroyed at its first try.
        float period = search.time_to_detection_const;
        d.Step((int)(60 * period) + 2);
        Assert.Equal(line, d.NoticeLines()[^1]);
        Assert.False(search);
        Assert.Empty(Artifacts(squad));
    }

    [Fact]
    public void WalkingAwayEndsTheSearchAndASecondDetectorReplacesTheFirst()
    {
        var (d, squad) = AtAnomaly(3, EnvWorld.ArtifactOfLevel(0));
        d.Manager.UseDetectorArtifact(squad.Owner, EnvWorld.Detector0);
        var first = Search(squad)!;
        d.Manager.UseDetectorArtifact(squad.Owner, EnvWorld.Detector0 + 4);
        d.Step();
        Assert.False(first);
        var second = Search(squad)!;
        Assert.Equal(4, second._detector_class);
        // Two units is out of reach. The full stop drops the walking order, so the warrior does
        // not head back before the class 4 detector's next try after four seconds.
        squad.ShownWarrior(0)!.Owner.Position = new Vector3(At + new Vector2(2, 0), 0);
        squad.SquadeFullStop();
        d.Step(60 * 4 + 2);
        Assert.Equal(135, d.NoticeLines()[^1]);
        Assert.False(second);
    }

    [Fact]
    public void NoAnomalyWithinHalfAUnitMeansNoSearch()
    {
        var d = EnvWorld.Start(EnvWorld.Layout(EnvWorld.Anomaly(At.X, At.Y, 3, EnvWorld.ArtifactOfLevel(0))));
        // Exactly half a unit away, which already counts as too far.
        var squad = d.AddSquad(0, At + new Vector2(0.5f, 0), warriors: 1, name: "Far");
        d.Step();
        d.Manager.UseDetectorArtifact(squad.Owner, EnvWorld.Detector0);
        Assert.Equal(["Far|T134 {0}"], d.Notices);
        Assert.False(squad.currentArtfindingProcess);
    }

    [Fact]
    public void TheSearcherWalksToTheAnomalyAndTurboHalvesThePeriod()
    {
        var (d, squad) = AtAnomaly(3, EnvWorld.ArtifactOfLevel(0));
        d.Manager.TurboTimeMultipiller = 2;
        d.Manager.UseDetectorArtifact(squad.Owner, EnvWorld.Detector0);
        var post = squad.ShownWarrior(0)!.move_position;
        // The post may be up to 0.15 off on each axis, so the furthest point is the corner of that
        // square, about 0.21 away.
        Assert.InRange(Vector2.Distance(post, At), 0, 0.15f * MathF.Sqrt(2) + 1e-4f);
        // Turbo 2 turns the 15 seconds of a class 0 detector into 7.5, or 450 ticks.
        d.Step(60 * 15 / 2 + 2);
        Assert.Single(Artifacts(squad));
    }
}
