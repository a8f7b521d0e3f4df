using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.Templates;

namespace Tarnholt.Game.World;

/// <summary>
/// Turns a freshly built sector scene's placements into the world's objects: the navigation mesh from the
/// sector's walkable outlines and a control point on every place of the locals container.
/// </summary>
public static class SectorDressing
{
    public static void Dress(worldcontatiner_script world)
    {
        var layout = world.layout;
        if (layout is not null && layout.walkable.Count > 0)
        {
            NavWorld.Get().Mesh = SectorPreparation.TakeMesh(layout) ?? new NavMesh(layout.WalkableOutlines(), layout.ObstacleOutlines());
        }
        Way_Scripts.Dress(world.container_ways);
        EnvironmentDressing.Dress(world);
        if (world.container_locals is null) return;
        int index = 0;
        foreach (var o in world.container_locals.Children)
        {
            var place = o.GetComponent<SectorPlacement<SectorLocal>>()?.layout;
            if (place is null || o.GetComponent<Local_Scripts>() is not null) { index++; continue; }
            o.Tag = Local_Scripts.LocalTag;
            if (o.GetComponent<SpriteRenderer>() is null) o.AddComponent<SpriteRenderer>().SortingOrder = 5;
            var local = o.AddComponent<Local_Scripts>();
            // Squad targets and the rival AI look points up by list position, so the id is the index.
            local.LocalId = index++;
            local.NameLocal = place.kind;
            local.ProtectId = place.protectId;
            local.IdGpCapture = place.owner;
            local.Base = place.isBase;
            o.GetComponent<SpriteRenderer>()!.Sprite = WorldSprites.Local(local, place.radius);
        }
    }
}
