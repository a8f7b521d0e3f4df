/*
 * Opens the terminal through TerminalShowcase with one step, which presses for the global map.
 */
using Tarnholt.Engine;

namespace Tarnholt;

[Showcase("terminal-map", "the terminal's map of the zone")]
internal static class TerminalMapShowcase
{
    public static void Register(EngineRuntime rt) => TerminalShowcase.Register(rt, static pda => pda.press_show_globalmap());
}
