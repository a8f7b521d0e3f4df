using System.Numerics;

namespace Tarnholt.Engine;

/// <summary>
/// The sounds of the running engine. Voices advance in real time (a paused game still sounds), end when a
/// clip that does not loop has played out, and take their loudness from the master volume, their source
/// and, for positional sources, the distance from the listener. The window's player plays what it finds
/// here; headless, this state is all there is.
/// </summary>
public sealed class AudioSystem : IEngineSystem
{
    public const int SystemOrder = 950;

    private readonly List<AudioVoice> voices = new();
    private float masterVolume = 1f;
    private long nextId;

    public int Order => SystemOrder;

    public float MasterVolume
    {
        get => masterVolume;
        set
        {
            masterVolume = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
            Refresh();
        }
    }

    /// <summary>Half the width, in world units, over which a positional sound pans from centre to one side.</summary>
    public float PanWidth { get; set; } = 8f;

    /// <summary>The voices now sounding or paused, oldest first.</summary>
    public IReadOnlyList<AudioVoice> Voices => voices;

    public static AudioSystem Get() => EngineRuntime.Current.GetService(static () => new AudioSystem());

    public static AudioSystem? Find() => EngineRuntime.HasCurrent ? EngineRuntime.Current.FindService<AudioSystem>() : null;

    /// <summary>Plays a clip with no source: an interface sound, centred.</summary>
    public AudioVoice? PlayOneShot(AudioClip? clip, float volume = 1f) => clip is null ? null : Start(clip, null, Math.Max(0f, volume), false, true);

    internal AudioVoice Start(AudioClip clip, AudioSource? source, float scale, bool loop, bool oneShot)
    {
        var v = new AudioVoice(++nextId, clip, source, scale, loop, oneShot);
        voices.Add(v);
        Refresh(v, Listener());
        if (clip.Frames == 0 && !loop) v.Ended = true;
        return v;
    }

    internal void End(AudioVoice v)
    {
        v.Ended = true;
        voices.Remove(v);
    }

    internal void EndAll(AudioSource source)
    {
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            if (!ReferenceEquals(voices[i].Source, source)) continue;
            voices[i].Ended = true;
            voices.RemoveAt(i);
        }
    }

    internal void SetPaused(AudioSource source, bool paused)
    {
        foreach (var v in voices) if (ReferenceEquals(v.Source, source)) v.Paused = paused;
    }

    /// <summary>Ends every voice (a scene change keeps only the sounds of objects that live across it).</summary>
    public void StopAll()
    {
        foreach (var v in voices) v.Ended = true;
        voices.Clear();
    }

    void IEngineSystem.AfterUpdate() => Advance(GameTime.RealDeltaTime);

    void IEngineSystem.OnSceneUnloaded()
    {
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            var s = voices[i].Source;
            if (s is null || s) continue;
            voices[i].Ended = true;
            voices.RemoveAt(i);
        }
    }

    /// <summary>Moves every voice on by real seconds and works out its loudness and pan.</summary>
    public void Advance(float seconds)
    {
        if (voices.Count == 0) return;
        var listener = Listener();
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            var v = voices[i];
            if (v.Source is { } s && (!s || !s.IsActiveAndEnabled))
            {
                v.Ended = true;
                voices.RemoveAt(i);
                continue;
            }
            if (!v.Paused && seconds > 0)
            {
                float length = v.Clip.Length;
                float pos = v.Position + seconds;
                if (pos >= length)
                {
                    if (!v.Loop || length <= 0)
                    {
                        v.Position = length;
                        v.Ended = true;
                        voices.RemoveAt(i);
                        continue;
                    }
                    pos %= length;
                }
                v.Position = pos;
            }
            Refresh(v, listener);
        }
    }

    private void Refresh()
    {
        var listener = Listener();
        foreach (var v in voices) Refresh(v, listener);
    }

    private void Refresh(AudioVoice v, Vector2? listener)
    {
        var s = v.Source;
        float gain = masterVolume * v.VolumeScale;
        float pan = 0f;
        if (s is not null)
        {
            gain *= s.Mute ? 0f : s.Volume;
            if (s.Loop != v.Loop && !v.IsOneShot) v.Loop = s.Loop;
            if (s.Positional && listener is Vector2 at)
            {
                var d = s.Position2 - at;
                gain *= Math.Clamp(1f - d.Length() / MathF.Max(0.001f, s.MaxDistance), 0f, 1f);
                pan = Math.Clamp(d.X / MathF.Max(0.001f, PanWidth), -1f, 1f);
            }
        }
        v.Gain = Math.Clamp(gain, 0f, 1f);
        v.Pan = pan;
    }

    private static Vector2? Listener()
    {
        var l = EngineRuntime.Current.FindFirst<AudioListener>();
        return l is not null && l.IsActiveAndEnabled ? l.Owner.Position2 : null;
    }
}
