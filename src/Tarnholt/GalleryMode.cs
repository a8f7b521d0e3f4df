using Tarnholt.Engine;
using Tarnholt.Game.Art;

namespace Tarnholt;

/// <summary>
/// The widget gallery in place of the first scene: the game's set-up runs (it paints the interface skin),
/// then the gallery is built on an empty stage, partly dressed in that skin.
/// </summary>
internal static class GalleryMode
{
    public static HostSetup Wrap(HostSetup setup) => new()
    {
        Seed = setup.Seed,
        DataFolder = setup.DataFolder,
        AssetsFolder = setup.AssetsFolder,
        Options = setup.Options,
        FirstScene = -1,
        Configure = rt =>
        {
            setup.Configure?.Invoke(rt);
            WidgetGallery.Build(Skin());
        },
    };

    private static GallerySkin Skin() => new(
        Sprite.FromAsset(ArtPaths.Panel), Sprite.FromAsset(ArtPaths.Button), Sprite.FromAsset(ArtPaths.ButtonHighlighted),
        Sprite.FromAsset(ArtPaths.ButtonPressed), Sprite.FromAsset(ArtPaths.ButtonDisabled), Sprite.FromAsset(ArtPaths.BarTrack),
        Sprite.FromAsset(ArtPaths.BarFill), Sprite.FromAsset(ArtPaths.SliderKnob), UiPainter.Border);
}
