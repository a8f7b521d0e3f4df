using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.World;
using Tarnholt.Game.Data;

namespace Tarnholt.Game.Tasks;

/// <summary>
/// A task done by bringing items to a client: a marker stands at the client, and a squad of the player that
/// walks in carrying enough of the item in one stack hands them over and is paid.
/// </summary>
[Serializable]
public abstract class nTaskHandIn : nTask
{
    protected abstract int ClientId { get; }
    protected abstract int SectorId { get; }
    protected abstract int ItemId { get; }
    protected abstract int ItemCount { get; }
    protected abstract int Reward { get; }

    public override void Activate()
    {
        var m = Manager.instance;
        if (m is null || !InSector(SectorId)) return;
        var marker = m.CreateTaskMarker();
        var trigger = marker?.GetComponent<TaskMapTrigger>();
        if (marker is null || trigger is null) return;
        var at = TaskTexts.Npc(ClientId).coordinates;
        marker.Position = new Vector3(at.X, at.Y, 0);
        trigger.onActorTriggerTrader += Check;
    }

    public override string GetTaskValue() => TaskTexts.Format(CommonLine.ItemTaskValue, TaskTexts.Npc(ClientId).npcName, TaskTexts.SectorName(SectorId));

    protected override void Complete()
    {
        isDone = 1;
        Manager.instance?.AddMoney(Reward);
        base.Complete();
    }

    private void Check(SceneObject squad, SceneObject marker)
    {
        if (!InSector(SectorId) || isDone == 1) return;
        var inventory = squad.GetComponent<InventoryListScript>();
        if (inventory is null || !inventory.RemoveItem(ItemId, ItemCount)) return;
        marker.SetActive(false);
        Complete();
        marker.GetComponent<TaskMapTrigger>()?.SelfDestroy();
    }
}
