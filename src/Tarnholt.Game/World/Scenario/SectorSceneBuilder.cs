/*
 * Assembles the object tree a scenario plays on from a SectorLayout and returns the world script
 * that refers to it. The camera stands apart, while the map and the containers hang under one
 * root. The containers must exist before the control points, which are built into the locals
 * container, and the root is switched on last, when every reference is in place.
 */
using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Templates;

namespace Tarnholt.Game.World.Scenario;

/// <summary>Builds a sector scene's world: camera, world container with its ten containers, map and control points.</summary>
public static class SectorSceneBuilder
{
    public static worldcontatiner_script Build(SectorLayout layout)
    {
        var camObj = new SceneObject("Main Camera") { Tag = Camera2D.MainCameraTag };
        camObj.Position = new Vector3(0, 0, -10);
        camObj.AddComponent<Camera2D>();
        var root = WorldTemplates.Hidden("World", null);
        var world = root.AddComponent<worldcontatiner_script>();
        world.max_mutants_insector = layout.MaxMutants;
        world.max_mutant_spawners = layout.MaxLairs;
        world.maptexture = new SceneObject("Map", root);
        // The low sorting order draws the map beneath sprites of a higher order.
        world.maptexture.AddComponent<SpriteRenderer>().SortingOrder = -100;
        world.container_locals = new SceneObject("Locals", root);
        world.container_ways = new SceneObject("Ways", root);
        world.container_anomalies = new SceneObject("Anomalies", root);
        world.container_squades = new SceneObject("Squades", root);
        world.container_nightobjects = new SceneObject("NightObjects", root);
        world.container_corpses = new SceneObject("Corpses", root);
        world.container_treasures = new SceneObject("Treasures", root);
        world.container_mutants = new SceneObject("Mutants", root);
        world.container_mutantspawn = new SceneObject("MutantSpawns", root);
        world.container_traders = new SceneObject("Traders", root);
        // The list index is passed on as the point's id, starting at 0, so reordering the layout
        // renumbers its points.
        for (int i = 0; i < layout.Points.Count; i++)
        {
            var p = layout.Points[i];
            WorldTemplates.BuildLocal(world.container_locals, i, p.Name, p.Position, p.Radius, p.ProtectId, p.Owner, p.IsBase);
        }
        root.SetActive(true);
        return world;
    }
}
