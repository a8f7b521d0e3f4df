namespace Tarnholt.Game.Testing;

/// <summary>
/// A data folder of its own for every scenario. Scenarios run side by side in parallel tests, and a shared
/// folder let one test's language preference, profile or saves reach the next scenario that started, so a
/// test passed or failed by what happened to run beside it. The folders of a run go when the process ends.
/// </summary>
internal static class ScenarioFolders
{
    private static readonly string Root = Path.Combine(Path.GetTempPath(), "tarnholt-scenario", Guid.NewGuid().ToString("N"));

    static ScenarioFolders()
    {
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Remove();
    }

    public static string New()
    {
        var dir = Path.Combine(Root, Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        return dir;
    }

    private static void Remove()
    {
        try { Directory.Delete(Root, recursive: true); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }
}
