/*
 * Presses nothing in the menu; the launch counter and links set at registration make the
 * difference.
 */
using Tarnholt.Engine;
using Tarnholt.Game.Menu;

namespace Tarnholt;

[Showcase("menu-home", "the menu's home page with all three hints")]
internal static class MenuHomeShowcase
{
    public static void Register(EngineRuntime rt) => MenuShowcase.Register(rt, static _ => { }, static d => MenuShowcase.ShowAllHints(d));
}
