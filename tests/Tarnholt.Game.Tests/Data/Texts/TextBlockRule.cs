namespace Tarnholt.Game.Tests.Data.Texts;

/// <summary>What a caller reads of one line: at least this many non-empty ";" fields (0: the line is one text), and the placeholders it fills.</summary>
internal sealed record LineRule(int Fields, int Placeholders)
{
    public static readonly LineRule Text = new(0, 0);

    public static LineRule Format(int placeholders) => new(0, placeholders);
}

/// <summary>
/// One shipped text block and what its callers read of it; a null line is never read (an unused id). Lines past the
/// listed ones follow <see cref="Rest"/> (or are not looked at when it is null). A block drawn at random must hold no empty line at all, since any line can be drawn.
/// </summary>
internal sealed record TextBlockRule(string Name, IReadOnlyList<LineRule?> Lines, LineRule? Rest = null, bool DrawnAtRandom = false)
{
    /// <summary>The first lines alike; any further line is read only when the block is drawn from at random.</summary>
    public static TextBlockRule Uniform(string name, int lines, LineRule each, bool drawnAtRandom = false) =>
        new(name, Enumerable.Repeat(each, lines).ToArray(), drawnAtRandom ? each : null, drawnAtRandom);
}
