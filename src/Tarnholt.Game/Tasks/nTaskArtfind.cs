/*
 * Supplies the artifact's data and wording for a hand-in; nTaskHandIn reads them through the
 * overridden properties to place the marker, take the items and pay.
 */
using Tarnholt.Game.Data;

namespace Tarnholt.Game.Tasks;

/// <summary>Bring artifacts to a client.</summary>
[Serializable]
public class nTaskArtfind : nTaskHandIn
{
    public int npcId = 999;
    public int sectorId = 999;
    public int artId = 999;
    public int count;
    public int rewardRub;

    /// <summary>
    /// The other constructor chains here, so the icon is set either way; the ids stay 999 until it
    /// or a load fills them.
    /// </summary>
    public nTaskArtfind()
    {
        idIcon = 3;
    }

    public nTaskArtfind(int npcId, int sectorId, int artId, int count, int rewardRub) : this()
    {
        this.npcId = npcId;
        this.sectorId = sectorId;
        this.artId = artId;
        this.count = count;
        this.rewardRub = rewardRub;
    }

    protected override int ClientId => npcId;
    protected override int SectorId => sectorId;
    protected override int ItemId => artId;
    protected override int ItemCount => count;
    protected override int Reward => rewardRub;

    public override string GetTaskTitle() => TaskTexts.Line(CommonLine.ArtifactTaskTitle);

    public override string GetTaskDescription() => TaskTexts.Format(CommonLine.ArtifactTaskDescription, TaskTexts.ItemName(artId), count);
}
