/*
 * Checks the own-group designer's pickers, foldable sections and voice sample by pressing its
 * widgets through DesignerDriver. The picker tests compare the cells shown with the full icon set
 * or with a list filtered from the item catalogue, choose the last cell, and then look for its
 * number in mygroupclass and its picture on the designer. Other tests cover an empty picker, the
 * price limits and the most weapons a picker can hold. Each test starts its own menu, so changes
 * to limits or choices stay within it.
 */
using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Art;
using Tarnholt.Game.Data;
using Tarnholt.Game.Menu;
using Tarnholt.Game.World;
using static Tarnholt.Game.Tests.MainMenu.DesignerDriver;

namespace Tarnholt.Game.Tests.MainMenu;

public sealed class DesignerPickerTests
{
    /// <summary>Which button opens a picker, its title, its cell in small-screen units, and what a chosen cell changes.</summary>
    public sealed record Picker(string Name, Func<mm_createmygroup, UiButton> Opener, int Title, Vector2 Cell, Func<mm_createmygroup, int> Chosen, Func<mm_createmygroup, UiImage> Shows);

    /// <summary>
    /// Each row leads the same theory through one picker. The warrior and leader pickers share the
    /// portrait cell size, and index 3 stands for one warrior type.
    /// </summary>
    private static readonly Picker[] Pickers =
    [
        new("portrait", d => d.btn_portraits[3], CommonLine.PickPortrait, mm_createmygroup.PortraitCell, d => d.mygroupclass.warriors_icons[3], d => d.WarriorIcons[3]),
        new("flag", d => d.btn_flag, CommonLine.PickFlag, mm_createmygroup.FlagCell, d => d.mygroupclass.id_flag, d => d.Ic_Groups),
        new("leader", d => d.btn_leader, CommonLine.PickLeaderPortrait, mm_createmygroup.PortraitCell, d => d.mygroupclass.leaderFlagId, d => d.leaderPortraint),
    ];

    public static TheoryData<string> PictureSets => new(Pickers.Select(p => p.Name));

    [Theory]
    [MemberData(nameof(PictureSets))]
    public void APicturePickerOffersTheWholeSetAndTheChosenNumberIsKeptAndShown(string name)
    {
        var p = Pickers.Single(x => x.Name == name);
        using var g = Start();
        var d = Open(g);
        var icons = g.Data.iconsCollection!;
        // Flags have their own set; warrior and leader portraits are both drawn from the warrior
        // icons.
        var set = name == "flag" ? icons.ArrayIconGroups : icons.ArrayIconsWarrior;
        Press(g, d, p.Opener(d));
        Assert.True(d.PanelchangeEquip.ActiveSelf);
        Assert.Equal(WorldTexts.Upper(p.Title), d.t_selectpanel_title.Text);
        Assert.Equal(p.Cell * mm_createmygroup.PickerDrawScale, d.dpd_grid.CellSize);
        // The whole sequence is compared, so cell n must show picture n. The stored choice relies
        // on this, since it is the cell's number.
        Assert.Equal(set, d.PickerCellsShown.Select(c => Shown(c.Require<UiImage>(mm_createmygroup.CellPicture))));
        Assert.False(d.cur_selecter.Owner.ActiveSelf);
        // The last cell needs the most scrolling and has the highest number, so it shows both that
        // the end can be reached and that the number is set.Length - 1.
        var last = d.PickerCellsShown[^1].GetComponent<UiButton>()!;
        RevealCell(g, d, last);
        g.Host.Pointer.Hover(last);
        Assert.Equal("", d.t_picker_hover.Text);
        g.Click(last);
        Assert.False(d.PanelchangeEquip.ActiveSelf);
        Assert.Equal(set.Length - 1, p.Chosen(d));
        Assert.Equal(set[^1], Shown(p.Shows(d)));
    }

    [Fact]
    public void TheIconCollectionHoldsEveryPaintedPortraitAndFlagAtItsNumber()
    {
        using var g = Start();
        var icons = g.Data.iconsCollection!;
        Assert.Equal(ArtPaths.PortraitCount, icons.ArrayIconsWarrior.Length);
        Assert.Equal(FlagPainter.FlagCount, icons.ArrayIconGroups.Length);
        Assert.Equal(ArtPaths.Portrait(30), icons.ArrayIconsWarrior[30]);
        Assert.Equal(ArtPaths.Flag(27), icons.ArrayIconGroups[27]);
        // The path is passed as the failure message, so a picture that is missing or unreadable is
        // named.
        Assert.All(icons.ArrayIconsWarrior.Concat(icons.ArrayIconGroups), path => Assert.True(ImageSize.TryRead(Resources.Store, path, out _, out _), path));
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(true, 4)]
    [InlineData(false, 2)]
    [InlineData(false, 6)]
    public void AnEquipmentPickerOffersWhatTheTypeMayCarryCheapestFirstAndMarksTheChoiceWhenReopened(bool weapon, int type)
    {
        using var g = Start();
        var d = Open(g);
        var offer = weapon ? d.awailieble_weapon_list : d.awailieble_armore_list;
        int limit = (weapon ? d.Weapon_Max_Prices : d.Armore_Max_Prices)[type];
        var kind = weapon ? itemTypeEnum.weapon : itemTypeEnum.armore;
        // The expected list is built separately from the catalogue, which can hold null entries.
        // OrderBy is stable, so items of equal price must keep their catalogue order in the picker
        // too.
        var expected = d.items_collection.items.Where(i => i is not null && i.itemType == kind && i.price <= limit)
            .OrderBy(i => i!.price).Select(i => i!.id).ToList();
        var opener = weapon ? d.btn_weapons[type] : d.btn_armours[type];
        Press(g, d, opener);
        Assert.Equal(WorldTexts.Upper(weapon ? CommonLine.PickWeapon : CommonLine.PickArmour), d.t_selectpanel_title.Text);
        Assert.Equal((weapon ? mm_createmygroup.WeaponCell : mm_createmygroup.ArmourCell) * mm_createmygroup.PickerDrawScale, d.dpd_grid.CellSize);
        // Only as many ids as there are visible cells are compared, because the id array can be
        // longer than the offer.
        Assert.Equal(expected, (weapon ? d.WeaponIds : d.ArmoreIds).Take(d.PickerCellsShown.Count));
        Assert.Equal(expected.Select(id => d.items_collection.items[id]!.icon), d.PickerCellsShown.Select(c => Shown(c.Require<UiImage>(mm_createmygroup.CellPicture))));
        // The fresh record's kit is on offer to every type, so its cell carries the mark from the first opening.
        int fresh = weapon ? 0 : 44;
        Assert.Same(d.PickerCellsShown[expected.IndexOf(fresh)], d.cur_selecter.Owner.Parent);

        // The list runs cheapest first, so the last position is the dearest item this type may
        // carry.
        int pick = expected.Count - 1;
        var cell = d.PickerCellsShown[pick].GetComponent<UiButton>()!;
        RevealCell(g, d, cell);
        g.Host.Pointer.Hover(cell);
        var item = d.items_collection.items[expected[pick]]!;
        Assert.Equal(TextManager.instance!.LoadBlock("items")[item.id] + " — " + UiFormat.Number(item.price) + " RUB", d.t_picker_hover.Text);
        // Moving the pointer onto the title leaves the cell, which must clear the name and price.
        g.Host.Pointer.Hover(d.t_selectpanel_title);
        Assert.Equal("", d.t_picker_hover.Text);
        g.Click(cell);
        Assert.False(d.PanelchangeEquip.ActiveSelf);
        Assert.Equal(expected[pick], weapon ? d.mygroupclass.warriors_weapon[type] : d.mygroupclass.warriors_armores[type]);
        Assert.Equal(d.items_collection.items[expected[pick]]!.icon, Shown(weapon ? d.WarWeapIcons[type] : d.ArmWeapIcons[type]));
        Assert.Equal(TextManager.instance!.LoadBlock("items")[expected[pick]], (weapon ? d.WarWeapNames : d.ArmWeapNames)[type].Text);
        Assert.Equal(TextManager.instance!.LoadBlock("items")[expected[pick]], (weapon ? d.WarWeapNames : d.ArmWeapNames)[type].Text);
        // The next type must still have the fresh kit, so the choice reached one type only. The
        // remainder wraps the last type round: for type 6, (6 + 1) % 7 is 0.
        Assert.Equal(weapon ? 0 : 44, weapon ? d.mygroupclass.warriors_weapon[(type + 1) % 7] : d.mygroupclass.warriors_armores[(type + 1) % 7]);

        Press(g, d, opener);
        Assert.True(d.cur_selecter.Owner.ActiveSelf);
        // The limit hasn't changed, so the reopened picker lists the same items and the chosen one
        // is again at position pick.
        Assert.Same(d.PickerCellsShown[pick], d.cur_selecter.Owner.Parent);
        Assert.Equal(new Vector2(-5, 5) * mm_createmygroup.PickerDrawScale, d.cur_selecter.Rect.AnchoredPosition);
    }

    [Fact]
    public void AWeaponPickerWithALimitBelowEveryItemOpensEmptyAndCanStillBeLeft()
    {
        using var g = Start();
        var d = Open(g);
        // The limit is lowered before the picker opens, because the offer is worked out from it on
        // opening. At 10 no weapon qualifies.
        d.Weapon_Max_Prices[1] = 10;
        Press(g, d, d.btn_weapons[1]);
        Assert.True(d.PanelchangeEquip.ActiveSelf);
        Assert.Empty(d.PickerCellsShown);
        // With no cells there is nothing for the mark to sit on, so it stays hidden; closing then
        // leaves weapon 0 in place.
        Assert.False(d.cur_selecter.Owner.ActiveSelf);
        g.Click(d.btn_picker_close);
        Assert.False(d.PanelchangeEquip.ActiveSelf);
        Assert.Equal(0, d.mygroupclass.warriors_weapon[1]);
    }

    [Fact]
    public void EveryPriceLimitLetsTheFreshRecordsKitThroughAndTheDearerTypesOfferMore()
    {
        using var g = Start();
        var d = Open(g);
        var items = d.items_collection.items;
        // Items 0 and 44 are the fresh kit, so a limit below either price would leave a type
        // holding something its own picker doesn't offer.
        Assert.All(d.Weapon_Max_Prices, limit => Assert.True(items[0]!.price <= limit));
        Assert.All(d.Armore_Max_Prices, limit => Assert.True(items[44]!.price <= limit));
        Assert.Equal(items.Count(i => i?.itemType == itemTypeEnum.weapon), d.awailieble_weapon_list.Length);
        Assert.Equal(items.Count(i => i?.itemType == itemTypeEnum.armore), d.awailieble_armore_list.Length);
        // The limit of type 6 lets every weapon in the catalogue through.
        Assert.Equal(d.awailieble_weapon_list.Length, items.Count(i => i?.itemType == itemTypeEnum.weapon && i.price <= d.Weapon_Max_Prices[6]));
    }

    /// <summary>
    /// Fifty weapons is the most that is accepted; one more makes Build throw.
    /// </summary>
    [Theory]
    [InlineData(50, false)]
    [InlineData(51, true)]
    public void ADesignerOfferingMoreThanAPickerHoldsIsRefusedWhenBuilt(int weapons, bool refused)
    {
        using var g = Start();
        // Ids run from 0 and the single armour takes the next one, so each id matches its position
        // in the list, as lookups by id expect.
        var catalogue = new ScriptableItemColection
        {
            items = Enumerable.Range(0, weapons).Select(id => (IItem?)new ScriptableItemWeapon { _id = id, _price = 100, _itemType = itemTypeEnum.weapon, _icon = ArtPaths.Item(id) })
                .Append(new ScriptableItemArmore { _id = weapons, _price = 100, _itemType = itemTypeEnum.armore }).ToList(),
        };
        var holder = new SceneObject("Holder");
        // Build is wrapped in a delegate so that it runs inside Assert.Throws in the refused case.
        // The message must give the count, 51.
        var build = () => mm_createmygroup.Build(holder, catalogue);
        if (refused) Assert.Contains("51", Assert.Throws<InvalidOperationException>(build).Message);
        else Assert.Equal(50, build().GetComponent<mm_createmygroup>()!.awailieble_weapon_list.Length);
    }

    public static TheoryData<string> Sections => new("warriors", "commanders", "relations");

    [Theory]
    [MemberData(nameof(Sections))]
    public void ASectionTitleFoldsItsSectionAndTurnsItsSign(string section)
    {
        using var g = Start();
        var d = Open(g);
        var (title, content, sign) = section switch
        {
            "warriors" => (d.btn_title_warriors, d.cont_warriors, d.ic_value_warriors),
            "commanders" => (d.btn_title_commanders, d.cont_commanders, d.ic_value_commanders),
            _ => (d.btn_title_relat, d.cont_relat, d.ic_value_relatives),
        };
        // The sections start open, so the first press folds and shows the plus sign, and the
        // second opens and shows the minus.
        Press(g, d, title);
        Assert.False(content.ActiveSelf);
        Assert.Equal(d.spr_plus, Shown(sign));
        Press(g, d, title);
        Assert.True(content.ActiveSelf);
        Assert.Equal(d.spr_minus, Shown(sign));
        // Folding one section must leave the other two open.
        var others = new[] { d.cont_warriors, d.cont_commanders, d.cont_relat }.Where(c => c != content);
        Assert.All(others, c => Assert.True(c.ActiveSelf));
    }

    [Fact]
    public void FoldingTheUpperSectionsBringsTheRelationsIntoViewWithoutScrolling()
    {
        using var g = Start();
        var d = Open(g);
        g.Click(d.btn_title_warriors);
        Press(g, d, d.btn_title_commanders);
        var view = d.sections.Viewport;
        // The position is read without Reveal, which would scroll the button into view and hide a
        // failure.
        Assert.True(view.ContainsScreenPoint(g.Host.Pointer.Center(d.array_all_groups[0])));
    }

    [Fact]
    public void TheVoiceButtonPlaysTheChosenVoicesSampleOnTheMenusSource()
    {
        using var g = Start();
        var d = Open(g);
        g.Click(d.dpdn_voice_groups);
        // Row 2 stands for voice 2, whose sample must then be among the voices playing.
        g.Click(d.dpdn_voice_groups.Rows[2]);
        g.Click(d.btn_voice);
        var sample = Resources.Store.Load<AudioClip>(SoundPaths.VoiceSample(2))!;
        Assert.Contains(AudioSystem.Find()!.Voices, v => v.Clip == sample);
        Assert.Equal(SoundPaths.VoiceCount, d.dpdn_voice_groups.Options.Count);
    }
}
