namespace Tarnholt.Engine;

/// <summary>
/// Fades the tint of the renderers on its object (and, when asked, its children) to a colour over a
/// time, in scaled or real seconds. A new fade starts from the colours shown now.
/// </summary>
public sealed class TintFader : Component
{
    private readonly List<(Renderer2D R, Color From)> targets = new();
    private Color to;
    private float duration;
    private float elapsed;
    private bool realTime;

    public bool IsFading { get; private set; }

    /// <summary>Called once when a fade reaches its colour.</summary>
    public Action? Finished { get; set; }

    public void FadeTo(Color target, float seconds, bool useRealTime = false, bool includeChildren = false)
    {
        targets.Clear();
        foreach (var r in includeChildren ? Owner.GetComponentsInChildren<Renderer2D>(true) : Owner.GetComponents<Renderer2D>())
        {
            targets.Add((r, r.Color));
        }
        to = target;
        duration = MathF.Max(0f, seconds);
        elapsed = 0;
        realTime = useRealTime;
        IsFading = true;
        if (duration == 0) Apply(1f);
    }

    protected internal override void Update()
    {
        if (!IsFading) return;
        elapsed += realTime ? GameTime.RealDeltaTime : GameTime.DeltaTime;
        Apply(duration <= 0 ? 1f : Math.Clamp(elapsed / duration, 0f, 1f));
    }

    private void Apply(float t)
    {
        foreach (var (r, from) in targets) if (r) r.Color = Color.Lerp(from, to, t);
        if (t < 1f) return;
        IsFading = false;
        Finished?.Invoke();
    }
}
