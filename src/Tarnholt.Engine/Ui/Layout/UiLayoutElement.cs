namespace Tarnholt.Engine;

/// <summary>Overrides the size a layout gives an element (negative: not set), or keeps it out of layouts.</summary>
public sealed class UiLayoutElement : Component
{
    public float PreferredWidth { get; set; } = -1;
    public float PreferredHeight { get; set; } = -1;
    public bool IgnoreLayout { get; set; }
}
