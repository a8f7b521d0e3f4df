/*
 * Pays out once no active lair is left in the sector. Activate hooks Check to the lair events and
 * also runs it at once, unless the session record says the lairs are still to be placed. Check
 * scans the manager's lair container, and Complete pays, unhooks and leaves the rest to nTask.
 */
using Tarnholt.Game.World;
using Tarnholt.Game.Data;

namespace Tarnholt.Game.Tasks;

/// <summary>Destroy every mutant lair of a sector.</summary>
[Serializable]
public class nTaskLogovo : nTask
{
    public int npcId = 999;
    public int sectorId = 999;
    public int rewardRub;

    [NonSerialized] private Manager? hooked;

    public nTaskLogovo()
    {
        idIcon = 6;
    }

    public nTaskLogovo(int npcId, int sectorId, int rewardRub) : this()
    {
        this.npcId = npcId;
        this.sectorId = sectorId;
        this.rewardRub = rewardRub;
    }

    public override void Activate()
    {
        var m = Manager.instance;
        if (m is null || !InSector(sectorId)) return;
        hooked = m;
        m.OnLogovoDestroyed += Check;
        // Placement is checked too: when the first check was skipped, this is where a sector that
        // received no active lair can still complete.
        m.OnLogovoPlaced += Check;
        // On a first visit, or after a blowout, the lairs are only placed once the scene has started; an empty
        // lair container then means "not yet", not "all gone".
        if (!LairsPending()) Check();
    }

    public override void Deactivate()
    {
        if (hooked is not null)
        {
            hooked.OnLogovoDestroyed -= Check;
            hooked.OnLogovoPlaced -= Check;
        }
        hooked = null;
    }

    public override string GetTaskTitle() => TaskTexts.Format(CommonLine.LairTaskTitle, TaskTexts.SectorName(sectorId));

    public override string GetTaskDescription() => TaskTexts.Line(CommonLine.LairTaskDescription);

    public override string GetTaskValue() => TaskTexts.Line(CommonLine.Group) + " " + TaskTexts.GroupName(2);

    protected override void Complete()
    {
        // Set before paying, so a Check raised meanwhile stops at its isDone guard.
        isDone = 1;
        Manager.instance?.AddMoney(rewardRub);
        Deactivate();
        base.Complete();
    }

    private void Check()
    {
        var m = Manager.instance;
        if (m is null || isDone == 1 || !InSector(sectorId)) return;
        var lairs = m.get_container_mutantspawns;
        // A missing container counts as no lairs, so the task completes; in a present one, a
        // single active child keeps it open.
        if (lairs is not null)
        {
            foreach (var lair in lairs.Children) if (lair.ActiveSelf) return;
        }
        Complete();
    }

    /// <summary>
    /// Without session data, or with a sector id outside ArraySector, this gives false and Activate
    /// checks immediately.
    /// </summary>
    private bool LairsPending()
    {
        var data = IGameSession.Current?.data;
        return data is not null && sectorId >= 0 && sectorId < data.ArraySector.Count && data.ArraySector[sectorId].afterBlow == 1;
    }
}
