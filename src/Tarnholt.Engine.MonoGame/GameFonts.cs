using FontStashSharp;

namespace Tarnholt.Engine.MonoGame;

/// <summary>
/// The game's text font, read from its file. Reading and parsing it costs a cold start 10 ms or so that the
/// window's thread need not spend: a start-up thread may read one ahead, and the first window takes it. A font
/// system fills its glyph atlas on the window's graphics device, so each one goes to one window only.
/// </summary>
public static class GameFonts
{
    private static readonly Lock Gate = new();
    private static (string Assets, Lazy<FontSystem> Fonts)? ahead;

    /// <summary>Reads the font on the calling thread for the next window that draws from <paramref name="assets"/>.</summary>
    public static void LoadAhead(string assets)
    {
        var fonts = new Lazy<FontSystem>(() => Load(assets));
        lock (Gate) ahead = (assets, fonts);
        _ = fonts.Value;
    }

    /// <summary>The font read ahead for this assets folder, waiting for it if it is being read; else one read now.</summary>
    public static FontSystem Take(string assets)
    {
        Lazy<FontSystem>? fonts = null;
        lock (Gate)
        {
            if (ahead is { } a && a.Assets == assets)
            {
                fonts = a.Fonts;
                ahead = null;
            }
        }
        return fonts?.Value ?? Load(assets);
    }

    private static FontSystem Load(string assets)
    {
        var fonts = new FontSystem(new FontSystemSettings { FontResolutionFactor = 2f, KernelWidth = 1, KernelHeight = 1 });
        var path = Path.Combine(assets, "Fonts", "NotoSans-Regular.ttf");
        if (File.Exists(path)) fonts.AddFont(File.ReadAllBytes(path));
        else Log.Error($"Font missing at {path}; text will not show.");
        return fonts;
    }
}
