using Tarnholt.Engine;
using Tarnholt.Game.Data;

namespace Tarnholt.Game.Tests.Data;

/// <summary>A stand-in for the scene controller's start-up steps that notes each call with what it saw.</summary>
internal sealed class RecordingSceneBuilder : IGameSceneBuilder
{
    public List<string> Calls { get; } = [];

    /// <summary>Thrown from the scene build, to see a failing start-up step end the start-up and nothing more.</summary>
    public Exception? FailBuild { get; set; }

    public void BuildScene(DataManager dataManager)
    {
        Calls.Add($"build scene {EngineRuntime.Current.Scenes.ActiveScene} as {dataManager.CurrentGamemode}");
        if (FailBuild is not null) throw FailBuild;
    }

    public void LoadCampaign(DataManager dataManager, bool withSector) => Calls.Add(withSector ? "load campaign and sector" : "load campaign");

    public void AddCurrentSectorTask(DataManager dataManager) => Calls.Add("sector task");

    public void PopulateSector(DataManager dataManager) => Calls.Add("populate sector");

    public void StartMutantManager(DataManager dataManager) =>
        Calls.Add($"mutant manager, visited={dataManager.data.ArraySector[dataManager.currentSectorId].isSectorActivated}");

    public void StartNewCampaign(DataManager dataManager) => Calls.Add($"first commander, isNewgame={dataManager.data.isNewgame}");

    public void ActivateCampaign(DataManager dataManager) => Calls.Add("activate campaign");

    public void ShowNewGameWelcome(DataManager dataManager) => Calls.Add($"welcome in scene {EngineRuntime.Current.Scenes.ActiveScene}");

    public void SaveCurrentGameToData(DataManager dataManager) => Calls.Add("scene into record");
}
