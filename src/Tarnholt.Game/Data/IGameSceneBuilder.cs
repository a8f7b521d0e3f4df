namespace Tarnholt.Game.Data;

/// <summary>
/// The part of the game start-up that belongs to the scene controller and the subsystems made with it. The
/// data manager owns the order of the start-up, the mode, the record's flags, the new-game save and the welcome
/// routine; it calls these steps in between. A host registers one implementation as an engine service
/// (<c>rt.SetService&lt;IGameSceneBuilder&gt;(...)</c>); with none registered the steps are skipped and a sector
/// loads as a bare scene.
/// </summary>
public interface IGameSceneBuilder
{
    /// <summary>
    /// Makes the scene controller, the sound manager, the "Task Manager" and the heads-up interface, copies the
    /// difficulty, activates the controller, names the scene's objects (<see cref="TextManager.LocalizeGameData"/>),
    /// sets the controller's clock from the record and forces a silent day-phase check.
    /// </summary>
    void BuildScene(DataManager dataManager);

    /// <summary>
    /// Loads the game-wide part of the record and the player-made group into the scene, then, when
    /// <paramref name="withSector"/> (not for a new game), the current sector's part; then gives each group whose
    /// base lies in this sector its rival AI.
    /// </summary>
    void LoadCampaign(DataManager dataManager, bool withSector);

    /// <summary>Appends the task to capture the current sector.</summary>
    void AddCurrentSectorTask(DataManager dataManager);

    /// <summary>Populates the current sector on its first visit.</summary>
    void PopulateSector(DataManager dataManager);

    /// <summary>Makes the scene's "MutantManager".</summary>
    void StartMutantManager(DataManager dataManager);

    /// <summary>A new campaign: places the player's first commander squad and adds the zone task.</summary>
    void StartNewCampaign(DataManager dataManager);

    /// <summary>Hooks and activates the tasks, puts the camera where it was and shows the squads.</summary>
    void ActivateCampaign(DataManager dataManager);

    /// <summary>Opens the leader's welcome dialogue of a new campaign.</summary>
    void ShowNewGameWelcome(DataManager dataManager);

    /// <summary>Copies the live scene into <see cref="DataManager.data"/> before a save is written.</summary>
    void SaveCurrentGameToData(DataManager dataManager);
}
