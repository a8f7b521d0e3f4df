using Tarnholt.Engine;

namespace Tarnholt.Game.Interface;

/// <summary>A travelling squad's card on the route panel: the portrait of its warrior at the way and its head count.</summary>
public sealed partial class RouteSquadIcon : Component
{
    public UiImage Portrait { get; private set; } = null!;
    public UiText Count { get; private set; } = null!;

    public void Show(string? portrait, int warriors)
    {
        Portrait.SpritePath = portrait;
        Count.Text = warriors.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
