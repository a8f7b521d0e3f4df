/*
 * Checks clips made in code: rendering on first use, the length check, PCM byte order, lookup by
 * folder and a WAV round trip. Each test stands alone and builds its own clips.
 */
using Tarnholt.Engine;

namespace Tarnholt.Engine.Tests;

public class AudioClipTests
{
    [Fact]
    public void AClipMadeInCodeRendersOnceOnFirstUse()
    {
        int renders = 0;
        var clip = new AudioClip("beep", 8000, 4, () => { renders++; return new short[] { 1, -2, 3, -4 }; });
        // Four samples at 8000 a second are 0.0005 s, known from the promised count without
        // running the render.
        Assert.Equal(0.0005f, clip.Length, 6);
        Assert.False(clip.IsRendered);
        Assert.Equal(new short[] { 1, -2, 3, -4 }, clip.Samples);
        Assert.Same(clip.Samples, clip.Samples);
        Assert.Equal(1, renders);
    }

    [Fact]
    public void ARenderOfAnotherLengthThanPromisedIsRefused()
    {
        var clip = new AudioClip("short", 8000, 10, () => new short[3]);
        // Making the clip does not throw; the count is checked when Samples first needs the
        // render.
        Assert.Throws<InvalidOperationException>(() => clip.Samples);
    }

    [Fact]
    public void PcmBytesAreLittleEndian()
    {
        var clip = new AudioClip("pcm", 22050, new short[] { 0x0102, -2 });
        // -2 is 0xFFFE as a short, so its low byte FE comes first.
        Assert.Equal(new byte[] { 0x02, 0x01, 0xFE, 0xFF }, clip.ToPcm16Bytes());
    }

    [Fact]
    public void TheStoreFindsAClipSetUnderItsFolderInNameOrder()
    {
        var store = new ResourceStore(TestHost.TempFolder());
        var b = new AudioClip("b", 8000, new short[1]);
        var a = new AudioClip("a", 8000, new short[1]);
        store.RegisterAsset("Sound/Set/1", b);
        store.RegisterAsset("Sound/Set/0", a);
        // The clips are registered out of order on purpose: the result goes by path, and the
        // subfolder's clip stays out.
        store.RegisterAsset("Sound/Set/Deeper/0", new AudioClip("c", 8000, new short[1]));
        Assert.Equal(new[] { a, b }, store.LoadAll<AudioClip>("Sound/Set"));
    }

    [Fact]
    public void AWavFileHoldsTheClipsRateAndSamples()
    {
        var clip = new AudioClip("wav", 22050, new short[] { 100, -100, 7 });
        using var ms = new MemoryStream();
        WavWriter.Write(ms, clip);
        var b = ms.ToArray();
        // 44 header bytes and three samples of two bytes.
        Assert.Equal(44 + 6, b.Length);
        Assert.Equal(b.Length - 8, BitConverter.ToInt32(b, 4));
        var back = AudioFiles.ReadWav("back", b);
        Assert.Equal((1, 22050), (back.Channels, back.SampleRate));
        Assert.Equal(clip.Samples, back.Samples);
    }
}
