namespace Tarnholt.Game.Data;

/// <summary>
/// One language the game ships texts for: the folder tag of its text blocks, the money unit shown
/// beside sums and the names it gives to automatic saves. The index in <see cref="All"/> is the
/// value stored in the "lng" preference.
/// </summary>
public sealed record TextLanguage(string Tag, string MoneyTag, string SaveBlow, string SaveNewGame, string SaveWin)
{
    public static readonly IReadOnlyList<TextLanguage> All =
    [
        new("ru", "RUB", "Выброс", "Начало игры", "Победа"),
        new("en", "RUB", "Blowout", "New Game", "Win"),
        // The Ukrainian win save keeps the Russian word: saves made in either language list alike.
        new("ua", "UAH", "Викид", "Нова гра", "Победа"),
    ];

    /// <summary>The language stored under a preference value, or null for a value no language has.</summary>
    public static TextLanguage? ById(int id) => id >= 0 && id < All.Count ? All[id] : null;
}
