/*
 * Supplies the part's data and wording for a hand-in; nTaskHandIn reads them through the
 * overridden properties to place the marker, take the items and pay.
 */
using Tarnholt.Game.Data;

namespace Tarnholt.Game.Tasks;

/// <summary>Bring mutant parts to a client.</summary>
[Serializable]
public class nTaskMutantpart : nTaskHandIn
{
    public int npcId = 999;
    public int sectorId = 999;
    public int partId = 999;
    public int count;
    public int rewardRub;

    /// <summary>
    /// The other constructor chains here, so the icon is set either way; the ids stay 999 until it
    /// or a load fills them.
    /// </summary>
    public nTaskMutantpart()
    {
        idIcon = 5;
    }

    public nTaskMutantpart(int npcId, int sectorId, int partId, int count, int rewardRub) : this()
    {
        this.npcId = npcId;
        this.sectorId = sectorId;
        this.partId = partId;
        this.count = count;
        this.rewardRub = rewardRub;
    }

    protected override int ClientId => npcId;
    protected override int SectorId => sectorId;
    protected override int ItemId => partId;
    protected override int ItemCount => count;
    protected override int Reward => rewardRub;

    public override string GetTaskTitle() => TaskTexts.Line(CommonLine.PartTaskTitle);

    public override string GetTaskDescription() => TaskTexts.Format(CommonLine.PartTaskDescription, TaskTexts.ItemName(partId), count);
}
