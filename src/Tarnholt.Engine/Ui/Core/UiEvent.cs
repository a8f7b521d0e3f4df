namespace Tarnholt.Engine;

/// <summary>
/// A list of actions a widget runs when something happens (a click, a changed value). Callers add their
/// own actions; actions run in the order they were added, and one that removes listeners does not
/// disturb the run in progress.
/// </summary>
public sealed class UiEvent
{
    private readonly List<Action> actions = new();

    public int ListenerCount => actions.Count;

    public void AddListener(Action action) => actions.Add(action);

    public void RemoveListener(Action action) => actions.Remove(action);

    public void RemoveAllListeners() => actions.Clear();

    public void Invoke()
    {
        foreach (var a in actions.ToArray()) a();
    }
}
