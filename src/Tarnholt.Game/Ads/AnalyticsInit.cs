using Tarnholt.Engine;

namespace Tarnholt.Game.Ads;

/// <summary>
/// Starts the analytics service once its dependency check is done and switches collection on, whatever the
/// check found. Until the player accepts the privacy policy the service still writes nothing.
/// </summary>
public sealed class AnalyticsInit : Component
{
    /// <summary>Shows that the start-up has finished, where a scene gives a label for it.</summary>
    public UiText? text;

    public bool Finished { get; private set; }

    protected override void Start()
    {
        var analytics = AdServices.Analytics;
        analytics.CheckAndFixDependencies(_ =>
        {
            analytics.StartDefaultApp();
            analytics.SetAnalyticsCollectionEnabled(true);
            if (text) text!.Text = analytics.LevelStartEventName + analytics.AppOpenEventName;
            Finished = true;
        });
    }
}
