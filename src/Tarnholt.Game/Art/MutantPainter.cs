using Tarnholt.Engine;

namespace Tarnholt.Game.Art;

/// <summary>Mutants seen from above, 48 x 48, facing up; each kind has its own build and colours.</summary>
public static class MutantPainter
{
    public const int Size = 48;

    /// <summary>One look per mutant kind, from the small and common to the large and rare.</summary>
    public static readonly MutantLook[] Kinds =
    {
        new("#8A6B4E", "#B08F6E", 5.5f, 10, 4, 7, 8, 4.5f, 0, 0, 2, false, false, 5),      // 0 feral dog
        new("#6B6B66", "#8E8E86", 6, 11, 4, 7.5f, 9, 5, 0, 4, 2, false, false, 5.5f), // 1 grey pack dog
        new("#B07A7A", "#D4A0A0", 10, 12, 4, 4, 2, 6.5f, 2, 0, 2, false, false, 4),  // 2 boar
        new("#7A8A5A", "#A0B07A", 9, 13, 2, 6, 0, 6, 0, 0, 2, false, false),    // 3 bloodsucker, upright
        new("#5A5A6B", "#8080A0", 6, 7, 6, 6, 0, 4, 0, 0, 4, false, false),     // 4 crawler
        new("#C8B48C", "#E8D8B0", 12, 14, 4, 6, 4, 8, 0, 6, 2, false, false),   // 5 mane beast
        new("#4E6B6B", "#7A9A9A", 10, 10, 0, 0, 0, 6, 0, 0, 1, true, false),    // 6 tentacle brain
        new("#8C4A8C", "#B070B0", 8, 9, 0, 0, 0, 4, 0, 0, 2, false, true),      // 7 flyer
        new("#3A3A3A", "#5A5A5A", 13, 16, 2, 7, 0, 9, 0, 0, 2, false, false),   // 8 giant
        new("#9AB04E", "#C0D870", 7, 11, 8, 7, 0, 4, 2, 0, 6, false, false),    // 9 spider thing
        new("#A05A2E", "#C87E4E", 6, 12, 4, 6, 14, 4.5f, 2, 0, 2, false, false, 4), // 10 horned lizard
        new("#D8D8C8", "#F0F0E0", 8, 10, 2, 6, 0, 6, 0, 0, 3, false, false),    // 11 pale ghoul
        new("#4E6B3A", "#6E8E52", 14, 13, 4, 4, 3, 6, 4, 0, 2, false, false),   // 12 swamp hulk
        new("#6B3A2E", "#8E5A4A", 10, 12, 4, 6, 8, 6, 0, 8, 2, false, false),   // 13 spiked burrower
        new("#2E4E6B", "#4E7A9A", 9, 11, 0, 0, 6, 6, 0, 0, 2, true, true),      // 14 psi flier
        new("#B02E2E", "#D85A4A", 12, 15, 6, 7, 8, 8, 4, 6, 4, false, false),   // 15 chimera
    };

    public static int KindCount => Kinds.Length;

    /// <summary>The picture of mutant kind k; kinds past the table repeat its looks in another colour.</summary>
    public static RgbaImage Paint(int kind)
    {
        int k = ((kind % Kinds.Length) + Kinds.Length) % Kinds.Length;
        var look = Kinds[k];
        var skin = Palette.Hex(look.Skin);
        if (kind >= Kinds.Length) skin = Palette.Lighten(skin, 0.3f);
        return Paint(look, skin, Palette.Hex(look.Belly));
    }

    public static RgbaImage Paint(MutantLook m, Color skin, Color belly)
    {
        var c = new Canvas(Size, Size);
        // Centred on its whole length, head and snout to tail, so big kinds keep their heads on the picture.
        float top = m.BodyL + m.Head * 1.5f + m.Snout + (m.Horns > 0 ? m.Head * 0.6f : 0f), bottom = m.BodyL + m.Tail;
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
            float y = cy - m.BodyL * 0.6f + (pairs == 1 ? m.BodyL * 0.6f : pair * (m.BodyL * 1.2f / (pairs - 1)));
            float reach = m.BodyW + m.LegLength, tip = y + (pair - (pairs - 1) / 2f) * 3;
            c.Solid(Shape.Line(cx + side * m.BodyW * 0.6f, y, cx + side * reach, tip, 3f), Palette.Darken(skin, 0.25f), 1.5f);
        }
        if (m.Tail > 0) c.Solid(Shape.Line(cx, cy + m.BodyL * 0.7f, cx + m.Tail * 0.4f, cy + m.BodyL + m.Tail, 3f), Palette.Darken(skin, 0.2f), 1.5f);
        if (m.Tentacles)
            for (int i = 0; i < 5; i++)
            {
                float a = MathF.PI * (0.15f + i * 0.175f);
                c.Solid(Shape.Line(cx, cy, cx + MathF.Cos(a) * (m.BodyW + 9), cy + MathF.Sin(a) * (m.BodyL + 7), 2.5f), Palette.Darken(skin, 0.2f), 1.5f);
            }
        var body = Shape.Ellipse(cx, cy, m.BodyW, m.BodyL);
        c.Solid(body, skin);
        c.Fill(Shape.Ellipse(cx, cy + 1, m.BodyW * 0.55f, m.BodyL * 0.6f), belly.WithAlpha(0.8f));
        for (int i = 0; i < m.Spikes; i++)
        {
            float t = m.Spikes == 1 ? 0.5f : i / (float)(m.Spikes - 1), y = cy - m.BodyL * 0.6f + t * m.BodyL * 1.2f;
            float side = i % 2 == 0 ? -1 : 1;
            c.Solid(Shape.Polygon(cx + side * 2, y - 2, cx + side * 2, y + 2, cx + side * 7, y - 3), Palette.Paper, 1f);
        }
        float hy = cy - m.BodyL - m.Head * 0.5f;
        for (int i = 0; i < m.Horns; i++)
        {
            float side = i % 2 == 0 ? -1 : 1, lift = i / 2 * 3;
            c.Solid(Shape.Polygon(cx + side * m.Head * 0.5f, hy - lift, cx + side * (m.Head * 0.5f + 2), hy + 2 - lift, cx + side * (m.Head + 4), hy - m.Head - lift), Palette.Paper, 1f);
        }
        var head = Shape.Circle(cx, hy, m.Head);
        if (m.Snout > 0) head = head.Union(Shape.Ellipse(cx, hy - m.Head * 0.7f - m.Snout * 0.35f, m.Head * 0.5f, m.Snout * 0.6f + 1.5f));
        c.Solid(head, Palette.Darken(skin, 0.15f));
        if (m.Snout > 0) c.Fill(Shape.Circle(cx, hy - m.Head * 0.7f - m.Snout * 0.85f, 1.3f), Palette.Outline);   // nose
        for (int i = 0; i < m.Eyes; i++)
        {
            float col = m.Eyes == 1 ? 0 : (i % 2 == 0 ? -1 : 1) * m.Head * 0.45f, row = i / 2 * 2.5f;
            c.Fill(Shape.Circle(cx + col, hy - m.Head * 0.35f + row, m.Eyes == 1 ? 2.5f : 1.4f), Palette.Danger);
        }
        return c.Done();
    }
}
