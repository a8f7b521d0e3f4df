using System.Numerics;

namespace Tarnholt.Engine;

/// <summary>The arithmetic sliders and scroll bars share: a share along a direction, and anchors that show it.</summary>
internal static class UiSlideAxis
{
    public static bool IsVertical(UiSlideDirection d) => d is UiSlideDirection.BottomToTop or UiSlideDirection.TopToBottom;

    public static bool IsReversed(UiSlideDirection d) => d is UiSlideDirection.RightToLeft or UiSlideDirection.TopToBottom;

    /// <summary>Where a canvas point lies along the track, 0 at the start of the direction and 1 at its end.</summary>
    public static float ShareAt(UiBounds track, Vector2 canvasPoint, UiSlideDirection d)
    {
        bool v = IsVertical(d);
        float size = v ? track.Height : track.Width;
        if (size <= 0) return 0;
        float t = Math.Clamp(((v ? canvasPoint.Y - track.Y : canvasPoint.X - track.X)) / size, 0f, 1f);
        return IsReversed(d) ? 1 - t : t;
    }

    /// <summary>Length of the track in screen pixels: what a pointer movement is measured against.</summary>
    public static float Length(UiBounds track, UiSlideDirection d) => IsVertical(d) ? track.Height : track.Width;

    /// <summary>A pointer movement in screen pixels as canvas units along the direction.</summary>
    public static float Along(Vector2 screenDelta, float canvasScale, UiSlideDirection d)
    {
        float s = canvasScale > 0 ? canvasScale : 1;
        float along = IsVertical(d) ? -screenDelta.Y / s : screenDelta.X / s;
        return IsReversed(d) ? -along : along;
    }

    /// <summary>Anchors a rectangle over the share [from, to] of its parent along the direction, full across it.</summary>
    public static void Span(UiRect rect, float from, float to, UiSlideDirection d)
    {
        if (IsReversed(d)) (from, to) = (1 - to, 1 - from);
        if (IsVertical(d))
        {
            rect.AnchorMin = new Vector2(0, from);
            rect.AnchorMax = new Vector2(1, to);
        }
        else
        {
            rect.AnchorMin = new Vector2(from, 0);
            rect.AnchorMax = new Vector2(to, 1);
        }
    }
}
