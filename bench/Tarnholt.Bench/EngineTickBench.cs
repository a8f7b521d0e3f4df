using BenchmarkDotNet.Attributes;
using Tarnholt.Engine;
using Tarnholt.Game.Templates;

namespace Tarnholt.Bench;

/// <summary>Ticks per second of the headless engine on a sector scene.</summary>
[MemoryDiagnoser]
public class EngineTickBench
{
    private HeadlessHost host = null!;

    [GlobalSetup]
    public void Setup()
    {
        var dir = Path.Combine(Path.GetTempPath(), "tarnholt-bench");
        host = new HeadlessHost(seed: 1, dataFolder: dir, configure: GameScenes.Register, firstScene: GameScenes.SceneOfSector(1));
    }

    [Benchmark]
    public void SixtyTicks() => host.Step(60);
}
