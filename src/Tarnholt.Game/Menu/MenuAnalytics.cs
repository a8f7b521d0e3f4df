using Tarnholt.Game.Ads;

namespace Tarnholt.Game.Menu;

/// <summary>The menu's analytics events: each goes to the debug log and to the analytics service.</summary>
internal static class MenuAnalytics
{
    public static void Log(string name)
    {
        Engine.Log.Info(name);
        AdServices.Analytics.LogEvent(name);
    }
}
