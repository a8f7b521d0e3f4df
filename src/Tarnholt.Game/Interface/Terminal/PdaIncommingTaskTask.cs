/*
 * Shows one pending offer as a card and carries the player's answer back to the task page.
 * Activation binds the offer and fills the card; taking it goes through AcceptTask, while
 * declining asks first and acts only on confirmation. Both answers end in Remove, which drops the
 * offer from the page's list and destroys the card, so MainPanel must be set before a button is
 * pressed.
 */
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.Tasks;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Interface;

/// <summary>One task offer: who asks, what for, and the buttons to take or decline it.</summary>
public sealed class PdaIncommingTaskTask : Component
{
    public UiText labelNameNpc = null!, labelTaskDescription = null!, labelStatus = null!, labelButtonTake = null!;
    public UiImage IconNpc = null!;
    public incTask? currentIncommingTask;
    public SceneObject MainPanel = null!;

    public void Activation(incTask offer)
    {
        labelButtonTake.Text = TerminalTexts.Upper(CommonLine.TakeTask);
        currentIncommingTask = offer;
        var npcs = Manager.instance?.infoGameData?.npcs;
        // An npcId outside the list gives no npc: the card then has an empty name, the neutral
        // line and no icon path.
        var npc = npcs is not null && offer.npcId >= 0 && offer.npcId < npcs.Count ? npcs[offer.npcId] : null;
        string name = npc?.npcName ?? "";
        if (npc is not null && npc.sectorId != Manager.NoId) name += ", " + TerminalTexts.SectorName(npc.sectorId);
        labelNameNpc.Text = name;
        labelTaskDescription.Text = offer.GetTaskName();
        labelStatus.Text = npc is null || npc.groupId == Manager.NoId ? TerminalTexts.Line(CommonLine.RelationNeutral) : TerminalTexts.GroupName(npc.groupId);
        IconNpc.SpritePath = npc?.icon;
        Owner.SetActive(true);
    }

    public void AcceptTask()
    {
        if (currentIncommingTask is null) return;
        currentIncommingTask.GetTask();
        // Comes after GetTask because it clears currentIncommingTask.
        Remove();
        MainPanel.GetComponent<PdaTasksPanel>()!.ShowMyTask();
    }

    public void PressDecline()
    {
        var box = Manager.instance?.showPanelMessageAsk(TerminalTexts.Line(CommonLine.DeclineOfferQuestion), CommonLine.Accept);
        box?.GetComponent<messagePanel>()?.btn_accept.OnClick.AddListener(Remove);
    }

    private void Remove()
    {
        // A second call, or a confirmation given after the card has gone, stops here.
        if (currentIncommingTask is null || !Owner || Owner.IsDestroyed) return;
        Owner.SetActive(false);
        MainPanel.GetComponent<PdaTasksPanel>()!.RemoveOffer(currentIncommingTask);
        currentIncommingTask = null;
        Destroy(Owner);
    }
}
