using Tarnholt.Engine;

namespace Tarnholt.Engine.Tests.Physics;

/// <summary>Writes every contact it hears as "enter A>B" / "exit A>B" (own object > other object) into a shared log.</summary>
internal sealed class ContactLog : Component, ITriggerListener
{
    public List<string> Lines { get; set; } = new();
    public Action<Collider2D, Collider2D>? OnEnter { get; set; }

    public void OnTriggerEnter2D(Collider2D own, Collider2D other)
    {
        Lines.Add($"enter {own.Name}>{other.Name}");
        OnEnter?.Invoke(own, other);
    }

    public void OnTriggerExit2D(Collider2D own, Collider2D other) => Lines.Add($"exit {own.Name}>{other.Name}");
}
