using System.Diagnostics;
using System.Runtime;
using Tarnholt.Game.Testing;

namespace Tarnholt.Bench;

/// <summary>
/// Times the busy sector over many ticks on one thread, outside BenchmarkDotNet: ticks per second, bytes
/// allocated per tick once the fights are under way, collections and the process's peak memory.
/// </summary>
public static class WorldSoak
{
    /// <summary>
    /// Most bytes a tick may allocate once the fights are under way. Allocation does not depend on how busy
    /// the machine is, so CI can hold the world to it where it could not hold it to a speed.
    /// </summary>
    public const double MaxBytesPerTick = 16;

    public static int Run(bool isShort, bool sampleAllocations = false, bool withPointer = false)
    {
        int warm = isShort ? 600 : 3600;
        int measured = isShort ? 6000 : 60 * 60 * 10;
        WarmCode(isShort, withPointer);
        var d = Start(withPointer);
        d.Step(warm);
        int fighting = BusySector.Fighting(d);
        using var sampler = sampleAllocations ? new AllocationSampler() : null;
        sampler?.Start();
        int gen0 = GC.CollectionCount(0);
        long before = GC.GetAllocatedBytesForCurrentThread();
        double? cpu0 = ThreadClock.Seconds();
        var sw = Stopwatch.StartNew();
        d.Step(measured);
        sw.Stop();
        double? cpu = ThreadClock.Seconds() - cpu0;
        sampler?.Stop();
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        int collections = GC.CollectionCount(0) - gen0;
        double tps = measured / sw.Elapsed.TotalSeconds;
        long peak = Process.GetCurrentProcess().PeakWorkingSet64;
        Console.WriteLine($"sector {BusySector.BusiestSectorId():00}, {fighting} of 60 bodies fighting after warm-up");
        Console.WriteLine(withPointer ? "the pointer over the middle of the map: the hit test runs every tick" : "no pointer: no hit test (--pointer adds one)");
        Console.WriteLine($"{measured} ticks in {sw.Elapsed.TotalMilliseconds:F0} ms: {tps:F0} ticks/s ({1e6 / tps:F1} us a tick)");
        if (cpu is double c) Console.WriteLine($"on the thread's own CPU time ({c * 1000:F0} ms): {measured / c:F0} ticks/s ({c * 1e6 / measured:F1} us a tick)");
        double perTick = (double)allocated / measured;
        Console.WriteLine($"allocated {allocated} bytes: {perTick:F1} bytes a tick (at most {MaxBytesPerTick}), {collections} gen-0 collections");
        sampler?.Print();
        Console.WriteLine($"peak working set {peak / (1024 * 1024)} MB");
        bool ok = fighting >= 40;
        if (!ok) Console.WriteLine("too few bodies fighting: the benchmark does not measure combat");
        bool lean = perTick <= MaxBytesPerTick;
        if (!lean) Console.WriteLine($"a tick allocates more than {MaxBytesPerTick} bytes: run with --alloc to see what");
        return ok && lean ? 0 : 1;
    }

    /// <summary>
    /// Plays a busy sector of its own until the runtime has stopped compiling, so that the measured run is
    /// the steady state a player reaches after the first seconds of a fight. The tick's code starts out
    /// unoptimised and is recompiled in the background once called often enough; on one core that takes
    /// some ten seconds of play, so without this a run pinned to a core measured mostly unoptimised code
    /// (about a fifth of the speed). The measured run then starts afresh, and plays the very same ticks.
    /// </summary>
    // Without a pointer the headless world runs no hit test (nothing points at it); with one over the middle of the
    // map every tick searches the interface and the colliders under it, as in a window with the mouse on the map.
    private static ScenarioDriver Start(bool withPointer)
    {
        var d = BusySector.Start();
        if (withPointer) d.Host.Input.MovePointer(d.Runtime.Input.ScreenSize / 2);
        return d;
    }

    private static void WarmCode(bool isShort, bool withPointer)
    {
        const int Chunk = 600;
        // Well before the fights of the scenario come to an end, so that warming runs the code of combat.
        const int ScenarioTicks = 30_000;
        var quietFor = TimeSpan.FromMilliseconds(isShort ? 300 : 1000);
        var limit = TimeSpan.FromSeconds(isShort ? 20 : 60);
        var sw = Stopwatch.StartNew();
        var lastCompile = TimeSpan.Zero;
        long compiled = JitInfo.GetCompiledMethodCount();
        int ticks = 0, played = 0;
        var d = Start(withPointer);
        while (sw.Elapsed < limit)
        {
            if (ticks >= ScenarioTicks)
            {
                d = Start(withPointer);
                ticks = 0;
            }
            d.Step(Chunk);
            ticks += Chunk;
            played += Chunk;
            long now = JitInfo.GetCompiledMethodCount();
            if (now != compiled) (compiled, lastCompile) = (now, sw.Elapsed);
            else if (played >= 6 * Chunk && sw.Elapsed - lastCompile >= quietFor) break;
        }
        Console.WriteLine($"code warmed over {played} ticks in {sw.Elapsed.TotalSeconds:F1} s ({compiled} methods compiled)");
    }
}
