using System.Numerics;
using Tarnholt.Engine;

namespace Tarnholt.Game.World;

/// <summary>
/// Walks a fighting body: over the sector's navigation mesh through the engine's agent when the scene has
/// a mesh, else straight towards the destination, in scaled time either way.
/// </summary>
public sealed class WarriorAgent : Component, INavAgent
{
    private Vector2 target;
    private bool stopped = true;
    private float walkSpeed;
    private float stopWithin;
    private NavAgent? meshAgent;

    private NavAgent? Mesh
    {
        get
        {
            if (meshAgent is null && NavWorld.Find()?.Mesh is not null)
            {
                meshAgent = GetComponent<NavAgent>() ?? AddComponent<NavAgent>();
                meshAgent.Speed = walkSpeed;
                meshAgent.StoppingDistance = stopWithin;
                meshAgent.IsStopped = stopped;
            }
            return meshAgent;
        }
    }

    public Vector2 destination
    {
        get => target;
        set
        {
            target = value;
            Mesh?.SetDestination(value);
        }
    }

    public bool isStopped
    {
        get => stopped;
        set
        {
            stopped = value;
            if (Mesh is { } m) m.IsStopped = value;
        }
    }

    public float speed
    {
        get => walkSpeed;
        set
        {
            walkSpeed = value;
            if (Mesh is { } m) m.Speed = value;
        }
    }

    public float stoppingDistance
    {
        get => stopWithin;
        set
        {
            stopWithin = value;
            if (Mesh is { } m) m.StoppingDistance = value;
        }
    }

    /// <summary>True while the body still has ground to cover.</summary>
    public bool IsMoving => !stopped && (meshAgent is not null ? meshAgent.HasPath && !meshAgent.Arrived : Vector2.Distance(Owner.Position2, target) > stopWithin);

    protected override void Update()
    {
        // Once the engine's agent walks the body, this has nothing more to do, ever: out of the loop with it.
        if (meshAgent is not null)
        {
            StopUpdates();
            return;
        }
        if (stopped || Mesh is not null) return;
        var pos = Owner.Position;
        var here = new Vector2(pos.X, pos.Y);
        var to = target - here;
        float dist = to.Length();
        if (dist <= stopWithin || dist <= 1e-6f) return;
        float step = walkSpeed * GameTime.DeltaTime;
        var next = step >= dist ? target : here + to * (step / dist);
        Owner.Position = new Vector3(next, pos.Z);
    }
}
