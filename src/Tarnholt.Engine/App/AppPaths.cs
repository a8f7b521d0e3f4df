namespace Tarnholt.Engine;

/// <summary>Where the game keeps the player's files and where it finds its shipped content.</summary>
public static class AppPaths
{
    public const string DataDirVariable = "TARNHOLT_DATA_DIR";
    public const string AssetsDirVariable = "TARNHOLT_ASSETS_DIR";

    /// <summary>The command-line folder, else the environment variable, else XDG data home + "tarnholt".</summary>
    public static string ResolveDataFolder(string? commandLine = null)
    {
        if (!string.IsNullOrWhiteSpace(commandLine)) return Path.GetFullPath(commandLine);
        var env = Environment.GetEnvironmentVariable(DataDirVariable);
        if (!string.IsNullOrWhiteSpace(env)) return Path.GetFullPath(env);
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        if (string.IsNullOrWhiteSpace(xdg) || !Path.IsPathRooted(xdg))
        {
            xdg = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        }
        return Path.Combine(xdg, "tarnholt");
    }

    /// <summary>The shipped assets folder: beside the executable, or the repository's when run from source.</summary>
    public static string ResolveAssetsFolder()
    {
        var env = Environment.GetEnvironmentVariable(AssetsDirVariable);
        if (!string.IsNullOrWhiteSpace(env)) return Path.GetFullPath(env);
        var beside = Path.Combine(AppContext.BaseDirectory, "assets");
        if (Directory.Exists(beside)) return beside;
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "assets");
            if (Directory.Exists(candidate) && File.Exists(Path.Combine(dir.FullName, "Tarnholt.slnx"))) return candidate;
        }
        return beside;
    }
}
