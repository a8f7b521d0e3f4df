using System.Numerics;

namespace Tarnholt.Engine;

/// <summary>
/// The trigger contacts of the running engine. Once per tick, before the components' updates, it finds
/// every trigger-body overlap through a uniform grid, then reports the contacts that ended and those that
/// began, in scene order (trigger first, then body). A collider switched off or hidden reports its exits
/// at once, so code may toggle colliders from inside a notification.
/// </summary>
public sealed class Physics2DWorld : IEngineSystem
{
    public const int SystemOrder = 200;

    private readonly List<Collider2D> triggers = new();
    private readonly List<Collider2D> bodies = new();
    private readonly List<Collider2D> ordered = new();
    private long orderVersion = -1;
    private EngineRuntime? orderRuntime;
    private readonly List<(Collider2D Trigger, Collider2D Body)> found = new();
    private readonly List<(Collider2D Trigger, Collider2D Body)> ended = new();
    private readonly HashSet<long> touching = new();
    private const int MaxGridCells = 16384;
    private List<Collider2D>[] cellLists = [];
    private int gridX, gridY, gridWidth, gridHeight;
    private float cellSize = 2f;
    private readonly List<List<Collider2D>> usedCells = new();
    private int stamp;

    public int Order => SystemOrder;

    /// <summary>Side of one broadphase cell in world units.</summary>
    public float CellSize { get; set; } = 2f;

    /// <summary>The running engine's physics; made with the first collider, together with the world's pointer raycaster.</summary>
    public static Physics2DWorld Get()
    {
        var rt = EngineRuntime.Current;
        // Looked up first, so the lookup every tick makes no closure.
        return rt.FindService<Physics2DWorld>() ?? rt.GetService(() =>
        {
            WorldPointerRaycaster.Install(rt);
            return new Physics2DWorld();
        });
    }

    public static Physics2DWorld? Find() => EngineRuntime.HasCurrent ? EngineRuntime.Current.FindService<Physics2DWorld>() : null;

    void IEngineSystem.BeforeUpdate() => Step();

    /// <summary>Runs one contact pass; the loop calls it every tick.</summary>
    public void Step()
    {
        Collect();
        FillGrid();
        FindOverlaps();
        ReportEnded();
        ReportBegun();
    }

    private void Collect()
    {
        triggers.Clear();
        bodies.Clear();
        var all = Ordered();
        int kept = 0;
        for (int i = 0; i < all.Count; i++)
        {
            var col = all[i];
            // Destroyed colliders leave the list here; the order of the rest stands.
            if (col.destroyed) continue;
            all[kept++] = col;
            if (!col.IsActiveAndEnabled) continue;
            col.stepShape = col.WorldShape();
            if (col.IsTrigger) triggers.Add(col);
            else bodies.Add(col);
        }
        all.RemoveRange(kept, all.Count - kept);
    }

    // Every collider in the scene, shown or not, in scene order (objects depth first, then the components of
    // each object in their order). Walking the tree for it every tick cost more than the overlap tests, so
    // the list is made again only when a collider is added or an object changes its place in the tree.
    private List<Collider2D> Ordered()
    {
        var rt = EngineRuntime.Current;
        if (orderVersion == rt.colliderOrderVersion && orderRuntime == rt) return ordered;
        ordered.Clear();
        var roots = rt.Roots;
        for (int i = 0; i < roots.Count; i++) Walk(roots[i], ordered);
        for (int i = 0; i < ordered.Count; i++) ordered[i].sceneOrder = i;
        orderVersion = rt.colliderOrderVersion;
        orderRuntime = rt;
        return ordered;
    }

    private static void Walk(SceneObject o, List<Collider2D> into)
    {
        if (o.destroyed) return;
        var components = o.ComponentList;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Collider2D col && !col.destroyed) into.Add(col);
        }
        var children = o.ChildList;
        for (int i = 0; i < children.Count; i++) Walk(children[i], into);
    }

    // The grid covers only the bodies' bounds, as an array: a hash lookup per cell and trigger cost more than
    // the overlap tests. The cell size doubles when the bodies lie so far apart that the array would grow large.
    private void FillGrid()
    {
        foreach (var cell in usedCells) cell.Clear();
        usedCells.Clear();
        gridWidth = gridHeight = 0;
        if (bodies.Count == 0) return;
        var lo = new Vector2(float.MaxValue);
        var hi = new Vector2(float.MinValue);
        foreach (var b in bodies)
        {
            var (min, max) = b.stepShape.Bounds();
            if (!float.IsFinite(min.X + min.Y + max.X + max.Y)) continue;
            lo = Vector2.Min(lo, min);
            hi = Vector2.Max(hi, max);
        }
        // A body with no finite place touches nothing.
        if (lo.X > hi.X) return;
        cellSize = CellSize;
        while (true)
        {
            var (x0, y0, x1, y1) = CellRange(lo, hi);
            long cells = (long)(x1 - x0 + 1) * (y1 - y0 + 1);
            if (cells <= MaxGridCells || !float.IsFinite(cellSize)) { gridX = x0; gridY = y0; gridWidth = x1 - x0 + 1; gridHeight = y1 - y0 + 1; break; }
            cellSize *= 2;
        }
        int needed = gridWidth * gridHeight;
        if (cellLists.Length < needed)
        {
            int old = cellLists.Length;
            Array.Resize(ref cellLists, needed);
            for (int i = old; i < needed; i++) cellLists[i] = new List<Collider2D>();
        }
        foreach (var b in bodies)
        {
            var (min, max) = b.stepShape.Bounds();
            if (!float.IsFinite(min.X + min.Y + max.X + max.Y)) continue;
            var (x0, y0, x1, y1) = CellRange(min, max);
            for (int y = y0; y <= y1; y++)
            {
                for (int x = x0; x <= x1; x++)
                {
                    var list = cellLists[(y - gridY) * gridWidth + (x - gridX)];
                    if (list.Count == 0) usedCells.Add(list);
                    list.Add(b);
                }
            }
        }
    }

    private (int, int, int, int) CellRange(Vector2 min, Vector2 max)
    {
        float inv = 1f / cellSize;
        return ((int)MathF.Floor(min.X * inv), (int)MathF.Floor(min.Y * inv), (int)MathF.Floor(max.X * inv), (int)MathF.Floor(max.Y * inv));
    }

    private void FindOverlaps()
    {
        found.Clear();
        foreach (var t in triggers)
        {
            var shape = t.stepShape;
            t.stepFound.Clear();
            if (gridWidth == 0) continue;
            var (min, max) = shape.Bounds();
            if (!float.IsFinite(min.X + min.Y + max.X + max.Y)) continue;
            var (x0, y0, x1, y1) = CellRange(min, max);
            x0 = Math.Max(x0, gridX);
            y0 = Math.Max(y0, gridY);
            x1 = Math.Min(x1, gridX + gridWidth - 1);
            y1 = Math.Min(y1, gridY + gridHeight - 1);
            int start = found.Count;
            stamp++;
            for (int y = y0; y <= y1; y++)
            {
                for (int x = x0; x <= x1; x++)
                {
                    var list = cellLists[(y - gridY) * gridWidth + (x - gridX)];
                    foreach (var b in list)
                    {
                        if (b.queryStamp == stamp) continue;
                        b.queryStamp = stamp;
                        if (b.Owner == t.Owner || !shape.Overlaps(b.stepShape)) continue;
                        found.Add((t, b));
                        t.stepFound.Add(b);
                    }
                }
            }
            if (found.Count - start > 1) SortPairs(found, start, found.Count - start);
        }
    }

    private void ReportEnded()
    {
        ended.Clear();
        foreach (var t in triggers)
        {
            foreach (var b in t.contacts)
            {
                if (!HasCollider(t.stepFound, b)) ended.Add((t, b));
            }
        }
        SortPairs(ended, 0, ended.Count);
        foreach (var (t, b) in ended)
        {
            if (Disconnect(t, b)) Notify(t, b, false);
        }
    }

    private void ReportBegun()
    {
        // Handlers may switch colliders off and on; each pair is checked afresh before it is reported.
        for (int i = 0; i < found.Count; i++)
        {
            var (t, b) = found[i];
            if (!t.IsActiveAndEnabled || !b.IsActiveAndEnabled || !t.IsTrigger || b.IsTrigger) continue;
            if (HasCollider(t.contacts, b) || !touching.Add(Key(t, b))) continue;
            t.contacts.Add(b);
            b.contacts.Add(t);
            Notify(t, b, true);
        }
    }

    /// <summary>Reports exit for every contact of a collider and forgets them.</summary>
    internal void DropContacts(Collider2D c)
    {
        if (c.contacts.Count == 0) return;
        var others = c.contacts.ToArray();
        Array.Sort(others, static (a, b) => a.sceneOrder.CompareTo(b.sceneOrder));
        foreach (var other in others)
        {
            var (t, b) = c.IsTrigger ? (c, other) : (other, c);
            if (Disconnect(t, b)) Notify(t, b, false);
        }
    }

    private bool Disconnect(Collider2D t, Collider2D b)
    {
        if (!touching.Remove(Key(t, b))) return false;
        t.contacts.Remove(b);
        b.contacts.Remove(t);
        return true;
    }

    private static long Key(Collider2D t, Collider2D b) => ((long)t.id << 32) | (uint)b.id;

    private static void Notify(Collider2D trigger, Collider2D body, bool enter)
    {
        Deliver(trigger, body, enter);
        Deliver(body, trigger, enter);
    }

    // The listeners are on the collider's own object, or on the nearest parent that has any.
    private static void Deliver(Collider2D own, Collider2D other, bool enter)
    {
        var rt = EngineRuntime.Current;
        for (var o = own.Owner; o is not null; o = o.Parent)
        {
            bool any = false;
            foreach (var c in o.ComponentList.ToArray())
            {
                if (c is not ITriggerListener listener || c.destroyed) continue;
                any = true;
                // A component already told it is going away hears nothing more.
                if (!c.IsActiveAndEnabled || !c.enabledNotified) continue;
                if (enter) rt.Guard(c, _ => listener.OnTriggerEnter2D(own, other));
                else rt.Guard(c, _ => listener.OnTriggerExit2D(own, other));
            }
            if (any) return;
        }
    }

    // ---- picking ----

    /// <summary>Every shown collider containing the point, front-most first (higher sorting order, then later in the scene).</summary>
    public List<Collider2D> OverlapPointAll(Vector2 worldPoint)
    {
        var all = Ordered();
        var hits = new List<Collider2D>();
        foreach (var c in all) if (c.Pickable && c.IsActiveAndEnabled && c.WorldShape().Contains(worldPoint)) hits.Add(c);
        hits.Sort(static (a, b) =>
        {
            int byOrder = b.SortingOrder.CompareTo(a.SortingOrder);
            return byOrder != 0 ? byOrder : b.sceneOrder.CompareTo(a.sceneOrder);
        });
        return hits;
    }

    /// <summary>The front-most shown collider containing the point, or null.</summary>
    public Collider2D? OverlapPoint(Vector2 worldPoint)
    {
        // The same front-most rule as the sorted list, without making it: the pointer asks every tick.
        var all = Ordered();
        Collider2D? best = null;
        int bestOrder = 0;
        for (int i = 0; i < all.Count; i++)
        {
            var c = all[i];
            if (!c.Pickable || !c.IsActiveAndEnabled || !c.WorldShape().Contains(worldPoint)) continue;
            int order = c.SortingOrder;
            if (best is null || order > bestOrder || (order == bestOrder && c.sceneOrder > best.sceneOrder))
            {
                best = c;
                bestOrder = order;
            }
        }
        return best;
    }

    // By reference: the lists are short, and the engine's own equality (which treats every destroyed
    // object as missing) is both slower and wrong for telling two colliders apart.
    private static bool HasCollider(List<Collider2D> list, Collider2D c)
    {
        for (int i = 0; i < list.Count; i++) if (ReferenceEquals(list[i], c)) return true;
        return false;
    }

    // An insertion sort: the runs are short and nearly in order, and a sort with a comparer makes a
    // delegate on every call, which the contact pass would do sixty times a tick.
    private static void SortPairs(List<(Collider2D Trigger, Collider2D Body)> list, int start, int count)
    {
        for (int i = start + 1; i < start + count; i++)
        {
            var item = list[i];
            int j = i - 1;
            while (j >= start && PairOrder.Instance.Compare(list[j], item) > 0)
            {
                list[j + 1] = list[j];
                j--;
            }
            list[j + 1] = item;
        }
    }

    private sealed class PairOrder : IComparer<(Collider2D Trigger, Collider2D Body)>
    {
        public static readonly PairOrder Instance = new();

        public int Compare((Collider2D Trigger, Collider2D Body) x, (Collider2D Trigger, Collider2D Body) y)
        {
            int c = x.Trigger.sceneOrder.CompareTo(y.Trigger.sceneOrder);
            return c != 0 ? c : x.Body.sceneOrder.CompareTo(y.Body.sceneOrder);
        }
    }
}
