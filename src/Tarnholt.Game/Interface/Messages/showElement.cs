using Tarnholt.Engine;

namespace Tarnholt.Game.Interface;

/// <summary>Fades its object in over twenty frames when it is made, then removes itself; frames, so it runs paused.</summary>
public sealed class showElement : Component
{
    public const float StepPerFrame = 0.05f;

    private UiGroup? canvasGrouper;
    private float currentAlpha;
    private bool isWork;

    public bool IsFading => isWork;

    protected override void Awake()
    {
        canvasGrouper = GetComponent<UiGroup>();
        if (canvasGrouper is null)
        {
            Destroy(this);
            return;
        }
        currentAlpha = 0;
        canvasGrouper.Alpha = 0;
        isWork = true;
    }

    protected override void Update()
    {
        if (!isWork || canvasGrouper is null) return;
        currentAlpha += StepPerFrame;
        canvasGrouper.Alpha = Math.Min(currentAlpha, 1f);
        if (currentAlpha < 1f) return;
        isWork = false;
        Destroy(this);
    }
}
