namespace Tarnholt.Game.Ads;

/// <summary>One of the maker's other games in the menu's carousel: its title by language tag, its link, its colour.</summary>
public sealed record OtherGame(IReadOnlyDictionary<string, string> Title, string Link, string Colour)
{
    /// <summary>The title in a language, else the English one, else any.</summary>
    public string TitleIn(string language) =>
        Title.TryGetValue(language, out var t) ? t
        : Title.TryGetValue("en", out var en) ? en
        : Title.Values.FirstOrDefault() ?? "";
}
