using System.Numerics;
using Tarnholt.Engine;

namespace Tarnholt.Engine.Tests.Ui;

/// <summary>
/// An element keeps its bounds between changes; every change they depend on, near or far up the tree, must
/// make it work them out again, so that they always equal the bounds worked out afresh from the canvas down.
/// </summary>
public class KeptBoundsTests
{
    public static TheoryData<string> Changes => new()
    {
        "parent resized", "parent moved", "grandparent's pivot", "own anchors", "window resized",
        "canvas matched by width", "canvas reference", "canvas kept whole", "moved to another parent", "parent's rectangle removed",
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void Kept_bounds_follow_every_change_they_depend_on(string change)
    {
        // Not of the reference's shape, so that matching by width, by height or keeping whole scale differently.
        var kit = new UiKit(1280, 1024);
        var canvas = kit.Canvas();
        var outer = UiKit.Box(canvas.Owner, "Outer", 0, 0, 0, 0);
        // Stretched over the canvas, so that everything below it follows the canvas's size.
        outer.Stretch(100, 50, 200, 80);
        var inner = UiKit.Box(outer.Owner, "Inner", 0, 0, 0, 0);
        inner.Stretch(10, 20, 30, 40);
        var leaf = UiKit.Box(inner.Owner, "Leaf", 5, 5, 60, 30);
        leaf.SetAnchors(new Vector2(0.5f, 0.5f), Vector2.One, Vector2.Zero);
        var other = UiKit.Box(canvas.Owner, "Other", 600, 300, 200, 100);
        kit.Step();
        var before = leaf.Bounds;
        Assert.Equal(Afresh(leaf), before);

        switch (change)
        {
            case "parent resized": inner.SizeDelta += new Vector2(-50, 25); break;
            case "parent moved": inner.AnchoredPosition += new Vector2(7, -3); break;
            case "grandparent's pivot": outer.Pivot = new Vector2(1, 1); break;
            case "own anchors": leaf.AnchorMax = new Vector2(0.75f, 0.9f); break;
            case "window resized": kit.Input.ScreenSize = new Vector2(1920, 1200); break;
            case "canvas matched by width": canvas.MatchWidthOrHeight = 0; break;
            case "canvas reference": canvas.ReferenceResolution = new Vector2(1280, 720); break;
            case "canvas kept whole": canvas.KeepWhole = true; break;
            case "moved to another parent": leaf.Owner.SetParent(other.Owner, false); break;
            default: EngineObject.DestroyImmediate(inner); break;
        }

        Assert.NotEqual(before, leaf.Bounds);
        Assert.Equal(Afresh(leaf), leaf.Bounds);
        kit.Step();
        Assert.Equal(Afresh(leaf), leaf.Bounds);
    }

    // From the canvas down, each element within its parent's bounds, with nothing kept.
    private static UiBounds Afresh(UiRect rect)
    {
        var chain = new List<UiRect>();
        for (var o = rect.Owner; o is not null; o = o.Parent)
        {
            if (o.GetComponent<UiRect>() is { } r) chain.Add(r);
        }
        var bounds = default(UiBounds);
        for (int i = chain.Count - 1; i >= 0; i--) bounds = chain[i].BoundsWithin(bounds);
        return bounds;
    }
}
