using System.Diagnostics;

namespace Tarnholt.Bench;

/// <summary>
/// The save benchmark's reads taken in turn, round after round, each batch after a full collection, so that a
/// busy shared machine slows all three alike and each pays for its own garbage. Prints each read's median
/// time and its median ratio to the formatter's read of the same round.
/// </summary>
public static class SaveRatio
{
    private const int Batch = 16;

    public static int Run(bool isShort)
    {
        var bench = new SaveBench();
        bench.Setup();
        (string Name, Func<object> Read)[] reads =
        [
            ("FormatterRead", bench.FormatterRead), ("NrbfRead", bench.NrbfRead), ("PlatformDecodeOnly", bench.PlatformDecodeOnly),
        ];
        var rounds = isShort ? 10 : 150;
        foreach (var (_, read) in reads)
            for (var i = 0; i < 100; i++) read();
        var times = reads.Select(_ => new List<double>()).ToArray();
        var ratios = reads.Select(_ => new List<double>()).ToArray();
        for (var round = 0; round < rounds; round++)
        {
            for (var k = 0; k < reads.Length; k++) times[k].Add(TimeBatch(reads[k].Read));
            for (var k = 0; k < reads.Length; k++) ratios[k].Add(times[k][^1] / times[0][^1]);
        }
        Console.WriteLine($"Save reads, {rounds} rounds of {Batch}, load average {LoadAverage()}");
        for (var k = 0; k < reads.Length; k++)
            Console.WriteLine($"{reads[k].Name,-20} median {Median(times[k]):F3} ms   ratio to the formatter's read: median {Median(ratios[k]):F2}");
        return 0;
    }

    private static double TimeBatch(Func<object> read)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        var clock = Stopwatch.StartNew();
        for (var i = 0; i < Batch; i++) read();
        return clock.Elapsed.TotalMilliseconds / Batch;
    }

    private static double Median(List<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted[sorted.Count / 2];
    }

    private static string LoadAverage() =>
        File.Exists("/proc/loadavg") ? string.Join(' ', File.ReadAllText("/proc/loadavg").Split(' ').Take(3)) : "unknown";
}
