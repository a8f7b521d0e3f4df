namespace Tarnholt.Engine;

/// <summary>A <see cref="UiEvent"/> whose actions take one argument (a new value).</summary>
public class UiEvent<T>
{
    private readonly List<Action<T>> actions = new();

    public int ListenerCount => actions.Count;

    public void AddListener(Action<T> action) => actions.Add(action);

    public void RemoveListener(Action<T> action) => actions.Remove(action);

    public void RemoveAllListeners() => actions.Clear();

    public void Invoke(T value)
    {
        foreach (var a in actions.ToArray()) a(value);
    }
}
