/*
 * Checks audio sources and the reading and making of clips. Playback tests build sources with
 * Source and Tone, step the host at 60 ticks to the second, and read the source's state or the
 * gain and pan of the AudioSystem's voices. The loading test writes files built by Wav into the
 * resource store's folder and loads them back by path.
 */
using System.Buffers.Binary;
using System.Numerics;
using Tarnholt.Engine;

namespace Tarnholt.Engine.Tests.Audio;

public class AudioTests
{
    private readonly HeadlessHost host = TestHost.Create();

    /// <summary>A mono clip of the given seconds at 6 kHz.</summary>
    private static AudioClip Tone(float seconds) => new("tone", new short[(int)(seconds * 6000)], 1, 6000);

    private static AudioSource Source(AudioClip? clip, Vector2 at = default, bool loop = false)
    {
        var o = new SceneObject("Speaker") { LocalPosition = new Vector3(at, 0) };
        var s = o.AddComponent<AudioSource>();
        s.Clip = clip;
        s.Loop = loop;
        return s;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AClipPlaysOutInRealTimeUnlessItLoops(bool loop)
    {
        var s = Source(Tone(0.5f), loop: loop);
        s.Play();
        // Scale 0 stops game time, yet the 0.5 s clip still ends at about tick 30: playing after
        // 29, over after 31, and then its voice is gone.
        GameTime.TimeScale = 0;
        host.Step(29);
        Assert.True(s.IsPlaying);
        host.Step(2);
        Assert.Equal(loop, s.IsPlaying);
        host.Step(100);
        Assert.Equal(loop, s.IsPlaying);
        Assert.Equal(loop ? 1 : 0, AudioSystem.Get().Voices.Count);
        if (loop) Assert.InRange(s.Time, 0f, 0.5f);
    }

    [Fact]
    public void PauseHoldsThePlaceAndResumeGoesOnFromIt()
    {
        var s = Source(Tone(2f));
        s.Play();
        host.Step(30);
        s.Pause();
        Assert.True(s.IsPaused);
        Assert.False(s.IsPlaying);
        float at = s.Time;
        host.Step(120);
        Assert.Equal(at, s.Time);
        // Half a second before the pause and half a second after it make 1 s; the 120 paused ticks
        // add nothing.
        s.Resume();
        host.Step(30);
        Assert.True(s.IsPlaying);
        Assert.Equal(1f, s.Time, 3);
    }

    [Fact]
    public void OneShotsSoundOverTheMainClipAtScaledVolumeAndStopEndsAll()
    {
        var audio = AudioSystem.Get();
        audio.MasterVolume = 0.5f;
        var s = Source(Tone(2f), loop: true);
        s.Volume = 0.8f;
        s.Play();
        s.PlayOneShot(Tone(1f), 0.5f);
        // Playing again adds no second main voice and leaves the one-shot alone, so there are two
        // voices, not three.
        s.Play();
        Assert.Equal(2, audio.Voices.Count);
        var shot = audio.Voices.Single(v => v.IsOneShot);
        // Master 0.5 times source 0.8 times shot 0.5 gives 0.2; the main clip has no scale of its
        // own and stays at 0.4.
        Assert.Equal(0.2f, shot.Gain, 4);
        Assert.Equal(0.4f, audio.Voices.Single(v => !v.IsOneShot).Gain, 4);
        s.Mute = true;
        // The voices' gain follows Mute by the next step; they go on silently until Stop ends
        // them.
        host.Step();
        Assert.All(audio.Voices, v => Assert.Equal(0f, v.Gain));
        s.Stop();
        Assert.Empty(audio.Voices);
        Assert.False(s.IsPlaying);
    }

    [Fact]
    public void HidingOrRemovingTheObjectSilencesItsSounds()
    {
        var a = Source(Tone(5f));
        var b = Source(Tone(5f));
        a.Play();
        b.PlayOneShot(b.Clip);
        // Hiding silences at once, before any step; a destroyed object's sounds are checked only
        // after the next ticks.
        a.Owner.SetActive(false);
        Assert.False(a.IsPlaying);
        EngineObject.Destroy(b.Owner);
        host.Step(2);
        Assert.Empty(AudioSystem.Get().Voices);
    }

    [Fact]
    public void APositionalSourcePansToItsSideAndFadesWithDistance()
    {
        new SceneObject("Camera").AddComponent<AudioListener>();
        var near = Source(Tone(5f), new Vector2(4, 0));
        var far = Source(Tone(5f), new Vector2(-15, 0));
        near.Positional = far.Positional = true;
        near.Play();
        far.Play();
        host.Step();
        var voices = AudioSystem.Get().Voices;
        // The expected values fit a gain of 1 - distance / 20 and a pan of x / 8 held to -1..1: x
        // = 4 gives 0.8 and 0.5, x = -15 gives 0.25 and -1. The voices stand in the order they
        // were played.
        Assert.Equal(0.5f, voices[0].Pan, 3);
        Assert.Equal(0.8f, voices[0].Gain, 3);
        Assert.Equal(-1f, voices[1].Pan, 3);
        Assert.Equal(0.25f, voices[1].Gain, 3);
    }

    /// <summary>
    /// Builds a 44-byte PCM header followed by 16-bit samples. The bits argument changes only the
    /// header field, so a file claiming 8 or 24 bits still holds 16-bit data; the claim alone is
    /// enough to have it refused.
    /// </summary>
    private static byte[] Wav(short[] samples, int channels, int rate, int bits = 16)
    {
        var data = new byte[44 + samples.Length * 2];
        "RIFF"u8.CopyTo(data);
        BinaryPrimitives.WriteInt32LittleEndian(data.AsSpan(4), data.Length - 8);
        "WAVEfmt "u8.CopyTo(data.AsSpan(8));
        BinaryPrimitives.WriteInt32LittleEndian(data.AsSpan(16), 16);
        BinaryPrimitives.WriteInt16LittleEndian(data.AsSpan(20), 1);
        BinaryPrimitives.WriteInt16LittleEndian(data.AsSpan(22), (short)channels);
        BinaryPrimitives.WriteInt32LittleEndian(data.AsSpan(24), rate);
        BinaryPrimitives.WriteInt32LittleEndian(data.AsSpan(28), rate * channels * 2);
        BinaryPrimitives.WriteInt16LittleEndian(data.AsSpan(32), (short)(channels * 2));
        BinaryPrimitives.WriteInt16LittleEndian(data.AsSpan(34), (short)bits);
        "data"u8.CopyTo(data.AsSpan(36));
        BinaryPrimitives.WriteInt32LittleEndian(data.AsSpan(40), samples.Length * 2);
        for (int i = 0; i < samples.Length; i++) BinaryPrimitives.WriteInt16LittleEndian(data.AsSpan(44 + i * 2), samples[i]);
        return data;
    }

    [Fact]
    public void WavFilesLoadByPathAndBadOnesAreRefused()
    {
        var store = Resources.Store;
        var folder = Path.Combine(store.AssetsFolder, "Sound", "Replic");
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(Path.Combine(folder, "0.wav"), Wav(new short[] { 1, -2, 300, -400, 5, 6 }, 2, 22050));
        File.WriteAllBytes(Path.Combine(folder, "1.wav"), Wav(new short[] { 7, 8 }, 1, 8000));
        File.WriteAllBytes(Path.Combine(folder, "2.wav"), Wav(new short[] { 7, 8 }, 1, 8000, bits: 8));
        File.WriteAllBytes(Path.Combine(folder, "3.wav"), "not a sound"u8.ToArray());
        var clip = Resources.Load<AudioClip>("Sound/Replic/0");
        Assert.NotNull(clip);
        // Six samples in two channels are three frames.
        Assert.Equal((2, 22050, 3L), (clip.Channels, clip.SampleRate, clip.Frames));
        Assert.Equal(new short[] { 1, -2, 300, -400, 5, 6 }, clip.Samples);
        // LoadAll passes over the 8-bit file and the one that is no sound without failing, while
        // ReadWav throws for a format it does not take.
        Assert.Equal(new[] { "0", "1" }, Resources.LoadAll<AudioClip>("Sound/Replic").Select(c => c.Name));
        Assert.Throws<InvalidDataException>(() => AudioFiles.ReadWav("x", Wav(new short[2], 1, 8000, bits: 24)));
    }

    [Fact]
    public void ClipsMadeInCodeClipTheirSamples()
    {
        var clip = AudioClip.FromFloats("beep", new[] { 0f, 0.5f, 1f, 2f, -3f }, 1, 44100);
        // 2 and -3 lie outside -1..1 and are held at the limits of a short instead of wrapping
        // round.
        Assert.Equal(new short[] { 0, 16384, 32767, 32767, -32768 }, clip.Samples);
        Assert.Equal(5 / 44100f, clip.Length, 6);
    }
}
