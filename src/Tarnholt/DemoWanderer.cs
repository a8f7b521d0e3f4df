/*
 * Keeps a walker moving between random points: Start looks up the sibling components and sets the
 * first target, and Update picks another on arrival. The NavAgent must be on the same object; the
 * sprite and line are optional.
 */
using System.Numerics;
using Tarnholt.Engine;

namespace Tarnholt;

/// <summary>Sends its walker to a new random place whenever it arrives; one walker also draws its path.</summary>
internal sealed class DemoWanderer : Component
{
    private NavAgent agent = null!;
    private LineRenderer? line;
    private SpriteRenderer? sprite;

    public bool ShowPath { get; set; }

    protected override void Start()
    {
        agent = GetComponent<NavAgent>()!;
        line = GetComponent<LineRenderer>();
        sprite = GetComponent<SpriteRenderer>();
        PickTarget();
    }

    private void PickTarget() => agent.SetDestination(new Vector2(Rng.Range(1f, 59f), Rng.Range(1f, 39f)));

    protected override void Update()
    {
        if (agent.Arrived) PickTarget();
        var v = agent.Velocity;
        // Below a speed of 0.1 the heading is kept, as a tiny velocity gives no steady angle. A
        // velocity of (0, 1) turns the sprite to 90 degrees.
        if (sprite is not null && v.LengthSquared() > 0.01f) Owner.LocalRotation = MathF.Atan2(v.Y, v.X) * 180f / MathF.PI;
        if (line is null || !ShowPath) return;
        var corners = agent.Corners;
        // Starts at the walker and adds only the corners still ahead, so the line shortens as it
        // goes.
        var points = new List<Vector3> { Owner.Position with { Z = 0 } };
        for (int i = agent.NextCorner; i < corners.Count; i++) points.Add(new Vector3(corners[i], 0));
        line.SetPositions(points);
        line.Material!.TextureOffset -= new Vector2(0.03f, 0);
    }
}
