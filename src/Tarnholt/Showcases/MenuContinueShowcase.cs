/*
 * Writes three saves at registration, before the menu is awaited, then opens the campaign panel
 * over them.
 */
using Tarnholt.Engine;
using Tarnholt.Game.Menu;

namespace Tarnholt;

[Showcase("menu-continue", "the continue page with a saved campaign")]
internal static class MenuContinueShowcase
{
    public static void Register(EngineRuntime rt) => MenuShowcase.Register(rt, static m => m.press_btn_company(), static d => MenuShowcase.WriteSaves(d));
}
