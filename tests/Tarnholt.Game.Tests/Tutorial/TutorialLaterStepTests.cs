/*
 * Checks the tutorial from the fight to its end by jumping into single steps instead of playing up
 * to them. AtFight builds the common start, then BeginAt calls one of the panel's private step
 * methods by name, so the steps in between do not run and a test must set up what they would have
 * left. The tests then read LastStep to see whether an event, a wait or a press moved the tutorial
 * on. Waits are counted at 60 ticks to the second.
 */
using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.Interface;
using Tarnholt.Game.Tutorial;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Tests.Tutorial;

public sealed class TutorialLaterStepTests
{
    /// <summary>The tutorial at the end of its first chapter: the squad made, the fight about to begin.</summary>
    private static TutorialGame AtFight(int seed = 1)
    {
        var g = TutorialGame.Start(seed);
        g.BeginAt("panel_4_mysquadecreate");
        // One second of ticks lets the newly made squad settle before a test starts its own step.
        g.Step(60);
        return g;
    }

    [Fact]
    public void StepTwentyTwoMakesTheTwoBanditSquadsAndTheAttackComesEightRealSecondsLaterEvenPaused()
    {
        using var g = AtFight();
        g.BeginAt("panel_22_enemys");
        var bandits = TutorialGame.Manager.get_container_squades!.Children.Select(s => s.GetComponent<Squade_Scripts>()!)
            .Where(s => s.GroupId == 1).ToList();
        Assert.Equal([4, 3], bandits.Select(b => b.ShownCount));
        Assert.All(bandits.SelectMany(b => b.Warriors).Where(w => w), w => Assert.Equal(WorldTexts.Line(CommonLine.TutorialBandit), w!.GetComponent<Warrior_Scripts>()!.NameWarrior));
        // The wait for the attack counts real seconds, so a pause must not hold it back. The step
        // begins one tick earlier, so 7.8 s falls just short of the eight seconds and the further
        // 0.4 s goes just past them.
        TutorialGame.Manager.Pause(g);
        g.RunSeconds(7.8f);
        Assert.Equal(22, g.T.LastStep);
        g.RunSeconds(0.4f);
        Assert.Equal(23, g.T.LastStep);
        TutorialGame.Manager.Unpause(g);
        Assert.All(g.Squad.Warriors.Where(w => w), w => Assert.Equal(learning_panel_scr.FightHealth, w!.GetComponent<Warrior_Scripts>()!.health));
    }

    [Fact]
    public void TheHealingStepGoesOnOnlyWhenEveryShownWarriorIsBackToFullHealth()
    {
        using var g = AtFight();
        g.BeginAt("panel_27_enemy_killed");
        g.BeginAt("panel_34_needheal");
        var squad = g.Squad;
        var warriors = squad.Warriors.Select(w => w!.GetComponent<Warrior_Scripts>()!).ToList();
        // Three of the four warriors are healed first, which must leave the step at 34. Health is
        // written straight to the field, so UpdateAllSquadeHealth has to be called for the squad
        // to report the change.
        foreach (var w in warriors.Take(3)) w.health = Manager.StartHealth;
        squad.UpdateAllSquadeHealth(0);
        Assert.Equal(34, g.T.LastStep);
        warriors[3].health = Manager.StartHealth;
        squad.UpdateAllSquadeHealth(0);
        Assert.Equal(35, g.T.LastStep);
        // The panel must have let go of the squad's event once the step is done, or later healing
        // would reach a step that is over.
        Assert.Equal(0, TutorialHandlers(squad, g.T));
    }

    /// <summary>
    /// The event is named by a string, so the compiler does not notice when it is renamed.
    /// </summary>
    private static int TutorialHandlers(Squade_Scripts squad, object listener) =>
        Tarnholt.Game.Tests.Interface.Hud.HudGame.HandlersOf(squad, "onAllHealthUpdate", listener);

    [Fact]
    public void WithoutTheSquadTheInventoryAndTradeStepsGoOnAndTouchNothing()
    {
        using var g = AtFight();
        var squad = g.T.TutorialSquad!;
        // The warriors go before their squad, and two ticks follow so that the removal has taken
        // effect before the next step looks for them.
        foreach (var w in g.Squad.Warriors.Where(w => w)) Engine.EngineObject.Destroy(w);
        Engine.EngineObject.Destroy(squad);
        g.Step(2);
        g.BeginAt("panel_31_inventory");
        Assert.Empty(g.Game.Runtime.FindAll<Inventory_Scripts>());
        // With nobody to open an inventory for, one Next goes from 31 straight to 35. In the same
        // way the interaction step goes from 42 to 48, past the whole trade.
        g.Next();
        Assert.Equal(35, g.T.LastStep);
        g.BeginAt("press_42_iteraction");
        Assert.Empty(g.Game.Runtime.FindAll<IteractionPanel_Scripts>());
        g.Next();
        Assert.Equal(48, g.T.LastStep);
    }

    [Theory]
    [InlineData(0.49f, true)]
    [InlineData(0.6f, false)]
    public void TheTraderIsPlacedAndThePollWaitsForTheSquadAtPointZero(float distance, bool arrives)
    {
        // The two offsets from point zero bracket the reach: 0.49 must count as arrived and 0.6
        // must not.
        using var g = AtFight();
        g.BeginAt("panel_38_tradersee");
        // Setting up the tutorial switches the sector's own traders off, so the one active child
        // is the trader this step placed.
        var trader = TutorialGame.Manager.get_container_traders!.Children.Single(t => t.ActiveSelf);
        Assert.Equal(new Vector2(2f, -5.4f), trader.Position2);
        Assert.Equal(learning_panel_scr.TutorialTrader, trader.GetComponent<Trader_Scripts>()!.id_npc);
        g.BeginAt("panel_39_trtask");
        var point = g.Point(0).Owner.Position2;
        TutorialGame.Manager.Pause(g);
        // The first warrior is put in place by hand while the game is paused, so nothing walks
        // during the check. The poll still runs then, and 2.1 s is long enough for it to look at
        // least once.
        g.Squad.Warriors[0]!.Position = new Vector3(point.X + distance, point.Y, 0);
        g.RunSeconds(2.1f);
        Assert.Equal(arrives ? 40 : 39, g.T.LastStep);
    }

    [Fact]
    public void TheLastStepsPassTheGateThemselvesAndTheEndLeavesAtOnceForTheMenu()
    {
        using var g = AtFight();
        g.BeginAt("press_47_traderexit");
        Assert.True(g.T.IsTyping);
        var pointer = g.PointerMark();
        // While the line is still being typed the first press on the mark does not advance; the
        // same mark stays and the second press goes on to 48.
        g.PressPointer();
        Assert.Equal(47, g.T.LastStep);
        Assert.Same(pointer, g.PointerMark());
        g.PressPointer();
        Assert.Equal(48, g.T.LastStep);
        g.NextUntil(52);
        Assert.True(g.T.IsTyping);
        // On the last line one press during typing is enough to leave, unlike the earlier lines
        // where such a press only completes the text.
        g.Pointer.Click(g.T.btn_next);
        Assert.True(g.Game.Host.RunUntil(() => g.Game.ActiveScene == 0, 600));
        // The tutorial must leave no saved game behind: the save folder is either missing or
        // empty.
        Assert.False(Directory.Exists(Path.Combine(g.Game.DataFolder, GameFilePaths.SaveFolderName))
            && Directory.GetFiles(Path.Combine(g.Game.DataFolder, GameFilePaths.SaveFolderName)).Length > 0);
    }

    [Fact]
    public void WithTheVoiceOffBeforeStepFortySevenNothingPlaysToTheEnd()
    {
        using var g = AtFight();
        g.Pointer.Click(g.T.btn_voice.GetComponent<UiButton>()!);
        g.BeginAt("press_47_traderexit");
        // The voice button is hidden from this step on, so a voice switched off earlier has to
        // stay off to the end.
        Assert.False(g.T.btn_voice.ActiveSelf);
        // Five seconds give the line time to be typed out, so a single press of the mark moves on.
        g.Step(60 * 5);
        g.PressPointer();
        g.NextUntil(52);
        // The requested clip is still recorded with the voice off; 48 is the last step that asks
        // for one, though step 52 is shown.
        Assert.Equal(48, g.T.LastVoiceClip);
        Assert.False(g.T.asources_main.IsPlaying);
    }
}
