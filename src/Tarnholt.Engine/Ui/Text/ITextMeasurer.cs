namespace Tarnholt.Engine;

/// <summary>
/// Font metrics for laying out text. Sizes are em sizes in pixels; the window fills this with the
/// metrics of the font it draws with, a headless run reads the same font file.
/// </summary>
public interface ITextMeasurer
{
    /// <summary>Advance width of a run of text on one line.</summary>
    float MeasureWidth(string text, float size);

    /// <summary>Distance between two baselines.</summary>
    float LineHeight(float size);
}
