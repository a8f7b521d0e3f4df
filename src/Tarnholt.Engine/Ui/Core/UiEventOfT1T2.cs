namespace Tarnholt.Engine;

/// <summary>A widget event whose actions take two arguments; panels derive their own event types from it.</summary>
public class UiEvent<T1, T2> : UiEventListeners<Action<T1, T2>>
{
    public void Invoke(T1 a, T2 b)
    {
        foreach (var act in Snapshot()) act(a, b);
    }
}
