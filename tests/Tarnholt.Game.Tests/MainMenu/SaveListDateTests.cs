/*
 * Writes one save with a known time into a fresh data folder, then compares its date in the menu's
 * load list and in the pause menu's list with one expected text. Prepare runs inside each game's
 * start, because the language and the save must be on disk before the game reads them.
 */
using System.Globalization;
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.Tests.Data;
using Tarnholt.Game.Tests.Interface.Pause;

namespace Tarnholt.Game.Tests.MainMenu;

/// <summary>Both save lists tell when a save was written in the player's language, whatever the machine's culture.</summary>
[Collection(DataFolderTest.Name)]
public sealed class SaveListDateTests
{
    private const string Name = "Base camp";

    [Theory]
    [InlineData(0, 2026, 12, 29, 18, 5, "29.12.2026 18:05")]
    [InlineData(1, 2026, 12, 29, 18, 5, "29 Dec 2026 18:05")]
    [InlineData(2, 2026, 12, 29, 18, 5, "29.12.2026 18:05")]
    [InlineData(0, 2027, 1, 3, 9, 7, "03.01.2027 09:07")]
    [InlineData(1, 2027, 1, 3, 9, 7, "3 Jan 2027 09:07")]
    [InlineData(2, 2027, 1, 3, 0, 0, "03.01.2027 00:00")]
    public void TheMenuAndPauseListsShowTheSameDateInThePlayersLanguage(int language, int year, int month, int day, int hour, int minute, string shown)
    {
        // A local time, turned into UTC when the save is written, must come back as the same clock
        // time, so the expected texts hold in any time zone.
        var written = new DateTime(year, month, day, hour, minute, 0, DateTimeKind.Local);
        var machine = CultureInfo.CurrentCulture;
        // A machine set to the month-first culture is where the lists used to show "12/29/2026".
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("en-US");
        try
        {
            Assert.Equal((shown, shown), (MenuRowDate(language, written), PauseRowDate(language, written)));
        }
        finally
        {
            // The culture belongs to the running thread, which later tests may use, so it is put
            // back even after a failure.
            CultureInfo.CurrentCulture = machine;
        }
    }

    private static void Prepare(string folder, int language, DateTime written)
    {
        var prefs = new Prefs(folder);
        prefs.SetInt(TextManager.LanguagePref, language);
        // Writes the preference out to the folder, where the game started next looks for it.
        prefs.Save();
        MenuGame.WriteSave(folder, Name, MenuGame.Campaign(1, 1), written.ToUniversalTime());
    }

    private static string MenuRowDate(int language, DateTime written)
    {
        using var g = MenuGame.Start(prepare: folder => Prepare(folder, language, written));
        g.Click(g.Menu.btnCompany);
        g.Click(g.Menu.btn_company_load.GetComponent<UiButton>()!);
        var row = Assert.Single(g.Company.allsavefiles);
        Assert.Equal(Name, row.Require<UiText>("Text").Text);
        return row.Require<UiText>("Date").Text;
    }

    private static string PauseRowDate(int language, DateTime written)
    {
        using var g = PauseGame.Start(prepareData: folder => Prepare(folder, language, written));
        g.Open();
        g.Click("Panel/Main/SaveFiles");
        return g.Row(Name).date.Text;
    }
}
