namespace Tarnholt.Engine;

/// <summary>What every host needs to start an engine: seed, folders and what the game registers.</summary>
public sealed class HostSetup
{
    public int Seed { get; init; }
    public string? DataFolder { get; init; }
    public string? AssetsFolder { get; init; }
    public EngineOptions Options { get; init; } = new();

    /// <summary>Registers scenes, templates and loaders; called once the runtime and its services exist.</summary>
    public Action<EngineRuntime>? Configure { get; init; }

    /// <summary>The scene shown first; -1 starts with none.</summary>
    public int FirstScene { get; init; }

    /// <summary>Makes the runtime with its application services and resource store, then lets the game configure it.</summary>
    public EngineRuntime CreateRuntime()
    {
        var rt = new EngineRuntime(Seed, Options);
        rt.SetService(new AppServices(AppPaths.ResolveDataFolder(DataFolder)));
        var store = new ResourceStore(AssetsFolder ?? AppPaths.ResolveAssetsFolder());
        AudioFiles.Register(store);
        rt.SetService(store);
        Configure?.Invoke(rt);
        UiRectDump.InstallFromEnvironment(rt);
        if (FirstScene >= 0 && rt.Scenes.HasScene(FirstScene)) rt.Scenes.LoadImmediately(FirstScene);
        return rt;
    }
}
