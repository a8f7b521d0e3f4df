using Tarnholt.Engine;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Tasks;

/// <summary>The marker at a client: tells its task which squad of the player walked in.</summary>
public sealed class TaskMapTrigger : Component, ITriggerListener
{
    private static readonly Action<SceneObject, SceneObject> Nothing = static (_, _) => { };

    /// <summary>A squad of the player (first argument) entered this marker (second argument).</summary>
    public event Action<SceneObject, SceneObject>? onActorTriggerTrader;

    public void OnTriggerEnter2D(Collider2D own, Collider2D other)
    {
        if (!other.Owner.CompareTag(Warrior_Scripts.BodyTag)) return;
        var squadObject = other.Owner.Parent;
        var squad = squadObject?.GetComponent<Squade_Scripts>();
        if (squadObject is null || squad is null || !squad.GetIsActor) return;
        onActorTriggerTrader?.Invoke(squadObject, Owner);
    }

    public void OnTriggerExit2D(Collider2D own, Collider2D other) { }

    /// <summary>No task hears from this marker again, and the marker goes.</summary>
    public void SelfDestroy()
    {
        onActorTriggerTrader = Nothing;
        Destroy(Owner);
    }
}
