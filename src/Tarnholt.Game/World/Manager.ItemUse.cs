/*
 * Applies the effect of a used piece of equipment. UseEquipItem looks the item up by id and picks
 * the effect from its tag, passing the item's own heal, speed and radiation values on to the
 * method for that effect. Medicine and energy act on each warrior present and then on the squad's
 * radiation, while the terminal item ignores the squad and changes the map. The used item is not
 * taken out of any inventory here.
 */
using Tarnholt.Engine;
using Tarnholt.Game.Data;

namespace Tarnholt.Game.World;

/// <summary>What equipment does when a squad uses it: medicine, drinks, anabiotics, the terminal item and detectors.</summary>
public sealed partial class Manager
{
    public const int MedicineHealFactor = 20;
    public const float EnergySeconds = 30f;
    public const int MaxCachesForPda = 2;

    /// <summary>
    /// An unknown id, or a tag without a case, does nothing at all.
    /// </summary>
    public void UseEquipItem(SceneObject _squade, int _itemId)
    {
        var item = infoGameData?.Get<IEquip>(_itemId);
        if (item is null) return;
        var sound = SoundManager.instance;
        switch (item.tagg)
        {
            case "anabiot":
                var squad = _squade.GetComponent<Squade_Scripts>();
                if (squad is not null) squad.GetSetAnabiotEffect = 1;
                sound?.PlayUseItem();
                break;
            case "pda":
                UsePda();
                break;
            case "medicine":
                UseMedicine(item.heal, item.radiation, _squade);
                sound?.PlayUseItem();
                break;
            case "detector":
                UseDetectorArtifact(_squade, _itemId);
                break;
            case "energy":
                // No sound is played here, because UseEnergy plays one for each warrior who
                // drinks.
                UseEnergy(item.speedBuff, item.radiation, _squade);
                break;
        }
    }

    public void UseMedicine(int _health, int _radiation, SceneObject _squade)
    {
        var squad = _squade.GetComponent<Squade_Scripts>();
        if (squad is null) return;
        if (_health > 0)
        {
            // The amount is negated because ChangeHealth is given a negative value to heal: a heal
            // of 2 passes -40. Empty slots come back as null and are skipped.
            for (int i = 0; i < Squade_Scripts.SlotCount; i++) squad.PresentWarrior(i)?.ChangeHealth(-MedicineHealFactor * _health);
        }
        // Added once for the whole squad, whatever the number of warriors, and also when the item
        // heals nothing.
        if (_radiation != 0) squad.RadiationAdd(_radiation);
    }

    public void UseEnergy(float _speedBuff, int _radiation, SceneObject _squade)
    {
        var squad = _squade.GetComponent<Squade_Scripts>();
        if (squad is null) return;
        if (_speedBuff > 0)
        {
            for (int i = 0; i < Squade_Scripts.SlotCount; i++)
            {
                var w = squad.PresentWarrior(i);
                if (w is null) continue;
                w.ChangeSpeed(_speedBuff, EnergySeconds);
                SoundManager.instance?.PlayDrinkSound();
            }
        }
        if (_radiation != 0) squad.RadiationAdd(_radiation);
    }

    /// <summary>The terminal item opens a closed way, makes a cache or finds nothing, and says which.</summary>
    public void UsePda()
    {
        int message = CommonLine.PdaFoundNothing;
        // Draws 0, 1 or 2. There is no case for 2, so a third of uses keep the "found nothing"
        // message, as do the other two when their condition fails.
        switch (Rng.Range(0, 3))
        {
            case 0:
                if (OpenFirstClosedWay()) message = CommonLine.PdaRevealed;
                break;
            case 1:
                // Counted before the new cache is made, so with two present a third can still
                // appear, and with three none is added.
                if (container_treasures is not null && container_treasures.ChildCount <= MaxCachesForPda)
                {
                    CreateTreasure();
                    message = CommonLine.PdaRevealed;
                }
                break;
        }
        showShortMessage(WorldTexts.Line(message), "");
        SoundManager.instance?.PlayUseItem();
    }

    /// <summary>
    /// Changes the status of the first shown way that has status 0 and stops there, so one use
    /// opens at most one way. False means there was none to open.
    /// </summary>
    private bool OpenFirstClosedWay()
    {
        if (container_ways is null) return false;
        foreach (var child in container_ways.Children)
        {
            // A hidden way was shut on purpose (survival closes every exit); opening it would show it again.
            if (!child.ActiveSelf) continue;
            var way = child.GetComponent<Way_Scripts>();
            if (way is null || way.active_status != 0) continue;
            way.active_status = 1;
            return true;
        }
        return false;
    }
}
