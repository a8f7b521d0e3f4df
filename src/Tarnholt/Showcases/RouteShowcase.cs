/*
 * Register leaves one component on an object kept across scenes, and its Update waits for a
 * Manager, for the end of any scene change and for a first way to exist. It then builds two squads
 * beside that way, marks the way active and opens the route panel on it, once.
 */
using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.Interface;
using Tarnholt.Game.World;

namespace Tarnholt;

/// <summary>
/// Once a campaign sector is up, puts two of the player's squads at its first way and opens the route panel,
/// to look at the panel.
/// </summary>
internal sealed class RouteShowcase : Component
{
    private bool opened;

    public static void Register(EngineRuntime rt)
    {
        var o = new SceneObject("Route Showcase");
        o.KeepAcrossScenes();
        o.AddComponent<RouteShowcase>();
    }

    protected override void Update()
    {
        if (opened || Manager.instance is not { } m || EngineRuntime.Current.FindFirst<SceneChanger>(includeInactive: true) is not null) return;
        var way = m.WayScripts().FirstOrDefault();
        if (way is null) return;
        // Set only when a way was found, so until then each frame looks again.
        opened = true;
        var at = way.Owner.Position2;
        for (int s = 0; s < 2; s++)
        {
            var record = new squade_class { GroupId = m.actorGroupId, NameSquade = "Showcase " + s };
            // Squad 0 gets three warriors and squad 1 gets two.
            for (int i = 0; i < 3 - s; i++)
            {
                // Squad 1's warrior 1 stands at (-0.3, -0.3) from the way; its move target is the
                // same point, so it has nowhere to walk.
                var p = at + new Vector2(-0.5f + 0.2f * i, -0.3f * s);
                record.Warriors.Add(new warrior_class { IdRank = i, Health = 100, xpos = p.X, ypos = p.Y, xpos_move = p.X, ypos_move = p.Y });
            }
            m.instance_squade(record)?.GetComponent<Squade_Scripts>()?.ActivateSquade();
        }
        way.active_status = 1;
        var panel = Resources.Instantiate(Way_Scripts.RoutePanelPath)?.GetComponent<WayPanel_Scripts>();
        panel?.Activate(way.NextlocalSpawnPosition, at, way.IdNextLocal);
    }
}
