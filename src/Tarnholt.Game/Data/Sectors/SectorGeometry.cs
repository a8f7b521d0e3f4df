namespace Tarnholt.Game.Data;

/// <summary>Plane geometry over a sector's walkable polygons and obstacles.</summary>
public static class SectorGeometry
{
    /// <summary>Even-odd test; a point on an edge may fall either way.</summary>
    public static bool Contains(IReadOnlyList<float[]> polygon, float x, float y)
    {
        bool inside = false;
        for (int i = 0, j = polygon.Count - 1; i < polygon.Count; j = i++)
        {
            float xi = polygon[i][0], yi = polygon[i][1], xj = polygon[j][0], yj = polygon[j][1];
            if ((yi > y) != (yj > y) && x < (xj - xi) * (y - yi) / (yj - yi) + xi) inside = !inside;
        }
        return inside;
    }

    /// <summary>Distance from the point to the polygon's outline.</summary>
    public static float EdgeDistance(IReadOnlyList<float[]> polygon, float x, float y)
    {
        float best = float.MaxValue;
        for (int i = 0, j = polygon.Count - 1; i < polygon.Count; j = i++)
            best = MathF.Min(best, SegmentDistance(x, y, polygon[j][0], polygon[j][1], polygon[i][0], polygon[i][1]));
        return best;
    }

    public static float SegmentDistance(float px, float py, float ax, float ay, float bx, float by)
    {
        float dx = bx - ax, dy = by - ay;
        float len2 = dx * dx + dy * dy;
        float t = len2 <= 0f ? 0f : Math.Clamp(((px - ax) * dx + (py - ay) * dy) / len2, 0f, 1f);
        float ex = px - (ax + t * dx), ey = py - (ay + t * dy);
        return MathF.Sqrt(ex * ex + ey * ey);
    }

    /// <summary>
    /// True when the point lies inside a walkable polygon and outside every obstacle, at least
    /// <paramref name="clearance"/> from the walkable outline and from every obstacle.
    /// </summary>
    public static bool IsWalkable(SectorData sector, float x, float y, float clearance)
    {
        bool onGround = false;
        foreach (var poly in sector.walkable)
        {
            if (Contains(poly, x, y) && EdgeDistance(poly, x, y) >= clearance) { onGround = true; break; }
        }
        if (!onGround) return false;
        foreach (var poly in sector.obstacles)
        {
            if (!NearBox(poly, x, y, clearance)) continue;
            if (Contains(poly, x, y) || EdgeDistance(poly, x, y) < clearance) return false;
        }
        return true;
    }

    private static bool NearBox(IReadOnlyList<float[]> polygon, float x, float y, float margin)
    {
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        foreach (var p in polygon)
        {
            minX = MathF.Min(minX, p[0]); maxX = MathF.Max(maxX, p[0]);
            minY = MathF.Min(minY, p[1]); maxY = MathF.Max(maxY, p[1]);
        }
        return x >= minX - margin && x <= maxX + margin && y >= minY - margin && y <= maxY + margin;
    }
}
