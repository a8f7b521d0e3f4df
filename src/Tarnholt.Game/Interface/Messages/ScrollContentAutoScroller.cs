using System.Numerics;
using Tarnholt.Engine;

namespace Tarnholt.Game.Interface;

/// <summary>
/// Glides a scroll view's content to a height for a second, then removes itself. A glide at speed 3 covers
/// about 95 % of the way in that second and stops where it is.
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

    public bool IsGliding => isEnable;

    /// <summary>
    /// The glide a caller asks for to bring a point of the content (its anchored y) to the middle of a view of
    /// the given height.
    /// </summary>
    public static float CentreOn(float viewHeight, float anchoredY) => -(viewHeight / 2f - 25f + anchoredY);

    public void StartAutoscroll(float value)
    {
        _container ??= GetComponent<UiRect>();
        if (_container is null)
        {
            Destroy(this);
            return;
        }
        time_to_destroy = lifetime;
        start_position = _container.AnchoredPosition;
        target_position = new Vector2(0, value);
        isEnable = true;
    }

    protected override void Update()
    {
        if (!isEnable || _container is null) return;
        float dt = GameTime.RealDeltaTime;
        float t = Math.Clamp(speed * dt, 0f, 1f);
        _container.AnchoredPosition += (target_position - _container.AnchoredPosition) * t;
        time_to_destroy -= dt;
        if (time_to_destroy > 0) return;
        isEnable = false;
        Destroy(this);
    }
}
