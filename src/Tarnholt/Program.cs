using Tarnholt;
using Tarnholt.Engine;
using Tarnholt.Engine.MonoGame;
using Tarnholt.Game.Templates;

var cl = CommandLine.Parse(args);
if (cl.Error is not null)
{
    Console.Error.WriteLine(cl.Error);
    Console.Error.WriteLine(CommandLine.Usage);
    return 2;
}

var setup = new HostSetup
{
    Seed = cl.Seed,
    DataFolder = cl.DataDir,
    Configure = cl.Demo switch
    {
        "world" => WorldDemo.Build,
        "loading" => LoadingDemo.Build,
        _ when cl.Campaign is int g => rt => { GameScenes.Register(rt); CampaignQuickStart.Install(rt, g, cl.Sector ?? 1); if (cl.Route) RouteShowcase.Register(rt); },
        _ when cl.Survival is int survival => rt => { GameScenes.Register(rt); SurvivalShowcase.Register(rt, survival, cl.SurvivalResult, cl.Language); },
        _ => GameScenes.Register,
    },
    FirstScene = cl.Demo == "world" ? -1 : cl.Sector is int s && cl.Campaign is null ? GameScenes.SceneOfSector(s) : GameScenes.MenuScene,
};

if (cl.Show is string shown)
{
    var before = setup.Configure;
    Showcases.Language = cl.Language;
    setup = new HostSetup
    {
        Seed = setup.Seed, DataFolder = setup.DataFolder, AssetsFolder = setup.AssetsFolder, Options = setup.Options,
        FirstScene = setup.FirstScene, Configure = rt => { before?.Invoke(rt); Showcases.Register(rt, shown); },
    };
}

if (cl.SoundDir is string soundDir) return SoundDump.Write(soundDir);
if (cl.Gallery) setup = GalleryMode.Wrap(setup);

if (cl.Headless)
{
    var host = new HeadlessHost(setup);
    int ran = host.Run(cl.Ticks);
    Console.WriteLine($"Ran {ran} ticks headless ({host.Runtime.CallbackExceptions} callback errors).");
    return host.Runtime.CallbackExceptions == 0 ? 0 : 1;
}

using var window = new WindowHost(setup, new WindowOptions { ScreenshotPath = cl.Screenshot, Frames = cl.Frames, Width = cl.Width, Height = cl.Height });
window.AddRenderer(static _ => new BootRenderer());
if (cl.ArtPage is int page) window.AddRenderer(_ => new ArtGalleryRenderer(page));
window.AddRenderer(static _ => new WorldRenderer());
window.AddRenderer(static _ => new UiRenderer());
window.Run();
return 0;
