using Box = Tarnholt.Engine.MonoGame.PictureGroups.Box;
using XnaRect = Microsoft.Xna.Framework.Rectangle;

namespace Tarnholt.Engine.MonoGame;

internal enum FrameChange { None, Part, Whole }

/// <summary>
/// Where a frame differs from the one before, from their draws alone. A pixel that no changed draw touches
/// (one in this frame with no equal draw in the last, or the other way round) and where no two draws it lies
/// under swapped their order is set by the same draws in the same order as before, so it is the same pixel.
/// The rest is gathered into a few rectangles; past <see cref="WholeShare"/> of the surface the frame counts
/// as changed everywhere, as drawing it whole then costs no more.
/// </summary>
internal sealed class DirtyRegion<T> where T : struct, IEquatable<T>, IBounded
{
    public const int MostRects = 6;
    public const double WholeShare = 0.5;

    // Each draw that moved back past others is checked against them all; many such moves mean a new frame.
    private const int MostOutOfOrder = 64;

    private readonly Dictionary<T, int> firstUnmatched = new();
    private int[] nextSame = [], matchOf = [];
    private bool[] matched = [];
    private int width, height;

    /// <summary>The changed rectangles after <see cref="Compare"/> gave <see cref="FrameChange.Part"/>; they do not overlap.</summary>
    public List<XnaRect> Rects { get; } = new();

    public FrameChange Compare(IReadOnlyList<T> last, IReadOnlyList<T> current, int surfaceWidth, int surfaceHeight)
    {
        (width, height) = (surfaceWidth, surfaceHeight);
        Rects.Clear();
        Grow(ref nextSame, last.Count);
        Grow(ref matched, last.Count);
        Grow(ref matchOf, current.Count);
        firstUnmatched.Clear();
        for (int i = last.Count - 1; i >= 0; i--)
        {
            nextSame[i] = firstUnmatched.TryGetValue(last[i], out int later) ? later : -1;
            firstUnmatched[last[i]] = i;
            matched[i] = false;
        }
        // The k-th of equal draws in this frame stands for the k-th of them in the last.
        for (int j = 0; j < current.Count; j++)
        {
            var op = current[j];
            if (firstUnmatched.TryGetValue(op, out int m) && m >= 0)
            {
                matchOf[j] = m;
                matched[m] = true;
                firstUnmatched[op] = nextSame[m];
            }
            else
            {
                matchOf[j] = -1;
                Add(op.Bounds);
            }
        }
        for (int i = 0; i < last.Count; i++) if (!matched[i]) Add(last[i].Bounds);
        if (!AddSwapped(current)) return FrameChange.Whole;
        if (Rects.Count == 0) return FrameChange.None;
        double area = 0;
        foreach (var r in Rects) area += (double)r.Width * r.Height;
        return area > WholeShare * width * height ? FrameChange.Whole : FrameChange.Part;
    }

    /// <summary>Adds where two kept draws that overlap come in the other order; false when too many moved.</summary>
    private bool AddSwapped(IReadOnlyList<T> current)
    {
        int highest = -1, moved = 0;
        for (int j = 0; j < current.Count; j++)
        {
            int m = matchOf[j];
            if (m < 0) continue;
            if (m > highest) { highest = m; continue; }
            if (++moved > MostOutOfOrder) return false;
            var b = current[j].Bounds;
            for (int k = 0; k < j; k++)
            {
                if (matchOf[k] <= m) continue;
                var a = current[k].Bounds;
                if (a.Overlaps(b)) Add(new Box(MathF.Max(a.Left, b.Left), MathF.Max(a.Top, b.Top), MathF.Min(a.Right, b.Right), MathF.Min(a.Bottom, b.Bottom)));
            }
        }
        return true;
    }

    private void Add(in Box b)
    {
        int x0 = Math.Max(0, (int)MathF.Floor(b.Left)), y0 = Math.Max(0, (int)MathF.Floor(b.Top));
        int x1 = Math.Min(width, (int)MathF.Ceiling(b.Right)), y1 = Math.Min(height, (int)MathF.Ceiling(b.Bottom));
        if (x1 <= x0 || y1 <= y0) return;
        var rect = new XnaRect(x0, y0, x1 - x0, y1 - y0);
        // Overlapping rectangles would have their pixels drawn twice; each is folded into what it meets.
        for (int i = Rects.Count - 1; i >= 0; i--)
        {
            if (!Rects[i].Intersects(rect)) continue;
            rect = XnaRect.Union(rect, Rects[i]);
            Rects.RemoveAt(i);
            i = Rects.Count;
        }
        Rects.Add(rect);
        if (Rects.Count > MostRects) FoldCheapestPair();
    }

    /// <summary>Joins the two rectangles whose union adds the fewest pixels, and what the union then meets.</summary>
    private void FoldCheapestPair()
    {
        int bestA = 0, bestB = 1;
        long bestGrowth = long.MaxValue;
        for (int a = 0; a < Rects.Count; a++)
        {
            for (int b = a + 1; b < Rects.Count; b++)
            {
                var u = XnaRect.Union(Rects[a], Rects[b]);
                long growth = Area(u) - Area(Rects[a]) - Area(Rects[b]);
                if (growth < bestGrowth) (bestGrowth, bestA, bestB) = (growth, a, b);
            }
        }
        var union = XnaRect.Union(Rects[bestA], Rects[bestB]);
        Rects.RemoveAt(bestB);
        Rects.RemoveAt(bestA);
        Add(new Box(union.X, union.Y, union.Right, union.Bottom));
    }

    private static long Area(XnaRect r) => (long)r.Width * r.Height;

    private static void Grow<TItem>(ref TItem[] array, int size)
    {
        if (array.Length < size) array = new TItem[Math.Max(size, array.Length * 2)];
    }
}
