using Tarnholt.Engine;

namespace Tarnholt.Game.Interface;

/// <summary>The ring that shows which squad was picked from the bar: it widens, fades and removes itself.</summary>
public sealed partial class SquadSignalMarker : Component
{
    public const float Seconds = 0.8f;
    public const float StartRadius = 0.1f, EndRadius = 0.45f;

    private RingRenderer ring = null!;
    private float age;

    protected override void Update()
    {
        age += GameTime.RealDeltaTime;
        float share = Math.Clamp(age / Seconds, 0, 1);
        ring.Radius = StartRadius + (EndRadius - StartRadius) * share;
        ring.Color = ring.Color.WithAlpha(1 - share);
        if (age >= Seconds) Destroy(Owner);
    }
}
