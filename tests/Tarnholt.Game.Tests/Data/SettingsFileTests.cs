/*
 * Checks how the player settings are written as JSON, read back, brought into range and replaced
 * by defaults when the file is damaged. Each test works in its own data folder and mostly goes
 * through a write or a hand-made file, then a load, then a comparison with a new SettingsClass or
 * with what was saved.
 */
using System.Text.Json;
using Tarnholt.Game.Data;

namespace Tarnholt.Game.Tests.Data;

public class SettingsFileTests : DataFolderTest
{
    private static readonly string[] KeyOrder =
    [
        "adDisabled", "max_fps", "show_cloud", "money_always_show", "freq_replic", "cell_size_x", "cell_size_y",
        "music_volume", "replic_volume", "fight_volume", "ambient_volume", "interface_volume",
        "camera_speed_volume", "camera_sensetive_volume",
    ];

    /// <summary>
    /// Makes a new object on each use, so a load can see only what is on disk. The name hides
    /// System.IO.File in this class, hence the full names below.
    /// </summary>
    private SettingsFile File => new(Paths);

    [Fact]
    public void FirstStartWritesTheFourteenDefaultsInOrderOnePerLine()
    {
        var load = File.LoadPlayerSettings();

        Assert.False(load.WasDamaged);
        var text = System.IO.File.ReadAllText(Path.Combine(Folder, "PlayerSetting.json"));
        using var doc = JsonDocument.Parse(text);
        Assert.Equal(KeyOrder, doc.RootElement.EnumerateObject().Select(p => p.Name));
        Assert.Equal([0, 60, 0, 0, 1, 30, 27, 50, 50, 50, 50, 50, 100, 50], doc.RootElement.EnumerateObject().Select(p => p.Value.GetInt32()));
        // Fourteen settings on a line each, plus one line for each brace.
        Assert.Equal(16, text.Trim().Split('\n').Length);
        RecordGraph.AssertEqual(new SettingsClass(), load.Value);
    }

    /// <summary>
    /// Volumes go to the nearest bound, so 5000 becomes 100 and -3 becomes 0, and camera speed
    /// stops at 10. An unknown choice falls back instead: show_cloud 7 gives 0 and max_fps 5000
    /// gives 60.
    /// </summary>
    [Theory]
    [InlineData("music_volume", 5000, 100)]
    [InlineData("fight_volume", -3, 0)]
    [InlineData("camera_speed_volume", 0, 10)]
    [InlineData("camera_sensetive_volume", 900, 100)]
    [InlineData("cell_size_x", 31, 30)]
    [InlineData("max_fps", 5000, 60)]
    [InlineData("max_fps", 30, 30)]
    [InlineData("freq_replic", 9, 2)]
    [InlineData("show_cloud", 7, 0)]
    public void AHandEditedValueIsBroughtIntoItsRangeAsItIsRead(string key, int written, int read)
    {
        var settings = new SettingsClass();
        // Finds the field by its JSON key, so the two names have to stay identical.
        typeof(SettingsClass).GetField(key)!.SetValue(settings, written);
        File.SavePlayerSettings(settings);
        var loaded = File.LoadPlayerSettings().Value;
        Assert.Equal(read, (int)typeof(SettingsClass).GetField(key)!.GetValue(loaded)!);
        // The height follows the width: 35 goes with 32, any other width with 27. A written 31 is
        // read as 30 and so expects 27.
        Assert.Equal(loaded.cell_size_x == 35 ? 32 : 27, loaded.cell_size_y);
    }

    [Fact]
    public void ChangedSettingsSurviveARestart()
    {
        var settings = File.LoadPlayerSettings().Value;
        settings.cell_size_x = 35;
        settings.cell_size_y = 32;
        settings.freq_replic = 2;
        settings.music_volume = 0;
        File.SavePlayerSettings(settings);

        var next = new SettingsFile(new GameFilePaths(Folder)).LoadPlayerSettings();

        Assert.False(next.WasDamaged);
        RecordGraph.AssertEqual(settings, next.Value);
    }

    [Fact]
    public void AFileMissingSomeSettingsKeepsTheDefaultsForThem()
    {
        System.IO.File.WriteAllText(Paths.SettingsPath, "{ \"max_fps\": 30, \"unknown\": 5 }");
        var load = File.LoadPlayerSettings();
        Assert.False(load.WasDamaged);
        // Only max_fps comes from the file; the other two keep their defaults, unlike members
        // missing from a save, which read as zero. The unknown key is ignored.
        Assert.Equal((30, 100, 27), (load.Value.max_fps, load.Value.camera_speed_volume, load.Value.cell_size_y));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"max_fps\": 60, ")]
    [InlineData("null")]
    [InlineData("[1, 2, 3]")]
    [InlineData("{ \"max_fps\": \"fast\" }")]
    [InlineData("{ \"max_fps\": 1.5 }")]
    [InlineData("\u0001\u0002garbage\u00ff")]
    public void ADamagedFileIsKeptAsideAndTheDefaultsAreUsedAndWritten(string content)
    {
        System.IO.File.WriteAllText(Paths.SettingsPath, content);
        // Read back as bytes because the text is encoded on writing, and the file set aside is
        // compared byte by byte.
        var original = System.IO.File.ReadAllBytes(Paths.SettingsPath);

        var load = File.LoadPlayerSettings();

        Assert.True(load.WasDamaged);
        Assert.NotNull(load.SetAsidePath);
        Assert.Equal(original, System.IO.File.ReadAllBytes(load.SetAsidePath));
        RecordGraph.AssertEqual(new SettingsClass(), load.Value);
        // A second load shows that the defaults reached the disk and were not merely returned.
        RecordGraph.AssertEqual(new SettingsClass(), new SettingsFile(Paths).LoadPlayerSettings().Value);
        Assert.Contains(Logged, l => l.Contains("settings file was damaged"));
    }

    [Fact]
    public void AnOversizedFileIsTreatedAsDamaged()
    {
        // The JSON itself is valid and only padded with spaces, so size alone condemns it. Getting
        // 60 below shows that its 30 was not used.
        System.IO.File.WriteAllText(Paths.SettingsPath, "{\"max_fps\": 30" + new string(' ', 100_000) + "}");
        var load = File.LoadPlayerSettings();
        Assert.True(load.WasDamaged);
        Assert.Equal(60, load.Value.max_fps);
    }

    [Fact]
    public void AFailedWriteReachesTheCallerAndLeavesNoTemporaryFile()
    {
        // A folder standing where the file should be makes the final replace fail.
        Directory.CreateDirectory(Paths.SettingsPath);
        Assert.Throws<GameFileException>(() => File.SavePlayerSettings(new SettingsClass { max_fps = 30 }));
        // Only the blocking folder may remain; prefs.json is left out of the comparison, and a
        // leftover temporary file would appear as a second entry.
        Assert.Equal([Paths.SettingsPath], Directory.EnumerateFileSystemEntries(Folder).Where(p => !p.EndsWith("prefs.json")));
    }
}
