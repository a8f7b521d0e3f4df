namespace Tarnholt.Game.Data;

/// <summary>
/// The names a freshly built game scene lets the text manager write: its groups' commander types,
/// the catalogue's items, mutant kinds and characters, and the control points of its sector.
/// The scene controller implements it over its own lists and the catalogue it holds.
/// </summary>
public interface ILocalizedSceneData
{
    /// <summary>The sector the scene shows; its line of "locals" names the control points.</summary>
    int currentSectorId { get; }

    /// <summary>Group objects of the scene, in the controller's group order.</summary>
    int GroupCount { get; }

    /// <summary>Names warrior type 4, 5 or 6 of the group at that position.</summary>
    void SetCommanderName(int groupIndex, int warriorType, string name);

    int ItemCount { get; }

    /// <summary>False for a gap in the item list, which keeps no name.</summary>
    bool HasItem(int id);

    void SetItemName(int id, string name);

    int MutantCount { get; }

    void SetMutantName(int kind, string name);

    int NpcCount { get; }

    void SetNpcName(int npc, string name);

    /// <summary>Control points of the scene, in the controller's list order.</summary>
    int LocalCount { get; }

    int GetLocalId(int index);

    void SetLocalName(int index, string name);
}
