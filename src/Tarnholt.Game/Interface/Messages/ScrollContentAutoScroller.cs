using System.Numerics;
using Tarnholt.Engine;

namespace Tarnholt.Game.Interface;

/// <summary>
/// Glides a scroll view's content to a position for a second, then removes itself. A glide at speed 3 covers
/// about 95 % of the way in that second and stops where it is. The player's hand wins: a press or a wheel turn
/// on the view ends the glide where the content stands.
/// </summary>
public sealed class ScrollContentAutoScroller : Component
{
    private UiRect? _container;
    private bool isEnable;
    public Vector2 start_position;
    public Vector2 target_position;
    public float speed = 3;
    public float lifetime = 1;
    private float time_to_destroy = 1;
    private UiScrollView? view;

    public bool IsGliding => isEnable;

    /// <summary>
    /// The glide a caller asks for to bring a point of the content (its anchored y) to the middle of a view of
    /// the given height.
    /// </summary>
    public static float CentreOn(float viewHeight, float anchoredY) => -(viewHeight / 2f - 25f + anchoredY);

    /// <summary>The scroller on a content, made when it has none.</summary>
    public static ScrollContentAutoScroller On(UiRect content) =>
        content.GetComponent<ScrollContentAutoScroller>() ?? content.Owner.AddComponent<ScrollContentAutoScroller>();

    public void StartAutoscroll(float value) => StartAutoscroll(new Vector2(0, value));

    /// <summary>A glide on both axes, for a content wider than its view.</summary>
    public void StartAutoscroll(Vector2 target)
    {
        _container ??= GetComponent<UiRect>();
        if (_container is null)
        {
            Destroy(this);
            return;
        }
        HoldOn();
        time_to_destroy = lifetime;
        start_position = _container.AnchoredPosition;
        target_position = target;
        isEnable = true;
    }

    // The view that scrolls this content, so that a press on it can stop the glide.
    private void HoldOn()
    {
        if (view is not null) return;
        for (var p = Owner.Parent; p is not null && view is null; p = p.Parent)
        {
            var v = p.GetComponent<UiScrollView>();
            if (v is not null && v.Content == _container) view = v;
        }
        view?.OnTakenHold.AddListener(LetGo);
    }

    private void LetGo()
    {
        if (!isEnable) return;
        isEnable = false;
        Destroy(this);
    }

    protected override void Update()
    {
        if (!isEnable || _container is null) return;
        float dt = GameTime.RealDeltaTime;
        float t = Math.Clamp(speed * dt, 0f, 1f);
        _container.AnchoredPosition += (target_position - _container.AnchoredPosition) * t;
        time_to_destroy -= dt;
        if (time_to_destroy > 0) return;
        LetGo();
    }

    protected override void OnDestroy() => view?.OnTakenHold.RemoveListener(LetGo);
}
