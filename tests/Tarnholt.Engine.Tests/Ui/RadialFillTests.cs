/*
 * Compares the outline of a radial fill with expected points on a unit square, where (0, 0) is the
 * lower-left corner. Each data row holds its points as flat x,y pairs, which the test joins before
 * comparing.
 */
using System.Numerics;
using Tarnholt.Engine;

namespace Tarnholt.Engine.Tests.Ui;

public class RadialFillTests
{
    /// <summary>
    /// A quarter from the top, clockwise, starts at (0.5, 1), turns at (1, 1) and ends at (1, 0.5).
    /// An end that falls on a corner is listed once, and an amount of 0 gives the start point
    /// twice.
    /// </summary>
    public static TheoryData<float, int, bool, float[]> Sweeps => new()
    {
        // amount, origin (0 top, 1 right, 2 bottom, 3 left), clockwise, outline as x,y pairs
        { 0.25f, 0, true, new[] { 0.5f, 1f, 1f, 1f, 1f, 0.5f } },
        { 0.5f, 1, false, new[] { 1f, 0.5f, 1f, 1f, 0f, 1f, 0f, 0.5f } },
        { 0.125f, 2, true, new[] { 0.5f, 0f, 0f, 0f } },
        { 1f, 0, true, new[] { 0.5f, 1f, 1f, 1f, 1f, 0f, 0f, 0f, 0f, 1f, 0.5f, 1f } },
        { 0f, 3, true, new[] { 0f, 0.5f, 0f, 0.5f } },
    };

    [Theory]
    [MemberData(nameof(Sweeps))]
    public void A_radial_fill_runs_from_its_origin_through_the_corners_it_passes(float amount, int origin, bool clockwise, float[] xy)
    {
        var outline = UiRadialFill.Outline(amount, origin, clockwise);
        var expected = Enumerable.Range(0, xy.Length / 2).Select(i => new Vector2(xy[2 * i], xy[2 * i + 1])).ToList();
        Assert.Equal(expected.Count, outline.Count);
        for (int i = 0; i < expected.Count; i++) Assert.True(Vector2.Distance(expected[i], outline[i]) < 1e-4f, $"point {i}: {outline[i]}");
    }
}
