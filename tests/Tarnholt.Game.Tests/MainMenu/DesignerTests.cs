/*
 * Drives the menu's designer for the player's own group and checks what a started campaign
 * receives from it. Each test starts a game, opens the designer through the DesignerDriver
 * helpers, enters names and picks, then clicks btn_start and answers the box that follows. The
 * start checks names first, then a chosen enemy, then credits, and only then asks a question whose
 * acceptance takes the payment. Choices collect in d.mygroupclass; a successful start puts a new
 * record into g.Data.data, so tests of a stopped start compare that reference with one held
 * before.
 */
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.Menu;
using Tarnholt.Game.World;
using static Tarnholt.Game.Tests.MainMenu.DesignerDriver;

namespace Tarnholt.Game.Tests.MainMenu;

public sealed class DesignerTests
{
    /// <summary>
    /// Fills all five names, since one left empty stops the start before its question. Callers
    /// still have to choose an enemy and set enough credits.
    /// </summary>
    private static void NameEverything(MenuGame g, mm_createmygroup d, string group = "Owls")
    {
        Type(g, d, d.inp_leadername, "Boss");
        Type(g, d, d.inp_name_gp, group);
        foreach (var c in new[] { d.inp_legendname_0, d.inp_legendname_1, d.inp_legendname_2 }) Type(g, d, c, "Chief");
    }

    [Fact]
    public void StartingChecksNamesThenAnEnemyThenCreditsAndPaysTheSectorPriceAndFiveThousand()
    {
        using var g = Start();
        var d = Open(g);
        // The price is 5,000 plus that of the start sector: 2,500 for the first one gives 7,500.
        Assert.Equal(7500, d.totalPrice);
        g.Click(d.btn_start);
        Assert.Equal(WorldTexts.Upper(CommonLine.LeaderNamePlaceholder), g.BoxText);
        g.Accept();
        Type(g, d, d.inp_leadername, "<i>Boss</i>");
        Type(g, d, d.inp_name_gp, "<b>Night Owls of the Northern Marsh</b>");
        foreach (var c in new[] { d.inp_legendname_0, d.inp_legendname_1, d.inp_legendname_2 }) Type(g, d, c, "Chief");
        g.Click(d.btn_start);
        Assert.Equal(WorldTexts.Upper(CommonLine.NoEnemyChosen), g.BoxText);
        g.Accept();
        Press(g, d, d.array_all_groups[3]);
        Assert.True(d.mygroupclass.relatives![3] is >= -500 and <= -300);
        Assert.Same(d.enemies, d.array_all_groups[3].Owner.Parent);
        g.Click(d.btn_start);
        Assert.Equal(WorldTexts.Upper(CommonLine.NotEnoughCredits), g.BoxText);
        g.Accept();
        // Exactly the price is enough. The click opens the question, and the accept after it pays.
        g.Data.actorCreditsValue = 7500;
        g.Click(d.btn_start);
        g.Accept();
        Assert.Equal(0, g.Data.actorCreditsValue);
        var record = g.Data.data;
        Assert.Equal((mm_company.OwnGroupId, 0, 1), (record.actorGroupId, record.lastSectorId, record.isNewgame));
        // The kept name has 22 characters: the first 24 typed include two angle brackets, which
        // are dropped, while the letters and slashes of the tags stay.
        Assert.Equal("bNight Owls of the Nor", record.myGroup!.name_group);
        Assert.Equal("iBoss/i", record.myGroup.leaderName);
        g.ArriveInSector(0);
    }

    /// <summary>
    /// Each row gets one check further: nothing typed stops at the leader, a leader alone stops at
    /// the group name, and three spaces pass as a group name, so the missing enemy is reported.
    /// </summary>
    [Theory]
    [InlineData("", "", CommonLine.LeaderNamePlaceholder)]
    [InlineData("Boss", "", CommonLine.GroupNameEmpty)]
    [InlineData("Boss", "   ", CommonLine.NoEnemyChosen)]
    public void OnlyAnEmptyNameIsRefusedAndTheLeaderComesFirst(string leader, string group, int expected)
    {
        using var g = Start();
        var d = Open(g);
        g.Data.actorCreditsValue = 100000;
        if (leader.Length > 0) Type(g, d, d.inp_leadername, leader);
        if (group.Length > 0) Type(g, d, d.inp_name_gp, group);
        foreach (var c in new[] { d.inp_legendname_0, d.inp_legendname_1, d.inp_legendname_2 }) Type(g, d, c, "Chief");
        g.Click(d.btn_start);
        Assert.Equal(WorldTexts.Upper(expected), g.BoxText);
    }

    [Fact]
    public void AMissingCommanderNameIsRefusedEvenWithEnoughCredits()
    {
        // Only the middle commander stays unnamed; with an enemy and credits in place, no other
        // check can be the one that refuses.
        using var g = Start();
        var d = Open(g);
        g.Data.actorCreditsValue = 100000;
        Type(g, d, d.inp_leadername, "Boss");
        Type(g, d, d.inp_name_gp, "Owls");
        Type(g, d, d.inp_legendname_0, "Chief");
        Type(g, d, d.inp_legendname_2, "Chief");
        Press(g, d, d.array_all_groups[1]);
        g.Click(d.btn_start);
        Assert.Equal(WorldTexts.Upper(CommonLine.CommanderNameEmpty), g.BoxText);
        Assert.Equal(100000, g.Data.actorCreditsValue);
    }

    [Fact]
    public void APaymentRefusedAfterTheQuestionChangesNothingAndSaysNothing()
    {
        using var g = Start();
        var d = Open(g);
        g.Data.actorCreditsValue = 7500;
        NameEverything(g, d);
        Press(g, d, d.array_all_groups[0]);
        var held = g.Data.data;
        g.Click(d.btn_start);
        // The click passed with exactly 7,500. Taking one credit away while the question is open
        // makes the payment itself fail, so accepting has to test the credits again.
        g.Data.actorCreditsValue = 7499;
        g.Accept();
        Assert.Empty(g.Runtime.FindAll<Tarnholt.Game.Interface.messagePanel>());
        Assert.Equal(7499, g.Data.actorCreditsValue);
        Assert.Same(held, g.Data.data);
        Assert.Equal(0, g.Game.ActiveScene);
    }

    [Fact]
    public void TheDifficultyChooserOpensOverTheDesignerAndItsChoiceReachesTheStartedGame()
    {
        using var g = Start();
        var d = Open(g);
        Assert.Equal(TextManager.instance!.GetDifficultyName(0).ToUpperInvariant(), d.t_difficulty_value.Text);
        // The chooser belongs to mm_company, so its choice has to reach both the designer's label
        // and the record made at the start.
        g.Click(d.btn_difficulty);
        Assert.True(g.Company.new_game_diff_panel.ActiveInHierarchy);
        g.Click(g.Company.btn_difflevels[2]);
        Assert.False(g.Company.new_game_diff_panel.ActiveInHierarchy);
        Assert.Equal(TextManager.instance!.GetDifficultyName(2).ToUpperInvariant(), d.t_difficulty_value.Text);
        g.Data.actorCreditsValue = 7500;
        NameEverything(g, d);
        Press(g, d, d.array_all_groups[0]);
        g.Click(d.btn_start);
        g.Accept();
        Assert.Equal(2, g.Data.data.difficultyLevel);
    }

    [Fact]
    public void AProfileThatCannotBeWrittenStopsTheStartAndGivesThePriceBack()
    {
        using var g = Start();
        var d = Open(g);
        g.Data.actorCreditsValue = 8000;
        NameEverything(g, d);
        Press(g, d, d.array_all_groups[0]);
        var held = g.Data.data;
        // A folder standing under the profile's file name makes writing that file fail. The file
        // has to go first, as both cannot share one path.
        File.Delete(g.Data.profilefilePath);
        Directory.CreateDirectory(g.Data.profilefilePath);
        g.Click(d.btn_start);
        g.Accept();
        Assert.NotEmpty(g.BoxText);
        Assert.Equal(8000, g.Data.actorCreditsValue);
        Assert.Same(held, g.Data.data);
        Assert.Equal(0, g.Game.ActiveScene);
    }

    [Fact]
    public void ATilePressedTwiceGoesToTheEnemiesAndBackWithAFreshRelationEachTime()
    {
        using var g = Start();
        var d = Open(g);
        var tile = d.array_all_groups[5];
        Press(g, d, tile);
        Assert.Same(d.enemies, tile.Owner.Parent);
        // Each move gives the relation a new value within a range: -500 to -300 for an enemy, 0 to
        // 149 on the way back to the friends, where the tile becomes the last child.
        Assert.InRange(d.mygroupclass.relatives![5], -500, -300);
        Press(g, d, tile);
        Assert.Same(d.friends, tile.Owner.Parent);
        Assert.Same(tile.Owner, d.friends.GetChild(d.friends.ChildCount - 1));
        Assert.InRange(d.mygroupclass.relatives[5], 0, 149);
        Assert.All(d.mygroupclass.relatives.Where((_, i) => i != 5), r => Assert.Equal(0, r));
    }

    [Fact]
    public void AClosedDesignerKeepsWhatWasEnteredAndTheLastSectorsCostFifteenThousand()
    {
        using var g = Start();
        var d = Open(g);
        Type(g, d, d.inp_leadername, "Boss");
        Press(g, d, d.array_all_groups[2]);
        Pick(g, d, d.btn_portraits[1], 9);
        g.Click(d.dpdn_start_sector);
        g.Click(d.dpdn_start_sector.Rows[3]);
        // Sector 3 costs 4,000, which makes 9,000 with the fixed 5,000; sector 16 costs 10,000 and
        // makes 15,000.
        Assert.Equal(9000, d.totalPrice);
        // The list shows a few rows at a time; the last sector is chosen as the list would choose it.
        d.dpdn_start_sector.Value = 16;
        Assert.Equal(15000, d.totalPrice);
        g.Click(d.btn_close);
        Assert.True(g.Company.panel_newgame_allgroups.ActiveSelf);
        // Pressing the own group's tile opens the same designer again, so its fields, tiles and
        // mygroupclass must have outlived the closing.
        g.Click(g.Company.ArrayGroups[mm_company.OwnGroupId]);
        Assert.Equal("Boss", d.inp_leadername.Text);
        Assert.Equal(16, d.dpdn_start_sector.Value);
        Assert.Same(d.enemies, d.array_all_groups[2].Owner.Parent);
        Assert.True(d.mygroupclass.relatives![2] < 0);
        Assert.Equal(9, d.mygroupclass.warriors_icons[1]);
    }

    /// <summary>The whole road: what the player picked is what group 11 is made of in the started campaign.</summary>
    [Fact]
    public void TheStartedCampaignBuildsGroupElevenFromEveryChoice()
    {
        using var g = Start();
        var d = Open(g);
        g.Data.actorCreditsValue = 20000;
        NameEverything(g, d);
        Pick(g, d, d.btn_flag, 5);
        Pick(g, d, d.btn_leader, 40);
        Pick(g, d, d.btn_portraits[2], 17);
        Pick(g, d, d.btn_weapons[2], 1);
        Pick(g, d, d.btn_armours[5], 2);
        g.Click(d.dpdn_voice_groups);
        g.Click(d.dpdn_voice_groups.Rows[4]);
        Press(g, d, d.array_all_groups[7]);
        // The values stored for these picks are not known in advance, so they are read here,
        // before the start leaves the menu, and compared with the running campaign.
        int weapon = d.mygroupclass.warriors_weapon[2], armour = d.mygroupclass.warriors_armores[5], relation = d.mygroupclass.relatives![7];
        g.Click(d.btn_start);
        g.Accept();
        g.ArriveInSector(0);

        var m = Manager.instance!;
        var own = m.Group(mm_company.OwnGroupId);
        var icons = g.Data.iconsCollection!;
        Assert.Equal(icons.ArrayIconGroups[5], own.IconGp);
        Assert.Equal(icons.ArrayIconsWarrior[40], m.infoGameData!.npcs[own.LeaderNpcID].icon);
        Assert.Equal(icons.ArrayIconsWarrior[17], own.ArrayWarrior[2].WarriorIcon);
        Assert.Equal(icons.ArrayIconsWarrior[0], own.ArrayWarrior[3].WarriorIcon);
        // Warriors 2 and 5 carry the picks, while the untouched 3 and 4 keep weapon 0 and armour
        // 44, so a pick must not spill over to a neighbour.
        Assert.Equal((weapon, 0), (own.ArrayWarrior[2].Weapons, own.ArrayWarrior[3].Weapons));
        Assert.Equal((armour, 44), (own.ArrayWarrior[5].Armores, own.ArrayWarrior[4].Armores));
        // Without these two checks the comparison above would also hold if the picks had changed
        // nothing.
        Assert.NotEqual(0, weapon);
        Assert.NotEqual(44, armour);
        Assert.Equal(4, own.IdVoices);
        Assert.Equal(relation, own.Relative[7]);
        // The relation is mutual: group 7 holds the same value towards the own group.
        Assert.Equal(relation, m.Group(7).Relative[mm_company.OwnGroupId]);
        Assert.Equal(["Chief", "Chief", "Chief"], own.ArrayWarrior[4..].Select(t => t.warrior_name));
    }
}
