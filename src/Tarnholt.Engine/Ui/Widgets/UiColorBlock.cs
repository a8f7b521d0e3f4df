namespace Tarnholt.Engine;

/// <summary>Tints a control lays over its graphic by state.</summary>
public readonly record struct UiColorBlock(Color Normal, Color Highlighted, Color Pressed, Color Disabled)
{
    public static readonly UiColorBlock Default = new(
        Color.White, new Color(0.92f, 0.92f, 0.92f), new Color(0.72f, 0.72f, 0.72f), new Color(0.78f, 0.78f, 0.78f, 0.5f));
}
