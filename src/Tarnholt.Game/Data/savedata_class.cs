/*
 * Holds one game's state in public fields and gives a new instance its starting groups and
 * sectors. The field initialisers run before the constructor body, so the loops find empty lists
 * to append to and count_sectors already at 18.
 */
using Tarnholt.Game.Tasks;

namespace Tarnholt.Game.Data;

/// <summary>One game in progress: the root of a save file. Field order is the order in the file.</summary>
[Serializable]
public class savedata_class
{
    public int minToAd = 100;
    public int count_groups = 11;
    public int count_sectors = 18;
    public int tasksCompleted;
    public int warriorsDie;
    public int ZoneCaptured;
    public int countDieWarriors;
    public int upgradePointsConut;
    public int hoursToBlow = 150;
    public int gameModeId;
    public int isNewgame;
    public int actorGroupId;
    public int lastSectorId;
    public int hh = 6;
    public int mm;
    public int hoursInZone = 1;
    public int difficultyLevel;
    public int turboMinutLeft;
    public int MaxCountWarrior = 24;
    public int CountWarriors = 10;
    public upgrade_value upgrades;
    public List<int> storyEventsMessages = [];
    public List<squade_data> ArraySquadesCreator = [];
    public List<groupdata_class> ArrayGroups = [];
    public List<sector_class> ArraySector = [];
    /// <summary>
    /// Null on a new instance, since the constructor leaves it unset.
    /// </summary>
    public my_group_class_const? myGroup;
    public List<nTask> taskList = [];
    public List<incTask> incommingTask = [];

    public savedata_class()
    {
        // Entry g is built from relation row g, so the list must keep this order. The group keeps
        // the array it is handed, so changing its Relatives changes that same array.
        for (int g = 0; g < InitialRelations.GroupCount; g++) ArrayGroups.Add(new groupdata_class(InitialRelations.Row(g)));
        // Adds 18 separate sector objects, at indexes 0 to 17.
        for (int s = 0; s < count_sectors; s++) ArraySector.Add(new sector_class());
        upgrades = new upgrade_value();
    }
}
