/*
 * Checks the timeline player: when clips fire events, how keyed values blend and how transitions
 * change states. xUnit makes a new instance per test case, so each starts with a fresh host,
 * object, player and log. Events given by name land in the EventLog beside the player. Tests
 * either step the whole engine, 60 ticks to the second, or call Advance to move the player alone
 * by an exact time.
 */
using System.Numerics;
using Tarnholt.Engine;

namespace Tarnholt.Engine.Tests.Animation;

public class TimelineTests
{
    /// <summary>
    /// Must stay above obj: field initialisers run in order, and scene objects are made in the
    /// runtime the host sets up.
    /// </summary>
    private readonly HeadlessHost host = TestHost.Create();
    private readonly SceneObject obj = new("Blowout");
    private readonly EventLog log;
    private readonly TimelinePlayer player;

    public TimelineTests()
    {
        log = obj.AddComponent<EventLog>();
        player = obj.AddComponent<TimelinePlayer>();
    }

    private const float Tick = GameClock.TickSeconds;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EventsFireOnceEachAtTheirTimesAndWaitOrNotDuringAPause(bool realTime)
    {
        player.UseRealTime = realTime;
        player.AddClip("strike", 3f).On(0f, "Flash").On(1f, "Shake").On(2f, "Kill");
        host.Step(30);
        // The clip stands at 0.5 s here. The next 60 ticks pass at scale 0, so the scaled clip
        // meets Shake at 2 s of real time and the real-time one at 1 s.
        GameTime.TimeScale = 0;
        host.Step(60);
        GameTime.TimeScale = 1;
        host.Step(240);
        Assert.Equal(new[] { "Flash", "Shake", "Kill" }, log.Calls.Select(c => c.Name));
        // Each comes in the first tick whose clip time has reached it; a pause delays only the scaled clip.
        float pause = realTime ? 0f : 1f;
        var starts = new[] { 0f, 1f + pause, 2f + pause };
        for (int i = 0; i < 3; i++)
        {
            Assert.InRange(log.Calls[i].RealTime, starts[i], starts[i] + 2 * Tick);
        }
        Assert.True(player.IsAtEnd);
    }

    [Fact]
    public void ALoopingClipFiresItsEventsEveryPass()
    {
        player.AddClip("pulse", 1f, loop: true).On(0.25f, "Flash");
        // 210 ticks are 3.5 passes, so the event comes at 0.25, 1.25, 2.25 and 3.25 s.
        host.Step(210);
        Assert.Equal(4, log.Calls.Count);
        Assert.InRange(player.Time, 0.49f, 0.51f);
    }

    [Fact]
    public void KeyedValuesBlendBetweenKeysAndHoldPastTheEnds()
    {
        var child = new SceneObject("Ring", obj);
        var ring = child.AddComponent<RingRenderer>();
        var sprite = obj.AddComponent<SpriteRenderer>();
        var clip = player.AddClip("fade", 2f);
        clip.Track(TrackProperty.Tint).Key(0f, Color.White).Key(1f, new Color(1, 0, 0, 0));
        clip.Track(TrackProperty.Scale).Key(0.5f, Vector3.One).Key(1.5f, new Vector3(3, 3, 1));
        clip.Track(TrackProperty.MaterialFloat, "Ring", RingRenderer.ArcParameter).Key(0f, 360f).Key(2f, 0f);
        // At 1 s a straight blend of this track would be about 0.47, and the child must still be
        // active then.
        clip.Track(TrackProperty.Active, "Ring").Key(0f, 1f).Key(1.9f, 0f);
        player.Play("fade");
        // At 0.5 s the tint is half way, the scale is still on its first key and the arc has lost
        // a quarter of 360.
        player.Advance(0.5f);
        Assert.Equal(0.5f, sprite.Color.A, 4);
        Assert.Equal(0.5f, sprite.Color.G, 4);
        Assert.Equal(Vector3.One, obj.LocalScale);
        Assert.Equal(270f, ring.FilledAngle, 3);
        player.Advance(0.5f);
        Assert.Equal(new Color(1, 0, 0, 0), sprite.Color);
        Assert.Equal(new Vector3(2, 2, 1), obj.LocalScale);
        Assert.True(child.ActiveSelf);
        player.Advance(5f);
        Assert.Equal(new Vector3(3, 3, 1), obj.LocalScale);
        Assert.Equal(0f, ring.FilledAngle, 3);
        Assert.False(child.ActiveSelf);
    }

    [Fact]
    public void ABoolStartsTheClosingClipWhoseLastEventRemovesTheObject()
    {
        player.AddClip("open", 0.5f);
        player.AddClip("idle", 1f, loop: true);
        player.AddClip("close", 0.5f).On(0.5f, "SelfDestroy");
        player.AddTransition(new TimelineTransition("open", "idle", AtEnd: true));
        // With no source state named, this one is taken from idle here. Close stays true, so
        // taking it again from close itself would restart the clip each tick and its event at 0.5
        // s would not come.
        player.AddTransition(new TimelineTransition(null, "close", Bools: new[] { ("Close", true) }));
        host.Step(45);
        Assert.Equal("idle", player.CurrentState);
        player.SetBool("Close", true);
        host.Step(60);
        Assert.Equal(new[] { "SelfDestroy" }, log.Calls.Select(c => c.Name));
        Assert.False(obj);
    }

    [Fact]
    public void ATriggerIsUsedUpByTheTransitionItStarts()
    {
        player.AddClip("wait", 1f, loop: true);
        player.AddClip("wave", 1f).On(0f, "Flash");
        player.AddTransition(new TimelineTransition("wait", "wave", Trigger: "Open"));
        player.AddTransition(new TimelineTransition("wave", "wait", AtEnd: true));
        host.Step(2);
        player.SetTrigger("Open");
        host.Step(2);
        Assert.Equal("wave", player.CurrentState);
        Assert.False(player.IsTriggerSet("Open"));
        // Two seconds cover the wave and the return; a trigger left set would start it again and
        // log a second Flash.
        host.Step(120);
        Assert.Equal("wait", player.CurrentState);
        Assert.Single(log.Calls);
    }

    [Fact]
    public void AnEventThatPlaysAnotherStateEndsTheOldOnesEvents()
    {
        player.AddClip("a", 1f).On(0.1f, o => o.GetComponent<TimelinePlayer>()!.Play("b")).On(0.2f, "Kill");
        player.AddClip("b", 1f).On(0.05f, "Flash");
        player.Play("a");
        // This advance passes both 0.1 and 0.2 s, yet Kill is dropped once b plays. The rest of
        // the step is not spent on b, whose Flash at 0.05 s waits for the next advance.
        player.Advance(0.5f);
        Assert.Equal("b", player.CurrentState);
        Assert.Empty(log.Calls);
        player.Advance(0.1f);
        Assert.Equal(new[] { "Flash" }, log.Calls.Select(c => c.Name));
    }

    [Theory]
    [InlineData(false, "held", 1)]
    [InlineData(true, "arrive", 2)]
    public void AHiddenPlayerGoesOnWhereItStoppedUnlessItRestartsWhenShown(bool restart, string stateAfter, int arrivals)
    {
        player.RestartOnEnable = restart;
        player.AddClip("arrive", 0.25f).On(0f, "Flash");
        player.AddClip("held", 1f, loop: true);
        player.DefaultState = "arrive";
        player.AddTransition(new TimelineTransition("arrive", "held", AtEnd: true));
        // Half a second ends arrive and enters held. A restart goes back to arrive, whose event at
        // 0 s fires a second time.
        host.Step(30);
        Assert.Equal("held", player.CurrentState);
        obj.SetActive(false);
        obj.SetActive(true);
        host.Step(1);
        Assert.Equal(stateAfter, player.CurrentState);
        Assert.Equal(arrivals, log.Calls.Count);
    }
}
