using Tarnholt.Engine;

namespace Tarnholt.Game.Art;

/// <summary>Short-lived and weather effects: tracers, the lair explosion, the blowout and the cloud layer.</summary>
public static class EffectPainter
{
    /// <summary>A tracer streak, 16 x 4, bright at the head (right).</summary>
    public static RgbaImage Tracer()
    {
        var c = new Canvas(16, 4);
        for (int x = 0; x < 16; x++)
        {
            float t = x / 15f;
            var col = Color.Lerp(Palette.Hex("#F0A030").WithAlpha(0f), Palette.Hex("#FFF4C0"), t);
            for (int y = 0; y < 4; y++) c.Image.SetPixel(x, y, col.WithAlpha(col.A * (y is 1 or 2 ? 1f : 0.35f)));
        }
        return c.Done();
    }

    public static RgbaImage Explosion()
    {
        var c = new Canvas(64, 64);
        c.Glow(32, 32, 32, Palette.Hex("#F08030"));
        c.Fill(Shape.Star(32, 32, 9, 26, 14, 0.3f), Palette.Hex("#F0A030"));
        c.Fill(Shape.Star(32, 32, 7, 16, 9), Palette.Hex("#FFE08A"));
        c.Glow(32, 32, 10, Color.White);
        return c.Done();
    }

    /// <summary>The blowout's crimson sky, 128 x 128, stretched over the screen: a red-violet wash, brightest above.</summary>
    public static RgbaImage Blowout()
    {
        var c = new Canvas(128, 128);
        c.Fill(Shape.Box(0, 0, 128, 128), Palette.Hex("#5A1020").WithAlpha(0.45f));
        c.Glow(64, 40, 90, Palette.Hex("#D03060").WithAlpha(0.6f));
        return c.Done();
    }

    /// <summary>The black sky of the blowout's thunder, 128 x 128: near-black, darkest at the edges.</summary>
    public static RgbaImage BlackThunder()
    {
        var c = new Canvas(128, 128);
        c.Fill(Shape.Box(0, 0, 128, 128), Palette.Hex("#07060A").WithAlpha(0.82f));
        c.Glow(64, 64, 70, Palette.Hex("#3A1030").WithAlpha(0.5f));
        return c.Done();
    }

    /// <summary>A forked lightning bolt, 64 x 128, flashed over the black sky.</summary>
    public static RgbaImage Lightning()
    {
        var c = new Canvas(64, 128);
        float x = 34, y = 0;
        for (int i = 0; i < 9; i++)
        {
            float nx = Math.Clamp(x + (ArtHash.Unit(i, 77) - 0.5f) * 22, 6, 58), ny = y + 14;
            var bolt = Shape.Line(x, y, nx, ny, 3);
            if (i == 3) bolt = bolt.Union(Shape.Line(nx, ny, nx - 20, ny + 22, 2));
            if (i == 6) bolt = bolt.Union(Shape.Line(nx, ny, nx + 16, ny + 18, 1.5f));
            c.Fill(bolt.Grow(3), Palette.Hex("#C080FF").WithAlpha(0.35f));
            c.Fill(bolt, Palette.Hex("#FFF0FF"));
            x = nx;
            y = ny;
        }
        return c.Done();
    }

    /// <summary>One soft cloud puff, 128 x 64, white for the cloud layer to tint by the day phase.</summary>
    public static RgbaImage Cloud()
    {
        var c = new Canvas(128, 64);
        for (int i = 0; i < 7; i++)
        {
            float px = 22 + i * 14 + (ArtHash.Unit(i, 31) - 0.5f) * 8, py = 34 + (ArtHash.Unit(i, 32) - 0.5f) * 14;
            c.Glow(px, py, 20 + ArtHash.Unit(i, 33) * 10, Color.White.WithAlpha(0.55f));
        }
        return c.Done();
    }

    /// <summary>A radiation sign, 32 x 32, for the radiation markers of the interface.</summary>
    public static RgbaImage Radiation()
    {
        var c = new Canvas(32, 32);
        c.Solid(Shape.Circle(16, 16, 14), Palette.Radiation);
        for (int i = 0; i < 3; i++)
        {
            float a = -MathF.PI / 2 + i * MathF.Tau / 3;
            var blade = Shape.Circle(16, 16, 11).Minus(Shape.Circle(16, 16, 4))
                .Intersect(Shape.Polygon(16, 16, 16 + MathF.Cos(a - 0.52f) * 16, 16 + MathF.Sin(a - 0.52f) * 16, 16 + MathF.Cos(a + 0.52f) * 16, 16 + MathF.Sin(a + 0.52f) * 16));
            c.Fill(blade, Palette.Outline);
        }
        c.Fill(Shape.Circle(16, 16, 2.5f), Palette.Outline);
        return c.Done();
    }

    /// <summary>
    /// The marching path line, 32 x 8, repeated along a route with its offset scrolling: one white chevron
    /// pointing along the line (to the right), for the line to tint.
    /// </summary>
    public static RgbaImage PathDash()
    {
        var c = new Canvas(32, 8);
        c.Fill(Shape.Polygon(8, 0.5f, 20, 4, 8, 7.5f, 12, 4), Color.White);
        return c.Done();
    }
}
