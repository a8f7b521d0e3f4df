namespace Tarnholt.Game.Ads;

/// <summary>The analytics service: started once, then any code of the game may log events through it.</summary>
public interface IAnalytics
{
    /// <summary>Checks what the service needs in the background; the continuation runs later on the main thread.</summary>
    void CheckAndFixDependencies(Action<AnalyticsDependencyStatus> continuation);

    void StartDefaultApp();

    void SetAnalyticsCollectionEnabled(bool enabled);

    string LevelStartEventName { get; }

    string AppOpenEventName { get; }

    void LogEvent(string name);

    void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters);
}
