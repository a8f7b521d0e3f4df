using Tarnholt.Engine;

namespace Tarnholt.Engine.Tests;

/// <summary>A headless engine with a private data folder that rethrows hook errors, so tests see them.</summary>
internal static class TestHost
{
    public static HeadlessHost Create(int seed = 1, Action<EngineRuntime>? configure = null) =>
        new(new HostSetup
        {
            Seed = seed,
            DataFolder = TempFolder(),
            AssetsFolder = TempFolder(),
            Options = new EngineOptions { RethrowCallbackExceptions = true },
            Configure = configure,
            FirstScene = -1,
        });

    public static string TempFolder()
    {
        var dir = Path.Combine(Path.GetTempPath(), "tarnholt-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        return dir;
    }
}
