using Tarnholt.Engine;
using Tarnholt.Game.Art;
using Tarnholt.Game.Interface;

namespace Tarnholt.Game.Menu;

/// <summary>The painted pictures the menu puts on its images; an image whose picture is missing keeps its colour.</summary>
internal static class MenuArt
{
    public static void Flag(UiImage image, int flagId) => Picture(image, ArtPaths.Flag(flagId));

    public static void Lock(UiImage image) => Picture(image, ArtPaths.Hud(HudIcon.Lock));

    public static void DayNight(UiImage image, bool night) => Picture(image, ArtPaths.Hud(night ? HudIcon.Night : HudIcon.Day));

    public static void Star(UiImage image, bool lit) => Picture(image, lit ? ArtPaths.StarOn : ArtPaths.StarOff);

    public static void Picture(UiImage image, string? path) => PanelKit.Dress(image, path ?? "", 0);
}
