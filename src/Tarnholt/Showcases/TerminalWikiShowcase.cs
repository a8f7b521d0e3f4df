/*
 * Walks the terminal to the wiki's armours and shows item 47, one step a frame, with empty steps
 * as spare frames after a page is asked for.
 */
using Tarnholt.Engine;
using Tarnholt.Game.Interface;

namespace Tarnholt;

[Showcase("terminal-wiki", "the terminal's item encyclopaedia on its armours, one item described")]
internal static class TerminalWikiShowcase
{
    public static void Register(EngineRuntime rt) => TerminalShowcase.Register(rt,
        static pda => pda.press_show_information_panel(),
        static _ => { },
        static pda => Info(pda).PressWiki(),
        static pda => Info(pda).PressWikiArmores(),
        static _ => { },
        static pda => pda.current_panel_information!.GetComponentInChildren<InformationWiki>()!.ShowItemInfo(47));

    /// <summary>
    /// Needs the information panel to be open, so the first step must come before it.
    /// </summary>
    private static InformationPanel_Script Info(pda_panel_Scripts pda) => pda.current_panel_information!.GetComponent<InformationPanel_Script>()!;
}
