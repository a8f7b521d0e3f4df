using System.Numerics;

namespace Tarnholt.Engine;

/// <summary>
/// A* over the cells of one mesh, then the corridor of openings pulled tight (the funnel method). Each
/// cell is entered at the point of its opening that lies on the straight line towards the goal, which
/// keeps the cost close to the real walking length. Buffers are kept between searches.
/// </summary>
internal sealed class NavSearch
{
    private readonly NavMesh mesh;
    private readonly float[] cost;
    private readonly int[] parent;
    private readonly int[] parentLink;
    private readonly Vector2[] entry;
    private readonly int[] visited;
    private readonly bool[] closed;
    private readonly PriorityQueue<int, float> open = new();
    private readonly List<(Vector2 Left, Vector2 Right)> portals = new();
    private readonly List<int> chain = new();
    private int stamp;

    public NavSearch(NavMesh mesh)
    {
        this.mesh = mesh;
        int n = mesh.Cells.Count;
        cost = new float[n];
        parent = new int[n];
        parentLink = new int[n];
        entry = new Vector2[n];
        visited = new int[n];
        closed = new bool[n];
    }

    public bool Run(NavCell startCell, Vector2 start, NavCell goalCell, Vector2 goal, List<Vector2> corners)
    {
        corners.Clear();
        if (startCell == goalCell)
        {
            corners.Add(start);
            corners.Add(goal);
            return true;
        }
        if (!Search(startCell.Index, start, goalCell.Index, goal)) return false;
        chain.Clear();
        for (int c = goalCell.Index; c != startCell.Index; c = parent[c]) chain.Add(c);
        chain.Reverse();
        portals.Clear();
        portals.Add((start, start));
        int from = startCell.Index;
        foreach (int c in chain)
        {
            var link = mesh.Cells[from].Links[parentLink[c]];
            var a = new Vector2(link.X0, link.Y);
            var b = new Vector2(link.X1, link.Y);
            // Walking up, the traveller's left is the low x end; walking down it is the high x end.
            bool up = mesh.Cells[c].Bottom >= mesh.Cells[from].Top - 1e-4f;
            portals.Add(up ? (a, b) : (b, a));
            from = c;
        }
        portals.Add((goal, goal));
        Funnel(portals, corners);
        return true;
    }

    private bool Search(int startIndex, Vector2 start, int goalIndex, Vector2 goal)
    {
        if (++stamp == int.MaxValue)
        {
            Array.Clear(visited);
            stamp = 1;
        }
        open.Clear();
        Visit(startIndex, 0f, -1, -1, start);
        open.Enqueue(startIndex, Vector2.Distance(start, goal));
        var cells = mesh.Cells;
        while (open.TryDequeue(out int current, out _))
        {
            if (closed[current]) continue;
            closed[current] = true;
            if (current == goalIndex) return true;
            var here = entry[current];
            var links = cells[current].Links;
            for (int i = 0; i < links.Count; i++)
            {
                var link = links[i];
                int next = link.Cell;
                if (visited[next] == stamp && closed[next]) continue;
                var at = CrossingPoint(here, goal, link);
                float g = cost[current] + Vector2.Distance(here, at);
                if (visited[next] == stamp && g >= cost[next]) continue;
                Visit(next, g, current, i, at);
                float h = Vector2.Distance(at, goal);
                open.Enqueue(next, g + h);
            }
        }
        return false;
    }

    private void Visit(int cell, float g, int from, int link, Vector2 at)
    {
        visited[cell] = stamp;
        closed[cell] = false;
        cost[cell] = g;
        parent[cell] = from;
        parentLink[cell] = link;
        entry[cell] = at;
    }

    /// <summary>Where the straight line from p to the goal meets the opening, kept within the opening.</summary>
    private static Vector2 CrossingPoint(Vector2 p, Vector2 goal, NavLink link)
    {
        float x;
        float dy = goal.Y - p.Y;
        if (MathF.Abs(dy) < 1e-6f) x = goal.X;
        else
        {
            float t = (link.Y - p.Y) / dy;
            x = t is >= 0 and <= 1 ? p.X + (goal.X - p.X) * t : (MathF.Abs(link.Y - p.Y) < MathF.Abs(link.Y - goal.Y) ? p.X : goal.X);
        }
        return new Vector2(Math.Clamp(x, link.X0, link.X1), link.Y);
    }

    private static float Cross(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    private static bool Same(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < 1e-12f;

    /// <summary>Pulls the corridor tight: a corner is added wherever one side of the funnel crosses the other.</summary>
    internal static void Funnel(List<(Vector2 Left, Vector2 Right)> portals, List<Vector2> corners)
    {
        var apex = portals[0].Left;
        var left = apex;
        var right = apex;
        int leftIndex = 0, rightIndex = 0;
        corners.Add(apex);
        for (int i = 1; i < portals.Count; i++)
        {
            var (l, r) = portals[i];
            if (Cross(apex, right, r) >= 0f)
            {
                if (Same(apex, right) || Cross(apex, left, r) < 0f)
                {
                    right = r;
                    rightIndex = i;
                }
                else
                {
                    i = MoveApex(left, leftIndex);
                    continue;
                }
            }
            if (Cross(apex, left, l) <= 0f)
            {
                if (Same(apex, left) || Cross(apex, right, l) > 0f)
                {
                    left = l;
                    leftIndex = i;
                }
                else
                {
                    i = MoveApex(right, rightIndex);
                    continue;
                }
            }
        }
        AddCorner(corners, portals[^1].Left);

        // The crossed side becomes the new apex and the funnel opens again from its portal.
        int MoveApex(Vector2 corner, int cornerIndex)
        {
            apex = corner;
            AddCorner(corners, apex);
            right = left = apex;
            rightIndex = leftIndex = cornerIndex;
            return cornerIndex;
        }
    }

    private static void AddCorner(List<Vector2> corners, Vector2 p)
    {
        if (corners.Count == 0 || !Same(corners[^1], p)) corners.Add(p);
    }
}
