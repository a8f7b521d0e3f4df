using Tarnholt.Engine;
using Tarnholt.Game.Testing;
using Tarnholt.Game.World;

namespace Tarnholt.Bench;

/// <summary>
/// Prints a hash of every object's world place, shown state and (for fighting bodies) health every 600 ticks of
/// the busy sector, and compares the lines with those recorded below, so that a change meant only to make the
/// tick faster is shown to leave the simulation bit for bit the same. A change that is meant to alter the game
/// records the new lines with it.
/// </summary>
public static class Digest
{
    private const int Every = 600;

    /// <summary>The lines of the busy sector as the game plays it now, seed 1.</summary>
    private static readonly string[] Recorded =
    [
        "digest 0 547 21034037AA24B2AB",
        "digest 1 547 DA7F17F7CD63EEF6",
        "digest 2 547 BA12715CABE6EA5B",
        "digest 3 547 6D5A6D224F71E07D",
        "digest 4 547 F7AC140B6B93C50D",
        "digest 5 548 8C297617DF47956F",
        "digest 6 548 FA274F989D9938B9",
        "digest 7 557 72BC3BC4CB4526D0",
        "digest 8 565 4D08ABF1F56852BA",
        "digest 9 565 845AD876B7712F68",
    ];

    public static int Run(int ticks = 6000)
    {
        var d = BusySector.Start();
        var rt = EngineRuntime.Current;
        var lines = new List<string>();
        for (int k = 0; k < ticks / Every; k++)
        {
            d.Step(Every);
            long h = 17;
            int n = 0;
            foreach (var r in rt.Roots) Add(r, ref h, ref n);
            h = h * 31 + rt.CallbackExceptions;
            string line = $"digest {k} {n} {h:X}";
            Console.WriteLine(line);
            lines.Add(line);
        }
        int differs = FirstDifference(lines);
        if (differs < 0)
        {
            Console.WriteLine("the same as the recorded lines: the simulation is unchanged");
            return 0;
        }
        Console.WriteLine(differs < Recorded.Length
            ? $"differs from the recorded line {differs}: \"{Recorded[differs]}\""
            : $"the recorded lines end before line {differs}");
        return 1;
    }

    private static int FirstDifference(List<string> lines)
    {
        for (int i = 0; i < lines.Count; i++)
        {
            if (i >= Recorded.Length || lines[i] != Recorded[i]) return i;
        }
        return lines.Count == Recorded.Length ? -1 : lines.Count;
    }

    private static void Add(SceneObject o, ref long h, ref int n)
    {
        n++;
        var p = o.Position;
        h = h * 31 + BitConverter.SingleToInt32Bits(p.X);
        h = h * 31 + BitConverter.SingleToInt32Bits(p.Y);
        h = h * 31 + (o.ActiveInHierarchy ? 1 : 0);
        if (o.GetComponent<BodyScript>() is { } body) h = h * 31 + body.health;
        foreach (var c in o.Children) Add(c, ref h, ref n);
    }
}
