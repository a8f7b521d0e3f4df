using System.Numerics;
using BenchmarkDotNet.Attributes;
using Tarnholt.Engine;

namespace Tarnholt.Bench;

/// <summary>Cost of the interface on a busy screen: a tick of layout and pointer events, and one frame's draw calls.</summary>
[MemoryDiagnoser]
public class InterfaceBench
{
    private HeadlessHost host = null!;
    private int step;

    [GlobalSetup]
    public void Setup()
    {
        var dir = Path.Combine(Path.GetTempPath(), "tarnholt-bench-ui");
        host = new HeadlessHost(seed: 1, dataFolder: dir);
        host.Input.ScreenSize = new Vector2(1920, 1080);
        WidgetGallery.Build();
        host.Step(2);
    }

    [Benchmark]
    public void TickWithMovingPointer()
    {
        step = (step + 37) % 1900;
        host.Input.MovePointer(new Vector2(step, 540));
        host.Step();
    }

    [Benchmark]
    public int RecordFrame() => UiRecording.Record(host.Runtime).Calls.Count;
}
