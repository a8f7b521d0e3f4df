/*
 * Checks when the pause menu writes the settings file and what Escape does on each level: a
 * settings or save page, the menu itself, a message box or the running game. Looking at pages must
 * leave the file alone, while leaving the settings page after a change writes it. Changes are
 * followed from the control to the file on disk and to the DataManager's copy.
 */
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.Interface;
using Tarnholt.Game.Tests.Data;

namespace Tarnholt.Game.Tests.Interface.Pause;

[Collection(DataFolderTest.Name)]
public sealed class PauseMenuSettingsTests
{
    private static string SettingsPath(PauseGame g) => Path.Combine(g.Game.DataFolder, GameFilePaths.SettingsFileName);

    [Fact]
    public void ThePauseButtonStopsTheGameAndEscapeFromTheMenuLeavesTheSettingsFileByteForByte()
    {
        using var g = PauseGame.Start();
        var before = File.ReadAllBytes(SettingsPath(g));
        // An old write time is set because equal bytes alone would not reveal a rewrite with the
        // same content.
        File.SetLastWriteTimeUtc(SettingsPath(g), new DateTime(2020, 1, 1, 0, 0, 0, DateTimeKind.Utc));
        g.Pointer.Click(g.Game.Runtime.FindFirst<ui_script>()!.buttonPause.GetComponent<UiButton>()!);
        Assert.True(g.Menu!.Owner.ActiveInHierarchy);
        Assert.True(PauseGame.Manager.isGamePaused);
        float clock = GameTime.Time;
        g.Game.Step(10);
        Assert.Equal(clock, GameTime.Time);
        g.Click("Panel/Main/SaveFiles");
        // The first Escape leaves the save page and the second closes the menu.
        g.Pointer.Key(Key.Escape);
        g.Pointer.Key(Key.Escape);
        g.Game.Step(30);
        Assert.Null(g.Menu);
        Assert.False(PauseGame.Manager.isGamePaused);
        Assert.Equal(before, File.ReadAllBytes(SettingsPath(g)));
        Assert.Equal(2020, File.GetLastWriteTimeUtc(SettingsPath(g)).Year);
    }

    [Fact]
    public void ShowingTheSettingsWritesNothingAndLeavingWithEscapeWritesWhatWasSet()
    {
        using var g = PauseGame.Start();
        var before = File.ReadAllBytes(SettingsPath(g));
        var menu = g.Open();
        g.Click("Panel/Main/Settings");
        var settings = menu.Owner.GetComponentInChildren<PausePanelSettings_Script>()!;
        Assert.Equal(before, File.ReadAllBytes(SettingsPath(g)));
        Assert.Equal("50%", settings.t_percent_music.Text);

        var music = settings.sl_music;
        var track = music.Owner.GetComponent<UiRect>()!;
        // Bounds are in canvas units but the pointer works in screen units, so both edges are
        // converted before the width is taken.
        float width = track.Canvas!.CanvasToScreen(track.Bounds.Max).X - track.Canvas.CanvasToScreen(track.Bounds.Min).X;
        // The slider's centre stands for 50%, and 0.3 of the width further right gives about 80%.
        // The range below leaves room for the track being shorter than the rectangle.
        g.Pointer.Click(g.Pointer.Center(music) + new System.Numerics.Vector2(width * 0.3f, 0));
        Assert.InRange(int.Parse(settings.t_percent_music.Text.TrimEnd('%'), System.Globalization.CultureInfo.InvariantCulture), 70, 89);
        // The interface rows lie below the fold: the player scrolls down to them first.
        Assert.False(settings.tgl_clouds.IsOn);
        g.Pointer.Wheel(settings.sl_music, -20);
        g.Pointer.Click(settings.tgl_clouds);
        Assert.True(settings.tgl_clouds.IsOn);
        g.Pointer.Key(Key.Escape);

        Assert.True(menu.panel_main.ActiveSelf);
        var written = new SettingsFile(new GameFilePaths(g.Game.DataFolder)).LoadPlayerSettings().Value;
        Assert.InRange(written.music_volume, 70, 89);
        Assert.Equal(1, written.show_cloud);
        Assert.Equal(written.music_volume, PauseGame.Dm.playerSettings.music_volume);
    }

    [Fact]
    public void EscapeOverARunningGameOpensTheMenuButThePressThatClosesABoxDoesNot()
    {
        using var g = PauseGame.Start();
        g.Pointer.Key(Key.Escape);
        Assert.NotNull(g.Menu);
        g.Pointer.Key(Key.Escape);
        g.Game.Step(30);
        Assert.Null(g.Menu);
        Assert.False(PauseGame.Manager.isGamePaused);

        PauseGame.Manager.showPanelMessage("A box over the map");
        g.Game.Step(2);
        // One press may do only one thing: the box uses it up, and the five frames would show a
        // menu opened late by the same key.
        g.Pointer.Key(Key.Escape);
        g.Game.Step(5);
        Assert.Null(g.Box);
        Assert.Null(g.Menu);
        Assert.False(PauseGame.Manager.isGamePaused);
    }
}
