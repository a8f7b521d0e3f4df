namespace Tarnholt.Tools.Sectors;

/// <summary>Where every way of every sector stands, worked out before any sector is laid out so arrival points are known.</summary>
internal static class WayPlan
{
    private const float EdgeInset = 0.7f;
    private const float ArrivalStep = 1.0f;

    /// <summary>Position of the way in <paramref name="from"/> that leads to <paramref name="to"/>.</summary>
    public static float[] Position(int from, int to)
    {
        if (TutorialLayout.Ways.TryGetValue((from, to), out var fixedPos)) return fixedPos;
        var (w, h) = ZonePlan.Sizes[from];
        var (nx, ny) = Side(from, to);
        // Both ends of a link draw from the same seed, so a way and its way back sit at matching heights.
        var rng = new Random(1000 + Math.Min(from, to) * 37 + Math.Max(from, to));
        float along = (float)(rng.NextDouble() * 0.6 - 0.3);
        return nx != 0
            ? Shapes.P(nx * (w / 2 - EdgeInset), along * h)
            : Shapes.P(along * w, ny * (h / 2 - EdgeInset));
    }

    /// <summary>Where a squad coming from <paramref name="from"/> appears in <paramref name="to"/>: just inside its way back.</summary>
    public static float[] Arrival(int from, int to)
    {
        var back = Position(to, from);
        var (nx, ny) = Side(to, from);
        return Shapes.P(back[0] - nx * ArrivalStep, back[1] - ny * ArrivalStep);
    }

    /// <summary>Unit direction of the map edge of <paramref name="from"/> that faces <paramref name="to"/>; row 0 is the south.</summary>
    public static (int X, int Y) Side(int from, int to)
    {
        var (ca, ra) = ZonePlan.Cell(from);
        var (cb, rb) = ZonePlan.Cell(to);
        if (ra == rb) return (Math.Sign(cb - ca), 0);
        return (0, Math.Sign(rb - ra));
    }
}
