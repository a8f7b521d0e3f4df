/*
 * Describes one weapon and puts it in a warrior's hands. Use passes the weapon index and its
 * refresh to the inherited Wear, while Describe shows a power worked out by ShownPower instead of
 * the raw damage.
 */
using System.Globalization;
using System.Text.Json.Serialization;
using Tarnholt.Engine;

namespace Tarnholt.Game.Data;

public sealed class ScriptableItemWeapon : ScriptableItem, IWeapon
{
    public string _mname = "";
    public WeaponTypeEnum _weaponType;
    public int _damage;
    public int _range;
    public int _speedid;
    public int _ammoCount;
    public int _wpnclass;
    public float _attackspeed;
    public float _reloadedTime;

    [JsonIgnore] public override string mname { get => _mname; set => _mname = value; }
    [JsonIgnore] public int damage => _damage;
    [JsonIgnore] public int range => _range;
    [JsonIgnore] public int ammoCount => _ammoCount;
    [JsonIgnore] public int speedid => _speedid;
    [JsonIgnore] public int wpnclass => _wpnclass;
    [JsonIgnore] public float attackspeed => _attackspeed;
    [JsonIgnore] public float reloadedTime => _reloadedTime;
    [JsonIgnore] public WeaponTypeEnum weaponType => _weaponType;

    public override void Use(SceneObject _squade, SceneObject _warrior, int _itemId, SceneObject? _invent)
    {
        Wear(_squade, _warrior, _invent, _itemId, ItemIds.DefaultWeapon, w => w.Index_Weapon, (w, id) =>
        {
            w.Index_Weapon = id;
            w.Refresh_Weapon();
        });
        IItemUseWorld.Current?.PlayUseWeapon();
    }

    /// <summary>Damage per tenth of a second between shots, the shotgun's extra quarter included.</summary>
    public float ShownPower()
    {
        // The cast drops the fraction: a shotgun with _damage 50 gives 62.5, kept as 62.
        int d = _weaponType == WeaponTypeEnum.Shotgun ? (int)(_damage * 1.25f) : _damage;
        // d / 10 is a whole-number division done before the float one: 62 becomes 6, and an
        // _attackspeed of 0.5 then gives 12. Any d below 10 shows 0.
        return MathF.Floor(d / 10 / _attackspeed);
    }

    /// <summary>
    /// The speed wording comes from _speedid, so changing _attackspeed moves only the damage
    /// figure.
    /// </summary>
    protected override string Describe() =>
        L(CommonLine.Damage) + " " + ShownPower().ToString(CultureInfo.InvariantCulture) + "\n"
        + L(CommonLine.WeaponSpeed) + " " + ICatalogueTexts.SpeedName(_speedid) + "\n"
        + L(CommonLine.WeaponRange) + " " + Num(_range);
}
