/*
 * Presses the menu's settings button once the menu is activated, with nothing else prepared.
 */
using Tarnholt.Engine;
using Tarnholt.Game.Menu;

namespace Tarnholt;

[Showcase("menu-settings", "the menu's settings")]
internal static class MenuSettingsShowcase
{
    public static void Register(EngineRuntime rt) => MenuShowcase.Register(rt, static m => m.press_btn_settings());
}
