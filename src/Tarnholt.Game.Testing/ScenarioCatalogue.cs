/*
 * Builds the item collection and the mutant kinds that ScenarioDriver installs on the Manager when
 * a test supplies none. Build fills a list in which an item's position equals its id, using the
 * private Weapon and Armour helpers, and leaves mutants to the caller. ScenarioDriver calls
 * Mutants separately, and only when the collection it holds has an empty mutant list. Both methods
 * create new objects on each call.
 */
using Tarnholt.Game.Data;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Testing;

/// <summary>
/// A small item catalogue for headless runs when the shipped one is not wanted: a few weapons, armours and
/// artifacts at their fixed ids, every other id a gap.
/// </summary>
public static class ScenarioCatalogue
{
    /// <summary>
    /// Must stay a compile-time constant, because ScenarioDriver.AddSquad uses it as a default
    /// parameter value.
    /// </summary>
    public const int Rifle = 0;
    public const int Shotgun = 1;
    public const int Pistol = 2;
    public const int Sniper = 3;
    public const int Vest = 45;
    public const int HeavyArmour = 46;
    public const int HealingArtifact = 112;
    public const int HotArtifact = 113;

    public static ScriptableItemColection Build()
    {
        var items = new List<IItem?>();
        // The list is padded to full length first because assigning by index throws beyond the
        // current count, so every id used below must be less than ItemIds.Count.
        for (int i = 0; i < ItemIds.Count; i++) items.Add(null);
        items[Rifle] = Weapon(Rifle, WeaponTypeEnum.Automatic, damage: 40, range: 250, speed: 0.2f, clip: 30, reload: 2f);
        items[Shotgun] = Weapon(Shotgun, WeaponTypeEnum.Shotgun, damage: 40, range: 150, speed: 0.8f, clip: 8, reload: 3f);
        items[Pistol] = Weapon(Pistol, WeaponTypeEnum.Pistol, damage: 25, range: 200, speed: 0.5f, clip: 10, reload: 1.5f);
        items[Sniper] = Weapon(Sniper, WeaponTypeEnum.Sniper, damage: 300, range: 400, speed: 2f, clip: 5, reload: 4f);
        // Zero in all three resistances; AddSquad gives this armour to warriors unless told
        // otherwise.
        items[ItemIds.DefaultArmore] = Armour(ItemIds.DefaultArmore, 0, 0, 0);
        items[Vest] = Armour(Vest, 30, 20, 10);
        items[HeavyArmour] = Armour(HeavyArmour, 60, 40, 30);
        items[HealingArtifact] = new ScriptableItemArtifact { _id = HealingArtifact, _itemType = itemTypeEnum.artifact, _heal = 3 };
        items[HotArtifact] = new ScriptableItemArtifact { _id = HotArtifact, _itemType = itemTypeEnum.artifact, _radiation = 5, _damage = 10 };
        return new ScriptableItemColection { items = items };
    }

    /// <summary>Sixteen mutant kinds that grow stronger with their id.</summary>
    public static List<ScriptableMutant> Mutants()
    {
        var kinds = new List<ScriptableMutant>();
        for (int k = 0; k < MutantPools.KindCount; k++)
        {
            // Kind 2, for example, gets damage 60 and armour 6; voice ids wrap after 12, so kind
            // 13 uses voice 0 again.
            kinds.Add(new ScriptableMutant
            {
                id = k, mutantName = "Kind " + k, damage = 40 + 10 * k, armore = 3 * k, voiceId = k % 13,
                attackSpeed = 1f, attackRadius = 1f, damageRadius = 0.3f, moveSpeed = 0.2f,
            });
        }
        return kinds;
    }

    private static ScriptableItemWeapon Weapon(int id, WeaponTypeEnum type, int damage, int range, float speed, int clip, float reload) => new()
    {
        _id = id,
        _itemType = itemTypeEnum.weapon,
        _weaponType = type,
        _damage = damage,
        _range = range,
        _attackspeed = speed,
        _ammoCount = clip,
        _reloadedTime = reload,
    };

    /// <summary>
    /// The resistances are positional, in the order weapon, mutant, radiation: the vest's 30, 20,
    /// 10 must not be reordered.
    /// </summary>
    private static ScriptableItemArmore Armour(int id, int phys, int mut, int rad) => new()
    {
        _id = id,
        _itemType = itemTypeEnum.armore,
        _weaponresist = phys,
        _mutantresist = mut,
        _radiationresist = rad,
    };
}
