using Tarnholt.Engine;

namespace Tarnholt.Game.Interface;

/// <summary>One level mark of an upgrade: an empty frame, filled once the level is bought.</summary>
public sealed class UpgradeLevelMark : Component
{
    public SceneObject filled = null!;
}
