using System.Buffers;
using System.Numerics;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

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

    // The pass's triggers and bodies by their number in the pass's collider list: a list of colliders would
    // pay a type check on every store, as the list's element type is the abstract collider.
    private readonly List<int> triggers = new();
    private readonly List<int> bodies = new();
    private List<Collider2D> ordered = new();
    private List<Collider2D> spareOrdered = new();
    private List<Collider2D> stepOrdered = new();
    private int pass, words;
    private bool cellsFilled;
    private float passCellSize = float.NaN, lastCellSize = float.NaN;
    // Bodies (by number in the body list) that are not where they were in the previous pass.
    private readonly List<int> movedBodies = new();
    private const int MaxMovedForReuse = 16;
    // A pass with a few triggers to query in full (the walking warriors' ranges, in a fight) tests them body by
    // body; filling the grid's cells, which walks every cell, costs more than that. More than these, the grid.
    private const int MaxDirectQueries = 8;
    private int directQueries;
    private int[] spanX0 = [], spanY0 = [], spanX1 = [], spanY1 = [];
    private int spansPadded;
    private bool spansPacked;
    private ulong[] presentBodies = [];
    private int[] bodyOrder = [];
    private long orderVersion = -1;
    private EngineRuntime? orderRuntime;
    private readonly List<(Collider2D Trigger, Collider2D Body)> ended = new();
    private readonly HashSet<long> touching = new();
    // The triggers (by place in the trigger list, in order) that found overlaps not yet contacts in this pass.
    private readonly List<int> freshTriggers = new();
    private int dropEpoch, foundDropEpoch;
    private const int MaxGridCells = 16384;
    private int gridX, gridY, gridWidth, gridHeight;
    private float cellSize = 2f;
    private int[] cellStart = [], cellFill = [], cellItems = [];
    private Shape2D[] bodyShapes = [];
    private SceneObject[] bodyOwners = [];
    private Vector2[] bodyMin = [], bodyMax = [];
    private bool[] bodyPlaced = [];
    // The cells each placed body covers, worked out once a pass: the cells are filled from them, and every
    // trigger that stayed put tests each moved body against them.
    private CellSpan[] bodyCells = [];
    // The bodies the arrays above were filled for, by number in that pass's collider list, and its numbering.
    private readonly List<int> placedBodies = new();
    private List<Collider2D>? placedFor;
    private long placedVersion = -1;
    private int[] movedX0 = [], movedY0 = [], movedX1 = [], movedY1 = [];
    private int movedPadded;
    // The cells the placed moved bodies cover together.
    private CellSpan movedSpan;
    private ulong[] movedMask = [];
    // Centre and radius of each circle body, radius -1 for a box.
    private Vector2[] bodyCenter = [];
    private float[] bodyRadius = [];
    private ulong[] hitBits = [];

    public int Order => SystemOrder;

    /// <summary>Side of one broadphase cell in world units.</summary>
    public float CellSize { get; set; } = 2f;

    /// <summary>The running engine's physics; made with the first collider, together with the world's pointer raycaster.</summary>
    public static Physics2DWorld Get()
    {
        var rt = EngineRuntime.Current;
        // Looked up first, and made in a method of its own: a lambda here would capture the runtime, and the
        // closure would be made on every call, also on the lookups of every tick.
        return rt.FindService<Physics2DWorld>() ?? Make(rt);
    }

    private static Physics2DWorld Make(EngineRuntime rt) => rt.GetService(() =>
    {
        WorldPointerRaycaster.Install(rt);
        return new Physics2DWorld();
    });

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

    // Also notes which colliders are not where they were in the previous pass (moved, resized, newly shown or
    // changed side): a trigger that stayed put keeps its overlaps with every body that stayed put.
    private void Collect()
    {
        pass++;
        triggers.Clear();
        bodies.Clear();
        movedBodies.Clear();
        var all = Ordered();
        stepOrdered = all;
        words = (all.Count + 63) >> 6;
        if (presentBodies.Length < words)
        {
            presentBodies = new ulong[words];
            hitBits = new ulong[words];
        }
        for (int w = 0; w < words; w++) presentBodies[w] = 0;
        for (int i = 0; i < all.Count; i++)
        {
            var col = all[i];
            if (!col.IsActiveAndEnabled) continue;
            bool trigger = col.IsTrigger;
            // A kept shape not made again since the last pass is the one that pass saw; most colliders stand
            // still, so the shape is not even fetched for them.
            bool shapeChanged = false;
            if (col.stepShapeVersion != col.shapeVersion || !col.WorldShapeKept())
            {
                var shape = col.CachedWorldShape();
                shapeChanged = col.stepShapeVersion != col.shapeVersion && !shape.SameAs(col.stepShape);
                col.stepShape = shape;
                col.stepShapeVersion = col.shapeVersion;
            }
            col.stepChanged = col.stepPass != pass - 1 || col.stepWasTrigger != trigger || shapeChanged;
            col.stepPass = pass;
            col.stepWasTrigger = trigger;
            if (trigger)
            {
                triggers.Add(i);
                continue;
            }
            if (col.stepChanged) movedBodies.Add(bodies.Count);
            bodies.Add(i);
            presentBodies[i >> 6] |= 1UL << i;
        }
    }

    // Every collider in the scene, shown or not, in scene order (objects depth first, then the components of
    // each object in their order); a collider's place in it is its number in the pass's bit sets. Walking the
    // tree for it every tick cost more than the overlap tests, so the list is made again only when a collider
    // is added or an object changes its place in the tree. It is made into the other of two lists, so that a
    // pick from inside a notification leaves the running pass's numbers alone. Destroyed colliders stay in it
    // until then, passed over like hidden ones.
    private List<Collider2D> Ordered()
    {
        var rt = EngineRuntime.Current;
        if (orderVersion == rt.colliderOrderVersion && orderRuntime == rt) return ordered;
        var into = ReferenceEquals(ordered, stepOrdered) ? spareOrdered : ordered;
        spareOrdered = ReferenceEquals(into, ordered) ? spareOrdered : ordered;
        ordered = into;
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
    // Cells hold body numbers (places in the body list) packed one cell after another, and the bodies' shapes
    // sit in an array of their own, so a query reads no collider at all.
    private void FillGrid()
    {
        gridWidth = gridHeight = 0;
        lastCellSize = passCellSize;
        passCellSize = float.NaN;
        int n = bodies.Count;
        if (bodyShapes.Length < n)
        {
            int size = Math.Max(n, bodyShapes.Length * 2);
            Array.Resize(ref bodyShapes, size);
            Array.Resize(ref bodyOwners, size);
            Array.Resize(ref bodyMin, size);
            Array.Resize(ref bodyMax, size);
            Array.Resize(ref bodyPlaced, size);
            Array.Resize(ref bodyCells, size);
            Array.Resize(ref bodyCenter, size);
            Array.Resize(ref bodyRadius, size);
            Array.Resize(ref bodyOrder, size);
        }
        if (n == 0) return;
        // With the same bodies in the same numbering as the last pass, only the moved ones have anything new.
        bool same = ReferenceEquals(stepOrdered, placedFor) && orderVersion == placedVersion
            && CollectionsMarshal.AsSpan(bodies).SequenceEqual(CollectionsMarshal.AsSpan(placedBodies));
        var moved = CollectionsMarshal.AsSpan(movedBodies);
        if (same)
        {
            for (int k = 0; k < moved.Length; k++) PlaceBody(moved[k]);
        }
        else
        {
            for (int i = 0; i < n; i++) PlaceBody(i);
            placedBodies.Clear();
            placedBodies.AddRange(bodies);
            placedFor = stepOrdered;
            placedVersion = orderVersion;
        }
        var lo = new Vector2(float.MaxValue);
        var hi = new Vector2(float.MinValue);
        for (int i = 0; i < n; i++)
        {
            if (!bodyPlaced[i]) continue;
            lo = Vector2.Min(lo, bodyMin[i]);
            hi = Vector2.Max(hi, bodyMax[i]);
        }
        if (lo.X > hi.X) return;
        cellSize = CellSize;
        while (true)
        {
            var (x0, y0, x1, y1) = CellRange(lo, hi);
            long cells = (long)(x1 - x0 + 1) * (y1 - y0 + 1);
            if (cells <= MaxGridCells || !float.IsFinite(cellSize)) { gridX = x0; gridY = y0; gridWidth = x1 - x0 + 1; gridHeight = y1 - y0 + 1; break; }
            cellSize *= 2;
        }
        passCellSize = cellSize;
        cellsFilled = false;
        if (same && cellSize == lastCellSize)
        {
            for (int k = 0; k < moved.Length; k++) PlaceCells(moved[k]);
        }
        else
        {
            for (int i = 0; i < n; i++) PlaceCells(i);
        }
    }

    private void PlaceBody(int i)
    {
        var b = stepOrdered[bodies[i]];
        // A body as it was in the last pass keeps the bounds worked out then.
        Vector2 min, max;
        if (!b.stepChanged && b.boundsPass == pass - 1)
        {
            (min, max) = (b.stepMin, b.stepMax);
        }
        else
        {
            (min, max) = b.stepShape.Bounds();
            (b.stepMin, b.stepMax) = (min, max);
            b.cellsSize = float.NaN;
        }
        b.boundsPass = pass;
        bodyShapes[i] = b.stepShape;
        bodyCenter[i] = b.stepShape.Center;
        bodyRadius[i] = b.stepShape.IsCircle ? b.stepShape.Radius : -1f;
        bodyOwners[i] = b.Owner;
        bodyOrder[i] = b.sceneOrder;
        bodyMin[i] = min;
        bodyMax[i] = max;
        // A body with no finite place touches nothing.
        bodyPlaced[i] = float.IsFinite(min.X + min.Y + max.X + max.Y);
    }

    private void PlaceCells(int i)
    {
        if (!bodyPlaced[i]) return;
        var b = stepOrdered[bodies[i]];
        if (b.cellsSize != cellSize)
        {
            b.stepCells = CellRange(bodyMin[i], bodyMax[i]);
            b.cellsSize = cellSize;
        }
        bodyCells[i] = b.stepCells;
    }

    // The cells are filled only when some trigger needs a full query: when nothing moved, none does.
    private void FillCells()
    {
        cellsFilled = true;
        int n = bodies.Count;
        int cellCount = gridWidth * gridHeight;
        if (cellStart.Length < cellCount + 1)
        {
            cellStart = new int[cellCount + 1];
            cellFill = new int[cellCount];
        }
        Array.Clear(cellStart, 0, cellCount + 1);
        // Counted first, then placed: each cell's bodies end up in body order.
        for (int i = 0; i < n; i++)
        {
            if (!bodyPlaced[i]) continue;
            var (x0, y0, x1, y1) = bodyCells[i];
            for (int y = y0; y <= y1; y++)
            {
                int row = (y - gridY) * gridWidth - gridX;
                for (int x = x0; x <= x1; x++) cellStart[row + x + 1]++;
            }
        }
        for (int c = 0; c < cellCount; c++) cellStart[c + 1] += cellStart[c];
        if (cellItems.Length < cellStart[cellCount]) cellItems = new int[Math.Max(cellStart[cellCount], cellItems.Length * 2)];
        Array.Copy(cellStart, cellFill, cellCount);
        for (int i = 0; i < n; i++)
        {
            if (!bodyPlaced[i]) continue;
            var (x0, y0, x1, y1) = bodyCells[i];
            for (int y = y0; y <= y1; y++)
            {
                int row = (y - gridY) * gridWidth - gridX;
                for (int x = x0; x <= x1; x++) cellItems[cellFill[row + x]++] = i;
            }
        }
    }

    /// <summary>The grid's cells a trigger's shape covers, or null when it covers none (or its bounds are not finite).</summary>
    private CellSpan? GridCellsOf(in Shape2D shape)
    {
        var (min, max) = shape.Bounds();
        if (!float.IsFinite(min.X + min.Y + max.X + max.Y)) return null;
        var (x0, y0, x1, y1) = CellRange(min, max);
        x0 = Math.Max(x0, gridX);
        y0 = Math.Max(y0, gridY);
        x1 = Math.Min(x1, gridX + gridWidth - 1);
        y1 = Math.Min(y1, gridY + gridHeight - 1);
        return x0 > x1 || y0 > y1 ? null : new CellSpan(x0, y0, x1, y1);
    }

    private CellSpan CellRange(Vector2 min, Vector2 max)
    {
        float inv = 1f / cellSize;
        return new CellSpan((int)MathF.Floor(min.X * inv), (int)MathF.Floor(min.Y * inv), (int)MathF.Floor(max.X * inv), (int)MathF.Floor(max.Y * inv));
    }

    // For each trigger, in one go: the bodies it overlaps, marked in a bit set by scene order so that they
    // come out in that order with no sort, and its contacts that ended (no callback runs before they are
    // reported, so the contacts read here are those the report will see). The overlaps stay as bits on the
    // trigger: a list of pairs would cost a write barrier per pair, more than finding the pair did.
    private void FindOverlaps()
    {
        ended.Clear();
        freshTriggers.Clear();
        foundDropEpoch = dropEpoch;
        // A trigger that stayed put keeps last pass's overlaps with the bodies that stayed put, as long as the
        // numbering and the cells are those of last pass; only the bodies that moved are tested again.
        bool canReuse = lastCellSize == passCellSize && movedBodies.Count <= MaxMovedForReuse;
        directQueries = 0;
        spansPacked = false;
        if (canReuse) PackMoved();
        for (int ti = 0; ti < triggers.Count; ti++)
        {
            var t = stepOrdered[triggers[ti]];
            int wordLo = int.MaxValue, wordHi = -1;
            if (canReuse && !t.stepChanged && t.hitsPass == pass - 1 && t.hitsOrderVersion == orderVersion)
            {
                if (FarAndAsKept(t))
                {
                    t.hitsPass = pass;
                    if (t.freshCount > 0) freshTriggers.Add(ti);
                    continue;
                }
                RetestMoved(t);
                wordLo = 0;
                wordHi = words - 1;
                if (SameAsKept(t))
                {
                    t.hitsPass = pass;
                    if (t.freshCount > 0) freshTriggers.Add(ti);
                    for (int w = 0; w < words; w++) hitBits[w] = 0;
                    continue;
                }
            }
            else if (gridWidth > 0 && !cellsFilled && directQueries < MaxDirectQueries)
            {
                directQueries++;
                QueryDirect(t);
                wordLo = 0;
                wordHi = words - 1;
            }
            else if (gridWidth > 0)
            {
                if (!cellsFilled) FillCells();
                QueryTrigger(t, ref wordLo, ref wordHi);
            }
            var contacts = t.contacts;
            int stillTouching = KeepHits(t, ContactSet(t));
            // Only when some contact was not found again is it worth looking for which.
            bool anyEnded = stillTouching < contacts.Count;
            t.keptEnded = anyEnded;
            if (t.freshCount > 0) freshTriggers.Add(ti);
            if (anyEnded)
            {
                int endStart = ended.Count;
                for (int k = 0; k < contacts.Count; k++)
                {
                    var b = contacts[k];
                    int i = BodyNumber(b);
                    if (i < 0 || (hitBits[i >> 6] & (1UL << i)) == 0) ended.Add((t, b));
                }
                if (ended.Count - endStart > 1) SortPairs(ended, endStart, ended.Count - endStart);
            }
            for (int w = wordLo; w <= wordHi; w++) hitBits[w] = 0;
        }
    }

    // Whether a trigger that stayed put would find just what it kept without testing anything: no moved body
    // comes near its cells, none of its kept overlaps moved or went, and its contacts are as SameAsKept needs.
    private bool FarAndAsKept(Collider2D t)
    {
        if (t.keptContactsStamp != t.contactsStamp || t.keptEnded || t.contactSetVersion != orderVersion) return false;
        if (movedBodies.Count > 0)
        {
            // Its cells as the last pass worked them out: they hold, as it stayed put.
            if (t.boundsPass != pass - 1 || t.cellsSize != cellSize) return false;
            var (x0, y0, x1, y1) = t.stepCells;
            if (!(movedSpan.X1 < x0 || movedSpan.X0 > x1 || movedSpan.Y1 < y0 || movedSpan.Y0 > y1)) return false;
        }
        var kept = t.hits;
        for (int w = 0; w < words; w++) if ((kept[w] & (movedMask[w] | ~presentBodies[w])) != 0) return false;
        if (movedBodies.Count > 0) t.boundsPass = pass;
        return true;
    }

    // Whether a trigger that stayed put found just what it kept, with its contacts as they were when it kept
    // them and none of them ended then: all the pass would work out for it again (its new overlaps, the
    // contacts that ended) would come out as last time. Most triggers in a fight are such, every tick.
    private bool SameAsKept(Collider2D t)
    {
        if (t.keptContactsStamp != t.contactsStamp || t.keptEnded || t.contactSetVersion != orderVersion) return false;
        var kept = t.hits;
        for (int w = 0; w < words; w++) if (kept[w] != hitBits[w]) return false;
        return true;
    }

    // A trigger's contacts as a bit set by scene order, kept up to date as contacts begin and end, and made
    // again from the list when the colliders have been numbered anew.
    private ulong[] ContactSet(Collider2D t)
    {
        if (t.contactSetVersion == orderVersion && t.contactSet.Length >= words) return t.contactSet;
        if (t.contactSet.Length < words) t.contactSet = new ulong[words];
        else Array.Clear(t.contactSet);
        foreach (var c in t.contacts)
        {
            int i = c.sceneOrder;
            if ((uint)i < (uint)stepOrdered.Count && ReferenceEquals(stepOrdered[i], c)) t.contactSet[i >> 6] |= 1UL << i;
        }
        t.contactSetVersion = orderVersion;
        return t.contactSet;
    }

    private void MarkContact(Collider2D t, Collider2D b, bool touching)
    {
        t.contactsStamp++;
        if (t.contactSetVersion != orderVersion) return;
        int i = b.sceneOrder;
        if ((uint)i >= (uint)stepOrdered.Count || !ReferenceEquals(stepOrdered[i], b) || (i >> 6) >= t.contactSet.Length)
        {
            // Not numbered in this pass: the set is made again from the list before it is next read.
            t.contactSetVersion = -1;
            return;
        }
        if (touching) t.contactSet[i >> 6] |= 1UL << i;
        else t.contactSet[i >> 6] &= ~(1UL << i);
    }

    // The trigger keeps its overlaps of this pass, for the report and for the next pass, and apart from them
    // those that did not touch already. Returns how many of its contacts were found again.
    private int KeepHits(Collider2D t, ulong[] contactBits)
    {
        if (t.hits.Length < words)
        {
            t.hits = new ulong[words];
            t.fresh = new ulong[words];
        }
        int still = 0, fresh = 0;
        for (int w = 0; w < words; w++)
        {
            ulong h = hitBits[w];
            ulong f = h & ~contactBits[w];
            t.hits[w] = h;
            t.fresh[w] = f;
            still += BitOperations.PopCount(h & contactBits[w]);
            fresh += BitOperations.PopCount(f);
        }
        t.freshCount = fresh;
        t.keptContactsStamp = t.contactsStamp;
        t.hitsPass = pass;
        t.hitsOrderVersion = orderVersion;
        return still;
    }

    // The moved bodies' cells side by side, four to a vector, for the triggers that stayed put to test them
    // all at once; a body with no place covers no cell. Padded with cells no trigger covers. Also the bits of
    // the moved bodies, which every such trigger drops before it tests them again.
    private void PackMoved()
    {
        var moved = CollectionsMarshal.AsSpan(movedBodies);
        int padded = (moved.Length + 3) & ~3;
        if (movedX0.Length < padded)
        {
            int size = Math.Max(padded, MaxMovedForReuse + 3 & ~3);
            movedX0 = new int[size];
            movedY0 = new int[size];
            movedX1 = new int[size];
            movedY1 = new int[size];
        }
        if (movedMask.Length < words) movedMask = new ulong[words];
        for (int w = 0; w < words; w++) movedMask[w] = 0;
        var none = new CellSpan(int.MaxValue, int.MaxValue, int.MinValue, int.MinValue);
        movedSpan = none;
        for (int k = 0; k < padded; k++)
        {
            bool placed = k < moved.Length && bodyPlaced[moved[k]] && gridWidth > 0;
            var c = placed ? bodyCells[moved[k]] : none;
            if (placed) movedSpan = new CellSpan(Math.Min(movedSpan.X0, c.X0), Math.Min(movedSpan.Y0, c.Y0), Math.Max(movedSpan.X1, c.X1), Math.Max(movedSpan.Y1, c.Y1));
            movedX0[k] = c.X0;
            movedY0[k] = c.Y0;
            movedX1[k] = c.X1;
            movedY1[k] = c.Y1;
            if (k < moved.Length)
            {
                int order = bodyOrder[moved[k]];
                movedMask[order >> 6] |= 1UL << order;
            }
        }
        movedPadded = padded;
    }

    // Last pass's overlaps of a trigger that stayed put, less the bodies gone since, with the bodies that moved
    // tested again exactly as the grid would test them: sharing a cell, then the shapes.
    private void RetestMoved(Collider2D t)
    {
        var kept = t.hits;
        for (int w = 0; w < words; w++) hitBits[w] = kept[w] & presentBodies[w] & ~movedMask[w];
        if (movedBodies.Count == 0) return;
        var shape = t.stepShape;
        // It stayed put, so the bounds and cells of the last pass that worked them out still hold.
        if (t.boundsPass != pass - 1)
        {
            (t.stepMin, t.stepMax) = shape.Bounds();
            t.cellsSize = float.NaN;
        }
        t.boundsPass = pass;
        var (min, max) = (t.stepMin, t.stepMax);
        if (gridWidth <= 0 || !float.IsFinite(min.X + min.Y + max.X + max.Y)) return;
        if (t.cellsSize != cellSize)
        {
            t.stepCells = CellRange(min, max);
            t.cellsSize = cellSize;
        }
        var (x0, y0, x1, y1) = t.stepCells;
        // Far from every moved body, as most triggers are, it shares a cell with none of them.
        if (movedSpan.X1 < x0 || movedSpan.X0 > x1 || movedSpan.Y1 < y0 || movedSpan.Y0 > y1) return;
        var vx0 = Vector128.Create(x0);
        var vy0 = Vector128.Create(y0);
        var vx1 = Vector128.Create(x1);
        var vy1 = Vector128.Create(y1);
        var moved = CollectionsMarshal.AsSpan(movedBodies);
        var owner = t.Owner;
        for (int k = 0; k < movedPadded; k += 4)
        {
            // Sharing a cell: neither span lies wholly to one side of the other.
            var apart = Vector128.LessThan(Vector128.Create(movedX1[k], movedX1[k + 1], movedX1[k + 2], movedX1[k + 3]), vx0)
                | Vector128.GreaterThan(Vector128.Create(movedX0[k], movedX0[k + 1], movedX0[k + 2], movedX0[k + 3]), vx1)
                | Vector128.LessThan(Vector128.Create(movedY1[k], movedY1[k + 1], movedY1[k + 2], movedY1[k + 3]), vy0)
                | Vector128.GreaterThan(Vector128.Create(movedY0[k], movedY0[k + 1], movedY0[k + 2], movedY0[k + 3]), vy1);
            uint near = ~apart.ExtractMostSignificantBits() & 0xF;
            while (near != 0)
            {
                int m = k + BitOperations.TrailingZeroCount(near);
                near &= near - 1;
                // Only a trigger spanning the whole range of cells comes near the padding or a body with no place.
                if (m >= moved.Length || !bodyPlaced[moved[m]]) continue;
                int i = moved[m];
                if (ReferenceEquals(bodyOwners[i], owner) || !Overlap(shape, i)) continue;
                int order = bodyOrder[i];
                hitBits[order >> 6] |= 1UL << order;
            }
        }
    }

    // A trigger tested against every body, by the cells each covers and then the shapes, finds just what the
    // grid would: a body lies in a cell of the trigger's range exactly when their ranges of cells meet.
    private void QueryDirect(Collider2D t)
    {
        var shape = t.stepShape;
        if (GridCellsOf(shape) is not CellSpan(var x0, var y0, var x1, var y1)) return;
        if (!spansPacked) PackSpans();
        var owner = t.Owner;
        var vx0 = Vector128.Create(x0);
        var vy0 = Vector128.Create(y0);
        var vx1 = Vector128.Create(x1);
        var vy1 = Vector128.Create(y1);
        for (int k = 0; k < spansPadded; k += 4)
        {
            var apart = Vector128.LessThan(Vector128.Create(spanX1.AsSpan(k, 4)), vx0)
                | Vector128.GreaterThan(Vector128.Create(spanX0.AsSpan(k, 4)), vx1)
                | Vector128.LessThan(Vector128.Create(spanY1.AsSpan(k, 4)), vy0)
                | Vector128.GreaterThan(Vector128.Create(spanY0.AsSpan(k, 4)), vy1);
            uint near = ~apart.ExtractMostSignificantBits() & 0xF;
            while (near != 0)
            {
                int i = k + BitOperations.TrailingZeroCount(near);
                near &= near - 1;
                if (ReferenceEquals(bodyOwners[i], owner) || !Overlap(shape, i)) continue;
                int order = bodyOrder[i];
                hitBits[order >> 6] |= 1UL << order;
            }
        }
    }

    // Every body's cells side by side, four to a vector, for the direct queries of this pass; a body with no
    // place, and the padding, cover no cell.
    private void PackSpans()
    {
        int n = bodies.Count;
        int padded = (n + 3) & ~3;
        if (spanX0.Length < padded)
        {
            int size = Math.Max(padded, spanX0.Length * 2);
            spanX0 = new int[size];
            spanY0 = new int[size];
            spanX1 = new int[size];
            spanY1 = new int[size];
        }
        var none = new CellSpan(int.MaxValue, int.MaxValue, int.MinValue, int.MinValue);
        for (int i = 0; i < padded; i++)
        {
            var c = i < n && bodyPlaced[i] ? bodyCells[i] : none;
            spanX0[i] = c.X0;
            spanY0[i] = c.Y0;
            spanX1[i] = c.X1;
            spanY1[i] = c.Y1;
        }
        spansPadded = padded;
        spansPacked = true;
    }

    private bool Overlap(in Shape2D shape, int i)
    {
        float r = bodyRadius[i];
        if (shape.IsCircle && r >= 0)
        {
            float sum = shape.Radius + r;
            return Vector2.DistanceSquared(shape.Center, bodyCenter[i]) <= sum * sum;
        }
        return shape.Overlaps(bodyShapes[i]);
    }

    // A body lying in several cells is tested once for each: setting its bit twice does no harm, and costs
    // less than remembering which were tested. Circles against circles, nearly every pair, are tested here
    // with the same arithmetic as the shapes' own test, so that the branch on the outcome can go.
    private void QueryTrigger(Collider2D t, ref int wordLo, ref int wordHi)
    {
        var shape = t.stepShape;
        if (GridCellsOf(shape) is not CellSpan(var x0, var y0, var x1, var y1)) return;
        var owner = t.Owner;
        bool circle = shape.IsCircle;
        var center = shape.Center;
        float radius = shape.Radius;
        int lo = wordLo, hi = wordHi;
        var items = cellItems;
        var bits = hitBits;
        for (int y = y0; y <= y1; y++)
        {
            int row = (y - gridY) * gridWidth - gridX;
            for (int k = cellStart[row + x0], end = cellStart[row + x1 + 1]; k < end; k++)
            {
                int i = items[k];
                if (ReferenceEquals(bodyOwners[i], owner)) continue;
                bool hit;
                float r = bodyRadius[i];
                if (circle && r >= 0)
                {
                    float sum = radius + r;
                    hit = Vector2.DistanceSquared(center, bodyCenter[i]) <= sum * sum;
                }
                else
                {
                    hit = shape.Overlaps(bodyShapes[i]);
                }
                int order = bodyOrder[i];
                int w = order >> 6;
                bits[w] |= (hit ? 1UL : 0UL) << order;
                lo = Math.Min(lo, w);
                hi = Math.Max(hi, w);
            }
        }
        wordLo = lo;
        wordHi = hi;
    }

    // A collider's number in the pass's bit sets, or -1 when it is not one of this pass's bodies.
    private int BodyNumber(Collider2D c)
    {
        int i = c.sceneOrder;
        return (uint)i < (uint)stepOrdered.Count && (presentBodies[i >> 6] & (1UL << i)) != 0 && ReferenceEquals(stepOrdered[i], c) ? i : -1;
    }

    private void ReportEnded()
    {
        foreach (var (t, b) in ended)
        {
            if (Disconnect(t, b)) Notify(t, b, false);
        }
    }

    private void ReportBegun()
    {
        // Handlers may switch colliders off and on; each pair is checked afresh before it is reported. A pair
        // that touched already when it was found still touches unless some collider has dropped its contacts
        // since, so a trigger with nothing new is passed over while nothing was dropped.
        int next = 0;
        for (int ti = 0; ti < triggers.Count; ti++)
        {
            // While nothing was dropped, straight on to the next trigger with something new (few have any).
            if (dropEpoch == foundDropEpoch)
            {
                while (next < freshTriggers.Count && freshTriggers[next] < ti) next++;
                if (next == freshTriggers.Count) break;
                ti = freshTriggers[next];
            }
            var t = stepOrdered[triggers[ti]];
            if (t.freshCount == 0 && dropEpoch == foundDropEpoch) continue;
            var hits = t.hits;
            var fresh = t.fresh;
            for (int w = 0; w < words; w++)
            {
                ulong bits = hits[w];
                while (bits != 0)
                {
                    int bit = BitOperations.TrailingZeroCount(bits);
                    bits &= bits - 1;
                    bool wasContact = (fresh[w] & (1UL << bit)) == 0;
                    if (wasContact && dropEpoch == foundDropEpoch) continue;
                    var b = stepOrdered[(w << 6) + bit];
                    if (!t.IsActiveAndEnabled || !b.IsActiveAndEnabled || !t.IsTrigger || b.IsTrigger) continue;
                    if (HasCollider(t.contacts, b) || !touching.Add(Key(t, b))) continue;
                    t.contacts.Add(b);
                    b.contacts.Add(t);
                    MarkContact(t, b, true);
                    Notify(t, b, true);
                }
            }
        }
    }

    /// <summary>Reports exit for every contact of a collider and forgets them.</summary>
    internal void DropContacts(Collider2D c)
    {
        if (c.contacts.Count == 0) return;
        dropEpoch++;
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
        MarkContact(t, b, false);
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
            // A handler may add or remove components, so the walk is over a copy; the copy is rented, as
            // contacts begin and end in every fight, and a handler's own contacts may come back in here.
            var list = o.ComponentList;
            int count = list.Count;
            var copy = ArrayPool<Component>.Shared.Rent(count);
            list.CopyTo(copy);
            bool any = false;
            try
            {
                for (int i = 0; i < count; i++)
                {
                    var c = copy[i];
                    if (c is not ITriggerListener listener || c.destroyed) continue;
                    any = true;
                    // A component already told it is going away hears nothing more.
                    if (!c.IsActiveAndEnabled || !c.enabledNotified) continue;
                    rt.GuardContact(c, listener, own, other, enter);
                }
            }
            finally
            {
                ArrayPool<Component>.Shared.Return(copy, clearArray: true);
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
        foreach (var c in all) if (c.Pickable && c.IsActiveAndEnabled && c.CachedWorldShape().Contains(worldPoint)) hits.Add(c);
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
            if (!c.Pickable || !c.IsActiveAndEnabled || !c.CachedWorldShape().Contains(worldPoint)) continue;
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
