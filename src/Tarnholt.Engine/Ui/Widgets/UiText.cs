namespace Tarnholt.Engine;

/// <summary>
/// A text label: font size (em pixels on the reference canvas), colour, alignment, wrapping, overflow,
/// line spacing and rich-text colour tags. Its layout is made again only when something it depends on changes.
/// </summary>
public sealed class UiText : UiGraphic
{
    private TextBlock? cached;
    private (string, float, float?, float, bool, float, int, ITextMeasurer) cacheKey;

    public UiText() => RaycastTarget = false;

    public string Text { get; set; } = "";
    public float FontSize { get; set; } = 24;
    public TextAnchor Alignment { get; set; } = TextAnchor.UpperLeft;
    public UiHorizontalOverflow HorizontalOverflow { get; set; } = UiHorizontalOverflow.Wrap;
    public UiVerticalOverflow VerticalOverflow { get; set; } = UiVerticalOverflow.Overflow;
    public bool RichText { get; set; } = true;
    public float LineSpacing { get; set; } = 1f;

    /// <summary>How far the drawn lines are shifted to the left, in canvas units: an input field keeps its caret in view with it.</summary>
    public float ScrollX { get; set; }

    /// <summary>Height the text needs at the rectangle's present width.</summary>
    public float PreferredHeight => Layout(Rect.Bounds.Width).Height;

    /// <summary>Width of the longest line, unwrapped.</summary>
    public float PreferredWidth => Layout(null).Width;

    /// <summary>Height the text needs when laid out at a given width.</summary>
    public float PreferredHeightAt(float width) => Layout(width).Height;

    /// <summary>The lines as drawn in the rectangle, with truncation applied.</summary>
    public TextBlock DrawnLayout() => DrawnLayout(Rect.Bounds, Rect.Canvas?.Scale ?? 1f);

    /// <summary>The lines as drawn in given bounds at a given canvas scale (a walk down the tree knows both).</summary>
    public TextBlock DrawnLayout(UiBounds b, float canvasScale)
    {
        var block = Layout(HorizontalOverflow == UiHorizontalOverflow.Wrap ? b.Width : null, canvasScale);
        if (VerticalOverflow != UiVerticalOverflow.Truncate || block.Height <= b.Height + 0.01f) return block;
        int fit = Math.Max(0, (int)MathF.Floor((b.Height + 0.01f) / block.LineHeight));
        var lines = block.Lines.Take(fit).ToList();
        return new TextBlock(lines, lines.Count == 0 ? 0 : lines.Max(static l => l.Width), fit * block.LineHeight, block.LineHeight);
    }

    /// <summary>Top-left corner of a drawn line on the canvas (y up), placed by the alignment inside the rectangle.</summary>
    public System.Numerics.Vector2 LineOrigin(TextBlock block, TextLine line) => LineOrigin(block, line, Rect.Bounds);

    public System.Numerics.Vector2 LineOrigin(TextBlock block, TextLine line, UiBounds b)
    {
        int a = (int)Alignment;
        float x = b.X + (b.Width - line.Width) * (a % 3) * 0.5f - ScrollX;
        float top = b.YMax - (b.Height - block.Height) * (a / 3) * 0.5f;
        return new System.Numerics.Vector2(x, top - line.Top);
    }

    /// <summary>Text with the rich-text tags taken out.</summary>
    public string VisibleText => RichText ? global::Tarnholt.Engine.RichText.Strip(Text) : Text;

    private TextBlock Layout(float? width) => Layout(width, Rect.Canvas?.Scale ?? 1f);

    private TextBlock Layout(float? width, float scale)
    {
        var fonts = UiFonts.Get(EngineRuntime.Current);
        var key = (Text, FontSize, width, LineSpacing, RichText, scale, fonts.Version, fonts.Measurer);
        if (cached is not null && key.Equals(cacheKey)) return cached;
        var spans = RichText ? global::Tarnholt.Engine.RichText.Parse(Text) : new List<TextSpan> { new(Text, null) };
        cached = TextLayout.Build(spans, fonts.Measurer, FontSize, scale, width, LineSpacing);
        cacheKey = key;
        return cached;
    }
}
