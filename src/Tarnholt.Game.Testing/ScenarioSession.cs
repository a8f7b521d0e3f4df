using Tarnholt.Game.Data;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Testing;

/// <summary>A game session for headless runs: it keeps the record and settings in memory and notes what the scene asked of it.</summary>
public sealed class ScenarioSession : IGameSession
{
    public ScenarioSession(savedata_class data, int sector, int mode = IGameSession.isTarnholt)
    {
        this.data = data;
        currentSectorId = sector;
        gameMode = mode;
    }

    public savedata_class data { get; }
    public SettingsClass settings { get; } = new();
    public int currentSectorId { get; set; }
    public int gameMode { get; set; }

    public List<string> Saves { get; } = [];
    public int MenuRequests { get; private set; }
    public List<int> CompletedGroups { get; } = [];

    public void SaveGameToFile(string saveName) => Saves.Add(saveName);

    public void ToMenu() => MenuRequests++;

    /// <summary>The sectors the scene asked to change to, oldest first; the scenario stays where it is.</summary>
    public List<int> SectorRequests { get; } = [];

    /// <summary>When set, the next copies of the scene into the record fail as a damaged scene would.</summary>
    public bool FailSceneCopy { get; set; }

    /// <summary>When set, the next copies of the scene throw it, as a copy that breaks half-way would.</summary>
    public Exception? SceneCopyError { get; set; }

    public bool SaveCurrentGameToData()
    {
        if (SceneCopyError is not null) throw SceneCopyError;
        if (FailSceneCopy) return false;
        WorldSceneBuilder.SaveSceneToRecord(data, currentSectorId);
        return true;
    }

    public void ToSector(int sectorId) => SectorRequests.Add(sectorId);

    /// <summary>When set, the profile write of a won campaign fails as a full disk would.</summary>
    public bool FailProfileWrite { get; set; }

    public void CompleteGroupTarnholt(int groupId)
    {
        CompletedGroups.Add(groupId);
        if (FailProfileWrite) throw new GameFileException("The profile could not be written: No space left on device");
    }
}
