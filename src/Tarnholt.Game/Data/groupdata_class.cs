namespace Tarnholt.Game.Data;

/// <summary>One group's standing in a game.</summary>
[Serializable]
public class groupdata_class
{
    public int level = 1;
    public int expirence;
    public int money = 15000;
    /// <summary>Relation to each group by id. The live group object holds this very array.</summary>
    public int[] Relatives;
    /// <summary>The three commanders (warrior types 4 to 6): 0 available, 1 in service, 2 dead.</summary>
    public int[] ArrayCommanderState = new int[3];

    /// <summary>Keeps the row itself, not a copy, so the scene and the record change together.</summary>
    public groupdata_class(int[] relatives) => Relatives = relatives;
}
