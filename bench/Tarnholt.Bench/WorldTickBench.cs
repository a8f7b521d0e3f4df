using BenchmarkDotNet.Attributes;
using Tarnholt.Game.Testing;

namespace Tarnholt.Bench;

/// <summary>One tick of the headless world on the busiest sector with 60 bodies in combat.</summary>
[MemoryDiagnoser]
public class WorldTickBench
{
    private ScenarioDriver driver = null!;

    [GlobalSetup]
    public void Setup()
    {
        driver = BusySector.Start();
        // Warm into the steady state: fights joined, tracer pool grown to what the fights need.
        driver.Step(60 * 10);
    }

    [Benchmark]
    public void OneTick() => driver.Step();
}
