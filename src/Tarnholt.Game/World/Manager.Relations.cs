using Tarnholt.Engine;
using Tarnholt.Game.Data;

namespace Tarnholt.Game.World;

public sealed partial class Manager
{
    /// <summary>True when either side is no group, or group a's own row is hostile towards b.</summary>
    public bool CheckFight(int group_a, int group_b)
    {
        if (group_a == NoId || group_b == NoId) return true;
        return Group(group_a).Relative[group_b] < 0;
    }

    public Color GetColorToActor(int actorGroupIdToActor)
    {
        if (actorGroupIdToActor == actorGroupId) return cl_Frend;
        // No group at all (a mutant, a free point) is hostile to everyone.
        if (actorGroupIdToActor == NoId) return cl_Enemy;
        return Group(actorGroupIdToActor).Relative[actorGroupId] < 0 ? cl_Enemy : cl_Neutral;
    }

    public string GetGroupsRelativesName(int a, int b)
    {
        int r = Group(a).Relative[b];
        int line = r > 249 ? CommonLine.RelationFriendly : r >= 0 ? CommonLine.RelationNeutral : r >= -249 ? CommonLine.RelationUnfriendly : CommonLine.RelationHostile;
        return WorldTexts.Line(line);
    }

    public Color GetGroupsRelativeColor(int a, int b)
    {
        int r = Group(a).Relative[b];
        if (r < 0) return new Color(1f, 0.4f, 0.4f, 1f);
        return r <= 249 ? new Color(1f, 1f, 0.6f, 1f) : new Color(0.6f, 1f, 0.6f, 1f);
    }

    public int GetGroupsRelativeToActorStatus(int id)
    {
        if (id == NoId) return 0;
        if (id == actorGroupId) return 1;
        int r = ActorGroup.Relative[id];
        if (r == 0) return 2;
        if (r > 400) return 3;
        return r < 0 ? 4 : 0;
    }
}
