using System.Numerics;
using Tarnholt.Game.Data;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Testing;

/// <summary>One control point of a scenario sector.</summary>
public sealed record PointLayout(string Name, Vector2 Position, float Radius = 0.5f, int ProtectId = 0, int Owner = Manager.NoId, int IsBase = 0);

/// <summary>An exit of a scenario sector to another sector, closed unless Active is 1.</summary>
public sealed record WayLayout(int Target, Vector2 Position, Vector2 Arrival, float Radius = 0.5f, int Active = 0);

/// <summary>
/// A small open map for headless scenarios that need exact places: its control points, in id order, on
/// ground that is walkable everywhere. It becomes a sector file record, so it is built like a shipped sector.
/// </summary>
public sealed class SectorLayout
{
    public int SectorId { get; init; }
    public List<PointLayout> Points { get; init; } = [];
    public List<SectorAnomaly> Anomalies { get; init; } = [];
    public List<SectorTrader> Traders { get; init; } = [];
    public int MaxMutants { get; init; } = 5;
    public int MaxLairs { get; init; } = 2;
    public float HalfWidth { get; init; } = 10;
    public float HalfHeight { get; init; } = 6;
    public List<WayLayout> Ways { get; init; } = [];
    /// <summary>Places where a lair may stand.</summary>
    public List<Vector2> Lairs { get; init; } = [];

    public SectorData ToSectorData()
    {
        float w = HalfWidth, h = HalfHeight;
        var data = new SectorData
        {
            id = SectorId,
            bounds = [-w, -h, w, h],
            picture = [2 * w, 2 * h],
            pixelsPerUnit = 8,
            maxMutantsInSector = MaxMutants,
            maxMutantSpawners = MaxLairs,
            walkable = [[[-w, -h], [w, -h], [w, h], [-w, h]]],
            anomalies = Anomalies,
            traders = Traders,
        };
        for (int i = 0; i < Points.Count; i++)
        {
            var p = Points[i];
            data.locals.Add(new SectorLocal
            {
                id = i, kind = p.Name, position = [p.Position.X, p.Position.Y], radius = p.Radius,
                protectId = p.ProtectId, owner = p.Owner, isBase = p.IsBase,
            });
        }
        foreach (var way in Ways)
        {
            data.ways.Add(new SectorWay
            {
                target = way.Target, position = [way.Position.X, way.Position.Y], radius = way.Radius, arrival = [way.Arrival.X, way.Arrival.Y], active = way.Active,
            });
        }
        foreach (var l in Lairs) data.lairs.Add([l.X, l.Y]);
        return data;
    }
}
