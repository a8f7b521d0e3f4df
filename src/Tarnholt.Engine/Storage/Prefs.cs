using System.Text.Json;

namespace Tarnholt.Engine;

/// <summary>
/// The preference store: integers by key, kept in one JSON file in the data folder. A damaged file
/// is set aside and the store starts empty, so a bad byte on disk never stops the game.
/// </summary>
public sealed class Prefs
{
    public const string FileName = "prefs.json";

    private readonly SortedDictionary<string, int> values = new(StringComparer.Ordinal);
    private readonly string path;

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
            var loaded = JsonSerializer.Deserialize<Dictionary<string, int>>(File.ReadAllText(path));
            if (loaded is null) throw new JsonException("null document");
            foreach (var kv in loaded) values[kv.Key] = kv.Value;
        }
        catch (Exception e) when (e is JsonException or IOException or NotSupportedException)
        {
            values.Clear();
            var aside = AtomicFile.SetAside(path);
            Log.Error($"Preference file '{path}' is damaged ({e.Message}); kept as '{aside}', starting with defaults.");
        }
    }

    public int GetInt(string key, int defaultValue = 0) => values.TryGetValue(key, out var v) ? v : defaultValue;

    public void SetInt(string key, int value) => values[key] = value;

    public bool HasKey(string key) => values.ContainsKey(key);

    public void DeleteKey(string key) => values.Remove(key);

    public void DeleteAll() => values.Clear();

    /// <summary>Writes the store to disk.</summary>
    public void Save()
    {
        try
        {
            AtomicFile.WriteAllText(path, JsonSerializer.Serialize(values, new JsonSerializerOptions { WriteIndented = true }));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Preferences not saved to '{path}': {e.Message}");
        }
    }
}
