using System.Globalization;

namespace Tarnholt;

/// <summary>The executable's options.</summary>
internal sealed class CommandLine
{
    public string? DataDir { get; private set; }
    public int Seed { get; private set; } = Environment.TickCount;
    public string? Screenshot { get; private set; }
    public int Frames { get; private set; } = 30;
    public bool Headless { get; private set; }
    public int Ticks { get; private set; } = 600;
    public int? Sector { get; private set; }
    public int? ArtPage { get; private set; }
    public string? SoundDir { get; private set; }
    public string? Demo { get; private set; }
    public int? Campaign { get; private set; }
    public bool Gallery { get; private set; }
    public int Width { get; private set; } = 1280;
    public int Height { get; private set; } = 720;
    public string? Error { get; private set; }
    public int? Survival { get; private set; }
    public int? SurvivalResult { get; private set; }
    public int Language { get; private set; } = 1;

    /// <summary>True when --lang was given: the menu then starts in that language too.</summary>
    public bool LanguageGiven { get; private set; }
    public bool Route { get; private set; }
    public string? Show { get; private set; }

    public const string Usage =
        "Usage: Tarnholt [--data-dir DIR] [--seed N] [--sector N] [--screenshot PATH [--frames N]] [--headless [--ticks N]] [--art PAGE]"
        + " [--sounds DIR] [--demo world|loading] [--gallery] [--size WxH] [--campaign GROUP] [--survival N [--result WAVES]] [--lang ru|en|ua] [--route] [--show PANEL]";

    private static readonly string[] Languages = ["ru", "en", "ua"];

    public static CommandLine Parse(string[] args)
    {
        var cl = new CommandLine();
        for (int i = 0; i < args.Length && cl.Error is null; i++)
        {
            string a = args[i];
            string? Next() => i + 1 < args.Length ? args[++i] : null;
            switch (a)
            {
                case "--data-dir": cl.DataDir = Next() ?? cl.Fail(a); break;
                case "--seed": cl.Seed = cl.Int(a, Next()); break;
                case "--screenshot": cl.Screenshot = Next() ?? cl.Fail(a); break;
                case "--frames": cl.Frames = Math.Max(1, cl.Int(a, Next())); break;
                case "--headless": cl.Headless = true; break;
                case "--ticks": cl.Ticks = Math.Max(0, cl.Int(a, Next())); break;
                case "--sector": cl.Sector = cl.Int(a, Next()); break;
                case "--art": cl.ArtPage = cl.Int(a, Next()); break;
                case "--sounds": cl.SoundDir = Next() ?? cl.Fail(a); break;
                case "--demo": cl.Demo = Next() ?? cl.Fail(a); break;
                case "--campaign": cl.Campaign = cl.Int(a, Next()); break;
                case "--gallery": cl.Gallery = true; break;
                case "--route": cl.Route = true; break;
                case "--show": cl.Show = Next(); break;
                case "--size": cl.Size(a, Next()); break;
                case "--survival": cl.Survival = cl.Int(a, Next()); break;
                case "--result": cl.SurvivalResult = Math.Clamp(cl.Int(a, Next()), 0, 15); break;
                case "--lang": cl.Language = Array.IndexOf(Languages, Next()); cl.LanguageGiven = true; break;
                default: cl.Error = $"Unknown option '{a}'."; break;
            }
        }
        if (cl.Demo is not null && cl.Demo != "world" && cl.Demo != "loading") cl.Error ??= $"Unknown demo '{cl.Demo}'.";
        if (cl.Sector is < 0 or > 17) cl.Error ??= "--sector takes a number from 0 to 17.";
        if (cl.Campaign is < 0 or > 10) cl.Error ??= "--campaign takes a group from 0 to 10.";
        if (cl.Survival is < 0 or > 17) cl.Error ??= "--survival takes a number from 0 to 17.";
        if (cl.SurvivalResult is not null && cl.Survival is null) cl.Error ??= "--result needs --survival.";
        if (cl.Language < 0) cl.Error ??= "--lang takes ru, en or ua.";
        if (cl.Route && cl.Campaign is null) cl.Error ??= "--route needs --campaign.";
        if (cl.Show is not null && !Showcases.Exists(cl.Show))
            cl.Error ??= $"--show takes one of: {string.Join(", ", Showcases.Names)}.";
        return cl;
    }

    private int Int(string option, string? value)
    {
        if (value is not null && int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n)) return n;
        Error ??= $"{option} needs a whole number.";
        return 0;
    }

    private void Size(string option, string? value)
    {
        var parts = value?.Split('x', 'X') ?? Array.Empty<string>();
        if (parts.Length == 2 && int.TryParse(parts[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out int w)
            && int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out int h) && w >= 320 && h >= 240 && w <= 8192 && h <= 8192)
        {
            (Width, Height) = (w, h);
            return;
        }
        Error ??= $"{option} needs a size such as 1920x1080.";
    }

    private string Fail(string option)
    {
        Error ??= $"{option} needs a value.";
        return "";
    }
}
