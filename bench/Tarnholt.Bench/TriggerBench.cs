/*
 * Measures a host step while many small colliders drift through fixed triggers. Setup scatters
 * both over the map from a seeded generator and gives each body a constant velocity; Tick moves
 * the bodies by hand, then steps the host.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Tarnholt.Engine;

namespace Tarnholt.Bench;

/// <summary>One tick of the trigger contact pass with 500 moving bodies and 200 triggers on a 60 × 40 map.</summary>
[MemoryDiagnoser]
public class TriggerBench
{
    private HeadlessHost host = null!;
    private readonly List<(SceneObject Body, Vector2 Velocity)> movers = new();

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost(seed: 1, dataFolder: Path.Combine(Path.GetTempPath(), "tarnholt-bench"));
        var rng = new GameRandom(9);
        for (int i = 0; i < 200; i++)
        {
            var t = new SceneObject("Trigger") { LocalPosition = new Vector3(rng.Range(0f, 60f), rng.Range(0f, 40f), 0) };
            var c = t.AddComponent<CircleCollider2D>();
            c.IsTrigger = true;
            c.Radius = rng.Range(0.5f, 1.5f);
        }
        for (int i = 0; i < 500; i++)
        {
            var b = new SceneObject("Body") { LocalPosition = new Vector3(rng.Range(0f, 60f), rng.Range(0f, 40f), 0) };
            b.AddComponent<CircleCollider2D>().Radius = 0.2f;
            movers.Add((b, new Vector2(rng.Range(-3f, 3f), rng.Range(-3f, 3f))));
        }
        // One step before timing keeps the first pass over the new objects out of the figures.
        host.Step();
    }

    [Benchmark]
    public void Tick()
    {
        foreach (var (body, v) in movers)
        {
            var p = body.LocalPosition + new Vector3(v * GameClock.TickSeconds, 0);
            // Wrap round the map so the crowd keeps its density.
            body.LocalPosition = new Vector3((p.X + 60f) % 60f, (p.Y + 40f) % 40f, 0);
        }
        host.Step();
    }
}
