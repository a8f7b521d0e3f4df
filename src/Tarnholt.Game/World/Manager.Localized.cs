/*
 * Lets the text manager count, check and name the scene's commanders, items, mutants, characters
 * and control points through ILocalizedSceneData, without access to the manager's own data. Names
 * go straight into the live records, so InstaceFirstCommander picks up a commander's name only if
 * it was written before.
 */
using Tarnholt.Game.Data;

namespace Tarnholt.Game.World;

/// <summary>The names the text manager writes into a freshly built scene.</summary>
public sealed partial class Manager : ILocalizedSceneData
{
    int ILocalizedSceneData.currentSectorId => currentSectorId;

    int ILocalizedSceneData.GroupCount => ArrayGroups.Length;

    void ILocalizedSceneData.SetCommanderName(int groupIndex, int warriorType, string name)
    {
        var types = Group(groupIndex).ArrayWarrior;
        // A warrior type outside the group's array is ignored, but the group index is passed to
        // Group as it is.
        if (warriorType >= 0 && warriorType < types.Length) types[warriorType].warrior_name = name;
    }

    /// <summary>
    /// Without game data the count is 0, so a loop up to it does nothing.
    /// </summary>
    int ILocalizedSceneData.ItemCount => infoGameData?.items.Count ?? 0;

    bool ILocalizedSceneData.HasItem(int id) => infoGameData?.items[id] is not null;

    void ILocalizedSceneData.SetItemName(int id, string name)
    {
        if (infoGameData?.items[id] is { } item) item.mname = name;
    }

    int ILocalizedSceneData.MutantCount => infoGameData?.mutants.Count ?? 0;

    void ILocalizedSceneData.SetMutantName(int kind, string name)
    {
        if (infoGameData is not null) infoGameData.mutants[kind].mutantName = name;
    }

    int ILocalizedSceneData.NpcCount => infoGameData?.npcs.Count ?? 0;

    void ILocalizedSceneData.SetNpcName(int npc, string name)
    {
        if (infoGameData is not null) infoGameData.npcs[npc].npcName = name;
    }

    int ILocalizedSceneData.LocalCount => ArrayLocals.Count;

    /// <summary>
    /// A point without the script answers with its own index as its id.
    /// </summary>
    int ILocalizedSceneData.GetLocalId(int index) => ArrayLocals[index].GetComponent<Local_Scripts>()?.LocalId ?? index;

    void ILocalizedSceneData.SetLocalName(int index, string name)
    {
        var local = ArrayLocals[index].GetComponent<Local_Scripts>();
        if (local is not null) local.NameLocal = name;
    }
}
