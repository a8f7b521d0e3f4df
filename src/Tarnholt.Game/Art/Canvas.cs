using Tarnholt.Engine;

namespace Tarnholt.Game.Art;

/// <summary>Paints shapes into a new picture with smooth edges and the house outline.</summary>
public sealed class Canvas
{
    /// <summary>A picture of the given size that shows the drawing plane from (originX, originY) on.</summary>
    public Canvas(int width, int height, float originX = 0f, float originY = 0f)
    {
        Image = new RgbaImage(width, height);
        OriginX = originX;
        OriginY = originY;
    }

    public RgbaImage Image { get; }
    public float OriginX { get; }
    public float OriginY { get; }
    public int Width => Image.Width;
    public int Height => Image.Height;

    /// <summary>Fills the shape; coverage of edge pixels comes from the distance, so edges are smooth.</summary>
    public Canvas Fill(Shape shape, Color color) => Gradient(shape, color, color);

    /// <summary>Fills the shape over a dark rim: every solid thing of the style is drawn this way.</summary>
    public Canvas Solid(Shape shape, Color color, float outline = Palette.OutlineWidth)
    {
        if (outline > 0) Fill(shape.Grow(outline), Palette.Outline);
        return Fill(shape, color);
    }

    /// <summary>Fills a shape with a vertical blend from top to bottom colour.</summary>
    public Canvas Gradient(Shape shape, Color top, Color bottom)
    {
        int y0 = Math.Max(0, (int)MathF.Floor(shape.MinY - OriginY - 1)), y1 = Math.Min(Height - 1, (int)MathF.Ceiling(shape.MaxY - OriginY + 1));
        int x0 = Math.Max(0, (int)MathF.Floor(shape.MinX - OriginX - 1)), x1 = Math.Min(Width - 1, (int)MathF.Ceiling(shape.MaxX - OriginX + 1));
        float span = MathF.Max(1f, shape.MaxY - shape.MinY);
        for (int y = y0; y <= y1; y++)
        {
            var c = Color.Lerp(top, bottom, (y + OriginY - shape.MinY) / span);
            for (int x = x0; x <= x1; x++)
            {
                float coverage = Math.Clamp(0.5f - shape.Distance(x + 0.5f + OriginX, y + 0.5f + OriginY), 0f, 1f);
                if (coverage > 0f) Image.BlendPixel(x, y, c.WithAlpha(c.A * coverage));
            }
        }
        return this;
    }

    /// <summary>A soft glow: alpha falls off smoothly from the centre to radius r.</summary>
    public Canvas Glow(float cx, float cy, float r, Color color)
    {
        cx -= OriginX;
        cy -= OriginY;
        int x0 = Math.Max(0, (int)(cx - r)), x1 = Math.Min(Width - 1, (int)(cx + r));
        int y0 = Math.Max(0, (int)(cy - r)), y1 = Math.Min(Height - 1, (int)(cy + r));
        for (int y = y0; y <= y1; y++)
        {
            for (int x = x0; x <= x1; x++)
            {
                float dx = x + 0.5f - cx, dy = y + 0.5f - cy;
                float t = 1f - MathF.Sqrt(dx * dx + dy * dy) / r;
                if (t > 0f) Image.BlendPixel(x, y, color.WithAlpha(color.A * t * t));
            }
        }
        return this;
    }

    public RgbaImage Done()
    {
        Image.Version++;
        return Image;
    }
}
