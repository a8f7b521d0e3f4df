/*
 * Adapts the data manager to IGameSession by forwarding, keeping no state of its own, so data or
 * settings replaced in the manager show here on the next read.
 */
using Tarnholt.Game.Data;

namespace Tarnholt.Game.World;

/// <summary>The data manager seen as the game scene's session.</summary>
public sealed class DataManagerSession(DataManager dataManager) : IGameSession
{
    public savedata_class data => dataManager.data;
    public SettingsClass settings => dataManager.playerSettings;
    public int currentSectorId => dataManager.currentSectorId;
    /// <summary>
    /// Callers get the enum's number, so renumbering the modes changes what they see.
    /// </summary>
    public int gameMode => (int)dataManager.CurrentGamemode;

    public void SaveGameToFile(string saveName) => dataManager.SaveGameToFile(saveName);

    public void ToMenu() => dataManager.ToMenu();

    public bool SaveCurrentGameToData() => dataManager.SaveCurrentGameToData();

    public void ToSector(int sectorId) => dataManager.ToSector(sectorId);

    public void CompleteGroupTarnholt(int groupId) => dataManager.CompleteGroupTarnholt(groupId);
}
