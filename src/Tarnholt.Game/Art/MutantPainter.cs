/*
 * Draws a mutant from a row of numbers, so a new kind needs a row in Kinds rather than new drawing
 * code. Paint(int) picks the row and its colours, and the other Paint builds the figure around one
 * centre point. Parts are drawn from the lowest to the highest: shadow, wings, legs, tail and
 * tentacles, then the body that hides their roots, then belly, spikes, horns, head and eyes. The
 * figure faces up and y grows downwards, so smaller y means further forward.
 */
using Tarnholt.Engine;

namespace Tarnholt.Game.Art;

/// <summary>Mutants seen from above, 48 x 48, facing up; each kind has its own build and colours.</summary>
public static class MutantPainter
{
    /// <summary>
    /// The centre of 24 and the limits in Paint are written for this size and must change with it.
    /// </summary>
    public const int Size = 48;

    /// <summary>One look per mutant kind, from the small and common to the large and rare.</summary>
    public static readonly MutantLook[] Kinds =
    {
        new("#8A7A6A", "#B0A090", 4.5f, 7, 4, 4, 12, 3.5f, 0, 0, 2, false, false, 4),    // 0 burrow rat
        new("#8A6B4E", "#B08F6E", 5.5f, 10, 4, 7, 8, 4.5f, 0, 0, 2, false, false, 5),     // 1 feral dog
        new("#4A4A48", "#6E6E6A", 6.5f, 12, 4, 8, 9, 5.5f, 0, 4, 2, false, false, 6),     // 2 alpha dog, maned
        new("#8A6A50", "#B08E72", 10, 12, 4, 4, 2, 6.5f, 2, 0, 2, false, false, 4),       // 3 tusker
        new("#C08888", "#E0AEAE", 13, 13, 4, 3, 2, 6, 0, 0, 2, false, false, 4),          // 4 bloated hog
        new("#A8A8A0", "#D0D0C8", 6, 12, 4, 8, 10, 5, 0, 0, 2, false, false, 6),          // 5 ash wolf
        new("#5A5A6B", "#8080A0", 6, 8, 6, 6, 0, 4, 0, 0, 4, false, false),               // 6 crawler
        new("#8A9A78", "#B0C0A0", 8, 9, 2, 6, 0, 6, 0, 0, 2, false, false),               // 7 ghoul
        new("#5E6A58", "#7E8A76", 9, 10, 2, 7, 0, 6.5f, 0, 4, 2, false, false),           // 8 grave ghoul
        new("#A86A3A", "#C88E5E", 5, 9, 4, 10, 0, 4.5f, 0, 0, 2, false, false),           // 9 leaper, long-legged
        new("#4E6B3A", "#6E8E52", 14, 14, 2, 7, 0, 8, 0, 0, 2, false, false),             // 10 bog troll
        new("#3A3040", "#5A5066", 5.5f, 11, 4, 6, 13, 4.5f, 2, 0, 2, false, false, 2.5f), // 11 shadow cat
        new("#8C4A8C", "#B070B0", 7, 9, 0, 0, 4, 4.5f, 0, 0, 2, false, true),             // 12 howler, winged
        new("#2E4E6B", "#4E7A9A", 9, 10, 0, 0, 0, 6, 0, 0, 1, true, false),               // 13 shade
        new("#5A6A7A", "#8A9AAA", 12, 14, 6, 6, 4, 7, 2, 6, 2, false, false),             // 14 ironback
        new("#3A4A5A", "#8A7A4A", 13, 16, 6, 7, 6, 8, 4, 8, 4, false, false),             // 15 elder ironback
    };

    /// <summary>
    /// The number of distinct builds, not an upper limit: Paint accepts any kind number.
    /// </summary>
    public static int KindCount => Kinds.Length;

    /// <summary>The picture of mutant kind k; kinds past the table repeat its looks in another colour.</summary>
    public static RgbaImage Paint(int kind)
    {
        // The double remainder also brings negative numbers into range: 16 gives 0 and -1 gives
        // 15.
        int k = ((kind % Kinds.Length) + Kinds.Length) % Kinds.Length;
        var look = Kinds[k];
        var skin = Palette.Hex(look.Skin);
        // Kind 20 is the bloated hog with a lighter skin. The belly colour is unchanged, and kind
        // 36 looks the same as 20.
        if (kind >= Kinds.Length) skin = Palette.Lighten(skin, 0.3f);
        return Paint(look, skin, Palette.Hex(look.Belly));
    }

    /// <summary>
    /// The colours come from the parameters; the Skin and Belly strings of the look are not read
    /// here.
    /// </summary>
    public static RgbaImage Paint(MutantLook m, Color skin, Color belly)
    {
        var c = new Canvas(Size, Size);
        // Centred on its whole length, head and snout to tail, so big kinds keep their heads on the picture.
        float top = m.BodyL + m.Head * 1.5f + m.Snout + (m.Horns > 0 ? m.Head * 0.6f : 0f), bottom = m.BodyL + m.Tail;
        // The ghoul reaches 18 forward and 9 back, so its centre moves down to 28.5 and it spans
        // 10.5 to 37.5. The clamp keeps extreme builds from pushing the body off the picture.
        float cx = 24, cy = Math.Clamp(24 + (top - bottom) / 2, 14, 34);
        c.Fill(Shape.Ellipse(cx + 1, cy + 2, m.BodyW + 2, m.BodyL + 1), Color.Black.WithAlpha(0.25f));
        if (m.Wings)
        {
            c.Solid(Shape.Polygon(cx - 3, cy - 4, cx - 22, cy - 8, cx - 18, cy + 6, cx - 3, cy + 4), Palette.Darken(skin, 0.3f), 1.5f);
            c.Solid(Shape.Polygon(cx + 3, cy - 4, cx + 22, cy - 8, cx + 18, cy + 6, cx + 3, cy + 4), Palette.Darken(skin, 0.3f), 1.5f);
        }
        for (int i = 0; i < m.Legs; i++)
        {
            int pairs = m.Legs / 2, pair = i / 2;
            float side = i % 2 == 0 ? -1 : 1;
            // A single pair sits at the middle of the body, which also avoids dividing by zero.
            // More pairs spread evenly: three on a body length of 14 stand at -8.4, 0 and 8.4 from
            // the centre.
            float y = cy - m.BodyL * 0.6f + (pairs == 1 ? m.BodyL * 0.6f : pair * (m.BodyL * 1.2f / (pairs - 1)));
            // Tips fan out: with two pairs the front feet point 1.5 forward and the rear ones 1.5
            // back, while a single pair goes straight sideways.
            float reach = m.BodyW + m.LegLength, tip = y + (pair - (pairs - 1) / 2f) * 3;
            c.Solid(Shape.Line(cx + side * m.BodyW * 0.6f, y, cx + side * reach, tip, 3f), Palette.Darken(skin, 0.25f), 1.5f);
        }
        if (m.Tail > 0) c.Solid(Shape.Line(cx, cy + m.BodyL * 0.7f, cx + m.Tail * 0.4f, cy + m.BodyL + m.Tail, 3f), Palette.Darken(skin, 0.2f), 1.5f);
        if (m.Tentacles)
            for (int i = 0; i < 5; i++)
            {
                // Angles run from 0.15 to 0.85 of a half turn, which with y downwards trails the
                // five tentacles behind the body.
                float a = MathF.PI * (0.15f + i * 0.175f);
                c.Solid(Shape.Line(cx, cy, cx + MathF.Cos(a) * (m.BodyW + 9), cy + MathF.Sin(a) * (m.BodyL + 7), 2.5f), Palette.Darken(skin, 0.2f), 1.5f);
            }
        var body = Shape.Ellipse(cx, cy, m.BodyW, m.BodyL);
        c.Solid(body, skin);
        c.Fill(Shape.Ellipse(cx, cy + 1, m.BodyW * 0.55f, m.BodyL * 0.6f), belly.WithAlpha(0.8f));
        for (int i = 0; i < m.Spikes; i++)
        {
            // A single spike goes to the middle, avoiding a division by zero. Otherwise they run
            // from front to back on alternating sides.
            float t = m.Spikes == 1 ? 0.5f : i / (float)(m.Spikes - 1), y = cy - m.BodyL * 0.6f + t * m.BodyL * 1.2f;
            float side = i % 2 == 0 ? -1 : 1;
            c.Solid(Shape.Polygon(cx + side * 2, y - 2, cx + side * 2, y + 2, cx + side * 7, y - 3), Palette.Paper, 1f);
        }
        // The head's centre lies half its radius beyond the body's front end, so the two overlap
        // and leave no gap.
        float hy = cy - m.BodyL - m.Head * 0.5f;
        for (int i = 0; i < m.Horns; i++)
        {
            // The integer division comes first, so horns 0 and 1 have no lift and a second pair
            // would sit 3 further forward.
            float side = i % 2 == 0 ? -1 : 1, lift = i / 2 * 3;
            c.Solid(Shape.Polygon(cx + side * m.Head * 0.5f, hy - lift, cx + side * (m.Head * 0.5f + 2), hy + 2 - lift, cx + side * (m.Head + 4), hy - m.Head - lift), Palette.Paper, 1f);
        }
        var head = Shape.Circle(cx, hy, m.Head);
        // Joined into one shape, so head and snout are drawn as a single silhouette without a
        // seam.
        if (m.Snout > 0) head = head.Union(Shape.Ellipse(cx, hy - m.Head * 0.7f - m.Snout * 0.35f, m.Head * 0.5f, m.Snout * 0.6f + 1.5f));
        c.Solid(head, Palette.Darken(skin, 0.15f));
        if (m.Snout > 0) c.Fill(Shape.Circle(cx, hy - m.Head * 0.7f - m.Snout * 0.85f, 1.3f), Palette.Outline);   // nose
        for (int i = 0; i < m.Eyes; i++)
        {
            // A lone eye is centred and larger. Others go in pairs, and eyes 2 and 3 sit 2.5
            // behind the first two.
            float col = m.Eyes == 1 ? 0 : (i % 2 == 0 ? -1 : 1) * m.Head * 0.45f, row = i / 2 * 2.5f;
            c.Fill(Shape.Circle(cx + col, hy - m.Head * 0.35f + row, m.Eyes == 1 ? 2.5f : 1.4f), Palette.Danger);
        }
        return c.Done();
    }
}
