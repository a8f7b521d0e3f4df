/*
 * Runs one squad member from its start values to its death. Pointer events turn a drag into a move
 * order for the whole squad, and the squad core found in Awake is the way to the other members. A
 * fight begins when a hostile body enters attackcollider: ToFight stores the target, Update fires
 * at it, and StopFight clears it. Both StopFight and a squad's call for help start one waiting
 * routine, which sends the body back to move_position once followedEnemy is gone. For this reason
 * move_position holds the ordered post and is not changed by chasing an enemy.
 */
using System.Collections;
using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.Interface;

namespace Tarnholt.Game.World;

/// <summary>
/// One human body of a squad: the player's pointer commands, walking, weapon and armour values, and
/// combat with bursts, reloads and a walk back to its post after the fight.
/// </summary>
public sealed class Warrior_Scripts : BodyScript, ITriggerListener, IPointerDownHandler, IDragHandler, IPointerUpHandler,
    IPointerClickHandler, IItemUseWarrior
{
    public const string BodyTag = "bodyhuman";
    public const string MutantTag = "bodymut";
    public const float BaseSpeed = 0.15f;
    public const float DragThreshold = 0.2f;
    public const float TapSeconds = 0.3f;

    private SceneObject? squadeCore;
    private int weaponSoundId = Manager.NoId;
    private int ammoCountConst = 30;
    private int ammoCount = 30;
    /// <summary>
    /// Shots left before the next pause in fire; counted down only while isShootQueued is set.
    /// </summary>
    private int shootsToPause;
    private float nextFire;
    private float reloadedTime = 2;
    private float lastCallToAttack;
    private float downTime;
    /// <summary>
    /// True while checkReturnToMoveposition runs, so that a second copy is not started. Whatever
    /// stops the routine early has to clear it too.
    /// </summary>
    private bool isWaitingCorutineWork;
    private bool isActor;
    private bool isGoToNew;
    private bool isFight;
    private bool isShootQueued;
    private bool isEnemyIsActor;
    private Vector2 firstMousePosition;
    private Vector2 newMovePosition;
    private Vector2 mousePosition;
    private BodyScript? EnemyBody;
    private SceneObject? TEnemy;
    /// <summary>
    /// The enemy that keeps this body away from its post. It equals TEnemy in a fight, but is also
    /// set alone when the body only walks to help its squad.
    /// </summary>
    private SceneObject? followedEnemy;
    public SceneObject? MyPictogramm;
    public string? IconNPC;
    public int warriorId;
    public int Index_Weapon { get; set; }
    public int Damage_Weapon;
    public int Index_Armore { get; set; } = ItemIds.DefaultArmore;
    public int IdRank;
    public int VoiceId;
    public int artDamage;
    public int artArmore;
    public int artMutantArmore;
    public int artRadResist;
    public float WeaponSpeed;
    public float WeaponRange;
    public string NameWarrior = "";
    public float speedFightModifier = 1;
    public float energyDrinkModifier = 1;
    private Routine? speedBuffRoutine;

    public SceneObject? SquadeCore { get => squadeCore; set => squadeCore = value; }
    public bool IsFighting => isFight;
    public SceneObject? Target => TEnemy;
    public int AmmoLeft => ammoCount;
    public int ShotsLeftInBurst => shootsToPause;
    public bool IsActor => isActor;

    private Squade_Scripts? Squad => squadeCore ? squadeCore!.GetComponent<Squade_Scripts>() : null;

    // ---- creation and start ----

    protected override void Awake()
    {
        squadeCore = Owner.Parent;
        _agent ??= GetComponent<INavAgent>();
    }

    protected override void Start()
    {
        var m = Manager.instance;
        UpdateMoveSpeed();
        VoiceId = m?.ActorGroup.IdVoices ?? 0;
        SquadeMove(move_position);
        // Must come before the two refreshes below, which add the group's upgrades only when
        // isActor is set; id_group therefore has to be assigned before Start.
        isActor = m is not null && id_group == m.actorGroupId;
        Refresh_Weapon();
        Refresh_Armore();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        TEnemy = followedEnemy = null;
        EnemyBody = null;
    }

    // ---- movement ----

    public void UpdateMoveSpeed()
    {
        if (_agent is null) return;
        int turbo = Manager.instance?.TurboTimeMultipiller ?? 1;
        // The factors multiply, so a fight and an energy drink can act together: at turbo 1, a
        // fight (0.5) with a drink of factor 2 gives 0.15 * 1 * 0.5 * 2 = 0.15.
        _agent.speed = BaseSpeed * turbo * speedFightModifier * energyDrinkModifier;
    }

    public void SquadeMove(Vector2 point)
    {
        if (!Owner.ActiveInHierarchy) return;
        // Remembered even without an agent, because this is the post the body returns to after a
        // fight.
        move_position = point;
        if (_agent is null) return;
        _agent.destination = point;
        _agent.isStopped = false;
    }

    public void FullStop()
    {
        if (_agent is not null) _agent.isStopped = true;
        // The post moves to the present spot; otherwise the return after the next fight would walk
        // on to the cancelled destination.
        move_position = Owner.Position2;
    }

    public void ChangeSpeed(float factor, float seconds)
    {
        // A running buff is stopped first, or its end would reset the modifier to 1 in the middle
        // of the new one.
        if (speedBuffRoutine is not null) StopRoutine(speedBuffRoutine);
        speedBuffRoutine = StartRoutine(SpeedBuffRoutine(factor, seconds));
    }

    private IEnumerator SpeedBuffRoutine(float factor, float seconds)
    {
        energyDrinkModifier = factor;
        UpdateMoveSpeed();
        yield return new WaitForSeconds(seconds);
        energyDrinkModifier = 1;
        UpdateMoveSpeed();
    }

    // ---- weapon and armour ----

    public void Refresh_Weapon()
    {
        var m = Manager.instance;
        var w = m?.infoGameData?.Get<IWeapon>(Index_Weapon) ?? DefaultWeapon.Instance;
        Damage_Weapon = w.damage;
        // The bonuses build on each other in whole numbers, each step cutting the fraction. A
        // shotgun of damage 20 gets 5 more, 25; a player's bonus of 10 percent adds 2, 27; rank 0
        // then deals 80 * 27 / 100 = 21.
        if (w.weaponType == WeaponTypeEnum.Shotgun) Damage_Weapon += (int)(w.damage * 0.25f);
        if (isActor && m is not null)
        {
            Damage_Weapon += Damage_Weapon * (artDamage + m.Upgrades.array_values[5]) / 100;
        }
        WeaponSpeed = w.attackspeed;
        WeaponRange = w.range;
        weaponSoundId = Index_Weapon;
        // Each refresh also fills the magazine.
        ammoCountConst = ammoCount = w.ammoCount;
        reloadedTime = w.reloadedTime;
        shootsToPause = Rng.Range(3, 9);
        // Only weapons with more than 10 rounds fire in bursts; smaller magazines are shot empty
        // without a pause.
        isShootQueued = ammoCountConst > 10;
        // Range is given in hundredths of a world unit: 150 becomes a radius of 1.5.
        if (attackcollider is not null) attackcollider.Radius = WeaponRange / 100f;
        Damage_Weapon = RankDamagePercent(IdRank) * Damage_Weapon / 100;
    }

    /// <summary>The percentage of its weapon's damage a warrior of a rank deals (commanders deal it whole).</summary>
    public static int RankDamagePercent(int rank) => rank is 0 or 1 ? 80 : rank == 2 ? 90 : 100;

    public void Refresh_Armore()
    {
        var m = Manager.instance;
        // An unknown armour counts as zero resistance, so artefact bonuses still apply. Values are
        // rebuilt from scratch, which lets this be called repeatedly without adding up bonuses.
        var a = m?.infoGameData?.Get<IArmore>(Index_Armore);
        armorephys = (a?.weaponresist ?? 0) + artArmore;
        if (isActor && m is not null) armorephys += m.Upgrades.array_values[4];
        armorerad = (a?.radiationresist ?? 0) + artRadResist;
        armoremut = (a?.mutantresist ?? 0) + artMutantArmore;
        // The group's radiation and mutant upgrades protect its own fighters as the bullet upgrade does.
        if (isActor && m is not null)
        {
            armorerad += m.Upgrades.array_values[RadiationUpgradeSlot];
            armoremut += m.Upgrades.array_values[MutantUpgradeSlot];
        }
    }

    public const int RadiationUpgradeSlot = 7, MutantUpgradeSlot = 8;

    // ---- pointer commands ----

    private static Vector2 WorldPoint(PointerEventData data)
    {
        var cam = Camera2D.Main;
        if (cam is null) return data.Position;
        var w = cam.ScreenToWorld(data.Position);
        return new Vector2(w.X, w.Y);
    }

    public void OnPointerDown(PointerEventData data)
    {
        // Holds the deadline, not the moment of the press: after a press at 10.0, OnPointerClick
        // still acts up to 10.3. Real time keeps this independent of the game's speed.
        downTime = GameTime.RealTime + TapSeconds;
        var m = Manager.instance;
        if (m is null || m.isGamePaused) return;
        firstMousePosition = newMovePosition = WorldPoint(data);
        UINavigator.instance?.NavShowWarrior(WeaponRange, Owner, move_position, id_group, isActor);
    }

    public void OnDrag(PointerEventData data)
    {
        var m = Manager.instance;
        if (m is null || m.isGamePaused || !isActor) return;
        mousePosition = WorldPoint(data);
        // Measured from the press point, so dragging back to within 0.2 units cancels the order
        // and the marker returns to the current post.
        if (Vector2.Distance(mousePosition, firstMousePosition) > DragThreshold)
        {
            isGoToNew = true;
            newMovePosition = mousePosition;
            if (_agent is not null && !_agent.isStopped) Squad?.SquadeFullStop();
        }
        else
        {
            isGoToNew = false;
            newMovePosition = move_position;
        }
        var nav = UINavigator.instance;
        if (nav is not null) nav.UpdateCurrentMovePosition = newMovePosition;
    }

    public void OnPointerUp(PointerEventData data)
    {
        var m = Manager.instance;
        if (m is null || m.isGamePaused) return;
        // Hidden before the drag check, so the navigator also closes after a plain tap that gives
        // no order.
        m.get_navigator?.SetActive(false);
        if (!isActor || !isGoToNew) return;
        var point = Tools_Script.AccurePosition(newMovePosition);
        // The order goes to the squad together with this warrior's id; this body does not set its
        // own destination here.
        Squad?.OnWarriorSendMoveposition(warriorId, point);
        ISceneSound.Current?.PlaySquadeMove(VoiceId);
        isGoToNew = false;
    }

    public void OnPointerClick(PointerEventData data)
    {
        var m = Manager.instance;
        if (m is null || m.isGamePaused || GameTime.RealTime > downTime || !squadeCore) return;
        var ui = m.GameUI?.GetComponent<ui_script>();
        if (isActor) ui?.show_mysquade_info(squadeCore!);
        else ui?.show_enemy_info(squadeCore!);
        squadeCore!.SetAsFirstSibling();
    }

    // ---- combat ----

    public void OnTriggerEnter2D(Collider2D own, Collider2D other)
    {
        // The body may have other colliders, and only the attack range counts. While a fight
        // lasts, further enemies are ignored, so the first target is kept.
        if (own != attackcollider || isFight || IsDead) return;
        var body = other.GetComponent<BodyScript>();
        if (body is null || body == this || !body.IsTargetable) return;
        var m = Manager.instance;
        if (m is null) return;
        // Humans are attacked only if the two groups' relation allows it; mutants, below, are
        // attacked whatever their group.
        if (other.Owner.CompareTag(BodyTag) && m.CheckFight(id_group, body.id_group)) ToFight(other.Owner);
        if (!isFight && other.Owner.CompareTag(MutantTag)) ToFight(other.Owner);
    }

    public void OnTriggerExit2D(Collider2D own, Collider2D other)
    {
        if (own != attackcollider || TEnemy is null) return;
        if (!other.Owner.CompareTag(BodyTag) && !other.Owner.CompareTag(MutantTag)) return;
        if (other.Owner == TEnemy) StopFight();
    }

    public void ToFight(SceneObject target)
    {
        TEnemy = followedEnemy = target;
        EnemyBody = target.GetComponent<BodyScript>();
        var m = Manager.instance;
        GetSetLastEnemyGroupId = EnemyBody?.id_group ?? Manager.NoId;
        speedFightModifier = 0.5f;
        isFight = true;
        isEnemyIsActor = m is not null && EnemyBody is not null && EnemyBody.id_group == m.actorGroupId;
        UpdateMoveSpeed();
        if (_agent is not null) _agent.isStopped = true;
        // isFight is already set at this point, so a FriendIsUnderAttack call on this same body
        // returns at once and does not set its halted agent walking again.
        Squad?.AttackAllSquade(target);
        if (isActor) ISceneSound.Current?.PlaySquadeToFight(VoiceId);
    }

    public void StopFight()
    {
        if (!Owner.ActiveInHierarchy) return;
        isFight = false;
        speedFightModifier = 1;
        UpdateMoveSpeed();
        TEnemy = followedEnemy = null;
        EnemyBody = null;
        isEnemyIsActor = false;
        if (attackcollider is not null)
        {
            // Makes enemies still in range enter anew, so the next target can be found. The fight
            // state has to be cleared before this, since OnTriggerEnter2D ignores entries during a
            // fight and OnTriggerExit2D would otherwise call StopFight again.
            attackcollider.Enabled = false;
            attackcollider.Enabled = true;
        }
        if (!isWaitingCorutineWork) StartRoutine(checkReturnToMoveposition());
    }

    private GameClock? clock;

    protected override void Update()
    {
        if (!isFight) return;
        // The engine's clock, found once: every fighting body reads it every tick, through a per-thread look-up.
        var clock = this.clock ??= EngineRuntime.Current.Clock;
        // Nothing below runs until the next shot is due, so a lost target is also noticed only
        // then.
        if ((float)clock.Time <= nextFire) return;
        if (EnemyBody is null || !EnemyBody.IsTargetable)
        {
            StopFight();
            return;
        }
        float now = (float)clock.Time;
        nextFire = now + WeaponSpeed;
        // Reloading uses up this turn: the magazine is filled at once, and the wait lies in the
        // later nextFire.
        if (ammoCount <= 0)
        {
            ammoCount = ammoCountConst;
            nextFire = now + reloadedTime;
            return;
        }
        if (isShootQueued)
        {
            // The pause is one skipped shot. With WeaponSpeed 0.1 and 3 shots left, shots fall at
            // about 0, 0.1 and 0.2, the turn at 0.3 only draws a new burst length, and firing
            // resumes at 0.4.
            if (shootsToPause <= 0)
            {
                shootsToPause = Rng.Range(3, 9);
                nextFire = now + WeaponSpeed;
                return;
            }
            shootsToPause--;
        }
        ammoCount--;
        var m = Manager.instance;
        var enemyPos = TEnemy!.Position2;
        var tracer = m?.GetBulletFromPool();
        if (tracer is not null)
        {
            tracer.Position = new Vector3(Owner.Position2, 0);
            var bullet = tracer.GetComponent<BulletScripts>();
            // The scatter moves only the tracer's aim; the damage below is dealt directly and does
            // not wait for it.
            if (bullet is not null) bullet.SetTarget = new Vector2(enemyPos.X + Rng.Range(-0.1f, 0.1f), enemyPos.Y);
        }
        // Comes before the damage, so that a warrior killed by this very shot can still call its
        // squad.
        EnemyBody.UnderAttack(Owner);
        EnemyBody.GetDamagePhys(Damage_Weapon);
        // The weapon's own sound id is passed only if the player's group shoots or is shot at;
        // other fights pass NoId.
        ISceneSound.Current?.PlayWarriorShootSound(isActor || isEnemyIsActor ? weaponSoundId : Manager.NoId);
    }

    public override void UnderAttack(SceneObject attacker)
    {
        float now = GameTime.RealTime;
        // Limits the calls to the squad to one per real second: after a hit at 10.0, one at 10.9
        // is ignored and one at 11.0 passes.
        if (now < lastCallToAttack) return;
        lastCallToAttack = now + 1f;
        Squad?.AttackAllSquade(attacker);
    }

    public void FriendIsUnderAttack(SceneObject enemy)
    {
        if (isFight || !Owner.ActiveInHierarchy) return;
        followedEnemy = enemy;
        if (_agent is not null)
        {
            // Set directly on the agent, because SquadeMove would overwrite move_position and the
            // way back would be lost. The position is the enemy's at this moment and is not
            // updated as it moves.
            _agent.destination = enemy.Position2;
            _agent.isStopped = false;
        }
        if (!isWaitingCorutineWork) StartRoutine(checkReturnToMoveposition());
    }

    // Waits are immutable; one shared instance keeps every following warrior from making one every two seconds.
    private static readonly WaitForSeconds FollowCheckWait = new(2f);

    private IEnumerator checkReturnToMoveposition()
    {
        isWaitingCorutineWork = true;
        while (true)
        {
            yield return FollowCheckWait;
            // Covers an enemy that was cleared, destroyed or deactivated. If a new fight has set
            // followedEnemy meanwhile, the loop simply goes on waiting.
            if (!followedEnemy || !followedEnemy!.ActiveInHierarchy)
            {
                followedEnemy = null;
                SquadeMove(move_position);
                isWaitingCorutineWork = false;
                yield break;
            }
        }
    }

    public void StopAllCorutineThisWarrior()
    {
        StopAllRoutines();
        // A stopped routine never reaches its own reset, and a flag left set would keep StopFight
        // and FriendIsUnderAttack from starting it again.
        isWaitingCorutineWork = false;
    }

    protected override void OnDisable() => isWaitingCorutineWork = false;

    // ---- death ----

    public override void Die()
    {
        if (IsDead) return;
        // Cleared first, so that a trigger exit during base.Die does not run StopFight, which
        // would reset isEnemyIsActor before the corpse check at the end.
        TEnemy = null;
        var m = Manager.instance;
        // Read before base.Die, so the corpse position does not depend on what that does to the
        // body.
        var position = Owner.Position2;
        base.Die();
        StopAllCorutineThisWarrior();
        if (m is null) return;
        // Ranks from 4 up have a commander state, rank 4 at index 0; a group id outside the table
        // has none.
        if (IdRank >= 4 && id_group >= 0 && id_group < Manager.GroupCount)
        {
            // The commander belongs to its own group, whichever group the player leads.
            m.Group(id_group).ArrayCommanderState[IdRank - 4] = 2;
            if (id_group == m.actorGroupId) m.showShortMessage(WorldTexts.Format(CommonLine.CommanderDied, NameWarrior), "");
        }
        if (id_group != m.actorGroupId && isEnemyIsActor) m.spawnRoverCorpse(Index_Weapon, Index_Armore, position);
    }
}
