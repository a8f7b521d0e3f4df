/*
 * Holds sector 0 to the fixed coordinates the tutorial relies on. Points, traders and anomalies
 * are measured against them with SectorFileTests.Distance, and the shared reach map tells whether
 * each spot is joined to point 0. Moving something in the sector file can therefore fail here even
 * when the general sector tests pass.
 */
using Tarnholt.Game.Data;

namespace Tarnholt.Game.Tests.Sectors;

/// <summary>Sector 0 holds the places the tutorial walks through.</summary>
public class TutorialSectorTests
{
    private static SectorData Sector => SectorAssets.Sectors[0];

    [Fact]
    public void HasFifteenPointsWithTheFirstAndTheFifthSwitchedOff()
    {
        Assert.Equal(15, Sector.locals.Count);
        // Ids equal list positions, so 0 and 4 are the first and the fifth point.
        Assert.Equal([0, 4], Sector.locals.Where(l => !l.triggerOn).Select(l => l.id));
    }

    [Fact]
    public void TheSquadsPostLiesInsidePointFourAndTheTraderStandsAtPointZero()
    {
        // The limit is the point's own radius, so shrinking the point can fail this as well as
        // moving it.
        Assert.True(SectorFileTests.Distance(Sector.locals[4].position, [6.0f, -5.5f]) < Sector.locals[4].radius);
        Assert.True(SectorFileTests.Distance(Sector.locals[0].position, [2.0f, -5.4f]) < 0.4f);
        // The tutorial sends the squad to (2.3, -5.4) and waits for its first warrior to come within 0.5 of point 0.
        Assert.True(SectorFileTests.Distance(Sector.locals[0].position, [2.3f, -5.4f]) < 0.5f);
        Assert.Contains(Sector.traders, t => t.npc == 3);
    }

    [Theory]
    [InlineData(7.6f, -5.8f)]
    [InlineData(6.0f, -5.5f)]
    [InlineData(2.0f, -5.4f)]
    [InlineData(2.3f, -5.4f)]
    [InlineData(2.5f, 0.3f)]
    [InlineData(4.0f, 0.0f)]
    [InlineData(1.7f, -1.6f)]
    [InlineData(4.0f, 1.5f)]
    [InlineData(1.7f, 4.6f)]
    public void EveryPlaceTheTutorialUsesIsOpenAndReachable(float x, float y)
    {
        var reach = SectorAssets.Reach[0];
        // Two spots off open ground would both give -1 and count as equal, so the spot itself is
        // also tested for being walkable with 0.12 units of clearance.
        Assert.Equal(reach.RegionAt(Sector.locals[0].position[0], Sector.locals[0].position[1]), reach.RegionAt(x, y));
        Assert.True(SectorGeometry.IsWalkable(Sector, x, y, 0.12f));
    }

    [Fact]
    public void EverythingLiesUnderTheTutorialsTwentyTwoUnitBlocker()
    {
        foreach (var (what, x, y) in SectorFileTests.Places(0))
        {
            // Twenty-two units centred on the origin reach 11 to each side.
            Assert.True(MathF.Abs(x) <= 11 && MathF.Abs(y) <= 11, $"{what} lies outside the blocker.");
        }
        Assert.True(Sector.bounds.All(b => MathF.Abs(b) <= 11));
    }

    [Fact]
    public void AnAnomalyStandsWhereTheArtifactSearchIsShown() =>
        Assert.Contains(Sector.anomalies, a => SectorFileTests.Distance(a.position, [1.7f, 4.6f]) < 0.6f);
}
