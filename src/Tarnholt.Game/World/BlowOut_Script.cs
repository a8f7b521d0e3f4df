/*
 * Runs one blowout as a timed routine begun in Start: the crimson screen comes after 5 seconds,
 * thunder after 35, the aftermath for mutants and sectors at 60, and the renewed anomalies at 65,
 * after which the object destroys itself. The routine does not call Kill or the camera shakes;
 * they are public entry points for a trigger outside it. The pause handler hooked in Awake is
 * released late in the routine or in OnDestroy, whichever comes first.
 */
using System.Collections;
using Tarnholt.Engine;
using Tarnholt.Game.Interface;
using Tarnholt.Game.Data;

namespace Tarnholt.Game.World;

/// <summary>
/// One blowout on the map: its siren, its screen effects and the sequence that ends it. The animation, not
/// the sequence, decides the moment that kills the squads caught outside a shelter.
/// </summary>
public sealed class BlowOut_Script : Component
{
    public const string CrimsonState = "crimonScreen";
    public const string ThunderState = "blackThunder";

    public TimelinePlayer? animator;
    public AudioSource? asource;
    /// <summary>
    /// Set only once the handler is really hooked, and cleared on release, so Unsubscribe can run
    /// twice without harm.
    /// </summary>
    private bool pauseSubscribed;

    protected override void Awake()
    {
        animator = GetComponent<TimelinePlayer>();
        var m = Manager.instance;
        if (m is not null)
        {
            m.OnGamePaused += OnPause;
            pauseSubscribed = true;
        }
        // The siren plays 0.3 above the ambient setting: 50 gives 0.8, 0 still gives 0.3, and 70
        // or more stays at full volume. Without a session the setting counts as 50.
        int ambient = IGameSession.Current?.settings.ambient_volume ?? 50;
        if (asource is not null) asource.Volume = Math.Clamp(ambient / 100f + 0.3f, 0f, 1f);
    }

    protected override void Start() => StartRoutine(BlowOut());

    protected override void OnDestroy()
    {
        Unsubscribe();
        var m = Manager.instance;
        // Clears the manager's current blowout only while it is still this one, so a newer blowout
        // keeps its place.
        if (m is not null && m.getCurrentBlow == Owner) m.SetCurrentBlow(null);
    }

    private void Unsubscribe()
    {
        if (!pauseSubscribed) return;
        pauseSubscribed = false;
        var m = Manager.instance;
        if (m is not null) m.OnGamePaused -= OnPause;
    }

    public void OnPause(bool value)
    {
        if (asource is null) return;
        if (value) asource.Pause();
        else asource.Resume();
    }

    public IEnumerator BlowOut()
    {
        asource?.Play();
        SoundManager.instance?.PlayBlowPhase(1);
        yield return new WaitForSeconds(5);
        animator?.Play(CrimsonState);
        yield return new WaitForSeconds(30);
        animator?.Play(ThunderState);
        yield return new WaitForSeconds(25);
        SoundManager.instance?.PlayBlowPhase(2);
        Unsubscribe();
        var m = Manager.instance;
        if (m is not null)
        {
            m.get_currentSectorMutantsCountLeft = 25;
            m.RenewMutantsAfterBlow();
            m.MarkSectorsAfterBlow();
            m.showShortMessage(WorldTexts.Line(CommonLine.BlowoutOver), "");
        }
        yield return new WaitForSeconds(5);
        Manager.instance?.RefreshAnomaliesAfretBlow(true);
        yield return new WaitForEndOfTick();
        Destroy(Owner);
    }

    /// <summary>Every squad outside a shelter dies, except those of groups 5 and 10 and those under anabiosis.</summary>
    public void Kill()
    {
        var squads = Manager.instance?.get_container_squades;
        if (squads is null) return;
        // Walks a copy of the children, because killing a squad may change the container during
        // the loop.
        foreach (var child in squads.Children.ToArray())
        {
            if (!child) continue;
            var squad = child.GetComponent<Squade_Scripts>();
            if (squad is null || squad.GroupId is 5 or 10) continue;
            // The target is dropped before the shelter and anabiosis checks, so surviving squads
            // lose theirs too, while groups 5 and 10 keep it.
            squad.bot_target_local = Manager.NoId;
            if (squad.GetSetSafeBlow || squad.GetSetAnabiotEffect == 1) continue;
            squad.KillAllSquade();
        }
    }

    public void DoCameraShake() => Camera2D.Main?.GetComponent<CameraScrollerScript>()?.ShakeCamera(4, 0.15f);

    public void DoCameraShakeHard() => Camera2D.Main?.GetComponent<CameraScrollerScript>()?.ShakeCamera(10, 0.3f);
}
