namespace Tarnholt.Game.Tasks;

/// <summary>The base of every task offer. Only the saved members live here so far; the offer kinds derive from it.</summary>
[Serializable]
public class incTask
{
    /// <summary>The client who offers the work.</summary>
    public int npcId;
    /// <summary>Where the work is.</summary>
    public int sectorId;
}
