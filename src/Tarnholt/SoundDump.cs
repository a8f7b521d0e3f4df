using Tarnholt.Engine;
using Tarnholt.Game.Art;

namespace Tarnholt;

/// <summary>Writes every made sound as a WAV file under a folder, named by its path, to listen to them.</summary>
internal static class SoundDump
{
    public static int Write(string folder)
    {
        int count = 0;
        foreach (var recipe in SoundLibrary.Recipes())
        {
            var file = Path.Combine(folder, recipe.Path.Replace('/', Path.DirectorySeparatorChar) + ".wav");
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            WavWriter.WriteFile(file, recipe.ToClip());
            count++;
        }
        Console.WriteLine($"Wrote {count} sounds under {folder}.");
        return 0;
    }
}
