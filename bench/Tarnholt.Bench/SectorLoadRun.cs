using System.Diagnostics;
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.Templates;
using Tarnholt.Game.World;

namespace Tarnholt.Bench;

/// <summary>
/// Times sector changes of a real campaign through the loading screen, tick by tick, on the headless host: the
/// longest tick while a sector loads (the frame a player would wait for) and how many ticks the change takes,
/// with the loading bar's value after each. The first arrival runs with everything still to compile, as a
/// player's first journey of a session does; the later ones show the load itself.
/// </summary>
public static class SectorLoadRun
{
    /// <summary>The longest a tick of a load may take to keep a 30 frames a second floor.</summary>
    public const double FrameBudgetMs = 33.3;

    private const double FrameMs = 1000.0 / 60;

    // A new campaign's first sector, then the busiest sector, then back: every arrival builds a full scene.
    private static readonly int[] Journey = [1, 14, 1, 14];

    public static int Run(bool isShort)
    {
        var data = Path.Combine(Path.GetTempPath(), "tarnholt-bench", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(data);
        try
        {
            var host = new HeadlessHost(new HostSetup
            {
                Seed = 5,
                DataFolder = data,
                Configure = GameScenes.Register,
                FirstScene = GameScenes.MenuScene,
            });
            host.Step(2);
            var dm = DataManager.instance ?? throw new InvalidOperationException("the menu made no data manager");
            dm.data = new savedata_class { isNewgame = 1, gameModeId = 0, actorGroupId = 1, lastSectorId = Journey[0] };
            var worst = 0.0;
            bool barsMoved = true;
            var legs = isShort ? Journey[..2] : Journey;
            for (int i = 0; i < legs.Length; i++)
            {
                var leg = Load(host, dm, legs[i]);
                bool rising = leg.Bar.Count > 2 && leg.Bar.Zip(leg.Bar.Skip(1)).All(p => p.Second > p.First) && leg.Bar[^1] == 1f;
                barsMoved &= rising;
                Console.WriteLine($"{(i == 0 ? "first arrival" : "arrival"),-14} sector {legs[i]:00}: {leg.Ticks} ticks, longest {leg.LongestMs:F1} ms (tick {leg.LongestAt}); " +
                    $"the bar took {leg.Bar.Count} values{(rising ? ", rising to the end" : ", NOT rising steadily to the end")}");
                if (i > 0) worst = Math.Max(worst, leg.LongestMs);
                host.Step(60);
            }
            Console.WriteLine($"longest tick of a load after the first: {worst:F1} ms (budget {FrameBudgetMs} ms)");
            return barsMoved ? 0 : 1;
        }
        finally
        {
            try { Directory.Delete(data, recursive: true); }
            catch (IOException) { }
        }
    }

    private static (int Ticks, double LongestMs, int LongestAt, List<float> Bar) Load(HeadlessHost host, DataManager dm, int sector)
    {
        dm.ToSector(sector);
        var bar = new List<float>();
        var over = new List<string>();
        double longest = 0;
        int longestAt = 0, ticks = 0;
        var sw = new Stopwatch();
        while (host.Runtime.FindFirst<SceneChanger>(includeInactive: true) is { } screen)
        {
            if (ticks > 60 * 60) throw new InvalidOperationException($"sector {sector} did not load within a minute");
            sw.Restart();
            host.Step();
            sw.Stop();
            ticks++;
            // A window draws at 60 frames a second: a tick waits for its frame, as the loading screen's worker does not.
            var rest = FrameMs - sw.Elapsed.TotalMilliseconds;
            if (rest > 0) Thread.Sleep(TimeSpan.FromMilliseconds(rest));
            if (sw.Elapsed.TotalMilliseconds > FrameBudgetMs) over.Add($"tick {ticks} {sw.Elapsed.TotalMilliseconds:F0} ms");
            if (sw.Elapsed.TotalMilliseconds > longest) (longest, longestAt) = (sw.Elapsed.TotalMilliseconds, ticks);
            if (screen.filler is { } f && (bar.Count == 0 || bar[^1] != f.FillAmount)) bar.Add(f.FillAmount);
        }
        if (host.Runtime.Scenes.ActiveScene != GameScenes.SceneOfSector(sector) || Manager.instance is null)
            throw new InvalidOperationException($"sector {sector} did not come in");
        if (over.Count > 0) Console.WriteLine($"  over {FrameBudgetMs} ms: {string.Join(", ", over)}");
        return (ticks, longest, longestAt, bar);
    }
}
