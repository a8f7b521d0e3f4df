/*
 * Checks that DirtyRegion finds the parts of the screen that differ between two lists of draws.
 * Compare takes the last and the current frame, returns None, Part or Whole, and leaves its
 * rectangles in Rects. The random test paints both frames with a small software renderer and
 * requires equal pixels outside those rectangles, while the table of cases fixes exact answers for
 * single changes. AssertSameOutside holds the rules for any result and is shared by the random
 * test and the one with many small changes.
 */
using Tarnholt.Engine.MonoGame;
using Box = Tarnholt.Engine.MonoGame.PictureGroups.Box;
using XnaRect = Microsoft.Xna.Framework.Rectangle;

namespace Tarnholt.Tests;

public sealed class DirtyRegionTests
{
    /// <summary>
    /// A small surface keeps it cheap to paint two whole frames in each of the random test's
    /// rounds.
    /// </summary>
    private const int Width = 160, Height = 90;

    /// <summary>A draw as the comparison sees it: what it paints and where.</summary>
    private readonly record struct Paint(int Ink, Box Bounds) : IBounded;

    private static Paint At(int ink, float x, float y, float w, float h) => new(ink, new Box(x, y, x + w, y + h));

    /// <summary>Each draw mixes its ink into every pixel its bounds cover, so both the set and the order of draws show.</summary>
    private static int[] Render(IReadOnlyList<Paint> frame)
    {
        var pixels = new int[Width * Height];
        foreach (var p in frame)
        {
            // Bounds are widened to whole pixels and then clipped to the surface. A draw from x
            // -30 to -20 gives x0 = 0 and x1 = -20, so its loop does not run.
            int x0 = Math.Max(0, (int)MathF.Floor(p.Bounds.Left)), x1 = Math.Min(Width, (int)MathF.Ceiling(p.Bounds.Right));
            int y0 = Math.Max(0, (int)MathF.Floor(p.Bounds.Top)), y1 = Math.Min(Height, (int)MathF.Ceiling(p.Bounds.Bottom));
            // Multiplying before adding makes the order count: on an empty pixel, ink 2 then 3
            // gives 2 * 31 + 3 = 65, while 3 then 2 gives 95.
            for (int y = y0; y < y1; y++)
                for (int x = x0; x < x1; x++)
                    pixels[y * Width + x] = pixels[y * Width + x] * 31 + p.Ink;
        }
        return pixels;
    }

    private static void AssertSameOutside(IReadOnlyList<Paint> last, IReadOnlyList<Paint> current, FrameChange change, List<XnaRect> rects)
    {
        // Whole claims that everything may have changed, so there is no outside to compare.
        if (change == FrameChange.Whole) return;
        var a = Render(last);
        var b = Render(current);
        // This catches a region that is too small. One that is too large passes here; the exact
        // rectangles in Cases catch that.
        for (int y = 0; y < Height; y++)
            for (int x = 0; x < Width; x++)
                if (!rects.Exists(r => r.Contains(x, y)))
                    Assert.True(a[y * Width + x] == b[y * Width + x], $"pixel {x},{y} changed outside the dirty rectangles");
        // Rectangles must lie inside the surface and must not overlap one another, so no pixel
        // belongs to two of them.
        for (int i = 0; i < rects.Count; i++)
        {
            Assert.True(rects[i].X >= 0 && rects[i].Y >= 0 && rects[i].Right <= Width && rects[i].Bottom <= Height, $"{rects[i]} leaves the surface");
            for (int j = i + 1; j < rects.Count; j++) Assert.False(rects[i].Intersects(rects[j]), $"{rects[i]} overlaps {rects[j]}");
        }
        Assert.True(rects.Count <= DirtyRegion<Paint>.MostRects);
        // An empty list and None must go together: Part with no rectangles is as wrong as None
        // with some.
        Assert.Equal(change == FrameChange.None, rects.Count == 0);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void EveryPixelOutsideTheRegionIsTheSameAfterRandomEdits(int seed)
    {
        // Moves, new inks, insertions, removals, duplicates and swaps of neighbours, a few at a time.
        var rng = new Random(seed);
        // One region serves all 200 rounds, so anything left over from an earlier Compare would
        // show up as a wrong result.
        var region = new DirtyRegion<Paint>();
        var frame = new List<Paint>();
        for (int i = 0; i < 60; i++) frame.Add(At(rng.Next(1, 6), rng.Next(-10, Width), rng.Next(-10, Height), rng.Next(1, 40), rng.Next(1, 30)));
        int parts = 0;
        for (int round = 0; round < 200; round++)
        {
            var next = new List<Paint>(frame);
            int edits = rng.Next(0, 4);
            // From 0 to 3 edits are made, so some rounds compare equal frames. Stopping at two
            // draws keeps the list from running empty, where picking an index would fail.
            for (int e = 0; e < edits && next.Count > 2; e++)
            {
                int i = rng.Next(next.Count);
                switch (rng.Next(6))
                {
                    case 0: next[i] = next[i] with { Bounds = Shift(next[i].Bounds, rng.Next(-5, 6), rng.Next(-5, 6)) }; break;
                    case 1: next[i] = next[i] with { Ink = next[i].Ink + 1 }; break;
                    case 2: next.Insert(i, At(rng.Next(1, 6), rng.Next(0, Width), rng.Next(0, Height), rng.Next(1, 12), rng.Next(1, 12))); break;
                    case 3: next.RemoveAt(i); break;
                    case 4: next.Insert(i, next[rng.Next(next.Count)]); break;
                    // Swapping neighbours changes only their order, which shows in the pixels
                    // where the two overlap with different inks. The last draw has no next
                    // neighbour and is left alone.
                    default: if (i + 1 < next.Count) (next[i], next[i + 1]) = (next[i + 1], next[i]); break;
                }
            }
            var change = region.Compare(frame, next, Width, Height);
            if (change == FrameChange.Part) parts++;
            AssertSameOutside(frame, next, change, region.Rects);
            frame = next;
        }
        // Whole skips the pixel check and None has no rectangles, so the test means little unless
        // enough rounds end in Part.
        Assert.True(parts > 20, $"only {parts} frames changed in part");
    }

    /// <summary>
    /// Moves both edges by the same amount, so the draw keeps its size.
    /// </summary>
    private static Box Shift(Box b, float dx, float dy) => new(b.Left + dx, b.Top + dy, b.Right + dx, b.Bottom + dy);

    // Draws as ink, x, y, width, height; rectangles as x, y, width, height.
    public static TheoryData<string, int[][], int[][], string, int[][]> Cases => new()
    {
        { "the same draws", [[1, 0, 0, 160, 90], [2, 10, 10, 5, 5]], [[1, 0, 0, 160, 90], [2, 10, 10, 5, 5]], "None", [] },
        { "a draw moved", [[1, 0, 0, 160, 90], [2, 10, 10, 5, 5]], [[1, 0, 0, 160, 90], [2, 12, 10, 5, 5]], "Part", [[10, 10, 7, 5]] },
        { "apart changes stay apart", [[2, 0, 0, 4, 4], [3, 100, 60, 4, 4]], [[4, 0, 0, 4, 4], [5, 100, 60, 4, 4]], "Part", [[0, 0, 4, 4], [100, 60, 4, 4]] },
        { "a second equal draw", [[2, 20, 20, 10, 10]], [[2, 20, 20, 10, 10], [2, 20, 20, 10, 10]], "Part", [[20, 20, 10, 10]] },
        { "overlapping draws swapped", [[2, 0, 0, 10, 10], [3, 5, 5, 10, 10]], [[3, 5, 5, 10, 10], [2, 0, 0, 10, 10]], "Part", [[5, 5, 5, 5]] },
        { "apart draws swapped", [[2, 0, 0, 10, 10], [3, 50, 50, 10, 10]], [[3, 50, 50, 10, 10], [2, 0, 0, 10, 10]], "None", [] },
        { "off the surface", [[2, -30, 0, 10, 10]], [[2, -25, 0, 10, 10]], "None", [] },
        { "most of the screen", [[1, 0, 0, 160, 90]], [[2, 0, 0, 160, 90]], "Whole", [] },
    };

    private static Paint[] Draws(int[][] rows) => rows.Select(r => At(r[0], r[1], r[2], r[3], r[4])).ToArray();

    /// <summary>
    /// In "a draw moved" the box goes from x 10..15 to 12..17, and the two places together give x
    /// 10, width 7. In the overlapping swap only the shared square from 5 to 10 changes, hence 5,
    /// 5, 5, 5.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void AFrameChangesWhereItsDrawsDo(string what, int[][] last, int[][] current, string expected, int[][] rects)
    {
        var region = new DirtyRegion<Paint>();
        var change = region.Compare(Draws(last), Draws(current), Width, Height);
        Assert.True(expected == change.ToString(), $"{what}: {change}");
        // The order of the rectangles is not part of the contract, so both sides are sorted by X.
        // Rectangles in one case therefore need different X values.
        var want = rects.Select(r => new XnaRect(r[0], r[1], r[2], r[3])).OrderBy(r => r.X);
        if (change == FrameChange.Part) Assert.Equal(want, region.Rects.OrderBy(r => r.X));
    }

    [Fact]
    public void ManySmallChangesFoldIntoAFewRectanglesThatStillCoverThem()
    {
        var last = new List<Paint>();
        var current = new List<Paint>();
        // The squares are 3 wide and start 13 apart, the last one ending at x 146, so all twelve
        // lie apart and on the surface. Each changes its ink from 1 to 2.
        for (int i = 0; i < 12; i++)
        {
            last.Add(At(1, i * 13, (i % 3) * 30, 3, 3));
            current.Add(At(2, i * 13, (i % 3) * 30, 3, 3));
        }
        var region = new DirtyRegion<Paint>();
        var change = region.Compare(last, current, Width, Height);
        Assert.Equal(FrameChange.Part, change);
        // Requires at most MostRects rectangles that still hold all the changed pixels.
        AssertSameOutside(last, current, change, region.Rects);
    }
}
