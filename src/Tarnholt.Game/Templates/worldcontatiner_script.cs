using Tarnholt.Engine;
using Tarnholt.Game.Data;

namespace Tarnholt.Game.Templates;

/// <summary>
/// The holder every sector scene carries: the sector's limits, its map picture and the parents under
/// which the scene keeps each kind of map object. The scene controller copies these when it is made.
/// </summary>
public sealed class worldcontatiner_script : Component
{
    public int max_mutant_spawners = 2;
    public int max_mutants_insector = 5;
    public SceneObject? maptexture;
    public SceneObject? container_survivespawners;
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

    /// <summary>The sector file the scene was built from: navigation outlines, the player-made group's base and the rest.</summary>
    public SectorData? layout;
}
