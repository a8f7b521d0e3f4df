namespace Tarnholt.Engine;

/// <summary>
/// Writes that never leave a half-written file: the bytes go to a temporary file in the same folder,
/// are flushed to disk, and only then replace the target; the folder is flushed after the rename.
/// </summary>
public static class AtomicFile
{
    /// <summary>The suffix of temporary files; listings skip names ending with it.</summary>
    public const string TempSuffix = ".tmp~";

    /// <summary>Test hook: runs after the temporary file is complete and before it replaces the target.</summary>
    internal static Action<string>? BeforeReplace;

    public static void Write(string path, Action<Stream> write)
    {
        var dir = Path.GetDirectoryName(Path.GetFullPath(path))!;
        Directory.CreateDirectory(dir);
        var temp = Path.Combine(dir, "." + Path.GetFileName(path) + "." + Guid.NewGuid().ToString("N")[..8] + TempSuffix);
        try
        {
            using (var fs = new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                write(fs);
                fs.Flush(true);
            }
            BeforeReplace?.Invoke(temp);
            File.Move(temp, path, overwrite: true);
            FolderSync.Flush(dir);
        }
        finally
        {
            if (File.Exists(temp)) _ = TryDelete(temp);
        }
    }

    public static void WriteAllText(string path, string text) =>
        Write(path, s =>
        {
            var bytes = new System.Text.UTF8Encoding(false).GetBytes(text);
            s.Write(bytes);
        });

    public static void WriteAllBytes(string path, byte[] bytes) => Write(path, s => s.Write(bytes));

    /// <summary>
    /// Deletes temporary files of our own naming left by a write that was killed halfway. Only files older
    /// than <paramref name="minAge"/> go, so a write another running copy of the game has in hand is spared.
    /// Returns how many were removed.
    /// </summary>
    public static int SweepStaleTemps(string folder, TimeSpan minAge)
    {
        if (!Directory.Exists(folder)) return 0;
        int removed = 0;
        var cutoff = DateTime.UtcNow - minAge;
        try
        {
            foreach (var file in new DirectoryInfo(folder).EnumerateFiles(".*" + TempSuffix))
            {
                if (!TempName.IsMatch(file.Name) || file.LastWriteTimeUtc > cutoff) continue;
                if (TryDelete(file.FullName)) removed++;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not look for left-over temporary files in '{folder}': {e.Message}");
        }
        return removed;
    }

    // "." + the target's name + "." + eight hex digits + the suffix, as Write names them.
    private static readonly System.Text.RegularExpressions.Regex TempName =
        new(@"^\..+\.[0-9a-f]{8}\.tmp~$", System.Text.RegularExpressions.RegexOptions.CultureInvariant);

    /// <summary>Moves a damaged file aside under a name that says so, keeping it for the player.</summary>
    public static string? SetAside(string path)
    {
        if (!File.Exists(path)) return null;
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd-HHmmss");
        var target = path + ".damaged-" + stamp;
        int n = 1;
        while (File.Exists(target)) target = path + ".damaged-" + stamp + "-" + n++;
        File.Move(path, target);
        return target;
    }

    private static bool TryDelete(string path)
    {
        try
        {
            File.Delete(path);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
