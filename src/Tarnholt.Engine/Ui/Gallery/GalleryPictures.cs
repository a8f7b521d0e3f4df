namespace Tarnholt.Engine;

/// <summary>Two small pictures painted for the widget gallery, so sliced and radial images show on real sprites.</summary>
public static class GalleryPictures
{
    public const string FramePath = "Gallery/frame";
    public const string RingPath = "Gallery/ring";
    public const string ArrowPath = "Gallery/arrow";

    public static void Register(ResourceStore store)
    {
        if (store.Load<RgbaImage>(FramePath) is null) store.RegisterAsset(FramePath, Frame());
        if (store.Load<RgbaImage>(RingPath) is null) store.RegisterAsset(RingPath, Ring());
        if (store.Load<RgbaImage>(ArrowPath) is null) store.RegisterAsset(ArrowPath, Arrow());
    }

    /// <summary>A 48 x 48 frame with a 12-pixel border: light edge, dark middle, for nine-slicing.</summary>
    private static RgbaImage Frame()
    {
        var img = new RgbaImage(48, 48);
        for (int y = 0; y < 48; y++)
        {
            for (int x = 0; x < 48; x++)
            {
                int edge = Math.Min(Math.Min(x, y), Math.Min(47 - x, 47 - y));
                var c = edge < 2 ? new Color(0.05f, 0.05f, 0.04f)
                    : edge < 5 ? new Color(0.72f, 0.62f, 0.32f)
                    : new Color(0.16f + y * 0.002f, 0.19f + y * 0.002f, 0.15f);
                img.SetPixel(x, y, c);
            }
        }
        return img;
    }

    /// <summary>A white ring 64 pixels across, soft at its edges, for tinted radial fills.</summary>
    private static RgbaImage Ring()
    {
        var img = new RgbaImage(64, 64);
        for (int y = 0; y < 64; y++)
        {
            for (int x = 0; x < 64; x++)
            {
                float d = MathF.Sqrt((x - 31.5f) * (x - 31.5f) + (y - 31.5f) * (y - 31.5f));
                float a = Math.Clamp(Math.Min(d - 21f, 31f - d), 0f, 1f);
                img.SetPixel(x, y, new Color(1, 1, 1, a));
            }
        }
        return img;
    }

    /// <summary>A white triangle pointing down, 20 x 16, the mark of a closed list.</summary>
    private static RgbaImage Arrow()
    {
        var img = new RgbaImage(20, 16);
        for (int y = 0; y < 16; y++)
        {
            float half = 10f * (1 - (y + 0.5f) / 16f);
            for (int x = 0; x < 20; x++)
            {
                float a = Math.Clamp(half - MathF.Abs(x + 0.5f - 10f) + 0.5f, 0f, 1f);
                img.SetPixel(x, y, new Color(1, 1, 1, a));
            }
        }
        return img;
    }
}
