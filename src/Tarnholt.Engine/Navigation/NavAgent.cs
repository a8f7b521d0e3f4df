using System.Numerics;

namespace Tarnholt.Engine;

/// <summary>
/// Walks its object over the scene's navigation mesh towards a destination, at <see cref="Speed"/> world
/// units per scaled second, and stands once it is within <see cref="StoppingDistance"/> of the end. A
/// destination off the mesh or out of reach leads to the reachable point nearest to it. Agents keep a
/// little apart (<see cref="Radius"/>) while walking; close to the end they walk straight in.
/// </summary>
public sealed class NavAgent : Component
{
    // Float rounding leaves a walk a hair short of its stopping distance; that much counts as there.
    private const float ArriveTolerance = 1e-3f;

    private readonly NavPath path = new();
    private int nextCorner;
    private Vector2 destination;

    public float Speed { get; set; } = 3.5f;
    public float StoppingDistance { get; set; }

    /// <summary>Half the room the agent keeps from other agents, and how far it keeps off the corners it walks round.</summary>
    public float Radius { get; set; } = 0.05f;

    /// <summary>A stopped agent keeps its path and goes on along it when set back to false.</summary>
    public bool IsStopped { get; set; }

    public bool HasPath => path.Status != NavPathStatus.Invalid;

    public NavPathStatus PathStatus => path.Status;

    /// <summary>Where the agent is going: the end of its path, or the last point it was sent to.</summary>
    public Vector2 Destination
    {
        get => HasPath ? path.Corners[^1] : destination;
        set => SetDestination(value);
    }

    /// <summary>The path's corners from the start of the walk to its end.</summary>
    public IReadOnlyList<Vector2> Corners => path.Corners;

    /// <summary>Index in <see cref="Corners"/> of the corner the agent walks towards now.</summary>
    public int NextCorner => nextCorner;

    /// <summary>Distance left along the path; 0 with no path.</summary>
    public float RemainingDistance => HasPath ? RemainingFrom(Owner.Position2) : 0f;

    /// <summary>World units per second moved in the last step.</summary>
    public Vector2 Velocity { get; private set; }

    /// <summary>True once a path exists and the agent stands within stopping distance of its end.</summary>
    public bool Arrived => HasPath && RemainingDistance <= StoppingDistance + ArriveTolerance;

    internal bool WantsSeparation => Radius > 0 && HasPath && !IsStopped && RemainingDistance > MathF.Max(StoppingDistance, Radius * 4f);

    /// <summary>Plans a path from where the agent stands; false (and no path) when the agent is off the mesh.</summary>
    public bool SetDestination(Vector2 target)
    {
        destination = target;
        nextCorner = 1;
        pathVersion++;
        var mesh = NavWorld.Get().Mesh;
        if (mesh is null)
        {
            path.Clear();
            return false;
        }
        var from = Owner.Position2;
        if (!mesh.TryFindPathToNearest(from, target, path))
        {
            // An agent nudged just off the mesh plans from the nearest mesh point.
            if (!mesh.TryNearestPoint(from, 1f, out var near) || !mesh.TryFindPathToNearest(near, target, path)) return false;
        }
        mesh.KeepClear(path, Radius);
        return true;
    }

    public void SetDestination(Vector3 target) => SetDestination(new Vector2(target.X, target.Y));

    public void ResetPath()
    {
        pathVersion++;
        path.Clear();
        Velocity = Vector2.Zero;
    }

    /// <summary>Puts the agent at a point (the nearest mesh point when one is close) and drops its path.</summary>
    public void Warp(Vector2 point)
    {
        var mesh = NavWorld.Get().Mesh;
        if (mesh is not null && mesh.TryNearestPoint(point, 1f, out var on)) point = on;
        var z = Owner.Position.Z;
        Owner.Position = new Vector3(point, z);
        ResetPath();
    }

    protected internal override void OnEnable() => NavWorld.Get().Add(this);

    protected internal override void OnDisable()
    {
        NavWorld.Find()?.Remove(this);
        Velocity = Vector2.Zero;
    }

    internal void Advance(float dt, Vector2 push, NavMesh? mesh)
    {
        Velocity = Vector2.Zero;
        if (dt <= 0 || IsStopped || !HasPath || Speed <= 0 || Arrived) return;
        var start = Owner.Position2;
        var p = start;
        float budget = Speed * dt;
        float stopAt = StoppingDistance;
        while (budget > 0 && nextCorner < path.Corners.Count)
        {
            float remaining = RemainingFrom(p);
            if (remaining <= stopAt + ArriveTolerance * 0.5f) break;
            var corner = path.Corners[nextCorner];
            float d = Vector2.Distance(p, corner);
            float step = MathF.Min(budget, remaining - stopAt);
            if (step >= d - 1e-4f)
            {
                p = corner;
                budget -= d;
                nextCorner++;
                continue;
            }
            p += (corner - p) / d * step;
            budget = 0;
        }
        if (nextCorner >= path.Corners.Count) nextCorner = path.Corners.Count - 1;
        if (push != Vector2.Zero)
        {
            var heading = p - start;
            if (heading.LengthSquared() > 1e-12f)
            {
                // A push never holds an agent back: what would push it back along its way makes it sidestep to
                // its right instead, so agents meeting head on pass and a crowd cannot lock itself up.
                heading = Vector2.Normalize(heading);
                float against = -Vector2.Dot(push, heading);
                if (against > 0) push += (heading + new Vector2(heading.Y, -heading.X)) * against;
            }
            float limit = Speed * dt;
            if (push.Length() > limit) push = Vector2.Normalize(push) * limit;
            p += push;
        }
        bool offPath = push != Vector2.Zero;
        if (mesh is not null && !mesh.Contains(p) && mesh.TryNearestPoint(p, 1f, out var back))
        {
            p = back;
            offPath = true;
        }
        Owner.Position = new Vector3(p, Owner.Position.Z);
        Velocity = (p - start) / dt;
        // Pushed aside, the straight way on to the next corner may now cut through an obstacle: plan again from here.
        if (offPath && mesh is not null && nextCorner < path.Corners.Count && mesh.Raycast(p, path.Corners[nextCorner], out _)) Replan(mesh, p);
    }

    private void Replan(NavMesh mesh, Vector2 from)
    {
        var status = path.Status;
        var end = path.Corners[^1];
        pathVersion++;
        if (!mesh.TryFindPathToNearest(from, end, path)) return;
        mesh.KeepClear(path, Radius);
        nextCorner = 1;
        // The end was already the nearest reachable point; a path that falls short of the wish stays partial.
        if (status == NavPathStatus.Partial) path.Status = status;
    }

    // The distance left is asked for several times a step (whether to keep apart, whether there, how far to
    // go) from the same point, and a standing agent is asked every tick: the last answer is kept for the
    // point (to the bit), the corner and the path it was worked out for.
    private int pathVersion;
    private (long Point, int Corner, int Version) remainingFor = (0, -1, -1);
    private float remaining;

    private float RemainingFrom(Vector2 p)
    {
        var key = (((long)BitConverter.SingleToInt32Bits(p.X) << 32) | (uint)BitConverter.SingleToInt32Bits(p.Y), nextCorner, pathVersion);
        if (key == remainingFor) return remaining;
        remaining = WalkFrom(p);
        remainingFor = key;
        return remaining;
    }

    private float WalkFrom(Vector2 p)
    {
        float sum = 0;
        for (int i = nextCorner; i < path.Corners.Count; i++)
        {
            sum += Vector2.Distance(p, path.Corners[i]);
            p = path.Corners[i];
        }
        return sum;
    }
}
