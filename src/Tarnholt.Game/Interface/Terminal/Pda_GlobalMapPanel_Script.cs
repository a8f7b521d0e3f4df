using Tarnholt.Engine;

namespace Tarnholt.Game.Interface;

public sealed class Pda_GlobalMapPanel_Script : Component
{
    public static readonly Template Template = new("Pda_GlobalMapPanel_Script", p => { var o = TerminalKit.Page("Pda_GlobalMapPanel_Script", p); o.AddComponent<Pda_GlobalMapPanel_Script>(); return o; });
}
