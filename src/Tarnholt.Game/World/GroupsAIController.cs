using Tarnholt.Engine;

namespace Tarnholt.Game.World;

/// <summary>
/// The AI of a rival group, present on the group's object while the group holds a base. Its decisions
/// are made elsewhere; the capture outcome only adds it when a group gains its first base.
/// </summary>
public sealed class GroupsAIController : Component
{
}
