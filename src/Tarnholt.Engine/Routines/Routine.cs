using System.Collections;

namespace Tarnholt.Engine;

/// <summary>
/// A running timed routine: an iterator that yields what it waits for. Yield null for the next tick,
/// a <see cref="WaitForSeconds"/> (scaled time), <see cref="WaitForRealSeconds"/>, <see cref="WaitUntil"/>,
/// <see cref="WaitForEndOfTick"/>, an <see cref="AsyncOperation"/>, another <see cref="Routine"/> or a nested iterator.
/// </summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator> stack = new();
    internal readonly Component owner;
    internal object? waitingOn;
    internal double resumeAt;
    internal long lastStepTick = -1;

    internal Routine(Component owner, IEnumerator body)
    {
        this.owner = owner;
        stack.Push(body);
    }

    public bool IsDone { get; private set; }

    public void Stop()
    {
        if (IsDone) return;
        IsDone = true;
        stack.Clear();
        owner.routines.Remove(this);
    }

    /// <summary>Advances until the routine waits or ends.</summary>
    internal void Step(EngineRuntime rt)
    {
        lastStepTick = rt.Clock.TickCount;
        waitingOn = null;
        while (!IsDone)
        {
            if (owner.destroyed || !owner.Owner.ActiveInHierarchy)
            {
                Stop();
                return;
            }
            var top = stack.Peek();
            bool moved;
            moved = top.MoveNext();
            if (IsDone) return;
            if (!moved)
            {
                stack.Pop();
                if (stack.Count == 0)
                {
                    Stop();
                    return;
                }
                continue;
            }
            var y = top.Current;
            switch (y)
            {
                case null:
                    waitingOn = NextTick.Instance;
                    return;
                case IEnumerator nested:
                    stack.Push(nested);
                    continue;
                case WaitForSeconds w:
                    resumeAt = rt.Clock.Time + w.Seconds;
                    waitingOn = w;
                    return;
                case WaitForRealSeconds w:
                    resumeAt = rt.Clock.RealTime + w.Seconds;
                    waitingOn = w;
                    return;
                default:
                    waitingOn = y;
                    if (IsSatisfied(rt)) continue;
                    return;
            }
        }
    }

    /// <summary>Whether what the routine waits on has happened.</summary>
    internal bool IsSatisfied(EngineRuntime rt)
    {
        switch (waitingOn)
        {
            case NextTick:
                return rt.Clock.TickCount > lastStepTick;
            case WaitForSeconds:
                return rt.Clock.Time >= resumeAt - 1e-9;
            case WaitForRealSeconds:
                return rt.Clock.RealTime >= resumeAt - 1e-9;
            case WaitUntil u:
                return u.Condition();
            case WaitForEndOfTick:
                return rt.InEndOfTick;
            case AsyncOperation op:
                return op.IsDone;
            case Routine r:
                return r.IsDone;
            default:
                return true;
        }
    }

    private sealed class NextTick
    {
        public static readonly NextTick Instance = new();
    }
}

/// <summary>Waits the given seconds of scaled game time: it stands still while the game is paused.</summary>
public sealed class WaitForSeconds(float seconds)
{
    public float Seconds { get; } = seconds;
}

/// <summary>Waits the given seconds of real time, paused or not.</summary>
public sealed class WaitForRealSeconds(float seconds)
{
    public float Seconds { get; } = seconds;
}

/// <summary>Waits until the condition holds; it is checked once a tick.</summary>
public sealed class WaitUntil(Func<bool> condition)
{
    public Func<bool> Condition { get; } = condition;
}

/// <summary>Waits for the end of the current tick, after every update and routine has run.</summary>
public sealed class WaitForEndOfTick
{
    public static readonly WaitForEndOfTick Instance = new();
}
