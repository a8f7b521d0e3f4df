namespace Tarnholt.Engine;

/// <summary>The text clipboard that input fields copy to and paste from.</summary>
public interface IClipboard
{
    /// <summary>The clipboard's text, or null when it holds none or cannot be read.</summary>
    string? GetText();

    void SetText(string text);
}
