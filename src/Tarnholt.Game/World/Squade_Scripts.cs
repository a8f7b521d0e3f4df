/*
 * Runs a squad of fixed warrior slots as one unit. Start takes voice and player status from the
 * manager, then ActivateSquade hooks the warriors' events to this component, shows them and
 * applies the artifacts. Health changes and deaths come back through those events, and
 * OnWarriorDie ends the squad once no warrior is shown. Orders and health reports deal with shown
 * warriors, while wiring and artifact bonuses also reach hidden ones. DestroySquade and
 * KillAllSquade share destroyedReported, so the manager hears of the squad's end once.
 */
using System.Collections;
using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.Interface;

namespace Tarnholt.Game.World;

/// <summary>
/// One squad on the map and its up to four warriors: their joint health, radiation and artifacts, the
/// spread of a move order, linked followers, rallying and the squad's end when its last warrior dies.
/// </summary>
public sealed class Squade_Scripts : Component, IItemUseSquad
{
    public const string SquadTag = "squade";
    public const int SlotCount = 4;
    public const float EffectsSeconds = 5f;
    /// <summary>
    /// Greatest distance from the ordered point at which the other warriors are sent, before
    /// AccurePosition adjusts it.
    /// </summary>
    public const float SpreadRadius = 0.25f;

    private SceneObject? shortcut;
    /// <summary>
    /// This and artRadiation are sums over the worn artifacts, rebuilt by CheckArtifactsContainer
    /// and used on each tick of Effects.
    /// </summary>
    private int artHeal;
    private int artRadiation;
    private int isLinkedSquade;
    private int anabiotEffect;
    private bool isActor;
    /// <summary>
    /// Set just before this squad sends a linked move, so that it ignores its own order when it
    /// comes back through the manager's event.
    /// </summary>
    private bool isProtectFromLinked;
    private bool safeBlow;
    /// <summary>
    /// Tells whether the handler is attached to the manager, which isLinkedSquade cannot: the
    /// status may be set from outside before Start subscribes.
    /// </summary>
    private bool linkedSubscribed;
    private bool destroyedReported;
    /// <summary>
    /// NoId marks an empty place. After a change CheckArtifactsContainer must run, or the warriors
    /// keep the old bonuses.
    /// </summary>
    public int[] ArrayArtifacts = [Manager.NoId, Manager.NoId, Manager.NoId];
    public SceneObject?[] Warriors = new SceneObject?[SlotCount];
    public SceneObject? currentArtfindingProcess;
    public int GroupId;
    public int Radiation;
    public int bot_target_local = Manager.NoId;
    public int voiceId;
    public string SquadeName = "";

    public event Action<int[], int, int>? onAllHealthUpdate;
    public event Action? onSquadeFightCallback;

    private static readonly Action<int[], int, int> IgnoreHealth = static (_, _, _) => { };

    // Listeners read the array during the call; one per squad spares a new array on every hit.
    private readonly int[] healthBuffer = new int[SlotCount];

    public SceneObject? GetSetShortcut { get => shortcut; set => shortcut = value; }
    public bool GetIsActor => isActor;
    /// <summary>
    /// Sets the number only. Start subscribes a squad that already has status 1; later changes go
    /// through ChangeLinkedStatus, which also handles the subscription.
    /// </summary>
    public int GetSetLinkedStatus { get => isLinkedSquade; set => isLinkedSquade = value; }
    public int GetSetAnabiotEffect { get => anabiotEffect; set => anabiotEffect = value; }
    public bool GetSetSafeBlow { get => safeBlow; set => safeBlow = value; }
    public int ArtHeal => artHeal;
    public int ArtRadiation => artRadiation;

    int[] IItemUseSquad.ArrayArtifacts => ArrayArtifacts;

    /// <summary>The warrior in a slot when it exists and is shown, else null.</summary>
    public Warrior_Scripts? ShownWarrior(int slot)
    {
        var o = Warriors[slot];
        return o && o!.ActiveSelf ? o.GetComponent<Warrior_Scripts>() : null;
    }

    /// <summary>The warrior in a slot when it exists, shown or not, else null.</summary>
    public Warrior_Scripts? PresentWarrior(int slot)
    {
        var o = Warriors[slot];
        return o ? o!.GetComponent<Warrior_Scripts>() : null;
    }

    /// <summary>
    /// The warrior in a slot unless it has fallen, shown or not: a squad put on the map shows its warriors only at
    /// its first tick, and a save or a journey in between must still carry them.
    /// </summary>
    public Warrior_Scripts? LivingWarrior(int slot) => PresentWarrior(slot) is { IsDead: false } w ? w : null;

    /// <summary>
    /// Counts hidden warriors too: a squad of four not yet activated has four living and none
    /// shown.
    /// </summary>
    public int LivingCount
    {
        get
        {
            int n = 0;
            for (int i = 0; i < SlotCount; i++) if (LivingWarrior(i) is not null) n++;
            return n;
        }
    }

    /// <summary>
    /// OnWarriorDie ends the squad when this reaches 0, so a fallen warrior has to be hidden before
    /// its death is announced.
    /// </summary>
    public int ShownCount
    {
        get
        {
            int n = 0;
            for (int i = 0; i < SlotCount; i++) if (ShownWarrior(i) is not null) n++;
            return n;
        }
    }

    // ---- start ----

    protected override void Start()
    {
        var m = Manager.instance;
        if (m is not null)
        {
            // The voice belongs to the group's settings and need not equal GroupId. It must be
            // known before the sound set is requested below.
            voiceId = m.Group(GroupId).IdVoices;
            isActor = GroupId == m.actorGroupId;
            if (isLinkedSquade == 1) SubscribeLinked(true);
        }
        ISceneSound.Current?.TryLoadingGroupSoundResources(voiceId);
        ActivateSquade();
    }

    protected override void OnDestroy()
    {
        // The manager's event would otherwise keep a reference to this squad and go on calling it.
        SubscribeLinked(false);
        for (int i = 0; i < SlotCount; i++)
        {
            var w = PresentWarrior(i);
            if (w is null) continue;
            w.onDieAction -= OnWarriorDie;
            w.onSquadeHealthUpdate -= UpdateAllSquadeHealth;
        }
        onAllHealthUpdate = null;
        onSquadeFightCallback = null;
    }

    private void SubscribeLinked(bool on)
    {
        var m = Manager.instance;
        // Asking for the state already held does nothing, so the handler is attached at most once
        // and moves are not carried out twice.
        if (m is null || on == linkedSubscribed) return;
        linkedSubscribed = on;
        if (on) m.OnLinkedMove += OnReceiveLinkedMovePosition;
        else m.OnLinkedMove -= OnReceiveLinkedMovePosition;
    }

    public void ActivateSquade()
    {
        for (int i = 0; i < SlotCount; i++)
        {
            var w = PresentWarrior(i);
            if (w is null) continue;
            // Clearing before attaching keeps a repeated activation from hooking the same handlers
            // twice.
            w.ClearAllDelegates();
            w.onDieAction += OnWarriorDie;
            w.onSquadeHealthUpdate += UpdateAllSquadeHealth;
            w.Owner.SetActive(true);
        }
        // Follows the loop because only shown warriors are counted; earlier, a new squad would be
        // reported as empty.
        UpdateAllSquadeHealth(0);
        CheckArtifactsContainer();
        Tools_Script.UpdateCommanderPictogramm(Owner);
        Owner.SetActive(true);
    }

    // ---- health, artifacts and effects ----

    public void UpdateAllSquadeHealth(int ignored)
    {
        if (onAllHealthUpdate is null) return;
        var healths = healthBuffer;
        // The buffer is reused, so slots without a shown warrior must be reset to 0. With 80 and
        // 35 health in slots 0 and 2 listeners get [80, 0, 35, 0] and a count of 2.
        Array.Clear(healths);
        int count = 0;
        for (int i = 0; i < SlotCount; i++)
        {
            var w = ShownWarrior(i);
            if (w is null) continue;
            healths[i] = w.health;
            count++;
        }
        onAllHealthUpdate.Invoke(healths, count, Radiation);
    }

    /// <summary>
    /// Replaces all listeners with one that does nothing; health reports go on without reaching
    /// anyone until a new listener is added.
    /// </summary>
    public void ClearAllDelegates() => onAllHealthUpdate = IgnoreHealth;

    public void CheckArtifactsContainer()
    {
        // Totals are rebuilt from zero, so repeated calls do not add up. Two artifacts with heal 1
        // and 2 give artHeal 3; an id the catalogue does not know adds nothing.
        artHeal = artRadiation = 0;
        int armour = 0, mutant = 0, rad = 0, damage = 0;
        var catalogue = Manager.instance?.infoGameData;
        foreach (int id in ArrayArtifacts)
        {
            if (id == Manager.NoId) continue;
            var a = catalogue?.Get<IArtifact>(id);
            if (a is null) continue;
            artHeal += a.heal;
            artRadiation += a.radiation;
            armour += a.armore;
            mutant += a.mutantresist;
            rad += a.radresist;
            damage += a.damage;
        }
        for (int i = 0; i < SlotCount; i++)
        {
            var w = PresentWarrior(i);
            if (w is null) continue;
            // Hidden warriors get the bonuses too. The values are assigned first, and the two
            // refresh calls come after them.
            w.artArmore = armour;
            w.artMutantArmore = mutant;
            w.artRadResist = rad;
            w.artDamage = damage;
            w.Refresh_Armore();
            w.Refresh_Weapon();
        }
        CheckEffects();
    }

    public void CheckEffects()
    {
        // Only squads of the player's group feel radiation and healing over time.
        if (!isActor || !Owner.ActiveInHierarchy) return;
        // Stopping first keeps a second Effects loop from running beside the old one; it also
        // starts the five-second wait afresh.
        StopAllRoutines();
        if (artHeal > 0 || artRadiation != 0 || Radiation != 0) StartRoutine(Effects());
    }

    // Waits are immutable; one shared instance serves every squad's effects.
    private static readonly WaitForSeconds EffectsWait = new(EffectsSeconds);

    private IEnumerator Effects()
    {
        while (true)
        {
            yield return EffectsWait;
            Radiation = Math.Clamp(Radiation + artRadiation, 0, 100);
            ShowRadiationIcon();
            // Radiation 30 with artRadiation 5 becomes 35; with artHeal 1 the total is 20 - 35 =
            // -15, and each shown warrior gets ChangeHealth(15). The sign is turned because
            // ChangeHealth takes a loss as positive.
            int total = 20 * artHeal - Radiation;
            if (total != 0)
            {
                for (int i = 0; i < SlotCount; i++) ShownWarrior(i)?.ChangeHealth(-total);
            }
            // The loop ends once nothing is left to apply; CheckEffects starts it again when
            // radiation or artifacts change.
            if (Radiation <= 0 && artHeal == 0 && artRadiation == 0) yield break;
        }
    }

    public void RadiationAdd(int value)
    {
        // Kept within 0 to 100: 95 plus 10 stays at 100, and a negative value lowers it no further
        // than 0.
        Radiation = Math.Clamp(Radiation + value, 0, 100);
        ShowRadiationIcon();
        CheckEffects();
    }

    // The shortcut reads the radiation from the health event, so a change of radiation alone is told the same way.
    private void ShowRadiationIcon() => UpdateAllSquadeHealth(0);

    // ---- moves ----

    public void OnWarriorSendMoveposition(int firstSlot, Vector2 point)
    {
        // The squad moves itself first, with the ordering warrior going to the exact point; the
        // linked squads then follow through the manager.
        SquadeMove(firstSlot, point);
        if (isLinkedSquade == 0) return;
        isProtectFromLinked = true;
        Manager.instance?.MoveLinkedSquades(point);
    }

    public void OnReceiveLinkedMovePosition(int slot, Vector2 point)
    {
        if (isProtectFromLinked)
        {
            // The mark covers one call only, so the next order from another linked squad is
            // obeyed.
            isProtectFromLinked = false;
            return;
        }
        SquadeMove(slot, point);
    }

    public void SquadeMove(int firstSlot, Vector2 point)
    {
        for (int i = 0; i < SlotCount; i++)
        {
            var w = ShownWarrior(i);
            if (w is null) continue;
            // The slot that gave the order gets the point itself, the others a random spot around
            // it so they do not crowd one place. A slot number matching no shown warrior spreads
            // them all.
            var target = i == firstSlot ? point : point + SpreadRadius * Rng.InsideUnitCircle;
            w.SquadeMove(Tools_Script.AccurePosition(target));
        }
    }

    public bool ChangeLinkedStatus()
    {
        if (isLinkedSquade == 1)
        {
            isLinkedSquade = 0;
            SubscribeLinked(false);
        }
        else
        {
            isLinkedSquade = 1;
            SubscribeLinked(true);
        }
        return isLinkedSquade == 1;
    }

    public void SquadeStop()
    {
        for (int i = 0; i < SlotCount; i++)
        {
            var w = ShownWarrior(i);
            // Halts only the path agent, where there is one; SquadeFullStop leaves the stopping to
            // each warrior's own FullStop.
            if (w?._agent is not null) w._agent.isStopped = true;
        }
    }

    public void SquadeFullStop()
    {
        for (int i = 0; i < SlotCount; i++) ShownWarrior(i)?.FullStop();
    }

    public void AttackAllSquade(SceneObject enemy)
    {
        // Listeners hear of the fight before the warriors react to the enemy.
        onSquadeFightCallback?.Invoke();
        for (int i = 0; i < SlotCount; i++) ShownWarrior(i)?.FriendIsUnderAttack(enemy);
    }

    // ---- deaths ----

    public void OnWarriorDie(int enemyGroup)
    {
        var m = Manager.instance;
        UpdateAllSquadeHealth(0);
        if (isActor) m?.OnMyWarriorDie();
        // The range is checked before the group is looked up, so a death without a killer group,
        // or with an unknown one, leaves the voice at NoId.
        int killerVoice = enemyGroup != Manager.NoId && m is not null && enemyGroup >= 0 && enemyGroup < Manager.GroupCount
            ? m.Group(enemyGroup).IdVoices : Manager.NoId;
        bool killedByActor = m is not null && enemyGroup == m.actorGroupId;
        var sound = ISceneSound.Current;
        if (ShownCount == 0)
        {
            StopAllRoutines();
            Owner.SetActive(false);
            if (shortcut) shortcut!.SetActive(false);
            if (isActor)
            {
                sound?.PlayAgony(voiceId);
                m?.CheckGameOver();
            }
            else if (killedByActor && killerVoice != Manager.NoId)
            {
                sound?.PlayEnemyKilled(killerVoice);
            }
            DestroySquade();
            return;
        }
        // Warriors remain. The player's squad mourns in its own voice, while another squad gives
        // an agony line only when the player's group made the kill.
        if (isActor)
        {
            UpdateShortcut();
            sound?.PlayFriendDie(voiceId);
        }
        else if (killedByActor)
        {
            sound?.PlayAgony(voiceId);
        }
    }

    public void DestroySquade()
    {
        // A second call, or one after KillAllSquade, stops here, so SquadeDead is not counted
        // twice for one squad.
        if (destroyedReported) return;
        destroyedReported = true;
        if (shortcut) Destroy(shortcut);
        Manager.instance?.SquadeDead(GroupId);
        Destroy(Owner);
    }

    public void KillAllSquade()
    {
        if (destroyedReported) return;
        var m = Manager.instance;
        StopAllRoutines();
        for (int i = 0; i < SlotCount; i++)
        {
            var w = ShownWarrior(i);
            if (w is null) continue;
            // The warriors are hidden here without going through OnWarriorDie, so the player's
            // losses are counted one by one in this loop.
            if (isActor) m?.OnMyWarriorDie();
            w.Owner.SetActive(false);
        }
        destroyedReported = true;
        // Hidden first, so whoever hears of the death no longer counts this squad among the living.
        Owner.SetActive(false);
        if (shortcut) shortcut!.SetActive(false);
        m?.SquadeDead(GroupId);
        Destroy(Owner);
        // Comes last, when the squad is already hidden and reported.
        if (isActor) m?.CheckGameOver();
    }

    public void UpdateShortcut()
    {
        var sc = shortcut ? shortcut!.GetComponent<ui_shrotcut>() : null;
        if (sc is null) return;
        sc.UpdateFirstWarrior();
        // The portrait is that of the first shown warrior in slot order: with slot 0 fallen, slot
        // 1 gives the icon.
        for (int i = 0; i < SlotCount; i++)
        {
            var w = ShownWarrior(i);
            if (w is null) continue;
            sc.portretIcon.SpritePath = w.IconNPC;
            break;
        }
    }

    // ---- inventory ----

    public InventoryListScript Inventory => GetComponent<InventoryListScript>() ?? AddComponent<InventoryListScript>();

    /// <summary>
    /// Inventory attaches a list to a squad that has none, so this also works for a squad that has
    /// not held items yet.
    /// </summary>
    public bool AddItemToInventory(int id_item, int count_items) => Inventory.AddItem(id_item, count_items);

    public bool RemoveItemFromInventory(int id_item, int count_items) => Inventory.RemoveItem(id_item, count_items);
}
