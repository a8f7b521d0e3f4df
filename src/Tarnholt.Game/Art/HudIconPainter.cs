using Tarnholt.Engine;

namespace Tarnholt.Game.Art;

/// <summary>Heads-up display icons, 32 x 32, light on a dark outline so they read on every panel.</summary>
public static class HudIconPainter
{
    public const int Size = 32;

    public static RgbaImage Paint(HudIcon icon)
    {
        var c = new Canvas(Size, Size);
        var ink = Palette.Paper;
        switch (icon)
        {
            case HudIcon.Money:
                c.Solid(Shape.Circle(16, 16, 12), Palette.Accent);
                c.Fill(Shape.Circle(16, 16, 8.5f).Rim(1.5f), Palette.AccentDim);
                c.Fill(Shape.Box(14.5f, 9, 3, 14, 1), Palette.AccentDim);
                break;
            case HudIcon.Credits:
                c.Solid(Shape.Polygon(16, 3, 28, 12, 23, 28, 9, 28, 4, 12), Palette.Class(1));
                c.Fill(Shape.Polygon(16, 8, 23, 13, 20, 23, 12, 23, 9, 13), Palette.Lighten(Palette.Class(1), 0.5f));
                break;
            case HudIcon.Experience:
                for (int i = 0; i < 3; i++) c.Solid(Shape.Polygon(5, 12 + i * 7, 16, 4 + i * 7, 27, 12 + i * 7, 27, 16 + i * 7, 16, 8 + i * 7, 5, 16 + i * 7), Palette.Accent, 1.5f);
                break;
            case HudIcon.Clock:
                c.Solid(Shape.Circle(16, 16, 12), ink);
                c.Fill(Shape.Line(16, 16, 16, 8, 2.5f).Union(Shape.Line(16, 16, 22, 18, 2.5f)), Palette.Outline);
                break;
            case HudIcon.Link:
                c.Solid(Shape.Box(3, 11, 16, 10, 5).Rim(3), ink);
                c.Solid(Shape.Box(13, 11, 16, 10, 5).Rim(3), ink);
                break;
            case HudIcon.Medkit:
                c.Solid(Shape.Box(4, 7, 24, 20, 3), Palette.Danger);
                c.Fill(Shape.Box(14, 10, 4, 14).Union(Shape.Box(9, 15, 14, 4)), Color.White);
                break;
            case HudIcon.Inventory:
                c.Solid(Shape.Box(6, 9, 20, 19, 4), Palette.Cloth);
                c.Solid(Shape.Box(11, 4, 10, 7, 3).Rim(2.5f), Palette.Cloth);
                c.Fill(Shape.Box(9, 15, 14, 6, 2), Palette.Darken(Palette.Cloth, 0.35f));
                break;
            case HudIcon.Interaction:
                c.Solid(Shape.Box(4, 5, 24, 16, 5).Union(Shape.Polygon(9, 19, 15, 19, 8, 27)), ink);
                for (int i = 0; i < 3; i++) c.Fill(Shape.Circle(10 + i * 6, 13, 1.8f), Palette.Outline);
                break;
            case HudIcon.Close:
                c.Solid(Shape.Line(8, 8, 24, 24, 4).Union(Shape.Line(24, 8, 8, 24, 4)), Palette.Danger);
                break;
            case HudIcon.Pda:
                c.Solid(Shape.Box(7, 3, 18, 26, 3), Palette.Hex("#3B4438"));
                c.Fill(Shape.Box(10, 6, 12, 13, 1.5f), Palette.Hex("#9ED37A"));
                break;
            case HudIcon.Pause:
                c.Solid(Shape.Box(8, 6, 6, 20, 1.5f).Union(Shape.Box(18, 6, 6, 20, 1.5f)), ink);
                break;
            case HudIcon.Turbo:
                c.Solid(Shape.Polygon(4, 6, 15, 16, 4, 26).Union(Shape.Polygon(15, 6, 26, 16, 15, 26)), Palette.Accent);
                break;
            case HudIcon.Squad:
                for (int i = 0; i < 3; i++)
                {
                    float x = 8 + i * 8, y = i == 1 ? 10 : 13;
                    c.Solid(Shape.Circle(x, y, 4).Union(Shape.Ellipse(x, y + 10, 5.5f, 5)), i == 1 ? ink : Palette.Darken(ink, 0.25f), 1.5f);
                }
                break;
            case HudIcon.Health:
                c.Solid(Shape.Circle(11, 12, 6.5f).Union(Shape.Circle(21, 12, 6.5f)).Union(Shape.Polygon(5, 14, 27, 14, 16, 27)), Palette.Danger);
                break;
            case HudIcon.Armour:
                c.Solid(Shape.Polygon(16, 3, 27, 7, 26, 17, 16, 29, 6, 17, 5, 7), Palette.MetalLight);
                c.Fill(Shape.Polygon(16, 7, 23, 10, 22, 17, 16, 25), Palette.Metal);
                break;
            case HudIcon.Damage:
                c.Solid(Shape.Circle(16, 16, 11).Rim(2.5f), Palette.Danger);
                c.Fill(Shape.Box(15, 2, 2, 28).Union(Shape.Box(2, 15, 28, 2)), Palette.Danger);
                break;
            case HudIcon.Back:
                c.Solid(Shape.Polygon(4, 16, 15, 6, 15, 12, 27, 12, 27, 20, 15, 20, 15, 26), ink);
                break;
            default:
                c.Solid(Shape.Line(6, 16, 13, 24, 4).Union(Shape.Line(13, 24, 26, 8, 4)), Palette.Good);
                break;
        }
        return c.Done();
    }
}
