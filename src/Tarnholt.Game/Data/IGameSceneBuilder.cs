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
    /// Loads the game-wide part of the record, the player-made group and (unless <paramref name="isNewGame"/>) the
    /// current sector into the scene; gives each group whose base lies here its rival AI; on a first visit adds the
    /// sector task (unless the zone is captured) and, unless it is a new game, populates the sector.
    /// </summary>
    void LoadCampaign(DataManager dataManager, bool isNewGame, bool isFirstVisit);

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
