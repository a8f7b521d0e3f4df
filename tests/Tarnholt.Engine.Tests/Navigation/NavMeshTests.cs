/*
 * Checks the navigation mesh by itself, without a host or agents: building it from walkable
 * polygons and obstacles, nearest points, paths, raycasts and keeping corners clear. Small maps
 * have answers worked out by hand. Strewn fields are compared with slower, simpler methods
 * instead: SegmentOnMesh samples a line point by point, and VisibilityShortest searches over
 * obstacle corners using that same sampling. Both rest on NavMesh.Contains, so a fault there would
 * mislead the larger tests as well. The random fields and points come from fixed seeds, so a
 * failure repeats.
 */
using System.Numerics;
using Tarnholt.Engine;
using static Tarnholt.Engine.Tests.Navigation.NavMaps;

namespace Tarnholt.Engine.Tests.Navigation;

public class NavMeshTests
{
    private static readonly Vector2[] Square = Rect(4, 4, 6, 6);

    private static NavMesh Mesh(Vector2[] walkable, params Vector2[][] obstacles) => new(new[] { walkable }, obstacles);

    /// <summary>True when every point of the segment lies on the mesh (sampled finely).</summary>
    private static bool SegmentOnMesh(NavMesh mesh, Vector2 a, Vector2 b)
    {
        // At least one step, so that a segment of no length doesn't divide by zero below. The loop
        // includes both ends.
        int steps = Math.Max(1, (int)(Vector2.Distance(a, b) / 0.01f));
        for (int i = 0; i <= steps; i++)
        {
            if (!mesh.Contains(Vector2.Lerp(a, b, i / (float)steps))) return false;
        }
        return true;
    }

    private static void AssertPathOnMesh(NavMesh mesh, NavPath path)
    {
        // A path with fewer than two corners has no legs and passes unchecked, so callers assert
        // success or status themselves.
        for (int i = 1; i < path.Corners.Count; i++)
        {
            Assert.True(SegmentOnMesh(mesh, path.Corners[i - 1], path.Corners[i]), $"leg {i} leaves the mesh: {path.Corners[i - 1]} -> {path.Corners[i]}");
        }
    }

    /// <summary>
    /// Each row names a map for Fixture, then gives the start, the end and the shortest length
    /// worked out by hand. For the wall, the leg from (2, 2) to its top corner (9, 8) is 7 across
    /// and 6 up, sqrt(85), then 2 along the top and the same leg down. In the corner row the
    /// straight line just touches (5, 5), so both halves measure sqrt(32).
    /// </summary>
    public static TheoryData<string, Vector2, Vector2, float> AroundObstacles => new()
    {
        // Around a square: over its near corners, sqrt(10) + 2 + sqrt(10).
        { "square", new Vector2(1, 5), new Vector2(9, 5), 2 * MathF.Sqrt(10) + 2 },
        // Through the gap above a wall from the floor to y 8.
        { "wall", new Vector2(2, 2), new Vector2(18, 2), 2 * MathF.Sqrt(85) + 2 },
        // A clear straight line stays straight even past an obstacle.
        { "clear", new Vector2(1, 1), new Vector2(9, 2), MathF.Sqrt(65) },
        // Inside an L-shaped floor, round the inner corner at (5, 5).
        { "corner", new Vector2(1, 9), new Vector2(9, 1), 2 * MathF.Sqrt(32) },
    };

    /// <summary>
    /// The names must match the rows of AroundObstacles; an unknown one throws rather than testing
    /// the wrong map.
    /// </summary>
    private static NavMesh Fixture(string name) => name switch
    {
        "square" or "clear" => Mesh(Rect(0, 0, 10, 10), Square),
        "wall" => Mesh(Rect(0, 0, 20, 10), Rect(9, 0, 11, 8)),
        "corner" => Mesh(new[] { new Vector2(0, 0), new Vector2(10, 0), new Vector2(10, 5), new Vector2(5, 5), new Vector2(5, 10), new Vector2(0, 10) }),
        _ => throw new ArgumentException(name),
    };

    [Theory]
    [MemberData(nameof(AroundObstacles))]
    public void PathIsTheShortestAndStaysOnTheMesh(string fixture, Vector2 from, Vector2 to, float shortest)
    {
        var mesh = Fixture(fixture);
        var path = new NavPath();
        Assert.True(mesh.TryFindPath(from, to, path));
        Assert.Equal(NavPathStatus.Complete, path.Status);
        Assert.Equal(from, path.Corners[0]);
        Assert.Equal(to, path.Corners[^1]);
        Assert.Equal(shortest, path.Length, 3);
        AssertPathOnMesh(mesh, path);
        // Walking the other way must cost the same, which catches a search that depends on which
        // end it starts from.
        var back = new NavPath();
        Assert.True(mesh.TryFindPath(to, from, back));
        Assert.Equal(shortest, back.Length, 3);
    }

    [Fact]
    public void ObstaclesCutHolesAndOverlapsCountOnce()
    {
        var mesh = Mesh(Rect(0, 0, 10, 10), Rect(2, 2, 5, 5), Rect(4, 4, 7, 7), Rect(-5, 8, 15, 20));
        // The two 3 by 3 squares share one unit of area, which is added back so it is taken off
        // once. Only the 10 by 2 part of the last box that lies on the floor counts, leaving 63.
        Assert.Equal(100f - 9 - 9 + 1 - 20, mesh.Area, 3);
        Assert.False(mesh.Contains(new Vector2(4.5f, 4.5f)));
        Assert.False(mesh.Contains(new Vector2(5, 9)));
        Assert.True(mesh.Contains(new Vector2(6, 3)));
        Assert.Equal(1, mesh.IslandCount);
    }

    [Fact]
    public void TouchingWalkablePolygonsJoinIntoOneIsland()
    {
        // The polygons share whole sides and no area, so the path exists only if cells on either
        // side of a shared side are linked. The direct line runs through (5, 5), where all three
        // meet.
        var mesh = new NavMesh(new[] { Rect(0, 0, 5, 5), Rect(5, 0, 10, 5), Rect(0, 5, 5, 10) });
        var path = new NavPath();
        Assert.True(mesh.TryFindPath(new Vector2(9, 1), new Vector2(1, 9), path));
        Assert.Equal(NavPathStatus.Complete, path.Status);
        AssertPathOnMesh(mesh, path);
    }

    [Fact]
    public void AnEmptyMeshFindsNothingAndBrokenPolygonsAreRefusedOrSkipped()
    {
        // Two points enclose no area, so the polygon is skipped and the mesh has no cells. Every
        // query must then fail quietly, and a raycast counts as blocked because its start is
        // already off the mesh.
        var empty = new NavMesh(new[] { new[] { Vector2.Zero, Vector2.One } });
        Assert.Empty(empty.Cells);
        Assert.False(empty.TryNearestPoint(Vector2.Zero, 100f, out _));
        Assert.False(empty.TryFindPathToNearest(Vector2.Zero, Vector2.One, new NavPath()));
        Assert.True(empty.Raycast(Vector2.Zero, Vector2.One, out _));
        // A vertex that is not a number is refused outright when building, whereas in a query it
        // only gives false.
        Assert.Throws<ArgumentException>(() => new NavMesh(new[] { new[] { Vector2.Zero, Vector2.UnitX, new Vector2(float.NaN, 1) } }));
        var mesh = Mesh(Rect(0, 0, 10, 10), Square);
        Assert.False(mesh.TryNearestPoint(new Vector2(float.NaN, 1), 5f, out _));
        Assert.False(mesh.TryNearestPoint(new Vector2(1, 1), float.NaN, out _));
    }

    [Fact]
    public void ObstaclesSharingASideLeaveNoGapBetweenThem()
    {
        var mesh = Mesh(Rect(0, 0, 10, 10), Rect(3, 2, 5, 8), Rect(5, 2, 7, 8));
        // The point lies on the side both boxes share. Borders of obstacles belong to the mesh, as
        // paths run along them, so a seam left open would make this point walkable.
        Assert.False(mesh.Contains(new Vector2(5, 5)));
        Assert.Equal(100f - 24, mesh.Area, 3);
    }

    /// <summary>
    /// The radius is inclusive: (5.5, 1) is exactly 1 below the strip, so radius 1 finds (5.5, 2)
    /// and 0.9 does not. On failure the point asked for comes back unchanged. The centre of the
    /// block is 0.5 from its nearest sides, out of reach at 0.4, while (1.2, 5) is 0.2 from the
    /// left side and snaps to x 1.
    /// </summary>
    [Theory]
    [InlineData(5.5f, 1f, 1.5f, true, 5.5f, 2f)]
    [InlineData(5.5f, 1f, 1f, true, 5.5f, 2f)]
    [InlineData(5.5f, 1f, 0.9f, false, 5.5f, 1f)]
    [InlineData(1.5f, 5f, 0.4f, false, 1.5f, 5f)]
    [InlineData(1.2f, 5f, 0.3f, true, 1f, 5f)]
    [InlineData(5f, 5f, 0f, true, 5f, 5f)]
    [InlineData(-3f, 9f, 10f, true, 0f, 8f)]
    public void NearestPointWithinARadius(float x, float y, float radius, bool expected, float fx, float fy)
    {
        // A strip from y 2 to 8 with a block cut out of it from x 1 to 2 and y 4 to 6.
        var mesh = Mesh(Rect(0, 2, 10, 8), Rect(1, 4, 2, 6));
        Assert.Equal(expected, mesh.TryNearestPoint(new Vector2(x, y), radius, out var q));
        Assert.Equal(fx, q.X, 4);
        Assert.Equal(fy, q.Y, 4);
    }

    [Fact]
    public void UnreachableEndGivesAPartialPathToTheNearestReachablePoint()
    {
        // Two rooms with no way between them.
        var mesh = new NavMesh(new[] { Rect(0, 0, 4, 4), Rect(6, 0, 10, 4) });
        Assert.Equal(2, mesh.IslandCount);
        var path = new NavPath();
        // Success only means that some path was made; callers must read the status to learn that
        // it stops short at (4, 3).
        Assert.True(mesh.TryFindPath(new Vector2(1, 1), new Vector2(8, 3), path));
        Assert.Equal(NavPathStatus.Partial, path.Status);
        Assert.Equal(new Vector2(4, 3), path.Corners[^1]);
    }

    [Fact]
    public void EndOffTheMeshFailsUnlessTheNearestPointWillDo()
    {
        var mesh = Mesh(Rect(0, 0, 10, 10), Square);
        var path = new NavPath();
        Assert.False(mesh.TryFindPath(new Vector2(1, 1), new Vector2(5, 5), path));
        // A failed search must leave the path empty and marked invalid, so a reused path can't
        // show corners from an earlier search.
        Assert.Empty(path.Corners);
        Assert.Equal(NavPathStatus.Invalid, path.Status);
        Assert.False(mesh.TryFindPath(new Vector2(-1, 1), new Vector2(2, 2), path));
        // The goal inside the square is 0.5 from its left side and 0.8 from its top, so the path
        // ends at (4, 5.2). It is partial because the point asked for was not reached.
        Assert.True(mesh.TryFindPathToNearest(new Vector2(1, 5), new Vector2(4.5f, 5.2f), path));
        Assert.Equal(NavPathStatus.Partial, path.Status);
        Assert.Equal(new Vector2(4, 5.2f), path.Corners[^1]);
        Assert.True(mesh.TryFindPathToNearest(new Vector2(1, 5), new Vector2(30, 5), path));
        Assert.Equal(new Vector2(10, 5), path.Corners[^1]);
    }

    [Fact]
    public void PathsOnAStrewnFieldStayOnTheMeshAndMatchTheShortestWay()
    {
        var (walkable, obstacles) = Field(7, 30, 20, 25);
        var mesh = new NavMesh(walkable, obstacles);
        var rng = new GameRandom(3);
        var path = new NavPath();
        int checkedPaths = 0;
        for (int i = 0; i < 40; i++)
        {
            var a = new Vector2(rng.Range(0f, 30f), rng.Range(0f, 20f));
            var b = new Vector2(rng.Range(0f, 30f), rng.Range(0f, 20f));
            // Points that fall inside an obstacle are dropped, as TryFindPath refuses ends off the
            // mesh.
            if (!mesh.Contains(a) || !mesh.Contains(b)) continue;
            Assert.True(mesh.TryFindPath(a, b, path));
            AssertPathOnMesh(mesh, path);
            // Boxes can close off a pocket, and a partial path has no full length to compare.
            if (path.Status != NavPathStatus.Complete) continue;
            float best = VisibilityShortest(mesh, obstacles, a, b);
            // The path may be up to 5 percent longer than the best way. It may not be shorter
            // beyond a small rounding margin, since that would mean it cut through something.
            Assert.True(path.Length <= best * 1.05f + 1e-3f, $"path {a} -> {b} is {path.Length}, the shortest way is {best}");
            Assert.True(path.Length >= best - 1e-2f);
            checkedPaths++;
        }
        // Guards against passing with hardly anything compared, should a change to the field or
        // the generator make most pairs be skipped.
        Assert.True(checkedPaths > 20);
    }

    /// <summary>
    /// The second row meets the right side at x 6, three of the eight units along, so y is 4.5 +
    /// 3/8 = 4.875. The fourth runs down the diagonal and must stop at the corner (4, 6) itself.
    /// The last ends beyond the floor, but the square stops it first at y 4.
    /// </summary>
    [Theory]
    [InlineData(1f, 5f, 9f, 5f, true, 4f, 5f)]
    [InlineData(9f, 4.5f, 1f, 5.5f, true, 6f, 4.875f)]
    [InlineData(1f, 1f, 9f, 2f, false, 9f, 2f)]
    [InlineData(1f, 9f, 9f, 1f, true, 4f, 6f)]
    [InlineData(5f, 1f, 5f, 12f, true, 5f, 4f)]
    public void RaycastStopsWhereTheSegmentLeavesTheMesh(float ax, float ay, float bx, float by, bool blocked, float hx, float hy)
    {
        var mesh = Mesh(Rect(0, 0, 10, 10), Square);
        Assert.Equal(blocked, mesh.Raycast(new Vector2(ax, ay), new Vector2(bx, by), out var hit));
        if (!blocked) return;
        Assert.Equal(hx, hit.X, 3);
        Assert.Equal(hy, hit.Y, 3);
    }

    [Fact]
    public void RaycastAgreesWithAFineWalkAlongTheSegment()
    {
        var (walkable, obstacles) = Field(4, 30, 20, 30);
        var mesh = new NavMesh(walkable, obstacles);
        var rng = new GameRandom(8);
        int tried = 0;
        for (int i = 0; i < 400; i++)
        {
            var a = new Vector2(rng.Range(0f, 30f), rng.Range(0f, 20f));
            var b = a + new Vector2(rng.Range(-8f, 8f), rng.Range(-8f, 8f));
            // Only the start has to be on the mesh. The end may lie in an obstacle or off the
            // field, and both must count as blocked.
            if (!mesh.Contains(a)) continue;
            bool blocked = mesh.Raycast(a, b, out var hit);
            Assert.Equal(!SegmentOnMesh(mesh, a, b), blocked);
            // Stops one percent short of the hit, so rounding at the border doesn't fail the
            // check. It catches a hit reported too late, not one reported too early.
            if (blocked) Assert.True(SegmentOnMesh(mesh, a, Vector2.Lerp(a, hit, 0.99f)), $"{a} -> {b} stopped late at {hit}");
            tried++;
        }
        Assert.True(tried > 200);
    }

    [Fact]
    public void CornersKeptClearOfObstaclesStillMakeAPathOnTheMesh()
    {
        var mesh = Mesh(Rect(0, 0, 10, 10), Square);
        var path = new NavPath();
        mesh.TryFindPath(new Vector2(1, 5), new Vector2(9, 5), path);
        // Moves the path's corners in place. The first and last are left out of the gap check
        // below, as they are the start and the goal.
        mesh.KeepClear(path, 0.3f);
        Assert.Equal(4, path.Corners.Count);
        foreach (var corner in path.Corners.Skip(1).SkipLast(1))
        {
            // Measured to the square's corners and not to its sides, because a turning point is
            // pushed away from the corner it goes round.
            float gap = Square.Min(q => Vector2.Distance(corner, q));
            Assert.InRange(gap, 0.29f, 0.31f);
        }
        AssertPathOnMesh(mesh, path);
        Assert.Equal(new Vector2(9, 5), path.Corners[^1]);
    }

    /// <summary>The true shortest way: Dijkstra over the obstacle corners that can see each other across the mesh.</summary>
    private static float VisibilityShortest(NavMesh mesh, Vector2[][] obstacles, Vector2 a, Vector2 b)
    {
        // Node 0 is the start and node 1 the goal; the search below relies on both places.
        var nodes = new List<Vector2> { a, b };
        foreach (var o in obstacles)
        {
            foreach (var v in o)
            {
                // Corners buried in another box or outside the field are left out. Points where
                // two boxes cross need no node, because a shortest way bends only round corners
                // that stick out.
                if (mesh.TryNearestPoint(v, 0.001f, out var on)) nodes.Add(on);
            }
        }
        var dist = Enumerable.Repeat(float.PositiveInfinity, nodes.Count).ToArray();
        var done = new bool[nodes.Count];
        dist[0] = 0;
        for (int round = 0; round < nodes.Count; round++)
        {
            int u = -1;
            for (int i = 0; i < nodes.Count; i++) if (!done[i] && (u < 0 || dist[i] < dist[u])) u = i;
            // Whatever is left can't be reached from the start.
            if (u < 0 || float.IsInfinity(dist[u])) break;
            // Once the goal is the nearest open node its distance is final, so the remaining
            // rounds are not needed.
            if (u == 1) break;
            done[u] = true;
            for (int v = 0; v < nodes.Count; v++)
            {
                if (done[v]) continue;
                float d = dist[u] + Vector2.Distance(nodes[u], nodes[v]);
                // The cheap length test comes first, so the costly sampling runs only for links
                // that would improve the distance.
                if (d < dist[v] && SegmentOnMesh(mesh, nodes[u], nodes[v])) dist[v] = d;
            }
        }
        return dist[1];
    }
}
