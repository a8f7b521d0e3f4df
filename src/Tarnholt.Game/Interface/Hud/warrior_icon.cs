using Tarnholt.Engine;

namespace Tarnholt.Game.Interface;

/// <summary>One warrior row of a squad panel: the portrait and the health bar.</summary>
public sealed class warrior_icon
{
    public UiImage icon = null!;
    public UiSlider sl_health = null!;
}
