using Tarnholt.Engine;

namespace Tarnholt.Game.Art;

/// <summary>
/// Map pictograms, 48 x 48 unless said: control points, shelters, ways, traders, caches, anomalies, lairs,
/// corpses and task markers, plus the capture ring and the move flag. White parts are for tinting.
/// </summary>
public static class MapPainter
{
    public const int Size = 48;

    /// <summary>A control point: a white disc with a flag, tinted by its owner; a base adds a wall ring.</summary>
    public static RgbaImage ControlPoint(bool isBase)
    {
        var c = new Canvas(Size, Size);
        if (isBase) c.Solid(Shape.Star(24, 24, 8, 23, 19, 0f), Palette.PanelLight);
        c.Solid(Shape.Circle(24, 24, 17), Color.White);
        c.Fill(Shape.Circle(24, 24, 13), Palette.Outline.WithAlpha(0.35f));
        c.Solid(Shape.Line(19, 34, 19, 12, 2.5f), Palette.Paper, 1.5f);
        c.Solid(Shape.Polygon(20, 12, 33, 16, 20, 21), Color.White, 1.5f);
        return c.Done();
    }

    public static RgbaImage Shelter()
    {
        var c = new Canvas(Size, Size);
        c.Solid(Shape.Box(6, 20, 36, 22, 3), Palette.Hex("#5A6470"));
        c.Solid(Shape.Polygon(3, 22, 24, 5, 45, 22), Palette.Hex("#7A8694"));
        c.Fill(Shape.Box(19, 28, 10, 14, 2), Palette.Outline);
        c.Fill(Shape.Circle(24, 16, 3.5f), Palette.Radiation);
        return c.Done();
    }

    public static RgbaImage Way()
    {
        var c = new Canvas(Size, Size);
        c.Solid(Shape.Circle(24, 24, 20), Palette.Hex("#2F5A3A"));
        c.Solid(Shape.Polygon(12, 20, 26, 20, 26, 11, 39, 24, 26, 37, 26, 28, 12, 28), Palette.Paper, 1.5f);
        return c.Done();
    }

    public static RgbaImage Trader()
    {
        var c = new Canvas(Size, Size);
        c.Solid(Shape.Circle(24, 24, 20), Palette.Hex("#6B5A2E"));
        c.Solid(Shape.Circle(24, 24, 12), Palette.Accent, 1.5f);
        c.Fill(Shape.Circle(24, 24, 8).Rim(2), Palette.AccentDim);
        c.Fill(Shape.Box(22, 17, 4, 14, 1), Palette.AccentDim);
        return c.Done();
    }

    public static RgbaImage Cache()
    {
        var c = new Canvas(Size, Size);
        c.Solid(Shape.Box(8, 16, 32, 22, 3), Palette.Wood);
        c.Fill(Shape.Box(8, 16, 32, 7, 3), Palette.Darken(Palette.Wood, 0.25f));
        c.Fill(Shape.Box(13, 16, 3, 22), Palette.Darken(Palette.Wood, 0.4f));
        c.Fill(Shape.Box(32, 16, 3, 22), Palette.Darken(Palette.Wood, 0.4f));
        c.Solid(Shape.Box(21, 21, 6, 6, 1), Palette.MetalLight, 1.5f);
        return c.Done();
    }

    /// <summary>An anomaly: a swirl of its kind's colour; kinds 0 to 4 differ in colour and arms.</summary>
    /// <summary>
    /// An anomaly: a glowing ring in its kind's colour around the kind's own sign, so kinds differ by shape
    /// as well as colour: 0 flames, 1 sparks, 2 acid bubbles, 3 a gravity whirl, 4 pulsing rings.
    /// </summary>
    public static RgbaImage Anomaly(int kind)
    {
        var c = new Canvas(Size, Size);
        int k = ((kind % 5) + 5) % 5;
        var col = AnomalyColour(k);
        var light = Palette.Lighten(col, 0.45f);
        c.Glow(24, 24, 24, col.WithAlpha(0.8f));
        c.Solid(Shape.Circle(24, 24, 17).Rim(2.5f), col, 1.2f);
        switch (k)
        {
            case 0:
                c.Solid(Shape.Star(24, 25, 6, 12, 5, -MathF.PI / 2 + 0.2f), col, 1.2f);
                c.Fill(Shape.Star(24, 26, 5, 7, 3), light);
                break;
            case 1:
                for (int i = 0; i < 3; i++)
                {
                    float a = i * MathF.Tau / 3 - MathF.PI / 2, ca = MathF.Cos(a), sa = MathF.Sin(a), cb = MathF.Cos(a + 0.5f), sb = MathF.Sin(a + 0.5f);
                    var bolt = Shape.Line(24 + ca * 3, 24 + sa * 3, 24 + cb * 8, 24 + sb * 8, 2.5f).Union(Shape.Line(24 + cb * 8, 24 + sb * 8, 24 + ca * 14, 24 + sa * 14, 2.5f));
                    c.Solid(bolt, light, 1f);
                }
                break;
            case 2:
                foreach (var (x, y, r) in new[] { (20f, 27f, 6f), (29f, 21f, 4.5f), (28f, 30f, 3f), (18f, 18f, 2.5f) })
                {
                    c.Solid(Shape.Circle(x, y, r), col, 1.2f);
                    c.Fill(Shape.Circle(x - r * 0.35f, y - r * 0.35f, r * 0.35f), light);
                }
                break;
            case 3:
                for (int i = 0; i < 3; i++)
                {
                    float a = i * MathF.Tau / 3;
                    var arm = Shape.Line(24 + MathF.Cos(a) * 3, 24 + MathF.Sin(a) * 3, 24 + MathF.Cos(a + 1f) * 9, 24 + MathF.Sin(a + 1f) * 9, 3)
                        .Union(Shape.Line(24 + MathF.Cos(a + 1f) * 9, 24 + MathF.Sin(a + 1f) * 9, 24 + MathF.Cos(a + 1.9f) * 14, 24 + MathF.Sin(a + 1.9f) * 14, 2.5f));
                    c.Solid(arm, light, 1f);
                }
                c.Solid(Shape.Circle(24, 24, 3.5f), Palette.Outline, 0f);
                break;
            default:
                c.Solid(Shape.Circle(24, 24, 11).Rim(2.5f), light, 1f);
                c.Solid(Shape.Circle(24, 24, 5), light, 1f);
                break;
        }
        return c.Done();
    }

    public static Color AnomalyColour(int kind) => (((kind % 5) + 5) % 5) switch
    {
        0 => Palette.Hex("#E8A030"),
        1 => Palette.Hex("#50B0F0"),
        2 => Palette.Hex("#80E050"),
        3 => Palette.Hex("#C060F0"),
        _ => Palette.Hex("#F06050"),
    };

    public static RgbaImage Lair()
    {
        var c = new Canvas(Size, Size);
        c.Solid(Shape.Ellipse(24, 28, 20, 14), Palette.Hex("#4A3A2A"));
        c.Fill(Shape.Ellipse(24, 29, 12, 8), Palette.Outline);
        for (int i = 0; i < 5; i++)
        {
            float x = 8 + i * 8;
            c.Solid(Shape.Line(x, 18 - (i % 2) * 3, x + 3, 10 - (i % 2) * 3, 2.5f), Palette.Paper, 1f);
        }
        c.Fill(Shape.Circle(20, 28, 1.6f), Palette.Danger);
        c.Fill(Shape.Circle(28, 28, 1.6f), Palette.Danger);
        return c.Done();
    }

    /// <summary>A corpse: a fallen body with a cross for a human, a carcass with ribs for a mutant.</summary>
    public static RgbaImage Corpse(bool mutant)
    {
        var c = new Canvas(Size, Size);
        if (mutant)
        {
            c.Solid(Shape.Ellipse(24, 26, 17, 11), Palette.Hex("#6B4A3A"));
            for (int i = 0; i < 4; i++) c.Fill(Shape.Line(14 + i * 6, 19, 16 + i * 6, 33, 2), Palette.Paper);
        }
        else
        {
            c.Solid(Shape.Ellipse(24, 28, 16, 8), Palette.Cloth);
            c.Solid(Shape.Circle(8, 26, 5), Palette.Darken(Palette.Cloth, 0.3f));
            c.Solid(Shape.Box(30, 8, 4, 16, 1), Palette.Paper, 1.5f);
            c.Solid(Shape.Box(25, 12, 14, 4, 1), Palette.Paper, 1.5f);
        }
        return c.Done();
    }

    /// <summary>A task marker: an exclamation mark on a gold drop.</summary>
    public static RgbaImage TaskMarker()
    {
        var c = new Canvas(Size, Size);
        c.Solid(Shape.Circle(24, 18, 14).Union(Shape.Polygon(13, 26, 35, 26, 24, 45)), Palette.Accent);
        c.Fill(Shape.Box(22, 8, 5, 13, 2), Palette.Outline);
        c.Fill(Shape.Circle(24.5f, 25, 2.8f), Palette.Outline);
        return c.Done();
    }

    /// <summary>The move flag shown where a drag sends a squad.</summary>
    public static RgbaImage MoveFlag()
    {
        var c = new Canvas(Size, Size);
        c.Fill(Shape.Ellipse(16, 42, 8, 3), Color.Black.WithAlpha(0.35f));
        c.Solid(Shape.Line(16, 42, 16, 6, 2.5f), Palette.Paper, 1.5f);
        c.Solid(Shape.Polygon(17, 6, 40, 13, 17, 21), Palette.Good, 1.5f);
        return c.Done();
    }

    /// <summary>A white ring; the capture ring tints and sweeps it, the range circle draws it thin.</summary>
    public static RgbaImage Ring(int size, float width)
    {
        var c = new Canvas(size, size);
        float r = size / 2f - 1.5f;
        c.Fill(Shape.Circle(size / 2f, size / 2f, r).Rim(width + 2), Palette.Outline.WithAlpha(0.6f));
        c.Fill(Shape.Circle(size / 2f, size / 2f, r - 1).Rim(width), Color.White);
        return c.Done();
    }
}
