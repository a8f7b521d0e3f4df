/*
 * Tests how a squad standing on a point takes it: the time needed, what cancels it, the reward,
 * and what happens to bases, queues and shelters. Each test builds a small sector through a
 * ScenarioDriver, places squads and steps tick by tick. A running capture shows as
 * GetSetIsCaptureBlock on the point and a LocalCaptureProcess below it, and its end as a
 * "captured" event with the point's id. The point looks for squads by itself, so a test that
 * changes owner or relations by hand calls RestartTrigger to make it look again.
 */
using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.World;
using Tarnholt.Game.Testing;

namespace Tarnholt.Game.Tests.World;

public class CaptureTests
{
    /// <summary>Ticks from the capture's start (the point blocked) to its completion.</summary>
    private static int CaptureTicks(ScenarioDriver d, Local_Scripts point, Action? atStart = null)
    {
        // Counting starts only once the point is blocked, so the time the squad takes to be
        // noticed is left out.
        Assert.True(d.RunUntil(() => point.GetSetIsCaptureBlock, 600));
        atStart?.Invoke();
        int ticks = 0;
        // The event list keeps its old entries, so this helper only suits a point's first capture;
        // a second one would seem finished at once.
        while (!d.Events.Contains("captured " + point.LocalId))
        {
            d.Step();
            ticks++;
            // The longest capture tested takes about 1800 ticks, so 5000 is reached only if it
            // never ends.
            Assert.True(ticks < 5000, "capture never ended");
        }
        return ticks;
    }

    [Theory]
    [InlineData(0, false, 1800)]
    [InlineData(0, true, 900)]
    [InlineData(3, false, 720)]
    [InlineData(3, true, 360)]
    public void CaptureTimeFollowsTheUpgradeAndTurboAtTheStart(int upgrade, bool turbo, int expected)
    {
        var d = Sectors.Start(Sectors.OnePoint());
        // Upgrade 3 cuts 1800 ticks to 720, two fifths, and turbo halves either figure, to 900 or
        // 360. The two ticks of tolerance allow for where the start and the end fall within a
        // tick.
        d.Manager.Upgrades.array_values[1] = upgrade;
        if (turbo)
        {
            d.Manager.turboMinutLeft = 100;
            d.SwitchTurbo(true);
        }
        d.AddSquad(0, new Vector2(0, 0));
        int ticks = CaptureTicks(d, d.Manager.LocalScripts().First());
        Assert.InRange(ticks, expected - 2, expected + 2);
    }

    [Fact]
    public void TurboSwitchedOnDuringACaptureDoesNotSpeedItUp()
    {
        var d = Sectors.Start(Sectors.OnePoint());
        d.Manager.turboMinutLeft = 100;
        d.AddSquad(0, new Vector2(0, 0));
        // Turbo comes on after the capture has begun and the full 1800 ticks still apply, so the
        // duration is fixed at the start.
        int ticks = CaptureTicks(d, d.Manager.LocalScripts().First(), () => d.SwitchTurbo(true));
        Assert.InRange(ticks, 1798, 1802);
    }

    [Fact]
    public void CaptureTimeIsCountedInTicksNotInFrames()
    {
        // A paused game keeps the ring still; the same number of running ticks completes it afterwards.
        var d = Sectors.Start(Sectors.OnePoint());
        d.AddSquad(0, new Vector2(0, 0));
        var point = d.Manager.LocalScripts().First();
        // The 1000 paused ticks pass before the count begins. If the ring had moved during them,
        // only about 800 would be left to count.
        int ticks = CaptureTicks(d, point, () =>
        {
            d.Manager.Pause();
            d.Step(1000);
            d.Manager.Unpause();
        });
        Assert.InRange(ticks, 1798, 1802);
    }

    [Fact]
    public void AFreePointTakenByThePlayerPaysTheFullRewardAndARecaptureTheSmallOne()
    {
        var d = Sectors.Start(Sectors.OnePoint()).WithTexts();
        d.AddSquad(0, new Vector2(0, 0));
        var point = d.Manager.LocalScripts().First();
        CaptureTicks(d, point);
        var g = d.Manager.ActorGroup;
        // The player starts with 15000, so a free point pays 7500; the experience for it varies
        // within a range.
        Assert.Equal(15000 + 7500, g.money);
        Assert.InRange(g.Exp, 75, 124);
        Assert.Equal((0, 1), (point.IdGpCapture, point.beCaptured));
        Assert.Contains(d.Notices, n => n.EndsWith("|T280 Lonely"));
        Assert.Equal(d.Manager.cl_Frend, point.GetComponent<SpriteRenderer>()!.Color);

        int exp = g.Exp;
        // The point is handed to the rival while the player's squad still stands on it, and
        // RestartTrigger makes it notice that squad as an enemy.
        point.IdGpCapture = 1;
        point.RestartTrigger();
        // The first capture has already left the same event, so the test waits for the count to
        // rise instead of for the event to appear.
        int before = d.Events.Count(e => e == "captured 0");
        Assert.True(d.RunUntil(() => d.Events.Count(e => e == "captured 0") > before, 2500));
        Assert.Equal(15000 + 7500 + 2500, g.money);
        // A recapture gives a fixed 25 experience and 2500 money, and does not pay the first
        // reward again.
        Assert.Equal(exp + 25, g.Exp);
    }

    [Fact]
    public void WalkingAwayCancelsTheCaptureAtTheNextCheck()
    {
        var d = Sectors.Start(Sectors.OnePoint());
        var squad = d.AddSquad(0, new Vector2(0, 0));
        var point = d.Manager.LocalScripts().First();
        Assert.True(d.RunUntil(() => point.GetSetIsCaptureBlock, 100));
        d.MoveSquad(squad, new Vector2(0, -3));
        Assert.True(d.RunUntil(() => !point.GetSetIsCaptureBlock, 60 * 30));
        // A full capture takes 1800 ticks, so a ring that had survived the walk would have
        // finished within these 2000.
        d.Step(2000);
        Assert.Equal(Manager.NoId, point.IdGpCapture);
        Assert.DoesNotContain(d.Events, e => e.StartsWith("captured"));
        Assert.Empty(point.GetComponentsInChildren<LocalCaptureProcess>(true));
    }

    [Fact]
    public void ASquadDyingOnThePointCancelsItsCapture()
    {
        var d = Sectors.Start(Sectors.OnePoint());
        var squad = d.AddSquad(0, new Vector2(0, 0));
        var point = d.Manager.LocalScripts().First();
        Assert.True(d.RunUntil(() => point.GetSetIsCaptureBlock, 100));
        squad.Kill();
        // Forty ticks are enough for the point's next check to find the squad gone and release the
        // block.
        d.Step(40);
        Assert.False(point.GetSetIsCaptureBlock);
        d.Step(2000);
        Assert.Equal(Manager.NoId, point.IdGpCapture);
    }

    [Fact]
    public void OnlyAHostileOrFreePointCanBeTakenAndOnlyTheFirstSquadStartsIt()
    {
        var d = Sectors.Start();
        var points = d.Manager.LocalScripts().ToList();
        d.Manager.Group(1).Relative[0] = 10; // the rival's own row decides, and it is friendly now
        var first = d.AddSquad(0, new Vector2(3, 0));
        d.Step(300);
        Assert.False(points[2].GetSetIsCaptureBlock);
        // Two squads of different groups arrive at the free point together, yet there may be only
        // one ring.
        d.AddSquad(0, new Vector2(0, 2));
        d.AddSquad(3, new Vector2(0.1f, 2));
        d.Step(5);
        Assert.Single(points[1].GetComponentsInChildren<LocalCaptureProcess>());
    }

    [Fact]
    public void ACaptureCompletedUnderAHostileSquadStartsItsCaptureRightAfter()
    {
        var d = Sectors.Start(Sectors.OnePoint());
        d.AddSquad(1, new Vector2(0, 0));
        var point = d.Manager.LocalScripts().First();
        Assert.True(d.RunUntil(() => point.GetSetIsCaptureBlock, 10));
        // The player arrives while the rival is taking the point; it cannot start its own ring yet.
        var mine = d.AddSquad(0, new Vector2(0.3f, 0.3f), armour: ScenarioCatalogue.HeavyArmour);
        // With friendly relations both ways the two squads can share the point while the rival's
        // ring runs to its end.
        d.Manager.Group(0).Relative[1] = 10;
        d.Manager.Group(1).Relative[0] = 10;
        Assert.True(d.RunUntil(() => d.Events.Contains("captured 0"), 2000));
        Assert.Equal(1, point.IdGpCapture);
        // Only the row of the new owner is made hostile, since that is the one that decides
        // whether the point can be taken.
        d.Manager.Group(1).Relative[0] = -10;
        point.RestartTrigger();
        d.Step(2);
        var ring = Assert.Single(point.GetComponentsInChildren<LocalCaptureProcess>());
        Assert.Equal(0, ring.NewGroupId);
        Assert.Equal(d.Manager.cl_Frend, ring.GetComponent<RingRenderer>()!.Color);
    }

    [Fact]
    public void ARivalWithoutABaseMakesItsFirstPointItsBaseAndStartsItsAi()
    {
        var d = Sectors.Start(Sectors.OnePoint());
        // Group 4 starts without a base, so its first point gets the base mark and the group
        // receives its AI controller only then.
        d.AddSquad(4, new Vector2(0, 0));
        var point = d.Manager.LocalScripts().First();
        Assert.True(d.RunUntil(() => d.Events.Contains("captured 0"), 2500));
        var rival = d.Manager.Group(4);
        Assert.Equal(point, rival.BaseLocal);
        Assert.Equal(1, point.Base);
        Assert.NotNull(rival.GetComponent<GroupsAIController>());
    }

    [Fact]
    public void LosingTheBaseRefundsTheQueueAndTellsThePlayerTwice()
    {
        var layout = new SectorLayout { SectorId = 3, Points = [new PointLayout("Home", Vector2.Zero, Owner: 0, IsBase: 1)] };
        var d = new ScenarioDriver(layout).WithTexts();
        // The long training time keeps the order in the queue until the base falls; had it
        // finished, there would be nothing to refund.
        d.Manager.ActorGroup.ArrayWarrior[0].time_to_training = 100;
        Assert.Equal(0, d.Recruit([0, 0]));
        // Two recruits cost 1000, and losing the base must bring the money back to the full 15000.
        Assert.Equal(14000, d.Manager.ActorGroup.money);
        d.AddSquad(1, new Vector2(0, 0));
        Assert.True(d.RunUntil(() => d.Events.Contains("captured 0"), 2500));
        var point = d.Manager.LocalScripts().First();
        // The rival had no base, so the player's old base becomes its own.
        Assert.Equal((1, 1), (point.IdGpCapture, point.Base));
        Assert.Equal(15000, d.Manager.ActorGroup.money);
        Assert.Empty(d.Manager.RecruitQueue);
        Assert.Null(d.Manager.ActorGroup.BaseLocal);
        // The order matters: the notice that the point was lost comes first, then the one about
        // the base.
        var last = d.Notices.TakeLast(2).ToList();
        Assert.EndsWith("|T279 Home", last[0]);
        Assert.EndsWith("|T281 Home", last[1]);
    }

    [Fact]
    public void ShelterPointsMarkSquadsSafeUntilTheyLeave()
    {
        var d = Sectors.Start(Sectors.OnePoint(protectId: Local_Scripts.ShelterId));
        var squad = d.AddSquad(0, new Vector2(0, 0));
        // The mark is set within two ticks of the squad standing on the shelter, with no capture
        // needed first.
        d.Step(2);
        Assert.True(squad.GetSetSafeBlow);
        d.MoveSquad(squad, new Vector2(0, -3));
        Assert.True(d.RunUntil(() => !squad.GetSetSafeBlow, 60 * 30));
    }

    [Fact]
    public void TheNearestShelterIsFoundAndNoShelterGivesTheOrigin()
    {
        var d = Sectors.Start();
        // With false any point counts, so (0, 2) is nearest. With true only shelters count; this
        // sector has none and the zero vector comes back.
        Assert.Equal(new Vector2(0, 2), Tools_Script.FindNearestLocal(new Vector2(0.5f, 1.5f), false));
        Assert.Equal(Vector2.Zero, Tools_Script.FindNearestLocal(new Vector2(0.5f, 1.5f), true));
    }
}
