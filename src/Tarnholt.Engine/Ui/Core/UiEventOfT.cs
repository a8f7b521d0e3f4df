namespace Tarnholt.Engine;

/// <summary>A widget event whose actions take one argument (a new value).</summary>
public class UiEvent<T> : UiEventListeners<Action<T>>
{
    public void Invoke(T value)
    {
        foreach (var a in Snapshot()) a(value);
    }
}
