using Tarnholt.Game.Data;

namespace Tarnholt.Game.World;

/// <summary>Common text lines as the world shows them, the error marker when no texts are loaded.</summary>
internal static class WorldTexts
{
    public static string Line(int line) => TextManager.instance?.GetTextLine(line) ?? TextManager.ErrorText;

    public static string Upper(int line) => Line(line).ToUpperInvariant();

    /// <summary>The line with {0} filled in; a line whose braces do not form a format is shown as it is.</summary>
    public static string Format(int line, object? arg)
    {
        var text = Line(line);
        try { return string.Format(System.Globalization.CultureInfo.InvariantCulture, text, arg); }
        catch (FormatException) { return text; }
    }
}
