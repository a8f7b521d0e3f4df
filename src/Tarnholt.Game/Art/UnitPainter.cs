using Tarnholt.Engine;

namespace Tarnholt.Game.Art;

/// <summary>
/// Bodies seen from above, 32 x 32, facing up: warriors as a helmeted head over shoulders with a rifle.
/// White bodies are for tinting at draw time; coloured ones are already in a group's colour.
/// </summary>
public static class UnitPainter
{
    public const int Size = 32;

    /// <summary>A warrior; commanders wear a gold ring round the head.</summary>
    public static RgbaImage Warrior(Color body, bool commander)
    {
        var c = new Canvas(Size, Size);
        c.Fill(Shape.Ellipse(16, 19, 12, 9), Color.Black.WithAlpha(0.25f));                                     // shadow
        c.Solid(Shape.Line(20, 16, 21, 2, 3), Palette.Metal, 1.5f);                                                // rifle
        c.Solid(Shape.Ellipse(16, 17, 11, 7), body);                                                                // shoulders
        c.Solid(Shape.Ellipse(21, 12, 3, 3), Palette.Darken(body, 0.25f), 1.5f);                                   // arm on the rifle
        c.Solid(Shape.Circle(16, 16, 6), Palette.Darken(body, 0.3f));                                              // helmet
        c.Fill(Shape.Circle(15, 15, 2.5f), Palette.Lighten(body, 0.35f));
        if (commander) c.Fill(Shape.Circle(16, 16, 7.5f).Rim(1.8f), Palette.Accent);
        return c.Done();
    }

    /// <summary>A map pictogram: a plain dot with a notch for a warrior, a chevron badge for a squad leader.</summary>
    public static RgbaImage Pictogram(bool leader)
    {
        var c = new Canvas(Size, Size);
        if (leader)
        {
            c.Solid(Shape.Polygon(16, 3, 28, 12, 24, 28, 8, 28, 4, 12), Color.White);
            c.Fill(Shape.Polygon(10, 18, 16, 12, 22, 18, 22, 22, 16, 16, 10, 22), Palette.Outline.WithAlpha(0.6f));
        }
        else
        {
            c.Solid(Shape.Circle(16, 17, 10), Color.White);
            c.Fill(Shape.Polygon(16, 2, 21, 9, 11, 9), Color.White);
        }
        return c.Done();
    }
}
