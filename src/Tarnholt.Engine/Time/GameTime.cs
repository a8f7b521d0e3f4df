namespace Tarnholt.Engine;

/// <summary>Static access to the running engine's clock, as game code reads it everywhere.</summary>
public static class GameTime
{
    private static GameClock Clock => EngineRuntime.Current.Clock;

    public static float TimeScale
    {
        get => Clock.TimeScale;
        set => Clock.TimeScale = value;
    }

    /// <summary>Scaled seconds of this tick.</summary>
    public static float DeltaTime => Clock.DeltaTime;

    /// <summary>Real seconds of this tick; unaffected by pause.</summary>
    public static float RealDeltaTime => Clock.RealDeltaTime;

    public static float Time => (float)Clock.Time;
    public static float RealTime => (float)Clock.RealTime;
    public static float TimeSinceSceneLoad => (float)Clock.TimeSinceSceneLoad;
    public static long TickCount => Clock.TickCount;
}
