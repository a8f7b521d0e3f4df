namespace Tarnholt.Game.Data;

/// <summary>
/// The fifteen item categories of the encyclopaedia, each in its display order; line c of the "equipclass"
/// text block names category c. Within a weapon or armour category the order is also the order of strength.
/// </summary>
public static class ItemCategories
{
    public static readonly int[][] Lists =
    [
        [0, 2, 1, 3, 4],
        [8, 9, 10, 40, 11, 43, 12],
        [13, 5, 6, 30, 38, 7, 14, 29, 16, 27, 31, 36, 17, 15, 18, 28, 19, 37, 39, 42, 20, 33],
        [26, 25],
        [32, 21, 23, 22, 41, 34, 35, 24],
        [44, 48, 49],
        [55, 45, 50, 52, 56, 59, 60, 63, 67, 68, 71, 75, 79],
        [46, 61, 53, 57, 76, 64, 65, 69, 72, 73, 77, 80],
        [58, 47, 51, 54, 62, 66, 70, 74, 78, 81],
        Run(112, 123),
        Run(149, 160),
        Run(136, 148),
        Run(124, 135),
        Run(161, 165),
        Run(93, 97),
    ];

    public static readonly int[] WeaponCategories = [0, 1, 2, 3, 4];
    public static readonly int[] ArmoreCategories = [5, 6, 7, 8];
    public static readonly int[] ArtifactCategories = [9, 10, 11, 12, 13, 14];

    private static int[] Run(int first, int last) => Enumerable.Range(first, last - first + 1).ToArray();
}
