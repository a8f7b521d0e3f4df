namespace Tarnholt.Engine;

/// <summary>
/// Runs the engine with no window and no graphics library, one fixed tick after another as fast as
/// the CPU allows. Tests, benchmarks and soak runs play the game through it.
/// </summary>
public sealed class HeadlessHost
{
    public HeadlessHost(HostSetup setup)
    {
        Runtime = setup.CreateRuntime();
        Pointer = new HeadlessPointer(this);
    }

    public HeadlessHost(int seed = 0, string? dataFolder = null, Action<EngineRuntime>? configure = null, int firstScene = -1)
        : this(new HostSetup { Seed = seed, DataFolder = dataFolder, Configure = configure, FirstScene = firstScene })
    {
    }

    public EngineRuntime Runtime { get; }
    public InputState Input => Runtime.Input;

    /// <summary>Presses, drags, wheel turns and keys through the real input queue.</summary>
    public HeadlessPointer Pointer { get; }

    public void Step(int ticks = 1)
    {
        for (int i = 0; i < ticks; i++) Runtime.Tick();
    }

    /// <summary>Ticks until the condition holds (checked before each tick) or the limit is spent; true if it held.</summary>
    public bool RunUntil(Func<bool> condition, int maxTicks)
    {
        for (int i = 0; i < maxTicks; i++)
        {
            if (condition()) return true;
            Runtime.Tick();
        }
        return condition();
    }

    /// <summary>Runs until the game asks to quit or the tick limit is spent; returns the ticks run.</summary>
    public int Run(int maxTicks)
    {
        var app = Runtime.FindService<AppServices>();
        int ticks = 0;
        while (ticks < maxTicks && app?.QuitRequested != true)
        {
            Runtime.Tick();
            ticks++;
        }
        return ticks;
    }
}
