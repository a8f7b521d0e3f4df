namespace Tarnholt.Tools.Sectors;

internal static class Program
{
    private static int Main()
    {
        Console.WriteLine($"{ZonePlan.Characters.Length} sectors planned.");
        return 0;
    }
}
