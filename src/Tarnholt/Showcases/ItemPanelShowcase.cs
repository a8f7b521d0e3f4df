using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.World;

namespace Tarnholt;

/// <summary>
/// Once a campaign sector is up, puts two of the player's squads with kit beside its first trader, with a corpse
/// and a cache at hand, and opens one of the item panels on them, to look at it.
/// </summary>
internal abstract class ItemPanelShowcase : Component
{
    private bool opened;
    private Action? open;

    protected static void Register<T>(string name) where T : ItemPanelShowcase, new()
    {
        var o = new SceneObject(name);
        o.KeepAcrossScenes();
        o.AddComponent<T>();
    }

    protected abstract void Open(Manager m, Squade_Scripts first, Squade_Scripts second, SceneObject trader, SceneObject corpse, SceneObject cache);

    protected override void Update()
    {
        // Squads count as the player's only from their first tick, so the panel opens one tick after they are put down.
        if (open is not null)
        {
            open();
            open = null;
            return;
        }
        if (opened || Manager.instance is not { } m || EngineRuntime.Current.FindFirst<SceneChanger>(includeInactive: true) is not null) return;
        var trader = m.get_container_traders?.Children.FirstOrDefault();
        if (trader is null) return;
        opened = true;
        var at = trader.Position2 + new Vector2(0.3f, -0.2f);
        var first = Squad(m, "Wolves", at, 4);
        var second = Squad(m, "Ravens", at + new Vector2(0.2f, 0.2f), 2);
        foreach (var (id, count) in new[] { (3, 1), (12, 1), (50, 1), (62, 1), (82, 5), (83, 2), (94, 1), (120, 1), (101, 3) }) first.AddItemToInventory(id, count);
        first.ArrayArtifacts[0] = 112;
        first.ArrayArtifacts[2] = 130;
        first.CheckArtifactsContainer();
        second.AddItemToInventory(84, 3);
        var cache = m.SpawnEmptyTreasure(at + new Vector2(-0.2f, 0))!;
        Tools_Script.AddItemToInventory(cache, 85, 2);
        Tools_Script.AddItemToInventory(cache, 140, 1);
        var corpse = m.PrefabsCollection.pfb_corpse!.Instantiate(m.get_container_corpses);
        corpse.Position = new Vector3(at + new Vector2(0.1f, -0.25f), 0);
        corpse.SetActive(true);
        Tools_Script.AddItemToInventory(corpse, 7, 1);
        Tools_Script.AddItemToInventory(corpse, 103, 2);
        open = () => Open(m, first, second, trader, corpse, cache);
    }

    private static Squade_Scripts Squad(Manager m, string name, Vector2 at, int warriors)
    {
        var record = new squade_class { GroupId = m.actorGroupId, NameSquade = name };
        for (int i = 0; i < warriors; i++)
        {
            var p = at + new Vector2(0.1f * i, 0);
            record.Warriors.Add(new warrior_class
            {
                IdRank = i % 4, Health = 2000 - 400 * i, IdWarrior = i, Index_Weapon = 2 + i, Index_Armore = 46 + i,
                NameWarrior = name + " " + (i + 1), xpos = p.X, ypos = p.Y, xpos_move = p.X, ypos_move = p.Y,
            });
        }
        var squad = m.instance_squade(record)!.GetComponent<Squade_Scripts>()!;
        squad.ActivateSquade();
        return squad;
    }
}
