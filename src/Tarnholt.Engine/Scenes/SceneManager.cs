namespace Tarnholt.Engine;

/// <summary>
/// Scenes addressed by number. A scene is a builder that makes its objects and, optionally, a preparation: work
/// the builder would otherwise do in one go (reading files, painting pictures) cut into steps that run one a
/// tick while the old scene is still up. Loading a scene runs what is left of its preparation, then destroys
/// every object not kept across scenes, builds the new scene and raises <see cref="SceneLoaded"/>; whoever
/// finishes the scene from there may add steps of their own (<see cref="ContinueLoad"/>), which run one a tick
/// while the new scene is held still, so no tick ever plays half a scene.
/// </summary>
public sealed class SceneManager
{
    /// <summary>The share of a load's progress that its preparation fills; building the scene is the rest.</summary>
    public const float PreparedProgress = 0.8f;

    private readonly Dictionary<int, Action> builders = new();
    private readonly Dictionary<int, Func<IEnumerable<float>>> preparations = new();
    private readonly EngineRuntime rt;
    private PendingLoad? pending;
    private Preparation? preparing;
    private Building? building;
    private readonly List<object> covers = [];

    internal SceneManager(EngineRuntime rt) => this.rt = rt;

    public int ActiveScene { get; private set; } = -1;
    public bool IsLoading => pending is not null || building is not null;

    /// <summary>True while a loaded scene's own steps are still to run: the scene exists but does not play yet.</summary>
    public bool IsBuilding => building is not null;

    /// <summary>
    /// True while a loading screen is up, fades included. Nothing behind one keeps to real time, so a host that
    /// fell behind runs one tick a frame then rather than the ticks it missed: each of those may carry a step of
    /// the load, and a frame that ran them all would stall the very screen that shows the load moving.
    /// </summary>
    public bool IsCovered => covers.Count > 0;

    /// <summary>A loading screen goes up; it takes itself down with <see cref="Uncover"/>.</summary>
    public void Cover(object screen)
    {
        if (!covers.Contains(screen)) covers.Add(screen);
    }

    public void Uncover(object screen) => covers.Remove(screen);

    /// <summary>Raised once per load, after the new scene's objects exist, with its number.</summary>
    public event Action<int>? SceneLoaded;

    public void Register(int index, Action build) => builders[index] = build;

    /// <summary>
    /// A scene with a preparation: an iterator whose every step runs in a tick of its own and yields the
    /// progress reached (0 to 1). It must leave the live scene alone; the builder then picks up what it made.
    /// </summary>
    public void Register(int index, Action build, Func<IEnumerable<float>> prepare)
    {
        builders[index] = build;
        preparations[index] = prepare;
    }

    public bool HasScene(int index) => builders.ContainsKey(index);

    /// <summary>How far the scene's preparation has come: 1 once done or when it has none, 0 before it starts.</summary>
    public float PreparationProgress(int index) =>
        !preparations.ContainsKey(index) ? 1f : preparing is { } p && p.Index == index ? p.Progress : 0f;

    /// <summary>
    /// Starts preparing the scene ahead of its load, from the end of this tick on; calling it again for the
    /// scene being prepared changes nothing, calling it for another drops the first preparation.
    /// </summary>
    public void Prepare(int index)
    {
        if (!builders.ContainsKey(index)) throw new ArgumentOutOfRangeException(nameof(index), $"No scene {index} is registered.");
        if (!preparations.TryGetValue(index, out var prepare) || preparing is { } p && p.Index == index) return;
        preparing?.Dispose();
        preparing = new Preparation(index, prepare().GetEnumerator());
    }

    /// <summary>Loads a scene at the end of this tick, all of it at once.</summary>
    public AsyncOperation LoadScene(int index) => Begin(index, immediate: true);

    /// <summary>Loads a scene over the next ticks, a step a tick, reporting progress.</summary>
    public AsyncOperation LoadSceneAsync(int index) => Begin(index, immediate: false);

    private AsyncOperation Begin(int index, bool immediate)
    {
        Prepare(index);
        var op = new AsyncOperation { Progress = PreparedProgress * PreparationProgress(index) };
        pending = new PendingLoad(index, op, immediate);
        return op;
    }

    /// <summary>Builds a scene at once, outside the loop; for hosts starting up and for tests.</summary>
    public void LoadImmediately(int index)
    {
        pending = new PendingLoad(index, new AsyncOperation(), true);
        Complete();
    }

    /// <summary>
    /// Adds steps to the scene being loaded, from a <see cref="SceneLoaded"/> handler or a step added before:
    /// in a load over several ticks each runs at the end of a tick of its own, in order, and the load is done
    /// after the last; in a load at once, or outside any load, they run now.
    /// </summary>
    public void ContinueLoad(IReadOnlyList<Action> steps)
    {
        if (building is null || building.Load.Immediate)
        {
            foreach (var step in steps) step();
            return;
        }
        building.Steps.InsertRange(building.Next, steps);
    }

    internal void EndOfTick()
    {
        // One piece of work a tick: a preparation step, the build, or one of the scene's own steps.
        if (building is not null)
        {
            building.RunNext();
            if (building.Next < building.Steps.Count)
            {
                building.Load.Operation.Progress = building.Progress;
                return;
            }
            Finish(building.Load);
            return;
        }
        if (preparing is { Done: false } p && (pending is null || pending.Index == p.Index) && !(pending?.Immediate ?? false))
        {
            p.Step();
            // The step that only finds the preparation over is no work: the build goes on in the same tick.
            if (!p.Done || pending is null)
            {
                if (pending is { } waiting) waiting.Operation.Progress = PreparedProgress * p.Progress;
                return;
            }
        }
        if (pending is not null) Complete();
    }

    private void Complete()
    {
        var load = pending!;
        pending = null;
        // A load with no time to spare (the host's first scene, a direct change) prepares in the same tick.
        Prepare(load.Index);
        if (preparing is { } p && p.Index == load.Index)
        {
            while (!p.Done) p.Step();
            preparing = null;
        }
        rt.UnloadSceneObjects();
        ActiveScene = load.Index;
        rt.Clock.SceneStartTime = rt.Clock.Time;
        builders[load.Index]();
        building = new Building(load);
        SceneLoaded?.Invoke(load.Index);
        if (load.Immediate || building.Steps.Count == 0) Finish(load);
        else load.Operation.Progress = building.Progress;
    }

    private void Finish(PendingLoad load)
    {
        building = null;
        // Game time stood still while the scene was being built; the scene starts now.
        rt.Clock.SceneStartTime = rt.Clock.Time;
        load.Operation.Finish();
    }

    private sealed class PendingLoad(int index, AsyncOperation op, bool immediate)
    {
        public int Index { get; } = index;
        public AsyncOperation Operation { get; } = op;
        public bool Immediate { get; } = immediate;
    }

    private sealed class Building(PendingLoad load)
    {
        public PendingLoad Load { get; } = load;
        public List<Action> Steps { get; } = [];
        public int Next { get; private set; }
        // The build itself counts as the first of the steps.
        public float Progress => PreparedProgress + (1f - PreparedProgress) * (Next + 1) / (Steps.Count + 1f);

        public void RunNext() => Steps[Next++]();
    }

    private sealed class Preparation(int index, IEnumerator<float> steps) : IDisposable
    {
        public int Index { get; } = index;
        public float Progress { get; private set; }
        public bool Done { get; private set; }

        public void Step()
        {
            if (Done) return;
            if (steps.MoveNext())
            {
                Progress = Math.Clamp(steps.Current, Progress, 1f);
                return;
            }
            Progress = 1f;
            Done = true;
            steps.Dispose();
        }

        public void Dispose() => steps.Dispose();
    }
}
