using Tarnholt.Engine;
using Tarnholt.Game.Data;

namespace Tarnholt.Game.World;

/// <summary>
/// What a game scene needs of the process-wide data owner: the game record, the settings, the mode and
/// sector being played, and the few operations that leave the scene or touch files. The data manager
/// registers itself as this runtime service; headless scenarios register a plain one.
/// </summary>
public interface IGameSession
{
    const int isTarnholt = 0;
    const int isEmpty = 1;
    const int isSurvive = 2;
    const int isLearning = 3;

    savedata_class data { get; }
    SettingsClass settings { get; }
    int currentSectorId { get; }
    int gameMode { get; }

    void SaveGameToFile(string saveName);
    void ToMenu();

    /// <summary>Copies the live scene into <see cref="data"/>; false (or an error) when it could not.</summary>
    bool SaveCurrentGameToData();

    /// <summary>Leaves the scene for a campaign sector by its id.</summary>
    void ToSector(int sectorId);
    void CompleteGroupTarnholt(int groupId);

    static IGameSession? Current => EngineRuntime.HasCurrent ? EngineRuntime.Current.FindService<IGameSession>() : null;
}
