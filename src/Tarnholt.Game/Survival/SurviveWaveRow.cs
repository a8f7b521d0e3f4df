namespace Tarnholt.Game.Survival;

/// <summary>
/// The settings a wave brings: credits for clearing it, the base of its money, the mutant kinds it draws
/// from and the range of its mutant count (upper end exclusive). Waves not in the table keep the settings,
/// count included, of the wave before them.
/// </summary>
public sealed record SurviveWaveRow(int Wave, int Credits, int MoneyBase, int[] Kinds, int MinMutants, int MaxMutantsExclusive)
{
    public static readonly IReadOnlyList<SurviveWaveRow> Table =
    [
        new(1, 300, 1000, [0, 1, 2, 3, 4], 5, 11),
        new(3, 500, 1250, [2, 3, 4, 5, 6], 8, 13),
        new(6, 750, 1000, [3, 4, 5, 6, 7, 8, 9, 10], 10, 16),
        new(9, 1250, 2000, [4, 5, 6, 7, 8, 9, 11, 10], 12, 16),
        new(12, 1500, 1500, [6, 7, 8, 9, 11, 13, 14, 12], 14, 19),
        new(15, 2000, 3000, [4, 7, 8, 9, 11, 13, 14, 15, 12], 15, 20),
    ];

    public static SurviveWaveRow? Of(int wave)
    {
        foreach (var row in Table) if (row.Wave == wave) return row;
        return null;
    }

    /// <summary>The settings in force at a wave: its own row or the last one before it.</summary>
    public static SurviveWaveRow InForce(int wave)
    {
        var found = Table[0];
        foreach (var row in Table) if (row.Wave <= wave) found = row;
        return found;
    }

    /// <summary>Credits for clearing the first <paramref name="waves"/> waves.</summary>
    public static int CreditsFor(int waves)
    {
        int sum = 0;
        for (int w = 1; w <= waves; w++) sum += InForce(w).Credits;
        return sum;
    }

    /// <summary>Money for clearing one wave: its base and 250 for every wave number.</summary>
    public static int MoneyFor(int wave) => InForce(wave).MoneyBase + 250 * wave;
}
