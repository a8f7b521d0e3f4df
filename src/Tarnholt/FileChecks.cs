namespace Tarnholt;

/// <summary>
/// Tries the folder and file a run will write, so a bad path is told in one line at start rather than as
/// an exception once the game is under way. Each check returns the line, or null when the path is usable.
/// </summary>
internal static class FileChecks
{
    private const string ProbeName = ".tarnholt-write-check";

    public static string? DataFolder(string folder)
    {
        if (File.Exists(folder)) return $"The data folder '{folder}' is a file, not a folder.";
        try
        {
            Directory.CreateDirectory(folder);
            var probe = Path.Combine(folder, ProbeName);
            File.WriteAllBytes(probe, []);
            File.Delete(probe);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"The data folder '{folder}' cannot be written: {e.Message}";
        }
    }

    public static string? Picture(string path)
    {
        var full = Path.GetFullPath(path);
        if (Directory.Exists(full)) return $"The screenshot path '{full}' is a folder; give a file name such as shot.png.";
        bool existed = File.Exists(full);
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(full)!);
            // Opened without truncating, so a picture already there survives a run that fails later.
            using (new FileStream(full, existed ? FileMode.Open : FileMode.CreateNew, FileAccess.Write)) { }
            if (!existed) File.Delete(full);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"The screenshot '{full}' cannot be written: {e.Message}";
        }
    }
}
