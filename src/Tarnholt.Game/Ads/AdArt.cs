using Tarnholt.Engine;
using Tarnholt.Game.Art;

namespace Tarnholt.Game.Ads;

/// <summary>The pictures of the local adverts and of the advert button, each painted once, when first shown.</summary>
public static class AdArt
{
    public const string VideoPicture = "Sprites/Adverts/Video";
    public const string CardPicture = "Sprites/Adverts/Card";
    public const string ButtonPicture = "Sprites/Adverts/Button";
    private const int PictureWidth = 640;
    private const int PictureHigh = 280;

    /// <summary>The height that shows an advert picture of the given width undistorted.</summary>
    public static float PictureHeight(float width) => MathF.Round(width * PictureHigh / PictureWidth);

    private static readonly (string Path, Lazy<RgbaImage> Image)[] Painted =
    [
        (VideoPicture, new(() => Scene(Palette.Hex("#3B5F78"), Palette.Hex("#C9A46A"), Palette.Hex("#4C5A38")))),
        (CardPicture, new(() => Scene(Palette.Hex("#5B3E5E"), Palette.Hex("#E0B27A"), Palette.Hex("#3E4A36")))),
        (ButtonPicture, new(Button)),
    ];

    public static void Register(ResourceStore store)
    {
        foreach (var (path, image) in Painted) store.RegisterAsset(path, image);
    }

    // A dusk over the hills with a large play mark: plainly a picture, plainly not the game.
    private static RgbaImage Scene(Color sky, Color dusk, Color hills)
    {
        const int W = PictureWidth, H = PictureHigh;
        var c = new Canvas(W, H);
        c.Gradient(Shape.Box(0, 0, W, H), sky, dusk);
        c.Glow(W * 0.72f, H * 0.62f, 90, Palette.Lighten(dusk, 0.5f));
        c.Fill(Shape.Ellipse(W * 0.25f, H * 1.05f, W * 0.45f, H * 0.45f), hills);
        c.Fill(Shape.Ellipse(W * 0.8f, H * 1.1f, W * 0.4f, H * 0.4f), Palette.Darken(hills, 0.25f));
        c.Solid(Shape.Circle(W / 2f, H / 2f, 62), Palette.PanelDark.WithAlpha(0.8f));
        c.Fill(Shape.Polygon(W / 2f - 20, H / 2f - 34, W / 2f - 20, H / 2f + 34, W / 2f + 36, H / 2f), Palette.Paper);
        return c.Done();
    }

    /// <summary>The picture of a carousel slide, painted in the game's colour the first time it is asked for.</summary>
    public static string OtherGamePicture(ResourceStore? store, int index, string colour)
    {
        var path = "Sprites/Adverts/OtherGame/" + index.ToString(System.Globalization.CultureInfo.InvariantCulture) + "/" + colour.TrimStart('#');
        if (store is null || store.Load<RgbaImage>(path) is not null) return path;
        var main = Palette.Hex(colour);
        store.RegisterAsset(path, Scene(Palette.Darken(main, 0.35f), Palette.Lighten(main, 0.45f), Palette.Darken(main, 0.6f)));
        return path;
    }

    private static RgbaImage Button()
    {
        const int W = 96, H = 96;
        var c = new Canvas(W, H);
        c.Solid(Shape.Circle(W / 2f, H / 2f, 40), Palette.PanelLight);
        c.Fill(Shape.Polygon(36, 26, 36, 70, 72, 48), Palette.Paper);
        return c.Done();
    }
}
