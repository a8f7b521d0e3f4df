/*
 * Turns warriors stepping into a point's circle into captures and into shelter from blowouts.
 * Entering a shelter marks the whole squad safe, then Manager.checkCapture is asked for a capture
 * ring unless one is already running. The block set here is released by LocalCaptureProcess when
 * the ring ends, followed by RestartTrigger, so squads still inside are tested again. Leaving
 * removes the safe mark only when the squad's last warrior is out.
 */
using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Interface;

namespace Tarnholt.Game.World;

/// <summary>
/// One control point: owner, base flag, shelter mark and the circle on which squads start captures and
/// take shelter from blowouts.
/// </summary>
public sealed class Local_Scripts : Component, ITriggerListener, IPointerClickHandler
{
    public const string LocalTag = "local";
    public const int ShelterId = 2;
    /// <summary>
    /// Measured from the point's centre: a warrior at 0.54 keeps the squad inside, one at exactly
    /// 0.55 does not.
    /// </summary>
    public const float LeaveDistance = 0.55f;

    public string NameLocal = "";
    public string? Prewiw;
    public int LocalId;
    public int ProtectId;
    public int IdGpCapture = Manager.NoId;
    public int Base;
    public int beCaptured;
    private bool isCaptureBlock;

    public bool GetSetIsCaptureBlock { get => isCaptureBlock; set => isCaptureBlock = value; }

    /// <summary>The point's capture circle: the trigger collider on its object.</summary>
    public Collider2D? Trigger
    {
        get
        {
            foreach (var c in Owner.Components) if (c is Collider2D col && col.IsTrigger) return col;
            return null;
        }
    }

    public void UpdateColor()
    {
        var sprite = GetComponent<SpriteRenderer>();
        if (sprite is null) return;
        var m = Manager.instance;
        sprite.Color = IdGpCapture == Manager.NoId || m is null ? new Color(1, 1, 1, 0.4f) : m.GetColorToActor(IdGpCapture);
    }

    /// <summary>Switches the circle off and on, so bodies inside count as entering anew at the next contact pass.</summary>
    public void RestartTrigger()
    {
        var t = Trigger;
        if (t is null) return;
        t.Enabled = false;
        t.Enabled = true;
    }

    public void OnTriggerEnter2D(Collider2D own, Collider2D other)
    {
        if (!other.Owner.CompareTag(Warrior_Scripts.BodyTag)) return;
        var squad = other.Owner.Parent?.GetComponent<Squade_Scripts>();
        // Done before the block test, so a squad arriving while another capture runs still gets
        // shelter.
        if (ProtectId == ShelterId && squad is not null) squad.GetSetSafeBlow = true;
        if (isCaptureBlock) return;
        var body = other.GetComponent<BodyScript>();
        var m = Manager.instance;
        if (body is null || squad is null || m is null) return;
        // A refused capture leaves the point unblocked, so the next body to enter is tested
        // afresh.
        if (m.checkCapture(IdGpCapture, body.id_group, Owner, squad.Owner)) isCaptureBlock = true;
    }

    public void OnTriggerExit2D(Collider2D own, Collider2D other)
    {
        if (!other.Owner.CompareTag(Warrior_Scripts.BodyTag)) return;
        var squad = other.Owner.Parent?.GetComponent<Squade_Scripts>();
        if (squad is not null && CheckIfAllSquadeLeavLocal(squad.Owner)) squad.GetSetSafeBlow = false;
    }

    private bool CheckIfAllSquadeLeavLocal(SceneObject? _squade)
    {
        if (!_squade) return false;
        var squad = _squade!.GetComponent<Squade_Scripts>();
        if (squad is null) return false;
        var here = Owner.Position2;
        foreach (var w in squad.Warriors)
        {
            // Destroyed or inactive warriors are passed over, so a squad with none left standing
            // counts as having left.
            if (w && w!.ActiveInHierarchy && Vector2.Distance(w.Position2, here) < LeaveDistance) return false;
        }
        return true;
    }

    public void OnPointerClick(PointerEventData data)
    {
        var m = Manager.instance;
        if (m is null || m.isGamePaused) return;
        m.GameUI?.GetComponent<ui_script>()?.show_other_info(Owner);
    }
}
