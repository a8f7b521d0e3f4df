using Tarnholt.Engine;
using Tarnholt.Game.Templates;

namespace Tarnholt.Game.Tests;

/// <summary>
/// The game's scenes on a headless engine with private data and assets folders. Hook errors are rethrown, so a
/// fault fails the test where it happens; the menu (scene 0) is shown first.
/// </summary>
internal sealed class GameHost : IDisposable
{
    private GameHost(HeadlessHost host, string dataFolder, string assetsFolder)
    {
        Host = host;
        DataFolder = dataFolder;
        AssetsFolder = assetsFolder;
    }

    public HeadlessHost Host { get; }
    public EngineRuntime Runtime => Host.Runtime;
    public string DataFolder { get; }
    public string AssetsFolder { get; }
    public int ActiveScene => Runtime.Scenes.ActiveScene;

    /// <summary>True once the scene is in and the last step of its start-up has run (a load takes a tick a step).</summary>
    public bool HasLoaded(int scene) => ActiveScene == scene && !Runtime.Scenes.IsLoading;

    /// <summary>
    /// Starts the game. <paramref name="prepareData"/> may put files into the data folder before the first scene,
    /// <paramref name="texts"/> gives text blocks by path ("ru/common") in place of the shipped assets,
    /// <paramref name="configure"/> adds to what the game registers.
    /// </summary>
    public static GameHost Start(Action<string>? prepareData = null, IReadOnlyDictionary<string, string>? texts = null,
        Action<EngineRuntime>? configure = null, int firstScene = GameScenes.MenuScene, int seed = 1)
    {
        var data = TempFolder();
        var assets = texts is null ? AppPaths.ResolveAssetsFolder() : TempFolder();
        // Sector scenes are built from their files, so a private assets folder carries the shipped ones.
        if (texts is not null) CopyFolder(Path.Combine(AppPaths.ResolveAssetsFolder(), "Sectors"), Path.Combine(assets, "Sectors"));
        foreach (var (path, text) in texts ?? new Dictionary<string, string>())
        {
            var file = Path.Combine(assets, "Text", path + ".txt");
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllText(file, text);
        }
        prepareData?.Invoke(data);
        var host = new HeadlessHost(new HostSetup
        {
            Seed = seed,
            DataFolder = data,
            AssetsFolder = assets,
            Options = new EngineOptions { RethrowCallbackExceptions = true },
            Configure = rt =>
            {
                GameScenes.Register(rt);
                configure?.Invoke(rt);
            },
            FirstScene = firstScene,
        });
        return new GameHost(host, data, assets);
    }

    public void Step(int ticks = 1) => Host.Step(ticks);

    /// <summary>Removes the private folders.</summary>
    public void Dispose()
    {
        foreach (var dir in new[] { DataFolder, AssetsFolder })
        {
            if (!dir.StartsWith(Path.Combine(Path.GetTempPath(), "tarnholt-tests"), StringComparison.Ordinal)) continue;
            try { Directory.Delete(dir, recursive: true); }
            catch (IOException) { }
        }
    }

    /// <summary>Runs the given seconds of game time at the fixed tick.</summary>
    public void RunSeconds(float seconds) => Host.Step((int)Math.Round(seconds * 60));

    private static void CopyFolder(string from, string to)
    {
        if (!Directory.Exists(from)) return;
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from)) File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
    }

    public static string TempFolder()
    {
        var dir = Path.Combine(Path.GetTempPath(), "tarnholt-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        return dir;
    }
}
