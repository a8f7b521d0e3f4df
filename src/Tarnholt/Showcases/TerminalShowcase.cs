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
    private Action<pda_panel_Scripts> turn = static _ => { };
    private bool opened;

    public static void Register(EngineRuntime rt) => Register(rt, static _ => { });

    public static void Register(EngineRuntime rt, Action<pda_panel_Scripts> turn)
    {
        var o = new SceneObject("Terminal Showcase");
        o.KeepAcrossScenes();
        o.AddComponent<TerminalShowcase>().turn = turn;
    }

    protected override void Update()
    {
        if (opened || Manager.instance is not { } m || EngineRuntime.Current.FindFirst<SceneChanger>(includeInactive: true) is not null) return;
        opened = true;
        if (pda_panel_Scripts.Open(m) is { } pda) turn(pda);
    }
}
