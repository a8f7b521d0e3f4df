using System.Numerics;
using Tarnholt.Engine;

namespace Tarnholt.Game.World;

/// <summary>
/// The base of every fighting body: health, three armour percentages, group, walking agent, post and
/// attack circle. It turns damage into lost health, reports every change and dies once at 0.
/// </summary>
public class BodyScript : Component
{
    public const int MaxHealth = 2000;

    private static readonly Action<int> Ignore = static _ => { };

    public event Action<int>? onDieAction;
    public event Action<int>? onSquadeHealthUpdate;

    public INavAgent? _agent;
    public Vector2 move_position;
    public CircleCollider2D? attackcollider;
    public int health = MaxHealth;
    public int armorephys;
    public int armoremut;
    public int armorerad;
    private int LastEnemyIdGroup = Manager.NoId;
    public int id_group = Manager.NoId;

    private bool isDead;

    public int GetSetLastEnemyGroupId { get => LastEnemyIdGroup; set => LastEnemyIdGroup = value; }

    /// <summary>True from the moment the body's death began; a dead body takes no more damage.</summary>
    public bool IsDead => isDead;

    /// <summary>A body a fighter may aim at: it still exists, is shown and has not begun to die.</summary>
    public bool IsTargetable => this && !isDead && Owner.ActiveInHierarchy;

    public virtual void UnderAttack(SceneObject attacker) { }

    public void GetDamagePhys(int damage) => ChangeHealth(ArmouredLoss(damage, armorephys));

    public void GetDamageMut(int damage) => ChangeHealth(ArmouredLoss(damage, armoremut));

    public void GetDamageRad(int damage) => ChangeHealth(ArmouredLoss(damage, armorerad));

    /// <summary>
    /// What a hit of <paramref name="damage"/> takes through armour <paramref name="armour"/>. Armour beyond 100
    /// stops the hit but never turns it into healing.
    /// </summary>
    public static int ArmouredLoss(int damage, int armour)
    {
        long absorbed = (long)damage * armour / 100;
        long loss = damage - absorbed;
        return (int)Math.Clamp(loss, 0, int.MaxValue);
    }

    /// <summary>Health falls by <paramref name="damage"/> within 0..2000; a negative value heals.</summary>
    public void ChangeHealth(int damage)
    {
        if (isDead) return;
        health = (int)Math.Clamp((long)health - damage, 0, MaxHealth);
        UpdateHealth();
    }

    public virtual void UpdateHealth()
    {
        onSquadeHealthUpdate?.Invoke(health);
        if (health <= 0) Die();
    }

    public virtual void Die()
    {
        if (isDead) return;
        isDead = true;
        Owner.SetActive(false);
        onDieAction?.Invoke(LastEnemyIdGroup);
        Destroy(Owner);
    }

    /// <summary>Drops every listener of both events, leaving one that does nothing.</summary>
    public void ClearAllDelegates()
    {
        onDieAction = Ignore;
        onSquadeHealthUpdate = Ignore;
    }

    protected override void OnDestroy()
    {
        onDieAction = null;
        onSquadeHealthUpdate = null;
    }
}
