using System.Diagnostics;

namespace Tarnholt.Bench;

/// <summary>
/// Times the busy sector over many ticks on one thread, outside BenchmarkDotNet: ticks per second, bytes
/// allocated per tick once the fights are under way, collections and the process's peak memory.
/// </summary>
public static class WorldSoak
{
    public static int Run(bool isShort)
    {
        int warm = isShort ? 600 : 3600;
        int measured = isShort ? 6000 : 60 * 60 * 10;
        var d = BusySector.Start();
        d.Step(warm);
        int fighting = BusySector.Fighting(d);
        int gen0 = GC.CollectionCount(0);
        long before = GC.GetAllocatedBytesForCurrentThread();
        var sw = Stopwatch.StartNew();
        d.Step(measured);
        sw.Stop();
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        int collections = GC.CollectionCount(0) - gen0;
        double tps = measured / sw.Elapsed.TotalSeconds;
        long peak = Process.GetCurrentProcess().PeakWorkingSet64;
        Console.WriteLine($"sector {BusySector.BusiestSectorId():00}, {fighting} of 60 bodies fighting after warm-up");
        Console.WriteLine($"{measured} ticks in {sw.Elapsed.TotalMilliseconds:F0} ms: {tps:F0} ticks/s ({1e6 / tps:F1} us a tick)");
        Console.WriteLine($"allocated {allocated} bytes: {(double)allocated / measured:F1} bytes a tick, {collections} gen-0 collections");
        Console.WriteLine($"peak working set {peak / (1024 * 1024)} MB");
        bool ok = fighting >= 40;
        if (!ok) Console.WriteLine("too few bodies fighting: the benchmark does not measure combat");
        return ok ? 0 : 1;
    }
}
