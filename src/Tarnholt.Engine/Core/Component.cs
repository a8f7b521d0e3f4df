using System.Collections;
using System.Numerics;

namespace Tarnholt.Engine;

/// <summary>
/// A behaviour attached to a scene object. Hooks, in order: <see cref="Awake"/> when the component is
/// added to an active object (or when its object first becomes active), <see cref="OnEnable"/>,
/// <see cref="Start"/> before the first <see cref="Update"/> (so a creator can set fields first),
/// <see cref="Update"/> and <see cref="LateUpdate"/> each tick, <see cref="OnDisable"/> and
/// <see cref="OnDestroy"/>.
/// </summary>
public abstract class Component : EngineObject
{
    private SceneObject? owner;
    private bool enabled = true;
    internal bool awoken;
    internal bool started;
    internal bool enabledNotified;
    internal bool wantsUpdate;
    internal bool wantsLateUpdate;
    // Whether the loop calls this component's updates: started, not destroyed, enabled and shown. Worked out
    // whenever one of those changes rather than by the loop, which would look at every owner every tick.
    internal bool updateLive;
    internal readonly List<Routine> routines = new();

    // As with the running engine: a throw of its own keeps this small enough to be inlined everywhere.
    public SceneObject Owner => owner ?? NotAttached();

    [System.Diagnostics.CodeAnalysis.DoesNotReturn]
    private static SceneObject NotAttached() => throw new InvalidOperationException("Component is not attached.");

    /// <summary>The owner, or null before the component is attached.</summary>
    internal SceneObject? AttachedTo => owner;

    public string Name => Owner.Name;
    public string Tag => Owner.Tag;

    public Vector3 Position
    {
        get => Owner.Position;
        set => Owner.Position = value;
    }

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            RefreshLive();
            if (destroyed || owner is null) return;
            if (value && !started) owner.runtime.startsMayRun = true;
            if (value && owner.ActiveInHierarchy && awoken && !enabledNotified)
            {
                enabledNotified = true;
                OnEnable();
            }
            else if (!value && enabledNotified)
            {
                enabledNotified = false;
                OnDisable();
            }
        }
    }

    /// <summary>True while the component is enabled and its object is shown.</summary>
    public bool IsActiveAndEnabled => !destroyed && enabled && owner is not null && owner.ActiveInHierarchy;

    internal void Attach(SceneObject o) => owner = o;

    internal void RefreshLive() => updateLive = started && IsActiveAndEnabled;

    internal void HandleObjectActivated()
    {
        if (destroyed) return;
        if (!started && owner is not null) owner.runtime.startsMayRun = true;
        if (!awoken)
        {
            awoken = true;
            Awake();
            if (destroyed || owner is null || !owner.ActiveInHierarchy) return;
        }
        if (enabled && !enabledNotified)
        {
            enabledNotified = true;
            OnEnable();
        }
    }

    internal void HandleObjectDeactivated()
    {
        StopAllRoutines();
        if (enabledNotified)
        {
            enabledNotified = false;
            OnDisable();
        }
    }

    /// <summary>
    /// Takes the component out of the update loop for good, for an update that has found it has nothing more
    /// to do for the rest of the component's life: the loop then no longer visits it every tick. Late
    /// updates, if any, go on.
    /// </summary>
    protected void StopUpdates()
    {
        if (!wantsUpdate || owner is null) return;
        wantsUpdate = false;
        owner.runtime.DropFromUpdates();
    }

    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void Start() { }
    protected internal virtual void Update() { }
    protected internal virtual void LateUpdate() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }

    // ---- routines ----

    /// <summary>Starts a timed routine; it runs at once up to its first wait.</summary>
    public Routine StartRoutine(IEnumerator body)
    {
        if (destroyed || owner is null || !owner.ActiveInHierarchy)
        {
            throw new InvalidOperationException($"Cannot start a routine on '{owner?.Name}': the object is hidden or destroyed.");
        }
        var r = new Routine(this, body);
        routines.Add(r);
        EngineRuntime.Current.Routines.Start(r);
        return r;
    }

    public void StopRoutine(Routine? routine)
    {
        if (routine is null) return;
        routine.Stop();
    }

    public void StopAllRoutines()
    {
        foreach (var r in routines.ToArray()) r.Stop();
        routines.Clear();
    }

    // ---- lookups on the owner ----

    public T? GetComponent<T>() where T : class => Owner.GetComponent<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => Owner.GetComponentInChildren<T>(includeInactive);
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class => Owner.GetComponentsInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>() where T : class => Owner.GetComponentInParent<T>();
    public T AddComponent<T>() where T : Component, new() => Owner.AddComponent<T>();
    public bool CompareTag(string tag) => Owner.Tag == tag;

    public override string ToString() => $"{owner?.Name}:{GetType().Name}";
}
