using System.Diagnostics;
using System.Globalization;

namespace Tarnholt.Engine;

/// <summary>Application services: data folder, preferences, quit, links, frame rate, language, version.</summary>
public sealed class AppServices
{
    public AppServices(string dataFolder)
    {
        DataFolder = dataFolder;
        Directory.CreateDirectory(dataFolder);
        SweepLeftOvers(dataFolder);
        Prefs = new Prefs(dataFolder);
    }

    /// <summary>A temporary file this old belongs to no write still under way, even in another running copy.</summary>
    public static readonly TimeSpan StaleTempAge = TimeSpan.FromMinutes(1);

    // A write killed halfway leaves its temporary file; the data folder and its save folders are ours to tidy.
    private static void SweepLeftOvers(string dataFolder)
    {
        int removed = AtomicFile.SweepStaleTemps(dataFolder, StaleTempAge);
        try
        {
            foreach (var sub in Directory.EnumerateDirectories(dataFolder)) removed += AtomicFile.SweepStaleTemps(sub, StaleTempAge);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not look for left-over temporary files under '{dataFolder}': {e.Message}");
        }
        if (removed > 0) Log.Info($"Removed {removed} temporary file(s) left by an interrupted write.");
    }

    public string DataFolder { get; }
    public Prefs Prefs { get; }
    public string Identifier { get; set; } = "org.tarnholt.game";
    public string Version { get; set; } = typeof(AppServices).Assembly.GetName().Version?.ToString(3) ?? "1.0.0";

    /// <summary>Frames drawn per second by the window host; the simulation tick stays at 60 Hz.</summary>
    public int TargetFrameRate { get; set; } = 60;

    public bool QuitRequested { get; private set; }

    /// <summary>Opens links in the player's browser; the window host sets this, headless it only logs.</summary>
    public Action<string>? LinkOpener { get; set; }

    /// <summary>Copy and paste of input fields; the window host puts the system's clipboard here.</summary>
    public IClipboard Clipboard { get; set; } = new MemoryClipboard();

    public void Quit() => QuitRequested = true;

    private string? systemLanguage;

    /// <summary>
    /// The device language as a two-letter code ("ru", "uk", "en", ...). A run may stand in another for itself
    /// (the command line's language, so that screens read before any choice follow it too).
    /// </summary>
    public string SystemLanguage
    {
        get => systemLanguage ?? CultureInfo.CurrentUICulture.TwoLetterISOLanguageName;
        set => systemLanguage = value;
    }

    /// <summary>Opens an http or https link without a shell; anything else is refused and logged.</summary>
    public bool OpenLink(string url)
    {
        if (!IsSafeLink(url))
        {
            Log.Warning($"Refused to open link '{url}': only http and https links are opened.");
            return false;
        }
        if (LinkOpener is not null)
        {
            LinkOpener(url);
            return true;
        }
        Log.Info($"Link not opened (no browser in this host): {url}");
        return false;
    }

    public static bool IsSafeLink(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri)
        && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps)
        && !string.IsNullOrEmpty(uri.Host)
        && !url.Any(char.IsControl);

    /// <summary>Starts the desktop's opener with the link as one argument, never through a shell.</summary>
    public static void OpenWithDesktop(string url)
    {
        try
        {
            var psi = new ProcessStartInfo("xdg-open") { UseShellExecute = false };
            psi.ArgumentList.Add(url);
            Process.Start(psi)?.Dispose();
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Log.Warning($"Could not open '{url}': {e.Message}");
        }
    }
}
