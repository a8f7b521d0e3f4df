/*
 * Each small subclass carries a showcase name and passes a page word to the base class, which puts
 * a plain PauseShowcase on an object kept across scene changes. Update then polls until both
 * managers exist and no SceneChanger is left, opens the pause panel once and presses the button
 * for that page. An empty word matches no case, so the panel stays as it opened.
 */
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.Interface;
using Tarnholt.Game.World;

namespace Tarnholt;

/// <summary>
/// Opens the pause menu once a game scene is up, on one of its pages, with three saves in the list so the
/// save page has something to show. Use with --campaign.
/// </summary>
internal class PauseShowcase : Component
{
    private string page = "";
    private bool opened;

    protected static void Register(EngineRuntime rt, string page)
    {
        var o = new SceneObject("Pause Showcase");
        o.KeepAcrossScenes();
        o.AddComponent<PauseShowcase>().page = page;
    }

    protected override void Update()
    {
        if (opened || Manager.instance is not { } m || DataManager.instance is not { } dm
            || EngineRuntime.Current.FindFirst<SceneChanger>(includeInactive: true) is not null) return;
        // Set before the work starts, so a panel that comes back null is not asked for again on
        // the next frame.
        opened = true;
        if (page == "saves")
        {
            // Saved before the panel opens, so the three are already there when the save page is
            // shown.
            foreach (var name in new[] { "Before the bridge", "Quicksave 0", "Quicksave 1" }) dm.SaveGameToFile(name);
        }
        var panel = PausePanel_Scripts.Open(m);
        if (panel is null) return;
        switch (page)
        {
            case "saves": panel.press_show_savefile_panel(); break;
            case "settings": panel.press_show_settings_panel(); break;
            // The turbo time goes in before the button is pressed, so the page opens with 150
            // left.
            case "turbo": m.turboMinutLeft = 150; panel.press_show_turbo_panel(); break;
            case "exit": panel.press_show_exit_panel(); break;
        }
    }
}

[Showcase("pause", "the pause menu over a running campaign")]
internal sealed class PauseMainShowcase : PauseShowcase
{
    public static void Register(EngineRuntime rt) => Register(rt, "");
}

[Showcase("pause-saves", "the pause menu's save files, with three saves")]
internal sealed class PauseSavesShowcase : PauseShowcase
{
    public static void Register(EngineRuntime rt) => Register(rt, "saves");
}

[Showcase("pause-settings", "the pause menu's settings")]
internal sealed class PauseSettingsShowcase : PauseShowcase
{
    public static void Register(EngineRuntime rt) => Register(rt, "settings");
}

[Showcase("pause-turbo", "the pause menu's turbo switch, with turbo time left")]
internal sealed class PauseTurboShowcase : PauseShowcase
{
    public static void Register(EngineRuntime rt) => Register(rt, "turbo");
}
