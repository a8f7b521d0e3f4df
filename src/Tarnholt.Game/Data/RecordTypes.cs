using Tarnholt.Game.Tasks;

namespace Tarnholt.Game.Data;

/// <summary>
/// The only classes a save or profile file may make the reader create: the records and their lists.
/// A file naming anything else is refused, so a crafted file cannot make the game build foreign objects.
/// </summary>
public static class RecordTypes
{
    public static readonly IReadOnlyList<Type> Save = WithLists(
    [
        typeof(savedata_class), typeof(upgrade_value), typeof(squade_data), typeof(groupdata_class),
        typeof(sector_class), typeof(my_group_class_const), typeof(mutant_class), typeof(mutantspawnposition_class),
        typeof(local_class), typeof(treasure_class), typeof(anomaly_class), typeof(squade_class), typeof(way_class),
        typeof(npc_trader_class), typeof(warrior_class), typeof(inventroy_item_class),
        .. KindsOf(typeof(nTask)), .. KindsOf(typeof(incTask)),
    ]);

    public static readonly IReadOnlyList<Type> Profile = WithLists([typeof(profile_data), typeof(SurviveSectorClass)]);

    // Every task kind travels in the save under its own class, so each one the game defines is allowed.
    private static IEnumerable<Type> KindsOf(Type baseType) =>
        new[] { baseType }.Concat(baseType.Assembly.GetTypes()
            .Where(t => t.IsClass && !t.IsAbstract && t.IsSubclassOf(baseType))
            .OrderBy(t => t.FullName, StringComparer.Ordinal));

    private static Type[] WithLists(Type[] records) =>
        [.. records, typeof(List<int>), .. records.Select(t => typeof(List<>).MakeGenericType(t))];
}
