/*
 * Opens the terminal through TerminalShowcase with one step, which presses for the tasks panel.
 */
using Tarnholt.Engine;

namespace Tarnholt;

[Showcase("terminal-tasks", "the terminal's task page")]
internal static class TerminalTasksShowcase
{
    public static void Register(EngineRuntime rt) => TerminalShowcase.Register(rt, static pda => pda.press_show_tasks_panel());
}
