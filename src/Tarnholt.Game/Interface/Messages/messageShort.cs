using System.Collections;
using Tarnholt.Engine;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Interface;

/// <summary>
/// A short notice: it slides in, stays a moment and fades; at its end it shows the notice queued behind it and
/// removes itself. Its sound plays when it first shows, not when it is made, so queued notices ring in turn.
/// </summary>
public sealed partial class messageShort : Component
{
    public const float InSeconds = 0.25f;
    public const float HoldSeconds = 3f;
    public const float OutSeconds = 0.4f;
    public const float SlideDistance = 60f;

    public SceneObject? nextMessage;
    public UiText title = null!;
    public UiText message = null!;
    public AudioClip? clipNewShort;

    private UiGroup group = null!;
    private UiRect body = null!;
    private bool sounded;

    public void Show(string _title, string _message)
    {
        title.Text = _title;
        message.Text = _message;
    }

    protected override void OnEnable()
    {
        if (sounded) return;
        sounded = true;
        SoundManager.instance?.play_interface(clipNewShort);
        StartRoutine(Play());
    }

    private IEnumerator Play()
    {
        var rest = body.AnchoredPosition;
        for (float t = 0; t < InSeconds; t += GameTime.RealDeltaTime)
        {
            float k = t / InSeconds;
            group.Alpha = k;
            body.AnchoredPosition = rest + new System.Numerics.Vector2(0, SlideDistance * (1 - k));
            yield return null;
        }
        group.Alpha = 1;
        body.AnchoredPosition = rest;
        yield return new WaitForRealSeconds(HoldSeconds);
        for (float t = 0; t < OutSeconds; t += GameTime.RealDeltaTime)
        {
            group.Alpha = 1 - t / OutSeconds;
            yield return null;
        }
        End();
    }

    /// <summary>The end of the notice's animation.</summary>
    public void End()
    {
        if (nextMessage) nextMessage!.SetActive(true);
        Destroy(Owner);
    }
}
