using Tarnholt.Engine;

namespace Tarnholt.Game.World;

/// <summary>A short map effect that removes itself after its time in scaled seconds.</summary>
public sealed class TimedEffect : Component
{
    public float seconds = 1f;
    private float elapsed;

    protected override void Update()
    {
        elapsed += GameTime.DeltaTime;
        if (elapsed >= seconds) Destroy(Owner);
    }
}
