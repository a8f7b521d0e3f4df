namespace Tarnholt.Engine;

/// <summary>
/// The listener list behind every widget event: actions run in the order they were added, and a run works
/// on a copy, so an action that adds or removes listeners does not disturb the run in progress.
/// </summary>
public abstract class UiEventListeners<TAction> where TAction : Delegate
{
    private readonly List<TAction> actions = new();

    public int ListenerCount => actions.Count;

    public void AddListener(TAction action) => actions.Add(action);

    public void RemoveListener(TAction action) => actions.Remove(action);

    public void RemoveAllListeners() => actions.Clear();

    protected TAction[] Snapshot() => actions.ToArray();
}
