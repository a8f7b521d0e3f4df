using System.Runtime.InteropServices;

namespace Tarnholt.Engine;

/// <summary>
/// Work done ahead behind a loading screen or a standing menu, on a thread of its own at a low priority. On a
/// machine with two cores the game's thread and the rasteriser's threads draw every frame of a fade, and work
/// at their own priority took half the cores from them and stretched frames past their time; at a low one it
/// takes mostly what the frames leave, and all of a core where nothing else runs. Not the lowest: under other
/// programs busy on every core that starved the work, and the load that waits for it, for seconds.
/// </summary>
public static class BackgroundWork
{
    private const string LibC = "libc.so.6";
    // A nice value: about a tenth of a core's time against one thread of the default priority.
    private const int WhichProcess = 0, LowPriority = 10;

    [DllImport(LibC, EntryPoint = "gettid")]
    private static extern int GetTid();

    [DllImport(LibC, EntryPoint = "setpriority")]
    private static extern int SetPriority(int which, int who, int priority);

    /// <summary>Starts <paramref name="work"/> on a new thread of low priority; its result or exception comes through the task.</summary>
    public static Task<T> Run<T>(string name, Func<T> work)
    {
        var done = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        var thread = new Thread(() =>
        {
            LowerOwnPriority();
            try
            {
                done.SetResult(work());
            }
            catch (Exception e)
            {
                done.SetException(e);
            }
        }) { IsBackground = true, Name = name };
        thread.Start();
        return done.Task;
    }

    /// <inheritdoc cref="Run{T}(string, Func{T})"/>
    public static Task Run(string name, Action work) => Run<bool>(name, () =>
    {
        work();
        return true;
    });

    /// <summary>Best effort: where the priority cannot be lowered, the work runs all the same.</summary>
    private static void LowerOwnPriority()
    {
        try
        {
            // The runtime's own thread priorities do nothing on Linux; a thread's nice value is its own there.
            if (OperatingSystem.IsLinux()) SetPriority(WhichProcess, GetTid(), LowPriority);
            else Thread.CurrentThread.Priority = ThreadPriority.BelowNormal;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or PlatformNotSupportedException)
        {
        }
    }
}
