namespace Tarnholt.Tools.Sectors;

/// <summary>What each sector is and how the sectors join: the Zone as a 6 x 3 grid, entered from the south-west.</summary>
internal static class ZonePlan
{
    public const int Columns = 6;

    public static readonly string[] Characters =
    [
        "outskirts", "farmland", "swamp", "factory", "railyard", "forest",
        "quarry", "research", "city", "military", "dam", "powerplant",
        "burntvillage", "radar", "deadtown", "depot", "lake", "heart",
    ];

    /// <summary>Map width and height in world units; sector 0 fits the tutorial's 22 x 22 blocker.</summary>
    public static readonly (float W, float H)[] Sizes =
    [
        (22, 16), (30, 18), (30, 20), (32, 20), (34, 18), (30, 20),
        (30, 20), (30, 18), (34, 22), (32, 20), (32, 20), (34, 20),
        (30, 18), (30, 20), (36, 22), (32, 20), (34, 22), (34, 22),
    ];

    /// <summary>Control points per sector (sector 0 needs 15 for the tutorial).</summary>
    public static readonly int[] PointCounts = [15, 7, 7, 8, 8, 7, 7, 8, 9, 8, 8, 8, 7, 8, 9, 8, 8, 8];

    /// <summary>Pairs of sectors joined by a way.</summary>
    public static readonly (int A, int B)[] Links =
    [
        (0, 1), (1, 2), (2, 3), (3, 4), (4, 5),
        (6, 7), (7, 8), (8, 9), (9, 10), (10, 11),
        (12, 13), (13, 14), (14, 15), (15, 16), (16, 17),
        (0, 6), (1, 7), (2, 8), (3, 9), (4, 10), (5, 11),
        (6, 12), (8, 14), (9, 15), (10, 16), (11, 17),
    ];

    /// <summary>The sector where each built-in group's new campaign starts (index = group 0 to 10).</summary>
    public static readonly int[] StartSectors = [0, 1, 2, 3, 4, 16, 7, 8, 9, 13, 17];

    /// <summary>The player-made group may start in sectors 0 to 16.</summary>
    public const int OwnGroup = 11;
    public const int OwnGroupLastStart = 16;

    /// <summary>Traders: sector, NPC id, group.</summary>
    public static readonly (int Sector, int Npc, int Group)[] Traders =
    [
        (0, 3, 0), (3, 12, 2), (7, 16, 6), (9, 20, 8), (13, 24, 9), (16, 27, 5),
    ];

    public static (int Col, int Row) Cell(int sector) => (sector % Columns, sector / Columns);

    public static IEnumerable<int> Neighbours(int sector)
    {
        foreach (var (a, b) in Links)
        {
            if (a == sector) yield return b;
            else if (b == sector) yield return a;
        }
    }

    /// <summary>Rival groups holding a base in the sector besides the group that starts there.</summary>
    public static int[] Rivals(int sector)
    {
        int starter = Array.IndexOf(StartSectors, sector);
        var rivals = new List<int>();
        for (int k = 0; rivals.Count < (sector % 3 == 2 ? 2 : 1) && k < 11; k++)
        {
            int g = (sector * 5 + 1 + k * 3) % 11;
            if (g != starter && !rivals.Contains(g)) rivals.Add(g);
        }
        return [.. rivals];
    }
}
