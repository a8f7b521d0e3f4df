/*
 * Opens the campaign panel as the continue showcase does, but without writing any saves first.
 */
using Tarnholt.Engine;
using Tarnholt.Game.Menu;

namespace Tarnholt;

[Showcase("menu-new", "the campaign panel's group tiles")]
internal static class MenuNewGameShowcase
{
    public static void Register(EngineRuntime rt) => MenuShowcase.Register(rt, static m => m.press_btn_company());
}
