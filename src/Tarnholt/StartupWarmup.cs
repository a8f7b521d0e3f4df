using Tarnholt.Engine;
using Tarnholt.Game.Art;
using Tarnholt.Game.Data;

namespace Tarnholt;

/// <summary>
/// Work the first frame waits for, begun on a second thread while the window and its graphics device come up
/// on the first: the data readers' first use (most of it the serializer learning the record types) and the
/// pictures the main menu shows. Nothing it makes is handed over; the game reads its files itself and finds
/// the readers ready and the pictures painted, the same pictures it would have painted on first use.
/// </summary>
internal static class StartupWarmup
{
    public static void Begin()
    {
        var thread = new Thread(Run) { IsBackground = true, Name = "Start-up warm-up" };
        thread.Start();
    }

    private static void Run()
    {
        try
        {
            var store = new ResourceStore(AppPaths.ResolveAssetsFolder());
            _ = ScriptableItemColection.Load(store);
            ArtLibrary.PaintAhead(MenuPictures());
            _ = SectorFiles.Load(store, 0);
        }
        catch (Exception)
        {
            // Only a head start: the game's own load of the same files reports whatever is wrong with them.
        }
    }

    private static IEnumerable<string> MenuPictures() =>
        ArtLibrary.UiEntries().Select(e => e.Path)
            .Concat(Enumerable.Range(0, FlagPainter.FlagCount).Select(ArtPaths.Flag))
            .Append(ArtPaths.CaptureRing);
}
