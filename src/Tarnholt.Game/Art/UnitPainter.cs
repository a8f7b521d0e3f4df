using Tarnholt.Engine;

namespace Tarnholt.Game.Art;

/// <summary>
/// Bodies seen from above, 32 x 32, facing up: warriors as a helmeted head over shoulders with a rifle.
/// White bodies are for tinting at draw time; coloured ones are already in a group's colour.
/// </summary>
public static class UnitPainter
{
    public const int Size = 32;

    /// <summary>
    /// A warrior from above: broad shoulders in the body colour carry the picture, arms reach forward to a
    /// rifle that sticks out past the head, a pack sits behind. Commanders wear a starred gold helmet.
    /// </summary>
    public static RgbaImage Warrior(Color body, bool commander)
    {
        var c = new Canvas(Size, Size);
        var shade = Palette.Darken(body, 0.3f);
        c.Fill(Shape.Ellipse(17, 20, 13, 9), Color.Black.WithAlpha(0.3f));                                       // shadow
        c.Solid(Shape.Box(11, 21, 10, 8, 3), shade, 1.5f);                                                         // pack
        var shoulders = Shape.Line(7.5f, 19, 24.5f, 19, 9.5f);
        var arms = Shape.Line(8.5f, 18, 17.5f, 9.5f, 4.2f).Union(Shape.Line(23.5f, 18, 21, 11, 4.2f));
        c.Solid(shoulders.Union(arms), body, 1.5f);
        c.Solid(Shape.Line(19.5f, 15, 19.5f, 1.5f, 3f), Palette.Outline, 0.8f);                                  // rifle
        c.Fill(Shape.Line(19.5f, 10, 19.5f, 3, 1.2f), Palette.MetalLight);
        c.Fill(Shape.Circle(18, 9.5f, 2f).Union(Shape.Circle(21, 12, 2f)), Palette.Skin);                         // hands
        var helmet = commander ? Palette.Accent : shade;
        c.Solid(Shape.Circle(16, 18.5f, 5.4f), helmet, 1.5f);
        // A commander's gold helmet carries a white star, which still tells in a gold-coloured group.
        if (commander) c.Fill(Shape.Star(16, 18.5f, 5, 4.2f, 1.8f), Color.White);
        else c.Fill(Shape.Circle(14.8f, 17.3f, 2.2f), Palette.Lighten(helmet, 0.45f));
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
