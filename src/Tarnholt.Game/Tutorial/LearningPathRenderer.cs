using System.Numerics;
using Tarnholt.Engine;

namespace Tarnholt.Game.Tutorial;

/// <summary>
/// Draws the walking path over the navigation mesh from its own object to <see cref="Hand"/> every frame. A frame
/// with no path keeps the last line, so the line never blinks out while the target crosses a gap in the mesh.
/// </summary>
public sealed class LearningPathRenderer : Component
{
    private LineRenderer? line;
    public SceneObject? Hand;
    private bool isWork;

    public bool IsWorking => isWork;

    protected override void Awake()
    {
        line = Owner.GetComponent<LineRenderer>();
        isWork = line is not null;
    }

    protected override void Update()
    {
        if (!isWork || !Hand) return;
        var path = new NavPath();
        var from = Owner.Position;
        if (!NavWorld.TryFindPath(new Vector2(from.X, from.Y), Hand!.Position2, path)) return;
        var points = new List<Vector3>(path.Corners.Count + 1) { from };
        foreach (var c in path.Corners) points.Add(new Vector3(c.X, c.Y, 0));
        line!.PositionCount = points.Count;
        line.SetPositions(points);
    }
}
