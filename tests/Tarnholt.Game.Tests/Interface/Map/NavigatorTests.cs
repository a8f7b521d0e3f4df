/*
 * Holds a finger on a warrior and checks the overlay that appears: range circle, name label,
 * target flag and path. OneWarrior sets up a sector with one squad of one warrior, and the tests
 * then press, move and release through the driver. The overlay is reached through
 * UINavigator.instance, which is read only after the press that opens it. Circle and label come
 * with the press, while flag and path depend on the warrior's group, on whether it walks and on
 * how far the finger is dragged.
 */
using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Interface;
using Tarnholt.Game.Testing;
using Tarnholt.Game.Tests.World;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Tests.Interface.Map;

public class NavigatorTests
{
    private static (ScenarioDriver d, Warrior_Scripts w) OneWarrior(int group = 0, Vector2? at = null) =>
        OneWarrior(out _, group, at);

    /// <summary>
    /// Texts are loaded because the label shows the group's name. The two steps come before
    /// ShownWarrior is asked for the body, which must exist by then.
    /// </summary>
    private static (ScenarioDriver d, Warrior_Scripts w) OneWarrior(out Squade_Scripts squad, int group = 0, Vector2? at = null)
    {
        var d = Tests.World.Sectors.Start(Tests.World.Sectors.OnePoint()).WithTexts();
        squad = d.AddSquad(group, at ?? new Vector2(-2, -2), warriors: 1);
        d.Step(2);
        return (d, squad.ShownWarrior(0)!);
    }

    /// <summary>
    /// Steps of 14.4 degrees bring point 25 to 20 + 360 = 380 degrees, the same place as point 0,
    /// so the line closes. Sine for X and cosine for Y measure the angle clockwise from straight
    /// up. A range of 150 gives a radius of 1.5.
    /// </summary>
    [Theory]
    [InlineData(150f)]
    [InlineData(420f)]
    public void TheRangeCircleHasTwentySixPointsFromTwentyDegreesClockwiseAtTheRangeInHundredths(float range)
    {
        var (d, w) = OneWarrior(group: 3);
        w.WeaponRange = range;
        d.PointerDown(w.Owner.Position2);
        var nav = UINavigator.instance!;
        var points = nav.CircleLine.Points;
        Assert.Equal(26, points.Count);
        float r = range / 100f;
        for (int i = 0; i < points.Count; i++)
        {
            float a = (20f + 14.4f * i) * MathF.PI / 180f;
            Assert.Equal(r * MathF.Sin(a), points[i].X, 0.001);
            Assert.Equal(r * MathF.Cos(a), points[i].Y, 0.001);
        }
        Assert.Equal(points[0].X, points[25].X, 0.0001);
        Assert.Equal(w.Owner.Position2, nav.Circle.Position2);
        Assert.Equal(Tarnholt.Game.Data.TextManager.instance!.get_groupname(3).ToUpperInvariant(), nav.LabelText.Text);
        // Another group's warrior: circle and name only; the flag stays parked and no path is drawn.
        d.Step(3);
        Assert.Equal(0, nav.PathLine.PositionCount);
        // Parked means far outside the map rather than hidden, hence a distance of over 100.
        Assert.True(Vector2.Distance(nav.Flag.Position2, w.Owner.Position2) > 100);
    }

    [Fact]
    public void AStandingWarriorShowsFlagAndPathOnlyOnceTheFingerIsDraggedPastTheThreshold()
    {
        var (d, w) = OneWarrior();
        var from = w.Owner.Position2;
        d.PointerDown(from);
        var nav = UINavigator.instance!;
        Assert.True(nav.Circle.ActiveSelf && nav.Label.ActiveSelf);
        d.Step();
        Assert.False(nav.Flag.ActiveSelf);
        Assert.False(nav.PathLine.Enabled);

        // A move of 0.15 is still below the threshold, so a slightly shaky press gives no order.
        d.PointerMove(from + new Vector2(0.15f, 0));
        d.Step();
        Assert.False(nav.Flag.ActiveSelf);

        var target = from + new Vector2(2.5f, 1f);
        d.PointerMove(target);
        d.Step();
        Assert.True(nav.Flag.ActiveSelf);
        Assert.True(nav.PathLine.Enabled);
        Assert.Equal(target, nav.Flag.Position2);
        Assert.True(nav.PathLine.PositionCount >= 2);
        // The path starts at the body, not at the point where the finger went down.
        Assert.Equal(w.Owner.Position2, new Vector2(nav.PathLine.Points[0].X, nav.PathLine.Points[0].Y));
        Assert.True(nav.PathMaterial.TextureOffset.X < -0.05f, "the path's texture marches");

        // Letting go puts back everything the drag changed, including the texture offset and the
        // label's parking place, so the next press starts with nothing left over.
        d.PointerUp();
        Assert.False(d.Manager.get_navigator!.ActiveSelf);
        Assert.Equal((0, 0), (nav.PathLine.PositionCount, nav.CircleLine.PositionCount));
        Assert.False(nav.Circle.ActiveSelf || nav.Flag.ActiveSelf || nav.Label.ActiveSelf);
        Assert.Equal(Vector2.Zero, nav.PathMaterial.TextureOffset);
        Assert.Equal(UINavigator.LabelParking, nav.LabelRect.AnchoredPosition);
    }

    [Fact]
    public void AWalkingWarriorShowsItsFlagAndPathAtOnce()
    {
        var (d, w) = OneWarrior(out var squad);
        d.MoveSquad(squad, w.Owner.Position2 + new Vector2(3, 2));
        // Five steps get the warrior going but not to its target, so it is still walking when
        // pressed.
        d.Step(5);
        d.PointerDown(w.Owner.Position2);
        d.Step();
        var nav = UINavigator.instance!;
        Assert.True(nav.Flag.ActiveSelf);
        // Without a drag the flag marks where the warrior is already heading, not where the finger
        // is.
        Assert.Equal(w.move_position, nav.Flag.Position2);
        Assert.True(nav.PathLine.PositionCount >= 2);
    }

    [Fact]
    public void TheOverlayClosesByItselfWhenTheHeldWarriorIsGone()
    {
        var (d, w) = OneWarrior();
        d.PointerDown(w.Owner.Position2);
        Assert.True(d.Manager.get_navigator!.ActiveSelf);
        // No release is ever sent, so the overlay has to notice by itself that its warrior no
        // longer exists.
        EngineObject.Destroy(w.Owner);
        d.Step(2);
        Assert.False(d.Manager.get_navigator.ActiveSelf);
        Assert.False(UINavigator.instance!.Circle.ActiveSelf);
    }

    [Fact]
    public void TheNameLabelFollowsTheBodyOnScreen()
    {
        var (d, w) = OneWarrior(at: new Vector2(3, 1));
        d.PointerDown(w.Owner.Position2);
        d.Step();
        var nav = UINavigator.instance!;
        var rect = nav.LabelRect;
        var b = rect.Bounds;
        // The pivot point is the lower corner plus the size times the pivot; a pivot of 0.5 gives
        // the middle. That point, turned into screen pixels, must lie within one pixel of the
        // body.
        var pivot = b.Min + b.Size * rect.Pivot;
        var canvas = rect.Canvas!;
        Assert.True(Vector2.Distance(canvas.CanvasToScreen(pivot), d.ToScreen(w.Owner.Position2)) < 1f);
    }
}
