using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Ads;
using Tarnholt.Game.Data;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Interface;

/// <summary>
/// The route panel: it pauses the game, shows the neighbouring sector a way leads to and the player's squads
/// standing at the way, and on Go carries them into that sector's record and changes the scene.
/// </summary>
public sealed partial class WayPanel_Scripts : Component
{
    public const int IconCells = 7;
    public const float NearWay = 1f;
    public const float ArrivalSpread = 0.15f;
    public const string WayBackError = "Error! Can't added other waypoint to data";

    public int next_local_id = Manager.NoId;
    public int free_icon_cell = IconCells;
    /// <summary>The map picture of every sector, by sector id.</summary>
    public Func<int, Sprite?> IconsLocals = static _ => null;
    public UiImage ic_Map = null!;
    public UiText t_go = null!;
    public UiText t_label = null!;
    public UiText t_info = null!;
    public readonly List<SceneObject> ArraySquadesGo = [];
    public Vector2 NextlocalSpawnPosition;
    /// <summary>The hidden icon the listed squads' icons are copied from, in the row they fill.</summary>
    public SceneObject pfb_squade_icon = null!;
    private SceneObject iconRow = null!;
    public SceneObject btnGo = null!;

    /// <summary>The icons made for the listed squads, in listing order.</summary>
    public readonly List<RouteSquadIcon> SquadIcons = [];

    // From a Go past the blowout check until the scene changes: a second press must not travel twice.
    private bool leaving;

    /// <summary>True while the travel runs, from a Go past the blowout check on.</summary>
    public bool IsLeaving => leaving;

    public void Activate(Vector2 spawnPosition, Vector2 wayPosition, int nextsectorid)
    {
        var m = Manager.instance;
        next_local_id = nextsectorid;
        NextlocalSpawnPosition = spawnPosition;
        m?.Pause(this);

        ic_Map.Sprite = IconsLocals(nextsectorid);
        t_go.Text = WorldTexts.Upper(CommonLine.Go);
        t_info.Text = WorldTexts.Upper(CommonLine.RouteInfo);
        t_label.Text = (TextManager.instance?.get_sectorname(nextsectorid) ?? TextManager.ErrorText).ToUpperInvariant();

        if (IGameSession.Current?.gameMode != IGameSession.isTarnholt || m is null)
        {
            // Nobody travels in survival or the tutorial: the panel only shows where the way leads.
            t_info.Owner.SetActive(true);
            btnGo.SetActive(false);
            return;
        }
        var portraits = ListSquadsAt(m, wayPosition);
        for (int i = 0; i < ArraySquadesGo.Count && free_icon_cell >= 1; i++) AddIcon(ArraySquadesGo[i], portraits[i]);
        t_info.Owner.SetActive(ArraySquadesGo.Count > 0);
    }

    /// <summary>The player's squads with a warrior near the way, each once, with that warrior's portrait.</summary>
    private List<string?> ListSquadsAt(Manager m, Vector2 wayPosition)
    {
        var portraits = new List<string?>();
        if (m.get_container_squades is not { } container) return portraits;
        foreach (var child in container.Children)
        {
            if (!child.CompareTag(Squade_Scripts.SquadTag)) continue;
            var squad = child.GetComponent<Squade_Scripts>();
            if (squad is null || squad.GroupId != m.actorGroupId) continue;
            for (int slot = 0; slot < Squade_Scripts.SlotCount; slot++)
            {
                // A squad that has just been put down shows its warriors only at its first tick; they travel all the same.
                var w = squad.PresentWarrior(slot);
                if (w is null || Vector2.Distance(w.Owner.Position2, wayPosition) >= NearWay) continue;
                ArraySquadesGo.Add(child);
                portraits.Add(w.IconNPC);
                break;
            }
        }
        return portraits;
    }

    private void AddIcon(SceneObject squad, string? portrait)
    {
        var copy = Template.Copy(pfb_squade_icon, iconRow);
        copy.LocalScale = Vector3.One;
        copy.LocalPosition = Vector3.Zero;
        var icon = copy.GetComponent<RouteSquadIcon>()!;
        icon.Show(portrait, squad.ChildCount);
        copy.SetActive(true);
        SquadIcons.Add(icon);
        free_icon_cell--;
    }

    protected override void Update()
    {
        if (GameInput.BackPressed) Press_Close();
    }

    public void Press_Close()
    {
        if (leaving || IsDestroyed || Owner.IsDestroyed) return;
        Manager.instance?.Unpause(this);
        Destroy(Owner);
    }

    public void GoToOtherSector()
    {
        var m = Manager.instance;
        var session = IGameSession.Current;
        if (leaving || m is null || session is null) return;
        if (m.getCurrentBlow)
        {
            m.showPanelMessage(WorldTexts.Line(CommonLine.NoLeavingDuringBlowout));
            return;
        }
        leaving = true;
        var target = session.data.ArraySector[next_local_id];
        AddSquadeToGo(target);
        AdsMediation.Instance?.ShowInterstitialAd();
        m.CancellCreatingAll();
        // A scene that cannot be copied leaves the panel open and paused: Go again retries, the squads already gone stay gone.
        if (!CopyScene(session))
        {
            leaving = false;
            m.showPanelMessage(WorldTexts.Line(CommonLine.RouteNotWritten));
            return;
        }
        OpenOtherWay(target, m.currentSectorId);
        target.last_camera_position_x = NextlocalSpawnPosition.X;
        target.last_camera_position_y = NextlocalSpawnPosition.Y;
        session.ToSector(next_local_id);
    }

    private static bool CopyScene(IGameSession session)
    {
        try
        {
            return session.SaveCurrentGameToData();
        }
        catch (Exception e)
        {
            Log.Exception(e, "The scene could not be copied into the game record.");
            return false;
        }
    }

    /// <summary>Writes every listed squad still on the map into the target's record and takes it off the map.</summary>
    public bool AddSquadeToGo(sector_class target)
    {
        foreach (var o in ArraySquadesGo)
        {
            if (!o || o.IsDestroyed) continue;
            var squad = o.GetComponent<Squade_Scripts>();
            if (squad is null) continue;
            o.SetActive(false);
            // Travellers arrive spread round the arrival point; the anabiotic's protection stays behind.
            var record = SceneRecordWriter.RecordOf(squad, _ =>
            {
                float r1 = Spread(), r2 = Spread(), r3 = Spread(), r4 = Spread();
                return (NextlocalSpawnPosition + new Vector2(r1, r2), NextlocalSpawnPosition + new Vector2(r3, r4));
            });
            if (squad.GetSetShortcut is { } shortcut && shortcut) Destroy(shortcut);
            Destroy(o);
            target.array_squades.Add(record);
        }
        return true;
    }

    private static float Spread() => Rng.Range(-ArrivalSpread, ArrivalSpread);

    /// <summary>The target gains an open way back here unless it already has one, in whatever state.</summary>
    public static void OpenOtherWay(sector_class target, int currentSectorId)
    {
        try
        {
            foreach (var w in target.array_ways) if (w.next_local == currentSectorId) return;
            target.array_ways.Add(new way_class { status = 1, next_local = currentSectorId });
        }
        catch (Exception e)
        {
            Log.Exception(e, WayBackError);
        }
    }
}
