using System.Numerics;

namespace Tarnholt.Engine;

/// <summary>
/// Plays clips from its object: one main clip (play, pause, resume, stop, loop) and any number of
/// one-shots over it. Switching the source off or removing its object stops everything it plays.
/// </summary>
public sealed class AudioSource : Component
{
    private float volume = 1f;
    internal AudioVoice? main;

    public AudioClip? Clip { get; set; }

    public float Volume
    {
        get => volume;
        set => volume = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    public bool Loop { get; set; }
    public bool Mute { get; set; }
    public bool PlayOnAwake { get; set; }

    /// <summary>When set, the sound pans with the source's place beside the listener and fades with distance.</summary>
    public bool Positional { get; set; }

    /// <summary>Distance at which a positional sound has faded out.</summary>
    public float MaxDistance { get; set; } = 20f;

    public bool IsPlaying => main is { Ended: false, Paused: false };

    public bool IsPaused => main is { Ended: false, Paused: true };

    /// <summary>Seconds into the main clip.</summary>
    public float Time => main is { Ended: false } ? main.Position : 0f;

    public Vector2 Position2 => Owner.Position2;

    protected internal override void Start()
    {
        if (PlayOnAwake && Clip is not null && main is null) Play();
    }

    /// <summary>Plays the main clip from its start, ending what it played before.</summary>
    public void Play()
    {
        var audio = AudioSystem.Get();
        if (main is not null) audio.End(main);
        main = null;
        if (Clip is null || !IsActiveAndEnabled) return;
        main = audio.Start(Clip, this, 1f, Loop, false);
    }

    /// <summary>Plays a clip once over whatever else plays, at the source's volume times the scale.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (clip is null || !IsActiveAndEnabled) return;
        AudioSystem.Get().Start(clip, this, Math.Clamp(volumeScale, 0f, float.MaxValue), false, true);
    }

    public void Pause() => AudioSystem.Find()?.SetPaused(this, true);

    public void Resume() => AudioSystem.Find()?.SetPaused(this, false);

    /// <summary>Ends the main clip and the one-shots of this source.</summary>
    public void Stop()
    {
        AudioSystem.Find()?.EndAll(this);
        main = null;
    }

    protected internal override void OnDisable() => Stop();
}
