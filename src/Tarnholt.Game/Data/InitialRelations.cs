namespace Tarnholt.Game.Data;

/// <summary>How the groups stand towards each other when a new game begins.</summary>
public static class InitialRelations
{
    public const int GroupCount = 12;

    // Row g, column h: relation of group g to group h. Group 11 is designed by the player and starts neutral.
    private static readonly int[,] Matrix =
    {
        { 0, -250, 75, 275, -400, -500, 125, -450, 90, -350, -500, 0 },
        { -250, 0, -300, 10, -450, -500, -325, -150, -375, 15, -500, 0 },
        { 75, -300, 0, -350, 75, -500, 25, -400, 105, -400, -500, 0 },
        { 275, 10, -350, 0, -255, -500, 45, -250, 65, -45, -500, 0 },
        { -400, -450, 75, -255, 0, -500, -30, -400, 350, -315, -500, 0 },
        { -500, -500, -500, -500, -500, 0, -500, -500, -500, -500, 450, 0 },
        { 125, -325, 25, 45, -30, -500, 0, -450, 55, 15, -500, 0 },
        { -450, -150, -400, -250, -400, -500, -450, 0, -350, -275, -500, 0 },
        { 90, -375, 105, 65, 350, -500, 55, -350, 0, -45, -500, 0 },
        { -350, 15, -400, -45, -315, -500, 15, -275, -45, 0, -500, 0 },
        { -500, -500, -500, -500, -500, 450, -500, -500, -500, -500, 0, 0 },
        { 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0 },
    };

    /// <summary>A new array holding group g's starting relations; the live group keeps and changes it.</summary>
    public static int[] Row(int group)
    {
        var row = new int[GroupCount];
        for (int h = 0; h < GroupCount; h++) row[h] = Matrix[group, h];
        return row;
    }
}
