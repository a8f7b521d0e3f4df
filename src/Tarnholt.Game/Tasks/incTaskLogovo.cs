using Tarnholt.Engine;

namespace Tarnholt.Game.Tasks;

/// <summary>An offer to destroy the mutant lairs of a sector.</summary>
[Serializable]
public class incTaskLogovo : incTask
{
    public int incomTaskTitleId;
    public int rewardRub;

    /// <summary>Draws the reward, then the wording.</summary>
    public incTaskLogovo(int npcId, int sectorId)
    {
        this.npcId = npcId;
        this.sectorId = sectorId;
        rewardRub = Rng.Range(2500, 5000);
        incomTaskTitleId = Rng.Range(0, incTaskItem.TitleCount);
    }

    public override string GetTaskName() =>
        TaskTexts.Fill(TaskTexts.Texts?.GetLogovoIncommingTaskTitle(incomTaskTitleId) ?? Data.TextManager.ErrorText,
            TaskTexts.SectorName(sectorId), rewardRub);

    public override void GetTask() => Accept(new nTaskLogovo(npcId, sectorId, rewardRub));
}
