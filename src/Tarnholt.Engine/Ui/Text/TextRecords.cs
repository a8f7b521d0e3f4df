namespace Tarnholt.Engine;

/// <summary>A piece of one line drawn in one colour (null: the label's own); X is measured from the line's left end.</summary>
public sealed record TextRun(string Text, Color? Color, float X, float Width);

/// <summary>One laid-out line; Top is measured down from the text block's top.</summary>
public sealed record TextLine(IReadOnlyList<TextRun> Runs, float Width, float Top);

/// <summary>A laid-out text block: its lines, the widest line and the total height, in canvas units.</summary>
public sealed record TextBlock(IReadOnlyList<TextLine> Lines, float Width, float Height, float LineHeight);

/// <summary>A span of plain text with the colour the rich-text tags give it (null: the label's colour).</summary>
public readonly record struct TextSpan(string Text, Color? Color);
