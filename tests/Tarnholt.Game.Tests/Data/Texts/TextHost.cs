using Tarnholt.Engine;
using Tarnholt.Game.Data;

namespace Tarnholt.Game.Tests.Data.Texts;

/// <summary>
/// A headless engine with a text manager on it, reading either the shipped assets or a small set of
/// blocks written for one test. The "lng" preference is set before the manager is made.
/// </summary>
internal sealed class TextHost
{
    private TextHost(string? assets, int? lng, int seed)
    {
        Host = new HeadlessHost(new HostSetup
        {
            Seed = seed,
            DataFolder = TempFolder(),
            AssetsFolder = assets,
            Options = new EngineOptions { RethrowCallbackExceptions = true },
            FirstScene = -1,
        });
        if (lng is int id) PlayerPrefs.SetInt(TextManager.LanguagePref, id);
        Texts = new SceneObject("TextManager").AddComponent<TextManager>();
    }

    public HeadlessHost Host { get; }
    public TextManager Texts { get; }

    /// <summary>The game's own texts in one language.</summary>
    public static TextHost Shipped(int lng) => new(null, lng, 1);

    /// <summary>Texts from the given blocks (name under "Text/&lt;tag&gt;/" to content) for every language tag.</summary>
    public static TextHost With(IReadOnlyDictionary<string, string> blocks, int? lng = null, int seed = 1)
    {
        var assets = TempFolder();
        foreach (var tag in new[] { "ru", "en", "ua" })
        {
            foreach (var (name, text) in blocks)
            {
                var path = Path.Combine(assets, "Text", tag, name.Replace('/', Path.DirectorySeparatorChar) + ".txt");
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                // Each language gets its tag written into the text, so a test sees which one was read.
                File.WriteAllText(path, text.Replace("$tag", tag));
            }
        }
        return new TextHost(assets, lng, seed);
    }

    private static string TempFolder()
    {
        var dir = Path.Combine(Path.GetTempPath(), "tarnholt-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        return dir;
    }
}
