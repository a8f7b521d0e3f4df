using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Tarnholt.Engine;

/// <summary>JSON of plain records: public fields in declared order, as the game's data files use.</summary>
public static class JsonRecords
{
    public static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        WriteIndented = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        DefaultIgnoreCondition = JsonIgnoreCondition.Never,
    };

    public static string ToJson<T>(T value) => ToJson(value, Options);

    /// <summary>Writes a record with <paramref name="options"/>, made by <see cref="With"/>.</summary>
    public static string ToJson<T>(T value, JsonSerializerOptions options) => JsonSerializer.Serialize(value, options);

    /// <summary>Reads a record; throws <see cref="JsonException"/> on text that is not one.</summary>
    public static T FromJson<T>(string json) => FromJson<T>(json, Options);

    /// <summary>Reads a record with <paramref name="options"/>, made by <see cref="With"/>.</summary>
    public static T FromJson<T>(string json, JsonSerializerOptions options) =>
        JsonSerializer.Deserialize<T>(json, options) ?? throw new JsonException("The file holds null.");

    /// <summary>
    /// These options, reading the types <paramref name="compiled"/> knows from the shapes compiled into it and
    /// any other by reflection. Learning a type by reflection costs its first read tens of milliseconds
    /// (the accessors are emitted and compiled as it runs), which the game's start-up cannot spare.
    /// </summary>
    public static JsonSerializerOptions With(JsonSerializerOptions options, IJsonTypeInfoResolver compiled) =>
        new(options) { TypeInfoResolver = JsonTypeInfoResolver.Combine(compiled, new DefaultJsonTypeInfoResolver()) };
}
