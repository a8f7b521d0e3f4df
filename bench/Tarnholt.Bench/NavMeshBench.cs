/*
 * Times the navigation mesh by itself, with no host or agents. Setup builds one mesh and a fixed
 * list of point pairs from seeded generators; the two query benchmarks walk that list, while the
 * build benchmark makes a new mesh from the same outlines.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Tarnholt.Engine;
using Tarnholt.Engine.Tests.Navigation;

namespace Tarnholt.Bench;

/// <summary>Path searches, nearest-point queries and the mesh build on a 60 × 40 unit field with 100 obstacles.</summary>
[MemoryDiagnoser]
public class NavMeshBench
{
    /// <summary>
    /// Also the divisor for the reported time, so it must equal the number of pairs each query
    /// benchmark walks.
    /// </summary>
    private const int Queries = 1000;
    private Vector2[][] walkable = null!, obstacles = null!;
    private NavMesh mesh = null!;
    private readonly List<(Vector2 From, Vector2 To)> pairs = new();
    private readonly NavPath path = new();

    [GlobalSetup]
    public void Setup()
    {
        (walkable, obstacles) = NavMaps.Field(11, 60, 40, 100);
        mesh = new NavMesh(walkable, obstacles);
        var rng = new GameRandom(5);
        // Pairs with an end off the mesh are drawn again, so each search starts and ends on
        // walkable ground.
        while (pairs.Count < Queries)
        {
            var a = new Vector2(rng.Range(0f, 60f), rng.Range(0f, 40f));
            var b = new Vector2(rng.Range(0f, 60f), rng.Range(0f, 40f));
            if (mesh.Contains(a) && mesh.Contains(b)) pairs.Add((a, b));
        }
    }

    /// <summary>One search between two random points of the field; searches per second = 1 / this time.</summary>
    [Benchmark(OperationsPerInvoke = Queries)]
    public int PathSearch()
    {
        int corners = 0;
        foreach (var (a, b) in pairs)
        {
            mesh.TryFindPath(a, b, path);
            corners += path.Corners.Count;
        }
        return corners;
    }

    [Benchmark(OperationsPerInvoke = Queries)]
    public int NearestPointWithinOne()
    {
        int found = 0;
        foreach (var (a, b) in pairs)
        {
            // Only the ends were checked, so the midpoint may lie in an obstacle: (10, 10) and
            // (20, 30) ask about (15, 20).
            if (mesh.TryNearestPoint((a + b) * 0.5f, 1f, out _)) found++;
        }
        return found;
    }

    [Benchmark]
    public int BuildMesh() => new NavMesh(walkable, obstacles).Cells.Count;
}
