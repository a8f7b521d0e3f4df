using Tarnholt.Engine;
using Tarnholt.Game.Art;

namespace Tarnholt.Game.Ads;

/// <summary>The pictures of the local adverts and of the advert button, painted once at start.</summary>
public static class AdArt
{
    public const string VideoPicture = "Sprites/Adverts/Video";
    public const string CardPicture = "Sprites/Adverts/Card";
    public const string ButtonPicture = "Sprites/Adverts/Button";

    private static readonly Lazy<(string Path, RgbaImage Image)[]> Painted = new(() =>
    [
        (VideoPicture, Scene(Palette.Hex("#3B5F78"), Palette.Hex("#C9A46A"), Palette.Hex("#4C5A38"))),
        (CardPicture, Scene(Palette.Hex("#5B3E5E"), Palette.Hex("#E0B27A"), Palette.Hex("#3E4A36"))),
        (ButtonPicture, Button()),
    ]);

    public static void Register(ResourceStore store)
    {
        foreach (var (path, image) in Painted.Value) store.RegisterAsset(path, image);
    }

    // A dusk over the hills with a large play mark: plainly a picture, plainly not the game.
    private static RgbaImage Scene(Color sky, Color dusk, Color hills)
    {
        const int W = 640, H = 280;
        var c = new Canvas(W, H);
        c.Gradient(Shape.Box(0, 0, W, H), sky, dusk);
        c.Glow(W * 0.72f, H * 0.62f, 90, Palette.Lighten(dusk, 0.5f));
        c.Fill(Shape.Ellipse(W * 0.25f, H * 1.05f, W * 0.45f, H * 0.45f), hills);
        c.Fill(Shape.Ellipse(W * 0.8f, H * 1.1f, W * 0.4f, H * 0.4f), Palette.Darken(hills, 0.25f));
        c.Solid(Shape.Circle(W / 2f, H / 2f, 62), Palette.PanelDark.WithAlpha(0.8f));
        c.Fill(Shape.Polygon(W / 2f - 20, H / 2f - 34, W / 2f - 20, H / 2f + 34, W / 2f + 36, H / 2f), Palette.Paper);
        return c.Done();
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
