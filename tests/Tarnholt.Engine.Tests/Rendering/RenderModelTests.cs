/*
 * Places a camera and renderers in a headless runtime, records a frame on a RecordingCanvas and
 * compares the draw calls in screen pixels. The constructor's camera is shared by the tests: it
 * looks at world (10, 5) on a 1280 by 720 screen, so that point lands on (640, 360). One world
 * unit is 72 pixels, and screen y grows downwards while world y grows upwards. Most expected
 * numbers below follow from this mapping.
 */
using System.Numerics;
using Tarnholt.Engine;

namespace Tarnholt.Engine.Tests.Rendering;

public class RenderModelTests
{
    private readonly HeadlessHost host = TestHost.Create();
    private readonly Camera2D camera;

    public RenderModelTests()
    {
        host.Input.ScreenSize = new Vector2(1280, 720);
        var cam = new SceneObject("Main Camera") { Tag = Camera2D.MainCameraTag, LocalPosition = new Vector3(10, 5, -10) };
        camera = cam.AddComponent<Camera2D>();
        // Half the visible height in world units: 720 pixels / (2 * 5) gives 72 pixels per unit.
        camera.OrthographicSize = 5;
    }

    private static T Put<T>(string name, Vector2 at, SceneObject? parent = null) where T : Renderer2D, new() =>
        new SceneObject(name, parent) { LocalPosition = new Vector3(at, 0) }.AddComponent<T>();

    /// <summary>
    /// Records without stepping the host, so a test sees property changes at once and no time
    /// passes between two frames.
    /// </summary>
    private RecordingCanvas Frame() => RecordingCanvas.Record(host.Runtime);

    [Theory]
    [InlineData(10f, 5f, 640f, 360f)]
    [InlineData(10f, 10f, 640f, 0f)]
    [InlineData(0f, 0f, -80f, 720f)]
    [InlineData(12.5f, 4f, 820f, 432f)]
    public void TheCameraMapsTheWorldToTheScreenAndBack(float wx, float wy, float sx, float sy)
    {
        Assert.Equal(72f, camera.PixelsPerUnit);
        // For (12.5, 4): x is 640 + 2.5 * 72 = 820, y is 360 + 1 * 72 = 432.
        var s = camera.WorldToScreen(new Vector2(wx, wy));
        Assert.Equal(sx, s.X, 3);
        Assert.Equal(sy, s.Y, 3);
        var back = camera.ScreenToWorld(s);
        Assert.Equal(wx, back.X, 3);
        Assert.Equal(wy, back.Y, 3);
    }

    [Fact]
    public void RenderersDrawBySortingOrderThenSceneOrderAndHiddenOnesNotAtAll()
    {
        var sprite = new Sprite("Pic", new PixelRect(0, 0, 10, 10));
        var top = Put<SpriteRenderer>("Top", Vector2.Zero);
        // Created first but drawn last, so sorting order must outrank scene order.
        top.SortingOrder = 5;
        var first = Put<SpriteRenderer>("First", Vector2.Zero);
        var parent = new SceneObject("Parent");
        var child = Put<SpriteRenderer>("Child", Vector2.Zero, parent);
        var hidden = Put<SpriteRenderer>("Hidden", Vector2.Zero);
        // Two separate ways to be left out: an inactive object here, a disabled component below.
        hidden.Owner.SetActive(false);
        var off = Put<SpriteRenderer>("Off", Vector2.Zero);
        off.Enabled = false;
        foreach (var r in new[] { top, first, child, hidden, off }) r.Sprite = sprite;
        Assert.Equal(new[] { "First", "Child", "Top" }, WorldPainter.Collect(host.Runtime).Select(r => r.Name));
        Assert.Equal(3, Frame().Sprites.Count());
    }

    [Fact]
    public void ASpriteSitsOnItsPivotScaledTintedAndFlippedByANegativeScale()
    {
        var r = Put<SpriteRenderer>("Man", new Vector2(11, 5));
        // The pivot is the middle of the bottom edge. Counted in pixels from the top left of the
        // 64 by 32 region, that is the origin (32, 32).
        r.Sprite = new Sprite("Pic", new PixelRect(4, 8, 64, 32), 32f, new Vector2(0.5f, 0f));
        r.Owner.LocalScale = new Vector3(-2, 1, 1);
        r.Color = new Color(1, 0.5f, 0.5f);
        r.Material = new Material { Color = new Color(0.5f, 1, 1, 0.5f) };
        var d = Frame().Sprites.Single();
        Assert.Equal(new Vector2(712, 360), d.Position);
        Assert.Equal(new Vector2(32, 32), d.Origin);
        // Screen pixels per picture pixel: 72 / 32 = 2.25, doubled in x. The scale stays positive
        // because the minus sign goes into FlipX.
        Assert.Equal(new Vector2(2 * 72 / 32f, 72 / 32f), d.Scale);
        Assert.True(d.FlipX);
        Assert.False(d.FlipY);
        // Renderer and material colours multiply channel by channel, alpha included: 1 * 0.5, 0.5
        // * 1, 0.5 * 1, 1 * 0.5.
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 0.5f), d.Color);
        Assert.Equal(new PixelRect(4, 8, 64, 32), d.Region);
    }

    [Fact]
    public void ALocalLineMovesWithItsObjectAndCarriesItsScrolledTexture()
    {
        var line = Put<LineRenderer>("Path", new Vector2(10, 5));
        line.UseWorldSpace = false;
        line.SetPositions(new[] { Vector3.Zero, new Vector3(1, 0, 0), new Vector3(1, 1, 0) });
        line.Width = 0.1f;
        line.TextureRepeatLength = 0.5f;
        line.Material = new Material { TexturePath = "Dash" };
        line.Material.TextureOffset -= new Vector2(0.03f, 0);
        // Moved after the points were set; they are local, so the line starts at world (9, 5),
        // which is 640 - 72 = 568 on screen.
        line.Owner.LocalPosition = new Vector3(9, 5, 0);
        var d = Frame().Lines.Single();
        Assert.Equal(new[] { new Vector2(568, 360), new Vector2(640, 360), new Vector2(640, 288) }, d.Points);
        Assert.Equal(7.2f, d.Width, 3);
        // Width and repeat length turn into pixels (0.1 * 72 and 0.5 * 72), while the texture
        // offset is passed on unscaled.
        Assert.Equal(36f, d.RepeatPixels, 3);
        Assert.Equal(-0.03f, d.TextureOffset, 5);
        Assert.Equal("Dash", d.TexturePath);
        // A single point makes no segment, so nothing is drawn.
        line.PositionCount = 1;
        Assert.Empty(Frame().Lines);
    }

    [Fact]
    public void RingsShowTheArcOfTheirSharedMaterialAndNothingAtZero()
    {
        var shared = new Material();
        var a = Put<RingRenderer>("A", new Vector2(10, 5));
        var b = Put<RingRenderer>("B", new Vector2(11, 5));
        // Both rings hold the same Material instance, so one SetFloat changes both.
        a.Material = b.Material = shared;
        // With the arc parameter not set yet, a ring is drawn in full.
        Assert.All(Frame().Rings, r => Assert.Equal(360f, r.FilledAngle));
        shared.SetFloat(RingRenderer.ArcParameter, 90f);
        Assert.All(Frame().Rings, r => Assert.Equal(90f, r.FilledAngle));
        var ring = Frame().Rings.First();
        Assert.Equal(36f, ring.Radius, 3);
        Assert.Equal(90f, ring.StartAngle);
        shared.SetFloat(RingRenderer.ArcParameter, 0f);
        Assert.Empty(Frame().Rings);
    }

    [Fact]
    public void ARestartedParticleLayerRefillsWithTheNewStartColour()
    {
        var layer = Put<ParticleLayer>("Clouds", new Vector2(10, 5));
        layer.StartColor = Color.Red;
        host.Step();
        Assert.True(layer.IsPlaying);
        Assert.True(layer.ParticleCount > 10);
        layer.StartColor = Color.Blue;
        layer.Restart();
        // No step has run since Restart, so the particles counted next were filled in by Restart
        // itself.
        Assert.Equal(0f, layer.Time);
        Assert.True(layer.ParticleCount > 10);
        // A single red particle left from before the restart would fail this.
        Assert.All(Frame().Particles, p => Assert.Equal((0f, 0f, 1f), (p.Color.R, p.Color.G, p.Color.B)));
    }

    [Theory]
    [InlineData(false, 1f)]
    [InlineData(true, 0f)]
    public void ATintFadeRunsInScaledOrRealTime(bool realTime, float alphaAfterPausedSecond)
    {
        var r = Put<SpriteRenderer>("Map", new Vector2(10, 5));
        var fader = r.Owner.AddComponent<TintFader>();
        int finished = 0;
        fader.Finished = () => finished++;
        host.Step();
        fader.FadeTo(Color.Clear, 1f, realTime);
        GameTime.TimeScale = 0;
        // Sixty steps make one real second but no scaled time: the real-time fade ends here, the
        // scaled one hasn't moved.
        host.Step(60);
        Assert.Equal(alphaAfterPausedSecond, r.Color.A, 3);
        GameTime.TimeScale = 1;
        // One step more than a second, so the scaled fade surely reaches its end. The count of 1
        // also shows that a finished real-time fade doesn't report again.
        host.Step(61);
        Assert.Equal(0f, r.Color.A);
        Assert.Equal(1, finished);
    }
}
