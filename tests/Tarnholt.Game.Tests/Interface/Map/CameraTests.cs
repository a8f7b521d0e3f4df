/*
 * Drives the map camera through a one-point sector and checks its zoom, limits, scrolling and
 * shake. Start builds the scenario and steps it once, then hands back the driver and the camera
 * script. Tests feed input through the host's pointer or call the script directly, then step
 * frames so the camera can glide to where it was sent. Most of the expected values are worked out
 * again from the map size, the zoom and the screen's proportions, since limits and drag factor
 * depend on them.
 */
using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.Interface;
using Tarnholt.Game.Testing;

namespace Tarnholt.Game.Tests.Interface.Map;

public class CameraTests
{
    private static (ScenarioDriver d, CameraScrollerScript cam) Start()
    {
        var d = new ScenarioDriver(Tests.World.Sectors.OnePoint());
        d.Step();
        return (d, Camera2D.Main!.GetComponent<CameraScrollerScript>()!);
    }

    /// <summary>
    /// The fitted size is the smaller of map width over screen aspect and map height, but at least
    /// 2. A map of 20 by 10 on a screen twice as wide as high gives min(10, 10) = 10, which leaves
    /// limits of 20 - 10 * 2 = 0 and 10 - 10 = 0, so the camera cannot move at all.
    /// </summary>
    [Fact]
    public void AGameSceneStartsFullyZoomedOutWithLimitsThatStopTheViewAtTheMapsEdge()
    {
        var (d, cam) = Start();
        var screen = d.Host.Input.ScreenSize;
        float expected = MathF.Max(2, MathF.Min(cam.map_size.X / (screen.X / screen.Y), cam.map_size.Y));
        Assert.Equal(expected, cam.max_orthosize, 0.001);
        Assert.Equal(expected, cam.Size, 0.001);
        Assert.Equal(Math.Clamp(cam.map_size.X - cam.Size / screen.Y * screen.X, 0, 1000), cam.horizontallimit, 0.001);
        Assert.Equal(Math.Clamp(cam.map_size.Y - cam.Size, 0, 1000), cam.verticallimit, 0.001);
        Assert.Equal(cam.sensetive * cam.Size * 50, cam.realsensetive, 0.001);
    }

    /// <summary>
    /// The division by ten drops the remainder: 55 gives 5, not 5.5. Settings of 0, 5 and 9 would
    /// all give 0 and freeze the camera, so they are raised to 1.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(5, 1)]
    [InlineData(9, 1)]
    [InlineData(10, 1)]
    [InlineData(55, 5)]
    [InlineData(100, 10)]
    public void SpeedAndSensitivityAreTheSettingsInTensButNeverBelowOne(int setting, float expected)
    {
        var (d, cam) = Start();
        var o = new SceneObject("DataManager");
        var dm = o.AddComponent<DataManager>();
        dm.playerSettings.camera_speed_volume = setting;
        dm.playerSettings.camera_sensetive_volume = setting;
        // New settings take effect through this call, which also has to work out the drag factor
        // again because sensitivity is one of its terms.
        cam.update_camera_settings();
        Assert.Equal((expected, expected), (cam.speed, cam.sensetive));
        Assert.Equal(expected * cam.Size * 50, cam.realsensetive, 0.001);
        d.Step();
    }

    [Fact]
    public void TheWheelZoomsATenthAStepWithinTwoAndTheFittedSizeAndZoomKeepsTheMapInView()
    {
        var (d, cam) = Start();
        float max = cam.max_orthosize;
        var centre = d.Host.Input.ScreenSize / 2;
        // Five steps at a tenth each take 0.5 off the size. The view shrinks, so the vertical
        // limit grows by as much.
        d.Host.Pointer.Wheel(centre, -5);
        Assert.Equal(max - 0.5f, cam.Size, 0.001);
        Assert.Equal(Math.Clamp(cam.map_size.Y - cam.Size, 0, 1000), cam.verticallimit, 0.001);
        // Five hundred steps would change the size by 50, so both ends of the range are sure to be
        // hit.
        d.Host.Pointer.Wheel(centre, -500);
        Assert.Equal(2f, cam.Size, 0.001);
        d.Host.Pointer.Wheel(centre, 500);
        Assert.Equal(max, cam.Size, 0.001);
        // Setting the zoom directly obeys the same two bounds as the wheel.
        cam.SetZoom(0.5f);
        Assert.Equal(2f, cam.Size);
        cam.SetZoom(1000);
        Assert.Equal(max, cam.Size);
    }

    [Fact]
    public void LookingAtAPointBeyondTheLimitsBringsTheCameraToTheNearestPointInside()
    {
        var (d, cam) = Start();
        // The closest zoom leaves the camera room to travel. Fully zoomed out, a limit can be 0
        // and the test would show little.
        cam.SetZoom(2);
        d.Step();
        cam.LookAtPosition(500, -500);
        // The camera glides rather than jumps, so it gets 240 frames to arrive before its position
        // is read.
        d.Step(240);
        Assert.Equal(cam.horizontallimit, Camera2D.Main!.Owner.Position.X, 0.01);
        Assert.Equal(-cam.verticallimit, Camera2D.Main.Owner.Position.Y, 0.01);
        Assert.Equal(CameraScrollerScript.CameraZ, Camera2D.Main.Owner.Position.Z);
    }

    [Fact]
    public void ADragOnOpenMapScrollsTheMapAlongWithThePointerEvenWhilePaused()
    {
        var (d, cam) = Start();
        cam.SetZoom(2);
        d.Step(2);
        // Scrolling has to go on while the game is held, so it may not depend on the game's own
        // clock running.
        d.Manager.Pause("test");
        var start = Camera2D.Main!.Owner.Position2;
        var open = d.ToScreen(new Vector2(-3, 2));
        // Nothing may lie under the starting point, or the press would go to that object and not
        // to the map.
        Assert.Null(d.Runtime.GetService(() => new PointerRaycasters()).Raycast(open));
        // The pointer goes left and the camera right, which makes the map on screen follow the
        // pointer.
        d.Host.Pointer.Drag(open, open + new Vector2(-200, 120), steps: 10);
        d.Step(120);
        var moved = Camera2D.Main.Owner.Position2 - start;
        // An axis with next to no room inside its limit cannot move, so it passes without having
        // moved.
        Assert.True(moved.X > 0.1f || cam.horizontallimit < 0.1f, $"camera x moved {moved.X}");
        Assert.True(moved.Y > 0.1f || cam.verticallimit < 0.1f, $"camera y moved {moved.Y}");
        Assert.False(cam.isWork);
    }

    [Fact]
    public void ADragThatStartsOnAWarriorMovesNoCameraButOneInsideItsLargeRangeTriggerDoes()
    {
        var (d, cam) = Start();
        cam.SetZoom(2);
        var squad = d.AddSquad(0, new Vector2(-3, 2), warriors: 1);
        d.Step(2);
        var w = squad.ShownWarrior(0)!.Owner.Position2;
        // The camera is brought to rest over the warrior first. Any glide left over would break
        // the exact comparison after the drag.
        cam.LookAtPosition(w.X, w.Y);
        d.Step(240);
        var before = Camera2D.Main!.Owner.Position2;
        var at = d.ToScreen(w);
        d.Host.Pointer.Drag(at, at + new Vector2(-300, 0), steps: 10);
        d.Step(60);
        Assert.Equal(before, Camera2D.Main.Owner.Position2);

        // Beside the body but well inside the weapon's range: nothing there takes a press, so the map scrolls.
        var beside = d.ToScreen(w + new Vector2(0, 0.5f));
        d.Host.Pointer.Drag(beside, beside + new Vector2(-300, 0), steps: 10);
        d.Step(120);
        Assert.NotEqual(before, Camera2D.Main.Owner.Position2);
    }

    /// <summary>
    /// The expected distance has no frame count in it: 40 pixels are 4 moves of 10 or 16 moves of
    /// 2.5, and the sum must be the same. A drag scaled by each frame's real time would fail here.
    /// </summary>
    [Theory]
    [InlineData(4)]
    [InlineData(16)]
    public void APixelOfDragMovesTheFollowPointTheSameHoweverManyFramesTheDragTakes(int frames)
    {
        var (d, cam) = Start();
        cam.SetZoom(2);
        d.Step(2);
        var open = d.ToScreen(new Vector2(-3, 2));
        // The follow point is read rather than the camera, which trails behind it.
        var before = cam.FollowPoint;
        d.Host.Pointer.Drag(open, open + new Vector2(-40, 24), steps: frames);
        float expected = 40 * CameraScrollerScript.AxisPerPixel / 100f * cam.realsensetive * CameraScrollerScript.DragFrameSeconds;
        Assert.Equal(before.X + expected, cam.FollowPoint.X, 0.0001);
    }

    [Fact]
    public void AResizedWindowCarriesItsLimitsAndDragFactorAlong()
    {
        var (d, cam) = Start();
        // A square window has an aspect of 1, so the horizontal limit is simply map width less
        // camera size. The script picks up the new size during the next step.
        d.Host.Input.ScreenSize = new Vector2(1000, 1000);
        d.Step();
        Assert.Equal(new Vector2(1000, 1000), cam.ScreenSize);
        Assert.True(cam.Size <= cam.max_orthosize);
        Assert.Equal(Math.Clamp(cam.map_size.X - cam.Size, 0, 1000), cam.horizontallimit, 0.001);
        Assert.Equal(cam.sensetive * cam.Size * 50, cam.realsensetive, 0.001);
    }

    [Fact]
    public void ASecondShakeReplacesTheFirstAndTheCameraSettlesInsideTheLimits()
    {
        var (d, cam) = Start();
        // The second shake starts 60 frames into a four-second one and lasts half a second, about
        // 30 frames. Had the first gone on, the camera would still be moving after the 40 frames
        // that follow.
        cam.ShakeCamera(4, 0.15f);
        d.Step(60);
        cam.ShakeCamera(0.5f, 0.3f);
        d.Step(40);
        var settled = Camera2D.Main!.Owner.Position2;
        d.Step(5);
        Assert.True(Vector2.Distance(settled, Camera2D.Main.Owner.Position2) < 0.001f, "the shake is over");
        Assert.InRange(settled.X, -cam.horizontallimit, cam.horizontallimit);
        Assert.InRange(settled.Y, -cam.verticallimit, cam.verticallimit);
    }
}
