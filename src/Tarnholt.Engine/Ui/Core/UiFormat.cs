using System.Globalization;
using System.Text;

namespace Tarnholt.Engine;

/// <summary>How labels write numbers and capitals: money with "," between thousands, upper case that leaves tags alone.</summary>
public static class UiFormat
{
    private static readonly NumberFormatInfo Money = NumberFormatInfo.ReadOnly(NumberFormat(",", 0));

    /// <summary>A fresh "en-US" number format with the given group separator and decimal digits, for a panel to keep.</summary>
    public static NumberFormatInfo NumberFormat(string groupSeparator, int decimals)
    {
        var f = (NumberFormatInfo)CultureInfo.GetCultureInfo("en-US").NumberFormat.Clone();
        f.NumberGroupSeparator = groupSeparator;
        f.NumberDecimalDigits = Math.Clamp(decimals, 0, 99);
        return f;
    }

    /// <summary>The "en-US" format with "," as group separator and no decimals, for money and credits (read-only).</summary>
    public static NumberFormatInfo MoneyFormat => Money;

    /// <summary>A whole number with "," between thousands: 1250000 gives "1,250,000".</summary>
    public static string Number(long value) => value.ToString("N0", Money);

    /// <summary>A number rounded to a whole one, with "," between thousands.</summary>
    public static string Number(double value) => value.ToString("N0", Money);

    /// <summary>
    /// Upper case in every script (the invariant mapping, so "i" never turns into a dotted capital), with
    /// rich-text tags left as they are so colour names and hex codes still parse.
    /// </summary>
    public static string Upper(string? text)
    {
        if (string.IsNullOrEmpty(text)) return "";
        var sb = new StringBuilder(text.Length);
        int i = 0;
        while (i < text.Length)
        {
            int end = text[i] == '<' ? text.IndexOf('>', i + 1) : -1;
            if (end > i && RichText.IsTag(text.Substring(i + 1, end - i - 1)))
            {
                sb.Append(text, i, end - i + 1);
                i = end + 1;
                continue;
            }
            sb.Append(char.ToUpperInvariant(text[i]));
            i++;
        }
        return sb.ToString();
    }
}
