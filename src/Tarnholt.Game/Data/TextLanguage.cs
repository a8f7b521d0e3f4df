namespace Tarnholt.Game.Data;

/// <summary>
/// One language the game ships texts for: the folder tag of its text blocks, the money unit shown
/// beside sums, the names it gives to automatic saves and the form its dates are written in. The index in <see cref="All"/> is the
/// value stored in the "lng" preference.
/// </summary>
public sealed record TextLanguage(string Tag, string MoneyTag, string SaveBlow, string SaveNewGame, string SaveWin, string DateForm)
{
    public static readonly IReadOnlyList<TextLanguage> All =
    [
        new("ru", "RUB", "Выброс", "Начало игры", "Победа", "dd.MM.yyyy HH:mm"),
        new("en", "RUB", "Blowout", "New Game", "Win", "d MMM yyyy HH:mm"),
        // The Ukrainian win save keeps the Russian word: saves made in either language list alike.
        new("ua", "UAH", "Викид", "Нова гра", "Победа", "dd.MM.yyyy HH:mm"),
    ];

    /// <summary>The language stored under a preference value, or null for a value no language has.</summary>
    public static TextLanguage? ById(int id) => id >= 0 && id < All.Count ? All[id] : null;
}
