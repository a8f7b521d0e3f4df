/*
 * Hands TerminalShowcase five steps, run one a frame. The empty ones leave a spare frame after
 * each page change, before the next step looks up a component on the new page.
 */
using Tarnholt.Engine;
using Tarnholt.Game.Interface;

namespace Tarnholt;

[Showcase("terminal-squads", "the terminal's squads page with every sector listed")]
internal static class TerminalSquadsShowcase
{
    public static void Register(EngineRuntime rt) => TerminalShowcase.Register(rt,
        static pda => pda.press_show_information_panel(),
        static _ => { },
        static pda => pda.current_panel_information!.GetComponent<InformationPanel_Script>()!.PressShowSquades(),
        static _ => { },
        static pda => pda.current_panel_information!.GetComponentInChildren<InformationSquades>()!.ShowAllSquades());
}
