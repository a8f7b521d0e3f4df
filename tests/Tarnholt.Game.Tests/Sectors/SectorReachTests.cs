using Tarnholt.Game.Data;

namespace Tarnholt.Game.Tests.Sectors;

/// <summary>The reach check itself: a closed wall cuts a map in two, a gap joins it again, clearance narrows gaps.</summary>
public class SectorReachTests
{
    private static SectorData Map(params List<float[]>[] obstacles) => new()
    {
        bounds = [-5, -3, 5, 3],
        walkable = [[[-5, -3], [5, -3], [5, 3], [-5, 3]]],
        obstacles = [.. obstacles],
    };

    private static List<float[]> Wall(float fromY, float toY) => [[-0.2f, fromY], [0.2f, fromY], [0.2f, toY], [-0.2f, toY]];

    [Theory]
    [InlineData(-3f, 3f, 2)]        // wall from edge to edge
    [InlineData(-3f, 2f, 1)]        // a gap of one unit at the top
    [InlineData(-3f, 2.9f, 2)]      // a gap narrower than a walker
    public void AWallSplitsTheMapUnlessItLeavesAGapAWalkerFits(float fromY, float toY, int regions)
    {
        var map = Map(Wall(fromY, toY));
        var reach = new SectorReach(map);
        Assert.Equal(regions, reach.Regions);
        Assert.Equal(regions == 1, reach.RegionAt(-3, 0) == reach.RegionAt(3, 0));
    }

    [Fact]
    public void APlaceInsideAnObstacleOrOffTheMapIsNowhere()
    {
        var reach = new SectorReach(Map([[-1, -1], [1, -1], [1, 1], [-1, 1]]));
        Assert.Equal(-1, reach.RegionAt(0, 0));
        Assert.Equal(-1, reach.RegionAt(8, 0));
        Assert.Equal(0, reach.RegionAt(3, 0));
    }

    [Fact]
    public void ThePolygonsReachTheNavigationMeshAsOutlines()
    {
        var map = Map(Wall(-3, 2));
        Assert.Equal(new System.Numerics.Vector2(5, 3), map.WalkableOutlines()[0][2]);
        Assert.Equal(4, map.ObstacleOutlines()[0].Length);
    }
}
