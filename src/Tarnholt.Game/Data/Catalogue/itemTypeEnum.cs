/*
 * Item kinds, numbered explicitly so that reordering keeps their values.
 */
namespace Tarnholt.Game.Data;

public enum itemTypeEnum
{
    armore = 0,
    weapon = 1,
    artifact = 2,
    equip = 3,
    useless = 4,
}
