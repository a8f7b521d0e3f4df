namespace Tarnholt.Engine;

/// <summary>
/// A picture or, with no picture, a plain rectangle of its colour. Any sprite will do: a painted image
/// registered under a path, a PNG of the assets, or a region of either. Sliced images keep their borders
/// (in picture pixels, drawn at one canvas unit each) and stretch the middle; filled images show only the
/// <see cref="FillAmount"/> share, as bars or clock-wise sweeps.
/// </summary>
public sealed class UiImage : UiGraphic
{
    private float fillAmount = 1f;

    /// <summary>The picture; null draws a plain colour.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Sets the whole picture at an asset path ("Ui/panel"); null draws a plain colour.</summary>
    public string? SpritePath
    {
        get => Sprite?.TexturePath;
        set => Sprite = value is null ? null : global::Tarnholt.Engine.Sprite.FromAsset(value);
    }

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

    /// <summary>Sizes the rectangle to the picture's pixels (one canvas unit each).</summary>
    public void SetNativeSize()
    {
        if (Sprite is { } s && s.Region.Width > 0) Rect.SetSize(s.Region.Width, s.Region.Height);
    }
}
