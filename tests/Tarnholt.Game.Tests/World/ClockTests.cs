/*
 * Exercises the game clock by stepping a scenario driver and comparing the manager's hour, minute
 * and blowout counter with the driver's logged events and notices. The tests start a fresh sector,
 * set the clock fields just short of the moment of interest, then either step ticks or call
 * IncreaseCurrentHour directly. GameTime.TimeScale is static, so a test that speeds time up does
 * so after the sector has started. At scale 120 one minute takes three ticks, which the step
 * counts rely on.
 */
using Tarnholt.Engine;
using Tarnholt.Game.Interface;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Tests.World;

public class ClockTests
{
    /// <summary>
    /// Counts from the events already logged, so a second call measures the next minute. The loop
    /// ends only on a minute event, so the clock must be running when it is called.
    /// </summary>
    private static int TicksToFirstMinute(Tarnholt.Game.Testing.ScenarioDriver d)
    {
        int start = d.Events.Count(e => e.StartsWith("minute"));
        int ticks = 0;
        while (d.Events.Count(e => e.StartsWith("minute")) == start) { d.Step(); ticks++; }
        return ticks;
    }

    [Fact]
    public void AMinutePassesJustAfterFiveSecondsAndEveryMinuteTakesAsLong()
    {
        var d = Sectors.Start();
        int first = TicksToFirstMinute(d);
        int second = TicksToFirstMinute(d);
        // Five seconds are 300 ticks; the minute passes at the first tick that goes beyond them.
        Assert.InRange(first, 300, 301);
        // Equal lengths show that the second minute starts from zero, with no remainder of the
        // first.
        Assert.Equal(first, second);
        Assert.Equal(2, d.Manager.mm);
    }

    [Fact]
    public void TimeBeyondFiveSecondsIsDroppedNotCarried()
    {
        var d = Sectors.Start();
        GameTime.TimeScale = 120; // two seconds a tick: a minute every third tick, one second dropped each time
        d.Step(30);
        // Thirty ticks are 60 seconds. Dropping the excess gives 30 / 3 = 10 minutes; carrying it
        // over would give at least 11.
        Assert.Equal(10, d.Events.Count(e => e.StartsWith("minute")));
    }

    [Fact]
    public void MidnightGivesTheMinuteThenTheHourAndCountsAnHourInTheZone()
    {
        var d = Sectors.Start();
        d.Manager.hh = 23;
        d.Manager.mm = 59;
        int hoursBefore = d.Manager.hoursInZone;
        Assert.True(d.RunUntil(() => d.Events.Any(e => e.StartsWith("hour")), 400));
        var clockEvents = d.Events.Where(e => e.StartsWith("minute") || e.StartsWith("hour")).ToList();
        // The minute event goes out before the wrap, so it reads 23:60; the hour event follows
        // with the hour already at 0.
        Assert.Equal(["minute 23:60", "hour 0"], clockEvents);
        Assert.Equal((0, 0), (d.Manager.hh, d.Manager.mm));
        Assert.Equal(hoursBefore + 1, d.Manager.hoursInZone);
    }

    [Fact]
    public void SkippingAnHourWrapsAtMidnightWithoutEvents()
    {
        var d = Sectors.Start();
        d.Manager.hh = 23;
        d.Manager.IncreaseCurrentHour();
        Assert.Equal(0, d.Manager.hh);
        Assert.DoesNotContain(d.Events, e => e.StartsWith("hour"));
    }

    [Theory]
    [InlineData(4, 2)]
    [InlineData(5, 0)]
    [InlineData(17, 0)]
    [InlineData(18, 1)]
    [InlineData(21, 1)]
    [InlineData(22, 2)]
    [InlineData(0, 2)]
    public void TheHourDecidesTheDayPhaseAndNightObjectsShowOnlyAtNight(int hour, int phase)
    {
        var d = Sectors.Start();
        // Sets the hour before the tested one, so the increase steps into it: 0 gives 23, and 5
        // gives 4.
        d.Manager.hh = (hour + 23) % 24;
        d.Manager.IncreaseCurrentHour();
        Assert.Equal(phase, d.Manager.day_phase);
        Assert.Equal(phase == 2, d.Manager.get_container_nightobjects!.ActiveSelf);
    }

    [Fact]
    public void OnlyAPhaseBoundaryAppliesANewDayPhase()
    {
        var d = Sectors.Start();
        d.Step();
        var map = d.Manager.get_maptexture!;
        d.Manager.hh = 16;
        d.Manager.IncreaseCurrentHour();
        // 16 to 17 stays in phase 0 and adds no fade. 17 to 18 enters phase 1 and adds one; 18 to
        // 19 leaves that same fade running.
        Assert.Null(map.GetComponent<DayStatusChange_Scripts>());
        d.Manager.IncreaseCurrentHour();
        var fade = map.GetComponent<DayStatusChange_Scripts>()!;
        Assert.Equal(DayStatusChange_Scripts.EveningTint, fade.target_color);
        d.Manager.IncreaseCurrentHour();
        Assert.Same(fade, map.GetComponent<DayStatusChange_Scripts>());
        Assert.True(fade.isEnable);
    }

    [Fact]
    public void TheBlowoutScheduleActsAtEightFourAndFromZeroOn()
    {
        var d = Sectors.Start().WithTexts();
        d.Manager.minToBlow = 11;
        GameTime.TimeScale = 120;
        // Two minutes take the counter from 11 to 9, still silent. The third reaches 8 and gives
        // T140; eight more reach 0, giving T129 and a new countdown.
        d.Step(3 * 2);
        Assert.Empty(d.Notices);
        d.Step(3);
        Assert.Equal(["T140"], d.Notices.Select(n => n.Split('|')[1].Split(' ')[0]));
        d.Step(3 * 8);
        Assert.Equal(["T140", "T129"], d.Notices.Select(n => n.Split('|')[1].Split(' ')[0]));
        Assert.InRange(d.Manager.minToBlow, 200, 399);
    }

    [Fact]
    public void PauseFreezesTheClockAndOneUnpauseResumesTheUnnamedHolder()
    {
        var d = Sectors.Start();
        d.Manager.Pause();
        // The second unnamed pause adds no second hold, so a single Unpause is enough and one pair
        // of events is logged.
        d.Manager.Pause();
        d.Step(700);
        Assert.DoesNotContain(d.Events, e => e.StartsWith("minute"));
        Assert.True(d.Manager.isGamePaused);
        d.Manager.Unpause();
        Assert.False(d.Manager.isGamePaused);
        Assert.Equal(1f, GameTime.TimeScale);
        Assert.Equal(["paused", "resumed"], d.Events.Where(e => e is "paused" or "resumed"));
    }

    [Fact]
    public void NoticesTakeTheClockAsTitleAndQueueInOrder()
    {
        var d = Sectors.Start();
        d.Manager.hh = 6;
        d.Manager.mm = 5;
        d.Manager.showShortMessage("a", "");
        d.Manager.showShortMessage("b", "");
        d.Manager.showShortMessage("c", "x");
        Assert.Equal(["06:05|a", "06:05|b", "x|c"], d.Notices);
        // Two of the three notices are inactive at this point, yet the search must return them
        // too. Ending the first one reveals its successor on the next step.
        var shown = d.Runtime.FindAll<messageShort>(true);
        Assert.Equal([true, false, false], shown.Select(n => n.Owner.ActiveSelf));
        Assert.Equal(shown[1].Owner, shown[0].nextMessage);
        Assert.Equal(shown[2].Owner, shown[1].nextMessage);
        shown[0].End();
        d.Step();
        Assert.True(shown[1].Owner.ActiveSelf);
    }
}
