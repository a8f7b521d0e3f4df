using Tarnholt.Engine;

namespace Tarnholt.Game.Menu;

/// <summary>
/// The menu's analytics events. GAP: they go to the debug log only until the analytics service lands;
/// then this sends each through it as well.
/// </summary>
internal static class MenuAnalytics
{
    public static void Log(string name) => Engine.Log.Info(name);
}
