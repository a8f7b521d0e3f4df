namespace Tarnholt.Game.Interface;

/// <summary>
/// A name the player typed, made safe to show: the labels that show names read rich-text tags, so the angle
/// brackets go, and the name is kept short enough for a title.
/// </summary>
public static class TypedName
{
    public const int MaxLength = 24;

    public static string Clean(string typed)
    {
        var kept = typed.Replace("<", "", StringComparison.Ordinal).Replace(">", "", StringComparison.Ordinal);
        return kept.Length > MaxLength ? kept[..MaxLength] : kept;
    }
}
