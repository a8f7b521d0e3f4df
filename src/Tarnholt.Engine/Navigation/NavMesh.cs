using System.Numerics;

namespace Tarnholt.Engine;

/// <summary>
/// The walkable area of a map, in world units: the inside of the walkable polygons less the obstacle
/// polygons, cut into convex cells. Finds the nearest point of the mesh to a point and paths between two
/// points (A* over the cells, then pulled tight around the corners). Not safe to share between threads.
/// </summary>
public sealed class NavMesh
{
    /// <summary>How far a path's start or end may lie off the mesh and still count as on it.</summary>
    public const float OnMeshTolerance = 0.05f;

    private const float BucketSize = 2f;

    private readonly List<NavCell> cells;
    private readonly List<int>[] buckets;
    private readonly Vector2 min;
    private readonly int columns, rows;
    private readonly NavSearch search;
    private int stamp;
    private int[] seen;

    public NavMesh(IReadOnlyList<Vector2[]> walkable, IReadOnlyList<Vector2[]>? obstacles = null)
    {
        cells = NavMeshBuilder.Build(walkable, obstacles ?? Array.Empty<Vector2[]>());
        IslandCount = MarkIslands(cells);
        if (cells.Count == 0)
        {
            min = Vector2.Zero;
            columns = rows = 1;
        }
        else
        {
            var lo = new Vector2(float.MaxValue);
            var hi = new Vector2(float.MinValue);
            foreach (var c in cells)
            {
                var (a, b) = c.Bounds();
                lo = Vector2.Min(lo, a);
                hi = Vector2.Max(hi, b);
            }
            min = lo;
            Max = hi;
            columns = Math.Max(1, (int)MathF.Ceiling((hi.X - lo.X) / BucketSize) + 1);
            rows = Math.Max(1, (int)MathF.Ceiling((hi.Y - lo.Y) / BucketSize) + 1);
        }
        Min = min;
        buckets = new List<int>[columns * rows];
        for (int i = 0; i < buckets.Length; i++) buckets[i] = new List<int>();
        foreach (var c in cells)
        {
            var (a, b) = c.Bounds();
            var (x0, y0) = Bucket(a);
            var (x1, y1) = Bucket(b);
            for (int y = y0; y <= y1; y++)
                for (int x = x0; x <= x1; x++) buckets[y * columns + x].Add(c.Index);
        }
        seen = new int[cells.Count];
        search = new NavSearch(this);
    }

    public IReadOnlyList<NavCell> Cells => cells;
    public int IslandCount { get; }
    public Vector2 Min { get; }
    public Vector2 Max { get; }

    public float Area
    {
        get
        {
            float sum = 0;
            foreach (var c in cells) sum += c.Area;
            return sum;
        }
    }

    private (int X, int Y) Bucket(Vector2 p) =>
        (Math.Clamp((int)MathF.Floor((p.X - min.X) / BucketSize), 0, columns - 1),
         Math.Clamp((int)MathF.Floor((p.Y - min.Y) / BucketSize), 0, rows - 1));

    /// <summary>The cell that holds the point, or null when it lies off the mesh.</summary>
    public NavCell? FindCell(Vector2 p)
    {
        if (cells.Count == 0 || !float.IsFinite(p.X) || !float.IsFinite(p.Y)) return null;
        if (p.X < min.X - 1e-3f || p.Y < min.Y - 1e-3f || p.X > Max.X + 1e-3f || p.Y > Max.Y + 1e-3f) return null;
        var (bx, by) = Bucket(p);
        foreach (int i in buckets[by * columns + bx])
        {
            if (cells[i].Contains(p)) return cells[i];
        }
        return null;
    }

    public bool Contains(Vector2 p) => FindCell(p) is not null;

    /// <summary>
    /// The mesh point nearest to p no farther than <paramref name="maxDistance"/>; false (and p unchanged in
    /// <paramref name="found"/>) when the mesh has none that close.
    /// </summary>
    public bool TryNearestPoint(Vector2 p, float maxDistance, out Vector2 found) => TryNearest(p, maxDistance, -1, out found, out _);

    /// <summary>The point nearest to p on one island (any distance), or false when the island is empty.</summary>
    internal bool TryNearestOnIsland(Vector2 p, int island, out Vector2 found, out NavCell? cell) =>
        TryNearest(p, float.PositiveInfinity, island, out found, out cell);

    internal bool TryNearest(Vector2 p, float maxDistance, int island, out Vector2 found, out NavCell? cell)
    {
        found = p;
        cell = null;
        if (cells.Count == 0 || !(maxDistance >= 0) || !float.IsFinite(p.X) || !float.IsFinite(p.Y)) return false;
        var inside = FindCell(p);
        if (inside is not null && (island < 0 || inside.Island == island))
        {
            cell = inside;
            return true;
        }
        float best = maxDistance * maxDistance;
        bool any = false;
        var bestPoint = p;
        NavCell? bestCell = null;
        if (float.IsInfinity(maxDistance))
        {
            foreach (var c in cells) Consider(c);
        }
        else
        {
            NextStamp();
            var (x0, y0) = Bucket(p - new Vector2(maxDistance));
            var (x1, y1) = Bucket(p + new Vector2(maxDistance));
            for (int y = y0; y <= y1; y++)
            {
                for (int x = x0; x <= x1; x++)
                {
                    foreach (int i in buckets[y * columns + x])
                    {
                        if (seen[i] == stamp) continue;
                        seen[i] = stamp;
                        Consider(cells[i]);
                    }
                }
            }
        }
        found = bestPoint;
        cell = bestCell;
        return any;

        void Consider(NavCell c)
        {
            if (island >= 0 && c.Island != island) return;
            var q = c.ClosestPoint(p);
            float d = Vector2.DistanceSquared(p, q);
            if (d > best || (any && d == best)) return;
            best = d;
            bestPoint = q;
            bestCell = c;
            any = true;
        }
    }

    private void NextStamp()
    {
        if (++stamp == int.MaxValue)
        {
            Array.Clear(seen);
            stamp = 1;
        }
    }

    /// <summary>
    /// Fills <paramref name="path"/> with the shortest corner path from start to end. Both must lie on the
    /// mesh (within <see cref="OnMeshTolerance"/>); an end on another island gives a partial path to the
    /// reachable point nearest to it. False, with the path cleared, when there is no path.
    /// </summary>
    public bool TryFindPath(Vector2 start, Vector2 end, NavPath path) => FindPath(start, end, path, false);

    /// <summary>
    /// As <see cref="TryFindPath"/>, but an end off the mesh or out of reach leads to the reachable point
    /// nearest to it (a partial path); only a start off the mesh fails.
    /// </summary>
    public bool TryFindPathToNearest(Vector2 start, Vector2 end, NavPath path) => FindPath(start, end, path, true);

    private bool FindPath(Vector2 start, Vector2 end, NavPath path, bool nearestEnd)
    {
        path.Clear();
        if (!TryNearest(start, OnMeshTolerance, -1, out var from, out var startCell) || startCell is null) return false;
        var status = NavPathStatus.Complete;
        if (!TryNearest(end, OnMeshTolerance, -1, out var to, out var endCell) || endCell is null)
        {
            if (!nearestEnd) return false;
            TryNearestOnIsland(end, startCell.Island, out to, out endCell);
            status = NavPathStatus.Partial;
        }
        else if (endCell.Island != startCell.Island)
        {
            TryNearestOnIsland(end, startCell.Island, out to, out endCell);
            status = NavPathStatus.Partial;
        }
        if (endCell is null) return false;
        if (!search.Run(startCell, from, endCell, to, path.Corners))
        {
            path.Clear();
            return false;
        }
        path.Status = status;
        return true;
    }

    /// <summary>
    /// True when the straight segment from a to b leaves the walkable area, with <paramref name="hit"/> where
    /// it first does; false when it stays on the mesh all the way.
    /// </summary>
    public bool Raycast(Vector2 a, Vector2 b, out Vector2 hit) => NavRaycast.Blocked(this, a, b, out hit);

    /// <summary>
    /// Moves the turning corners of a path up to <paramref name="clearance"/> off the obstacle corners they
    /// wrap round, wherever the moved path still stays on the mesh; ends are left where they are.
    /// </summary>
    public void KeepClear(NavPath path, float clearance)
    {
        var c = path.Corners;
        if (clearance <= 0 || c.Count < 3) return;
        for (int i = 1; i < c.Count - 1; i++)
        {
            var inA = c[i - 1] - c[i];
            var inB = c[i + 1] - c[i];
            if (inA.LengthSquared() < 1e-10f || inB.LengthSquared() < 1e-10f) continue;
            // The obstacle lies inside the angle the path bends round, so the corner moves out of that angle.
            var bisector = Vector2.Normalize(inA) + Vector2.Normalize(inB);
            if (bisector.LengthSquared() < 1e-8f) continue;
            bisector = -Vector2.Normalize(bisector);
            // Try the full clearance, then less, and keep the corner where it was if nothing fits.
            for (float r = clearance; r >= clearance * 0.25f; r *= 0.5f)
            {
                var moved = c[i] + bisector * r;
                if (!Contains(moved) || Raycast(c[i - 1], moved, out _) || Raycast(moved, c[i + 1], out _)) continue;
                c[i] = moved;
                break;
            }
        }
    }

    private static int MarkIslands(List<NavCell> cells)
    {
        foreach (var c in cells) c.Island = -1;
        int islands = 0;
        var stack = new Stack<NavCell>();
        foreach (var c in cells)
        {
            if (c.Island >= 0) continue;
            c.Island = islands;
            stack.Push(c);
            while (stack.Count > 0)
            {
                var n = stack.Pop();
                foreach (var l in n.links)
                {
                    var o = cells[l.Cell];
                    if (o.Island >= 0) continue;
                    o.Island = islands;
                    stack.Push(o);
                }
            }
            islands++;
        }
        return islands;
    }
}
