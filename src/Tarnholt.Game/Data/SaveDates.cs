using System.Globalization;

namespace Tarnholt.Game.Data;

/// <summary>
/// When a save was written, as the save lists show it: in the form the player's language writes dates in, with
/// the same digits whatever the machine's own culture is. Only the text changes; files and records stay as they are.
/// </summary>
public static class SaveDates
{
    /// <summary><paramref name="written"/> (local time) in the form of the language tagged <paramref name="languageTag"/>.</summary>
    public static string Of(DateTime written, string languageTag) =>
        written.ToString(FormOf(languageTag), CultureInfo.InvariantCulture);

    /// <summary><paramref name="written"/> in the form of the language now in force.</summary>
    public static string Of(DateTime written) => Of(written, TextManager.instance?.GetCurrentLanguageTag ?? TextLanguage.All[0].Tag);

    // An unknown tag falls back to the first language's form rather than the machine's culture.
    private static string FormOf(string languageTag) =>
        (TextLanguage.All.FirstOrDefault(l => l.Tag == languageTag) ?? TextLanguage.All[0]).DateForm;
}
