/*
 * Gives MenuShowcase one callback, which presses the menu's learning button and does nothing more.
 */
using Tarnholt.Engine;
using Tarnholt.Game.Menu;

namespace Tarnholt;

[Showcase("menu-tutorial", "the tutorial entry")]
internal static class MenuTutorialShowcase
{
    public static void Register(EngineRuntime rt) => MenuShowcase.Register(rt, static m => m.PressButtonLearning());
}
