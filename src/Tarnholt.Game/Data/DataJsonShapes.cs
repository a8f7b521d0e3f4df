using System.Text.Json;
using System.Text.Json.Serialization;
using Tarnholt.Engine;
using Tarnholt.Game.Menu;

namespace Tarnholt.Game.Data;

/// <summary>
/// The shapes of the shipped data files (the other games' list too) and the player's settings, compiled with
/// the game rather than learnt by reflection on first read: the catalogue alone took 160 ms of a cold start
/// that way. The options that read them stay those of <see cref="JsonRecords"/>, <see cref="CatalogueJson"/>
/// and the other games' list, so a file reads just as it did.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(ScriptableItemColection.ItemsFile))]
[JsonSerializable(typeof(ScriptableItemColection.MutantsFile))]
[JsonSerializable(typeof(ScriptableItemColection.NpcsFile))]
[JsonSerializable(typeof(GroupTemplates.GroupsFile))]
[JsonSerializable(typeof(SectorData))]
[JsonSerializable(typeof(MenuSettings))]
[JsonSerializable(typeof(SettingsClass))]
[JsonSerializable(typeof(Ads.OtherGamesFile.FileShape))]
internal sealed partial class DataJsonShapes : JsonSerializerContext
{
    /// <summary><see cref="JsonRecords.Options"/> with these shapes.</summary>
    // Made on first use, after the generated half's own statics; two threads racing make two equal options.
    public static JsonSerializerOptions Records => records ??= JsonRecords.With(JsonRecords.Options, Default);

    private static JsonSerializerOptions? records;
}
