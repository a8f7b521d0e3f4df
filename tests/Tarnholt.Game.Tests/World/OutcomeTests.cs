/*
 * Checks how a sector or the zone is won and when the player has lost. Winning is asked for
 * through the manager, which marks the record, saves and opens a dialogue. Losing goes through
 * CheckGameOver, which waits three seconds before its dialogue opens; the cases step past that
 * time to see whether one appears. Dialogues are answered by button index.
 */
using System.Numerics;
using Tarnholt.Game.Data;
using Tarnholt.Game.World;
using Tarnholt.Game.Testing;

namespace Tarnholt.Game.Tests.World;

public class OutcomeTests
{
    [Fact]
    public void TheSectorIsWonOnceNoPointIsFreeOrHostile()
    {
        var d = Sectors.Start().WithTexts();
        // Makes group 1 hostile to the player, so capturing point 1 is not enough: a hostile point
        // is left until the relation changes.
        d.Manager.Group(1).Relative[0] = -100;
        d.AddSquad(0, new Vector2(0, 2));
        Assert.True(d.RunUntil(() => d.Events.Contains("captured 1"), 2500));
        Assert.False(d.IsSectorTaken());
        // Peace with the east's owner leaves no hostile point.
        Tools_Script.ChangeRelativeGroups(0, 1, 20);
        Assert.True(d.IsSectorTaken());
        d.Manager.SectorCaptured();
        // SectorCaptured marks the record and raises the event; CaptureSector then saves, pauses
        // the game and shows the dialogue. The pause ends when it is answered.
        Assert.Equal(1, d.Session.data.ArraySector[1].isSectorCaptured);
        Assert.Contains("sector captured", d.Events);
        d.Manager.CaptureSector();
        var dialogue = Assert.Single(d.OpenDialogues());
        Assert.Equal(["OK"], dialogue.Buttons.Select(b => b.Label));
        Assert.True(d.Manager.isGamePaused);
        Assert.Equal([TextManager.instance!.GetSaveSectorComplete], d.Session.Saves);
        d.AnswerDialogue(0);
        Assert.False(d.Manager.isGamePaused);
        Assert.Empty(d.OpenDialogues());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheZoneWonMarksTheRecordSavesAndOffersTheMenuEvenWhenTheProfileCannotBeWritten(bool profileFails)
    {
        var d = Sectors.Start().WithTexts();
        // A failed profile write adds a notice and changes nothing else: the record, the save, the
        // completed group and the dialogue are the same in both cases.
        d.Session.FailProfileWrite = profileFails;
        d.Manager.CaptureZone();
        Assert.Equal(1, d.Session.data.ZoneCaptured);
        Assert.Equal([TextManager.instance!.GetSaveWin], d.Session.Saves);
        Assert.Equal([0], d.Session.CompletedGroups);
        Assert.Equal(profileFails, d.Notices.Any(n => n.EndsWith($"|T{CommonLine.ProfileNotSaved} {{0}}")));
        var dialogue = Assert.Single(d.OpenDialogues());
        Assert.Equal(["T294 {0}", "T293 {0}"], dialogue.Buttons.Select(b => b.Label));
        d.AnswerDialogue(0);
        Assert.Equal(1, d.Session.MenuRequests);
    }

    [Fact]
    public void LosingEverythingShowsOneLoseDialogueAfterThreeSeconds()
    {
        var d = new ScenarioDriver(Sectors.OnePoint());
        var squad = d.AddSquad(0, new Vector2(-3, -3), warriors: 1);
        d.Step();
        squad.Kill();
        d.Manager.CheckGameOver();
        // Asking twice must still give one dialogue. It is absent after 170 ticks, about 2.8
        // seconds, and open after 190, about 3.2. A further call while it is open adds none.
        d.Manager.CheckGameOver();
        d.Step(170);
        Assert.Empty(d.OpenDialogues());
        d.Step(20);
        var dialogue = Assert.Single(d.OpenDialogues());
        Assert.True(dialogue.isImportant);
        Assert.Single(dialogue.Buttons);
        d.Manager.CheckGameOver();
        d.Step(200);
        Assert.Single(d.OpenDialogues());
        d.AnswerDialogue(0);
        Assert.Equal(1, d.Session.MenuRequests);
    }

    [Fact]
    public void ASquadLeftInAnotherSectorLetsThePlayerGoOn()
    {
        var data = new savedata_class();
        // The other sector must be activated and hold a squad of group 0 for the dialogue to offer
        // a second button. Here the first button just closes it, without a request for the menu.
        data.ArraySector[5].isSectorActivated = 1;
        data.ArraySector[5].array_squades.Add(new squade_class { GroupId = 0 });
        var d = new ScenarioDriver(Sectors.OnePoint(), data: data);
        d.Manager.CheckGameOver();
        d.Step(200);
        var dialogue = Assert.Single(d.OpenDialogues());
        Assert.Equal(2, dialogue.Buttons.Count);
        d.AnswerDialogue(0);
        Assert.Empty(d.OpenDialogues());
        Assert.Equal(0, d.Session.MenuRequests);
    }

    /// <summary>
    /// The world has no squads, as in the defeat above, so the mode alone keeps the dialogue away.
    /// The 300 ticks are 5 seconds, well past the delay of three.
    /// </summary>
    [Theory]
    [InlineData(IGameSession.isSurvive)]
    [InlineData(IGameSession.isLearning)]
    public void OtherModesNeverShowTheGameOver(int mode)
    {
        var d = new ScenarioDriver(Sectors.OnePoint(), mode: mode);
        d.Manager.CheckGameOver();
        d.Step(300);
        Assert.Empty(d.OpenDialogues());
    }

    [Fact]
    public void AHeldPointIsNoDefeat()
    {
        // No squad is added, so the point the player holds in this sector is what prevents the
        // defeat.
        var d = Sectors.Start();
        d.Manager.CheckGameOver();
        d.Step(300);
        Assert.Empty(d.OpenDialogues());
    }

    [Fact]
    public void AShownSquadIsNoDefeat()
    {
        var d = new ScenarioDriver(Sectors.OnePoint());
        d.AddSquad(0, new Vector2(-3, -3), warriors: 1);
        // The squad has to be started by a step before the check, so that it counts as shown; one
        // warrior is enough.
        d.Step();
        d.Manager.CheckGameOver();
        d.Step(300);
        Assert.Empty(d.OpenDialogues());
    }
}
