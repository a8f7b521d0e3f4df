/*
 * Holds the worn weapon and armour ids, starting from the default gear (0 and 44), and counts how
 * often each was refreshed.
 */
using Tarnholt.Engine;
using Tarnholt.Game.Data;

namespace Tarnholt.Game.Tests.Catalogue;

public sealed class FakeWarrior : Component, IItemUseWarrior
{
    public int Index_Weapon { get; set; }
    public int Index_Armore { get; set; } = 44;
    public int WeaponRefreshes;
    public int ArmoreRefreshes;

    public void Refresh_Weapon() => WeaponRefreshes++;
    public void Refresh_Armore() => ArmoreRefreshes++;
}
