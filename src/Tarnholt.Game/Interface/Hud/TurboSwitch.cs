/*
 * Connects the turbo button and its display to the scene's Manager, which holds the turbo state.
 * TurboTimeChanged shows or hides the container, a press switches turbo through the Manager, and
 * Update rewrites the remaining time. The icon is not polled: SetIcon reads turboStatus when
 * called, so it has to follow a change of that flag.
 */
using System.Globalization;
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Interface;

/// <summary>
/// The heads-up turbo switch: shown only while turbo time is left, it tells whether turbo is on and how many
/// real minutes are left, and turns turbo on and off.
/// </summary>
public sealed partial class TurboSwitch : Component
{
    private static readonly Color OnTint = new(0, 1, 0, 1);

    public UiImage currentIcon = null!;
    public UiImage timeIcon = null!;
    public string onIcon = "";
    public string offIcon = "";
    public SceneObject container = null!;
    public UiText turboTimeText = null!;
    private Manager? manager;

    protected override void Awake()
    {
        // Kept so that OnDestroy unsubscribes from the same instance even if Manager.instance has
        // changed by then.
        manager = Manager.instance;
        if (manager is not null) manager.TurboTimeChanged += SetTurboSwitch;
    }

    protected override void OnDestroy()
    {
        if (manager is not null) manager.TurboTimeChanged -= SetTurboSwitch;
    }

    protected override void Start()
    {
        // Sets the first visibility from the minutes themselves, without waiting for an event; no
        // manager counts as zero.
        container.SetActive((Manager.instance?.turboMinutLeft ?? 0) > 0);
        SetIcon();
    }

    protected override void OnEnable() => SetIcon();

    public void PressTurboSwitch()
    {
        var m = Manager.instance;
        if (m is null) return;
        // Turning off needs no minutes left; only turning on does.
        if (m.turboStatus) TurboOff(m);
        else if (m.turboMinutLeft > 0) TurboOn(m);
    }

    /// <summary>
    /// The flag decides whether the switch is visible, not whether turbo is on; SetIcon reads that
    /// separately.
    /// </summary>
    public void SetTurboSwitch(bool isSwitched)
    {
        container.SetActive(isSwitched);
        SetIcon();
    }

    public void SetIcon()
    {
        bool on = Manager.instance?.turboStatus ?? false;
        currentIcon.SpritePath = on ? onIcon : offIcon;
        timeIcon.Color = on ? OnTint : Color.White;
    }

    public void SetTurboText()
    {
        if (!turboTimeText.Owner.ActiveInHierarchy) return;
        int left = Manager.instance?.turboMinutLeft ?? 0;
        // Integer division: 10 left gives 11 / 12 + 1 = 1, while 11 left gives 12 / 12 + 1 = 2.
        int n = (left + 1) / 12 + 1;
        turboTimeText.Text = UiFormat.Upper(WorldTexts.Format(CommonLine.TurboTimeLeft, n.ToString(CultureInfo.InvariantCulture)));
    }

    protected override void Update() => SetTurboText();

    public void Test() => Manager.instance?.EarnTurboReward();

    private void TurboOn(Manager m)
    {
        m.TurboActivate();
        // Set before SetIcon below, which picks the sprite and the clock's tint from this flag.
        m.turboStatus = true;
        m.showShortMessage(WorldTexts.Line(CommonLine.TurboSwitchedOn), m.GetNowTime());
        SetIcon();
    }

    private void TurboOff(Manager m)
    {
        m.TurboDeactivate();
        m.turboStatus = false;
        m.showShortMessage(WorldTexts.Line(CommonLine.TurboSwitchedOff), "");
        SetIcon();
    }
}
