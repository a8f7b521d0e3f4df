/*
 * Runs navigation agents on small hand-made maps through a headless host and checks where they
 * end, how long they take and how near they come to each other. Each test sets a mesh through
 * Host, places walkers through Agent, gives them destinations and then steps the host, since the
 * walking happens in its ticks. The mesh lives in NavWorld rather than being passed to the agents.
 * Crowd is the heavy case, shared by the arrival test and the repeatability test.
 */
using System.Numerics;
using Tarnholt.Engine;
using static Tarnholt.Engine.Tests.Navigation.NavMaps;

namespace Tarnholt.Engine.Tests.Navigation;

public class NavAgentTests
{
    private static HeadlessHost Host(NavMesh mesh, int seed = 1)
    {
        // The host is made before the mesh is set, because NavWorld.Get() is told of no host and
        // has to find the world that belongs to this one.
        var host = TestHost.Create(seed);
        NavWorld.Get().Mesh = mesh;
        return host;
    }

    private static NavAgent Agent(Vector2 at, float speed = 2f, float stopping = 0f, float radius = 0.05f)
    {
        var o = new SceneObject("Walker") { LocalPosition = new Vector3(at, 0.5f) };
        var a = o.AddComponent<NavAgent>();
        a.Speed = speed;
        a.StoppingDistance = stopping;
        a.Radius = radius;
        return a;
    }

    [Fact]
    public void ArrivesInTheTimeItsSpeedPredictsAndKeepsItsDepth()
    {
        // Six units at speed 2 take 3 seconds, which is 180 ticks at 60 a second. After 179 the
        // agent must still be walking at full speed, and one more must land it exactly on the
        // goal.
        var host = Host(new NavMesh(new[] { Rect(0, 0, 10, 10) }));
        var a = Agent(new Vector2(1, 1));
        Assert.True(a.SetDestination(new Vector2(7, 1)));
        Assert.Equal(6f, a.RemainingDistance, 4);
        host.Step(179);
        Assert.False(a.Arrived);
        Assert.Equal(2f, a.Velocity.Length(), 3);
        host.Step(1);
        Assert.True(a.Arrived);
        Assert.Equal(new Vector3(7, 1, 0.5f), a.Owner.Position);
        // The velocity falls to zero only by the tick after arrival, so one more step is needed
        // before checking it.
        host.Step();
        Assert.Equal(Vector2.Zero, a.Velocity);
    }

    [Fact]
    public void StandsStillAtTimeScaleZeroAndWhileStopped()
    {
        var host = Host(new NavMesh(new[] { Rect(0, 0, 10, 10) }));
        var a = Agent(new Vector2(1, 1));
        a.SetDestination(new Vector2(9, 1));
        GameTime.TimeScale = 0;
        host.Step(60);
        Assert.Equal(new Vector2(1, 1), a.Owner.Position2);
        GameTime.TimeScale = 1;
        a.IsStopped = true;
        host.Step(60);
        Assert.Equal(new Vector2(1, 1), a.Owner.Position2);
        Assert.True(a.HasPath);
        // The path outlived the stop, so walking resumes without a new destination: 60 ticks at
        // speed 2 carry x from 1 to 3.
        a.IsStopped = false;
        host.Step(60);
        Assert.Equal(3f, a.Owner.Position2.X, 3);
    }

    [Fact]
    public void StopsAtItsStoppingDistanceAfterWalkingRoundAnObstacle()
    {
        var host = Host(new NavMesh(new[] { Rect(0, 0, 10, 10) }, new[] { Rect(4, 4, 6, 6) }));
        var a = Agent(new Vector2(1, 5), stopping: 0.5f);
        a.SetDestination(new Vector2(9, 5));
        Assert.True(host.RunUntil(() => a.Arrived, 600));
        // The last leg from the obstacle's corner to the goal is straight, so the distance left
        // along the path and the straight distance must agree at 0.5.
        Assert.Equal(0.5f, a.RemainingDistance, 3);
        Assert.Equal(0.5f, Vector2.Distance(a.Owner.Position2, new Vector2(9, 5)), 3);
    }

    [Fact]
    public void AnOffMeshOrUnreachableDestinationLeadsToTheNearestReachablePoint()
    {
        var host = Host(new NavMesh(new[] { Rect(0, 0, 4, 4), Rect(6, 0, 10, 4) }));
        var a = Agent(new Vector2(1, 1));
        // The second room can't be reached, yet the call succeeds: the goal becomes (4, 3), the
        // point of the first room nearest to (8, 3), and only the status tells that the path is
        // partial.
        Assert.True(a.SetDestination(new Vector2(8, 3)));
        Assert.Equal(NavPathStatus.Partial, a.PathStatus);
        Assert.Equal(new Vector2(4, 3), a.Destination);
        Assert.True(host.RunUntil(() => a.Arrived, 600));
        Assert.Equal(new Vector2(4, 3), a.Owner.Position2);
        Assert.True(a.SetDestination(new Vector2(2, -5)));
        Assert.Equal(new Vector2(2, 0), a.Destination);
    }

    [Fact]
    public void WithoutAMeshNothingMoves()
    {
        // Uses TestHost directly instead of Host, so that no mesh is set.
        var host = TestHost.Create();
        var a = Agent(new Vector2(1, 1));
        Assert.False(a.SetDestination(new Vector2(5, 5)));
        host.Step(30);
        Assert.Equal(new Vector2(1, 1), a.Owner.Position2);
    }

    [Fact]
    public void WarpPutsTheAgentOnTheMeshAndDropsItsPath()
    {
        Host(new NavMesh(new[] { Rect(0, 0, 10, 10) }));
        var a = Agent(new Vector2(1, 1));
        a.SetDestination(new Vector2(9, 9));
        // The target lies half a unit beyond the edge at x 10 and is pulled back onto it. No tick
        // is run, so the move and the loss of the path must happen within the call.
        a.Warp(new Vector2(10.5f, 3));
        Assert.Equal(new Vector2(10, 3), a.Owner.Position2);
        Assert.False(a.HasPath);
    }

    /// <summary>Sixty agents sent across a strewn field by the seeded generator; returns where each ends and when all stood.</summary>
    private static (List<Vector2> Ends, int Ticks) Crowd(int seed)
    {
        // The field's seed is fixed, so every crowd walks the same map and the seed parameter
        // changes only the starts, speeds, goals and whatever else the host draws.
        var (walkable, obstacles) = Field(11, 60, 40, 100);
        var host = Host(new NavMesh(walkable, obstacles), seed);
        var agents = new List<NavAgent>();
        for (int i = 0; i < 60; i++)
        {
            Assert.True(NavWorld.TryNearestPoint(new Vector2(Rng.Range(1f, 59f), Rng.Range(1f, 39f)), 5f, out var start));
            var a = Agent(start, speed: Rng.Range(1.5f, 3f), stopping: 0.1f, radius: 0.2f);
            a.SetDestination(new Vector2(Rng.Range(1f, 59f), Rng.Range(1f, 39f)));
            agents.Add(a);
        }
        int ticks = 0;
        // The count goes up each time the condition is evaluated, and the run gives up after 7200
        // ticks, two minutes of game time.
        bool all = host.RunUntil(() => { ticks++; return agents.All(a => a.Arrived); }, 60 * 120);
        Assert.True(all, string.Join("\n", agents.Where(a => !a.Arrived).Select(a => $"{a.Owner.Position2} -> {a.Destination} left {a.RemainingDistance} status {a.PathStatus} v {a.Velocity} corners {string.Join(" ", a.Corners)}")));
        var mesh = NavWorld.Get().Mesh!;
        // The tolerance of a thousandth allows for rounding at the edges but still catches an
        // agent pushed into an obstacle.
        Assert.All(agents, a => Assert.True(mesh.TryNearestPoint(a.Owner.Position2, 1e-3f, out _)));
        return (agents.Select(a => a.Owner.Position2).ToList(), ticks);
    }

    [Theory]
    [InlineData(8)]
    [InlineData(14)]
    [InlineData(15)]
    public void ACrowdSentAcrossAFieldAllArrive(int seed) => Crowd(seed);

    [Fact]
    public void TheSameSeedGivesTheSameWalk()
    {
        var first = Crowd(5);
        var second = Crowd(5);
        Assert.Equal(first.Ticks, second.Ticks);
        // Positions are compared without tolerance, so a single draw or update made in another
        // order shows up here. The run with seed 6 proves that the seed has an effect at all.
        Assert.Equal(first.Ends, second.Ends);
        Assert.NotEqual(first.Ends, Crowd(6).Ends);
    }

    [Fact]
    public void WalkingAgentsKeepApart()
    {
        var host = Host(new NavMesh(new[] { Rect(0, 0, 20, 10) }));
        // Two agents walking head on along the same line step round each other.
        var a = Agent(new Vector2(2, 5), radius: 0.3f);
        var b = Agent(new Vector2(18, 5), radius: 0.3f);
        a.SetDestination(new Vector2(18, 5));
        b.SetDestination(new Vector2(2, 5));
        float closest = float.MaxValue;
        Assert.True(host.RunUntil(() =>
        {
            closest = MathF.Min(closest, Vector2.Distance(a.Owner.Position2, b.Owner.Position2));
            return a.Arrived && b.Arrived;
        }, 600));
        // The radii add up to 0.6, so the check allows some overlap while passing but not a walk
        // straight through. Each has 16 units to go, 480 ticks at speed 2, which leaves 120 of the
        // 600 for stepping aside.
        Assert.True(closest > 0.3f, $"came within {closest}");
    }
}
