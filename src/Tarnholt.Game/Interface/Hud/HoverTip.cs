using Tarnholt.Engine;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Interface;

/// <summary>
/// Tells what a picture-only button does: a mouse resting on it for as long as an item cell waits before its
/// tooltip brings up the pointer tip with one common line. Leaving or pressing the button takes the tip away,
/// and a button that cannot be pressed tells nothing.
/// </summary>
public sealed class HoverTip : Component, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler
{
    public const float DelaySeconds = ui_popuppanel_script.DelaySeconds;

    public int Line;
    private UiSelectable? button;
    private bool hovering;
    private float waited;
    private ui_messageTip? shown;

    /// <summary>Puts a tip on the button, read from common line <paramref name="line"/> each time it shows.</summary>
    public static HoverTip On(UiSelectable button, int line)
    {
        var tip = button.Owner.AddComponent<HoverTip>();
        tip.Line = line;
        tip.button = button;
        return tip;
    }

    /// <summary>The tip on screen now, or null.</summary>
    public ui_messageTip? Shown => shown is { Owner: var o } && o ? shown : null;

    public void OnPointerEnter(PointerEventData data)
    {
        hovering = true;
        waited = 0;
    }

    public void OnPointerExit(PointerEventData data) => Leave();

    public void OnPointerDown(PointerEventData data) => Leave();

    protected override void OnDisable() => Leave();

    protected override void Update()
    {
        // Each visit shows the tip once; it fades on its own if the mouse stays.
        if (!hovering || waited >= DelaySeconds) return;
        waited += GameTime.RealDeltaTime;
        if (waited < DelaySeconds) return;
        if (button is { Interactable: false }) return;
        shown = Manager.instance?.ShowTip(WorldTexts.Line(Line));
    }

    private void Leave()
    {
        hovering = false;
        Shown?.SelfDestroy();
        shown = null;
    }
}
