/*
 * Opens the campaign panel and presses group tile 0, stopping at the page that this brings up.
 */
using Tarnholt.Engine;
using Tarnholt.Game.Menu;

namespace Tarnholt;

[Showcase("menu-group", "the chosen group's information on the new-game page")]
internal static class MenuGroupShowcase
{
    public static void Register(EngineRuntime rt) => MenuShowcase.Register(rt, static m => { m.press_btn_company(); m.Company.ArrayGroups[0].Press(); });
}
