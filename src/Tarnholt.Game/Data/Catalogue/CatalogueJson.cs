using System.Text.Json;
using System.Text.Json.Serialization;
using Tarnholt.Engine;

namespace Tarnholt.Game.Data;

/// <summary>Reads the game's data files under assets/Data/: public fields, enums by name.</summary>
public static class CatalogueJson
{
    public static readonly JsonSerializerOptions Options = JsonRecords.With(new(JsonRecords.Options)
    {
        AllowOutOfOrderMetadataProperties = true,
        // A misspelt field in a hand-edited data file must fail loudly rather than fall back to a default.
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter() },
    }, DataJsonShapes.Default);

    /// <summary>The data file at the resource path ("Data/items"); throws when it is missing or malformed.</summary>
    public static T Read<T>(ResourceStore store, string path)
    {
        var text = store.LoadText(path) ?? throw new FileNotFoundException($"Data file {path} is missing.");
        return JsonSerializer.Deserialize<T>(text, Options) ?? throw new JsonException($"Data file {path} holds null.");
    }
}
