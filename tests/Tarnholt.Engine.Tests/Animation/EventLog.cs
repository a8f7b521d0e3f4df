using Tarnholt.Engine;

namespace Tarnholt.Engine.Tests.Animation;

/// <summary>Receives timeline events by name and notes when each came, in scaled and real seconds.</summary>
public sealed class EventLog : Component
{
    public List<(string Name, float Time, float RealTime)> Calls { get; } = new();

    private void Note(string name) => Calls.Add((name, GameTime.Time, GameTime.RealTime));

    public void Flash() => Note(nameof(Flash));
    public void Kill() => Note(nameof(Kill));
    public void Shake() => Note(nameof(Shake));

    public void SelfDestroy()
    {
        Note(nameof(SelfDestroy));
        Destroy(Owner);
    }
}
