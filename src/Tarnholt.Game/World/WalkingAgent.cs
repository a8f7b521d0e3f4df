using System.Numerics;
using Tarnholt.Engine;

namespace Tarnholt.Game.World;

/// <summary>
/// Walks its object straight towards the destination at its speed in scaled time, halting within the
/// stopping distance. Stands in for a mesh agent where the sector has no navigation mesh.
/// </summary>
public sealed class WalkingAgent : Component, INavAgent
{
    private Vector2 target;

    public Vector2 destination
    {
        get => target;
        set => target = value;
    }

    public bool isStopped { get; set; } = true;
    public float speed { get; set; }
    public float stoppingDistance { get; set; }

    /// <summary>True while the agent still has ground to cover.</summary>
    public bool IsMoving => !isStopped && Vector2.Distance(Owner.Position2, target) > stoppingDistance;

    protected override void Update()
    {
        if (isStopped) return;
        var pos = Owner.Position;
        var here = new Vector2(pos.X, pos.Y);
        var to = target - here;
        float dist = to.Length();
        if (dist <= stoppingDistance || dist <= 1e-6f) return;
        float step = speed * GameTime.DeltaTime;
        var next = step >= dist ? target : here + to * (step / dist);
        Owner.Position = new Vector3(next, pos.Z);
    }
}
