/*
 * Turns each logged event into a line of JSON and appends it to a file, moving a full file aside
 * first. LogEvent drops the event unless collection is on and consent is given, then Line builds
 * the text and Append writes it. Dependency checks take another path: their continuations wait in
 * a list until BeforeUpdate runs them. StartDefaultApp only sets a flag, which logging does not
 * consult.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using Tarnholt.Engine;

namespace Tarnholt.Game.Ads;

/// <summary>
/// The analytics service of a build that sends nothing anywhere: each event becomes one JSON line in a file of
/// the data folder. Nothing is written, nor kept for later, until the player has accepted the privacy policy and
/// collection is on; a file that cannot be written costs one log line and never the game.
/// </summary>
public sealed class LocalAnalytics : IAnalytics, IEngineSystem
{
    public const string FolderName = "analytics";
    public const string FileName = "events.jsonl";
    public const string OldFileName = "events.1.jsonl";
    public const string ConsentKey = "policy_ok";
    public const long RotateBytes = 1024 * 1024;

    private readonly string folder;
    private readonly Func<bool> consented;
    private readonly Func<DateTime> clock;
    private readonly List<Action> continuations = new();
    private bool failureLogged;

    /// <param name="consented">Whether the player has accepted the privacy policy, asked at every event.</param>
    public LocalAnalytics(string dataFolder, Func<bool> consented, Func<DateTime>? clock = null)
    {
        folder = Path.Combine(dataFolder, FolderName);
        this.consented = consented;
        this.clock = clock ?? (() => DateTime.UtcNow);
    }

    public string FilePath => Path.Combine(folder, FileName);
    public string OldFilePath => Path.Combine(folder, OldFileName);
    public bool CollectionEnabled { get; private set; }
    public bool AppStarted { get; private set; }
    public int Order => -190;
    public string LevelStartEventName => "level_start";
    public string AppOpenEventName => "app_open";

    public void CheckAndFixDependencies(Action<AnalyticsDependencyStatus> continuation) =>
        continuations.Add(() => continuation(AnalyticsDependencyStatus.Available));

    public void StartDefaultApp() => AppStarted = true;

    public void SetAnalyticsCollectionEnabled(bool enabled) => CollectionEnabled = enabled;

    public void LogEvent(string name) => LogEvent(name, []);

    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters)
    {
        // Consent is asked afresh for each event, so withdrawing it takes effect at the next one.
        // Dropped events are not stored, so later consent does not bring them back.
        if (!CollectionEnabled || !consented()) return;
        Append(Line(name, parameters));
    }

    void IEngineSystem.BeforeUpdate()
    {
        if (continuations.Count == 0) return;
        // Copied and cleared before running, so a continuation may ask for another check: that one
        // joins the emptied list and runs on the next call.
        var run = continuations.ToArray();
        continuations.Clear();
        foreach (var c in run) c();
    }

    private string Line(string name, IReadOnlyList<AnalyticsParameter> parameters)
    {
        using var buffer = new MemoryStream();
        // The inner block ends before the buffer is read because disposing the writer flushes it;
        // read earlier, the JSON could be cut short.
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            json.WriteString("time", clock().ToString("o", CultureInfo.InvariantCulture));
            json.WriteString("name", name);
            json.WriteStartObject("params");
            foreach (var p in parameters)
            {
                // Text wins when a parameter has both values; one with neither is written as 0.
                if (p.Text is not null) json.WriteString(p.Name, p.Text);
                else json.WriteNumber(p.Name, p.Number ?? 0);
            }
            json.WriteEndObject();
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    private void Append(string line)
    {
        try
        {
            Directory.CreateDirectory(folder);
            var file = new FileInfo(FilePath);
            // Line length in characters equals bytes here, since the writer escapes non-ASCII
            // text. At 1,048,000 bytes a line of 575 still fits, its newline making exactly
            // 1,048,576; a line of 576 moves the file aside first. The move replaces the previous
            // old file, so at most two files are kept.
            if (file.Exists && file.Length + line.Length >= RotateBytes) File.Move(FilePath, OldFilePath, overwrite: true);
            File.AppendAllText(FilePath, line + "\n");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Only the warning is limited to once; later events still try to write, so logging
            // resumes if the folder becomes writable.
            if (failureLogged) return;
            failureLogged = true;
            Log.Warning($"Analytics: events cannot be written to '{folder}' ({e.Message}); events that cannot be written are dropped.");
        }
    }
}
