namespace Tarnholt.Engine;

/// <summary>
/// One sound being played: a source's clip or a one-shot. The audio system moves its position on in real
/// time; the backend plays each voice it sees and drops the device sound when the voice ends.
/// </summary>
public sealed class AudioVoice
{
    internal AudioVoice(long id, AudioClip clip, AudioSource? source, float volumeScale, bool loop, bool oneShot)
    {
        Id = id;
        Clip = clip;
        Source = source;
        VolumeScale = volumeScale;
        Loop = loop;
        IsOneShot = oneShot;
    }

    public long Id { get; }
    public AudioClip Clip { get; }
    public AudioSource? Source { get; }
    public float VolumeScale { get; }
    public bool IsOneShot { get; }
    public bool Loop { get; internal set; }
    public bool Paused { get; internal set; }
    public bool Ended { get; internal set; }

    /// <summary>Seconds played, within one pass of a looping clip.</summary>
    public float Position { get; internal set; }

    /// <summary>Loudness 0..1 now: master × source volume × the one-shot's scale × distance fall-off.</summary>
    public float Gain { get; internal set; }

    /// <summary>Left -1 to right 1, from where the source stands beside the listener.</summary>
    public float Pan { get; internal set; }
}
