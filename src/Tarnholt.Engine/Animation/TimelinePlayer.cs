using System.Collections.Concurrent;
using System.Reflection;

namespace Tarnholt.Engine;

/// <summary>
/// Plays named clips on its object: keyed values each tick, events once each as the time passes them, and
/// changes of state driven by bool and trigger parameters or by a clip's end. Runs in scaled time unless
/// <see cref="UseRealTime"/> is set, so a paused game freezes only the timelines that ask for it.
/// </summary>
public sealed class TimelinePlayer : Component
{
    private static readonly ConcurrentDictionary<(Type, string), MethodInfo?> MethodCache = new();

    private readonly List<TimelineClip> clips = new();
    private readonly List<TimelineTransition> transitions = new();
    private readonly List<(string Name, bool Value)> bools = new();
    private readonly List<string> triggers = new();
    private int nextEvent;
    private int entered;

    public bool UseRealTime { get; set; }

    /// <summary>Multiplier on the time the clips advance by.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>The clip played when the player starts, unless one is already playing; the first added when unset.</summary>
    public string? DefaultState { get; set; }

    /// <summary>
    /// Starts over from the default state each time the object is shown again (a marker hidden and shown to
    /// replay its animation); otherwise a hidden player goes on where it stopped.
    /// </summary>
    public bool RestartOnEnable { get; set; }

    public TimelineClip? Current { get; private set; }
    public string? CurrentState => Current?.Name;

    /// <summary>Seconds into the current clip (within one pass for a looping clip).</summary>
    public float Time { get; private set; }

    public float NormalizedTime => Current is null || Current.Length <= 0 ? 1f : Time / Current.Length;

    /// <summary>True when the current clip does not loop and has played to its end.</summary>
    public bool IsAtEnd => Current is not null && !Current.Loop && Time >= Current.Length;

    public IReadOnlyList<TimelineClip> Clips => clips;

    public TimelineClip AddClip(TimelineClip clip)
    {
        clips.Add(clip);
        return clip;
    }

    public TimelineClip AddClip(string name, float length, bool loop = false) => AddClip(new TimelineClip(name, length, loop));

    public TimelinePlayer AddTransition(TimelineTransition transition)
    {
        transitions.Add(transition);
        return this;
    }

    public TimelineClip? FindClip(string name) => clips.Find(c => c.Name == name);

    // ---- parameters ----

    public void SetBool(string name, bool value)
    {
        int i = bools.FindIndex(b => b.Name == name);
        if (i < 0) bools.Add((name, value));
        else bools[i] = (name, value);
    }

    public bool GetBool(string name) => bools.Find(b => b.Name == name).Value;

    /// <summary>Sets a trigger; it stays set until a transition uses it or it is reset.</summary>
    public void SetTrigger(string name)
    {
        if (!triggers.Contains(name)) triggers.Add(name);
    }

    public void ResetTrigger(string name) => triggers.Remove(name);

    public bool IsTriggerSet(string name) => triggers.Contains(name);

    // ---- playing ----

    /// <summary>Starts a clip from its beginning at once; an unknown name is logged and changes nothing.</summary>
    public void Play(string state)
    {
        var clip = FindClip(state);
        if (clip is null)
        {
            Log.Warning($"'{Owner.Name}' has no timeline state '{state}'.");
            return;
        }
        Enter(clip);
    }

    private void Enter(TimelineClip clip)
    {
        Current = clip;
        Time = 0;
        nextEvent = 0;
        entered++;
        Apply();
    }

    protected internal override void OnEnable()
    {
        if (RestartOnEnable) EnterDefault();
    }

    protected internal override void Start()
    {
        if (Current is null) EnterDefault();
    }

    private void EnterDefault()
    {
        var first = DefaultState is not null ? FindClip(DefaultState) : clips.Count > 0 ? clips[0] : null;
        if (first is not null) Enter(first);
    }

    protected internal override void Update()
    {
        CheckTransitions();
        Advance((UseRealTime ? GameTime.RealDeltaTime : GameTime.DeltaTime) * Speed);
    }

    /// <summary>Moves the current clip on by some seconds: values, then the events passed on the way.</summary>
    public void Advance(float seconds)
    {
        var clip = Current;
        if (clip is null || !(seconds > 0)) return;
        int visit = entered;
        float target = Time + seconds;
        while (true)
        {
            float upTo = clip.Loop ? MathF.Min(target, clip.Length) : target;
            Time = clip.Loop ? upTo : MathF.Min(upTo, clip.Length);
            Apply();
            if (!FireEvents(clip, upTo, visit)) return;
            if (!clip.Loop || target < clip.Length || clip.Length <= 0) return;
            // A looping clip wraps: the events of the next pass come round again.
            target -= clip.Length;
            Time = 0;
            nextEvent = 0;
        }
    }

    /// <summary>False when an event left the clip (played another state or removed the object).</summary>
    private bool FireEvents(TimelineClip clip, float upTo, int visit)
    {
        while (nextEvent < clip.Events.Count && clip.Events[nextEvent].Time <= upTo)
        {
            var e = clip.Events[nextEvent++];
            Fire(e);
            if (entered != visit || destroyed || !IsActiveAndEnabled) return false;
        }
        return true;
    }

    private void Fire(TimelineEvent e)
    {
        var rt = EngineRuntime.Current;
        if (e.Callback is not null) rt.Guard(this, c => e.Callback(c.Owner));
        if (e.Method is null) return;
        bool any = false;
        foreach (var c in Owner.Components.ToArray())
        {
            if (c.destroyed) continue;
            var m = MethodCache.GetOrAdd((c.GetType(), e.Method), static key =>
                key.Item1.GetMethod(key.Item2, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes));
            if (m is null) continue;
            any = true;
            rt.Guard(c, x => m.Invoke(x, BindingFlags.DoNotWrapExceptions, null, null, null));
        }
        if (!any) Log.Warning($"Timeline event '{e.Method}' of '{Owner.Name}' found no method to call.");
    }

    private void Apply()
    {
        if (Current is null) return;
        foreach (var t in Current.Tracks) t.Apply(Owner, Time);
    }

    private void CheckTransitions()
    {
        foreach (var t in transitions)
        {
            if (t.From is null ? Current?.Name == t.To : Current?.Name != t.From) continue;
            if (t.AtEnd && !IsAtEnd) continue;
            if (t.Trigger is not null && !triggers.Contains(t.Trigger)) continue;
            if (t.Bools is not null && !t.Bools.All(b => GetBool(b.Name) == b.Value)) continue;
            if (t.Trigger is not null) triggers.Remove(t.Trigger);
            var to = FindClip(t.To);
            if (to is null)
            {
                Log.Warning($"'{Owner.Name}' has no timeline state '{t.To}'.");
                continue;
            }
            Enter(to);
            return;
        }
    }
}
