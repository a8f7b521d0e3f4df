using Tarnholt.Engine;

namespace Tarnholt.Game.Ads;

/// <summary>
/// The advertising and analytics services of the running engine, chosen when it starts. This build has only
/// the local ones; a host or a test may set its own before the first scene.
/// </summary>
public static class AdServices
{
    public static IAdProvider Provider => ProviderOf(EngineRuntime.Current);

    public static IAnalytics Analytics => AnalyticsOf(EngineRuntime.Current);

    public static void Register(EngineRuntime rt)
    {
        ProviderOf(rt);
        AnalyticsOf(rt);
        if (rt.FindService<ResourceStore>() is { } store) AdArt.Register(store);
        // Every scene finds the adapter there, whichever scene the process starts with.
        rt.Scenes.SceneLoaded += _ => AdsMediation.CreateProcessObject();
    }

    private static IAdProvider ProviderOf(EngineRuntime rt) =>
        rt.GetService<IAdProvider>(() => new LocalAdProvider(rt, LocalAdSettings.Load(DataFolder(rt))));

    private static IAnalytics AnalyticsOf(EngineRuntime rt) =>
        rt.GetService<IAnalytics>(() => new LocalAnalytics(DataFolder(rt), () => Consented(rt)));

    private static bool Consented(EngineRuntime rt) => rt.FindService<AppServices>()?.Prefs.HasKey(LocalAnalytics.ConsentKey) == true;

    private static string DataFolder(EngineRuntime rt) =>
        rt.FindService<AppServices>()?.DataFolder ?? AppPaths.ResolveDataFolder();
}
