/*
 * Counts captured sectors towards winning the campaign. Activate hooks Check to the manager's
 * onSectorCaptured, and each event raises the saved count. Check then calls CaptureSector while
 * more are needed, or completes the task and calls CaptureZone.
 */
using Tarnholt.Game.World;
using Tarnholt.Game.Data;

namespace Tarnholt.Game.Tasks;

/// <summary>Take the whole zone: every captured sector counts, and the last one wins the campaign.</summary>
[Serializable]
public class nTaskCaptureZone : nTask
{
    public int sectorsNeed = Manager.ZoneSectorsToWin;
    public int sectorsComplete;

    [NonSerialized] private Manager? hooked;

    public nTaskCaptureZone() : this(Manager.ZoneSectorsToWin) { }

    public nTaskCaptureZone(int sectorsNeed)
    {
        this.sectorsNeed = sectorsNeed;
        idIcon = 1;
        isImportant = 1;
    }

    public override void Activate()
    {
        var m = Manager.instance;
        if (m is null) return;
        // Kept so that Deactivate unhooks from this same manager even if Manager.instance has
        // changed. A second Activate without Deactivate would count each capture twice.
        hooked = m;
        m.onSectorCaptured += Check;
    }

    public override void Deactivate()
    {
        if (hooked is not null) hooked.onSectorCaptured -= Check;
        hooked = null;
    }

    public override string GetTaskTitle() => TaskTexts.Line(CommonLine.ZoneTaskTitle);

    public override string GetTaskDescription() => TaskTexts.Format(CommonLine.ZoneTaskDescription, sectorsNeed);

    public override string GetTaskValue() => TaskTexts.Format(CommonLine.ZoneTaskProgress, sectorsComplete, sectorsNeed);

    public override (int current, int needed) GetIntValue() => (sectorsComplete, sectorsNeed);

    protected override void Complete()
    {
        Deactivate();
        base.Complete();
    }

    private void Check()
    {
        var m = Manager.instance;
        if (m is null) return;
        // With sectorsNeed at 3, counts 1 and 2 end in CaptureSector, and 3 completes the task.
        sectorsComplete += 1;
        if (sectorsComplete < sectorsNeed)
        {
            m.CaptureSector();
            return;
        }
        Complete();
        m.CaptureZone();
    }
}
