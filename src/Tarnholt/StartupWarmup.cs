using Tarnholt.Engine;
using Tarnholt.Engine.MonoGame;
using Tarnholt.Game.Art;
using Tarnholt.Game.Data;
using Tarnholt.Nrbf;

namespace Tarnholt;

/// <summary>
/// Work the first frame waits for, begun on a second thread while the window and its graphics device come up
/// on the first: the picture, sound and catalogue registers, the data readers' first use (most of it the record
/// writer and reader learning the profile's classes), the zone's layout the menu's two maps are built from, the
/// sound device, the font and the pictures the main menu shows. Only the font is handed over; the game reads
/// its files itself and finds the readers ready and the pictures painted, the same pictures it would have
/// painted on first use.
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
            // In the order the window's thread comes to them. Registering into a store of its own fills the
            // process-wide picture and sound lists and the catalogue's looks, and compiles what they use.
            var store = new ResourceStore(AppPaths.ResolveAssetsFolder());
            ArtLibrary.RegisterAll(store);
            CatalogueArt.Register(store);
            RoundTripProfile();
            _ = ZoneLayout.Of(store);
            _ = AudioOutput.Available;
            GameFonts.LoadAhead(store.AssetsFolder);
            ArtLibrary.PaintAhead(MenuPictures());
            // After the menu's needs: the first sector a player enters parses the whole record.
            _ = SectorFiles.Load(store, 0);
        }
        catch (Exception)
        {
            // Only a head start: the game's own load of the same files reports whatever is wrong with them.
        }
    }

    /// <summary>
    /// The menu writes a new player's profile, or reads a returning one's, before its first frame; the record
    /// writer and reader learn the profile's classes here, on a profile that goes nowhere.
    /// </summary>
    private static void RoundTripProfile()
    {
        using var stream = new MemoryStream();
        NrbfWriter.Write(stream, new profile_data());
        stream.Position = 0;
        _ = NrbfReader.Read<profile_data>(stream, RecordTypes.Profile);
    }

    private static IEnumerable<string> MenuPictures() =>
        ArtLibrary.UiEntries().Select(e => e.Path)
            .Concat(Enumerable.Range(0, FlagPainter.FlagCount).Select(ArtPaths.Flag))
            .Append(ArtPaths.CaptureRing);
}
