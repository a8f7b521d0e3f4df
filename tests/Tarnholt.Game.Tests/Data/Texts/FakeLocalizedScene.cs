using Tarnholt.Game.Data;

namespace Tarnholt.Game.Tests.Data.Texts;

/// <summary>A scene's nameable things as plain arrays, so a test sees which names the text manager wrote.</summary>
internal sealed class FakeLocalizedScene : ILocalizedSceneData
{
    public int currentSectorId { get; set; }

    /// <summary>Commander names by group, types 4 to 6 at index 0 to 2.</summary>
    public string[][] Commanders { get; set; } = [];

    /// <summary>Item names by id; null is a gap in the item list.</summary>
    public string?[] Items { get; set; } = [];

    public string[] Mutants { get; set; } = [];
    public string[] Npcs { get; set; } = [];
    public int[] LocalIds { get; set; } = [];
    public string[] LocalNames { get; set; } = [];

    public int GroupCount => Commanders.Length;
    public void SetCommanderName(int groupIndex, int warriorType, string name) => Commanders[groupIndex][warriorType - 4] = name;
    public int ItemCount => Items.Length;
    public bool HasItem(int id) => Items[id] is not null;
    public void SetItemName(int id, string name) => Items[id] = name;
    public int MutantCount => Mutants.Length;
    public void SetMutantName(int kind, string name) => Mutants[kind] = name;
    public int NpcCount => Npcs.Length;
    public void SetNpcName(int npc, string name) => Npcs[npc] = name;
    public int LocalCount => LocalIds.Length;
    public int GetLocalId(int index) => LocalIds[index];
    public void SetLocalName(int index, string name) => LocalNames[index] = name;
}
