using System.Numerics;
using Tarnholt.Engine;

namespace Tarnholt.Game.Interface;

/// <summary>A short text at the pointer that rises, fades and removes itself, in real time.</summary>
public sealed partial class ui_messageTip : Component
{
    public const float LifeSeconds = 1.4f;
    public const float Rise = 60f;

    public UiText Label = null!;
    private UiRect _anchor = null!;
    private UiGroup fader = null!;
    private Vector2 start;
    private float age;

    public void ShowTip(string t)
    {
        _anchor.MovePivotToScreen(GameInput.PointerPosition);
        start = _anchor.AnchoredPosition;
        Label.Text = t;
        age = 0;
    }

    protected override void Update()
    {
        age += GameTime.RealDeltaTime;
        float share = Math.Clamp(age / LifeSeconds, 0, 1);
        _anchor.AnchoredPosition = start + new Vector2(0, Rise * share);
        fader.Alpha = share < 0.6f ? 1 : 1 - (share - 0.6f) / 0.4f;
        if (age >= LifeSeconds) SelfDestroy();
    }

    public void SelfDestroy() => Destroy(Owner);
}
