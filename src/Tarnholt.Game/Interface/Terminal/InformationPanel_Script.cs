using Tarnholt.Engine;

namespace Tarnholt.Game.Interface;

public sealed class InformationPanel_Script : Component
{
    public static readonly Template Template = new("InformationPanel_Script", p => { var o = TerminalKit.Page("InformationPanel_Script", p); o.AddComponent<InformationPanel_Script>(); return o; });
}
