using System.Diagnostics;
using System.Globalization;
using Tarnholt.Game.Testing;

namespace Tarnholt.Bench;

/// <summary>
/// The long campaign soak: game days of a seeded random player on the real scenes, checked after every tick
/// and saved and loaded back every game hour. Prints what was played, the faults and the ticks per second.
/// </summary>
public static class CampaignSoakRun
{
    public static int Run(string[] args)
    {
        double days = Number(args, "--days", 10);
        int seed = (int)Number(args, "--seed", 1);
        int group = (int)Number(args, "--group", 1);
        int sector = (int)Number(args, "--sector", 1);
        var folder = Path.Combine(Path.GetTempPath(), "tarnholt-soak", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            var soak = new CampaignSoak(new SoakOptions { Seed = seed, Days = days, PlayerGroup = group, StartSector = sector, DataFolder = folder });
            var sw = Stopwatch.StartNew();
            var faults = soak.Run();
            sw.Stop();
            var c = soak.Counts;
            long ticks = c.GameTicks + c.LoadingTicks;
            Console.WriteLine($"seed {seed}, group {group}, sector {sector}, {days.ToString(CultureInfo.InvariantCulture)} game days");
            Console.WriteLine(c);
            Console.WriteLine($"{ticks} ticks in {sw.Elapsed.TotalSeconds:F1} s: {ticks / sw.Elapsed.TotalSeconds:F0} ticks/s, with the checks, saves and reloads");
            Console.WriteLine($"{faults.Count} faults");
            foreach (var f in faults) Console.WriteLine("  " + f);
            return faults.Count == 0 ? 0 : 1;
        }
        finally
        {
            try { Directory.Delete(folder, recursive: true); }
            catch (IOException) { }
        }
    }

    private static double Number(string[] args, string name, double fallback)
    {
        int i = Array.IndexOf(args, name);
        return i >= 0 && i + 1 < args.Length && double.TryParse(args[i + 1], NumberStyles.Float, CultureInfo.InvariantCulture, out var v) ? v : fallback;
    }
}
