using Tarnholt.Engine;
using Tarnholt.Game.Data;

namespace Tarnholt.Game.World;

/// <summary>One group on the map: its purse, level, relations, warrior types, commanders and base.</summary>
public sealed class Groups_Scripts : Component
{
    public int IdGroup;
    public int money = 15000;
    public int LevelGroup = 1;
    public int Exp;
    public int LeaderNpcID = 999;
    public int agressiveAllied;
    public string? IconGp;
    public int IdVoices;
    /// <summary>This group's relation towards each group by id; in a game it is the record's own row.</summary>
    public int[] Relative = new int[12];
    public Local_Scripts? BaseLocal;
    public SquadeGroup_Class[] ArrayWarrior = NewWarriorTypes();
    /// <summary>Commander types 4 to 6: 0 free, 1 in service, 2 dead; in a game it is the record's own array.</summary>
    public int[] ArrayCommanderState = new int[3];

    public static SquadeGroup_Class[] NewWarriorTypes()
    {
        var types = new SquadeGroup_Class[7];
        for (int i = 0; i < types.Length; i++) types[i] = new SquadeGroup_Class { Armores = ItemIds.DefaultArmore };
        return types;
    }

    /// <summary>
    /// The group has lost its base point: the player's group loses its recruitment queue; a rival moves its
    /// base to another point it holds, or loses its AI when it holds none.
    /// </summary>
    public void MyBaseCaptured()
    {
        var m = Manager.instance;
        if (m is null) return;
        BaseLocal = null;
        if (IdGroup == m.actorGroupId)
        {
            m.CancellCreatingAll();
            return;
        }
        foreach (var local in m.LocalScripts())
        {
            if (local.IdGpCapture != IdGroup) continue;
            local.Base = 1;
            BaseLocal = local;
            break;
        }
        var ai = GetComponent<GroupsAIController>();
        if (BaseLocal is not null) ActivateAIController();
        else if (ai is not null) Destroy(ai);
    }

    /// <summary>Gives a rival group its AI; a group never carries two, and the player's group none.</summary>
    public void ActivateAIController()
    {
        var m = Manager.instance;
        if (m is null || IdGroup == m.actorGroupId || GetComponent<GroupsAIController>() is not null) return;
        AddComponent<GroupsAIController>();
    }
}
