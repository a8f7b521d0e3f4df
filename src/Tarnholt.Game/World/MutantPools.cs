namespace Tarnholt.Game.World;

/// <summary>
/// Which mutant kinds come out of the lairs at each level of the player's group: one pool entry per weight
/// unit, kinds in ascending order, so a uniform draw from the pool is a weighted draw of the kind.
/// </summary>
public static class MutantPools
{
    public const int KindCount = 16;

    // Weight of each kind 0..15, one row per level 0..10; level 0 also serves every level above 10.
    private static readonly int[][] Weights =
    [
        [5, 5, 3, 3, 2, 1, 0, 1, 1, 1],
        [3, 3, 3, 3, 2, 2, 2, 1, 1, 1],
        [1, 2, 3, 3, 3, 3, 2, 2, 1, 1],
        [0, 2, 2, 2, 2, 3, 3, 2, 2, 2, 1, 1],
        [0, 1, 1, 1, 2, 2, 3, 3, 3, 2, 1, 1, 1, 1],
        [0, 1, 1, 1, 1, 1, 2, 3, 3, 2, 1, 1, 1, 1, 1],
        [0, 1, 1, 1, 1, 1, 1, 1, 1, 1, 2, 2, 2, 2, 1],
        [0, 1, 1, 1, 1, 1, 1, 1, 1, 2, 2, 2, 2, 2, 1],
        [0, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 2, 2, 2, 2, 2],
        [0, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 3, 3, 3],
        [0, 1, 1, 1, 1, 1, 1, 1, 3, 1, 1, 1, 1, 1, 3, 3],
    ];

    /// <summary>A new pool for a level; a level outside 1 to 10 takes the first row.</summary>
    public static List<int> ForLevel(int level)
    {
        var weights = Weights[level is >= 1 and <= 10 ? level : 0];
        var pool = new List<int>();
        for (int kind = 0; kind < weights.Length; kind++)
        {
            for (int n = 0; n < weights[kind]; n++) pool.Add(kind);
        }
        return pool;
    }
}
