/*
 * Opens the terminal through TerminalShowcase with one step, which presses for the information
 * panel.
 */
using Tarnholt.Engine;

namespace Tarnholt;

[Showcase("terminal-main", "the terminal's information page with the group overview")]
internal static class TerminalMainShowcase
{
    public static void Register(EngineRuntime rt) => TerminalShowcase.Register(rt, static pda => pda.press_show_information_panel());
}
