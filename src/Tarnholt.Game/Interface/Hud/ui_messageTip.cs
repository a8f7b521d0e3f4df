using System.Numerics;
using Tarnholt.Engine;

namespace Tarnholt.Game.Interface;

/// <summary>
/// A short text at the pointer that rises, fades and removes itself, in real time. It is as wide as its text
/// and stays whole on screen: beside an edge it slides inward, and under the top edge it opens below the
/// pointer and sinks instead of rising.
/// </summary>
public sealed partial class ui_messageTip : Component
{
    public const float LifeSeconds = 1.4f;
    public const float Rise = 60f;

    public UiText Label = null!;
    private UiRect _anchor = null!;
    private UiGroup fader = null!;
    private Vector2 start;
    private float direction = 1;
    private float age;

    public void ShowTip(string t)
    {
        Label.Text = t;
        float width = Math.Clamp(Label.PreferredWidth + 2 * Padding, MinWidth, MaxWidth);
        _anchor.SizeDelta = new Vector2(width, Height);
        var canvas = _anchor.Canvas!;
        var size = canvas.Size;
        var at = canvas.ScreenToCanvas(GameInput.PointerPosition);
        bool above = at.Y + AboveGap + Height + Rise <= size.Y;
        direction = above ? 1 : -1;
        _anchor.Pivot = new Vector2(0.5f, above ? 0 : 1);
        float half = width / 2;
        float x = size.X < width + 2 * Edge ? size.X / 2 : Math.Clamp(at.X, half + Edge, size.X - half - Edge);
        start = new Vector2(x, above ? at.Y + AboveGap : at.Y - PointerGap);
        _anchor.AnchoredPosition = start;
        age = 0;
    }

    /// <summary>The tip's box on the canvas, for tests and the window check to find where it stands.</summary>
    public UiRect Bubble => _anchor;

    protected override void Update()
    {
        age += GameTime.RealDeltaTime;
        float share = Math.Clamp(age / LifeSeconds, 0, 1);
        _anchor.AnchoredPosition = start + new Vector2(0, direction * Rise * share);
        fader.Alpha = share < 0.6f ? 1 : 1 - (share - 0.6f) / 0.4f;
        if (age >= LifeSeconds) SelfDestroy();
    }

    public void SelfDestroy() => Destroy(Owner);
}
