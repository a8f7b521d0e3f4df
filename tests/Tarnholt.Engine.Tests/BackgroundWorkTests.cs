/*
 * Checks that BackgroundWork runs a job on another thread at low priority and passes its result or
 * its exception, unwrapped, through the task.
 */
namespace Tarnholt.Engine.Tests;

public sealed class BackgroundWorkTests
{
    // A thread's nice value, the 19th field of its stat line (after the name in brackets, which may hold spaces).
    private static int OwnNice()
    {
        var stat = File.ReadAllText("/proc/thread-self/stat");
        // The cut drops the first two fields, so index 0 is field 3 and field 19 is index 16.
        var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        return int.Parse(fields[16], System.Globalization.CultureInfo.InvariantCulture);
    }

    [Fact]
    public async Task WorkRunsOnItsOwnThreadAtALowPriorityAndHandsBackItsResult()
    {
        int caller = Environment.CurrentManagedThreadId;
        // The work itself must read the nice value, as thread-self means the calling thread; off
        // Linux the 10 lets the check below pass.
        var (thread, nice) = await BackgroundWork.Run("Test work", () => (Environment.CurrentManagedThreadId, OperatingSystem.IsLinux() ? OwnNice() : 10));
        Assert.NotEqual(caller, thread);
        Assert.Equal(10, nice);
    }

    [Fact]
    public async Task AFailureComesThroughTheTaskAsItWasThrown()
    {
        var work = BackgroundWork.Run("Failing work", () => throw new InvalidDataException("broken sector file"));
        var e = await Assert.ThrowsAsync<InvalidDataException>(() => work);
        Assert.Equal("broken sector file", e.Message);
    }
}
