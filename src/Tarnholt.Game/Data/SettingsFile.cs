using System.Text.Json;
using Tarnholt.Engine;

namespace Tarnholt.Game.Data;

/// <summary>The settings file ("PlayerSetting.json"): the fourteen settings as indented JSON, in field order.</summary>
public sealed class SettingsFile(GameFilePaths paths)
{
    // Far beyond any settings file the game writes; a larger one is not read into memory.
    private const long MaxBytes = 64 * 1024;

    public string FilePath => paths.SettingsPath;

    /// <summary>
    /// Reads the settings; when the file is missing the defaults are used and written. A damaged file never
    /// stops the game: it is moved aside and logged, and the defaults are used and written in its place.
    /// </summary>
    public FileLoad<SettingsClass> LoadPlayerSettings()
    {
        if (!File.Exists(FilePath)) return Defaults(null, null);
        try
        {
            if (new FileInfo(FilePath).Length > MaxBytes) throw new InvalidDataException("the file is far too large");
            return new(SettingsRanges.Clamp(JsonRecords.FromJson<SettingsClass>(File.ReadAllText(FilePath), DataJsonShapes.Records)));
        }
        catch (Exception e) when (e is JsonException or InvalidDataException)
        {
            string? aside = TrySetAside();
            if (aside is null)
            {
                // Never write over a damaged file that could not be kept elsewhere.
                var stuck = $"The settings file is damaged ({e.Message}) and could not be moved aside; the default settings are used.";
                Log.Error(stuck);
                return new(new SettingsClass(), stuck);
            }
            var problem = $"The settings file was damaged ({e.Message}); it was kept as '{Path.GetFileName(aside)}' and the default settings are used.";
            Log.Error(problem);
            return Defaults(problem, aside);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Unreadable but perhaps whole: use the defaults for now and leave the file alone.
            var problem = $"The settings file could not be read ({e.Message}); the default settings are used.";
            Log.Error(problem);
            return new(new SettingsClass(), problem);
        }
    }

    /// <summary>Writes the settings atomically; throws <see cref="GameFileException"/> when it cannot.</summary>
    public void SavePlayerSettings(SettingsClass settings)
    {
        try
        {
            AtomicFile.WriteAllText(FilePath, JsonRecords.ToJson(settings, DataJsonShapes.Records));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new GameFileException($"The settings could not be written: {e.Message}", FilePath, null, e);
        }
    }

    private string? TrySetAside()
    {
        try
        {
            return AtomicFile.SetAside(FilePath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private FileLoad<SettingsClass> Defaults(string? problem, string? aside)
    {
        var settings = new SettingsClass();
        try
        {
            SavePlayerSettings(settings);
        }
        catch (GameFileException e)
        {
            Log.Error(e.Message);
            problem ??= e.Message;
        }
        return new(settings, problem, aside);
    }
}
