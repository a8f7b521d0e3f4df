using Tarnholt.Engine;
using Tarnholt.Game.Testing;

namespace Tarnholt.Bench;

/// <summary>
/// Prints a hash of every object's world place and shown state every 600 ticks of the busy sector, so that a
/// change meant only to make the tick faster can be shown to leave the simulation bit for bit the same: run it
/// before and after and compare the lines.
/// </summary>
public static class Digest
{
    public static int Run(int ticks = 6000)
    {
        var d = BusySector.Start();
        var rt = EngineRuntime.Current;
        for (int k = 0; k < ticks / 600; k++)
        {
            d.Step(600);
            long h = 17;
            int n = 0;
            foreach (var r in rt.Roots) Add(r, ref h, ref n);
            Console.WriteLine($"digest {k} {n} {h:X}");
        }
        return 0;
    }

    private static void Add(SceneObject o, ref long h, ref int n)
    {
        n++;
        var p = o.Position;
        h = h * 31 + BitConverter.SingleToInt32Bits(p.X);
        h = h * 31 + BitConverter.SingleToInt32Bits(p.Y);
        h = h * 31 + (o.ActiveInHierarchy ? 1 : 0);
        foreach (var c in o.Children) Add(c, ref h, ref n);
    }
}
