/*
 * Checks how the clock's hour selects a day phase and what that phase does to the map tint, the
 * night objects, the clouds and the ambient sounds. Each test starts a scenario at a chosen time
 * through StartAt, moves the hour on with IncreaseCurrentHour, then reads the renderer and the
 * fade component on the map texture. A phase given at start is applied without a fade, while a
 * later change of phase runs through one.
 */
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.World;
using Tarnholt.Game.Testing;

namespace Tarnholt.Game.Tests.World.Environment;

public class DayNightTests
{
    private static SpriteRenderer Map(ScenarioDriver d) => d.Manager.get_maptexture!.GetComponent<SpriteRenderer>()!;

    /// <summary>
    /// A finished fade is destroyed, so the pattern turns a destroyed component into null; null
    /// here means that no fade is running.
    /// </summary>
    private static DayStatusChange_Scripts? Fade(ScenarioDriver d) =>
        d.Manager.get_maptexture!.GetComponent<DayStatusChange_Scripts>() is { IsDestroyed: false } f ? f : null;

    private static ScenarioDriver StartAt(int hh, int mm = 0)
    {
        var data = new savedata_class { hh = hh, mm = mm };
        var d = EnvWorld.Start(data: data);
        d.Step();
        return d;
    }

    [Theory]
    [InlineData(23, 30, 2)]
    [InlineData(6, 0, 0)]
    [InlineData(19, 0, 1)]
    public void AGameStartsWithItsPhasesTintAtOnce(int hh, int mm, int phase)
    {
        var d = StartAt(hh, mm);
        Assert.Equal(phase, d.Manager.day_phase);
        Assert.Equal(DayStatusChange_Scripts.TintOf(phase), Map(d).Color);
        Assert.Null(Fade(d));
        Assert.Equal(phase == 2, d.Manager.get_container_nightobjects!.ActiveSelf);
    }

    /// <summary>
    /// The hour grows by one before the phase is read: 4 becomes 5 (phase 0), 17 becomes 18 (phase
    /// 1) and 21 becomes 22 (phase 2).
    /// </summary>
    [Theory]
    [InlineData(4, 0)]
    [InlineData(17, 1)]
    [InlineData(21, 2)]
    public void APhaseBoundaryFadesTheMapInRealTimeAlsoWhilePaused(int hourBefore, int phase)
    {
        var d = StartAt(hourBefore, 59);
        var before = Map(d).Color;
        d.Manager.Pause();
        d.Manager.IncreaseCurrentHour();
        Assert.Equal(phase, d.Manager.day_phase);
        Assert.NotNull(Fade(d));
        d.Step(30);
        var mid = Map(d).Color;
        Assert.NotEqual(before, mid);
        Assert.NotEqual(DayStatusChange_Scripts.TintOf(phase), mid);
        Assert.True(d.RunUntil(() => Fade(d) is null, 60 * 60));
        var c = Map(d).Color;
        var t = DayStatusChange_Scripts.TintOf(phase);
        Assert.InRange(MathF.Abs(c.R - t.R) + MathF.Abs(c.G - t.G) + MathF.Abs(c.B - t.B), 0, 1e-4f);
    }

    [Fact]
    public void AnHourWithinAPhaseChangesNothing()
    {
        var d = StartAt(6);
        d.Manager.IncreaseCurrentHour();
        d.Step();
        Assert.Null(Fade(d));
        Assert.Equal(DayStatusChange_Scripts.DayTint, Map(d).Color);
    }

    [Fact]
    public void SkippingPhasesDuringAFadeTurnsTheSameFadeTowardsTheNewTint()
    {
        var d = StartAt(17);
        d.Manager.IncreaseCurrentHour();
        var fade = Fade(d)!;
        d.Step(20);
        // Sets the hour by hand so the next increase gives 22, the night phase, only 20 steps into
        // the fade begun at 18.
        d.Manager.hh = 21;
        d.Manager.IncreaseCurrentHour();
        Assert.Same(fade, Fade(d));
        Assert.Single(d.Manager.get_maptexture!.GetComponents<DayStatusChange_Scripts>());
        Assert.Equal(DayStatusChange_Scripts.NightTint, fade.target_color);
    }

    [Fact]
    public void ThePhaseReloadsTheAmbienceAndRecoloursTheClouds()
    {
        var d = StartAt(21, 59);
        // Both clips exist, so finding only the night one later shows that the phase chose it.
        d.RegisterClip("Sound/Ambient/Night/0");
        d.RegisterClip("Sound/Ambient/Day/0");
        d.Session.settings.show_cloud = 1;
        d.Manager.check_cloud_option();
        var clouds = d.Manager.get_cloud!.GetComponent<ParticleLayer>()!;
        Assert.Equal(0.3f, clouds.StartColor.R);
        // Lets the cloud layer's time run on, so that a Time of 0 afterwards proves a restart.
        d.Step(60);
        d.Manager.IncreaseCurrentHour();
        Assert.Equal(["Sound/Ambient/Night/0"], SoundManager.instance!.ambientArray.Select(c => c.Name));
        Assert.Equal(new Color(0.08f, 0.08f, 0.08f, 0.05f), clouds.StartColor);
        Assert.Equal(0, clouds.Time);
        Assert.True(clouds.IsPlaying);
    }
}
