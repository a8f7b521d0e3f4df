using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.World;

namespace Tarnholt;

/// <summary>A plain message box over the map, with the line that refuses to leave during a blowout.</summary>
[Showcase("message-box", "a plain message box over a campaign sector")]
internal sealed class MessageBoxShowcase : SceneShowcase
{
    public static void Register(EngineRuntime rt) => Install<MessageBoxShowcase>("Message Box Showcase");

    protected override void Open(Manager m) => m.showPanelMessage(TextManager.instance!.GetTextLine(CommonLine.NoLeavingDuringBlowout));
}
