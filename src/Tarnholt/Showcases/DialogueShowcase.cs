using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.Interface;
using Tarnholt.Game.World;

namespace Tarnholt;

/// <summary>The campaign's welcome as a new game shows it: the group leader speaks and the OK answer waits.</summary>
[Showcase("dialogue", "the dialogue window with the new campaign's welcome (give it 500 frames to type)")]
internal sealed class DialogueShowcase : SceneShowcase
{
    protected override bool KeepsDialogues => true;

    public static void Register(EngineRuntime rt) => Install<DialogueShowcase>("Dialogue Showcase");

    protected override void Open(Manager m)
    {
        if (EngineRuntime.Current.FindAll<DialoguePanel>().Count > 0) return;
        var panel = m.CreateDialoguePanel()!.GetComponent<DialoguePanel>()!;
        panel.AddButtonClosePanel(Manager.NoId);
        panel.Activate(m.ActorGroup.LeaderNpcID, TextManager.instance!.GetStartTarnholtMessage(m.actorGroupId), false);
    }
}
