/*
 * Divides item ids into inclusive ranges that CatalogueCheck turns into the class and kind
 * expected at each position. Medkits lie inside Consumables, so id 83 matches both.
 */
namespace Tarnholt.Game.Data;

/// <summary>The fixed id layout of the item list that other parts of the game index into directly.</summary>
public static class ItemIds
{
    public const int DefaultWeapon = 0;
    public const int DefaultArmore = 44;
    /// <summary>
    /// Lies beyond every item id, so it cannot be mistaken for one.
    /// </summary>
    public const int EmptySlot = 999;

    public static readonly (int First, int Last) Weapons = (0, 43);
    public static readonly (int First, int Last) Armores = (44, 81);
    public static readonly (int First, int Last) Consumables = (82, 92);
    public static readonly (int First, int Last) Medkits = (82, 84);
    public static readonly (int First, int Last) Detectors = (93, 97);
    public static readonly (int First, int Last) CorpseLoot = (98, 110);
    public const int ExtraCorpseLoot = 166;
    public const int Unused = 111;
    public static readonly (int First, int Last) Artifacts = (112, 165);
    /// <summary>
    /// One more than the highest id, 166.
    /// </summary>
    public const int Count = 167;

    /// <summary>
    /// Both ends count: 97 is a detector, 98 is not.
    /// </summary>
    public static bool In((int First, int Last) range, int id) => id >= range.First && id <= range.Last;
}
