using System.Text.Json;
using System.Text.Json.Serialization;
using Tarnholt.Engine;

namespace Tarnholt.Game.Ads;

/// <summary>
/// How the local provider behaves: load times, the share of loads that fail, the length of a video and of the
/// card's closing delay, all in real seconds. Read from a file in the data folder; what the file lacks keeps
/// the default here.
/// </summary>
public sealed class LocalAdSettings
{
    public const string FileName = "local-adverts.json";

    private static readonly JsonSerializerOptions Json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        WriteIndented = true,
    };

    public float RewardedLoadSeconds { get; set; } = 4f;
    public float InterstitialLoadSeconds { get; set; } = 3f;

    /// <summary>A failed rewarded load is tried again after this, since rewarded videos need no request.</summary>
    public float RewardedRetrySeconds { get; set; } = 20f;

    /// <summary>Share of loads, 0 to 1, that fail.</summary>
    public float FailShare { get; set; } = 0.15f;

    public float VideoSeconds { get; set; } = 15f;
    public float InterstitialCloseSeconds { get; set; } = 3f;

    /// <summary>Seed of the provider's own generator: which loads fail never depends on the game's draws.</summary>
    public int Seed { get; set; } = 20240;

    [JsonIgnore]
    public string? Problem { get; private set; }

    public static LocalAdSettings Load(string dataFolder)
    {
        var path = Path.Combine(dataFolder, FileName);
        if (!File.Exists(path)) return new LocalAdSettings();
        try
        {
            var read = JsonSerializer.Deserialize<LocalAdSettings>(File.ReadAllText(path), Json) ?? new LocalAdSettings();
            return read.Checked();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Warning($"Local adverts: '{path}' could not be read ({e.Message}); the defaults are used.");
            return new LocalAdSettings { Problem = e.Message };
        }
    }

    public string ToJson() => JsonSerializer.Serialize(this, Json);

    // A hand-edited file must not make a video that never ends or a share that always fails.
    private LocalAdSettings Checked()
    {
        var d = new LocalAdSettings();
        RewardedLoadSeconds = Sane(RewardedLoadSeconds, d.RewardedLoadSeconds);
        InterstitialLoadSeconds = Sane(InterstitialLoadSeconds, d.InterstitialLoadSeconds);
        RewardedRetrySeconds = Sane(RewardedRetrySeconds, d.RewardedRetrySeconds);
        VideoSeconds = Sane(VideoSeconds, d.VideoSeconds);
        InterstitialCloseSeconds = Sane(InterstitialCloseSeconds, d.InterstitialCloseSeconds);
        FailShare = float.IsFinite(FailShare) ? Math.Clamp(FailShare, 0f, 1f) : d.FailShare;
        return this;
    }

    private static float Sane(float seconds, float fallback) =>
        float.IsFinite(seconds) && seconds >= 0 && seconds <= 600 ? seconds : fallback;
}
