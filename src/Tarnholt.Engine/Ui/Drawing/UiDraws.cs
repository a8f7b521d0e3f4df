using System.Numerics;

namespace Tarnholt.Engine;

/// <summary>
/// An image to draw: its component (picture, type, slices, fill), where it lands on the screen, the pivot
/// it turns about (degrees, counter-clockwise), its colour with every fade applied, the canvas scale
/// (slice borders are in canvas units) and the clip of the masks above it.
/// </summary>
public readonly record struct UiImageDraw(UiImage Image, ScreenRect Rect, Vector2 Pivot, float Rotation, Color Color, float Scale, ScreenRect Clip);

/// <summary>One run of text in one colour: its top-left corner on the screen and its em size in pixels.</summary>
public readonly record struct UiTextDraw(string Text, Vector2 Position, float EmPixels, Color Color, ScreenRect Clip, UiText Source);

/// <summary>A plain rectangle (an input field's caret).</summary>
public readonly record struct UiFillDraw(ScreenRect Rect, Color Color, ScreenRect Clip);

/// <summary>Where the interface is drawn: the window's sprite batch, or a recorder in tests.</summary>
public interface IUiDrawTarget
{
    void DrawImage(in UiImageDraw image);
    void DrawText(in UiTextDraw text);
    void FillRect(in UiFillDraw fill);
}
