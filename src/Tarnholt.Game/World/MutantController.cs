/*
 * Runs one mutant from placement to death. SetUp, called by the placing code or by Start, fills in
 * the values of its kind and sends it to its post. A body entering the attack circle, or a call to
 * SetAttackTarget, goes through ToAttack, which stores the target and turns isFight on. Update
 * then counts attackSpeed down, and at each expiry either heads for the target again and tries a
 * bite through Hit, or gives up through StopAttack, which walks it back. TEnemy, EnemyBody,
 * isFight and isEnemyisActor describe one fight and are kept in step by these methods.
 */
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.Interface;

namespace Tarnholt.Game.World;

/// <summary>
/// A creature of the Zone: it walks to its post, turns on every human entering its attack circle, chases it
/// and bites at its kind's rate. It belongs to no group, so every group may fight it.
/// </summary>
public sealed class MutantController : BodyScript, ITriggerListener, IMoveSpeedRefresh, IPointerDownHandler, IPointerUpHandler,
    IPointerClickHandler
{
    public const string MutantTag = Warrior_Scripts.MutantTag;
    public const int NewHealth = 2500;
    public const int MaxArmour = 95;
    public const float TapSeconds = 0.3f;

    public int damage;
    private int _mutantId;
    private int _armoreAdd;
    public int mutantVoiceId;
    public float constAttackSpeed = 1;
    /// <summary>
    /// Seconds left until the next bite attempt, not a rate; constAttackSpeed holds the full
    /// interval it is refilled from.
    /// </summary>
    public float attackSpeed = 1;
    public float attackRadius = 1;
    public float damageRadius = 1;
    public float moveSpeed;
    /// <summary>
    /// The latest real time at which a click still counts as a tap, not the time of the press.
    /// </summary>
    private float downTime;
    private BodyScript? EnemyBody;
    private SceneObject? TEnemy;
    private bool isFight;
    private bool isEnemyisActor;
    private bool isSetUp;

    public int mutantId { get => _mutantId; set => _mutantId = value; }
    /// <summary>
    /// Read only inside SetUp, so it must be set before that runs.
    /// </summary>
    public int armoreAdd { set => _armoreAdd = value; }

    /// <summary>True while the mutant has a target that is still on the map.</summary>
    public bool isvTarget => TEnemy && TEnemy!.ActiveInHierarchy;

    public bool IsFighting => isFight;
    public SceneObject? Target => TEnemy;
    public bool IsEnemyActor => isEnemyisActor;

    // ---- set-up ----

    /// <summary>
    /// Takes the kind's values and a new mutant's health, shows the mutant and sends it to its post. It runs
    /// when the mutant is placed, so a loader that sets the saved health right afterwards keeps it.
    /// </summary>
    public void SetUp()
    {
        // Only the first call counts, so the later Start cannot reset health that was loaded in
        // between.
        if (isSetUp) return;
        isSetUp = true;
        var m = Manager.instance;
        id_group = Manager.NoId;
        health = NewHealth;
        var row = Kind(m);
        if (row is not null)
        {
            // All three kinds of armour get the same value: 80 plus an addition of 30 gives 95,
            // and a negative sum gives 0.
            armorephys = armoremut = armorerad = Math.Clamp(row.armore + _armoreAdd, 0, MaxArmour);
            mutantVoiceId = row.voiceId;
            damage = row.damage;
            constAttackSpeed = attackSpeed = row.attackSpeed;
            attackRadius = row.attackRadius;
            damageRadius = row.damageRadius;
            moveSpeed = row.moveSpeed;
        }
        if (attackcollider is not null) attackcollider.Radius = attackRadius;
        // Stopping at the bite distance leaves the mutant close enough for the range check in Hit.
        if (_agent is not null) _agent.stoppingDistance = damageRadius;
        UpdateMoveSpeed();
        Owner.SetActive(true);
        WalkTo(move_position);
    }

    /// <summary>
    /// Gives null without a manager or catalogue, or for an id outside the list; SetUp then keeps
    /// the field defaults but still shows the mutant.
    /// </summary>
    private ScriptableMutant? Kind(Manager? m)
    {
        var kinds = m?.infoGameData?.mutants;
        return kinds is not null && _mutantId >= 0 && _mutantId < kinds.Count ? kinds[_mutantId] : null;
    }

    protected override void Start() => SetUp();

    public void UpdateMoveSpeed()
    {
        if (_agent is null) return;
        // Worked out from moveSpeed rather than the agent's current speed, so repeated calls do
        // not multiply the turbo factor.
        _agent.speed = moveSpeed * (Manager.instance?.TurboTimeMultipiller ?? 1);
    }

    private void WalkTo(System.Numerics.Vector2 point)
    {
        if (_agent is null) return;
        _agent.destination = point;
        _agent.isStopped = false;
    }

    // ---- targets ----

    public void OnTriggerEnter2D(Collider2D own, Collider2D other)
    {
        // Only solid colliders meeting the attack circle count; another body's own trigger circle
        // starts no fight.
        if (own != attackcollider || other.IsTrigger || IsDead) return;
        if (other.Owner.CompareTag(Warrior_Scripts.BodyTag)) ToAttack(other.Owner);
    }

    public void OnTriggerExit2D(Collider2D own, Collider2D other) { }

    public void SetAttackTarget(SceneObject? targetbody)
    {
        if (targetbody) ToAttack(targetbody!);
    }

    private void ToAttack(SceneObject target)
    {
        // A newcomer replaces the current target even in mid-chase, while the bite countdown
        // carries on unchanged.
        TEnemy = target;
        EnemyBody = target.GetComponent<BodyScript>();
        var m = Manager.instance;
        isEnemyisActor = m is not null && EnemyBody is not null && EnemyBody.id_group == m.actorGroupId;
        WalkTo(target.Position2);
        isFight = true;
    }

    // A body that has begun to die or was taken off the map is as good as gone.
    private bool TargetGone => !TEnemy || EnemyBody is null || !EnemyBody.IsTargetable;

    protected override void Update()
    {
        if (!isFight) return;
        attackSpeed -= GameTime.DeltaTime;
        if (attackSpeed >= 0) return;
        // The overshoot is dropped: with an interval of 1 and frames of 0.4 s, the bite comes
        // after 1.2 s and the count restarts at 1.
        attackSpeed = constAttackSpeed;
        if (TargetGone)
        {
            TEnemy = null;
            isFight = false;
            StopAttack();
            return;
        }
        WalkTo(TEnemy!.Position2);
        Hit();
    }

    private void Hit()
    {
        if (TargetGone)
        {
            StopAttack();
            return;
        }
        // A target exactly at damageRadius is bitten; one further off costs this attempt, and the
        // next comes a full interval later.
        if (System.Numerics.Vector2.Distance(Owner.Position2, TEnemy!.Position2) > damageRadius) return;
        EnemyBody!.UnderAttack(Owner);
        EnemyBody.GetDamageMut(damage);
        if (isEnemyisActor) ISceneSound.Current?.PlayMutantAttack(mutantVoiceId);
    }

    private void StopAttack()
    {
        isFight = false;
        isEnemyisActor = false;
        TEnemy = null;
        EnemyBody = null;
        WalkTo(move_position);
        if (attackcollider is null || IsDead) return;
        // Switching the circle off and on lets a body already standing inside count as entering
        // again, so the mutant can pick its next target.
        attackcollider.Enabled = false;
        attackcollider.Enabled = true;
    }

    // ---- death ----

    public override void Die()
    {
        if (IsDead) return;
        var m = Manager.instance;
        var at = Owner.Position2;
        // Tells whether the target at the moment of death belonged to the player's group, whoever
        // struck the last blow; only then are a corpse and the kill sound made.
        bool byActor = isEnemyisActor;
        base.Die();
        TEnemy = null;
        EnemyBody = null;
        if (m is null) return;
        m.OnMutantDie();
        if (!byActor) return;
        m.spawnMutantCorpse(at, _mutantId);
        ISceneSound.Current?.PlayMutantKilled(mutantVoiceId);
    }

    // ---- pointer ----

    public void OnPointerDown(PointerEventData data)
    {
        downTime = GameTime.RealTime + TapSeconds;
        UINavigator.instance?.NavShowMutant(Owner, _mutantId);
    }

    public void OnPointerUp(PointerEventData data) => Manager.instance?.get_navigator?.SetActive(false);

    public void OnPointerClick(PointerEventData data)
    {
        var m = Manager.instance;
        // A press at 10.0 sets the limit to 10.3, so a click at 10.2 opens the panel and one at
        // 10.4 does not.
        if (m is null || m.isGamePaused || GameTime.RealTime > downTime) return;
        m.GameUI?.GetComponent<ui_script>()?.show_other_info(Owner);
    }
}
