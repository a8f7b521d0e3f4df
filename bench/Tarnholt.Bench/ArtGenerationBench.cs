using BenchmarkDotNet.Attributes;
using Tarnholt.Engine;
using Tarnholt.Game.Art;

namespace Tarnholt.Bench;

/// <summary>
/// What making the art costs: painting every picture, registering everything at start (sounds render
/// later, on first use), rendering one voice set as a squad's first appearance does, and one music track.
/// </summary>
[MemoryDiagnoser]
public class ArtGenerationBench
{
    [Benchmark]
    public int PaintEveryPicture()
    {
        int pixels = 0;
        foreach (var e in ArtLibrary.Entries()) pixels += e.Paint().Width;
        return pixels;
    }

    [Benchmark]
    public void RegisterAllAtStart() => SoundLibrary.RegisterAll(new ResourceStore(Path.GetTempPath()));

    [Benchmark]
    public int RenderOneVoiceSet()
    {
        int n = 0;
        foreach (var kind in SoundPaths.VoiceKinds)
            for (int i = 0; i < VoiceSounds.ClipsPerKind; i++) n += VoiceSounds.Line(3, kind, i).Render().Length;
        return n;
    }

    [Benchmark]
    public int RenderOneMusicTrack() => MusicSounds.Track(4).Render().Length;

    [Benchmark]
    public long RenderEverySound()
    {
        long n = 0;
        foreach (var r in SoundLibrary.Recipes()) n += r.Render().Length;
        return n;
    }
}
