/*
 * Derives the save folder, profile and settings paths once from a single data folder, without
 * touching the disk; ProfileFile and SaveFiles each work from an instance.
 */
using Tarnholt.Engine;

namespace Tarnholt.Game.Data;

/// <summary>Where the player's files live under the data folder.</summary>
public sealed class GameFilePaths
{
    public const string SaveFolderName = "Savegames";
    /// <summary>
    /// Keeps its dot: SaveFiles appends it straight to the save's name and matches it against
    /// FileInfo.Extension, which includes the dot.
    /// </summary>
    public const string SaveExtension = ".tzs";
    public const string ProfileFileName = "PlayerProfile.tzp";
    public const string SettingsFileName = "PlayerSetting.json";

    public GameFilePaths(string dataFolder)
    {
        // Made absolute because SaveFiles.PathOfSave compares SaveFolder with a full path by exact
        // text; a relative folder would make it refuse every name.
        DataFolder = Path.GetFullPath(dataFolder);
        SaveFolder = Path.Combine(DataFolder, SaveFolderName);
        ProfilePath = Path.Combine(DataFolder, ProfileFileName);
        SettingsPath = Path.Combine(DataFolder, SettingsFileName);
    }

    /// <summary>The paths under the running application's data folder.</summary>
    public static GameFilePaths ForApp() => new(App.DataFolder);

    public string DataFolder { get; }
    public string SaveFolder { get; }
    public string ProfilePath { get; }
    public string SettingsPath { get; }
}
