using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.World;

namespace Tarnholt;

/// <summary>A question box over the map: whether to join two squads, with the common accept caption.</summary>
[Showcase("question-box", "a question box with its accept and cancel buttons")]
internal sealed class QuestionBoxShowcase : SceneShowcase
{
    public static void Register(EngineRuntime rt) => Install<QuestionBoxShowcase>("Question Box Showcase");

    protected override void Open(Manager m) => m.showPanelMessageAsk(TextManager.instance!.GetTextLine(CommonLine.JoinSquadsQuestion), CommonLine.Accept);
}
