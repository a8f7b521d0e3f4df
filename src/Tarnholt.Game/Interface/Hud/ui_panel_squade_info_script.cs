/*
 * Shows one squad and keeps its rows current from the squad's onAllHealthUpdate event. show_squade
 * opens the panel on a squad, update_squade swaps the squad under an open panel, and
 * update_squade_info fills the rows and is the one place that subscribes. Every path that leaves a
 * squad goes through Unsubscribe, so subscribed names the squad whose event holds OnHealth. The
 * button methods look the squad up again through Shown and give up when it or the Manager is
 * missing. Update runs the medkit cooldown and closes the panel once its squad object is gone.
 */
using Tarnholt.Engine;
using Tarnholt.Game.Art;
using Tarnholt.Game.Data;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Interface;

/// <summary>
/// The heads-up panel of one squad: its name, a row per warrior slot and, on the player's own panel, the link,
/// medkit, inventory and interaction buttons. It follows the squad it shows through the squad's health event
/// and is subscribed to that squad alone.
/// </summary>
public sealed partial class ui_panel_squade_info_script : Component, IPointerClickHandler
{
    private static readonly Color colorGreen = new(0.6f, 1, 0.55f, 1);

    public warrior_icon[] warriors = new warrior_icon[Squade_Scripts.SlotCount];
    public UiText t_name_squade = null!;
    public UiButton? UseMedkit;
    public SceneObject? informer;
    public string null_warrior_icon = ArtPaths.PortraitEmpty;
    public UiImage? imgLinkIcon;
    public float CalldownTime = 1;

    private HudPanelMotion _animator = null!;
    /// <summary>
    /// Seconds left while _calldown is set. Otherwise it rests at the full CalldownTime, which is
    /// why CooldownLeft reads the flag first.
    /// </summary>
    private float _calldownTimeConst;
    private bool _calldown;
    private Squade_Scripts? subscribed;

    /// <summary>The squad whose health event this panel listens to, or null.</summary>
    public Squade_Scripts? ListensTo => subscribed;

    public bool IsOpen => Owner.ActiveSelf;

    public float CooldownLeft => _calldown ? _calldownTimeConst : 0;

    /// <summary>
    /// Uses the engine's truth test on informer, because a destroyed object can be non-null and
    /// still count as false.
    /// </summary>
    private Squade_Scripts? Shown => informer ? informer!.GetComponent<Squade_Scripts>() : null;

    protected override void Awake() => _calldownTimeConst = CalldownTime;

    protected override void OnDestroy() => Unsubscribe();

    public void show_squade(SceneObject target)
    {
        Unsubscribe();
        informer = target;
        update_squade_info();
        Owner.SetActive(true);
        _animator.SetOpen(true);
    }

    public void update_squade(SceneObject target)
    {
        // Choosing the squad already shown ends here, so neither its subscription nor the motion
        // is disturbed.
        if (informer == target) return;
        Unsubscribe();
        informer = target;
        // The rows are not refilled here. Until update_squade_info runs, the panel listens to no
        // squad and still shows the previous rows.
        _animator.Change();
    }

    public void update_squade_info()
    {
        var squad = Shown;
        if (squad is null) return;
        t_name_squade.Text = UiFormat.Upper(squad.SquadeName);
        // Dropping the old handler first keeps refills from stacking: two refills of the same
        // squad still give one OnHealth call per event.
        Unsubscribe();
        squad.onAllHealthUpdate += OnHealth;
        subscribed = squad;
        for (int i = 0; i < warriors.Length; i++)
        {
            var w = squad.PresentWarrior(i);
            var row = warriors[i];
            if (w is not null)
            {
                row.icon.SpritePath = w.IconNPC;
                row.sl_health.SetValueWithoutNotify(w.health);
                row.sl_health.Owner.SetActive(true);
            }
            else
            {
                row.icon.SpritePath = null_warrior_icon;
                row.sl_health.Owner.SetActive(false);
            }
        }
        if (squad.GetIsActor) UpdateLinkIcon();
    }

    public void hide()
    {
        _animator.SetOpen(false);
        var squad = Shown;
        Unsubscribe();
        // A destroyed squad makes Shown null, so its shortcut is skipped. For a living one this
        // also removes the selection mark in the bar.
        if (squad?.GetSetShortcut is { } shortcut && shortcut) shortcut.GetComponent<ui_shrotcut>()?.curselecter.SetActive(false);
    }

    public void selfdisable() => Owner.SetActive(false);

    public void OnPointerClick(PointerEventData data) => hide();

    private void Unsubscribe()
    {
        if (subscribed is not null) subscribed.onAllHealthUpdate -= OnHealth;
        // Clearing this also stops Update from calling hide again on each frame for a destroyed
        // squad.
        subscribed = null;
    }

    /// <summary>
    /// Entry i of health belongs to row i, and the shorter array ends the loop. A living warrior
    /// only gets a new bar value here; a row emptied earlier gets its portrait and bar back from
    /// update_squade_info.
    /// </summary>
    private void OnHealth(int[] health, int active, int radiation)
    {
        for (int i = 0; i < warriors.Length && i < health.Length; i++)
        {
            if (health[i] <= 0)
            {
                warriors[i].icon.SpritePath = null_warrior_icon;
                warriors[i].sl_health.Owner.SetActive(false);
            }
            else
            {
                warriors[i].sl_health.SetValueWithoutNotify(health[i]);
            }
        }
        if (active <= 0) hide();
    }

    private void UpdateLinkIcon()
    {
        var squad = Shown;
        if (squad is null || imgLinkIcon is null) return;
        imgLinkIcon.Color = squad.GetSetLinkedStatus == 1 ? colorGreen : Color.White;
    }

    // ---- the own panel's buttons ----

    public void press_inventory()
    {
        var squad = Shown;
        var m = Manager.instance;
        if (squad is null || m is null) return;
        HudPanels.OpenInventory(m, squad.Owner);
        hide();
    }

    public void press_action()
    {
        var squad = Shown;
        var m = Manager.instance;
        if (squad is null || m is null) return;
        HudPanels.OpenInteraction(m, squad.Owner);
        SoundManager.instance?.PlayTap();
        hide();
        // hide_all leaves the own squad's panel alone, hence the separate hide before it.
        m.GameUI?.GetComponent<ui_script>()?.hide_all();
    }

    public void PressLinkSquade()
    {
        var squad = Shown;
        if (squad is null) return;
        bool linked = squad.ChangeLinkedStatus();
        UpdateLinkIcon();
        Manager.instance?.ShowTip(WorldTexts.Line(linked ? CommonLine.SquadLinked : CommonLine.SquadUnlinked));
    }

    public void PressUseMedkit()
    {
        var squad = Shown;
        var m = Manager.instance;
        // A press during the cooldown does nothing, even if it does not come from the disabled
        // button.
        if (squad is null || m is null || _calldown) return;
        var stack = squad.Inventory.Items.Find(static s => ItemIds.In(ItemIds.Medkits, s.Id));
        if (stack is null)
        {
            m.ShowTip(WorldTexts.Line(CommonLine.NoMedkit));
            return;
        }
        int id = stack.Id;
        var kit = m.infoGameData?.Get<IEquip>(id);
        if (kit is not null) m.UseMedicine(kit.heal, kit.radiation, squad.Owner);
        Tools_Script.RemoveItemFromInventory(squad.Owner, id, 1);
        if (UseMedkit is not null) UseMedkit.Interactable = false;
        // Update counts this down in game time. With CalldownTime 1 and frames of 0.25 seconds,
        // the button comes back on the fourth frame.
        _calldownTimeConst = CalldownTime;
        _calldown = true;
        m.ShowTip(WorldTexts.Line(CommonLine.MedkitUsed));
        SoundManager.instance?.PlayUseMedicine();
    }

    protected override void Update()
    {
        // A squad can go without a last health event (a blowout takes it whole): the panel must not stay on it.
        if (informer is not null && !informer && subscribed is not null) hide();
        if (!_calldown) return;
        _calldownTimeConst -= GameTime.DeltaTime;
        if (_calldownTimeConst > 0) return;
        _calldown = false;
        _calldownTimeConst = CalldownTime;
        if (UseMedkit is not null) UseMedkit.Interactable = true;
    }
}
