namespace Tarnholt.Engine;

/// <summary>
/// A moment of a clip: calls the named method (no arguments) on every component of the player's object
/// that has one, and/or runs the callback.
/// </summary>
public sealed record TimelineEvent(float Time, string? Method = null, Action<SceneObject>? Callback = null);

/// <summary>
/// A change of state. It applies while the player is in <c>From</c> (null: any other state) when every
/// condition holds: each bool parameter has its value, the trigger (if any) is set (and is used up), and,
/// with <c>AtEnd</c>, the state has played to its end.
/// </summary>
public sealed record TimelineTransition(string? From, string To, string? Trigger = null, bool AtEnd = false,
    IReadOnlyList<(string Name, bool Value)>? Bools = null);
