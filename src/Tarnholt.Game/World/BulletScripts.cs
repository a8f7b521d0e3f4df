using System.Numerics;
using Tarnholt.Engine;

namespace Tarnholt.Game.World;

/// <summary>
/// The visual of one shot: it flies towards its target in real time and frees itself half a second of
/// game time after it was fired. Damage never waits for it.
/// </summary>
public sealed class BulletScripts : Component
{
    public const float LifeSeconds = 0.5f;

    private Vector3 targetPosition;
    public float speedbullet = 12f;
    // Counted down in game time here rather than in a routine, so firing makes no garbage.
    private float lifeLeft;

    public Vector2 SetTarget
    {
        set
        {
            targetPosition = new Vector3(value.X, value.Y, 0);
            lifeLeft = LifeSeconds;
            Owner.SetActive(true);
        }
    }

    // The engine's clock, found once: finding it goes through a per-thread look-up, and every tracer in flight
    // reads it twice a tick.
    private GameClock? clock;

    protected override void Update()
    {
        var time = clock ??= EngineRuntime.Current.Clock;
        var pos = Owner.Position;
        var to = targetPosition - pos;
        float dist = to.Length();
        float step = speedbullet * time.RealDeltaTime;
        Owner.Position = dist <= step ? targetPosition : pos + to * (step / dist);
        lifeLeft -= time.DeltaTime;
        if (lifeLeft <= 0) Owner.SetActive(false);
    }
}
