/*
 * Guards two things the tutorial leans on: the data of sector 0, read straight from the sector
 * files, and the line that LearningPathRenderer draws towards a target. The sector test starts no
 * game and compares the loaded points and anomaly with the positions and reach the tutorial uses.
 * The path tests build a bare host with a small navigation mesh and step it, so that the renderer
 * can search for a path.
 */
using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.Tutorial;

namespace Tarnholt.Game.Tests.Tutorial;

/// <summary>What the tutorial's fixed places rely on in sector 0, so that a regenerated map cannot break it quietly.</summary>
public sealed class TutorialSectorTests
{
    [Fact]
    public void SectorZeroHasTheTutorialsPointsTriggersAndAnomaly()
    {
        new HeadlessHost(new HostSetup { AssetsFolder = AppPaths.ResolveAssetsFolder() }).Runtime.MakeCurrent();
        var sector = SectorFiles.Load(0);
        // The tutorial's set-up addresses points by number up to 14, so all fifteen must be there
        // and keep their order.
        Assert.Equal(15, sector.locals.Count);
        Assert.False(sector.locals[0].triggerOn);
        Assert.False(sector.locals[4].triggerOn);
        var point0 = new Vector2(sector.locals[0].position[0], sector.locals[0].position[1]);
        Assert.Equal(new Vector2(2.2f, -5.1f), point0);
        var trader = new Vector2(learning_panel_scr.TraderPlace.X, learning_panel_scr.TraderPlace.Y);
        // With the trader at (2, -5.4) the distance is the root of 0.04 + 0.09, about 0.36, so a
        // squad sent to point zero ends up near enough to him.
        Assert.True(Vector2.Distance(point0, trader) < learning_panel_scr.TraderReach);
        Assert.Contains(sector.anomalies, a => new Vector2(a.position[0], a.position[1]) == new Vector2(1.7f, 4.6f));
    }
}

public sealed class LearningPathRendererTests
{
    private static HeadlessHost Host()
    {
        var host = new HeadlessHost(new HostSetup());
        host.Runtime.MakeCurrent();
        // The walkable ground is a square from -5 to 5 on both axes; a target outside it has no
        // path.
        NavWorld.Get().Mesh = new NavMesh(new[] { new[] { new Vector2(-5, -5), new Vector2(5, -5), new Vector2(5, 5), new Vector2(-5, 5) } });
        return host;
    }

    [Fact]
    public void WithoutALineDrawerItNeverWorks()
    {
        var host = Host();
        var o = new SceneObject("path");
        var path = o.AddComponent<LearningPathRenderer>();
        // The target is given, so the missing LineRenderer is all that keeps the component from
        // working.
        path.Hand = new SceneObject("hand");
        host.Step(2);
        Assert.False(path.IsWorking);
    }

    [Fact]
    public void TheLineRunsFromItsObjectToTheTargetAndKeepsItsPointsWhenNoPathIsFound()
    {
        var host = Host();
        var o = new SceneObject("path") { Position = new Vector3(-2, -2, -1) };
        var line = o.AddComponent<LineRenderer>();
        var path = o.AddComponent<LearningPathRenderer>();
        var hand = new SceneObject("hand") { Position = new Vector3(3, 2, 0) };
        path.Hand = hand;
        host.Step(2);
        Assert.True(path.IsWorking);
        // Both ends keep their own depth: -1 at the object and 0 at the target.
        Assert.Equal(new Vector3(-2, -2, -1), line.Points[0]);
        Assert.Equal(new Vector3(3, 2, 0), line.Points[^1]);
        // The points are copied before the target moves to (50, 50), outside the mesh, so the
        // comparison is with the old line and not with the live list.
        var before = line.Points.ToList();
        hand.Position = new Vector3(50, 50, 0);
        host.Step(2);
        Assert.Equal(before, line.Points);
    }
}
