namespace Tarnholt.Engine;

/// <summary>A list of actions a widget runs when something happens (a click); callers add their own.</summary>
public sealed class UiEvent : UiEventListeners<Action>
{
    public void Invoke()
    {
        foreach (var a in Snapshot()) a();
    }
}
