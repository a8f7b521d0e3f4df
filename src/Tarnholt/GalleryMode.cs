using Tarnholt.Engine;

namespace Tarnholt;

/// <summary>The widget gallery in place of the first scene: the game's set-up runs, then the gallery is built on an empty stage.</summary>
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
            WidgetGallery.Build();
        },
    };
}
