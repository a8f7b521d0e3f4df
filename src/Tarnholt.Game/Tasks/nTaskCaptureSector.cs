using Tarnholt.Game.World;
using Tarnholt.Game.Data;

namespace Tarnholt.Game.Tasks;

/// <summary>Take one sector: no point in it may be left free or held by a group hostile to the task's group.</summary>
[Serializable]
public class nTaskCaptureSector : nTask
{
    public int groupId;
    public int secotrId;

    [NonSerialized] private Manager? hooked;

    public nTaskCaptureSector() : this(Manager.NoId, Manager.NoId) { }

    public nTaskCaptureSector(int groupId, int sectorId)
    {
        this.groupId = groupId;
        secotrId = sectorId;
        idIcon = 2;
        isImportant = 1;
    }

    public override void Activate()
    {
        var m = Manager.instance;
        if (m is null || !InSector(secotrId)) return;
        // A sector the record already holds as captured had its outcome when it fell (this is what a
        // reloaded sector autosave gives); the task only finishes now, the zone does not count it twice.
        if (RecordSaysCaptured())
        {
            Complete();
            return;
        }
        if (!AnyPointLeft(m)) return;
        hooked = m;
        m.onLocalCaptured += Check;
    }

    public override void Deactivate()
    {
        if (hooked is not null) hooked.onLocalCaptured -= Check;
        hooked = null;
    }

    public override string GetTaskTitle() => TaskTexts.Texts?.GetTarnholtSectorTaskName(secotrId) ?? Data.TextManager.ErrorText;

    public override string GetTaskDescription() => TaskTexts.Line(CommonLine.SectorTaskDescription);

    protected override void Complete()
    {
        isDone = 1;
        Deactivate();
        base.Complete();
    }

    private void Check(int localsId)
    {
        var m = Manager.instance;
        if (m is null || isDone == 1 || !InSector(secotrId) || AnyPointLeft(m)) return;
        m.SectorCaptured();
        Complete();
    }

    private bool AnyPointLeft(Manager m)
    {
        foreach (var o in m.ArrayLocals)
        {
            var local = o ? o.GetComponent<Local_Scripts>() : null;
            if (local is not null && m.CheckFight(local.IdGpCapture, groupId)) return true;
        }
        return false;
    }

    private bool RecordSaysCaptured()
    {
        var data = IGameSession.Current?.data;
        return data is not null && secotrId >= 0 && secotrId < data.ArraySector.Count && data.ArraySector[secotrId].isSectorCaptured == 1;
    }
}
