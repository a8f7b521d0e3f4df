using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.Menu;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Tests.MainMenu;

public sealed class DesignerTests
{
    private static readonly string OwnGroupOpen = mm_company_group.OpenKey(mm_company.OwnGroupId);

    private static mm_createmygroup Open(MenuGame g)
    {
        g.Click(g.Menu.btnCompany);
        g.Click(g.Company.ArrayGroups[mm_company.OwnGroupId]);
        g.Step();
        return g.Company.Designer!.GetComponent<mm_createmygroup>()!;
    }

    private static void Type(MenuGame g, UiInputField field, string text)
    {
        g.Click(field);
        g.Host.Pointer.Type(text);
        g.Step();
    }

    [Fact]
    public void StartingChecksNamesThenAnEnemyThenCreditsAndPaysTheSectorPriceAndFiveThousand()
    {
        using var g = MenuGame.Start(prefs: new Dictionary<string, int> { [TextManager.LanguagePref] = 1, [OwnGroupOpen] = 1 });
        var d = Open(g);
        Assert.Equal(7500, d.totalPrice);
        g.Click(d.btn_start);
        Assert.Equal(WorldTexts.Upper(CommonLine.LeaderNamePlaceholder), g.BoxText);
        g.Accept();
        Type(g, d.inp_leadername, "Boss");
        Type(g, d.inp_name_gp, "<b>Night Owls of the Northern Marsh</b>");
        foreach (var c in d.commanderNames) Type(g, c, "Chief");
        g.Click(d.btn_start);
        Assert.Equal(WorldTexts.Upper(CommonLine.NoEnemyChosen), g.BoxText);
        g.Accept();
        g.Click(d.array_all_groups[3]);
        Assert.True(d.mygroupclass.relatives![3] is >= -500 and <= -300);
        Assert.Same(d.enemies, d.array_all_groups[3].Owner.Parent);
        g.Click(d.btn_start);
        Assert.Equal(WorldTexts.Upper(CommonLine.NotEnoughCredits), g.BoxText);
        g.Accept();
        g.Data.actorCreditsValue = 7500;
        g.Click(d.btn_start);
        g.Accept();
        Assert.Equal(0, g.Data.actorCreditsValue);
        var record = g.Data.data;
        Assert.Equal((mm_company.OwnGroupId, 0, 1), (record.actorGroupId, record.lastSectorId, record.isNewgame));
        Assert.Equal("bNight Owls of the Nor", record.myGroup!.name_group);
        Assert.DoesNotContain('<', record.myGroup.name_group!);
        g.ArriveInSector(0);
    }

    [Fact]
    public void AClosedDesignerKeepsWhatWasEnteredAndTheLastSectorsCostFifteenThousand()
    {
        using var g = MenuGame.Start(prefs: new Dictionary<string, int> { [OwnGroupOpen] = 1 });
        var d = Open(g);
        Type(g, d.inp_leadername, "Boss");
        g.Click(d.dpdn_start_sector);
        g.Click(d.dpdn_start_sector.Rows[3]);
        Assert.Equal(9000, d.totalPrice);
        // The list shows a few rows at a time; the last sector is chosen as the list would choose it.
        d.dpdn_start_sector.Value = 16;
        Assert.Equal(15000, d.totalPrice);
        g.Click(d.btn_close);
        Assert.True(g.Company.panel_newgame_allgroups.ActiveSelf);
        g.Click(g.Company.ArrayGroups[mm_company.OwnGroupId]);
        Assert.Equal("Boss", d.inp_leadername.Text);
        Assert.Equal(16, d.dpdn_start_sector.Value);
    }
}
