using NVorbis;
using Tarnholt.Engine;

namespace Tarnholt.Engine.Tests.Audio;

public class OggHeaderTests
{
    // The decoder is the yardstick: the quick read of the file's two ends must give what it gives, for every
    // sound the game ships (voices, music, ambience), or a clip would be cut short or padded.
    [Fact]
    public void Every_shipped_ogg_file_reads_as_the_decoder_reads_it()
    {
        var files = Directory.GetFiles(AppPaths.ResolveAssetsFolder(), "*.ogg", SearchOption.AllDirectories);
        Assert.NotEmpty(files);
        foreach (var file in files)
        {
            Assert.True(OggHeader.TryRead(file, out int channels, out int rate, out long frames), file);
            using var decoder = new VorbisReader(file);
            Assert.Equal((decoder.Channels, decoder.SampleRate, decoder.TotalSamples), (channels, rate, frames));
        }
    }

    [Theory]
    [InlineData("not ogg")]
    [InlineData("head only")]
    [InlineData("no end page")]
    public void A_file_it_cannot_vouch_for_is_left_to_the_decoder(string shape)
    {
        var ogg = Directory.GetFiles(AppPaths.ResolveAssetsFolder(), "*.ogg", SearchOption.AllDirectories)[0];
        var bytes = File.ReadAllBytes(ogg);
        var made = shape switch
        {
            "not ogg" => "RIFF....WAVEfmt "u8.ToArray(),
            "head only" => bytes[..20],
            _ => bytes[..(bytes.Length / 2)],
        };
        var file = Path.Combine(Path.GetTempPath(), "tarnholt-ogg-" + Guid.NewGuid().ToString("N") + ".ogg");
        File.WriteAllBytes(file, made);
        try
        {
            Assert.False(OggHeader.TryRead(file, out _, out _, out _));
        }
        finally
        {
            File.Delete(file);
        }
    }
}
