/*
 * Checks how PictureGroups gathers draws into groups that share a picture and a sampler, so that
 * fewer groups than draws are needed. Add takes the draws in painting order and numbers them from
 * 0. ItemsOf gives the numbers in a group, and groups are painted in index order. The rule under
 * test is that a draw may move ahead of earlier ones only if it overlaps none of those it passes.
 */
using Tarnholt.Engine.MonoGame;
using Box = Tarnholt.Engine.MonoGame.PictureGroups.Box;

namespace Tarnholt.Tests;

public sealed class PictureGroupsTests
{
    private static readonly object Linear = new(), Wrap = new();
    /// <summary>
    /// Equal string literals are one object in .NET, so these names also pass the Assert.Same
    /// comparison below.
    /// </summary>
    private static readonly object[] Pictures = ["frame", "portrait", "bar", "glyphs", "pixel"];

    /// <summary>
    /// Joins the groups into one list of draw numbers in the order they would be painted.
    /// </summary>
    private static List<int> Order(PictureGroups groups)
    {
        var order = new List<int>();
        for (int g = 0; g < groups.Count; g++) order.AddRange(groups.ItemsOf(g));
        return order;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void OverlappingDrawsKeepTheirOrderAndEachGroupHoldsOnePicture(int seed)
    {
        // Boxes of every size over a small field, so many overlap and many do not.
        var rng = new Random(seed);
        var groups = new PictureGroups();
        var drawn = new List<(object Picture, Box Box)>();
        for (int i = 0; i < 300; i++)
        {
            float x = rng.Next(0, 400), y = rng.Next(0, 300), w = rng.Next(1, 80), h = rng.Next(1, 60);
            var picture = Pictures[rng.Next(Pictures.Length)];
            var box = new Box(x, y, x + w, y + h);
            drawn.Add((picture, box));
            groups.Add(picture, Linear, box);
        }
        var order = Order(groups);
        // Sorted, the numbers must be exactly 0 to 299, so no draw is lost or painted twice.
        Assert.Equal(Enumerable.Range(0, drawn.Count), order.Order());
        // Turns the order around: position[draw] tells when that draw is painted, which lets each
        // pair be compared directly.
        var position = new int[drawn.Count];
        for (int p = 0; p < order.Count; p++) position[order[p]] = p;
        for (int a = 0; a < drawn.Count; a++)
        {
            for (int b = a + 1; b < drawn.Count; b++)
            {
                if (drawn[a].Box.Overlaps(drawn[b].Box)) Assert.True(position[a] < position[b], $"draw {b} went under draw {a}, which it covers");
            }
        }
        for (int g = 0; g < groups.Count; g++)
        {
            Assert.All(groups.ItemsOf(g), i => Assert.Same(groups.PictureOf(g), drawn[i].Picture));
        }
        // One group per draw would pass the checks above, so this also asks for real merging:
        // fewer than 150 groups for 300 draws.
        Assert.True(groups.Count < drawn.Count / 2, $"{groups.Count} groups for {drawn.Count} draws");
    }

    [Fact]
    public void CardsSideBySideTakeOneGroupPerPicture()
    {
        // A row of cards, each a frame, a portrait on it and a bar on the portrait.
        var groups = new PictureGroups();
        // Cards are 90 wide and start 100 apart, so none overlaps the next and its parts can join
        // the first card's groups: 27 draws in 3 groups.
        for (int card = 0; card < 9; card++)
        {
            float x = card * 100;
            groups.Add("frame", Linear, new Box(x, 0, x + 90, 120));
            groups.Add("portrait", Linear, new Box(x + 5, 5, x + 85, 100));
            groups.Add("bar", Linear, new Box(x + 5, 95, x + 85, 110));
        }
        Assert.Equal(3, groups.Count);
        Assert.Equal(["frame", "portrait", "bar"], Enumerable.Range(0, 3).Select(groups.PictureOf));
    }

    [Fact]
    public void ADrawOverAnotherPictureStartsANewGroupAndEdgesThatTouchDoNotOverlap()
    {
        var groups = new PictureGroups();
        groups.Add("frame", Linear, new Box(0, 0, 10, 10));
        groups.Add("glyphs", Linear, new Box(2, 2, 8, 8));
        groups.Add("frame", Linear, new Box(5, 5, 15, 15));
        groups.Add("frame", Linear, new Box(20, 0, 30, 10));
        // This draw only touches draw 0 at x 10 and draw 3 at x 20, so it may join the earlier
        // glyphs group. If touching counted as overlapping, it would have to come after draw 3 in
        // a group of its own.
        groups.Add("glyphs", Linear, new Box(10, 0, 20, 1));
        Assert.Equal(["frame", "glyphs", "frame"], Enumerable.Range(0, groups.Count).Select(groups.PictureOf));
        // Draw 2 covers the glyphs of draw 1 and so needs a second frame group. Draw 3 joins that
        // later group, though it overlaps nothing.
        Assert.Equal([0, 1, 4, 2, 3], Order(groups));
    }

    [Fact]
    public void OnePictureUnderTwoSamplersIsTwoGroupsAndClearingStartsAfresh()
    {
        var groups = new PictureGroups();
        groups.Add("pixel", Linear, new Box(0, 0, 1, 1));
        groups.Add("pixel", Wrap, new Box(5, 5, 6, 6));
        groups.Add("pixel", Linear, new Box(9, 9, 10, 10));
        Assert.Equal(2, groups.Count);
        Assert.Same(Wrap, groups.SamplerOf(1));
        groups.Clear();
        Assert.Equal(0, groups.Count);
        groups.Add("bar", Linear, new Box(0, 0, 1, 1));
        // Numbering starts at 0 again after Clear.
        Assert.Equal([0], Order(groups));
    }
}
