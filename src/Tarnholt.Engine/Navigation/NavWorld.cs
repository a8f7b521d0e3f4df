using System.Numerics;

namespace Tarnholt.Engine;

/// <summary>
/// The navigation of the running engine: the scene's mesh and its agents. Each tick, before the contact
/// pass, the agents move along their paths in the order they were switched on, so one seed gives one walk.
/// </summary>
public sealed class NavWorld : IEngineSystem
{
    public const int SystemOrder = 100;

    private readonly List<NavAgent> agents = new();
    private Vector2[] starts = Array.Empty<Vector2>();
    private float[] radii = Array.Empty<float>();

    public int Order => SystemOrder;

    /// <summary>The scene's walkable area; null until the scene sets one.</summary>
    public NavMesh? Mesh { get; set; }

    public IReadOnlyList<NavAgent> Agents => agents;

    public static NavWorld Get() => EngineRuntime.Current.GetService(static () => new NavWorld());

    public static NavWorld? Find() => EngineRuntime.HasCurrent ? EngineRuntime.Current.FindService<NavWorld>() : null;

    /// <summary>The nearest point of the scene's mesh within a distance; false (and the point back) when there is none.</summary>
    public static bool TryNearestPoint(Vector2 point, float maxDistance, out Vector2 found)
    {
        found = point;
        return Find()?.Mesh is { } mesh && mesh.TryNearestPoint(point, maxDistance, out found);
    }

    /// <summary>A path over the scene's mesh between two points on it; false (path cleared) when there is none.</summary>
    public static bool TryFindPath(Vector2 start, Vector2 end, NavPath path)
    {
        if (Find()?.Mesh is { } mesh) return mesh.TryFindPath(start, end, path);
        path.Clear();
        return false;
    }

    internal void Add(NavAgent agent)
    {
        if (!agents.Contains(agent)) agents.Add(agent);
    }

    internal void Remove(NavAgent agent) => agents.Remove(agent);

    void IEngineSystem.BeforeUpdate() => Step(GameTime.DeltaTime);

    void IEngineSystem.OnSceneUnloaded()
    {
        agents.Clear();
        Mesh = null;
    }

    /// <summary>Moves every agent by one step of the given scaled seconds.</summary>
    public void Step(float dt)
    {
        if (agents.Count == 0) return;
        // Separation looks at where everyone stood before this step, so the order of moving changes nothing.
        if (starts.Length < agents.Count)
        {
            starts = new Vector2[agents.Count * 2];
            radii = new float[agents.Count * 2];
        }
        // The radii beside the places: keeping apart reads every other agent's, and reading them from the
        // agents themselves touched all of them again for each agent that walks.
        for (int i = 0; i < agents.Count; i++)
        {
            var a = agents[i];
            starts[i] = a.Owner.Position2;
            radii[i] = a.Radius;
        }
        for (int i = 0; i < agents.Count; i++)
        {
            var a = agents[i];
            var push = a.WantsSeparation ? Separation(i) : Vector2.Zero;
            a.Advance(dt, push, Mesh);
        }
    }

    private Vector2 Separation(int index)
    {
        var p = starts[index];
        float radius = radii[index];
        var push = Vector2.Zero;
        for (int j = 0; j < agents.Count; j++)
        {
            if (j == index) continue;
            float reach = radius + radii[j];
            if (reach <= 0) continue;
            var d = p - starts[j];
            // The length is never shorter than either side, so an agent that far off along one axis is out of
            // reach without the square root: most are, and every agent looks at every other every tick.
            if (MathF.Abs(d.X) >= reach || MathF.Abs(d.Y) >= reach) continue;
            float dist = d.Length();
            if (dist >= reach) continue;
            // Two agents on the same spot part along a fixed direction chosen by their order.
            var away = dist > 1e-5f ? d / dist : (index < j ? Vector2.UnitX : -Vector2.UnitX);
            push += away * (reach - dist) * 0.5f;
        }
        return push;
    }
}
