/*
 * Turns coloured spans into positioned lines. Build joins the spans into one string with a colour
 * per character, cuts it into index ranges at line feeds and, given a positive wrap width, through
 * Wrap, then splits each range into runs of one colour. Ranges include their start and exclude
 * their end, and index both the string and the colour list, so the two must stay the same length.
 */
using System.Text;

namespace Tarnholt.Engine;

/// <summary>
/// Breaks text into lines and coloured runs: line feeds always break, wrapping breaks between words (a
/// word wider than the box is split between characters). Widths come from the measurer at the drawn
/// pixel size, so layout in canvas units matches what the window draws at any scale.
/// </summary>
public static class TextLayout
{
    public static TextBlock Build(IReadOnlyList<TextSpan> spans, ITextMeasurer measurer, float size, float pixelScale,
        float? wrapWidth, float lineSpacing = 1f)
    {
        var flat = new StringBuilder();
        var colorOf = new List<Color?>();
        foreach (var s in spans)
        {
            flat.Append(s.Text);
            // One entry per char keeps colorOf[k] the colour of text[k] once span borders are
            // gone.
            for (int k = 0; k < s.Text.Length; k++) colorOf.Add(s.Color);
        }
        string text = flat.ToString();
        float scale = pixelScale > 0 ? pixelScale : 1;
        // Measured at the pixel size and divided back: size 10 at scale 2 is measured at 20, then
        // halved.
        float Measure(int a, int b) => b <= a ? 0 : measurer.MeasureWidth(text[a..b], size * scale) / scale;

        var ranges = new List<(int Start, int End)>();
        int para = 0;
        // The end itself is allowed, so empty text gives one empty line and "a\n" gives two, (0,
        // 1) and (2, 2).
        while (para <= text.Length)
        {
            int nl = text.IndexOf('\n', para);
            int paraEnd = nl < 0 ? text.Length : nl;
            int trimmedEnd = paraEnd > para && text[paraEnd - 1] == '\r' ? paraEnd - 1 : paraEnd;
            if (wrapWidth is float w && w > 0) Wrap(text, para, trimmedEnd, w, Measure, ranges);
            else ranges.Add((para, trimmedEnd));
            if (nl < 0) break;
            para = nl + 1;
        }

        float lineHeight = measurer.LineHeight(size * scale) / scale * lineSpacing;
        var lines = new List<TextLine>();
        float widest = 0;
        for (int li = 0; li < ranges.Count; li++)
        {
            var (a, b) = ranges[li];
            var runs = new List<TextRun>();
            int runStart = a;
            // Runs one step past the last character to close the final run; testing k < b first
            // keeps colorOf from being read there.
            for (int k = a; k <= b; k++)
            {
                if (k < b && colorOf[k] == colorOf[runStart]) continue;
                if (k > runStart)
                {
                    runs.Add(new TextRun(text[runStart..k], colorOf[runStart], Measure(a, runStart), Measure(runStart, k)));
                }
                runStart = k;
            }
            float width = Measure(a, b);
            widest = MathF.Max(widest, width);
            lines.Add(new TextLine(runs, width, li * lineHeight));
        }
        return new TextBlock(lines, widest, lines.Count * lineHeight, lineHeight);
    }

    /// <summary>
    /// Greedy: with width 5 and one unit per character, "ab cde fg" gives (0, 2), (3, 6) and (7,
    /// 9).
    /// </summary>
    private static void Wrap(string text, int start, int end, float width, Func<int, int, float> measure, List<(int, int)> into)
    {
        int lineStart = start;
        int i = start;
        int lastLineEnd = -1;
        while (i < end)
        {
            int wordStart = i;
            while (i < end && text[i] != ' ') i++;
            int wordEnd = i;
            if (measure(lineStart, wordEnd) > width)
            {
                // True only when an earlier word already stands on this line; otherwise there is
                // nothing to break before.
                if (lastLineEnd > lineStart)
                {
                    into.Add((lineStart, TrimEnd(text, lineStart, lastLineEnd)));
                    lineStart = wordStart;
                }
                // A word longer than the whole line is cut between characters.
                while (measure(lineStart, wordEnd) > width && wordEnd - lineStart > 1)
                {
                    // Takes at least one character even if it is too wide, so the loop always
                    // advances.
                    int cut = lineStart + 1;
                    while (cut < wordEnd && measure(lineStart, cut + 1) <= width) cut++;
                    into.Add((lineStart, cut));
                    lineStart = cut;
                }
            }
            lastLineEnd = wordEnd;
            while (i < end && text[i] == ' ') i++;
        }
        into.Add((lineStart, TrimEnd(text, lineStart, end)));
    }

    private static int TrimEnd(string text, int start, int end)
    {
        while (end > start && text[end - 1] == ' ') end--;
        return end;
    }
}
