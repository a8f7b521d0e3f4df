/*
 * Turns the argument array into one object of typed options and checks them in stages. Parse reads
 * the arguments from left to right through the readers Int, Text, Lang and Size, then
 * CheckTogether tests ranges and combinations. CheckFiles is a separate call for the caller to
 * make before anything starts, because it touches the disk. Each stage writes Error only while it
 * is null, so the message shown is that of the first mistake found.
 */
using System.Globalization;

namespace Tarnholt;

/// <summary>
/// The executable's options. Every mistake comes back as one line in <see cref="Error"/>, found before
/// anything starts, so a wrong option never ends in a stack trace or a half-made picture.
/// </summary>
internal sealed class CommandLine
{
    public string? DataDir { get; private set; }
    /// <summary>
    /// Differs from run to run unless --seed is given, so a run that must be repeated needs the
    /// option.
    /// </summary>
    public int Seed { get; private set; } = Environment.TickCount;
    public string? Screenshot { get; private set; }
    public int Frames { get; private set; } = 30;
    public bool Headless { get; private set; }
    public int Ticks { get; private set; } = 600;
    /// <summary>
    /// Null means the option was not given; 0 cannot say that, because sector 0 is a valid choice.
    /// The other nullable numbers follow the same rule.
    /// </summary>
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

    /// <summary>The language id asked for on the command line, for this run only; null keeps the player's own.</summary>
    public int? Language { get; private set; }

    public bool Route { get; private set; }
    public string? Show { get; private set; }
    public bool Help { get; private set; }
    public int? FrameBench { get; private set; }
    public bool BenchInWindow { get; private set; }

    /// <summary>
    /// The ranges and defaults quoted here are plain text: the ranges are enforced in CheckTogether
    /// and Size, and the defaults come from the property initialisers, so a change to one has to be
    /// made in both places.
    /// </summary>
    public const string Usage = """
        Usage: Tarnholt [options]
          --data-dir DIR        where saves and settings go (else TARNHOLT_DATA_DIR, else XDG_DATA_HOME/tarnholt)
          --seed N              the random seed
          --sector N            a sector, 0 to 17 (alone: that sector with no game on it)
          --campaign GROUP      a new campaign of group 0 to 10 on --sector (sector 1 when none is given)
          --route               with --campaign: opens the route panel at the sector's first way
          --survival N          a survival game on sector N, at its set-up panel
          --result WAVES        with --survival: the result panel after 0 to 15 waves
          --lang ru|en|ua       the language of this run (the player's own setting is left as it is)
          --show NAME           opens one panel on its own (see the list below)
          --screenshot PATH     draws off-screen, saves a PNG after --frames N frames (default 30), exits
          --headless            runs with no window for --ticks N ticks (default 600)
          --size WxH            window or screenshot size (default 1280x720)
          --gallery             a screen with every interface widget
          --art PAGE            a sheet of the game's pictures, page 0 to 4
          --sounds DIR          writes every sound as a WAV file and exits
          --demo world|loading  the engine's world with no game, or the loading screen held still
          --frame-bench N       times N frames off-screen, pacing off, and exits: with --campaign, 60 bodies fighting;
                                with --show, that panel (from its 300th tick); alone, the main menu as a new player first sees it
          --in-window           with --frame-bench: times the frames in a real window, the buffer swap included
          --help                prints this
        """;

    /// <summary>
    /// The position in this array is the language id that Lang stores (ru 0, en 1, ua 2).
    /// Program.cs switches on the same ids, so the order must not change.
    /// </summary>
    private static readonly string[] Languages = ["ru", "en", "ua"];

    /// <summary>
    /// Does not throw on a bad option: the caller has to look at Error, directly or through
    /// CheckFiles. When an option with a value is repeated, the last one wins, so "--seed 1 --seed
    /// 2" gives 2.
    /// </summary>
    public static CommandLine Parse(string[] args)
    {
        var cl = new CommandLine();
        // Stops at the first mistake, leaving the arguments after it unread.
        for (int i = 0; i < args.Length && cl.Error is null; i++)
        {
            string a = args[i];
            // Moves the loop's own index, so the value is not read again as an option. At the end
            // of the array it returns null and leaves the index alone, and the value readers turn
            // that null into an error. It takes whatever comes next: "--seed --headless" hands
            // "--headless" to Int, which refuses it.
            string? Next() => i + 1 < args.Length ? args[++i] : null;
            switch (a)
            {
                case "--data-dir": cl.DataDir = cl.Text(a, Next()); break;
                case "--seed": cl.Seed = cl.Int(a, Next()); break;
                case "--screenshot": cl.Screenshot = cl.Text(a, Next()); break;
                case "--frames": cl.Frames = cl.Int(a, Next()); break;
                case "--headless": cl.Headless = true; break;
                case "--ticks": cl.Ticks = cl.Int(a, Next()); break;
                case "--sector": cl.Sector = cl.Int(a, Next()); break;
                case "--art": cl.ArtPage = cl.Int(a, Next()); break;
                case "--sounds": cl.SoundDir = cl.Text(a, Next()); break;
                case "--demo": cl.Demo = cl.Text(a, Next()); break;
                case "--campaign": cl.Campaign = cl.Int(a, Next()); break;
                case "--gallery": cl.Gallery = true; break;
                case "--route": cl.Route = true; break;
                case "--show": cl.Show = cl.Text(a, Next()); break;
                case "--size": cl.Size(a, Next()); break;
                case "--survival": cl.Survival = cl.Int(a, Next()); break;
                case "--result": cl.SurvivalResult = cl.Int(a, Next()); break;
                case "--lang": cl.Lang(a, Next()); break;
                case "--frame-bench": cl.FrameBench = cl.Int(a, Next()); break;
                case "--in-window": cl.BenchInWindow = true; break;
                case "--help" or "-h": cl.Help = true; break;
                default: cl.Error = $"Unknown option '{a}'."; break;
            }
        }
        // Runs even after a reading error, which is harmless because the checks only fill an Error
        // that is still null.
        cl.CheckTogether();
        return cl;
    }

    /// <summary>
    /// The order of the checks decides which message is shown when several fail. Options that were
    /// not given are null, and a null matches none of the range patterns, so only given values are
    /// tested. A failed read leaves 0 behind: "--frames x" also fails the Frames check, but the
    /// earlier "needs a whole number" message stays.
    /// </summary>
    private void CheckTogether()
    {
        if (Demo is not null && Demo != "world" && Demo != "loading") Error ??= $"Unknown demo '{Demo}'.";
        if (Sector is < 0 or > 17) Error ??= "--sector takes a number from 0 to 17.";
        if (Campaign is < 0 or > 10) Error ??= "--campaign takes a group from 0 to 10.";
        if (Survival is < 0 or > 17) Error ??= "--survival takes a number from 0 to 17.";
        if (SurvivalResult is < 0 or > 15) Error ??= "--result takes a number of waves from 0 to 15.";
        if (ArtPage is < 0 or > 4) Error ??= "--art takes a page from 0 to 4.";
        if (Frames < 1) Error ??= "--frames takes a number of 1 or more.";
        if (Ticks < 1) Error ??= "--ticks takes a number of 1 or more.";
        if (SurvivalResult is not null && Survival is null) Error ??= "--result needs --survival.";
        if (Route && Campaign is null) Error ??= "--route needs --campaign.";
        // The last part groups as sector and no campaign and no demo, since && binds tighter than
        // ||. So "--frame-bench 100 --sector 3" is refused, while adding "--campaign 2" makes it
        // valid.
        if (FrameBench is not null && (Survival is not null || Demo == "world" || Sector is not null && Campaign is null && Demo is null))
            Error ??= "--frame-bench times a campaign's sector, a panel of --show, the loading demo or the main menu.";
        if (FrameBench is < 1) Error ??= "--frame-bench takes a number of 1 or more.";
        if (BenchInWindow && FrameBench is null) Error ??= "--in-window needs --frame-bench.";
        if (BenchInWindow && Screenshot is not null) Error ??= "--in-window times a window, so it cannot go with --screenshot.";
        if (FrameBench is not null && Headless) Error ??= "--headless draws nothing, so it cannot go with --frame-bench.";
        if (Headless && Screenshot is not null) Error ??= "--headless draws nothing, so it cannot go with --screenshot.";
        if (Headless && Gallery) Error ??= "--headless draws nothing, so it cannot go with --gallery.";
        if (Demo is not null && Campaign is not null) Error ??= "--demo and --campaign cannot go together.";
        if (Demo is not null && Survival is not null) Error ??= "--demo and --survival cannot go together.";
        if (Campaign is not null && Survival is not null) Error ??= "--campaign and --survival cannot go together.";
        // The names come from Showcases itself, so a newly added panel needs no change here.
        if (Show is not null && !Showcases.Exists(Show)) Error ??= $"--show takes one of: {string.Join(", ", Showcases.Names)}.";
    }

    /// <summary>
    /// Makes sure the data folder and the screenshot file can be written, before a window opens or a frame
    /// is drawn. Sets <see cref="Error"/> and returns false when one cannot.
    /// </summary>
    public bool CheckFiles()
    {
        // An error left by Parse skips both checks and makes the result false, so this one call
        // covers wrong options as well as unusable paths. The data folder is not tried with
        // --sounds, which ends the run before any host is made. FileChecks returns null for a
        // usable path, which leaves Error null for the next check.
        if (Error is null && SoundDir is null) Error = FileChecks.DataFolder(Tarnholt.Engine.AppPaths.ResolveDataFolder(DataDir));
        if (Error is null && Screenshot is not null) Error = FileChecks.Picture(Screenshot);
        return Error is null;
    }

    /// <summary>
    /// Accepts a sign and surrounding spaces, but no decimals or thousands separators, and the
    /// machine's locale plays no part. "1.5", "1,000" and numbers too large for an int all give the
    /// same error. The 0 returned then is only a filler.
    /// </summary>
    private int Int(string option, string? value)
    {
        if (value is not null && int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n)) return n;
        Error ??= $"{option} needs a whole number.";
        return 0;
    }

    /// <summary>
    /// A value made only of spaces counts as missing.
    /// </summary>
    private string Text(string option, string? value)
    {
        if (!string.IsNullOrWhiteSpace(value)) return value;
        Error ??= $"{option} needs a value.";
        return "";
    }

    /// <summary>
    /// The match is exact, so "EN" is refused. A missing value is not found in the array either and
    /// ends in the same error.
    /// </summary>
    private void Lang(string option, string? value)
    {
        int id = Array.IndexOf(Languages, value);
        if (id >= 0) Language = id;
        else Error ??= $"{option} takes ru, en or ua.";
    }

    /// <summary>
    /// Sets both sides together or neither, so a bad size leaves the default pair in place.
    /// </summary>
    private void Size(string option, string? value)
    {
        // "1920x1080" splits into "1920" and "1080". A missing value gives no parts and
        // "1920x1080x2" gives three, so both fail the length test below.
        var parts = value?.Split('x', 'X') ?? Array.Empty<string>();
        // Both limits are inclusive: 320 to 8192 wide and 240 to 8192 high.
        if (parts.Length == 2 && int.TryParse(parts[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out int w)
            && int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out int h) && w >= 320 && h >= 240 && w <= 8192 && h <= 8192)
        {
            (Width, Height) = (w, h);
            return;
        }
        Error ??= $"{option} needs a size such as 1920x1080.";
    }
}
