using Tarnholt.Engine.MonoGame;

namespace Tarnholt.Tests;

public sealed class TextureCacheTests
{
    // Each pixel's colour times its alpha over 255, rounded down, as the pictures have always been uploaded.
    private static byte[] Expected(byte[] rgba)
    {
        var e = new byte[rgba.Length];
        for (int i = 0; i < rgba.Length; i += 4)
        {
            int a = rgba[i + 3];
            for (int c = 0; c < 3; c++) e[i + c] = (byte)(rgba[i + c] * a / 255);
            e[i + 3] = (byte)a;
        }
        return e;
    }

    [Theory]
    [InlineData(new byte[] { 10, 200, 255, 255, 0, 1, 2, 255 }, true)]
    [InlineData(new byte[] { 10, 200, 255, 255, 255, 255, 255, 0 }, false)]
    [InlineData(new byte[] { 255, 128, 1, 254, 37, 99, 250, 128, 90, 91, 92, 255 }, false)]
    [InlineData(new byte[] { 255, 255, 255, 1 }, false)]
    public void PremultipliesEveryPixelAndTellsWhetherAllAreOpaque(byte[] rgba, bool opaque)
    {
        var into = new byte[rgba.Length];
        Assert.Equal(opaque, TextureCache.Premultiply(rgba, into));
        Assert.Equal(Expected(rgba), into);
    }

    [Fact]
    public void AWholePictureComesOutAsTheSlowFormulaGivesIt()
    {
        // A map-sized picture, mostly opaque with translucent patches, as a sector's map and its pictograms are.
        var rng = new Random(7);
        var rgba = new byte[256 * 192 * 4];
        rng.NextBytes(rgba);
        for (int i = 3; i < rgba.Length; i += 4) if (rng.Next(4) != 0) rgba[i] = 255;
        var into = new byte[rgba.Length];
        Assert.False(TextureCache.Premultiply(rgba, into));
        Assert.Equal(Expected(rgba), into);
    }
}
