using System.Numerics;

namespace Tarnholt.Engine;

/// <summary>Sizes its element to fit what it holds (its layout's children or its text), per axis.</summary>
public sealed class UiContentFitter : Component
{
    public bool FitWidth { get; set; }
    public bool FitHeight { get; set; } = true;

    internal void Fit(UiRect rect)
    {
        var size = rect.Size;
        var pref = UiLayout.PreferredSize(rect, size.X);
        rect.SetSize(new Vector2(FitWidth ? pref.X : size.X, FitHeight ? pref.Y : size.Y));
    }
}
