using System.Collections;

namespace Tarnholt.Engine;

/// <summary>
/// Group transparency: the opacity, interactivity and pointer blocking of an element and everything
/// below it. Nested groups multiply their opacity and combine their flags, unless a group ignores its parents.
/// </summary>
public sealed class UiGroup : Component
{
    private Routine? fade;

    public float Alpha { get; set; } = 1f;
    public bool Interactable { get; set; } = true;
    public bool BlocksRaycasts { get; set; } = true;
    public bool IgnoreParentGroups { get; set; }

    /// <summary>Opacity an object is drawn with.</summary>
    public static float EffectiveAlpha(SceneObject obj)
    {
        float a = 1f;
        for (var o = obj; o is not null; o = o.Parent)
        {
            var g = o.GetComponent<UiGroup>();
            if (g is null || !g.Enabled) continue;
            a *= Math.Clamp(g.Alpha, 0f, 1f);
            if (g.IgnoreParentGroups) break;
        }
        return a;
    }

    /// <summary>False when a group above the object switches interaction off.</summary>
    public static bool AllowsInteraction(SceneObject obj) => AllGroups(obj, static g => g.Interactable);

    /// <summary>False when a group above the object lets the pointer through.</summary>
    public static bool AllowsRaycasts(SceneObject obj) => AllGroups(obj, static g => g.BlocksRaycasts);

    private static bool AllGroups(SceneObject obj, Func<UiGroup, bool> flag)
    {
        for (var o = obj; o is not null; o = o.Parent)
        {
            var g = o.GetComponent<UiGroup>();
            if (g is null || !g.Enabled) continue;
            if (!flag(g)) return false;
            if (g.IgnoreParentGroups) break;
        }
        return true;
    }

    /// <summary>
    /// Fades the opacity to a target over real seconds, so it runs while the game is paused. A new fade
    /// replaces a running one; with <paramref name="hideAtEnd"/> the object is hidden when the fade ends.
    /// </summary>
    public Routine? FadeTo(float target, float seconds, bool hideAtEnd = false)
    {
        StopRoutine(fade);
        fade = null;
        if (!Owner.ActiveInHierarchy)
        {
            Alpha = target;
            return null;
        }
        fade = StartRoutine(Fade(target, seconds, hideAtEnd));
        return fade;
    }

    private IEnumerator Fade(float target, float seconds, bool hideAtEnd)
    {
        float start = Alpha;
        float elapsed = 0f;
        while (elapsed < seconds)
        {
            yield return null;
            elapsed += EngineRuntime.Current.Clock.RealDeltaTime;
            Alpha = start + (target - start) * Math.Clamp(elapsed / seconds, 0f, 1f);
        }
        Alpha = target;
        fade = null;
        if (hideAtEnd) Owner.SetActive(false);
    }
}
