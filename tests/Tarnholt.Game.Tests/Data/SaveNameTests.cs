/*
 * Checks which save names are accepted, both by SaveNames.Problem directly and through the Saves
 * methods that turn a name into a path. Problem returns null for a usable name and something else
 * for a refused one.
 */
using Tarnholt.Game.Data;

namespace Tarnholt.Game.Tests.Data;

public class SaveNameTests : DataFolderTest
{
    /// <summary>
    /// Covers path parts, device names reserved on Windows in any case, edge dots and spaces,
    /// control and invisible characters, and a name of 65 characters.
    /// </summary>
    public static TheoryData<string> HostileNames => new()
    {
        "", "   ", ".", "..", "../escape", "..\\escape", "a/b", "/etc/passwd", "C:\\x", "sub/../../x",
        "CON", "con", "Nul", "COM1", "lpt9", "aux.backup", ".hidden", "trailing.", "trailing ", " leading",
        "tab\there", "new\nline", "nul\0byte", "bell\u0007", "right\u202Eto-left", "zero\u200Bwidth",
        "what?", "star*", "pipe|", "quote\"", "<angle>", "colon:",
        new string('x', 65),
    };

    [Theory]
    [MemberData(nameof(HostileNames))]
    public void AHostileNameIsRefusedBeforeAnyFileIsTouched(string name)
    {
        Directory.CreateDirectory(Path.Combine(Folder, "Savegames"));
        File.WriteAllText(Path.Combine(Folder, "keep.txt"), "x");
        var before = Snapshot();
        // Set only by the callback, so it shows whether the game's state was asked for before the
        // name was checked.
        bool captured = false;

        Assert.NotNull(SaveNames.Problem(name));
        Assert.False(Saves.SaveGameToFile(name, () => { captured = true; return new savedata_class(); }));

        Assert.False(captured);
        // The folder already held an entry, so a changed file would show as well as a new one.
        Assert.Equal(before, Snapshot());
        Assert.Contains(SaveFiles.NotSavedLine, Logged);
        Assert.Throws<GameFileException>(() => Saves.PathOfSave(name));
    }

    [Fact]
    public void ANameWithHalfACharacterIsRefused()
    {
        // Kept out of the table above: the test runner cannot carry a lone surrogate as a case argument.
        Assert.NotNull(SaveNames.Problem("lone" + (char)0xD800 + "half"));
        Assert.NotNull(SaveNames.Problem("end" + (char)0xDC00));
    }

    /// <summary>
    /// "CONSOLE" merely begins with a device name and must stay allowed.
    /// </summary>
    [Theory]
    [InlineData("Autosave_OnNewLocation")]
    [InlineData("Sector Complete")]
    [InlineData("Quicksave 12")]
    [InlineData("Начало игры")]
    [InlineData("Викид")]
    [InlineData("my-save_2")]
    [InlineData("v1.2 final")]
    [InlineData("CONSOLE")]
    [InlineData("xxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxx")]
    public void TheGamesOwnAndTypedNamesNameAFileInTheSaveFolder(string name)
    {
        Assert.Null(SaveNames.Problem(name));
        Assert.Equal(Path.Combine(Folder, "Savegames", name + ".tzs"), Saves.PathOfSave(name));
    }
}
