/*
 * Carries an artifact's bonuses and penalties, moves it from the inventory into a squad slot and
 * describes its effects in coloured text. The slots belong to the squad, not to one warrior, so
 * Use ignores the warrior. Describe leaves out effects that are zero and leans on Signed for those
 * that may go either way.
 */
using System.Text;
using System.Text.Json.Serialization;
using Tarnholt.Engine;

namespace Tarnholt.Game.Data;

public sealed class ScriptableItemArtifact : ScriptableItem, IArtifact
{
    private const string Gain = " <color=#99FF9C>";
    private const string Loss = " <color=#FF7A70>";

    public string _mname = "";
    public int _type;
    public int _radiation;
    public int _armore;
    public int _heal;
    public int _radresist;
    public int _damage;
    public int _mutantresist;

    [JsonIgnore] public override string mname { get => _mname; set => _mname = value; }
    [JsonIgnore] public int type => _type;
    [JsonIgnore] public int radiation => _radiation;
    [JsonIgnore] public int armore => _armore;
    [JsonIgnore] public int heal => _heal;
    [JsonIgnore] public int radresist => _radresist;
    [JsonIgnore] public int damage => _damage;
    [JsonIgnore] public int mutantresist => _mutantresist;

    public override void Use(SceneObject _squade, SceneObject _warrior, int _itemId, SceneObject? _invent)
    {
        var squad = SquadOf(_squade);
        var slots = squad.ArrayArtifacts;
        for (int i = 0; i < slots.Length; i++)
        {
            // The slot test must come first: && then skips the removal, so with no empty slot
            // nothing leaves the inventory.
            if (slots[i] != ItemIds.EmptySlot || !squad.RemoveItemFromInventory(_itemId, 1)) continue;
            slots[i] = _itemId;
            squad.CheckArtifactsContainer();
            WindowOf(_invent)?.OnArtifactUsed();
            // Stops after one slot, or a single use could go on to fill the others.
            return;
        }
    }

    protected override string Describe()
    {
        var s = new StringBuilder();
        if (_armore != 0) s.Append(L(CommonLine.Armour)).Append(Signed(_armore)).Append("</color>%\n");
        if (_heal > 0) s.Append(L(CommonLine.Healing)).Append(Gain).Append('+').Append(Num(_heal)).Append("</color>/m\n");
        if (_mutantresist != 0) s.Append(L(CommonLine.MutantProtection)).Append(Signed(_mutantresist)).Append("</color>%\n");
        // Radiation is a loss when it rises, so its colours are the other way round.
        if (_radiation != 0) s.Append(L(CommonLine.Radiation)).Append(_radiation < 0 ? Gain : Loss + "+").Append(Num(_radiation)).Append("</color>/m\n");
        if (_radresist != 0) s.Append(L(CommonLine.RadiationProtection)).Append(Signed(_radresist)).Append("</color>%\n");
        if (_damage > 0) s.Append(L(CommonLine.Damage)).Append(Gain).Append('+').Append(Num(_damage)).Append("%</color>\n");
        // The stored class counts from zero, so _type 0 is shown as 1.
        s.Append(L(CommonLine.ArtifactClass)).Append(' ').Append(Num(_type + 1));
        return s.ToString();
    }

    /// <summary>
    /// The colour tag stays open and the caller must append its closing tag. A gain of 5 gets an
    /// explicit plus; a loss leaves its sign to Num. Zero would take the loss colour, so callers
    /// test for it first.
    /// </summary>
    private static string Signed(int value) => value > 0 ? Gain + "+" + Num(value) : Loss + Num(value);
}
