/*
 * Gives MenuShowcase one callback, which presses the survive button before it picks sector 7 on
 * m.Survive.
 */
using Tarnholt.Engine;
using Tarnholt.Game.Menu;

namespace Tarnholt;

[Showcase("menu-survive", "the survival map with a locked sector chosen")]
internal static class MenuSurviveShowcase
{
    public static void Register(EngineRuntime rt) => MenuShowcase.Register(rt, static m => { m.press_btn_survive(); m.Survive.PressToSector(7); });
}
