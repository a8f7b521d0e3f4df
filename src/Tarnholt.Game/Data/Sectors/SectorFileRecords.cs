using System.Numerics;

namespace Tarnholt.Game.Data;

// The authored layout of one sector map, read from assets/Sectors/sector_NN.json. Positions are world
// units in the map plane; the map is centred on the origin. A point is a two-element array [x, y] and a
// polygon a list of points in order (either winding).

/// <summary>One sector file: bounds, picture, navigation input and every map object in scene order.</summary>
public sealed class SectorData
{
    public int id;
    /// <summary>What the place is (outskirts, swamp, factory ...); picks the painter's palette.</summary>
    public string character = "";
    /// <summary>Map bounds: minX, minY, maxX, maxY.</summary>
    public float[] bounds = [];
    /// <summary>Size of the map picture in world units (width, height); it covers the bounds.</summary>
    public float[] picture = [];
    /// <summary>Pixels of the painted picture per world unit.</summary>
    public int pixelsPerUnit = 24;
    /// <summary>Cell of the sector on the Zone's overview (column, row).</summary>
    public int[] globalMapCell = [];
    public int maxMutantSpawners = 2;
    public int maxMutantsInSector = 5;
    /// <summary>Walkable ground; the navigation mesh is these polygons minus <see cref="obstacles"/>.</summary>
    public List<List<float[]>> walkable = [];
    public List<List<float[]>> obstacles = [];
    /// <summary>What each obstacle is (building, fence, water, rock, wreck, pipe, tank), by index.</summary>
    public List<string> obstacleKinds = [];
    /// <summary>Control points; index = LocalId.</summary>
    public List<SectorLocal> locals = [];
    public List<SectorWay> ways = [];
    /// <summary>Anomalies in child order (the save matches them by index).</summary>
    public List<SectorAnomaly> anomalies = [];
    /// <summary>Places where a lair may stand.</summary>
    public List<float[]> lairs = [];
    public List<SectorTrader> traders = [];
    public List<float[]> survivalSpawns = [];
    public List<SectorNightObject> nightObjects = [];
    /// <summary>
    /// The free control point that the player-made group takes as its base when its new campaign starts
    /// here; 999 where such a campaign cannot start. The built-in groups have their bases in <see cref="locals"/>.
    /// </summary>
    public int ownGroupBase = 999;
    public SectorDecoration decoration = new();

    public IReadOnlyList<Vector2[]> WalkableOutlines() => Outlines(walkable);

    public IReadOnlyList<Vector2[]> ObstacleOutlines() => Outlines(obstacles);

    private static List<Vector2[]> Outlines(List<List<float[]>> polygons) =>
        polygons.ConvertAll(poly => poly.ConvertAll(p => new Vector2(p[0], p[1])).ToArray());
}

/// <summary>A control point as the scene lays it out.</summary>
public sealed class SectorLocal
{
    public int id;
    /// <summary>What stands there (church, farm, pump house ...); decides its look and its name.</summary>
    public string kind = "";
    public float[] position = [];
    /// <summary>Radius of the capture circle.</summary>
    public float radius = 0.5f;
    /// <summary>2 = a blowout shelter.</summary>
    public int protectId;
    /// <summary>Initial owner group, 999 = free.</summary>
    public int owner = 999;
    /// <summary>1 when the point starts as its owner's base.</summary>
    public int isBase;
    /// <summary>False for points whose capture circle the tutorial switches on itself; outside the tutorial every circle starts on.</summary>
    public bool triggerOn = true;
}

/// <summary>An exit to a neighbouring sector; a sector has at most one per target.</summary>
public sealed class SectorWay
{
    public int target;
    public float[] position = [];
    public float radius = 0.5f;
    /// <summary>Where travellers appear in the target sector, next to its way back.</summary>
    public float[] arrival = [];
    /// <summary>1 = open at the start.</summary>
    public int active;
}

public sealed class SectorAnomaly
{
    public float[] position = [];
    public float radius = 0.6f;
    /// <summary>Catalogue ids of the artifacts it can yield.</summary>
    public int[] artifacts = [];
    public int maximumCount = 3;
    public int count = 3;
    public bool dontUpdate;
    /// <summary>Its kind, also the picture index of the interaction panel: 0 gravity, 1 electric, 2 chemical, 3 organic, 4 rare.</summary>
    public int classId;
}

public sealed class SectorTrader
{
    public int npc;
    public int group = 999;
    /// <summary>Item ids the trader may stock, in restock order.</summary>
    public int[] items = [];
    public float[] position = [];
    public List<SectorItemStack> stock = [];
}

public sealed class SectorItemStack
{
    public int id;
    public int count = 1;
}

/// <summary>A thing shown only at night (fire, lamp, glowing window).</summary>
public sealed class SectorNightObject
{
    public string kind = "";
    public float[] position = [];
}

/// <summary>What the picture shows beyond the obstacles; none of it blocks walking.</summary>
public sealed class SectorDecoration
{
    /// <summary>Ground of the whole map (grass, marsh, concrete, sand, ash, snow).</summary>
    public string ground = "grass";
    public List<SectorRoad> roads = [];
    /// <summary>Walkable patches of another surface (field, mud, asphalt, gravel, moss, ash).</summary>
    public List<SectorArea> areas = [];
    /// <summary>Trees and bushes: x, y, radius.</summary>
    public List<float[]> plants = [];
}

public sealed class SectorRoad
{
    /// <summary>asphalt, dirt, rail or path.</summary>
    public string kind = "dirt";
    public float width = 0.6f;
    public List<float[]> points = [];
}

public sealed class SectorArea
{
    public string kind = "";
    public List<float[]> polygon = [];
}
