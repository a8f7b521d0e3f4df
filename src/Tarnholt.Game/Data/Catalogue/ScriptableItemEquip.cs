using System.Globalization;
using System.Text;
using System.Text.Json.Serialization;
using Tarnholt.Engine;

namespace Tarnholt.Game.Data;

public sealed class ScriptableItemEquip : ScriptableItem, IEquip
{
    private const string Gain = " <color=#99FF9C>";

    public string _name = "";
    public string _tagg = "";
    public int _heal;
    public int _radiation;
    public int _maxartclass;
    public float _speedBuff;

    [JsonIgnore] public override string mname { get => _name; set => _name = value; }
    [JsonIgnore] public string tagg => _tagg;
    [JsonIgnore] public int heal => _heal;
    [JsonIgnore] public int radiation => _radiation;
    [JsonIgnore] public int maxartclass => _maxartclass;
    [JsonIgnore] public float speedBuff => _speedBuff;

    public override void Use(SceneObject _squade, SceneObject _warrior, int _itemId, SceneObject? _invent)
    {
        // Loot has no use: a stray double-click must not throw a trophy away.
        if (string.IsNullOrEmpty(_tagg) || !HasUse) return;
        // Nothing happens unless the one used was really there to take.
        if (!_isUnlimited && !SquadOf(_squade).RemoveItemFromInventory(_itemId, 1)) return;
        IItemUseWorld.Current?.UseEquipItem(_squade, _itemId);
        var window = WindowOf(_invent);
        if (window is null) return;
        if (_isExitable) window.Press_Close_Invent(true);
        else window.OnEquipUsed();
    }

    /// <summary>False for loot ("meat", "useless"), which is only carried and sold.</summary>
    [JsonIgnore] public bool HasUse => _tagg is not ("meat" or "useless");

    /// <summary>The walking-speed gain in percent: 1.25 is 25, 2.00 is 100.</summary>
    public int SpeedBonusPercent() => (int)MathF.Round((_speedBuff - 1f) * 100f);

    protected override string Describe()
    {
        switch (_tagg)
        {
            case "useless": return L(CommonLine.UselessItem);
            case "meat": return L(CommonLine.Meat);
            case "pda": return L(CommonLine.PdaItem);
            case "detector": return string.Format(CultureInfo.InvariantCulture, L(CommonLine.DetectorClass), _maxartclass + 1);
        }
        var s = new StringBuilder();
        if (_heal > 0) s.Append(L(CommonLine.Healing)).Append(Gain).Append(Num(_heal)).Append("</color> %");
        // A drink that also heals would otherwise run both parts together on one line.
        if (_speedBuff > 0) NewLine(s).Append(L(CommonLine.SpeedBonus)).Append(Gain).Append(Num(SpeedBonusPercent())).Append("</color> %");
        if (_radiation != 0) NewLine(s).Append(L(CommonLine.Radiation)).Append(Gain).Append(Num(_radiation)).Append(" %</color>");
        if (_tagg == "anabiot") NewLine(s).Append(L(CommonLine.Anabiotic));
        return s.ToString();
    }

    private static StringBuilder NewLine(StringBuilder s) => s.Length > 0 ? s.Append('\n') : s;
}
