namespace Tarnholt.Game.Data;

/// <summary>
/// Which places of a sector a walker can get to: a grid over the map, a cell open when its centre is
/// walkable with the walker's clearance, cells joined to their four neighbours.
/// </summary>
public sealed class SectorReach
{
    private readonly float minX, minY, cell;
    private readonly int columns, rows;
    private readonly int[] region;

    public SectorReach(SectorData sector, float cell = 0.1f, float clearance = 0.12f)
    {
        this.cell = cell;
        minX = sector.bounds[0];
        minY = sector.bounds[1];
        columns = (int)MathF.Ceiling((sector.bounds[2] - minX) / cell);
        rows = (int)MathF.Ceiling((sector.bounds[3] - minY) / cell);
        region = new int[columns * rows];
        for (int r = 0; r < rows; r++)
            for (int c = 0; c < columns; c++)
                region[r * columns + c] = SectorGeometry.IsWalkable(sector, minX + (c + 0.5f) * cell, minY + (r + 0.5f) * cell, clearance) ? 0 : -1;
        Label();
    }

    /// <summary>Number of separate walkable areas.</summary>
    public int Regions { get; private set; }

    /// <summary>
    /// The area of the open cell nearest to the point within <paramref name="snap"/>, or -1. The snap stands
    /// for the navigation mesh's nearest-point query that every move order goes through.
    /// </summary>
    public int RegionAt(float x, float y, float snap = 0.3f)
    {
        int cx = (int)MathF.Floor((x - minX) / cell), cy = (int)MathF.Floor((y - minY) / cell);
        int reach = (int)MathF.Ceiling(snap / cell);
        int best = -1;
        float bestDistance = float.MaxValue;
        for (int r = cy - reach; r <= cy + reach; r++)
        {
            for (int c = cx - reach; c <= cx + reach; c++)
            {
                if (c < 0 || r < 0 || c >= columns || r >= rows || region[r * columns + c] < 0) continue;
                float dx = minX + (c + 0.5f) * cell - x, dy = minY + (r + 0.5f) * cell - y;
                float d = dx * dx + dy * dy;
                if (d <= snap * snap && d < bestDistance) (best, bestDistance) = (region[r * columns + c], d);
            }
        }
        return best;
    }

    private void Label()
    {
        var stack = new Stack<int>();
        int next = 0;
        for (int start = 0; start < region.Length; start++)
        {
            if (region[start] != 0) continue;
            next++;
            region[start] = next;
            stack.Push(start);
            while (stack.Count > 0)
            {
                int i = stack.Pop();
                int c = i % columns, r = i / columns;
                if (c > 0) Visit(i - 1);
                if (c < columns - 1) Visit(i + 1);
                if (r > 0) Visit(i - columns);
                if (r < rows - 1) Visit(i + columns);
            }
        }
        // Regions are numbered from 1 while labelling so that 0 can mean "not yet seen"; hand them out from 0.
        for (int i = 0; i < region.Length; i++) if (region[i] > 0) region[i]--;
        Regions = next;

        void Visit(int j)
        {
            if (region[j] != 0) return;
            region[j] = next;
            stack.Push(j);
        }
    }
}
