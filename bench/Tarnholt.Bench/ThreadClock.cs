using System.Runtime.InteropServices;

namespace Tarnholt.Bench;

/// <summary>
/// CPU time of the calling thread. The machine the figures come from is shared with other builds, so wall
/// time mostly tells how busy the others are; the thread's own time tells what a tick costs.
/// </summary>
public static class ThreadClock
{
    private const int ThreadCpuTimeId = 3;

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int ClockGetTime(int clock, out TimeSpec time);

    /// <summary>Seconds of CPU time this thread has used, or null where the clock is not to be had.</summary>
    public static double? Seconds()
    {
        if (!OperatingSystem.IsLinux()) return null;
        return ClockGetTime(ThreadCpuTimeId, out var t) == 0 ? t.Seconds + t.Nanoseconds * 1e-9 : null;
    }
}
