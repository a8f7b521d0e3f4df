using System.Numerics;
using Tarnholt.Engine;

namespace Tarnholt.Game.World;

/// <summary>
/// Spawns the mutants of a campaign sector: now and then one comes out of a random lair and heads for a
/// random control point, its kind drawn from the pool of the player's level, within the sector's live cap
/// and spawn budget. On a first visit and after a blowout it puts new lairs on the scene's lair places.
/// </summary>
public sealed class MutantManager : Component
{
    public const string ObjectName = "MutantManager";
    public const float SpawnSpread = 0.25f;
    public const float TargetSpread = 0.7f;
    public const int MaxCounted = 50;
    public const int NoSpawnMinutes = 999;

    public List<int> currentLevelMutants = [0];
    public List<SceneObject> spawners = [];
    public int maxMutantInSector = 5;
    public int currentMutantInSector;
    public int minutesToSpawn = 1;

    private Manager? hooked;
    private bool timerOn;

    /// <summary>True while the spawn timer listens to the game minutes.</summary>
    public bool IsSpawningArmed => timerOn;

    protected override void Awake()
    {
        var m = Manager.instance;
        if (m is null) return;
        hooked = m;
        m.onMutantDie += OnMutantDie;
        m.onLevelUp += UpdateCurrentLevelMutantsIDs;
        m.OnLogovoDestroyed += UpdateAwailiebleSpawners;
        ArmTimer(true);
        maxMutantInSector = m.get_currentSectorMutantLimit;
    }

    protected override void Start()
    {
        // Mutants brought back from the record still count against the cap: a sector that was left and entered
        // again (or a loaded save) would otherwise add a full cap of new ones on every visit.
        currentMutantInSector = Math.Clamp(LiveMutants(), 0, MaxCounted);
        UpdateCurrentLevelMutantsIDs();
        var sector = hooked?.CurrentSectorRecord;
        if (sector is not null && sector.afterBlow == 0)
        {
            UpdateAwailiebleSpawners();
            return;
        }
        RespawnSpawners();
        hooked?.RefreshAnomaliesOnArrival();
    }

    private int LiveMutants()
    {
        int n = 0;
        if (hooked?.get_container_mutants is not { } container) return 0;
        foreach (var o in container.Children) if (o.GetComponent<MutantController>() is { IsDead: false }) n++;
        return n;
    }

    protected override void OnDestroy()
    {
        if (hooked is null) return;
        ArmTimer(false);
        hooked.onMutantDie -= OnMutantDie;
        hooked.onLevelUp -= UpdateCurrentLevelMutantsIDs;
        hooked.OnLogovoDestroyed -= UpdateAwailiebleSpawners;
        hooked = null;
    }

    private void ArmTimer(bool on)
    {
        if (hooked is null || on == timerOn) return;
        timerOn = on;
        if (on) hooked.onMinuteLeft += SpawnTimer;
        else hooked.onMinuteLeft -= SpawnTimer;
    }

    // ---- pool and lairs ----

    public void UpdateCurrentLevelMutantsIDs()
    {
        var m = Manager.instance;
        currentLevelMutants = MutantPools.ForLevel(m is null ? 0 : m.ActorGroup.LevelGroup);
    }

    public void UpdateAwailiebleSpawners()
    {
        spawners = [];
        var container = hooked?.get_container_mutantspawns;
        if (container is null) return;
        foreach (var child in container.Children) if (child.ActiveSelf) spawners.Add(child);
    }

    public void RespawnSpawners()
    {
        var m = hooked;
        if (m is null) return;
        minutesToSpawn = Rng.Range(1, 6);
        var sector = m.CurrentSectorRecord;
        if (sector is not null) sector.afterBlow = 0;
        var container = m.get_container_mutantspawns;
        if (container is not null)
        {
            var standing = new List<SceneObject>();
            foreach (var child in container.Children) if (child.ActiveSelf) standing.Add(child);
            // Out of the container at once, so the places they leave count as free below.
            foreach (var lair in standing)
            {
                lair.SetActive(false);
                lair.SetParent(null);
                Destroy(lair);
            }
            var places = new List<SceneObject>();
            foreach (var child in container.Children) if (!child.ActiveSelf) places.Add(child);
            // With fewer places than lairs, every place gets one and the rest are not placed.
            for (int i = 0; i < m.get_currentSectorMaxLogovoCount && places.Count > 0; i++)
            {
                int pick = Rng.Range(0, places.Count);
                var place = places[pick];
                places.RemoveAt(pick);
                m.InstantiateMutantSpawnpoint(place.Position2);
            }
        }
        UpdateAwailiebleSpawners();
        m.RaiseLogovoPlaced();
    }

    /// <summary>A blowout has passed: spawning is armed again, and the sector gets new lairs.</summary>
    public void ResetAfterBlow()
    {
        ArmTimer(false);
        ArmTimer(true);
        RespawnSpawners();
    }

    // ---- spawning ----

    private void SpawnTimer()
    {
        minutesToSpawn -= 1;
        if (minutesToSpawn > 0) return;
        minutesToSpawn = Rng.Range(1, 6);
        TrySpawn();
    }

    public void TrySpawn()
    {
        var m = hooked;
        if (m is null || currentMutantInSector >= maxMutantInSector || m.get_currentSectorMutantsCountLeft <= 0 || spawners.Count == 0) return;
        var lair = spawners[Rng.Range(0, spawners.Count)];
        if (!Exists(lair))
        {
            var standing = spawners.Find(Exists);
            if (standing is null)
            {
                minutesToSpawn = NoSpawnMinutes;
                return;
            }
            lair = standing;
        }
        var from = lair.Position2 + new Vector2(Rng.Range(-SpawnSpread, SpawnSpread), Rng.Range(-SpawnSpread, SpawnSpread));
        var to = from;
        if (m.ArrayLocals.Count > 0)
        {
            var local = m.ArrayLocals[Rng.Range(0, m.ArrayLocals.Count)];
            to = Tools_Script.AccurePosition(local.Position2 + new Vector2(Rng.Range(-TargetSpread, TargetSpread), Rng.Range(-TargetSpread, TargetSpread)));
        }
        int kind = currentLevelMutants[Rng.Range(0, currentLevelMutants.Count)];
        m.get_currentSectorMutantsCountLeft -= 1;
        m.InstanceMutant(from, to, kind);
        currentMutantInSector += 1;
        if (m.get_currentSectorMutantsCountLeft <= 0 || spawners.Count == 0) ArmTimer(false);
    }

    private static bool Exists(SceneObject? lair) => lair && lair!.ActiveSelf;

    private void OnMutantDie() => currentMutantInSector = Math.Clamp(currentMutantInSector - 1, 0, MaxCounted);
}
