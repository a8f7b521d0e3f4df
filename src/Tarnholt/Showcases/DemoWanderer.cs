/*
 * Keeps a NavAgent on the move: each arrival picks the next destination, a random point or the
 * other end of Route. Start caches the sibling components and gives the first order; Update then
 * checks for arrival, turns the object along its velocity and, if asked, redraws the path still
 * ahead.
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

    /// <summary>When set, the walker goes back and forth between these two places instead of wandering.</summary>
    public (Vector2 A, Vector2 B)? Route { get; set; }

    private bool towardsB;

    /// <summary>A short fading two-tone chime, made once.</summary>
    private static readonly AudioClip Chime = MakeChime();

    private static AudioClip MakeChime()
    {
        const int rate = 22050;
        // A third of a second: 22050 / 3 = 7350 samples. The squared fade leaves a quarter of the
        // volume halfway through.
        var samples = new float[rate / 3];
        for (int i = 0; i < samples.Length; i++)
        {
            float t = i / (float)rate;
            float fade = 1f - i / (float)samples.Length;
            samples[i] = 0.3f * fade * fade * (MathF.Sin(2 * MathF.PI * 660 * t) + 0.5f * MathF.Sin(2 * MathF.PI * 990 * t));
        }
        return AudioClip.FromFloats("chime", samples, 1, rate);
    }

    protected override void Start()
    {
        agent = GetComponent<NavAgent>()!;
        line = GetComponent<LineRenderer>();
        sprite = GetComponent<SpriteRenderer>();
        PickTarget();
    }

    private void PickTarget()
    {
        if (Route is { } r)
        {
            GetComponent<AudioSource>()?.PlayOneShot(Chime, 0.4f);
            // Flipped before use, so the first trip goes to B, the second to A.
            towardsB = !towardsB;
            agent.SetDestination(towardsB ? r.B : r.A);
            return;
        }
        agent.SetDestination(new Vector2(Rng.Range(1f, 59f), Rng.Range(1f, 39f)));
    }

    protected override void Update()
    {
        if (agent.Arrived) PickTarget();
        var v = agent.Velocity;
        // Below a speed of 0.1 the last heading stays, since Atan2 of a zero velocity would snap
        // it to 0 degrees.
        if (sprite is not null && v.LengthSquared() > 0.01f) Owner.LocalRotation = MathF.Atan2(v.Y, v.X) * 180f / MathF.PI;
        if (line is null || !ShowPath) return;
        var corners = agent.Corners;
        var points = new List<Vector3> { Owner.Position with { Z = 0 } };
        // Starts at NextCorner, so corners already passed are not drawn behind the walker.
        for (int i = agent.NextCorner; i < corners.Count; i++) points.Add(new Vector3(corners[i], 0));
        line.SetPositions(points);
        line.Material!.TextureOffset -= new Vector2(0.03f, 0);
    }
}
