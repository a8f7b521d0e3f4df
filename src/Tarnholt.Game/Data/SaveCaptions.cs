using System.Globalization;

namespace Tarnholt.Game.Data;

/// <summary>
/// What the save lists show for a save. The game names its own saves for the machine ("Autosave_OnNewLocation",
/// "Quicksave 2") or in the language that was in force when they were written ("Выброс", "Win"); the lists show
/// those as what they are, in the player's language now. A name the player typed is shown as typed. Only the
/// caption changes: files keep their names, so saves of every earlier build still list and load.
/// </summary>
public static class SaveCaptions
{
    public const string QuickSavePrefix = "Quicksave ";

    // Every name the game has written its automatic saves under, in any language, with the line that tells it.
    private static readonly (string Name, int Line)[] Automatic =
    [
        (DataManager.NewLocationSaveName, CommonLine.SaveCaptionNewLocation),
        (TextManager.DefaultSaveSectorComplete, CommonLine.SaveCaptionSectorCaptured),
        (TextManager.DefaultSaveBlow, CommonLine.SaveCaptionBlowout),
        (TextManager.DefaultSaveNewGame, CommonLine.SaveCaptionNewGame),
        (TextManager.DefaultSaveWin, CommonLine.SaveCaptionVictory),
        .. TextLanguage.All.SelectMany(l => new[]
        {
            (l.SaveBlow, CommonLine.SaveCaptionBlowout),
            (l.SaveNewGame, CommonLine.SaveCaptionNewGame),
            (l.SaveWin, CommonLine.SaveCaptionVictory),
        }),
    ];

    /// <summary>The caption of the save written under <paramref name="name"/> (its file name without folder and extension).</summary>
    public static string Of(string name)
    {
        if (TextManager.instance is not { } texts) return name;
        string? caption = QuickSaveNumber(name) is { } number
            ? Format(texts.GetTextLine(CommonLine.SaveCaptionQuickSave), number)
            : AutomaticLine(name) is int line ? texts.GetTextLine(line) : null;
        return caption is null || caption.Length == 0 || caption == TextManager.ErrorText ? name : caption;
    }

    /// <summary>The quick-save name of slot <paramref name="slot"/>.</summary>
    public static string QuickSave(int slot) => QuickSavePrefix + slot.ToString(CultureInfo.InvariantCulture);

    private static string? QuickSaveNumber(string name)
    {
        if (!name.StartsWith(QuickSavePrefix, StringComparison.OrdinalIgnoreCase)) return null;
        var number = name[QuickSavePrefix.Length..];
        return number.Length > 0 && number.All(char.IsAsciiDigit) ? number : null;
    }

    // Matched without case, as the save folder is on systems that ignore it.
    private static int? AutomaticLine(string name)
    {
        foreach (var (known, line) in Automatic)
        {
            if (string.Equals(known, name, StringComparison.OrdinalIgnoreCase)) return line;
        }
        return null;
    }

    private static string? Format(string pattern, string number)
    {
        try { return string.Format(CultureInfo.InvariantCulture, pattern, number); }
        catch (FormatException) { return null; }
    }
}
