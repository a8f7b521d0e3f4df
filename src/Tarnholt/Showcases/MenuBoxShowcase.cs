/*
 * Once the menu is activated, opens the campaign panel and presses group tile 1, with no saves
 * prepared.
 */
using Tarnholt.Engine;
using Tarnholt.Game.Menu;

namespace Tarnholt;

[Showcase("menu-box", "a question box over the menu")]
internal static class MenuBoxShowcase
{
    public static void Register(EngineRuntime rt) => MenuShowcase.Register(rt, static m => { m.press_btn_company(); m.Company.ArrayGroups[1].Press(); });
}
