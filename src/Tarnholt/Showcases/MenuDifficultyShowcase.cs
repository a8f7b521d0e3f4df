/*
 * Goes through the campaign panel and group tile 0 to reach the difficulty chooser, in that order.
 */
using Tarnholt.Engine;
using Tarnholt.Game.Menu;

namespace Tarnholt;

[Showcase("menu-difficulty", "the difficulty chooser")]
internal static class MenuDifficultyShowcase
{
    public static void Register(EngineRuntime rt) => MenuShowcase.Register(rt, static m => { m.press_btn_company(); m.Company.ArrayGroups[0].Press(); m.Company.PressChangeDiffucultyLevel(); });
}
