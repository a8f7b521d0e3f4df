namespace Tarnholt.Engine;

/// <summary>The engine's clock: one fixed simulation tick of 1/60 s, scaled by the time scale.</summary>
public sealed class GameClock
{
    public const float TickSeconds = 1f / 60f;

    private float timeScale = 1f;

    /// <summary>Multiplier on game time; 0 pauses everything that waits in scaled time.</summary>
    public float TimeScale
    {
        get => timeScale;
        set => timeScale = value < 0 || float.IsNaN(value) ? 0 : value;
    }

    public float DeltaTime { get; private set; }
    public float RealDeltaTime { get; private set; } = TickSeconds;
    public double Time { get; private set; }
    public double RealTime { get; private set; }
    public double SceneStartTime { get; internal set; }
    public long TickCount { get; private set; }

    /// <summary>Scaled seconds since the current scene finished loading.</summary>
    public double TimeSinceSceneLoad => Time - SceneStartTime;

    /// <summary>One tick; with <paramref name="holdGameTime"/> only real time moves, as while a scene is built.</summary>
    internal void Advance(bool holdGameTime = false)
    {
        TickCount++;
        RealDeltaTime = TickSeconds;
        DeltaTime = holdGameTime ? 0 : TickSeconds * timeScale;
        Time += DeltaTime;
        RealTime += TickSeconds;
    }
}
