namespace Tarnholt.Nrbf;

/// <summary>
/// Where in the graph a value sits, for the message of a refusal. Kept as parts and put into words only when
/// a stream is refused, so a sound read spends nothing on it.
/// </summary>
internal readonly record struct Where(string Owner, string? Member = null, int Index = -1, bool Elements = false)
{
    public static readonly Where Root = new("the root");

    public Where ElementsOf() => this with { Elements = true };

    public Where At(int index) => this with { Index = index };

    public override string ToString()
    {
        var text = Member is null ? Owner : $"{Owner}.{Member}";
        if (Elements) text += " elements";
        return Index >= 0 ? $"{text}[{Index}]" : text;
    }
}
