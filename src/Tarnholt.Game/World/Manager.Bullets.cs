/*
 * Keeps tracers for reuse: an inactive one is free, so whoever takes one must activate it before
 * the next request, or the same tracer is handed out again. The pool grows when all are in flight.
 */
using System.Numerics;
using Tarnholt.Engine;

namespace Tarnholt.Game.World;

public sealed partial class Manager
{
    public const int BulletPoolStart = 10;

    public int BulletPoolCount => BulletPool.Count;

    public void InitBulletPool()
    {
        BulletPool.Clear();
        for (int i = 0; i < BulletPoolStart; i++) AddBullet();
    }

    /// <summary>The first tracer not in flight, or a new one appended to the pool.</summary>
    public SceneObject? GetBulletFromPool()
    {
        foreach (var b in BulletPool)
        {
            if (b && !b.ActiveInHierarchy) return b;
        }
        return AddBullet();
    }

    private SceneObject? AddBullet()
    {
        var t = PrefabsCollection.pfb_bullet;
        // Without a prefab nothing is pooled and callers get null.
        if (t is null) return null;
        var b = t.Instantiate(Vector3.Zero);
        b.SetActive(false);
        BulletPool.Add(b);
        return b;
    }
}
