namespace Tarnholt.Game.Data;

/// <summary>A trader's stock rules: its group (999 for none) and the ids it may stock, in restock order.</summary>
public sealed class NpcTraderGoods
{
    public int id_group = 999;
    public List<int> awailieble_items = [];
}
