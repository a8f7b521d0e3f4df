/*
 * Weapon kinds; ShownPower gives Shotgun its extra quarter of damage.
 */
namespace Tarnholt.Game.Data;

public enum WeaponTypeEnum
{
    Automatic = 0,
    Shotgun = 1,
    Sniper = 2,
    Pistol = 3,
}
