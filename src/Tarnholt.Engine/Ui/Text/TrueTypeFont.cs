/*
 * Measures text from a font file's own numbers. Load reads the bytes, and the constructor locates
 * the tables, copies the metrics and advances, and fills a map from code point to glyph; measuring
 * afterwards only looks these up, and the bytes are not kept. Advances stay in font units until
 * MeasureWidth scales their sum by size over UnitsPerEm. Numbers in the file are big-endian, hence
 * the explicit readers.
 */
using System.Buffers.Binary;

namespace Tarnholt.Engine;

/// <summary>
/// The few tables of a TrueType file that text layout needs: units per em, ascender, descender, line
/// gap, the character map and the advance widths. Enough to measure text as the window will draw it.
/// </summary>
public sealed class TrueTypeFont : ITextMeasurer
{
    private readonly Dictionary<int, int> glyphOfChar = new();
    /// <summary>
    /// Indexed by glyph; it can be shorter than the font's glyph count, which Advance allows for.
    /// </summary>
    private readonly ushort[] advances;

    private TrueTypeFont(byte[] data)
    {
        var tables = ReadTables(data);
        var head = Table(tables, "head");
        UnitsPerEm = BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(head + 18));
        var hhea = Table(tables, "hhea");
        Ascender = BinaryPrimitives.ReadInt16BigEndian(data.AsSpan(hhea + 4));
        Descender = BinaryPrimitives.ReadInt16BigEndian(data.AsSpan(hhea + 6));
        LineGap = BinaryPrimitives.ReadInt16BigEndian(data.AsSpan(hhea + 8));
        // This count must be known before hmtx is read, since hmtx does not store its own length.
        int metrics = BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(hhea + 34));
        var hmtx = Table(tables, "hmtx");
        advances = new ushort[metrics];
        // Each record is four bytes, the advance and then a side bearing, which is skipped.
        for (int i = 0; i < metrics; i++) advances[i] = BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(hmtx + i * 4));
        ReadCharacterMap(data, Table(tables, "cmap"));
    }

    public int UnitsPerEm { get; }
    public int Ascender { get; }
    public int Descender { get; }
    public int LineGap { get; }

    /// <summary>Reads a font file; null when it is missing or not a TrueType font.</summary>
    public static TrueTypeFont? Load(string path)
    {
        // A truncated file surfaces as ArgumentOutOfRangeException from the span reads, a missing
        // table or character map as InvalidDataException; both end as a logged warning and null.
        try
        {
            return File.Exists(path) ? new TrueTypeFont(File.ReadAllBytes(path)) : null;
        }
        catch (Exception e) when (e is ArgumentOutOfRangeException or InvalidDataException or IOException)
        {
            Log.Warning($"Cannot read the font at {path}: {e.Message}");
            return null;
        }
    }

    public bool HasGlyph(int codePoint) => glyphOfChar.ContainsKey(codePoint);

    /// <summary>Advance of one character in font units; characters the font lacks take the missing glyph's.</summary>
    public int Advance(int codePoint)
    {
        int glyph = glyphOfChar.GetValueOrDefault(codePoint, 0);
        // Glyphs past the end share the last advance, as in fonts whose final glyphs are equally
        // wide: with 3 advances, glyph 7 reads advances[2].
        return advances[Math.Min(glyph, advances.Length - 1)];
    }

    public float MeasureWidth(string text, float size)
    {
        long units = 0;
        for (int i = 0; i < text.Length; i++)
        {
            // A surrogate pair counts as one character; the ++i consumes its second half.
            int cp = char.IsHighSurrogate(text[i]) && i + 1 < text.Length ? char.ConvertToUtf32(text[i], text[++i]) : text[i];
            units += Advance(cp);
        }
        return units * size / UnitsPerEm;
    }

    /// <summary>
    /// Descender is signed and normally negative, so subtracting it adds depth: 800, -200 and gap 0
    /// at 1000 units per em give 20 for size 20.
    /// </summary>
    public float LineHeight(float size) => (Ascender - Descender + LineGap) * size / UnitsPerEm;

    /// <summary>Ascender to descender for an em of 1: font rasterisers that size by pixel height want the em size times this.</summary>
    public float HeightPerEm => (Ascender - Descender) / (float)UnitsPerEm;

    private static Dictionary<string, int> ReadTables(byte[] data)
    {
        int count = BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(4));
        var tables = new Dictionary<string, int>(StringComparer.Ordinal);
        for (int i = 0; i < count; i++)
        {
            // The table directory follows a 12-byte header in 16-byte records, with the tag at 0
            // and the table's offset from the file start at 8.
            int rec = 12 + i * 16;
            string tag = System.Text.Encoding.ASCII.GetString(data, rec, 4);
            tables[tag] = (int)BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(rec + 8));
        }
        return tables;
    }

    private static int Table(Dictionary<string, int> tables, string tag) =>
        tables.TryGetValue(tag, out int at) ? at : throw new InvalidDataException($"The font has no '{tag}' table.");

    private void ReadCharacterMap(byte[] data, int cmap)
    {
        int count = BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(cmap + 2));
        int best = -1, bestFormat = 0;
        for (int i = 0; i < count; i++)
        {
            int rec = cmap + 4 + i * 8;
            int platform = BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(rec));
            int encoding = BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(rec + 2));
            // Subtable offsets count from the start of cmap, not of the file.
            int offset = cmap + (int)BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(rec + 4));
            int format = BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(offset));
            bool unicode = platform == 0 || (platform == 3 && (encoding == 1 || encoding == 10));
            if (!unicode || (format != 4 && format != 12)) continue;
            // Format 12 beats format 4 because it also reaches code points above 0xFFFF; among
            // equal formats the first one stays.
            if (format > bestFormat) (best, bestFormat) = (offset, format);
        }
        if (best < 0) throw new InvalidDataException("The font has no Unicode character map.");
        if (bestFormat == 12) ReadFormat12(data, best);
        else ReadFormat4(data, best);
    }

    private void ReadFormat4(byte[] data, int at)
    {
        // The file stores twice the segment count.
        int segments = BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(at + 6)) / 2;
        // Four parallel arrays, with two padding bytes after the first. With 3 segments they start
        // at 14, 22, 28 and 34 bytes past the subtable.
        int ends = at + 14, starts = ends + segments * 2 + 2, deltas = starts + segments * 2, ranges = deltas + segments * 2;
        for (int s = 0; s < segments; s++)
        {
            int end = BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(ends + s * 2));
            int start = BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(starts + s * 2));
            int delta = BinaryPrimitives.ReadInt16BigEndian(data.AsSpan(deltas + s * 2));
            int rangeAt = ranges + s * 2;
            int range = BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(rangeAt));
            // 0xFFFF is left out because the closing segment uses it as an end marker.
            for (int c = start; c <= end && c != 0xFFFF; c++)
            {
                int glyph;
                // The sum wraps at 16 bits: character 65 with delta -29 is glyph 36, while 5 with
                // delta -10 is 65531.
                if (range == 0) glyph = (c + delta) & 0xFFFF;
                else
                {
                    // A non-zero range is a byte distance from its own position in the file to the
                    // segment's first glyph entry.
                    glyph = BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(rangeAt + range + (c - start) * 2));
                    if (glyph != 0) glyph = (glyph + delta) & 0xFFFF;
                }
                // Glyph 0 is the missing glyph; leaving it out makes HasGlyph answer false.
                if (glyph != 0) glyphOfChar[c] = glyph;
            }
        }
    }

    private void ReadFormat12(byte[] data, int at)
    {
        int groups = (int)BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(at + 12));
        for (int g = 0; g < groups; g++)
        {
            int rec = at + 16 + g * 12;
            int start = (int)BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(rec));
            int end = (int)BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(rec + 4));
            int glyph = (int)BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(rec + 8));
            // Glyphs run in step with the code points: a group starting at 0x1F600 with glyph 500
            // maps 0x1F602 to 502. The cap stops at the last Unicode code point whatever end the
            // file gives.
            for (int c = start; c <= end && c <= 0x10FFFF; c++) glyphOfChar[c] = glyph + (c - start);
        }
    }
}
