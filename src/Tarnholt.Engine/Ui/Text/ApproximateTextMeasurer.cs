namespace Tarnholt.Engine;

/// <summary>A stand-in metric for when no font file is at hand: every glyph a fixed share of the size.</summary>
public sealed class ApproximateTextMeasurer : ITextMeasurer
{
    public float MeasureWidth(string text, float size)
    {
        float w = 0;
        foreach (char ch in text) w += ch == ' ' ? 0.26f : char.IsUpper(ch) ? 0.66f : 0.54f;
        return w * size;
    }

    public float LineHeight(float size) => size * 1.36f;
}
