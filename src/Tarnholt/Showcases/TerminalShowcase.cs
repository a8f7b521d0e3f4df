using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.Interface;
using Tarnholt.Game.World;

namespace Tarnholt;

/// <summary>
/// Once a game sector is up, opens the terminal in the language of the command line and turns to one of its
/// pages, to look at it.
/// </summary>
[Showcase("terminal", "the terminal on its recruiting page")]
internal sealed class TerminalShowcase : Component
{
    private Action<pda_panel_Scripts>[] steps = [];
    private int next;
    private pda_panel_Scripts? pda;
    private bool opened;

    public static void Register(EngineRuntime rt) => Register(rt, []);

    /// <summary>Opens the terminal, then takes one step a frame, so every page made by a step has started before the next.</summary>
    public static void Register(EngineRuntime rt, params Action<pda_panel_Scripts>[] steps)
    {
        var o = new SceneObject("Terminal Showcase");
        o.KeepAcrossScenes();
        o.AddComponent<TerminalShowcase>().steps = steps;
    }

    protected override void Update()
    {
        if (pda is not null)
        {
            if (next < steps.Length) steps[next++](pda);
            return;
        }
        if (opened || Manager.instance is not { } m || EngineRuntime.Current.FindFirst<SceneChanger>(includeInactive: true) is not null) return;
        opened = true;
        pda = pda_panel_Scripts.Open(m);
    }
}
