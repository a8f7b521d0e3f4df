/*
 * Checks that AnalyticsInit switches collection on after the dependency check, and that the local
 * log reaches the disk only after consent. The first test uses a recorder and ends the pending
 * check by hand; the second uses the game's own service.
 */
using Tarnholt.Engine;
using Tarnholt.Game.Ads;

namespace Tarnholt.Game.Tests.Ads;

public class AnalyticsInitTests
{
    [Fact]
    public void CollectionIsSwitchedOnOnceTheDependencyCheckHasEndedOnALaterFrame()
    {
        var analytics = new RecordingAnalytics();
        using var g = GameHost.Start(configure: rt => rt.SetService<IAnalytics>(analytics));
        var init = Assert.Single(g.Runtime.FindAll<AnalyticsInit>());
        g.Step();
        Assert.NotNull(analytics.PendingCheck);
        Assert.False(analytics.CollectionEnabled);
        // Even an Unavailable result switches collection on: the end of the check counts, not its
        // outcome.
        analytics.PendingCheck!(AnalyticsDependencyStatus.Unavailable);
        Assert.True(analytics.CollectionEnabled);
        Assert.True(analytics.AppStarted);
        Assert.True(init.Finished);
    }

    [Fact]
    public void TheLocalLogStaysEmptyUntilThePlayerAcceptsThePolicy()
    {
        using var g = GameHost.Start();
        g.Step(3);
        var analytics = (LocalAnalytics)AdServices.Analytics;
        Assert.True(analytics.CollectionEnabled);
        // Without the consent pref this event is dropped, not kept for later, so the file ends up
        // with just the second one.
        analytics.LogEvent("Company_New");
        Assert.False(File.Exists(analytics.FilePath));
        App.Prefs.SetInt(LocalAnalytics.ConsentKey, 1);
        analytics.LogEvent("Company_Continue");
        var line = Assert.Single(File.ReadAllLines(analytics.FilePath));
        Assert.Contains("\"Company_Continue\"", line);
        Assert.StartsWith(g.DataFolder, analytics.FilePath);
    }
}
