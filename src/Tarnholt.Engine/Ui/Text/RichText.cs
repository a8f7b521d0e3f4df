using System.Text;

namespace Tarnholt.Engine;

/// <summary>
/// Splits text with colour tags into coloured spans: &lt;color=#RRGGBB&gt;, &lt;color=#RRGGBBAA&gt; and named colours
/// such as &lt;color=red&gt;, closed by &lt;/color&gt;; tags nest. &lt;b&gt;, &lt;i&gt; and &lt;size=n&gt; are dropped (one font
/// face). Tags are read in any letter case, because labels are upper-cased whole, tags included. Anything
/// that is not a well-formed tag stays as text.
/// </summary>
public static class RichText
{
    private static readonly Dictionary<string, Color> Named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["aqua"] = Hex(0x00FFFF), ["black"] = Hex(0x000000), ["blue"] = Hex(0x0000FF), ["brown"] = Hex(0xA52A2A),
        ["cyan"] = Hex(0x00FFFF), ["darkblue"] = Hex(0x0000A0), ["fuchsia"] = Hex(0xFF00FF), ["green"] = Hex(0x008000),
        ["grey"] = Hex(0x808080), ["gray"] = Hex(0x808080), ["lightblue"] = Hex(0xADD8E6), ["lime"] = Hex(0x00FF00),
        ["magenta"] = Hex(0xFF00FF), ["maroon"] = Hex(0x800000), ["navy"] = Hex(0x000080), ["olive"] = Hex(0x808000),
        ["orange"] = Hex(0xFFA500), ["purple"] = Hex(0x800080), ["red"] = Hex(0xFF0000), ["silver"] = Hex(0xC0C0C0),
        ["teal"] = Hex(0x008080), ["white"] = Hex(0xFFFFFF), ["yellow"] = Hex(0xFFFF00),
    };

    private static readonly string[] DroppedTags = { "b", "/b", "i", "/i", "/size" };

    private static Color Hex(int rgb) => Color.FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    public static bool TryParseColor(string value, out Color color)
    {
        if (value.StartsWith('#')) return Color.TryParseHex(value, out color);
        return Named.TryGetValue(value, out color);
    }

    public static List<TextSpan> Parse(string text)
    {
        var spans = new List<TextSpan>();
        var stack = new Stack<Color>();
        var sb = new StringBuilder();
        int i = 0;
        while (i < text.Length)
        {
            if (text[i] == '<' && TryTag(text, i, out int end, out string tag))
            {
                Color? opened = null;
                bool closes = tag.Equals("/color", StringComparison.OrdinalIgnoreCase);
                bool dropped = DroppedTags.Contains(tag, StringComparer.OrdinalIgnoreCase) || IsSizeTag(tag);
                if (tag.StartsWith("color=", StringComparison.OrdinalIgnoreCase) && TryParseColor(tag[6..].Trim('"'), out var c)) opened = c;
                if (opened is not null || (closes && stack.Count > 0) || dropped)
                {
                    Flush(spans, sb, stack);
                    if (opened is not null) stack.Push(opened.Value);
                    else if (closes) stack.Pop();
                    i = end + 1;
                    continue;
                }
            }
            sb.Append(text[i]);
            i++;
        }
        Flush(spans, sb, stack);
        return spans;
    }

    /// <summary>The text without its tags, as a player reads it.</summary>
    public static string Strip(string text)
    {
        var sb = new StringBuilder();
        foreach (var s in Parse(text)) sb.Append(s.Text);
        return sb.ToString();
    }

    /// <summary>Whether the text between '&lt;' and '&gt;' is a tag this parser takes out.</summary>
    public static bool IsTag(string tag) =>
        tag.Equals("/color", StringComparison.OrdinalIgnoreCase)
        || (tag.StartsWith("color=", StringComparison.OrdinalIgnoreCase) && TryParseColor(tag[6..].Trim('"'), out _))
        || DroppedTags.Contains(tag, StringComparer.OrdinalIgnoreCase) || IsSizeTag(tag);

    private static bool IsSizeTag(string tag) =>
        tag.StartsWith("size=", StringComparison.OrdinalIgnoreCase) && float.TryParse(tag[5..], System.Globalization.CultureInfo.InvariantCulture, out _);

    private static bool TryTag(string text, int start, out int end, out string tag)
    {
        end = text.IndexOf('>', start + 1);
        tag = "";
        if (end < 0 || end - start > 40) return false;
        tag = text.Substring(start + 1, end - start - 1);
        return tag.Length > 0 && !tag.Contains('<');
    }

    private static void Flush(List<TextSpan> spans, StringBuilder sb, Stack<Color> stack)
    {
        if (sb.Length == 0) return;
        spans.Add(new TextSpan(sb.ToString(), stack.Count > 0 ? stack.Peek() : null));
        sb.Clear();
    }
}
