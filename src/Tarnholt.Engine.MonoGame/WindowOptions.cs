namespace Tarnholt.Engine.MonoGame;

/// <summary>How the window host runs: a normal window, or a fixed number of frames saved as a picture.</summary>
public sealed class WindowOptions
{
    public int Width { get; init; } = 1280;
    public int Height { get; init; } = 720;
    public string Title { get; init; } = "Tarnholt";

    /// <summary>When set, the host renders <see cref="Frames"/> frames off-screen, saves this PNG and exits.</summary>
    public string? ScreenshotPath { get; init; }

    public int Frames { get; init; } = 30;

    /// <summary>
    /// When set, the host draws off-screen with pacing off, times this many frames once <see cref="BenchReady"/>
    /// holds, prints the figures and exits (saving <see cref="ScreenshotPath"/> of the last frame when set).
    /// </summary>
    public int? BenchFrames { get; init; }

    /// <summary>With <see cref="BenchFrames"/>: times the frames in a real window, each buffer swap included.</summary>
    public bool BenchInWindow { get; init; }

    public Func<EngineRuntime, bool>? BenchReady { get; init; }

    /// <summary>Called after each simulation tick of a screenshot run, so a caller can stage a scene.</summary>
    public Action<EngineRuntime, int>? OnScreenshotTick { get; init; }
}
