/*
 * Ties one card in the bar to one squad. enable_icon subscribes to the squad's health and fight
 * events, and OnDestroy removes those handlers. Pointer events go on to the squad's first child,
 * and a release soon enough after the press also calls show. show opens the squad's panel, then
 * moves the camera and drops a marker no more than once per CameraGuardSeconds.
 */
using System.Globalization;
using Tarnholt.Engine;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Interface;

/// <summary>
/// A player squad's shortcut in the bar: portrait, warrior count, health and radiation, a flash when the squad
/// fights. It hands its press, drag and release to the squad's first warrior, so an order can be dragged
/// straight from the bar, and a short tap selects the squad.
/// </summary>
public sealed partial class ui_shrotcut : Component, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    public const float TapSeconds = Warrior_Scripts.TapSeconds;
    public const float CameraGuardSeconds = 1f;
    public const float FightSignalSeconds = 5f;

    public UiImage portretIcon = null!;
    public UiImage radiationIcon = null!;
    public UiText countLabel = null!;
    public SceneObject? Squade;
    public SceneObject curselecter = null!;
    public SceneObject? underattackSignal;
    public UiSlider healthSlider = null!;
    private float lastsignal;
    private float last_fight_signal;
    private float ondowntime;
    private SceneObject? firstWarrior;
    /// <summary>
    /// The squad whose events hold this shortcut's handlers; OnDestroy goes by this and not by the
    /// public Squade field.
    /// </summary>
    private Squade_Scripts? bound;

    public Warrior_Scripts? FirstWarrior => firstWarrior ? firstWarrior!.GetComponent<Warrior_Scripts>() : null;

    /// <summary>
    /// Call it once per shortcut: each call adds handlers, and OnDestroy takes them off the last
    /// bound squad only.
    /// </summary>
    public void enable_icon(SceneObject squad)
    {
        Squade = squad;
        Owner.SetActive(true);
        bound = squad.GetComponent<Squade_Scripts>();
        if (bound is null) return;
        bound.onAllHealthUpdate += update_health;
        bound.onSquadeFightCallback += OnFight;
    }

    /// <summary>
    /// Without this the squad would keep calling a destroyed shortcut.
    /// </summary>
    protected override void OnDestroy()
    {
        if (bound is null) return;
        bound.onAllHealthUpdate -= update_health;
        bound.onSquadeFightCallback -= OnFight;
    }

    public void UpdateFirstWarrior() => firstWarrior = Squade && Squade!.ChildCount > 0 ? Squade.GetChild(0) : null;

    /// <summary>
    /// The bar shows the squad's total: slots at 100, 40 and 0 give 140. The count comes from
    /// active, not from the array.
    /// </summary>
    public void update_health(int[] health, int active, int radiation)
    {
        int sum = 0;
        foreach (int h in health) sum += h;
        healthSlider.SetValueWithoutNotify(sum);
        countLabel.Text = active.ToString(CultureInfo.InvariantCulture);
        radiationIcon.Owner.SetActive(radiation > 0);
    }

    private void OnFight()
    {
        float now = GameTime.RealTime;
        // A fight reported at second 10 blocks further signals up to and including second 15.
        if (now <= last_fight_signal) return;
        last_fight_signal = now + FightSignalSeconds;
        underattackSignal?.SetActive(true);
    }

    // ---- pointer ----

    private Warrior_Scripts? Receiver()
    {
        // The first warrior is cached and looked up again only once it is gone, so orders pass to
        // whichever child is then first.
        if (!firstWarrior) UpdateFirstWarrior();
        return FirstWarrior;
    }

    public void OnPointerDown(PointerEventData data)
    {
        // Stores the deadline for a tap, not the time of the press.
        ondowntime = GameTime.RealTime + TapSeconds;
        Receiver()?.OnPointerDown(data);
    }

    public void OnDrag(PointerEventData data) => Receiver()?.OnDrag(data);

    public void OnPointerUp(PointerEventData data)
    {
        // The warrior gets the release whatever its length, so an order dragged from the bar can
        // end; only a quick one also selects.
        Receiver()?.OnPointerUp(data);
        if (GameTime.RealTime < ondowntime) show();
    }

    // ---- selection ----

    public void show_this_squade() => show();

    public void show()
    {
        var m = Manager.instance;
        if (m is null || !Squade) return;
        m.GameUI?.GetComponent<ui_script>()?.show_mysquade_info(Squade!);
        var squad = Squade!.GetComponent<Squade_Scripts>();
        Warrior_Scripts? first = null;
        // Takes the first occupied slot, which need not be the child that receives the pointer
        // events.
        for (int i = 0; squad is not null && i < Squade_Scripts.SlotCount && first is null; i++) first = squad.PresentWarrior(i);
        if (first is null) return;
        float now = GameTime.RealTime;
        // The panel has been opened by now, so a quick second tap still selects and only the
        // camera move and marker are held back.
        if (lastsignal > now) return;
        lastsignal = now + CameraGuardSeconds;
        var at = first.Owner.Position2;
        Camera2D.Main?.GetComponent<CameraScrollerScript>()?.LookAtPosition(at.X, at.Y);
        // Made a child of the warrior with a zero offset, so it sits on the warrior and moves
        // along.
        var marker = m.PrefabsCollection.pfb_sq_signal?.Instantiate(first.Owner);
        if (marker is not null)
        {
            marker.LocalPosition = System.Numerics.Vector3.Zero;
            marker.LocalRotation = 0;
        }
    }
}
