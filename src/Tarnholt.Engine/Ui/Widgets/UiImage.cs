namespace Tarnholt.Engine;

/// <summary>
/// A picture by asset path ("Sprites/Ui/panel") or, with no picture, a plain rectangle of its colour.
/// Sliced images keep their borders (in picture pixels, drawn at one canvas unit each) and stretch the
/// middle; filled images show only the <see cref="FillAmount"/> share, as bars or clock-wise sweeps.
/// </summary>
public sealed class UiImage : UiGraphic
{
    private float fillAmount = 1f;

    /// <summary>Asset path of the picture; null draws a plain colour.</summary>
    public string? Sprite { get; set; }

    public UiImageType Type { get; set; } = UiImageType.Simple;

    /// <summary>Fixed borders of a sliced picture: left, bottom, right, top, in picture pixels.</summary>
    public (float Left, float Bottom, float Right, float Top) SliceBorder { get; set; }

    public UiFillMethod FillMethod { get; set; } = UiFillMethod.Horizontal;

    /// <summary>Bars: 0 grows from the left or bottom, 1 from the right or top. Radial: 0 top, 1 right, 2 bottom, 3 left.</summary>
    public int FillOrigin { get; set; }

    public bool FillClockwise { get; set; } = true;

    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = float.IsNaN(value) ? 0 : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Keeps the picture's proportions inside the rectangle instead of stretching it.</summary>
    public bool PreserveAspect { get; set; }
}
