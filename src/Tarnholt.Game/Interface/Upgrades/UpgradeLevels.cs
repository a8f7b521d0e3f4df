namespace Tarnholt.Game.Interface;

/// <summary>
/// The nine upgrades of a group: the slot each writes, and per level the value written and its price in
/// upgrade points (a level gain brings 7 to 11 points). The trade slot stays at most 14 so that no trader
/// ever buys back dearer than he sells.
/// </summary>
public static class UpgradeLevels
{
    public const int Recruiting = 0, LootSlot = 3, Count = 9;

    public static readonly (int Value, int Price)[][] Tables =
    [
        [(0, 0), (1, 8), (2, 12), (3, 18)],          // 0: four more recruiting places a level
        [(0, 0), (1, 6), (2, 10), (3, 15)],          // 1: capture speed, a tenth a level
        [(0, 0), (4, 7), (8, 11), (12, 16)],         // 2: trade prices, percent
        [(0, 0), (5, 6), (10, 10), (15, 14)],        // 3: loot chance, percent
        [(0, 0), (4, 8), (8, 12), (12, 18)],         // 4: armour against bullets
        [(0, 0), (5, 9), (10, 14), (15, 20)],        // 5: weapon damage, percent
        [(0, 0), (1, 10), (2, 18)],                  // 6: artifacts in rich anomalies
        [(0, 0), (5, 6), (10, 10), (15, 14)],        // 7: armour against radiation
        [(0, 0), (4, 7), (8, 11), (12, 16)],         // 8: armour against mutants
    ];
}
