/*
 * Forwards to the AppServices registered with the current engine runtime and stores nothing
 * itself, so results follow whichever runtime is current.
 */
namespace Tarnholt.Engine;

/// <summary>Static access to the running engine's application services.</summary>
public static class App
{
    /// <summary>
    /// Looked up on each access; with no service registered, every other member here throws this
    /// exception too.
    /// </summary>
    public static AppServices Services =>
        EngineRuntime.Current.FindService<AppServices>() ?? throw new InvalidOperationException("The host set up no application services.");

    public static string DataFolder => Services.DataFolder;
    public static Prefs Prefs => Services.Prefs;
    public static void Quit() => Services.Quit();
    public static bool OpenLink(string url) => Services.OpenLink(url);
    public static string Version => Services.Version;
    public static string Identifier => Services.Identifier;
    public static string SystemLanguage => Services.SystemLanguage;

    public static int TargetFrameRate
    {
        get => Services.TargetFrameRate;
        set => Services.TargetFrameRate = value;
    }
}
