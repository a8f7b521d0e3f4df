using System.Text.Json;

namespace Tarnholt.Engine;

/// <summary>
/// The preference store: integers by key, kept in one JSON file in the data folder. A damaged or huge
/// file is set aside and the store starts empty, so a bad byte on disk never stops the game.
/// </summary>
public sealed class Prefs
{
    public const string FileName = "prefs.json";

    // Far beyond any preference file the game writes; a larger one is not read into memory.
    private const long MaxBytes = 64 * 1024;

    private readonly SortedDictionary<string, int> values = new(StringComparer.Ordinal);
    private readonly Dictionary<string, int> runOnly = new(StringComparer.Ordinal);
    private readonly string path;
    private bool keepFile;

    public Prefs(string folder)
    {
        path = Path.Combine(folder, FileName);
        Load();
    }

    public string FilePath => path;

    private void Load()
    {
        if (!File.Exists(path)) return;
        try
        {
            if (new FileInfo(path).Length > MaxBytes) throw new InvalidDataException("the file is far too large");
            var loaded = JsonSerializer.Deserialize(File.ReadAllText(path), PrefsJsonShapes.Default.DictionaryStringInt32);
            if (loaded is null) throw new JsonException("null document");
            foreach (var kv in loaded) values[kv.Key] = kv.Value;
        }
        catch (Exception e) when (e is JsonException or InvalidDataException or NotSupportedException)
        {
            values.Clear();
            string? aside = TrySetAside();
            // Never write over a damaged file that could not be kept elsewhere.
            keepFile = aside is null;
            Log.Error(aside is null
                ? $"Preference file '{path}' is damaged ({e.Message}) and could not be moved aside; starting with defaults, not saving."
                : $"Preference file '{path}' is damaged ({e.Message}); kept as '{aside}', starting with defaults.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Unreadable but perhaps whole: leave it alone for a later run.
            values.Clear();
            keepFile = true;
            Log.Error($"Preference file '{path}' could not be read ({e.Message}); starting with defaults, not saving.");
        }
    }

    private string? TrySetAside()
    {
        try
        {
            return AtomicFile.SetAside(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    public int GetInt(string key, int defaultValue = 0) =>
        runOnly.TryGetValue(key, out var r) ? r : values.TryGetValue(key, out var v) ? v : defaultValue;

    public void SetInt(string key, int value)
    {
        runOnly.Remove(key);
        values[key] = value;
    }

    /// <summary>
    /// A value for this run only (a command-line choice): read ahead of the stored one and never written,
    /// so the player's own setting is there again next time. A later <see cref="SetInt"/> of the key ends it.
    /// </summary>
    public void SetForThisRun(string key, int value) => runOnly[key] = value;

    public bool HasKey(string key) => runOnly.ContainsKey(key) || values.ContainsKey(key);

    public void DeleteKey(string key)
    {
        runOnly.Remove(key);
        values.Remove(key);
    }

    public void DeleteAll()
    {
        runOnly.Clear();
        values.Clear();
    }

    /// <summary>Writes the store to disk.</summary>
    public void Save()
    {
        if (keepFile) return;
        try
        {
            AtomicFile.WriteAllText(path, JsonSerializer.Serialize(values, PrefsJsonShapes.Default.SortedDictionaryStringInt32));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Preferences not saved to '{path}': {e.Message}");
        }
    }
}
