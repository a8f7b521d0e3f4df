using System.Collections.Concurrent;
using System.Reflection;

namespace Tarnholt.Engine;

/// <summary>
/// The state of one running engine: the scene tree, the component lists, clock, generators, scenes,
/// routines and services. One runtime is current per process; a host creates it and drives <see cref="Tick"/>.
/// </summary>
public sealed class EngineRuntime
{
    // Per thread, so parallel test hosts each see their own engine.
    [ThreadStatic] private static EngineRuntime? current;
    private static readonly ConcurrentDictionary<(Type, string), bool> OverrideCache = new();

    private readonly List<SceneObject> roots = new();
    private readonly List<Component> allComponents = new();
    private readonly List<Component> updatables = new();
    private readonly List<Component> lateUpdatables = new();
    private List<Component> pendingStart = new();
    private List<Component> pendingStartNext = new();
    private readonly Queue<EngineObject> destroyQueue = new();
    private readonly Queue<Action> endOfTick = new();
    private readonly List<IEngineSystem> systems = new();
    private readonly Dictionary<Type, object> services = new();
    private bool anyDestroyed;

    /// <summary>
    /// Counts changes that may reorder colliders in the scene: a collider added, an object moved to another
    /// parent or to another place among its siblings. Hiding, showing and destroying keep the order of the rest.
    /// </summary>
    internal long colliderOrderVersion;

    /// <summary>
    /// Counts changes to the shape of the tree: an object moved to another parent, a component added, removed
    /// or destroyed. What an element finds by looking up the tree (its parent rectangle) is kept until then.
    /// </summary>
    internal long structureVersion;

    /// <summary>
    /// Counts changes to any interface rectangle's figures or any canvas's scaling: an element's bounds are
    /// kept until then (and until the tree changes shape or the screen is resized).
    /// </summary>
    internal long rectVersion;

    public EngineRuntime(int seed = 0, EngineOptions? options = null)
    {
        Options = options ?? new EngineOptions();
        Clock = new GameClock();
        Random = new GameRandom(seed);
        CosmeticRandom = new GameRandom(unchecked(seed * 31 + 7));
        Routines = new RoutineScheduler(this);
        Scenes = new SceneManager(this);
        Input = new InputState();
        current = this;
    }

    /// <summary>The runtime that game code reaches through the static facades.</summary>
    // The throw lives in a method of its own, so that this is inlined: game code asks for it all through a tick.
    public static EngineRuntime Current => current ?? NoneRunning();

    [System.Diagnostics.CodeAnalysis.DoesNotReturn]
    private static EngineRuntime NoneRunning() => throw new InvalidOperationException("No engine is running.");

    public static bool HasCurrent => current is not null;

    public EngineOptions Options { get; }
    public GameClock Clock { get; }
    public GameRandom Random { get; }
    public GameRandom CosmeticRandom { get; }
    public SceneManager Scenes { get; }
    public InputState Input { get; }
    internal RoutineScheduler Routines { get; }
    internal bool InEndOfTick { get; private set; }

    /// <summary>Exceptions that escaped a hook or routine; each ended only its own callback.</summary>
    public int CallbackExceptions { get; private set; }

    /// <summary>Raised when a hook or routine throws; the loop goes on with the next one.</summary>
    public event Action<Exception>? CallbackFailed;

    public ListView<SceneObject> Roots => new(roots);

    /// <summary>Makes this runtime the current one (hosts switch between runtimes in tests).</summary>
    public void MakeCurrent() => current = this;

    // ---- services and systems ----

    public T GetService<T>(Func<T> create) where T : class
    {
        if (services.TryGetValue(typeof(T), out var s)) return (T)s;
        var made = create();
        services[typeof(T)] = made;
        if (made is IEngineSystem sys) AddSystem(sys);
        return made;
    }

    public T? FindService<T>() where T : class => services.TryGetValue(typeof(T), out var s) ? (T)s : null;

    public void SetService<T>(T service) where T : class
    {
        services[typeof(T)] = service;
        if (service is IEngineSystem sys) AddSystem(sys);
    }

    public void AddSystem(IEngineSystem system)
    {
        if (systems.Contains(system)) return;
        systems.Add(system);
        systems.Sort(static (a, b) => a.Order.CompareTo(b.Order));
    }

    // ---- the loop ----

    /// <summary>One fixed simulation step of 1/60 s.</summary>
    public void Tick()
    {
        MakeCurrent();
        // While a scene is built over several ticks only what outlives scenes runs (the loading screen): the
        // half-made scene gets no start, update, routine, contact or game time until it is whole.
        bool held = Scenes.IsBuilding;
        Input.BeginTick();
        Clock.Advance(holdGameTime: held);
        RunPendingStarts(held);
        if (!held) RunSystems(before: true);
        RunUpdates(updatables, late: false);
        Routines.Resume(false, held);
        RunUpdates(lateUpdatables, late: true);
        if (!held) RunSystems(before: false);
        InEndOfTick = true;
        Routines.Resume(true, held);
        InEndOfTick = false;
        RunEndOfTickChanges();
        FlushDestroyed();
        Scenes.EndOfTick();
        Input.EndTick();
        if (anyDestroyed || updatesDropped) Compact();
    }

    // Set when a component has stopped its updates: it leaves the list with the destroyed ones, at the end of the tick.
    private bool updatesDropped;

    internal void DropFromUpdates() => updatesDropped = true;

    // A loop of its own, so the tick makes no delegate for each system.
    private void RunSystems(bool before)
    {
        for (int i = 0; i < systems.Count; i++)
        {
            var sys = systems[i];
            if (Options.RethrowCallbackExceptions)
            {
                if (before) sys.BeforeUpdate(); else sys.AfterUpdate();
                continue;
            }
            try
            {
                if (before) sys.BeforeUpdate(); else sys.AfterUpdate();
            }
            catch (Exception e) { ReportCallbackException(e, "system"); }
        }
    }

    /// <summary>
    /// Set when a component is added, or one not yet started is shown or switched on. Until then every
    /// component still waiting is hidden or off as it was at the last pass, and the pass would only carry the
    /// list over as it is (hidden panels and pools keep hundreds waiting), so it is skipped.
    /// </summary>
    internal bool startsMayRun;

    private void RunPendingStarts(bool keptOnly)
    {
        if (!startsMayRun) return;
        startsMayRun = keptOnly;
        // Start hooks may add components; those found in the same pass start in it too.
        for (int i = 0; i < pendingStart.Count; i++)
        {
            var c = pendingStart[i];
            if (c.destroyed || c.started) continue;
            if (!c.IsActiveAndEnabled || keptOnly && !c.Owner.IsKept) { pendingStartNext.Add(c); continue; }
            c.started = true;
            c.RefreshLive();
            Guard(c, static x => x.Start());
        }
        (pendingStart, pendingStartNext) = (pendingStartNext, pendingStart);
        pendingStartNext.Clear();
    }

    // The hooks are called here rather than through a delegate: this loop runs for every component every tick.
    private void RunUpdates(List<Component> list, bool late)
    {
        bool rethrow = Options.RethrowCallbackExceptions;
        int count = list.Count;
        for (int i = 0; i < count; i++)
        {
            var c = list[i];
            System.Diagnostics.Debug.Assert(c.updateLive == (!c.destroyed && c.started && c.IsActiveAndEnabled), $"{c} is called or passed over wrongly");
            if (!c.updateLive || !late && !c.wantsUpdate) continue;
            if (rethrow)
            {
                if (late) c.LateUpdate(); else c.Update();
                continue;
            }
            try
            {
                if (late) c.LateUpdate(); else c.Update();
            }
            catch (Exception e) { ReportCallbackException(e, c.ToString()); }
        }
    }

    internal void Guard(Component c, Action<Component> hook)
    {
        if (Options.RethrowCallbackExceptions) { hook(c); return; }
        try { hook(c); }
        catch (Exception e) { ReportCallbackException(e, c.ToString()); }
    }

    // The contact hook without a closure: contacts begin and end all through a fight.
    internal void GuardContact(Component c, ITriggerListener listener, Collider2D own, Collider2D other, bool enter)
    {
        if (Options.RethrowCallbackExceptions) { Contact(listener, own, other, enter); return; }
        try { Contact(listener, own, other, enter); }
        catch (Exception e) { ReportCallbackException(e, c.ToString()); }
    }

    private static void Contact(ITriggerListener listener, Collider2D own, Collider2D other, bool enter)
    {
        if (enter) listener.OnTriggerEnter2D(own, other);
        else listener.OnTriggerExit2D(own, other);
    }

    internal void Guard(Action action)
    {
        if (Options.RethrowCallbackExceptions) { action(); return; }
        try { action(); }
        catch (Exception e) { ReportCallbackException(e, "system"); }
    }

    internal void ReportCallbackException(Exception e, string where)
    {
        CallbackExceptions++;
        Log.Exception(e, $"Unhandled in {where}");
        CallbackFailed?.Invoke(e);
    }

    // ---- registration ----

    internal void AddRoot(SceneObject o)
    {
        o.isRoot = true;
        roots.Add(o);
    }

    internal void RemoveRoot(SceneObject o)
    {
        o.isRoot = false;
        roots.Remove(o);
    }

    internal int RootIndex(SceneObject o) => roots.IndexOf(o);

    internal void MoveRoot(SceneObject o, int index)
    {
        colliderOrderVersion++;
        roots.Remove(o);
        roots.Insert(Math.Clamp(index, 0, roots.Count), o);
    }

    internal void RegisterComponent(Component c)
    {
        var type = c.GetType();
        allComponents.Add(c);
        c.wantsUpdate = Overrides(type, nameof(Component.Update));
        c.wantsLateUpdate = Overrides(type, nameof(Component.LateUpdate));
        if (c.wantsUpdate) updatables.Add(c);
        if (c.wantsLateUpdate) lateUpdatables.Add(c);
        pendingStart.Add(c);
        startsMayRun = true;
    }

    private static bool Overrides(Type type, string method) =>
        OverrideCache.GetOrAdd((type, method), static key =>
        {
            var m = key.Item1.GetMethod(key.Item2, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
            return m is not null && m.DeclaringType != typeof(Component);
        });

    // ---- destruction ----

    /// <summary>
    /// Runs a change after this tick's updates and before its destroy queue: for code that must change the
    /// world from inside a notification, such as a button pressed while a list is being walked.
    /// </summary>
    public void AtEndOfTick(Action change)
    {
        ArgumentNullException.ThrowIfNull(change);
        endOfTick.Enqueue(change);
    }

    // A change may queue another; it runs in the same tick, after the ones before it.
    private void RunEndOfTickChanges()
    {
        while (endOfTick.Count > 0)
        {
            var change = endOfTick.Dequeue();
            if (Options.RethrowCallbackExceptions) { change(); continue; }
            try { change(); }
            catch (Exception e) { ReportCallbackException(e, "end-of-tick change"); }
        }
    }

    internal void QueueDestroy(EngineObject target) => destroyQueue.Enqueue(target);

    private void FlushDestroyed()
    {
        while (destroyQueue.Count > 0) DestroyNow(destroyQueue.Dequeue());
    }

    internal void DestroyNow(EngineObject target)
    {
        if (target.destroyed) return;
        anyDestroyed = true;
        structureVersion++;
        if (target is Component comp)
        {
            comp.HandleObjectDeactivated();
            if (comp.awoken) Guard(comp, static x => x.OnDestroy());
            comp.destroyed = true;
            comp.RefreshLive();
            comp.Owner.RemoveComponentEntry(comp);
            return;
        }
        var obj = (SceneObject)target;
        var subtree = new List<SceneObject>();
        Collect(obj, subtree);
        foreach (var o in subtree)
        {
            foreach (var c in o.ComponentList.ToArray())
            {
                if (!c.destroyed) c.HandleObjectDeactivated();
            }
        }
        foreach (var o in subtree)
        {
            foreach (var c in o.ComponentList.ToArray())
            {
                if (!c.destroyed && c.awoken) Guard(c, static x => x.OnDestroy());
                c.destroyed = true;
                c.RefreshLive();
            }
        }
        obj.DetachForDestroy();
        foreach (var o in subtree) o.destroyed = true;
    }

    private static void Collect(SceneObject o, List<SceneObject> into)
    {
        into.Add(o);
        foreach (var child in o.ChildList) Collect(child, into);
    }

    private void Compact()
    {
        anyDestroyed = false;
        updatesDropped = false;
        allComponents.RemoveAll(static c => c.destroyed);
        updatables.RemoveAll(static c => c.destroyed || !c.wantsUpdate);
        lateUpdatables.RemoveAll(static c => c.destroyed);
    }

    internal void UnloadSceneObjects()
    {
        foreach (var root in roots.ToArray())
        {
            if (!root.keepAcrossScenes) DestroyNow(root);
        }
        for (int i = 0; i < systems.Count; i++) Guard(systems[i].OnSceneUnloaded);
        Compact();
    }

    // ---- lookups ----

    /// <summary>First live component of a type on a shown object, in creation order.</summary>
    public T? FindFirst<T>(bool includeInactive = false) where T : class
    {
        foreach (var c in allComponents)
        {
            if (c.destroyed || c is not T t) continue;
            if (!includeInactive && !c.Owner.ActiveInHierarchy) continue;
            return t;
        }
        return null;
    }

    public List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        foreach (var c in allComponents)
        {
            if (c.destroyed || c is not T t) continue;
            if (!includeInactive && !c.Owner.ActiveInHierarchy) continue;
            list.Add(t);
        }
        return list;
    }

    /// <summary>Every shown object with the tag, in scene order.</summary>
    public List<SceneObject> FindAllWithTag(string tag)
    {
        var list = new List<SceneObject>();
        foreach (var r in roots) CollectTagged(r, tag, list);
        return list;
    }

    private static void CollectTagged(SceneObject o, string tag, List<SceneObject> into)
    {
        if (!o.ActiveInHierarchy) return;
        if (o.Tag == tag) into.Add(o);
        foreach (var child in o.ChildList) CollectTagged(child, tag, into);
    }

    public SceneObject? FindWithTag(string tag)
    {
        var all = FindAllWithTag(tag);
        return all.Count > 0 ? all[0] : null;
    }

    /// <summary>A shown object by name (or by a "/"-path from a root), searching depth first.</summary>
    public SceneObject? FindByName(string name)
    {
        if (name.Contains('/'))
        {
            var first = name.Split('/', 2);
            foreach (var r in roots)
            {
                if (r.Name == first[0] && r.ActiveInHierarchy) return r.Find(first[1]);
            }
            return null;
        }
        foreach (var r in roots)
        {
            var found = FindNamed(r, name);
            if (found is not null) return found;
        }
        return null;
    }

    private static SceneObject? FindNamed(SceneObject o, string name)
    {
        if (!o.ActiveInHierarchy) return null;
        if (o.Name == name) return o;
        foreach (var child in o.ChildList)
        {
            var f = FindNamed(child, name);
            if (f is not null) return f;
        }
        return null;
    }
}
