using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.World;

namespace Tarnholt;

/// <summary>Three notices asked for at once: the first shows, the other two wait behind it.</summary>
[Showcase("notices", "a queue of three short notices, the first on screen")]
internal sealed class NoticesShowcase : SceneShowcase
{
    public static void Register(EngineRuntime rt) => Install<NoticesShowcase>("Notices Showcase");

    protected override void Open(Manager m)
    {
        var texts = TextManager.instance!;
        m.showShortMessage(texts.GetTextLine(CommonLine.SquadArrived), "");
        m.showShortMessage(texts.GetTextLine(CommonLine.TurboSwitchedOn), "");
        m.showShortMessage(texts.GetTextLine(CommonLine.NoLeavingDuringBlowout), "");
    }
}
