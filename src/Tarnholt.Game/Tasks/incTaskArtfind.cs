/*
 * Holds one artifact request as drawn: the constructor fixes item, count, client, reward and title
 * index, GetTaskName words them, and GetTask copies the stored values into an nTaskArtfind, so the
 * reward shown is the reward later paid.
 */
namespace Tarnholt.Game.Tasks;

/// <summary>An offer to bring artifacts to a client.</summary>
[Serializable]
public class incTaskArtfind : incTaskItem
{
    public int artId;
    public int artCount = 1;
    public int incomTaskTitleId;
    /// <summary>
    /// Base draw plus price times count: a base of 6000 and two artifacts priced 1500 give 9000.
    /// </summary>
    public int rewardRub;

    /// <summary>Draws the reward and the wording.</summary>
    public incTaskArtfind(int artId, int artCount, int npcId, int sectorId)
    {
        this.artId = artId;
        this.artCount = artCount;
        this.npcId = npcId;
        this.sectorId = sectorId;
        (rewardRub, incomTaskTitleId) = Draw(5000, 10000, artId, artCount);
    }

    protected override int ItemId => artId;
    protected override int ItemCount => artCount;
    protected override int Reward => rewardRub;
    protected override int TitleId => incomTaskTitleId;

    public override string GetTaskName() => Name((t, id) => t.GetArtfindingIncommingTaskTitle(id));

    public override void GetTask() => Accept(new nTaskArtfind(npcId, sectorId, artId, artCount, rewardRub));
}
