using Tarnholt.Engine;
using Tarnholt.Game.Data;

namespace Tarnholt;

/// <summary>
/// Starts a new campaign of a group on a sector as soon as the menu has made the data manager, the way the
/// campaign panel would: for trying a sector out from the command line.
/// </summary>
internal sealed class CampaignQuickStart(int groupId, int sectorId) : IEngineSystem
{
    private bool started;

    public int Order => 1000;

    public static void Install(EngineRuntime rt, int groupId, int sectorId) => rt.AddSystem(new CampaignQuickStart(groupId, sectorId));

    void IEngineSystem.AfterUpdate()
    {
        if (started) return;
        var dm = DataManager.instance;
        if (dm is null) return;
        started = true;
        dm.data = new savedata_class { isNewgame = 1, gameModeId = 0, actorGroupId = groupId, lastSectorId = sectorId };
        dm.ToSector(sectorId);
    }
}
