using System.Text.Json;
using Tarnholt.Engine;
using Tarnholt.Game.Data;

namespace Tarnholt.Game.Menu;

/// <summary>
/// The menu's settings shipped in "Data/menu": the links it offers and the code that switches adverts off.
/// A link left empty is not offered at all.
/// </summary>
public sealed class MenuSettings
{
    public const string Path = "Data/menu";

    public string privacyPolicy = "";
    public string storePage = "";
    public string socialGroup = "";
    public string adOffCode = "QUIET";

    [ThreadStatic] private static MenuSettings? overridden;

    /// <summary>The shipped settings; a missing or broken file gives the defaults and is logged.</summary>
    public static MenuSettings Current => overridden ?? Read();

    /// <summary>For showcases and tests: these settings in place of the shipped ones, until set back to null.</summary>
    public static void Override(MenuSettings? settings) => overridden = settings;

    public string TermsPage => privacyPolicy.Length == 0 ? "" : privacyPolicy + "/terms";

    /// <summary>Opens a link in the player's browser; an empty one does nothing.</summary>
    public static void Open(string link)
    {
        if (link.Length > 0) App.OpenLink(link);
    }

    private static MenuSettings Read()
    {
        var text = Resources.LoadText(Path);
        if (text is null)
        {
            Log.Error($"The menu settings '{Path}' are missing; no links are offered.");
            return new MenuSettings();
        }
        try { return JsonRecords.FromJson<MenuSettings>(text, DataJsonShapes.Records); }
        catch (JsonException e)
        {
            Log.Error($"The menu settings '{Path}' cannot be read ({e.Message}); no links are offered.");
            return new MenuSettings();
        }
    }
}
