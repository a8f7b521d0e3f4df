/*
 * Compares the exact description text that GetItemInfo builds for weapons, armour, artifacts and
 * equipment. Describe sets up an ItemUseScene so that the item finds the fake texts, then returns
 * only the description. Because the fakes turn line numbers into "L27" or "speed2", an expected
 * string shows which text line was asked for and in what order.
 */
using Tarnholt.Game.Data;

namespace Tarnholt.Game.Tests.Catalogue;

/// <summary>Item cards, built from common lines that the fake texts name "L" + number.</summary>
public sealed class ItemInfoTests
{
    private const string Green = " <color=#99FF9C>";
    private const string Red = " <color=#FF7A70>";

    private static string Describe(IItem item)
    {
        // Only the side effect matters: the constructor makes its runtime current and registers
        // the fake texts there. Without it the item would have no text service to ask.
        _ = new ItemUseScene();
        item.GetItemInfo(out _, out var description, out _);
        return description;
    }

    /// <summary>
    /// The power is in tenths of the damage rate: 40 at speed 1 gives 4, or 5 with the shotgun's
    /// quarter on top. The third case pins the rounding: 30 / 10 * 1.25 = 3.75 is cut to 3 and 3 /
    /// 0.5 = 6, whereas cutting only at the end would give 7.
    /// </summary>
    [Theory]
    [InlineData(WeaponTypeEnum.Shotgun, 40, 1f, "5")]
    [InlineData(WeaponTypeEnum.Automatic, 40, 1f, "4")]
    [InlineData(WeaponTypeEnum.Shotgun, 30, 0.5f, "6")]
    [InlineData(WeaponTypeEnum.Sniper, 300, 1.86f, "16")]
    public void Weapon_card_shows_power_speed_class_and_range(WeaponTypeEnum type, int damage, float speed, string power)
    {
        var w = new ScriptableItemWeapon { _weaponType = type, _damage = damage, _attackspeed = speed, _speedid = 2, _range = 250 };
        Assert.Equal($"L27 {power}\nL151 speed2\nL152 250", Describe(w));
    }

    [Fact]
    public void Card_gives_the_name_and_list_price()
    {
        _ = new ItemUseScene();
        var a = new ScriptableItemArmore { _mname = "Field jacket", _price = 1234 };
        a.GetItemInfo(out var name, out _, out var price);
        Assert.Equal(("Field jacket", 1234), (name, price));
    }

    [Fact]
    public void Armour_card_lists_the_three_protections()
    {
        var a = new ScriptableItemArmore { _weaponresist = 30, _radiationresist = 15, _mutantresist = -5 };
        Assert.Equal("L21 30%\nL26 15%\nL24 -5%", Describe(a));
    }

    [Fact]
    public void Artifact_without_effects_shows_only_its_class()
    {
        // Classes are stored from 0 and shown from 1, so _type 2 reads as 3.
        Assert.Equal("L153 3", Describe(new ScriptableItemArtifact { _type = 2 }));
    }

    [Fact]
    public void Artifact_card_colours_gains_green_and_losses_red_with_radiation_the_other_way()
    {
        var a = new ScriptableItemArtifact { _armore = 5, _heal = 3, _mutantresist = -4, _radiation = 2, _radresist = 10, _damage = 7, _type = 0 };
        // A positive value gets a plus sign. Radiation alone reverses the colours, so +2 is red
        // here and -3 is green in the second card, while radiation resistance counts as a normal
        // gain. For damage the percent sign stands inside the colour tag.
        Assert.Equal(
            "L21" + Green + "+5</color>%\n"
            + "L22" + Green + "+3</color>/m\n"
            + "L24" + Red + "-4</color>%\n"
            + "L25" + Red + "+2</color>/m\n"
            + "L26" + Green + "+10</color>%\n"
            + "L27" + Green + "+7%</color>\n"
            + "L153 1",
            Describe(a));
        Assert.Equal("L25" + Green + "-3</color>/m\nL153 2", Describe(new ScriptableItemArtifact { _radiation = -3, _type = 1 }));
    }

    /// <summary>
    /// The same item data is used for each tag, so the tag alone picks the line. Only the detector
    /// uses the class, shown from 1: _maxartclass 2 becomes 3.
    /// </summary>
    [Theory]
    [InlineData("useless", "L299")]
    [InlineData("meat", "L300")]
    [InlineData("pda", "L301")]
    [InlineData("detector", "L150 class 3")]
    [InlineData("anabiot", "L298")]
    public void Equipment_card_by_tag(string tag, string expected)
    {
        Assert.Equal(expected, Describe(new ScriptableItemEquip { _tagg = tag, _maxartclass = 2 }));
    }

    /// <summary>
    /// 1.15 has no exact float value and lies slightly below it, so (1.15 - 1) * 100 comes to just
    /// under 15. Plain truncation would show 14.
    /// </summary>
    [Theory]
    [InlineData(1.15f, "15")]
    [InlineData(1.25f, "25")]
    [InlineData(2.00f, "100")]
    public void Energy_speed_bonus_is_shown_as_its_percentage(float buff, string percent)
    {
        Assert.Equal("L318" + Green + percent + "</color> %", Describe(new ScriptableItemEquip { _tagg = "energy", _speedBuff = buff }));
    }

    [Fact]
    public void Medicine_card_puts_each_effect_on_its_own_line()
    {
        var m = new ScriptableItemEquip { _tagg = "medicine", _heal = 25, _speedBuff = 1.5f, _radiation = -10 };
        // Unlike on artifact cards, the gains carry no plus sign. The second card shows that
        // effects left unset add no line.
        Assert.Equal("L22" + Green + "25</color> %\nL318" + Green + "50</color> %\nL25" + Green + "-10 %</color>", Describe(m));
        Assert.Equal("L25" + Green + "-40 %</color>", Describe(new ScriptableItemEquip { _tagg = "medicine", _radiation = -40 }));
    }
}
