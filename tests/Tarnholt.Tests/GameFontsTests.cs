/*
 * Checks that a font loaded ahead for an assets folder is handed out once, and only to a caller
 * that names that folder.
 */
using Tarnholt.Engine;
using Tarnholt.Engine.MonoGame;

namespace Tarnholt.Tests;

public sealed class GameFontsTests
{
    // A font system's glyph atlas lives on one window's graphics device, so the one read ahead goes to one window.
    [Fact]
    public void The_font_read_ahead_goes_to_the_first_window_of_its_folder_only()
    {
        var assets = Directory.CreateTempSubdirectory("tarnholt-fonts-").FullName;
        var font = Path.Combine(assets, "Fonts", "NotoSans-Regular.ttf");
        Directory.CreateDirectory(Path.GetDirectoryName(font)!);
        File.Copy(Path.Combine(AppPaths.ResolveAssetsFolder(), "Fonts", "NotoSans-Regular.ttf"), font);
        try
        {
            GameFonts.LoadAhead(assets);
            // With the file gone, a font system can measure text only if its data was read before,
            // which tells the font read ahead from a fresh load.
            File.Delete(font);
            // The other folder asks first, to show that its request does not use up the font.
            var elsewhere = GameFonts.Take(Path.Combine(assets, "elsewhere"));
            var first = GameFonts.Take(assets);
            var second = GameFonts.Take(assets);

            Assert.False(Reads(elsewhere));
            Assert.True(Reads(first));
            Assert.False(Reads(second));
        }
        finally
        {
            Directory.Delete(assets, recursive: true);
        }
    }

    /// <summary>
    /// A font system without usable data may throw or measure nothing, and both count as false.
    /// </summary>
    private static bool Reads(FontStashSharp.FontSystem fonts)
    {
        try { return fonts.GetFont(20).MeasureString("A").X > 0; }
        catch (Exception) { return false; }
    }
}
