/*
 * Paints a flag from a number or from explicit colours, pattern and emblem. The numbered Paint
 * derives those four values, by arithmetic for the groups and by ArtHash for the further flags,
 * then calls the other overload, which layers pole, cloth, band and emblem in that order. The same
 * number gives the same flag on each run.
 */
using Tarnholt.Engine;

namespace Tarnholt.Game.Art;

/// <summary>
/// Group flags, 64 x 48: a field in the group's colour, a pattern and an emblem. Flags 0 to 11 belong to the
/// twelve groups; the further flags are choices for the group the player designs.
/// </summary>
public static class FlagPainter
{
    public const int Width = 64;
    public const int Height = 48;
    public const int FlagCount = 32;
    public const int EmblemCount = 8;
    /// <summary>
    /// Counts pattern 0, the plain cloth without a band.
    /// </summary>
    public const int PatternCount = 6;

    public static RgbaImage Paint(int flagId)
    {
        // Flag 7, for example, gets pattern 7 % 6 = 1 and emblem 7 % 8 = 7.
        if (flagId < Palette.GroupCount)
            return Paint(Palette.Group(flagId), Palette.Darken(Palette.Group(flagId), 0.55f), flagId % PatternCount, flagId % EmblemCount);
        var field = Palette.Group(ArtHash.Pick(Palette.GroupCount, flagId, 1));
        var second = Palette.Group(ArtHash.Pick(Palette.GroupCount, flagId, 2));
        // Both picks can land on the same group, which would hide the band against the cloth.
        if (second == field) second = Palette.Darken(field, 0.55f);
        // Flag 20 gets pattern 2 and emblem (3 + 20) % 8 = 7.
        return Paint(field, second, flagId % PatternCount, (flagId / PatternCount + flagId) % EmblemCount);
    }

    public static RgbaImage Paint(Color field, Color second, int pattern, int emblem)
    {
        var c = new Canvas(Width, Height);
        var cloth = Shape.Box(8, 4, 52, 38, 3);
        c.Solid(Shape.Box(2, 2, 4, 44, 2), Palette.MetalLight);
        c.Solid(cloth, field);
        Shape? band = pattern switch
        {
            1 => Shape.Box(8, 30, 52, 12),
            2 => Shape.Box(8, 4, 18, 38),
            3 => Shape.Polygon(8, 42, 60, 4, 60, 18, 26, 42),
            4 => cloth.Rim(5),
            5 => Shape.Box(8, 20, 52, 6).Union(Shape.Box(30, 4, 6, 38)),
            _ => null,
        };
        // Clipped to the cloth, whose rounded corners the band would otherwise overrun.
        if (band is not null) c.Fill(band.Intersect(cloth), second);
        // Plain cloth has no band to show the second colour, so the emblem carries it; otherwise a
        // light tint of the field stands out from the band.
        Emblem(c, emblem, 36, 23, pattern == 0 ? second : Palette.Lighten(field, 0.75f));
        return c.Done();
    }

    private static void Emblem(Canvas c, int emblem, float x, float y, Color color)
    {
        Shape s = emblem switch
        {
            0 => Shape.Star(x, y, 5, 11, 4.5f),
            1 => Shape.Circle(x, y, 10).Rim(3.5f),
            2 => Shape.Polygon(x, y - 11, x + 11, y + 8, x - 11, y + 8),
            3 => Shape.Polygon(x - 11, y - 2, x, y - 11, x + 11, y - 2, x + 11, y + 5, x, y - 4, x - 11, y + 5),
            4 => Shape.Polygon(x + 3, y - 12, x - 7, y + 2, x - 1, y + 2, x - 4, y + 12, x + 7, y - 3, x + 1, y - 3),
            5 => Shape.Polygon(x, y - 11, x + 10, y, x, y + 11, x - 10, y),
            6 => Shape.Star(x, y, 4, 12, 3.5f, 0f),
            _ => Shape.Circle(x, y, 9).Minus(Shape.Circle(x + 4, y - 2, 7.5f)),
        };
        c.Solid(s, color, 1.5f);
    }
}
