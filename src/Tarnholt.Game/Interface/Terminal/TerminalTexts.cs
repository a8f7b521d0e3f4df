using System.Globalization;
using Tarnholt.Game.Data;

namespace Tarnholt.Game.Interface;

/// <summary>The common lines as the terminal shows them, and its money format.</summary>
internal static class TerminalTexts
{
    public static string Line(int line) => TextManager.instance?.GetTextLine(line) ?? TextManager.ErrorText;

    public static string Upper(int line) => Line(line).ToUpperInvariant();

    /// <summary>The line with its placeholders filled; a line whose braces do not form a format is shown as it is.</summary>
    public static string Format(int line, params object?[] args)
    {
        var text = Line(line);
        try { return string.Format(CultureInfo.InvariantCulture, text, args); }
        catch (FormatException) { return text; }
    }

    public static string MoneyTag => TextManager.instance?.GetMoneyTag ?? "RUB";

    public static string Number(long value) => Tarnholt.Engine.UiFormat.Number(value);

    public static string Decimal(int value) => value.ToString(CultureInfo.InvariantCulture);

    public static string SectorName(int sector) => TextManager.instance?.get_sectorname(sector) ?? TextManager.ErrorText;

    public static string GroupName(int group) => TextManager.instance?.get_groupname(group) ?? TextManager.ErrorText;
}
