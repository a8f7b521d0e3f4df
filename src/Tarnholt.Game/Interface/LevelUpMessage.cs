using System.Collections;
using Tarnholt.Engine;

namespace Tarnholt.Game.Interface;

/// <summary>The level-up banner; it removes itself when its animation has played.</summary>
public sealed class LevelUpMessage : Component
{
    public const float AnimationSeconds = 3f;

    public string label = "";
    public string oldvalue = "";
    public string newvalue = "";

    protected override void Start() => StartRoutine(Play());

    private IEnumerator Play()
    {
        yield return new WaitForRealSeconds(AnimationSeconds);
        Destroy(Owner);
    }
}
