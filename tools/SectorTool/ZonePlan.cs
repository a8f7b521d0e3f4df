using Tarnholt.Game.Data;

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

    /// <summary>
    /// Map width and height in world units. A warrior walks 0.15 units a second, so crossing 30 units takes
    /// over three minutes; sector 0 also fits inside the tutorial's 22 x 22 blocker.
    /// </summary>
    public static readonly (float W, float H)[] Sizes =
    [
        (22, 16), (28, 18), (28, 18), (30, 18), (32, 18), (28, 18),
        (28, 18), (28, 18), (32, 20), (30, 20), (30, 20), (32, 20),
        (28, 18), (28, 18), (32, 20), (30, 18), (32, 20), (32, 20),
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

    public static (int Col, int Row) Cell(int sector) => (sector % Columns, sector / Columns);

    public static IEnumerable<int> Neighbours(int sector)
    {
        foreach (var (a, b) in Links)
        {
            if (a == sector) yield return b;
            else if (b == sector) yield return a;
        }
    }

    /// <summary>The built-in groups whose campaign starts in the sector.</summary>
    public static IEnumerable<int> Starters(int sector)
    {
        for (int g = 0; g < SectorFiles.GroupStartSectors.Length; g++)
            if (SectorFiles.GroupStartSectors[g] == sector) yield return g;
    }

    /// <summary>Rival groups holding a base in the sector besides the groups that start there.</summary>
    public static int[] Rivals(int sector)
    {
        var starters = Starters(sector).ToList();
        var rivals = new List<int>();
        for (int k = 0; rivals.Count < (sector % 3 == 2 ? 2 : 1) && k < 11; k++)
        {
            int g = (sector * 5 + 1 + k * 3) % 11;
            if (!starters.Contains(g) && !rivals.Contains(g)) rivals.Add(g);
        }
        return [.. rivals];
    }

    /// <summary>The fewest blowout shelters a sector gets.</summary>
    public static int Shelters(int sector) => 2;

    public const int MaxShelters = 3;

    /// <summary>How far a control point may lie from its nearest shelter, in a straight line.</summary>
    public const float ShelterReach = SectorFiles.ShelterReach;
}
