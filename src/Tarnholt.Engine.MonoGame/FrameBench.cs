using System.Diagnostics;
using System.Globalization;
using Microsoft.Xna.Framework.Graphics;

namespace Tarnholt.Engine.MonoGame;

/// <summary>
/// Times frames drawn off-screen with pacing off, once the scene says it is staged: every frame from the end
/// of the last to the end of this one, the rasteriser's work included, and where the time went (the tick,
/// handing the draws over, waiting for the rasteriser), what was drawn and what the renderers allocated.
/// </summary>
internal sealed class FrameBench
{
    private const int WarmupFrames = 60;

    // A minute of ticks with the scene never staged means it never will be: better told than waited for.
    private const int FramesToStage = 3600;

    private readonly double[] times;
    private readonly Func<EngineRuntime, bool> ready;
    private long lastEnd = Stopwatch.GetTimestamp(), updateStart, drawStart, submitted, allocatedBefore;
    private int warm, measured, unstaged;
    private bool measuring;
    private double tickMs, submitMs, waitMs, covered;
    private long drawCalls, textureSwitches, sprites, layers, allocated;
    // How the timed frames were drawn, from the frame cache's running counts.
    private int whole, part, copied, over, held;
    private double partPixels;
    private (int Whole, int Part, int Copied, double PartPixels, int Over, int Held) seen;

    public FrameBench(int frames, Func<EngineRuntime, bool>? ready)
    {
        times = new double[frames];
        this.ready = ready ?? (static _ => true);
    }

    public bool Done => measured == times.Length;

    /// <summary>True when the scene was not staged in time; nothing was measured.</summary>
    public bool GaveUp => measured == 0 && unstaged >= FramesToStage;

    public void UpdateStarts() => updateStart = Stopwatch.GetTimestamp();

    public void DrawStarts(EngineRuntime runtime)
    {
        measuring = warm >= WarmupFrames && !Done && ready(runtime);
        if (!measuring && ready(runtime)) warm++;
        else if (!measuring && measured == 0) unstaged++;
        drawStart = Stopwatch.GetTimestamp();
        allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
    }

    public void Submitted()
    {
        submitted = Stopwatch.GetTimestamp();
        if (measuring) allocated += GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
    }

    public void FrameEnds(GraphicsMetrics metrics, DrawContext ctx, FrameCache frames)
    {
        // As a window's buffer swap would, wait until the software rasteriser has finished the frame.
        GlCalls.Finish();
        long end = Stopwatch.GetTimestamp();
        double frameMs = Stopwatch.GetElapsedTime(lastEnd, end).TotalMilliseconds;
        lastEnd = end;
        if (!measuring)
        {
            seen = CountsOf(frames);
            return;
        }
        times[measured++] = frameMs;
        tickMs += Stopwatch.GetElapsedTime(updateStart, drawStart).TotalMilliseconds;
        submitMs += Stopwatch.GetElapsedTime(drawStart, submitted).TotalMilliseconds;
        waitMs += Stopwatch.GetElapsedTime(submitted, end).TotalMilliseconds;
        drawCalls += metrics.DrawCount;
        textureSwitches += metrics.TextureCount;
        sprites += metrics.SpriteCount;
        layers += ctx.FullScreenLayers;
        covered += ctx.CoveredPixels;
        over += frames.DrawnOverUnder - seen.Over;
        held += frames.Held - seen.Held;
        whole += frames.DrawnWhole - seen.Whole;
        part += frames.DrawnInPart - seen.Part;
        copied += frames.Copied - seen.Copied;
        partPixels += frames.PartPixels - seen.PartPixels;
        seen = CountsOf(frames);
    }

    private static (int Whole, int Part, int Copied, double PartPixels, int Over, int Held) CountsOf(FrameCache f) =>
        (f.DrawnWhole, f.DrawnInPart, f.Copied, f.PartPixels, f.DrawnOverUnder, f.Held);

    public string Report(int width, int height)
    {
        var sorted = (double[])times.Clone();
        Array.Sort(sorted);
        double n = times.Length;
        return string.Create(CultureInfo.InvariantCulture, $"""
            frames {times.Length} at {width}x{height}, pacing off, {Environment.ProcessorCount} cores usable, load average {LoadAverage()}
            median {Percentile(sorted, 0.5):F2} ms, p99 {Percentile(sorted, 0.99):F2} ms, mean {sorted.Average():F2} ms, worst {sorted[^1]:F2} ms
            a frame: tick {tickMs / n:F2} ms, handing over the draws {submitMs / n:F2} ms, waiting for the rasteriser {waitMs / n:F2} ms
            a frame: {layers / n:F1} full-screen layers (clear not counted), quads cover {covered / n / ((double)width * height):F2} screens, {drawCalls / n:F0} draw calls, {textureSwitches / n:F0} texture switches, {sprites / n:F0} sprites
            renderers allocated {allocated / n:F0} bytes a frame
            frames drawn whole {whole}, in part {part} (on average {partPixels / Math.Max(1, part) / ((double)width * height):F3} of the screen each), over a kept lower part {over}, copied unchanged {copied}, not drawn (the window kept it) {held}
            """);
    }

    private static double Percentile(double[] sorted, double p) =>
        sorted[Math.Clamp((int)Math.Ceiling(p * sorted.Length) - 1, 0, sorted.Length - 1)];

    private static string LoadAverage()
    {
        try { return File.ReadAllText("/proc/loadavg").Split(' ')[0]; }
        catch (IOException) { return "unknown"; }
        catch (UnauthorizedAccessException) { return "unknown"; }
    }
}
