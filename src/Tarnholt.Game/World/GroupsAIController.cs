/*
 * Plays one group's side of the fight for the sector, driven by the manager's events rather than
 * by Update. Awake hooks those events, Start sets the limits and takes stock of points and squads,
 * and CheckTime then counts three timers down, for spawning, rebuilding the queue and capturing.
 * TryCapture joins an idle squad from Squades to a point from LocalsQueue, and also runs at once
 * when relations or aggression change. LocalsQueue and the squads' targets hold indexes into the
 * manager's ArrayLocals, with Manager.NoId meaning none.
 */
using System.Numerics;
using Tarnholt.Engine;

namespace Tarnholt.Game.World;

/// <summary>
/// The AI of a rival group, present on the group's object while the group holds a base. Once a game minute
/// it may spawn a squad at the base, rebuild its queue of target points nearest-first from the base, and send
/// an idle squad to the next point that is free or held by a hostile group.
/// </summary>
public sealed class GroupsAIController : Component
{
    public const int LocalsRebuildMinutes = 10;
    public const int MaxCountedSquads = 10;

    public Groups_Scripts? myGroupsData;
    public int diffId;
    public int groupId = Manager.NoId;
    public int maxControllLocals = Manager.NoId;
    public int maxWarriorRank;
    public int minWarriorRank;
    public int minutesToUpdateLocals = LocalsRebuildMinutes;
    public int minutesToSpawn = 2;
    public int minutesToCapturing = 3;
    /// <summary>
    /// Kept apart from Squades.Count, since that list keeps the slots of destroyed squads: it rises
    /// on spawning and falls on the death event.
    /// </summary>
    public int currentSquadesInSector;
    public int maxSquadesInSector = 3;
    public bool isActive;
    public bool iActorAllied;
    public int timeToSpawnConst = 5;
    public int minToCapturingConst = 5;
    /// <summary>
    /// Taken points are overwritten with Manager.NoId instead of removed, so readers must skip
    /// those entries.
    /// </summary>
    public List<int> LocalsQueue = [];
    public List<SceneObject?> Squades = [];

    /// <summary>
    /// The manager whose events were hooked, kept so that OnDestroy unhooks from that same one even
    /// if Manager.instance has changed.
    /// </summary>
    private Manager? hooked;

    protected override void Awake()
    {
        myGroupsData = GetComponent<Groups_Scripts>();
        var m = Manager.instance;
        if (myGroupsData is null || m is null) return;
        groupId = myGroupsData.IdGroup;
        hooked = m;
        m.onSquadeDead += OnSquadeDead;
        m.onLevelUp += UpdateSquadeLimit;
        m.onMinuteLeft += CheckTime;
        iActorAllied = !m.CheckFight(groupId, m.actorGroupId);
        isActive = true;
    }

    protected override void Start()
    {
        // Awake leaves this false when the group data or the manager is missing, and the component
        // then removes itself.
        if (!isActive)
        {
            Destroy(this);
            return;
        }
        UpdateDifficulty();
        UpdateSquadeLimit();
        // The queue has to exist before FindAllMySquade, which strikes out the points its squads
        // are already heading for.
        UpdateLocals();
        FindAllMySquade();
    }

    protected override void OnDestroy()
    {
        if (hooked is null) return;
        hooked.onSquadeDead -= OnSquadeDead;
        hooked.onLevelUp -= UpdateSquadeLimit;
        hooked.onMinuteLeft -= CheckTime;
        hooked = null;
        isActive = false;
    }

    // ---- settings ----

    private void UpdateDifficulty()
    {
        diffId = hooked?.difficultyLevel ?? 0;
        // A difficulty outside 0 to 2 keeps the field defaults: 5 minutes for each timer and 3
        // squads.
        switch (diffId)
        {
            case 0:
                timeToSpawnConst = Rng.Range(10, 20);
                minToCapturingConst = Rng.Range(10, 15);
                maxSquadesInSector = 3;
                break;
            case 1:
                timeToSpawnConst = Rng.Range(10, 15);
                minToCapturingConst = Rng.Range(5, 7);
                maxSquadesInSector = 4;
                break;
            case 2:
                timeToSpawnConst = Rng.Range(18, 25);
                minToCapturingConst = Rng.Range(17, 26);
                maxSquadesInSector = 2;
                break;
        }
    }

    public void UpdateSquadeLimit()
    {
        // Spawn ranks follow the player's group level, not this group's: level 3 gives 0 to 1,
        // level 6 gives 1 to 3, level 9 gives 2 to 4. Without a manager, level 1 is assumed.
        int level = Manager.instance?.ActorGroup.LevelGroup ?? 1;
        (minWarriorRank, maxWarriorRank) = level switch
        {
            < 4 => (0, 1),
            <= 5 => (0, 2),
            <= 7 => (1, 3),
            8 => (1, 4),
            _ => (2, 4),
        };
    }

    public void OnRelativesWithActorChanges()
    {
        var m = Manager.instance;
        if (m is null) return;
        iActorAllied = !m.CheckFight(groupId, m.actorGroupId);
        TryCapture();
    }

    public void UpdateAgressive(int _agressiveValue)
    {
        // Any non-zero value is stored as 1. The limit on the queue is worked out only in
        // UpdateLocals, so the capture tried next still uses the old queue.
        if (myGroupsData is not null) myGroupsData.agressiveAllied = _agressiveValue != 0 ? 1 : 0;
        TryCapture();
    }

    // ---- the queue of target points ----

    public void UpdateLocals()
    {
        var m = Manager.instance;
        var baseLocal = myGroupsData?.BaseLocal;
        // With no base to measure from, the old queue stays in use.
        if (m is null || baseLocal is null || !baseLocal) return;
        maxControllLocals = Manager.NoId;
        if (iActorAllied && myGroupsData!.agressiveAllied == 0) maxControllLocals = Rng.Range(2, 4);
        // A copy, because chosen entries are set to null below; positions stay the same, so an
        // index here is also valid in ArrayLocals.
        var scratch = new List<SceneObject?>(m.ArrayLocals);
        var from = baseLocal.Owner.Position2;
        LocalsQueue = [];
        // Each round takes the nearest point left. With distances 5, 2 and 9 at indexes 0, 1 and 2
        // and a limit of 3, the queue becomes 1, 0, 2.
        for (int round = 0; round < scratch.Count; round++)
        {
            int best = -1;
            float bestDistance = float.MaxValue;
            for (int i = 0; i < scratch.Count; i++)
            {
                var o = scratch[i];
                if (!o || o == baseLocal.Owner) continue;
                float d = Vector2.Distance(o!.Position2, from);
                if (d < bestDistance)
                {
                    bestDistance = d;
                    best = i;
                }
            }
            if (best < 0) break;
            LocalsQueue.Add(best);
            scratch[best] = null;
            if (LocalsQueue.Count >= maxControllLocals) break;
        }
    }

    private void FindAllMySquade()
    {
        Squades = [];
        var container = Manager.instance?.get_container_squades;
        if (container is null) return;
        foreach (var child in container.Children)
        {
            var squad = child.GetComponent<Squade_Scripts>();
            if (squad is null || squad.GroupId != groupId) continue;
            // Adds to the count without resetting it, so this method is meant to run once, from
            // Start.
            currentSquadesInSector += 1;
            if (squad.bot_target_local != Manager.NoId)
            {
                // A point a squad already heads for is struck out, so that no second squad is sent
                // there before the next rebuild.
                for (int i = 0; i < LocalsQueue.Count; i++) if (LocalsQueue[i] == squad.bot_target_local) LocalsQueue[i] = Manager.NoId;
            }
            Squades.Add(child);
        }
    }

    // ---- the minute ----

    private void CheckTime()
    {
        if (!isActive) return;
        minutesToUpdateLocals -= 1;
        minutesToSpawn -= 1;
        minutesToCapturing -= 1;
        // Capturing is handled last, so it works with a queue rebuilt in the same minute.
        if (minutesToSpawn <= 0)
        {
            // The timer restarts even if TrySpawn is turned down, so a full sector or blocked base
            // costs a whole period.
            minutesToSpawn = timeToSpawnConst;
            TrySpawn();
        }
        if (minutesToUpdateLocals <= 0)
        {
            minutesToUpdateLocals = LocalsRebuildMinutes;
            UpdateLocals();
        }
        if (minutesToCapturing <= 0)
        {
            minutesToCapturing = minToCapturingConst;
            TryCapture();
        }
    }

    private void TrySpawn()
    {
        var m = Manager.instance;
        var baseLocal = myGroupsData?.BaseLocal;
        if (m is null || currentSquadesInSector >= maxSquadesInSector || baseLocal is null || !baseLocal || baseLocal.GetSetIsCaptureBlock) return;
        // Usually four warriors, sometimes three; on difficulty 2 about half the squads lose one
        // more, so the smallest has two.
        int count = Rng.Value > 0.8f ? 3 : 4;
        if (diffId == 2 && Rng.Value > 0.5f) count -= 1;
        var at = baseLocal.Owner.Position2;
        var squad = m.CreateRandomSquade(groupId, count, at, at, maxWarriorRank, minWarriorRank);
        // Takes over the slot of a destroyed squad first, which keeps the list from growing with
        // every loss.
        int free = Squades.FindIndex(s => !s);
        if (free >= 0) Squades[free] = squad;
        else Squades.Add(squad);
        currentSquadesInSector += 1;
    }

    private void TryCapture()
    {
        if (!isActive) return;
        // The squad is sought before the point because FindLocal strikes out what it returns; the
        // other way round, a point would be used up with nobody to send.
        var squad = FindFreeSquade();
        if (squad is null) return;
        var target = FindLocal();
        if (target is null) return;
        squad.SquadeMove(0, target.Owner.Position2);
        // Stored as a LocalId but later looked up as an index by LocalAt, so each point's id must
        // match its place in ArrayLocals.
        squad.bot_target_local = target.LocalId;
    }

    private Squade_Scripts? FindFreeSquade()
    {
        var m = Manager.instance;
        if (m is null) return null;
        Squade_Scripts? candidate = null;
        foreach (var o in Squades)
        {
            if (!o) continue;
            var squad = o!.GetComponent<Squade_Scripts>();
            if (squad is null) continue;
            if (squad.bot_target_local == Manager.NoId)
            {
                // Only remembered, since a squad whose target is already captured is preferred;
                // with none of those, the last idle squad in the list is used.
                candidate = squad;
                continue;
            }
            var target = LocalAt(m, squad.bot_target_local);
            if (target is not null && target.IdGpCapture == groupId)
            {
                // Its target now belongs to the group, so the squad is released for a new order.
                squad.bot_target_local = Manager.NoId;
                return squad;
            }
        }
        return candidate;
    }

    private Local_Scripts? FindLocal()
    {
        var m = Manager.instance;
        if (m is null) return null;
        Local_Scripts? fallback = null;
        for (int i = 0; i < LocalsQueue.Count; i++)
        {
            if (LocalsQueue[i] == Manager.NoId) continue;
            var local = LocalAt(m, LocalsQueue[i]);
            if (local is null) continue;
            bool hostile = local.IdGpCapture != Manager.NoId && m.CheckFight(local.IdGpCapture, groupId);
            if (local.Base == 1 && hostile)
            {
                // An enemy base is attacked only when no other point qualifies. It is not struck
                // out, so several squads can be sent at it, and a later base in the queue replaces
                // an earlier one.
                fallback = local;
                continue;
            }
            if (local.IdGpCapture == Manager.NoId || hostile)
            {
                // Struck out so the next squad gets another point: a queue of 4, 7 with point 4
                // unheld returns 4 and leaves only 7 until the rebuild.
                LocalsQueue[i] = Manager.NoId;
                return local;
            }
        }
        return fallback;
    }

    private static Local_Scripts? LocalAt(Manager m, int index) =>
        index >= 0 && index < m.ArrayLocals.Count && m.ArrayLocals[index] ? m.ArrayLocals[index].GetComponent<Local_Scripts>() : null;

    private void OnSquadeDead(int _groupID)
    {
        // Deaths in other groups are ignored, and the lower bound keeps the count from going
        // negative, which would let TrySpawn exceed its limit.
        if (_groupID == groupId) currentSquadesInSector = Math.Clamp(currentSquadesInSector - 1, 0, MaxCountedSquads);
    }
}
