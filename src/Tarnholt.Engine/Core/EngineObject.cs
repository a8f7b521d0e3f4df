using System.Runtime.CompilerServices;

namespace Tarnholt.Engine;

/// <summary>
/// Base of everything that lives in a scene. A destroyed object compares equal to null and converts
/// to false, because game code tests "does it still exist" everywhere and must never touch a dead one.
/// </summary>
public abstract class EngineObject
{
    internal bool destroyed;

    /// <summary>True once the end-of-tick destroy pass has removed this object.</summary>
    public bool IsDestroyed => destroyed;

    public static bool operator ==(EngineObject? a, EngineObject? b)
    {
        bool aMissing = a is null || a.destroyed;
        bool bMissing = b is null || b.destroyed;
        if (aMissing || bMissing) return aMissing && bMissing;
        return ReferenceEquals(a, b);
    }

    public static bool operator !=(EngineObject? a, EngineObject? b) => !(a == b);

    public static implicit operator bool(EngineObject? o) => o is not null && !o.destroyed;

    public override bool Equals(object? obj) => obj is EngineObject other ? this == other : obj is null && destroyed;

    public override int GetHashCode() => RuntimeHelpers.GetHashCode(this);

    /// <summary>Destroys an object or a component at the end of the current tick.</summary>
    public static void Destroy(EngineObject? target)
    {
        if (target is null || target.destroyed) return;
        EngineRuntime.Current.QueueDestroy(target);
    }

    /// <summary>Destroys an object or component at once; for builders and tests, not for gameplay.</summary>
    public static void DestroyImmediate(EngineObject? target)
    {
        if (target is null || target.destroyed) return;
        EngineRuntime.Current.DestroyNow(target);
    }
}
