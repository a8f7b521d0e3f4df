using Tarnholt.Game.Data;

namespace Tarnholt.Game.Menu;

/// <summary>Writes the profile after a purchase; a profile that cannot be written is reported in a box.</summary>
internal static class MenuProfile
{
    public static void Save()
    {
        try { DataManager.instance!.SaveProfileData(); }
        catch (GameFileException e) { mm_menu.instance!.menuShowPanelMessage(e.Message); }
    }
}
