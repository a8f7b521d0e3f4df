using Tarnholt.Engine;

namespace Tarnholt.Game.Art;

/// <summary>
/// The interface skin: dark olive panels with a brass edge. Panels, frames and buttons are 48 x 48 with a
/// 12-pixel border, so they stretch as nine slices; bars and tracks stretch along their length.
/// </summary>
public static class UiPainter
{
    public const int Slice = 48;
    public const int Border = 12;

    public static RgbaImage Panel()
    {
        var c = new Canvas(Slice, Slice);
        c.Fill(Shape.Box(0, 0, Slice, Slice, 8), Palette.Outline);
        c.Gradient(Shape.Box(2, 2, Slice - 4, Slice - 4, 6), Palette.PanelMid, Palette.PanelDark);
        c.Fill(Shape.Box(3, 3, Slice - 6, Slice - 6, 5).Rim(1.5f), Palette.AccentDim.WithAlpha(0.8f));
        return c.Done();
    }

    public static RgbaImage Frame()
    {
        var c = new Canvas(Slice, Slice);
        c.Fill(Shape.Box(1, 1, Slice - 2, Slice - 2, 6).Rim(3), Palette.AccentDim);
        c.Fill(Shape.Box(2, 2, Slice - 4, Slice - 4, 5).Rim(1), Palette.Accent);
        return c.Done();
    }

    /// <summary>A button face: state 0 normal, 1 highlighted, 2 pressed, 3 disabled.</summary>
    public static RgbaImage Button(int state)
    {
        var c = new Canvas(Slice, Slice);
        var (top, bottom, edge) = state switch
        {
            1 => (Palette.Hex("#6A7A5E"), Palette.Hex("#48553F"), Palette.Accent),
            2 => (Palette.Hex("#333D2E"), Palette.Hex("#47543F"), Palette.AccentDim),
            3 => (Palette.Hex("#3A3C3A"), Palette.Hex("#2E302E"), Palette.Hex("#55585A")),
            _ => (Palette.Hex("#56654C"), Palette.Hex("#3A4534"), Palette.AccentDim),
        };
        c.Fill(Shape.Box(0, 0, Slice, Slice, 7), Palette.Outline);
        c.Gradient(Shape.Box(2, 2, Slice - 4, Slice - 4, 6), top, bottom);
        c.Fill(Shape.Box(2, 2, Slice - 4, Slice - 4, 6).Rim(1.5f), edge);
        if (state != 2) c.Fill(Shape.Box(6, 4, Slice - 12, 2, 1), Color.White.WithAlpha(0.12f));
        return c.Done();
    }

    /// <summary>A horizontal bar, 64 x 16: the empty track or the white fill that widgets tint.</summary>
    public static RgbaImage Bar(bool fill)
    {
        var c = new Canvas(64, 16);
        if (fill)
        {
            c.Gradient(Shape.Box(1, 2, 62, 12, 5), Color.White, Palette.Hex("#B8B8B8"));
            c.Fill(Shape.Box(4, 4, 56, 2, 1), Color.White.WithAlpha(0.5f));
        }
        else
        {
            c.Fill(Shape.Box(0, 1, 64, 14, 6), Palette.Outline);
            c.Fill(Shape.Box(2, 3, 60, 10, 4), Palette.Hex("#111412"));
        }
        return c.Done();
    }

    public static RgbaImage SliderKnob()
    {
        var c = new Canvas(24, 24);
        c.Solid(Shape.Circle(12, 12, 9), Palette.Accent);
        c.Fill(Shape.Circle(12, 12, 4), Palette.AccentDim);
        return c.Done();
    }

    public static RgbaImage Toggle(bool on)
    {
        var c = new Canvas(48, 24);
        c.Solid(Shape.Box(2, 3, 44, 18, 9), on ? Palette.Hex("#4E8A3E") : Palette.Hex("#3A3C3A"));
        c.Solid(Shape.Circle(on ? 35 : 13, 12, 7), on ? Palette.Paper : Palette.MetalLight);
        return c.Done();
    }

    public static RgbaImage Check(bool on)
    {
        var c = new Canvas(24, 24);
        c.Solid(Shape.Box(3, 3, 18, 18, 3), Palette.PanelDark);
        c.Fill(Shape.Box(3, 3, 18, 18, 3).Rim(1.5f), Palette.AccentDim);
        if (on) c.Fill(Shape.Line(7, 12, 11, 17, 3).Union(Shape.Line(11, 17, 18, 7, 3)), Palette.Accent);
        return c.Done();
    }

    /// <summary>The scroll bar: a vertical track (16 x 64) or its thumb (16 x 32).</summary>
    public static RgbaImage Scroll(bool thumb)
    {
        var c = new Canvas(16, thumb ? 32 : 64);
        if (thumb) c.Solid(Shape.Box(3, 2, 10, 28, 5), Palette.AccentDim, 1.5f);
        else c.Fill(Shape.Box(4, 0, 8, 64, 4), Palette.Hex("#111412"));
        return c.Done();
    }

    public static RgbaImage Star(bool on)
    {
        var c = new Canvas(32, 32);
        var star = Shape.Star(16, 17, 5, 14, 6);
        if (on)
        {
            c.Solid(star, Palette.Hex("#F2C53D"));
            c.Fill(Shape.Star(14, 14, 5, 5, 2.2f), Palette.Hex("#FFF0B0"));
        }
        else c.Solid(star, Palette.Hex("#3A3C3A"));
        return c.Done();
    }

    /// <summary>An inventory cell, 48 x 48, plain or selected.</summary>
    public static RgbaImage Cell(bool selected)
    {
        var c = new Canvas(Slice, Slice);
        c.Fill(Shape.Box(1, 1, Slice - 2, Slice - 2, 4), Palette.Hex("#151917").WithAlpha(0.9f));
        c.Fill(Shape.Box(1, 1, Slice - 2, Slice - 2, 4).Rim(selected ? 2.5f : 1f), selected ? Palette.Accent : Palette.PanelLight);
        return c.Done();
    }

    /// <summary>An empty slot (artifact or portrait), 64 x 64: a dashed ring over a dark cell.</summary>
    public static RgbaImage EmptySlot()
    {
        var c = new Canvas(64, 64);
        c.Fill(Shape.Box(2, 2, 60, 60, 6), Palette.Hex("#151917"));
        for (int i = 0; i < 12; i++)
        {
            float a = i * MathF.Tau / 12;
            c.Fill(Shape.Line(32 + MathF.Cos(a) * 16, 32 + MathF.Sin(a) * 16, 32 + MathF.Cos(a + 0.3f) * 16, 32 + MathF.Sin(a + 0.3f) * 16, 2), Palette.PanelLight);
        }
        return c.Done();
    }

    /// <summary>The dark veil behind a modal box; the box tints it, so the veil itself is near black.</summary>
    public static RgbaImage Veil()
    {
        var c = new Canvas(16, 16);
        c.Gradient(Shape.Box(0, 0, 16, 16, 0), Palette.Hex("#141811").WithAlpha(0.72f), Palette.Hex("#050604").WithAlpha(0.86f));
        return c.Done();
    }
}
