/*
 * Turns the JSON text asset of the maker's other games into OtherGame records for the carousel.
 * Load gets the text from the resource store and passes it to Parse, which deserializes it into
 * the two private shapes, drops entries whose link fails AppServices.IsSafeLink and fills gaps in
 * title and colour. Absent text and malformed JSON both lead to an empty list, the latter with a
 * warning.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Tarnholt.Engine;
using Tarnholt.Game.Data;

namespace Tarnholt.Game.Ads;

/// <summary>
/// The carousel's list, shipped as "Data/othergames.json": a title per language, a link and a colour for the
/// picture. An entry whose link is not a plain web address is left out, so the carousel never opens one.
/// </summary>
public static class OtherGamesFile
{
    public const string AssetPath = "Data/othergames";
    public const string DefaultColour = "#4C6A58";

    private static readonly JsonSerializerOptions Json = JsonRecords.With(new()
    {
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    }, DataJsonShapes.Default);

    /// <summary>
    /// With no ResourceStore service the text is null, which Parse turns into an empty list.
    /// </summary>
    public static IReadOnlyList<OtherGame> Load() =>
        Parse(EngineRuntime.Current.FindService<ResourceStore>()?.LoadText(AssetPath));

    public static IReadOnlyList<OtherGame> Parse(string? json)
    {
        if (string.IsNullOrWhiteSpace(json)) return [];
        try
        {
            var file = JsonSerializer.Deserialize<FileShape>(json, Json);
            var games = new List<OtherGame>();
            // A JSON document of "null" and one without "games" both count as no entries.
            foreach (var e in file?.Games ?? [])
            {
                if (e.Link is null || !AppServices.IsSafeLink(e.Link))
                {
                    Log.Warning($"Other games: '{e.Link}' is not a web link; the entry is left out.");
                    continue;
                }
                // A missing title becomes an empty dictionary, for which TitleIn returns "".
                games.Add(new OtherGame(e.Title ?? new Dictionary<string, string>(), e.Link, IsColour(e.Colour) ? e.Colour! : DefaultColour));
            }
            return games;
        }
        catch (JsonException e)
        {
            Log.Warning($"Other games: the list could not be read ({e.Message}); the carousel is empty.");
            return [];
        }
    }

    /// <summary>
    /// Accepts only '#' and six hex digits: "#4c6a58" passes, while the short form "#4C6" falls
    /// back to DefaultColour.
    /// </summary>
    private static bool IsColour(string? text) =>
        text is { Length: 7 } && text[0] == '#' && text.Skip(1).All(Uri.IsHexDigit);

    internal sealed class FileShape
    {
        [JsonPropertyName("games")]
        public List<EntryShape>? Games { get; set; }
    }

    internal sealed class EntryShape
    {
        [JsonPropertyName("title")]
        public Dictionary<string, string>? Title { get; set; }

        [JsonPropertyName("link")]
        public string? Link { get; set; }

        [JsonPropertyName("colour")]
        public string? Colour { get; set; }
    }
}
