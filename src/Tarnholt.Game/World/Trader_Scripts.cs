using Tarnholt.Engine;

namespace Tarnholt.Game.World;

/// <summary>A trader on the map; its goods are its own item list, restocked every few game hours.</summary>
public sealed class Trader_Scripts : Component
{
    public const string TraderTag = "trader";

    public List<int> awailieble_items = [];
    public string npc_name = "unknwn";
    public int id_npc;
    public int id_group = Manager.NoId;
    public int last_update_time;
}
