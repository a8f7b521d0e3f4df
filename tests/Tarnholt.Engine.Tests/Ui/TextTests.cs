/*
 * Checks how text is parsed, formatted, measured and broken into lines. The layout tests build a
 * UiText through Label and read the lines and runs of DrawnLayout, while the others call UiFormat
 * or the font directly. A run is a stretch of text in one colour with its own position and width.
 */
using Tarnholt.Engine;

namespace Tarnholt.Engine.Tests.Ui;

public class TextTests
{
    private readonly UiKit kit = new();

    /// <summary>
    /// The default width leaves room for the rich text sample on one line, which that test relies
    /// on when it asks for a single line.
    /// </summary>
    private UiText Label(string text, float width = 1000, float height = 200)
    {
        var canvas = kit.Canvas();
        var t = UiKit.Box(canvas.Owner, "Label", 0, 0, width, height).Owner.AddComponent<UiText>();
        t.Text = text;
        return t;
    }

    [Fact]
    public void Rich_text_tags_colour_their_runs_and_are_not_laid_out_as_text()
    {
        var label = Label("ДЕНЬГИ: <color=#FF8000>1,250</color> и <COLOR=SILVER>серебро</COLOR> <b>жирно</b> <color=nope>x</color>");
        var runs = label.DrawnLayout().Lines.Single().Runs;
        // A known colour starts a new run and its end starts another. The bold tags vanish without
        // splitting the run, and a tag with an unknown colour stays as plain text, closing tag
        // included.
        Assert.Equal(new[] { "ДЕНЬГИ: ", "1,250", " и ", "серебро", " жирно <color=nope>x</color>" }, runs.Select(r => r.Text));
        Assert.Equal(Color.FromBytes(255, 128, 0), runs[1].Color);
        Assert.Equal(Color.FromBytes(192, 192, 192), runs[3].Color);
        Assert.Null(runs[0].Color);
        Assert.Null(runs[4].Color);
        Assert.Equal("ДЕНЬГИ: 1,250 и серебро жирно <color=nope>x</color>", label.VisibleText);
        // Each run starts where the one before it ends.
        for (int i = 1; i < runs.Count; i++) Assert.Equal(runs[i - 1].X + runs[i - 1].Width, runs[i].X, 2);

        label.RichText = false;
        // With the tags shown as letters the line grows longer, and letting it overflow keeps it
        // from wrapping into several lines.
        label.HorizontalOverflow = UiHorizontalOverflow.Overflow;
        Assert.Contains("<color=#FF8000>", label.DrawnLayout().Lines.Single().Runs.Single().Text);
    }

    [Fact]
    public void Upper_case_works_for_every_script_and_leaves_tags_intact()
    {
        // The colour name inside the tag stays in lower case while the text around it changes.
        Assert.Equal("ЗОНА ВЗЯТА: <color=red>ЁЖИК</color> ITEM ІЇЄ", UiFormat.Upper("Зона взята: <color=red>ёжик</color> item іїє"));
        Assert.Equal("<color=#ff00aa>ABC</color>", UiFormat.Upper("<color=#ff00aa>abc</color>"));
        Assert.Equal("", UiFormat.Upper(null));
    }

    [Theory]
    [InlineData(0L, "0")]
    [InlineData(999L, "999")]
    [InlineData(1250L, "1,250")]
    [InlineData(-25000L, "-25,000")]
    [InlineData(1234567890L, "1,234,567,890")]
    public void Money_has_commas_between_thousands_and_no_decimals(long value, string expected)
    {
        Assert.Equal(expected, UiFormat.Number(value));
        // The fraction has to be rounded, not cut off: -25000 + 0.4 is -24999.6, which cutting
        // would turn into -24,999.
        Assert.Equal(expected, UiFormat.Number(value + 0.4));
    }

    [Fact]
    public void The_shipped_font_measures_cyrillic_and_latin_from_its_own_tables()
    {
        var font = UiFonts.Get(kit.Host.Runtime).Font;
        Assert.NotNull(font);
        foreach (char c in "АБВЖЩЫЭЮЯабвжщыэюяЁёІіЇїЄєҐґ") Assert.True(font!.HasGlyph(c), $"glyph for {c}");
        Assert.True(font!.MeasureWidth("Ж", 20) > font.MeasureWidth("i", 20));
        // Width grows in step with font size, so size 30 measures twice size 15.
        Assert.Equal(2 * font.MeasureWidth("Зона", 15), font.MeasureWidth("Зона", 30), 3);
    }

    [Theory]
    [InlineData(UiVerticalOverflow.Overflow, 4)]
    [InlineData(UiVerticalOverflow.Truncate, 2)]
    public void Wrapped_text_breaks_between_words_and_truncation_drops_the_lines_that_do_not_fit(UiVerticalOverflow overflow, int lines)
    {
        // At font size 30, a width of 170 holds one of these words per line and a height of 85
        // holds two lines.
        var label = Label("первый второй третий четвёртый", 170, 85);
        label.FontSize = 30;
        label.VerticalOverflow = overflow;
        var block = label.DrawnLayout();
        Assert.Equal(lines, block.Lines.Count);
        // The joined runs equal the bare words, so the space at a break belongs to neither line.
        Assert.Equal(new[] { "первый", "второй", "третий", "четвёртый" }.Take(lines), block.Lines.Select(l => string.Concat(l.Runs.Select(r => r.Text))));
    }
}
