namespace Tarnholt.Tools.Sectors;

/// <summary>What the layout needs of a character in assets/Data/npcs.json: where it lives and, for a trader, its goods.</summary>
internal sealed class NpcEntry
{
    public int id = 999;
    public int sectorId = 999;
    public NpcPoint coordinates = new();
    public string role = "";
    public NpcGoods? trader = null;

    public sealed class NpcPoint
    {
        public float X = 0;
        public float Y = 0;
    }

    public sealed class NpcGoods
    {
        public int id_group = 999;
        public List<int> awailieble_items = [];
    }

    public sealed class File
    {
        public List<NpcEntry> npcs = [];
    }
}
