using Tarnholt.Engine;

namespace Tarnholt.Game.Data;

/// <summary>
/// The one live component of a kind for the running engine, kept in a thread-static field of its class. One
/// left behind by another engine of the same thread (tests start many) does not count, so each engine makes
/// and keeps its own.
/// </summary>
public struct EngineSingleton<T> where T : Component
{
    private T? live;
    private EngineRuntime? runtime;

    public readonly T? Current =>
        live is { IsDestroyed: false } c && EngineRuntime.HasCurrent && runtime == EngineRuntime.Current ? c : null;

    public void Claim(T component)
    {
        live = component;
        runtime = EngineRuntime.Current;
    }

    /// <summary>Forgets the component if it is the one held; a duplicate that is going leaves the live one alone.</summary>
    public void Release(T component)
    {
        if (ReferenceEquals(live, component)) live = null;
    }
}
