using Tarnholt.Engine;

namespace Tarnholt.Game.Interface;

/// <summary>The shortcut's fight signal: it blinks for a moment in real time and hides itself again.</summary>
public sealed class FightSignalFlash : Component
{
    public const float Seconds = 1.5f;
    public const float Blinks = 3;

    private float age;
    private UiImage image = null!;

    protected override void Awake() => image = GetComponent<UiImage>()!;

    protected override void OnEnable() => age = 0;

    protected override void Update()
    {
        age += GameTime.RealDeltaTime;
        float phase = age / Seconds * Blinks;
        image.Color = image.Color.WithAlpha(0.5f + 0.5f * MathF.Cos(phase * MathF.Tau));
        if (age >= Seconds) Owner.SetActive(false);
    }
}
