using System.Globalization;
using Tarnholt.Engine;

namespace Tarnholt.Game.Data;

/// <summary>
/// The save folder: writing, listing, reading, previewing and deleting saved games. A save index is a
/// position in <see cref="GetAllSavefilePaths"/>, which every index-based call lists afresh.
/// Reads throw <see cref="GameFileException"/>; a damaged save is moved aside (and so leaves the listing).
/// </summary>
public sealed class SaveFiles(GameFilePaths paths)
{
    // The log adds its own level, so the line carries none.
    public const string NotSavedLine = "Game not saved!";

    public string SaveFolder => paths.SaveFolder;

    /// <summary>The file a save of that name lives in; throws for a name that is not a safe save name.</summary>
    public string PathOfSave(string name)
    {
        var problem = SaveNames.Problem(name);
        if (problem is not null) throw new GameFileException(problem);
        var path = Path.Combine(SaveFolder, name + GameFilePaths.SaveExtension);
        // The name check already keeps the file here; this guards against any rule it might miss.
        if (!string.Equals(Path.GetDirectoryName(Path.GetFullPath(path)), SaveFolder, StringComparison.Ordinal))
        {
            throw new GameFileException($"'{name}' cannot name a save.");
        }
        return path;
    }

    /// <summary>
    /// Writes the game as the save called <paramref name="filename"/>, over any save of that name. The name
    /// is checked before anything is touched; <paramref name="capture"/> then brings the record up to date
    /// with the scene. Returns false, logging why, when the game was not saved; the previous file is kept whole.
    /// </summary>
    public bool SaveGameToFile(string filename, Func<savedata_class> capture)
    {
        try
        {
            var path = PathOfSave(filename);
            Directory.CreateDirectory(SaveFolder);
            RecordFile.Write(path, capture(), "save");
            return true;
        }
        catch (Exception e)
        {
            // Saving never breaks the game.
            Log.Error(NotSavedLine);
            Log.Warning($"Save '{filename}': {e.Message}");
            return false;
        }
    }

    /// <summary>Reads the save at a full path; the root must be a game record of sound shape.</summary>
    public savedata_class LoadGameFromFile(string path) =>
        RecordFile.Read<savedata_class>(path, RecordTypes.Save, "save", SaveRecordCheck.Problem);

    /// <summary>
    /// Full paths of every save, oldest write first (the newest is last). Only ".tzs" files count, so
    /// temporary, set-aside or stray files never show. Creates the folder when missing.
    /// </summary>
    public string[] GetAllSavefilePaths()
    {
        Directory.CreateDirectory(SaveFolder);
        return new DirectoryInfo(SaveFolder).EnumerateFiles()
            .Where(f => f.Extension == GameFilePaths.SaveExtension && !f.Name.StartsWith('.'))
            .OrderBy(f => f.LastWriteTimeUtc)
            .ThenBy(f => f.Name, StringComparer.Ordinal)
            .Select(f => f.FullName)
            .ToArray();
    }

    /// <summary>
    /// Reads the newest readable save; false, and no record, when the folder holds none. A damaged save is set
    /// aside (and logged) by its read, so the next newest is tried in the same call; a save that cannot be
    /// read at all, but may be whole, goes to the caller.
    /// </summary>
    public bool TryReadLastSavefile(out savedata_class data)
    {
        foreach (var path in GetAllSavefilePaths().Reverse())
        {
            try
            {
                data = LoadGameFromFile(path);
                return true;
            }
            catch (GameFileException e) when (e.IsDamaged)
            {
            }
        }
        data = null!;
        return false;
    }

    /// <summary>The newest save that reads and holds a campaign; unreadable files are logged and passed over.</summary>
    public bool TryReadLastCampaignSavefile(out savedata_class data)
    {
        var all = GetAllSavefilePaths();
        for (int i = all.Length - 1; i >= 0; i--)
        {
            try
            {
                var record = LoadGameFromFile(all[i]);
                if (record.gameModeId != 0) continue;
                data = record;
                return true;
            }
            catch (GameFileException e)
            {
                Log.Warning($"Continue passes over a save: {e.Message}");
            }
        }
        data = null!;
        return false;
    }

    /// <summary>Reads the save at an index of the listing (for loading it or for the menu's preview).</summary>
    public savedata_class ReadSaveAt(int index) => LoadGameFromFile(PathAt(index));

    /// <summary>Deletes the save at an index; false when its file has vanished since the listing.</summary>
    public bool DeleteSavefile(int index)
    {
        var path = PathAt(index);
        if (!File.Exists(path)) return false;
        try
        {
            File.Delete(path);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new GameFileException($"The save '{GetNameFileFromPath(path)}' could not be deleted: {e.Message}", path, null, e);
        }
    }

    /// <summary>How long ago the save at an index was written; a file stamped in the future counts as just written.</summary>
    public TimeSpan GetSaveAge(int index, DateTime utcNow)
    {
        var age = utcNow - File.GetLastWriteTimeUtc(PathAt(index));
        return age < TimeSpan.Zero ? TimeSpan.Zero : age;
    }

    /// <summary>The save's age text: <paramref name="format"/> takes days, hours and minutes; upper-cased.</summary>
    public static string FormatAge(string format, TimeSpan age) =>
        string.Format(CultureInfo.InvariantCulture, format, age.Days, age.Hours, age.Minutes).ToUpperInvariant();

    /// <summary>The file's last-write time in the player's language's date form.</summary>
    public static string GetFileDataTime(string path) => SaveDates.Of(File.GetLastWriteTime(path));

    /// <summary>A save's display name: its file name without folder and extension.</summary>
    public static string GetNameFileFromPath(string path) => Path.GetFileNameWithoutExtension(path);

    private string PathAt(int index)
    {
        var all = GetAllSavefilePaths();
        if (index < 0 || index >= all.Length) throw new GameFileException($"There is no save number {index + 1}; the list may have changed.");
        return all[index];
    }
}
