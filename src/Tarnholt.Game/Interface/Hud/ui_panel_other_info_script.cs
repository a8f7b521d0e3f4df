/*
 * Shows one target at a time, held in informer, and fills itself according to the target's tag and
 * component. show fills at once and opens the panel, while upd changes the target of a panel and
 * leaves the refill to the motion's Midpoint callback. A mutant's health arrives through an event,
 * so the panel holds at most one subscription, recorded in watched and released before another is
 * taken, on hiding and on destruction. Closing goes through the motion, whose Closed callback
 * deactivates the object.
 */
using Tarnholt.Engine;
using Tarnholt.Game.Art;
using Tarnholt.Game.Data;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Interface;

/// <summary>
/// The heads-up panel of the map object tapped last when it is no warrior: a control point (preview, name,
/// owner, shelter, and a button that makes an own point the base) or a mutant (icon, name, live health).
/// </summary>
public sealed partial class ui_panel_other_info_script : Component, IPointerClickHandler
{
    public UiImage _icon = null!;
    public UiSlider sl_health = null!;
    public UiText labelLocalName = null!;
    public UiText labelMutantName = null!;
    public UiText labelLocalStatus = null!;
    public UiText labelLocalBlow = null!;
    public UiText labelButtonSetBase = null!;
    public SceneObject ButtonSetBase = null!;
    private HudPanelMotion _animator = null!;
    private SceneObject? informer;
    private MutantController? watched;

    public bool IsOpen => Owner.ActiveSelf;
    public SceneObject? Shown => informer ? informer : null;

    /// <summary>The mutant whose health this panel listens to, or null.</summary>
    public MutantController? ListensTo => watched;

    protected override void Awake()
    {
        labelButtonSetBase.Text = WorldTexts.Upper(CommonLine.SetBase);
    }

    protected override void OnDestroy() => StopWatching();

    public void show(SceneObject target)
    {
        informer = target;
        // Filled before activation, so the panel does not appear with the previous target's
        // contents.
        update_info();
        Owner.SetActive(true);
        _animator.SetOpen(true);
    }

    public void upd(SceneObject target)
    {
        if (informer && informer == target) return;
        // Drops the old mutant now, since its health events would otherwise still move the bar, or
        // close the panel, before the refill.
        StopWatching();
        informer = target;
        _animator.Change();
    }

    public void update_info()
    {
        // Without a live target, or with one that is neither point nor mutant, the contents stay
        // as they were.
        if (!informer) return;
        if (informer!.CompareTag(Local_Scripts.LocalTag) && informer.GetComponent<Local_Scripts>() is { } point) FillPoint(point);
        else if (informer.CompareTag(MutantController.MutantTag) && informer.GetComponent<MutantController>() is { } mutant) FillMutant(mutant);
    }

    private void FillPoint(Local_Scripts point)
    {
        var m = Manager.instance;
        StopWatching();
        sl_health.Owner.SetActive(false);
        labelMutantName.Owner.SetActive(false);
        _icon.SpritePath = point.Prewiw ?? MapPictureOf(point);
        labelLocalName.Text = UiFormat.Upper(point.NameLocal);
        // A free point has no owner name; an owned one whose name cannot be found shows ErrorText.
        string owner = point.IdGpCapture == Manager.NoId ? "" : TextManager.instance?.get_groupname(point.IdGpCapture) ?? TextManager.ErrorText;
        // Free is tested first, so a point without an owner reads as free even if its Base is 1.
        labelLocalStatus.Text = point.IdGpCapture == Manager.NoId ? WorldTexts.Line(CommonLine.FreePoint)
            : point.Base == 1 ? WorldTexts.Format(CommonLine.BaseOwner, owner)
            : owner;
        labelLocalBlow.Text = WorldTexts.Line(point.ProtectId == Local_Scripts.ShelterId ? CommonLine.Shelter : CommonLine.NoShelter);
        labelLocalName.Owner.SetActive(true);
        labelLocalBlow.Owner.SetActive(true);
        labelLocalStatus.Owner.SetActive(true);
        // Offered only for a point of the player's group that is not the base yet; without a
        // manager it stays hidden.
        ButtonSetBase.SetActive(m is not null && point.IdGpCapture == m.actorGroupId && point.Base != 1);
    }

    // A point without a preview of its own shows the map's mark of its kind.
    private static string MapPictureOf(Local_Scripts point) =>
        point.ProtectId == Local_Scripts.ShelterId ? ArtPaths.Shelter : point.Base == 1 ? ArtPaths.LocalBase : ArtPaths.Local;

    private void FillMutant(MutantController mutant)
    {
        // Comes before subscribing, so refilling for the same mutant does not add OnHealth twice.
        StopWatching();
        mutant.onSquadeHealthUpdate += OnHealth;
        watched = mutant;
        ButtonSetBase.SetActive(false);
        labelLocalName.Owner.SetActive(false);
        labelLocalBlow.Owner.SetActive(false);
        labelLocalStatus.Owner.SetActive(false);
        var kinds = Manager.instance?.infoGameData?.mutants;
        // mutantId is an index into the list; outside its range kind is null and the icon is
        // cleared.
        var kind = kinds is not null && mutant.mutantId >= 0 && mutant.mutantId < kinds.Count ? kinds[mutant.mutantId] : null;
        _icon.SpritePath = kind?.icon;
        labelMutantName.Text = UiFormat.Upper(kind?.mutantName);
        // Sets the current value at once, as the event only brings later changes.
        sl_health.SetValueWithoutNotify(mutant.health);
        sl_health.Owner.SetActive(true);
        labelMutantName.Owner.SetActive(true);
    }

    private void OnHealth(int health)
    {
        sl_health.SetValueWithoutNotify(health);
        // Zero health or a lost target closes the panel, which also ends the subscription.
        if (health <= 0 || !informer) hide();
    }

    public void hide()
    {
        _animator.SetOpen(false);
        StopWatching();
    }

    public void selfdisable() => Owner.SetActive(false);

    public void OnPointerClick(PointerEventData data) => hide();

    public void SetBase()
    {
        var m = Manager.instance;
        if (m is null || !informer || informer!.GetComponent<Local_Scripts>() is not { } point) return;
        var group = m.mgc.GetComponent<Groups_Scripts>()!;
        // The old base loses its mark before the new one gets it, so choosing the present base
        // again still ends with Base at 1.
        if (group.BaseLocal is { } old && old) old.Base = 0;
        group.BaseLocal = null;
        point.Base = 1;
        group.BaseLocal = point;
        ButtonSetBase.SetActive(false);
        // Rewrites the owner line, which now names the point as a base.
        update_info();
    }

    private void StopWatching()
    {
        if (watched is not null) watched.onSquadeHealthUpdate -= OnHealth;
        watched = null;
    }
}
