using System.Numerics;

namespace Tarnholt.Engine;

/// <summary>
/// Straight walks over the mesh: follows a segment from cell to cell through their openings and stops
/// where it would cross a side of a cell, which is where the walkable area ends.
/// </summary>
internal static class NavRaycast
{
    private const float Slack = 1e-4f;

    /// <summary>True, with the point where it stops, when the segment leaves the mesh; false when it stays on it.</summary>
    public static bool Blocked(NavMesh mesh, Vector2 a, Vector2 b, out Vector2 hit)
    {
        hit = a;
        if (!mesh.TryNearest(a, NavMesh.OnMeshTolerance, -1, out _, out var cell) || cell is null) return true;
        var d = b - a;
        float t = 0f;
        for (int guard = 0; guard <= mesh.Cells.Count; guard++)
        {
            if (cell.Contains(b, Slack)) return false;
            float exit = 1f;
            int side = 0; // 1 top, -1 bottom, 2 a side wall
            if (d.Y > 0 && (cell.Top - a.Y) / d.Y is var tt && tt < exit) { exit = tt; side = 1; }
            if (d.Y < 0 && (cell.Bottom - a.Y) / d.Y is var tb && tb < exit) { exit = tb; side = -1; }
            float h = cell.Top - cell.Bottom;
            float ls = h > 0 ? (cell.LeftTop - cell.LeftBottom) / h : 0f;
            float rs = h > 0 ? (cell.RightTop - cell.RightBottom) / h : 0f;
            // Distance inside the left and right walls along the segment: g0 + g1 t, leaving where it turns negative.
            float lg0 = a.X - (cell.LeftBottom + ls * (a.Y - cell.Bottom)), lg1 = d.X - ls * d.Y;
            float rg0 = cell.RightBottom + rs * (a.Y - cell.Bottom) - a.X, rg1 = rs * d.Y - d.X;
            if (lg1 < 0 && -lg0 / lg1 is var tl && tl < exit - Slack) { exit = tl; side = 2; }
            if (rg1 < 0 && -rg0 / rg1 is var tr && tr < exit - Slack) { exit = tr; side = 2; }
            exit = MathF.Max(exit, t);
            hit = a + d * exit;
            if (side == 2 || side == 0) return side == 2;
            float y = side == 1 ? cell.Top : cell.Bottom;
            NavCell? next = null;
            // By index: a foreach over the read-only view boxes its enumerator on every cell crossed.
            var links = cell.Links;
            for (int i = 0; i < links.Count; i++)
            {
                var link = links[i];
                if (MathF.Abs(link.Y - y) > Slack || hit.X < link.X0 - Slack || hit.X > link.X1 + Slack) continue;
                next = mesh.Cells[link.Cell];
                break;
            }
            if (next is null) return true;
            cell = next;
            t = exit;
        }
        return true;
    }
}
