/*
 * Rasterises polygons, discs and bands given in world units onto an image, with world y pointing
 * up and picture rows running down. FillPolygon does the pixel work; discs and polylines are first
 * turned into polygons by Disc and Band and then go through it. The static helpers return new
 * point lists in world units, so callers can reshape an outline before filling it. Parts outside
 * the image are cropped.
 */
using Tarnholt.Engine;

namespace Tarnholt.Game.Art.MapPictures;

/// <summary>Fills shapes given in world units into a picture that covers a rectangle of the map.</summary>
internal sealed class PictureRaster
{
    /// <summary>
    /// World position of the picture's top left corner, and the pixels per world unit.
    /// </summary>
    private readonly float minX, maxY, ppu;

    public PictureRaster(RgbaImage image, float minX, float maxY, float pixelsPerUnit)
    {
        Image = image;
        this.minX = minX;
        this.maxY = maxY;
        ppu = pixelsPerUnit;
    }

    public RgbaImage Image { get; }

    /// <summary>The world point at the centre of a pixel.</summary>
    public (float X, float Y) WorldOf(int px, int py) => (minX + (px + 0.5f) / ppu, maxY - (py + 0.5f) / ppu);

    /// <summary>Even-odd fill; pixels whose centre lies inside are blended with the colour.</summary>
    public void FillPolygon(IReadOnlyList<float[]> polygon, Color color)
    {
        // Also makes the empty list that Band returns for a zero-length segment harmless.
        if (polygon.Count < 3) return;
        float top = float.MaxValue, bottom = float.MinValue;
        var xs = new float[polygon.Count];
        var ys = new float[polygon.Count];
        for (int i = 0; i < polygon.Count; i++)
        {
            xs[i] = (polygon[i][0] - minX) * ppu;
            ys[i] = (maxY - polygon[i][1]) * ppu;
            top = MathF.Min(top, ys[i]);
            bottom = MathF.Max(bottom, ys[i]);
        }
        int rowFrom = Math.Max(0, (int)MathF.Floor(top)), rowTo = Math.Min(Image.Height - 1, (int)MathF.Ceiling(bottom));
        var crossings = new List<float>();
        for (int row = rowFrom; row <= rowTo; row++)
        {
            float y = row + 0.5f;
            crossings.Clear();
            // j trails i and starts at the last corner, so the closing edge is included without
            // repeating the first point.
            for (int i = 0, j = polygon.Count - 1; i < polygon.Count; j = i++)
            {
                // One strict comparison on both ends counts a corner lying exactly on the scan
                // line once, and skips level edges, which would divide by zero.
                if ((ys[i] > y) != (ys[j] > y)) crossings.Add(xs[i] + (y - ys[i]) * (xs[j] - xs[i]) / (ys[j] - ys[i]));
            }
            crossings.Sort();
            for (int k = 0; k + 1 < crossings.Count; k += 2)
            {
                // A pixel counts when its centre lies in the span: crossings at 2.2 and 5.7 fill
                // pixels 2 to 5, with centres 2.5 to 5.5.
                int from = Math.Max(0, (int)MathF.Ceiling(crossings[k] - 0.5f)), to = Math.Min(Image.Width - 1, (int)MathF.Floor(crossings[k + 1] - 0.5f));
                for (int x = from; x <= to; x++) Image.BlendPixel(x, row, color);
            }
        }
    }

    public void FillDisc(float cx, float cy, float radius, Color color) => FillPolygon(Disc(cx, cy, radius), color);

    /// <summary>A band of the given width along the points, with round joints.</summary>
    public void StrokePolyline(IReadOnlyList<float[]> points, float width, Color color)
    {
        // Blending each piece on its own would darken the overlaps; paint opaque pieces only.
        var solid = color with { A = 1f };
        for (int i = 1; i < points.Count; i++) FillPolygon(Band(points[i - 1], points[i], width), solid);
        // Discs at the points close the wedge gaps at bends and round off both ends.
        foreach (var p in points) FillDisc(p[0], p[1], width / 2, solid);
    }

    public static List<float[]> Band(float[] a, float[] b, float width)
    {
        float dx = b[0] - a[0], dy = b[1] - a[1], len = MathF.Sqrt(dx * dx + dy * dy);
        // Repeated points have no direction, and dividing by their length would spoil the corners.
        if (len < 1e-5f) return [];
        float nx = -dy / len * width / 2, ny = dx / len * width / 2;
        return [[a[0] + nx, a[1] + ny], [b[0] + nx, b[1] + ny], [b[0] - nx, b[1] - ny], [a[0] - nx, a[1] - ny]];
    }

    public static List<float[]> Disc(float cx, float cy, float radius)
    {
        // More sides for larger discs: radius 0.25 gives 10, and the count stays within 8 to 48.
        int sides = Math.Clamp((int)(radius * 40), 8, 48);
        var pts = new List<float[]>(sides);
        for (int i = 0; i < sides; i++)
        {
            float a = MathF.Tau * i / sides;
            pts.Add([cx + radius * MathF.Cos(a), cy + radius * MathF.Sin(a)]);
        }
        return pts;
    }

    /// <summary>The polygon with every corner moved towards the middle (negative grows it); for outlines and roof ridges.</summary>
    public static List<float[]> Inset(IReadOnlyList<float[]> polygon, float distance)
    {
        // The middle is the average of the corners, not the centre of area. Corners move by the
        // distance, so sides move less: on a 2 x 2 square, 0.35 shifts each side by about 0.25.
        float cx = 0, cy = 0;
        foreach (var p in polygon) { cx += p[0]; cy += p[1]; }
        cx /= polygon.Count;
        cy /= polygon.Count;
        var result = new List<float[]>(polygon.Count);
        foreach (var p in polygon)
        {
            float dx = cx - p[0], dy = cy - p[1], len = MathF.Sqrt(dx * dx + dy * dy);
            // Stopping at 90% of the way keeps corners from crossing the middle and turning a
            // small shape inside out. A negative distance passes the limit untouched.
            float step = len < 1e-5f ? 0 : MathF.Min(distance, len * 0.9f) / len;
            result.Add([p[0] + dx * step, p[1] + dy * step]);
        }
        return result;
    }

    public static List<float[]> Offset(IReadOnlyList<float[]> polygon, float dx, float dy) => polygon.Select(p => new[] { p[0] + dx, p[1] + dy }).ToList();
}
