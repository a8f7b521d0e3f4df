/*
 * Measures path following and path searching together under a steady load. Setup lays the mesh,
 * places the agents on it and gives each a first destination; Tick then redirects one tenth of
 * them and steps the host. Seeded generators make the run repeatable.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Tarnholt.Engine;
using Tarnholt.Engine.Tests.Navigation;

namespace Tarnholt.Bench;

/// <summary>
/// One tick of 60 walking agents on the 60 × 40 field with 100 obstacles, each sent somewhere new every
/// tenth tick (six fresh paths a tick), with separation on.
/// </summary>
[MemoryDiagnoser]
public class NavAgentBench
{
    private HeadlessHost host = null!;
    private readonly List<NavAgent> agents = new();
    private readonly GameRandom rng = new(21);
    private int tick;

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost(seed: 1, dataFolder: Path.Combine(Path.GetTempPath(), "tarnholt-bench"));
        var (walkable, obstacles) = NavMaps.Field(11, 60, 40, 100);
        NavWorld.Get().Mesh = new NavMesh(walkable, obstacles);
        for (int i = 0; i < 60; i++)
        {
            // A random point may fall inside an obstacle, so the agent starts at the nearest mesh
            // point within 5 units.
            NavWorld.TryNearestPoint(RandomPoint(), 5f, out var at);
            var o = new SceneObject("Agent") { LocalPosition = new Vector3(at, 0) };
            var a = o.AddComponent<NavAgent>();
            a.Speed = 2f;
            a.Radius = 0.2f;
            agents.Add(a);
            a.SetDestination(RandomPoint());
        }
        host.Step();
    }

    private Vector2 RandomPoint() => new(rng.Range(1f, 59f), rng.Range(1f, 39f));

    [Benchmark]
    public void Tick()
    {
        tick++;
        // Tick 13 starts at index 3 and redirects agents 3, 13, 23, 33, 43 and 53.
        for (int i = tick % 10; i < agents.Count; i += 10) agents[i].SetDestination(RandomPoint());
        host.Step();
    }
}
