/*
 * Takes the executable from its arguments to its exit code. Help, bad options and the sound dump
 * end the run early. Otherwise the options choose a mode, a delegate that registers scenes or
 * builds a demo, and a HostSetup carries it along with the seed, language and first scene. That
 * setup feeds either a HeadlessHost or a WindowHost with its renderers. Exit code 1 reports a run
 * that failed, 2 wrong options or paths, and 3 no display.
 */
using Tarnholt;
using Tarnholt.Engine;
using Tarnholt.Engine.MonoGame;
using Tarnholt.Game.Data;
using Tarnholt.Game.Templates;

var cl = CommandLine.Parse(args);
if (cl.Help)
{
    Console.WriteLine(CommandLine.Usage);
    Console.WriteLine("Panels for --show:");
    Console.WriteLine(Showcases.Describe());
    return 0;
}
if (!cl.CheckFiles())
{
    Console.Error.WriteLine(cl.Error);
    Console.Error.WriteLine("Run with --help to see every option.");
    return 2;
}

if (cl.SoundDir is string soundDir) return SoundDump.Write(soundDir);

// Filled in only when Configure runs, and captured by BenchReady, which reads it later. Until the
// stage exists and reports ready, a campaign benchmark without --show is not ready.
FrameBenchStage? benchStage = null;
// Only chooses the delegate; nothing is registered until the host calls Configure.
Action<EngineRuntime> mode = cl.Demo switch
{
    "world" => WorldDemo.Build,
    "loading" => LoadingDemo.Build,
    _ when cl.Campaign is int g => rt => { GameScenes.Register(rt); CampaignQuickStart.Install(rt, g, cl.Sector ?? 1); if (cl.FrameBench is not null && cl.Show is null) benchStage = FrameBenchStage.Install(rt, cl.Seed); if (cl.Route) RouteShowcase.Register(rt); },
    _ when cl.Survival is int survival => rt => { GameScenes.Register(rt); SurvivalShowcase.Register(rt, survival, cl.SurvivalResult); },
    _ => GameScenes.Register,
};

var setup = new HostSetup
{
    Seed = cl.Seed,
    DataFolder = cl.DataDir,
    Configure = rt =>
    {
        // Before any text is read, and held for this run only: the player's own choice stays on disk.
        if (cl.Language is int language)
        {
            var app = rt.FindService<AppServices>()!;
            app.Prefs.SetForThisRun(TextManager.LanguagePref, language);
            // The consent comes before any choice and follows the device's language: it follows the run's instead.
            app.SystemLanguage = language switch { 1 => "en", 2 => "uk", _ => "ru" };
        }
        mode(rt);
        if (cl.Show is string shown) Showcases.Register(rt, shown);
    },
    FirstScene = cl.Demo == "world" ? -1 : cl.Sector is int s && cl.Campaign is null ? GameScenes.SceneOfSector(s) : GameScenes.MenuScene,
};
// The wrapper calls the Configure built above before it builds the gallery, so the language and
// mode still apply.
if (cl.Gallery) setup = GalleryMode.Wrap(setup);

if (cl.Headless)
{
    // A failed save is noticed here only by its log line, so the handler is attached before the
    // host is made and the text must equal NotSavedLine exactly. One failure is enough to make the
    // exit code 1.
    int failedSaves = 0;
    Log.Written += (level, line) =>
    {
        if (level == LogLevel.Error && line == SaveFiles.NotSavedLine) failedSaves++;
    };
    var host = new HeadlessHost(setup);
    int ran = host.Run(cl.Ticks);
    Console.WriteLine($"Ran {ran} ticks headless ({host.Runtime.CallbackExceptions} callback errors).");
    if (failedSaves > 0) Console.Error.WriteLine($"{failedSaves} save(s) could not be written; see the log above.");
    return host.Runtime.CallbackExceptions == 0 && failedSaves == 0 ? 0 : 1;
}

StartupWarmup.Begin();
// A screenshot needs no real window, and neither does a benchmark unless --in-window asks for one.
if (!SdlDisplay.Prepare(offscreen: cl.Screenshot is not null || (cl.FrameBench is not null && !cl.BenchInWindow)))
{
    Console.Error.WriteLine("No display found (no server answers at DISPLAY or WAYLAND_DISPLAY): run with --screenshot PATH to draw one picture, or --headless to play with no window.");
    return 3;
}

using var window = new WindowHost(setup, new WindowOptions { ScreenshotPath = cl.Screenshot, Frames = cl.Frames, Width = cl.Width, Height = cl.Height,
    BenchFrames = cl.FrameBench, BenchInWindow = cl.BenchInWindow, BenchReady = BenchReady });
// A shown panel opens within a few seconds of its scene, as its screenshot does; the menu stands at once.
bool BenchReady(EngineRuntime rt) => cl.Show is not null ? rt.Clock.TickCount >= 300 : cl.Campaign is null || benchStage?.Ready == true;

if (cl.ArtPage is int page) window.AddRenderer(_ => new ArtGalleryRenderer(page));
window.AddRenderer(static _ => new WorldRenderer());
window.AddRenderer(static _ => new UiRenderer());
window.Run();
return window.BenchFailed || window.FrameCheckFailed ? 1 : 0;
