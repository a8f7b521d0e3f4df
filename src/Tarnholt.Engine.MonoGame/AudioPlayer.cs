using System.Runtime.CompilerServices;
using Microsoft.Xna.Framework.Audio;

namespace Tarnholt.Engine.MonoGame;

/// <summary>
/// Plays the engine's voices on the sound device: one device sound per voice, made when the voice
/// appears, kept in step with its loudness, pan and pause, and dropped when it ends. Silent when the
/// machine has no sound device.
/// </summary>
public sealed class AudioPlayer : IDisposable
{
    private readonly ConditionalWeakTable<AudioClip, SoundEffect> effects = new();
    private readonly Dictionary<long, SoundEffectInstance> playing = new();
    private readonly List<long> order = new();
    private readonly HashSet<long> live = new();
    private readonly List<AudioClip> decoding = new();

    public void Sync(EngineRuntime runtime)
    {
        if (!AudioOutput.Available) return;
        var audio = runtime.FindService<AudioSystem>();
        live.Clear();
        try
        {
            if (audio is not null)
            {
                foreach (var v in audio.Voices)
                {
                    live.Add(v.Id);
                    if (!playing.TryGetValue(v.Id, out var inst))
                    {
                        inst = Effect(v.Clip)?.CreateInstance();
                        if (inst is null) continue;
                        inst.IsLooped = v.Loop;
                        playing[v.Id] = inst;
                        order.Add(v.Id);
                        Apply(inst, v);
                        inst.Play();
                    }
                    Apply(inst, v);
                    if (v.Paused && inst.State == SoundState.Playing) inst.Pause();
                    else if (!v.Paused && inst.State == SoundState.Paused) inst.Resume();
                }
            }
            for (int i = order.Count - 1; i >= 0; i--)
            {
                long id = order[i];
                if (live.Contains(id)) continue;
                playing[id].Stop();
                playing[id].Dispose();
                playing.Remove(id);
                order.RemoveAt(i);
            }
        }
        catch (Exception e) when (e is NoAudioHardwareException or InstancePlayLimitException or InvalidOperationException)
        {
            // A device that fails while playing leaves the game silent rather than stopping it.
            AudioOutput.Disable(e.Message);
            Dispose();
        }
    }

    private static void Apply(SoundEffectInstance inst, AudioVoice v)
    {
        inst.Volume = Math.Clamp(v.Gain, 0f, 1f);
        inst.Pan = Math.Clamp(v.Pan, -1f, 1f);
    }

    private SoundEffect? Effect(AudioClip clip)
    {
        if (effects.TryGetValue(clip, out var made)) return made;
        if (!clip.IsRendered)
        {
            // A track still packed is unpacked on a worker; its voice starts sounding once that is done.
            if (!decoding.Contains(clip))
            {
                decoding.Add(clip);
                Task.Run(() => clip.Samples);
            }
            return null;
        }
        decoding.Remove(clip);
        if (clip.SampleCount == 0) return null;
        var bytes = clip.ToPcm16Bytes();
        if (bytes.Length == 0) return null;
        made = new SoundEffect(bytes, clip.SampleRate, clip.Channels == 2 ? AudioChannels.Stereo : AudioChannels.Mono);
        effects.AddOrUpdate(clip, made);
        return made;
    }

    public void Dispose()
    {
        foreach (var id in order)
        {
            try { playing[id].Dispose(); }
            catch (NoAudioHardwareException) { }
        }
        playing.Clear();
        order.Clear();
    }
}
