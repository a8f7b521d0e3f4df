/*
 * Exposes an armour's weapon, mutant and radiation resistances as read-only integers.
 */
namespace Tarnholt.Game.Data;

public interface IArmore
{
    int weaponresist { get; }
    int mutantresist { get; }
    int radiationresist { get; }
}
