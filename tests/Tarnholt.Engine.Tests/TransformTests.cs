/*
 * Checks that world places follow changes higher up in the object tree. A chain of Top, Middle,
 * Bottom and Leaf is built and the leaf's place is read once; then one change is made above the
 * leaf and the place is read again.
 */
using System.Numerics;
using Tarnholt.Engine;

namespace Tarnholt.Engine.Tests;

public class TransformTests
{
    private readonly HeadlessHost host = TestHost.Create();

    /// <summary>
    /// The leaf starts at (1, 1, 0): Middle adds (0, 1) and Bottom (1, 0). Scaling Middle by 2
    /// doubles only Bottom's offset, giving (2, 1); turning Top by 90 degrees takes (1, 1) to (-1,
    /// 1).
    /// </summary>
    public static TheoryData<string, Vector3> Changes => new()
    {
        { "top moved", new Vector3(11, 1, 0) },
        { "middle scaled", new Vector3(2, 1, 0) },
        { "top turned", new Vector3(-1, 1, 0) },
        { "middle read, then moved", new Vector3(4, 1, 0) },
        { "bottom put under a moved object", new Vector3(7, 6, 0) },
    };

    // World places are kept between moves; a change anywhere above an object must reach the places of
    // everything below it, also of objects asked for before the change.
    [Theory]
    [MemberData(nameof(Changes))]
    public void AChangeAboveAnObjectAlreadyAskedForMovesItsWorldPlace(string change, Vector3 expected)
    {
        var top = new SceneObject("Top");
        var middle = new SceneObject("Middle", top) { LocalPosition = new Vector3(0, 1, 0) };
        var bottom = new SceneObject("Bottom", middle) { LocalPosition = new Vector3(1, 0, 0) };
        var leaf = new SceneObject("Leaf", bottom);
        // These reads matter: they make the leaf's place a kept one before anything changes,
        // through Position and through TransformPoint.
        Assert.Equal(new Vector3(1, 1, 0), leaf.Position);
        Assert.Equal(new Vector3(1, 1, 0), leaf.TransformPoint(Vector3.Zero));
        switch (change)
        {
            case "top moved":
                top.LocalPosition = new Vector3(10, 0, 0);
                break;
            case "middle scaled":
                middle.LocalScale = new Vector3(2, 2, 1);
                break;
            case "top turned":
                top.LocalRotation = 90;
                break;
            case "middle read, then moved":
                top.LocalPosition = new Vector3(1, 0, 0);
                // Brings Middle up to date while Leaf is still out of date; the next move must
                // reach Leaf all the same. Its x ends at 1 + 2 + 1 = 4.
                Assert.Equal(new Vector3(1, 1, 0), middle.Position);
                middle.LocalPosition = new Vector3(2, 1, 0);
                break;
            default:
                var other = new SceneObject("Other");
                // Read before it moves, so the new parent also has a kept place that goes out of
                // date.
                _ = other.TransformPoint(Vector3.Zero);
                other.LocalPosition = new Vector3(5, 5, 0);
                bottom.SetParent(other, worldPositionStays: false);
                bottom.LocalPosition = new Vector3(2, 1, 0);
                break;
        }
        // A small tolerance, as the turn goes through floating-point trigonometry.
        Assert.InRange(Vector3.Distance(expected, leaf.Position), 0, 1e-5f);
        Assert.InRange(Vector3.Distance(expected, leaf.TransformPoint(Vector3.Zero)), 0, 1e-5f);
    }
}
