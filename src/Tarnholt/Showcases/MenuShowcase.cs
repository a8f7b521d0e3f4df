using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.Menu;

namespace Tarnholt;

/// <summary>
/// Opens the menu with consent given, then one of its panels, to look at it. The language comes from
/// <c>--lang</c>; <paramref name="prepare"/> may set preferences and put files into the data folder before the menu reads them.
/// </summary>
internal sealed class MenuShowcase : Component
{
    private Action<mm_menu> open = static _ => { };
    private bool done;

    public static void Register(EngineRuntime rt, Action<mm_menu> open, Action<AppServices>? prepare = null)
    {
        var app = rt.FindService<AppServices>()!;
        app.Prefs.SetInt(mm_menu.PrivacyPref, 1);
        prepare?.Invoke(app);
        var o = new SceneObject("Menu Showcase");
        o.KeepAcrossScenes();
        o.AddComponent<MenuShowcase>().open = open;
    }

    /// <summary>A campaign save of the group in the data folder, as the pause menu would leave it.</summary>
    public static void WriteSave(string dataFolder, string name, int group, int sector, DateTime written)
    {
        var saves = new SaveFiles(new GameFilePaths(dataFolder));
        saves.SaveGameToFile(name, () => new savedata_class { actorGroupId = group, lastSectorId = sector, hh = 14, mm = 30, difficultyLevel = 1 });
        File.SetLastWriteTimeUtc(saves.PathOfSave(name), written);
    }

    /// <summary>Three saves of different groups, written a day apart.</summary>
    public static void WriteSaves(AppServices app)
    {
        var dataFolder = app.DataFolder;
        var now = DateTime.UtcNow;
        WriteSave(dataFolder, "Autosave_OnNewLocation", 2, 2, now.AddDays(-2));
        WriteSave(dataFolder, "Before the bridge", 4, 4, now.AddDays(-1).AddHours(-3));
        WriteSave(dataFolder, "Quicksave 3", 7, 8, now.AddMinutes(-42));
    }

    /// <summary>A third launch with links to offer, so the rating and community hints show beside the tutorial's.</summary>
    public static void ShowAllHints(AppServices app)
    {
        app.Prefs.SetInt(mm_menu.LaunchCounterPref, 4);
        MenuSettings.Override(new MenuSettings { storePage = "https://example.org/store", socialGroup = "https://example.org/community" });
    }

    protected override void Update()
    {
        if (done || mm_menu.instance is not { } menu || !menu.IsActivated) return;
        done = true;
        open(menu);
    }
}
