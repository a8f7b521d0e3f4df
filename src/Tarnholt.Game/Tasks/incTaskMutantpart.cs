/*
 * Holds one mutant-part request as drawn: the constructor fixes part, count, client, reward and
 * title index, the inherited Name fills the wording from them, and GetTask passes the same values
 * to an nTaskMutantpart, so offer and task agree.
 */
namespace Tarnholt.Game.Tasks;

/// <summary>An offer to bring mutant parts to a client.</summary>
[Serializable]
public class incTaskMutantpart : incTaskItem
{
    public int partId;
    public int partCount = 1;
    public int incomTaskTitleId;
    /// <summary>
    /// Base draw plus price times count: a base of 3000 and three parts priced 400 give 4200.
    /// </summary>
    public int rewardRub;

    /// <summary>Draws the reward and the wording.</summary>
    public incTaskMutantpart(int partId, int partCount, int npcId, int sectorId)
    {
        this.partId = partId;
        this.partCount = partCount;
        this.npcId = npcId;
        this.sectorId = sectorId;
        (rewardRub, incomTaskTitleId) = Draw(2500, 5000, partId, partCount);
    }

    protected override int ItemId => partId;
    protected override int ItemCount => partCount;
    protected override int Reward => rewardRub;
    protected override int TitleId => incomTaskTitleId;

    public override string GetTaskName() => Name((t, id) => t.GetMutantPartIncommingTaskTitle(id));

    public override void GetTask() => Accept(new nTaskMutantpart(npcId, sectorId, partId, partCount, rewardRub));
}
