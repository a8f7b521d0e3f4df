/*
 * Keeps analytics calls in memory so a test can read back the events, the flags and the dependency
 * callback.
 */
using Tarnholt.Game.Ads;

namespace Tarnholt.Game.Tests.Ads;

/// <summary>An analytics service that keeps what it was told.</summary>
internal sealed class RecordingAnalytics : IAnalytics
{
    public List<(string Name, string[] Parameters)> Events { get; } = [];
    public bool CollectionEnabled { get; private set; }
    public bool AppStarted { get; private set; }
    public Action<AnalyticsDependencyStatus>? PendingCheck { get; private set; }
    public string LevelStartEventName => "level_start";
    public string AppOpenEventName => "app_open";

    /// <summary>
    /// The continuation is only stored, so the test decides when to invoke it and with which
    /// status. A second call replaces the first.
    /// </summary>
    public void CheckAndFixDependencies(Action<AnalyticsDependencyStatus> continuation) => PendingCheck = continuation;

    public void StartDefaultApp() => AppStarted = true;

    public void SetAnalyticsCollectionEnabled(bool enabled) => CollectionEnabled = enabled;

    /// <summary>
    /// Events are recorded even while CollectionEnabled is false, so check that flag separately.
    /// </summary>
    public void LogEvent(string name) => Events.Add((name, []));

    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters) =>
        Events.Add((name, parameters.Select(p => p.ToString()).ToArray()));
}
