using Tarnholt.Engine;

namespace Tarnholt.Game.Data;

/// <summary>The twelve groups' fixed data, read from the shipped data file.</summary>
public static class GroupTemplates
{
    public const string Path = "Data/groups";
    public const int GroupCount = 12;
    public const int WarriorTypeCount = 7;
    /// <summary>Types from this one on are the group's commanders.</summary>
    public const int FirstCommanderType = 4;

    /// <summary>
    /// A fresh copy of every group, by group id. Commander names are localised into the warrior types
    /// for each scene, so every holder gets objects of its own.
    /// </summary>
    public static List<GroupTemplate> Load(ResourceStore? store = null) =>
        CatalogueJson.Read<GroupsFile>(store ?? Resources.Store, Path).groups;

    internal sealed class GroupsFile { public List<GroupTemplate> groups = []; }
}
