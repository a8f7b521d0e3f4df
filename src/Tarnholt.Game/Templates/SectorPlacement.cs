using Tarnholt.Engine;

namespace Tarnholt.Game.Templates;

/// <summary>The entry of the sector file a map object was made from, for the components that bring it to life.</summary>
public sealed class SectorPlacement<T> : Component where T : class
{
    public T? layout;
}
