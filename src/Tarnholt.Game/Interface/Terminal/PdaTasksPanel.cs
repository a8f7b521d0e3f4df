using Tarnholt.Engine;

namespace Tarnholt.Game.Interface;

public sealed class PdaTasksPanel : Component
{
    public static readonly Template Template = new("PdaTasksPanel", p => { var o = TerminalKit.Page("PdaTasksPanel", p); o.AddComponent<PdaTasksPanel>(); return o; });
}
