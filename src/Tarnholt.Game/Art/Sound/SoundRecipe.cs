using Tarnholt.Engine;

namespace Tarnholt.Game.Art;

/// <summary>
/// One sound of the library: its resource path, its length, the peak it is scaled to and how it is made.
/// The clip renders on first use, so registering every recipe at start costs next to nothing.
/// </summary>
public sealed record SoundRecipe(string Path, float Seconds, float Peak, Action<Wave> Paint)
{
    public AudioClip ToClip() => new(Path, Wave.Rate, Wave.SamplesFor(Seconds), Render);

    public short[] Render()
    {
        var w = new Wave(Seconds);
        Paint(w);
        return w.Finish(Peak);
    }
}
