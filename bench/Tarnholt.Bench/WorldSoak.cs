using System.Diagnostics;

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

    public static int Run(bool isShort, bool sampleAllocations = false)
    {
        int warm = isShort ? 600 : 3600;
        int measured = isShort ? 6000 : 60 * 60 * 10;
        var d = BusySector.Start();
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
}
