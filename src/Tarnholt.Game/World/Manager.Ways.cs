using Tarnholt.Engine;
using Tarnholt.Game.Data;

namespace Tarnholt.Game.World;

public sealed partial class Manager
{
    /// <summary>The sector's exits in child order.</summary>
    public List<Way_Scripts> WayScripts()
    {
        var list = new List<Way_Scripts>();
        if (container_ways is null) return list;
        foreach (var o in container_ways.Children)
        {
            var way = o.GetComponent<Way_Scripts>();
            if (way is not null) list.Add(way);
        }
        return list;
    }

    /// <summary>A uniformly drawn exit of the sector.</summary>
    public SceneObject GetRandomWay()
    {
        if (container_ways is null || container_ways.ChildCount == 0) throw new InvalidOperationException("The sector has no way.");
        return container_ways.GetChild(Rng.Range(0, container_ways.ChildCount));
    }

    /// <summary>Each exit takes the saved status of the record leading to the same sector; exits without one stay as laid out.</summary>
    public void LoadWays(sector_class sector)
    {
        if (sector.array_ways is null) return;
        var ways = WayScripts();
        foreach (var saved in sector.array_ways)
        {
            var way = ways.Find(w => w.IdNextLocal == saved.next_local);
            if (way is not null) way.active_status = saved.status;
        }
    }

    /// <summary>
    /// Every exit's state into the record, replacing the entries for the same target sector; entries for
    /// sectors this scene has no exit to are kept, since the route panel writes the way back into them.
    /// </summary>
    public void SaveWays(sector_class sector)
    {
        sector.array_ways ??= [];
        foreach (var way in WayScripts())
        {
            var record = new way_class { status = way.active_status, next_local = way.IdNextLocal };
            bool found = false;
            for (int i = 0; i < sector.array_ways.Count; i++)
            {
                if (sector.array_ways[i].next_local != record.next_local) continue;
                sector.array_ways[i] = record;
                found = true;
            }
            if (!found) sector.array_ways.Add(record);
        }
    }
}
