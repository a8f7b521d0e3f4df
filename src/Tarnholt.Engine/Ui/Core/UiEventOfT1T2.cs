namespace Tarnholt.Engine;

/// <summary>A <see cref="UiEvent"/> whose actions take two arguments; panels derive their own event types from it.</summary>
public class UiEvent<T1, T2>
{
    private readonly List<Action<T1, T2>> actions = new();

    public int ListenerCount => actions.Count;

    public void AddListener(Action<T1, T2> action) => actions.Add(action);

    public void RemoveListener(Action<T1, T2> action) => actions.Remove(action);

    public void RemoveAllListeners() => actions.Clear();

    public void Invoke(T1 a, T2 b)
    {
        foreach (var act in actions.ToArray()) act(a, b);
    }
}
