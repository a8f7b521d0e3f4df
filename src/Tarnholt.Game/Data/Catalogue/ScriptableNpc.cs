using System.Numerics;

namespace Tarnholt.Game.Data;

/// <summary>One character of the Zone; its id is its position in the catalogue's NPC list.</summary>
public sealed class ScriptableNpc
{
    public string npcName = "";
    /// <summary>Sector where the character lives; 999 for none (leaders speak over the terminal).</summary>
    public int sectorId = 999;
    /// <summary>999 for a character of no group.</summary>
    public int groupId = 999;
    /// <summary>Where its task marker (and, for a trader, the trader) stands in its sector.</summary>
    public Vector2 coordinates;
    public string icon = "";

    /// <summary>The character's id as the data file names it; it must equal its position.</summary>
    public int id;
    /// <summary>What the character is for: "trader", "client", "leader", "resident", "checkpoint".</summary>
    public string role = "";
    /// <summary>For a trader: what the sector builder puts on its trader object.</summary>
    public NpcTraderGoods? trader;
}
