using FontStashSharp;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using XnaGameTime = Microsoft.Xna.Framework.GameTime;

namespace Tarnholt.Engine.MonoGame;

/// <summary>
/// The desktop window: runs the engine at its fixed 60 Hz tick, feeds it the mouse and keyboard and
/// draws its renderers. For a screenshot it draws into an off-screen target and saves it as a PNG.
/// </summary>
public sealed class WindowHost : Game
{
    private readonly HostSetup setup;
    private readonly WindowOptions options;
    private readonly GraphicsDeviceManager graphics;
    private readonly List<IFrameRenderer> renderers = new();
    private readonly List<Func<WindowHost, IFrameRenderer>> rendererFactories = new();
    private EngineRuntime? runtime;
    private DrawContext? context;
    private RenderTarget2D? offscreen;
    private TextureCache? textures;
    private FrameCache? frames;
    private readonly AudioPlayer audio = new();
    private SdlEventWatch? events;
    private int framesDrawn;
    private double drawAccumulator;
    private readonly FrameBench? bench;
    private readonly CatchUpRule catchUp = new();

    public WindowHost(HostSetup setup, WindowOptions options)
    {
        this.setup = setup;
        this.options = options;
        graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = options.Width,
            PreferredBackBufferHeight = options.Height,
            SynchronizeWithVerticalRetrace = options.ScreenshotPath is null && options.BenchFrames is null,
            GraphicsProfile = GraphicsProfile.HiDef,
        };
        if (options.BenchFrames is int frames) bench = new FrameBench(frames, options.BenchReady);
        // Timed frames run back to back, one tick each, so the same seed gives the same frames.
        IsFixedTimeStep = bench is null;
        TargetElapsedTime = TimeSpan.FromSeconds(GameClock.TickSeconds);
        IsMouseVisible = true;
        Window.AllowUserResizing = true;
        Window.Title = options.Title;
    }

    public EngineRuntime Runtime => runtime ?? throw new InvalidOperationException("The window has not started.");
    /// <summary>True when a frame bench ended without timing anything.</summary>
    public bool BenchFailed { get; private set; }

    /// <summary>True when TARNHOLT_FRAME_CACHE=check found a kept frame unlike the same frame drawn whole.</summary>
    public bool FrameCheckFailed { get; private set; }

    public TextureCache Textures => textures ?? throw new InvalidOperationException("The window has not started.");

    /// <summary>Adds a renderer made once the graphics device exists.</summary>
    public void AddRenderer(Func<WindowHost, IFrameRenderer> factory) => rendererFactories.Add(factory);

    protected override void Initialize()
    {
        base.Initialize();
        if (OffScreen) return;
        events = SdlEventWatch.Start();
        SdlWindowSize.LimitSmallest(Window.Handle);
    }

    protected override void LoadContent()
    {
        runtime = setup.CreateRuntime();
        var app = runtime.FindService<AppServices>();
        if (app is not null)
        {
            app.LinkOpener = AppServices.OpenWithDesktop;
            app.Clipboard = new SdlClipboard();
        }
        var assets = runtime.FindService<ResourceStore>()?.AssetsFolder ?? AppPaths.ResolveAssetsFolder();
        textures = new TextureCache(GraphicsDevice, assets, runtime.FindService<ResourceStore>());
        context = new DrawContext(GraphicsDevice, GameFonts.Take(assets), textures);
        frames = new FrameCache(GraphicsDevice, new FramePlayer(GraphicsDevice, context.Batch, context.Pixel));
        _ = AudioOutput.Available;
        foreach (var f in rendererFactories) renderers.Add(f(this));
        renderers.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        if (OffScreen)
        {
            // Kept between frames rather than cleared on every switch to it: each frame paints it whole or clears it.
            KeptTarget.Fit(GraphicsDevice, ref offscreen, options.Width, options.Height);
        }
    }

    private bool OffScreen => options.ScreenshotPath is not null || (bench is not null && !options.BenchInWindow);

    protected override void Update(XnaGameTime gameTime)
    {
        var rt = Runtime;
        if (!catchUp.MayTick(rt.Scenes))
        {
            ResetElapsedTime();
            return;
        }
        bench?.UpdateStarts();
        events?.DrainInto(rt.Input);
        rt.Input.ScreenSize = SurfaceSize();
        rt.Tick();
        audio.Sync(rt);
        options.OnScreenshotTick?.Invoke(rt, framesDrawn);
        if (rt.FindService<AppServices>()?.QuitRequested == true) Exit();
        base.Update(gameTime);
    }

    private System.Numerics.Vector2 SurfaceSize() => offscreen is not null
        ? new(offscreen.Width, offscreen.Height)
        : new(GraphicsDevice.PresentationParameters.BackBufferWidth, GraphicsDevice.PresentationParameters.BackBufferHeight);

    protected override bool BeginDraw()
    {
        catchUp.FrameEnds();
        if (offscreen is not null) return base.BeginDraw();
        // The simulation ticks at 60 Hz; a lower target frame rate skips draws rather than ticks.
        int fps = Math.Clamp(runtime?.FindService<AppServices>()?.TargetFrameRate ?? 60, 10, 240);
        drawAccumulator += GameClock.TickSeconds;
        if (fps < 60 && drawAccumulator < 1.0 / fps) return false;
        drawAccumulator = 0;
        // A frame that would show just what the window shows is neither drawn nor swapped.
        if (events?.TakeWindowDisturbed() == true) frames!.WindowLost();
        Record();
        if (frames!.StandsStill(context!.Frame))
        {
            recorded = false;
            bench?.Submitted();
            if (bench is not null) EndBenchFrame(context, GraphicsDevice.Metrics);
            return false;
        }
        return base.BeginDraw();
    }

    private bool recorded;

    /// <summary>Takes this frame's draws from every renderer, to be compared and drawn.</summary>
    private void Record()
    {
        var ctx = context!;
        var size = SurfaceSize();
        ctx.ScreenSize = new Vector2(size.X, size.Y);
        bench?.DrawStarts(Runtime);
        ctx.BeginFrame();
        if (!AnyCoversSurface()) ctx.Frame.Clear(DrawContext.SurfaceClear);
        foreach (var r in renderers) r.Draw(ctx, Runtime);
        recorded = true;
    }

    private bool firstFrameReported;

    protected override void Draw(XnaGameTime gameTime)
    {
        var ctx = context!;
        if (offscreen is not null) GraphicsDevice.SetRenderTarget(offscreen);
        if (!recorded) Record();
        recorded = false;
        frames!.Present(ctx.Frame, offscreen);
        bench?.Submitted();
        if (!firstFrameReported)
        {
            // How long a player waits before anything shows, from the process's own start (the runtime's
            // start-up included), so start-up work can be weighed where it is felt.
            firstFrameReported = true;
            var since = DateTime.Now - System.Diagnostics.Process.GetCurrentProcess().StartTime;
            Log.Info($"First frame {since.TotalMilliseconds:F0} ms after the process started");
        }
        if (offscreen is not null)
        {
            GraphicsDevice.SetRenderTarget(null);
            framesDrawn++;
            if (bench is not null) EndBenchFrame(ctx, GraphicsDevice.Metrics);
            else if (framesDrawn >= options.Frames) SaveScreenshot();
        }
        base.Draw(gameTime);
    }

    protected override void EndDraw()
    {
        // The swap resets the device's counts, so they are read before it.
        var metrics = GraphicsDevice.Metrics;
        base.EndDraw();
        // In a window the frame ends when its buffer has been swapped onto the screen.
        if (bench is not null && offscreen is null) EndBenchFrame(context!, metrics);
    }

    private void EndBenchFrame(DrawContext ctx, GraphicsMetrics metrics)
    {
        bench!.FrameEnds(metrics, ctx, frames!);
        if (bench.GaveUp)
        {
            Console.Error.WriteLine("The frame bench's scene was never staged; no frame was timed.");
            BenchFailed = true;
            Exit();
            return;
        }
        if (!bench.Done) return;
        Console.WriteLine(bench.Report(options.Width, options.Height));
        if (options.ScreenshotPath is not null) SaveScreenshot();
        else Exit();
    }

    private bool AnyCoversSurface()
    {
        foreach (var r in renderers) if (r.CoversSurface(Runtime)) return true;
        return false;
    }

    private void SaveScreenshot()
    {
        var path = Path.GetFullPath(options.ScreenshotPath!);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using (var stream = File.Create(path)) offscreen!.SaveAsPng(stream, offscreen.Width, offscreen.Height);
        Log.Info($"Screenshot saved to {path}");
        Exit();
    }

    protected override void UnloadContent()
    {
        events?.Dispose();
        FrameCheckFailed = frames?.CheckFailed == true;
        frames?.Dispose();
        context?.Dispose();
        textures?.Dispose();
        audio.Dispose();
        offscreen?.Dispose();
        foreach (var r in renderers) (r as IDisposable)?.Dispose();
        base.UnloadContent();
    }
}
