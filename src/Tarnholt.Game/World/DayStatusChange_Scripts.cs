using Tarnholt.Engine;

namespace Tarnholt.Game.World;

/// <summary>
/// Fades the map's tint to the colour of a new day phase, in real time, and removes itself once there. It
/// closes a fraction of the remaining gap every frame, so the fade slows as it nears the colour.
/// </summary>
public sealed class DayStatusChange_Scripts : Component
{
    public const float DoneDistanceSquared = 1e-10f;

    public static readonly Color DayTint = new(1f, 1f, 1f, 1f);
    public static readonly Color EveningTint = new(0.6f, 0.6f, 0.6f, 1f);
    public static readonly Color NightTint = new(0.35f, 0.4f, 0.5f, 1f);

    public Color target_color = DayTint;
    private SpriteRenderer? _maptexture;
    public bool isEnable;

    public static Color TintOf(int dayPhase) => dayPhase switch { 0 => DayTint, 1 => EveningTint, _ => NightTint };

    public void SetDayPhase(int day_phase, bool fast)
    {
        target_color = TintOf(day_phase);
        // A fade under way just turns towards the new colour.
        if (_maptexture is not null) return;
        _maptexture = GetComponent<SpriteRenderer>();
        if (_maptexture is null) return;
        if (fast)
        {
            _maptexture.Color = target_color;
            Destroy(this);
            return;
        }
        isEnable = true;
    }

    protected override void Update()
    {
        if (!isEnable || _maptexture is null) return;
        float t = Math.Clamp(GameTime.RealDeltaTime, 0f, 1f);
        var c = _maptexture.Color;
        var to = target_color;
        c = new Color(c.R + (to.R - c.R) * t, c.G + (to.G - c.G) * t, c.B + (to.B - c.B) * t, c.A + (to.A - c.A) * t);
        _maptexture.Color = c;
        float dr = c.R - to.R, dg = c.G - to.G, db = c.B - to.B, da = c.A - to.A;
        if (dr * dr + dg * dg + db * db + da * da < DoneDistanceSquared)
        {
            isEnable = false;
            Destroy(this);
        }
    }
}
