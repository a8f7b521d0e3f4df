/*
 * Drives one mutant from a single countdown: on each tick it checks its target, heads for the
 * target's present place and bites if it is in reach. Start copies the kind's values from the game
 * data, so mutantId, armoreAdd and move_position must be set before it runs. SetAttackTarget may
 * come before or after Start. A lost target sends the mutant back to move_position, and death is
 * reported to the scene controller.
 */
using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Survival;

/// <summary>
/// A plain wave mutant for scenes whose world has no mutants of its own yet: it walks at its target, bites
/// it at the kind's rate when close enough and dies once like every body.
/// </summary>
public sealed class SurviveMutant : BodyScript
{
    public const int StartHealth = 2500;
    public const int MaxArmore = 95;

    public int mutantId;
    public int armoreAdd;
    public int damage = 50;
    public float constAttackSpeed = 1f;
    public float damageRadius = 0.2f;
    public float moveSpeed = 0.15f;
    public SceneObject? TEnemy;

    private float attackSpeed;
    private NavAgent? agent;

    /// <summary>
    /// A destroyed object can still be a non-null reference, so existence is tested apart from
    /// null, and then whether it is shown.
    /// </summary>
    public bool isvTarget => TEnemy is { } t && t && t.ActiveInHierarchy;

    protected override void Start()
    {
        id_group = Manager.NoId;
        health = StartHealth;
        // With no data table or an id outside it, row is null and the field defaults stand, such
        // as 50 damage and a reach of 0.2.
        var row = Manager.instance?.infoGameData?.mutants is { } rows && mutantId >= 0 && mutantId < rows.Count ? rows[mutantId] : null;
        // The bonus counts even without a row. A kind with 90 armour and a bonus of 10 is held at
        // 95.
        int armour = Math.Clamp((row?.armore ?? 0) + armoreAdd, 0, MaxArmore);
        armorephys = armoremut = armorerad = armour;
        if (row is not null)
        {
            damage = row.damage;
            constAttackSpeed = row.attackSpeed;
            damageRadius = row.damageRadius;
            moveSpeed = row.moveSpeed;
        }
        attackSpeed = constAttackSpeed;
        agent = GetComponent<NavAgent>();
        if (agent is not null)
        {
            agent.Speed = moveSpeed;
            // Stopping at half the reach, 0.1 for a reach of 0.2, leaves it close enough to bite.
            agent.StoppingDistance = damageRadius * 0.5f;
        }
        WalkTo(TEnemy is { } t && t ? t.Position2 : move_position);
    }

    public void SetAttackTarget(SceneObject? targetbody)
    {
        if (targetbody is null || !targetbody) return;
        TEnemy = targetbody;
        WalkTo(targetbody.Position2);
    }

    protected override void Update()
    {
        if (TEnemy is null) return;
        attackSpeed -= GameTime.DeltaTime;
        // The path is renewed only when the countdown runs out, so between ticks the mutant walks
        // to where the target was.
        if (attackSpeed >= 0) return;
        attackSpeed = constAttackSpeed;
        if (!isvTarget)
        {
            TEnemy = null;
            WalkTo(move_position);
            return;
        }
        WalkTo(TEnemy.Position2);
        var body = TEnemy.GetComponent<BodyScript>();
        if (body is null || Vector2.Distance(Owner.Position2, TEnemy.Position2) > damageRadius) return;
        body.UnderAttack(Owner);
        body.GetDamageMut(damage);
    }

    public override void Die()
    {
        // A second call ends here, so the controller hears of each death once.
        if (IsDead) return;
        base.Die();
        Manager.instance?.OnMutantDie();
    }

    private void WalkTo(Vector2 point) => agent?.SetDestination(point);
}
