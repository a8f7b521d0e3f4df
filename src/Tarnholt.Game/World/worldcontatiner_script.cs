using Tarnholt.Engine;

namespace Tarnholt.Game.World;

/// <summary>The sector scene's own data: its map sprite, its limits and the containers of its map objects.</summary>
public sealed class worldcontatiner_script : Component
{
    public int max_mutant_spawners = 2;
    public int max_mutants_insector = 5;
    public SceneObject? maptexture;
    public SceneObject? container_locals;
    public SceneObject? container_ways;
    public SceneObject? container_anomalies;
    public SceneObject? container_squades;
    public SceneObject? container_nightobjects;
    public SceneObject? container_corpses;
    public SceneObject? container_treasures;
    public SceneObject? container_mutants;
    public SceneObject? container_mutantspawn;
    public SceneObject? container_traders;
}
