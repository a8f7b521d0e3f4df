using System.Numerics;
using Tarnholt.Engine;

namespace Tarnholt.Game.Interface;

/// <summary>
/// How a heads-up panel opens, closes and switches what it shows: it slides in from its screen edge and fades,
/// in real time so a paused game still sees it. A switch fades out and back in and refills the panel halfway;
/// the end of a close hides the panel, so a closing panel still counts as open until then.
/// </summary>
public sealed class HudPanelMotion : Component
{
    public const float OpenSeconds = 0.18f;
    public const float SwitchSeconds = 0.2f;
    public const float SlideDistance = 60f;

    private UiGroup group = null!;
    private UiRect rect = null!;
    private Vector2 restPosition;
    private Vector2 slide;
    private float openness;
    private bool open;
    private float switchLeft = -1;
    private bool switchFilled;

    /// <summary>Called halfway through a switch, when the panel is least visible.</summary>
    public Action? Midpoint { get; set; }

    /// <summary>Called when a close has finished.</summary>
    public Action? Closed { get; set; }

    /// <summary>True while a switch still has its refill to come.</summary>
    public bool SwitchPending => switchLeft >= 0 && !switchFilled;

    /// <summary>The panel's own rectangle and group; the slide goes toward <paramref name="edge"/> (-1 left, 1 right).</summary>
    public void Bind(UiGroup panelGroup, float edge)
    {
        group = panelGroup;
        rect = UiRect.On(panelGroup.Owner);
        restPosition = rect.AnchoredPosition;
        slide = new Vector2(edge * SlideDistance, 0);
    }

    /// <summary>The animator's "open" flag.</summary>
    public void SetOpen(bool value)
    {
        open = value;
        if (!value) switchLeft = -1;
        Apply();
    }

    /// <summary>The animator's "change" trigger: a second one during a switch lets the one under way finish.</summary>
    public void Change()
    {
        if (SwitchPending) return;
        switchLeft = SwitchSeconds;
        switchFilled = false;
    }

    protected override void Update()
    {
        float dt = GameTime.RealDeltaTime;
        if (switchLeft >= 0)
        {
            switchLeft -= dt;
            if (!switchFilled && switchLeft <= SwitchSeconds / 2)
            {
                switchFilled = true;
                Midpoint?.Invoke();
            }
            if (switchLeft < 0) switchLeft = -1;
        }
        float target = open ? 1 : 0;
        if (openness != target)
        {
            float step = dt / OpenSeconds;
            openness = open ? MathF.Min(1, openness + step) : MathF.Max(0, openness - step);
            if (!open && openness <= 0)
            {
                Apply();
                Closed?.Invoke();
                return;
            }
        }
        Apply();
    }

    private void Apply()
    {
        float dip = switchLeft >= 0 ? MathF.Abs(switchLeft - SwitchSeconds / 2) / (SwitchSeconds / 2) : 1;
        float eased = 1 - (1 - openness) * (1 - openness);
        group.Alpha = eased * (0.35f + 0.65f * dip);
        rect.AnchoredPosition = restPosition + slide * (1 - eased);
    }
}
