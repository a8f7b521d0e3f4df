namespace Tarnholt.Engine;

/// <summary>Something that finishes over several ticks: a scene load or an asset load.</summary>
public class AsyncOperation
{
    public float Progress { get; internal set; }
    public bool IsDone { get; internal set; }
    public event Action<AsyncOperation>? Completed;

    internal void Finish()
    {
        Progress = 1f;
        IsDone = true;
        Completed?.Invoke(this);
    }
}

/// <summary>An asynchronous load that yields a value.</summary>
public sealed class AsyncLoad<T> : AsyncOperation
{
    public T? Result { get; internal set; }
}
