namespace Tarnholt.Engine;

/// <summary>
/// Scenes addressed by number. A scene is a builder that makes its objects; loading one destroys every
/// object not kept across scenes, builds the new scene and then raises <see cref="SceneLoaded"/>.
/// </summary>
public sealed class SceneManager
{
    /// <summary>Ticks an asynchronous load takes, so a loading screen can show its progress.</summary>
    public const int LoadTicks = 6;

    private readonly Dictionary<int, Action> builders = new();
    private readonly EngineRuntime rt;
    private PendingLoad? pending;

    internal SceneManager(EngineRuntime rt) => this.rt = rt;

    public int ActiveScene { get; private set; } = -1;
    public bool IsLoading => pending is not null;

    /// <summary>Raised once per load, after the new scene's objects exist, with its number.</summary>
    public event Action<int>? SceneLoaded;

    public void Register(int index, Action build) => builders[index] = build;

    public bool HasScene(int index) => builders.ContainsKey(index);

    /// <summary>Loads a scene at the end of this tick.</summary>
    public AsyncOperation LoadScene(int index) => Begin(index, 0);

    /// <summary>Loads a scene over a few ticks, reporting progress.</summary>
    public AsyncOperation LoadSceneAsync(int index) => Begin(index, LoadTicks);

    private AsyncOperation Begin(int index, int ticks)
    {
        if (!builders.ContainsKey(index)) throw new ArgumentOutOfRangeException(nameof(index), $"No scene {index} is registered.");
        var op = new AsyncOperation();
        pending = new PendingLoad(index, op, ticks);
        return op;
    }

    /// <summary>Builds a scene at once, outside the loop; for hosts starting up and for tests.</summary>
    public void LoadImmediately(int index)
    {
        pending = new PendingLoad(index, new AsyncOperation(), 0);
        Complete();
    }

    internal void EndOfTick()
    {
        if (pending is null) return;
        if (pending.TicksLeft > 0)
        {
            pending.TicksLeft--;
            pending.Operation.Progress = Math.Min(0.9f, 0.9f * (1f - pending.TicksLeft / (float)Math.Max(1, pending.TotalTicks)));
            return;
        }
        Complete();
    }

    private void Complete()
    {
        var load = pending!;
        pending = null;
        rt.UnloadSceneObjects();
        ActiveScene = load.Index;
        rt.Clock.SceneStartTime = rt.Clock.Time;
        builders[load.Index]();
        load.Operation.Finish();
        SceneLoaded?.Invoke(load.Index);
    }

    private sealed class PendingLoad(int index, AsyncOperation op, int ticks)
    {
        public int Index { get; } = index;
        public AsyncOperation Operation { get; } = op;
        public int TotalTicks { get; } = ticks;
        public int TicksLeft { get; set; } = ticks;
    }
}
