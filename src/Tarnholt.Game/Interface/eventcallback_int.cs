namespace Tarnholt.Game.Interface;

/// <summary>An event with two int arguments: an item id and the index of its stack.</summary>
public sealed class eventcallback_int
{
    private readonly List<Action<int, int>> actions = [];

    public void AddListener(Action<int, int> action) => actions.Add(action);

    public void RemoveListener(Action<int, int> action) => actions.Remove(action);

    public void Invoke(int itemId, int stackIndex)
    {
        foreach (var a in actions.ToArray()) a(itemId, stackIndex);
    }
}
