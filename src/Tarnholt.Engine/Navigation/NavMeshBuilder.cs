/*
 * Turns polygons into the convex cells and links that NavMesh searches. Build collects the slanted
 * edges of both polygon sets, asks SlabHeights where to cut, then sweeps the slabs upwards while
 * Intervals reports the free stretches of the current one. Stretches are matched between slabs by
 * the indexes of their two bounding edges, so the edge list must keep its order once AddEdges has
 * filled it. Openings are noted as index pairs during the sweep and become two-way links after the
 * cells exist.
 */
using System.Numerics;

namespace Tarnholt.Engine;

/// <summary>
/// Cuts the walkable area (inside some walkable polygon, inside no obstacle) into trapezoids: the plane is
/// split into horizontal slabs at every vertex height and every height where two edges cross, so inside
/// one slab the edges keep their left-to-right order; each free stretch of a slab is one cell, and a cell
/// continues into the next slab while the same two edges bound it.
/// </summary>
internal static class NavMeshBuilder
{
    /// <summary>
    /// Heights no further apart than this count as one, and edges that rise less than this are left
    /// out.
    /// </summary>
    private const double Epsilon = 1e-6;

    /// <summary>
    /// A is the lower end. AddEdges drops flat edges, so BY - AY is never zero when XAt divides by
    /// it.
    /// </summary>
    private readonly record struct Edge(double AX, double AY, double BX, double BY, int Polygon, bool Obstacle)
    {
        public double XAt(double y) => AX + (BX - AX) * ((y - AY) / (BY - AY));
    }

    private sealed class OpenCell
    {
        /// <summary>
        /// The edges are indexes into the edge list; Index is the place in Build's list of all
        /// stretches and becomes the cell's index.
        /// </summary>
        public int LeftEdge, RightEdge, Index;
        public double Bottom, Top;
    }

    public static List<NavCell> Build(IReadOnlyList<Vector2[]> walkable, IReadOnlyList<Vector2[]> obstacles)
    {
        var edges = new List<Edge>();
        AddEdges(edges, walkable, false, 0);
        // Obstacles are numbered after the walkable polygons, so one parity array serves both:
        // with 2 walkable and 3 obstacles, the obstacles use slots 2 to 4.
        AddEdges(edges, obstacles, true, walkable.Count);
        var heights = SlabHeights(edges, walkable, obstacles);
        var parity = new bool[walkable.Count + obstacles.Count];
        var all = new List<OpenCell>();
        var links = new List<(int Below, int Above, double X0, double X1, double Y)>();
        var open = new List<OpenCell>();
        var started = new List<OpenCell>();
        // Fewer than two heights make no slab, so empty input gives an empty list.
        for (int s = 0; s + 1 < heights.Count; s++)
        {
            double y0 = heights[s], y1 = heights[s + 1];
            var next = new List<OpenCell>();
            started.Clear();
            foreach (var stretch in Intervals(edges, y0, y1, parity))
            {
                // The same edge pair means the same trapezoid going on, so raising its Top avoids
                // a needless cut at a height that belongs to some other polygon.
                var carried = open.Find(p => p.LeftEdge == stretch.LeftEdge && p.RightEdge == stretch.RightEdge);
                if (carried is not null)
                {
                    carried.Top = y1;
                    next.Add(carried);
                    continue;
                }
                stretch.Bottom = y0;
                stretch.Top = y1;
                stretch.Index = all.Count;
                all.Add(stretch);
                next.Add(stretch);
                started.Add(stretch);
            }
            // A carried cell keeps its own stretch, so only cells that end here can open onto cells that begin here.
            foreach (var below in open)
            {
                if (next.Contains(below)) continue;
                // Cells in open all reach up to y0, so both sides of an opening are measured at
                // that shared height.
                double bl = edges[below.LeftEdge].XAt(y0), br = edges[below.RightEdge].XAt(y0);
                foreach (var above in started)
                {
                    // The opening is the overlap of the two widths: 0 to 4 below and 3 to 6 above
                    // give 3 to 4. Cells that only touch at a point get no link.
                    double x0 = Math.Max(bl, edges[above.LeftEdge].XAt(y0)), x1 = Math.Min(br, edges[above.RightEdge].XAt(y0));
                    if (x1 - x0 > 1e-5) links.Add((below.Index, above.Index, x0, x1, y0));
                }
            }
            open = next;
        }
        var cells = new List<NavCell>(all.Count);
        foreach (var c in all)
        {
            var l = edges[c.LeftEdge];
            var r = edges[c.RightEdge];
            cells.Add(new NavCell(c.Index, (float)c.Bottom, (float)c.Top, (float)l.XAt(c.Bottom), (float)l.XAt(c.Top),
                (float)r.XAt(c.Bottom), (float)r.XAt(c.Top)));
        }
        foreach (var (below, above, x0, x1, y) in links)
        {
            // Stored on both cells, since the search and the island marking follow links only
            // outwards from a cell.
            cells[below].links.Add(new NavLink(above, (float)x0, (float)x1, (float)y));
            cells[above].links.Add(new NavLink(below, (float)x0, (float)x1, (float)y));
        }
        return cells;
    }

    private static void AddEdges(List<Edge> into, IReadOnlyList<Vector2[]> polygons, bool obstacle, int firstPolygon)
    {
        for (int p = 0; p < polygons.Count; p++)
        {
            var poly = polygons[p];
            // A skipped polygon still uses up its number, which keeps the parity slots in step.
            if (poly is null || poly.Length < 3) continue;
            for (int i = 0; i < poly.Length; i++)
            {
                var a = poly[i];
                var b = poly[(i + 1) % poly.Length];
                if (!float.IsFinite(a.X) || !float.IsFinite(a.Y) || !float.IsFinite(b.X) || !float.IsFinite(b.Y))
                {
                    throw new ArgumentException("A navigation polygon has a point that is not a finite number.");
                }
                // A flat edge cannot bound a slab on the left or right; its height still counts,
                // because SlabHeights reads the vertices themselves.
                if (Math.Abs((double)a.Y - b.Y) < Epsilon) continue;
                if (a.Y > b.Y) (a, b) = (b, a);
                into.Add(new Edge(a.X, a.Y, b.X, b.Y, firstPolygon + p, obstacle));
            }
        }
    }

    private static List<double> SlabHeights(List<Edge> edges, IReadOnlyList<Vector2[]> walkable, IReadOnlyList<Vector2[]> obstacles)
    {
        var ys = new List<double>();
        foreach (var set in new[] { walkable, obstacles })
        {
            foreach (var poly in set)
            {
                if (poly is null || poly.Length < 3) continue;
                foreach (var v in poly) ys.Add(v.Y);
            }
        }
        // Sorted by the lower end, so each edge is only tested against the edges that start below its top.
        var order = Enumerable.Range(0, edges.Count).OrderBy(i => edges[i].AY).ToArray();
        for (int m = 0; m < order.Length; m++)
        {
            var e = edges[order[m]];
            for (int n = m + 1; n < order.Length; n++)
            {
                var f = edges[order[n]];
                if (f.AY >= e.BY) break;
                if (Crossing(e, f) is double y) ys.Add(y);
            }
        }
        ys.Sort();
        var unique = new List<double>();
        foreach (var y in ys)
        {
            // Compared with the last height kept, so the slabs that remain are all taller than
            // Epsilon.
            if (unique.Count == 0 || y - unique[^1] > Epsilon) unique.Add(y);
        }
        return unique;
    }

    private static double? Crossing(Edge e, Edge f)
    {
        double lo = Math.Max(e.AY, f.AY), hi = Math.Min(e.BY, f.BY);
        if (hi - lo <= Epsilon) return null;
        double d0 = e.XAt(lo) - f.XAt(lo), d1 = e.XAt(hi) - f.XAt(hi);
        // The gap between two straight edges changes evenly, so they cross only if its sign flips.
        // Edges that merely meet at lo or hi need no extra height, as a vertex is already there.
        if (d0 * d1 >= 0) return null;
        // With gaps of -1 at lo and 3 at hi, the crossing lies a quarter of the way up.
        return lo + (hi - lo) * (d0 / (d0 - d1));
    }

    private static bool Coincide(Edge a, Edge b, double y0, double y1) =>
        Math.Abs(a.XAt(y0) - b.XAt(y0)) < 1e-5 && Math.Abs(a.XAt(y1) - b.XAt(y1)) < 1e-5;

    /// <summary>The free stretches of the slab from y0 to y1, left to right.</summary>
    private static List<OpenCell> Intervals(List<Edge> edges, double y0, double y1, bool[] parity)
    {
        double y = (y0 + y1) * 0.5;
        var crossing = new List<(double X, int Edge)>();
        for (int i = 0; i < edges.Count; i++)
        {
            var e = edges[i];
            if (e.AY < y && e.BY > y) crossing.Add((e.XAt(y), i));
        }
        // Ties fall back to the edge index because the sort is not stable, and cell matching needs
        // a repeatable order.
        crossing.Sort(static (a, b) => a.X != b.X ? a.X.CompareTo(b.X) : a.Edge.CompareTo(b.Edge));
        // The array is shared by all slabs, so it must start clear here.
        Array.Clear(parity);
        int inWalkable = 0, inObstacle = 0;
        var result = new List<OpenCell>();
        OpenCell? open = null;
        foreach (var (_, index) in crossing)
        {
            var e = edges[index];
            // Crossing an edge flips inside and outside for its polygon, whatever its winding. A
            // walkable span from 0 to 10 with an obstacle from 3 to 5 yields 0 to 3 and 5 to 10.
            parity[e.Polygon] = !parity[e.Polygon];
            int delta = parity[e.Polygon] ? 1 : -1;
            if (e.Obstacle) inObstacle += delta;
            else inWalkable += delta;
            bool free = inWalkable > 0 && inObstacle == 0;
            if (free && open is null)
            {
                // Walkable polygons that share a side make one stretch, not two that merely touch.
                if (result.Count > 0 && Coincide(edges[result[^1].RightEdge], e, y0, y1))
                {
                    // The earlier stretch is reopened with its left edge kept: 0 to 4 and 4 to 9
                    // end up as 0 to 9.
                    open = result[^1];
                    result.RemoveAt(result.Count - 1);
                }
                else open = new OpenCell { LeftEdge = index };
            }
            else if (!free && open is not null)
            {
                open.RightEdge = index;
                // Obstacles that share a side leave no sliver between them.
                if (!Coincide(edges[open.LeftEdge], e, y0, y1)) result.Add(open);
                open = null;
            }
        }
        return result;
    }
}
