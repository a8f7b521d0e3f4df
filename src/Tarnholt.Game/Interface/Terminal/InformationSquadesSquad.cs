using Tarnholt.Engine;

namespace Tarnholt.Game.Interface;

/// <summary>One squad card of the squads page: its name and a portrait per warrior slot.</summary>
public sealed class InformationSquadesSquad : Component
{
    public UiText nameLabel = null!;
    public UiImage[] warriorsPortrets = new UiImage[4];
}
