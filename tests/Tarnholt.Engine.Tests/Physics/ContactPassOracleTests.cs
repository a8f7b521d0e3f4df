using System.Numerics;
using Tarnholt.Engine;

namespace Tarnholt.Engine.Tests.Physics;

/// <summary>
/// The contact pass keeps last tick's overlaps for triggers that stayed put and tests only what moved; here a
/// crowd walks, turns, hides and changes size among triggers for many ticks, and after every tick each
/// trigger's contacts must be exactly the bodies its shape overlaps, as testing every pair would find them.
/// </summary>
public class ContactPassOracleTests
{
    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 12)]
    [InlineData(3, 40)]
    public void Every_trigger_touches_exactly_the_bodies_it_overlaps_tick_after_tick(int seed, int movedPerTick)
    {
        var host = TestHost.Create();
        var rng = new Random(seed);
        var colliders = new List<Collider2D>();
        for (int i = 0; i < 60; i++)
        {
            var o = new SceneObject($"C{i}") { LocalPosition = new Vector3(Spot(rng), 0) };
            Collider2D c = i % 5 == 4
                ? o.AddComponent<BoxCollider2D>()
                : o.AddComponent<CircleCollider2D>();
            if (c is BoxCollider2D box) box.Size = new Vector2(0.5f + (float)rng.NextDouble() * 2, 0.5f + (float)rng.NextDouble());
            else ((CircleCollider2D)c).Radius = 0.2f + (float)rng.NextDouble() * 2.5f;
            c.IsTrigger = i % 2 == 0;
            colliders.Add(c);
        }
        // A warrior's own attack circle never touches its own body.
        var pair = new SceneObject("Pair");
        colliders.Add(pair.AddComponent<CircleCollider2D>());
        var range = pair.AddComponent<CircleCollider2D>();
        range.Radius = 3;
        range.IsTrigger = true;
        colliders.Add(range);

        for (int tick = 0; tick < 300; tick++)
        {
            for (int k = 0; k < movedPerTick; k++)
            {
                var c = colliders[rng.Next(colliders.Count)];
                switch (rng.Next(6))
                {
                    case 0: c.Owner.SetActive(!c.Owner.ActiveSelf); break;
                    case 1: c.Owner.LocalRotation = rng.Next(360); break;
                    case 2 when c is CircleCollider2D circle: circle.Radius = 0.2f + (float)rng.NextDouble() * 2.5f; break;
                    default: c.Owner.LocalPosition += new Vector3((float)rng.NextDouble() - 0.5f, (float)rng.NextDouble() - 0.5f, 0); break;
                }
            }
            host.Step();
            foreach (var t in colliders)
            {
                if (!t.IsTrigger) continue;
                var expected = colliders.Where(b => Touch(t, b)).Select(b => b.Name).OrderBy(n => n);
                Assert.Equal(expected, t.Contacts.Select(b => b.Name).OrderBy(n => n));
            }
        }
    }

    private static Vector2 Spot(Random rng) => new((float)rng.NextDouble() * 30 - 15, (float)rng.NextDouble() * 20 - 10);

    private static bool Touch(Collider2D t, Collider2D b) =>
        t.IsActiveAndEnabled && b.IsActiveAndEnabled && !b.IsTrigger && !ReferenceEquals(t.Owner, b.Owner)
        && t.WorldShape().Overlaps(b.WorldShape());
}
