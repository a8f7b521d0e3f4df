/*
 * Animates the banner from Start in one routine that scales and fades it in, holds it, fades it
 * out and destroys its object. Timing uses real seconds, so a paused game does not stall it.
 */
using System.Collections;
using Tarnholt.Engine;

namespace Tarnholt.Game.Interface;

/// <summary>The level-up banner: it swells in, holds, fades and then removes itself.</summary>
public sealed partial class LevelUpMessage : Component
{
    public const float InSeconds = 0.35f;
    public const float HoldSeconds = 2.4f;
    public const float OutSeconds = 0.5f;
    /// <summary>
    /// 0.35 + 2.4 + 0.5 = 3.25 seconds, give or take the frames that end each loop.
    /// </summary>
    public const float AnimationSeconds = InSeconds + HoldSeconds + OutSeconds;

    public UiText label = null!;
    public UiText oldvalue = null!;
    public UiText newvalue = null!;

    private UiGroup group = null!;
    private SceneObject banner = null!;

    protected override void Start() => StartRoutine(Play());

    private IEnumerator Play()
    {
        for (float t = 0; t < InSeconds; t += GameTime.RealDeltaTime)
        {
            float k = t / InSeconds;
            group.Alpha = k;
            // Grows from 0.6 to full size; halfway in, alpha is 0.5 and scale 0.8.
            float s = 0.6f + 0.4f * k;
            banner.LocalScale = new System.Numerics.Vector3(s, s, 1);
            yield return null;
        }
        // The loop ends before k reaches 1, so the final values are set here.
        group.Alpha = 1;
        banner.LocalScale = System.Numerics.Vector3.One;
        yield return new WaitForRealSeconds(HoldSeconds);
        for (float t = 0; t < OutSeconds; t += GameTime.RealDeltaTime)
        {
            group.Alpha = 1 - t / OutSeconds;
            yield return null;
        }
        destruct();
    }

    public void destruct() => Destroy(Owner);
}
