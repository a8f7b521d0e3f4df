using System.Text.Json;
using Tarnholt.Engine;

namespace Tarnholt.Game.Data;

/// <summary>Reads the sector files shipped under assets/Sectors.</summary>
public static class SectorFiles
{
    public const int SectorCount = 18;

    /// <summary>Sector where each built-in group's new campaign starts (index = group 0 to 10).</summary>
    public static readonly int[] GroupStartSectors = [0, 1, 2, 3, 4, 16, 7, 8, 9, 13, 17];

    /// <summary>
    /// The farthest a control point lies from a blowout shelter, in a straight line. The warning comes 8 game
    /// minutes (about 40 s) before the strike, whose sequence runs a while before it kills; at 0.15 units a
    /// second a squad that sets off at the warning covers about this much.
    /// </summary>
    public const float ShelterReach = 10f;

    /// <summary>The player-made group may start in sectors 0 to this one.</summary>
    public const int OwnGroupLastStartSector = 16;

    /// <summary>Resource path of a sector's file: "Sectors/sector_07".</summary>
    public static string PathOf(int sector) => $"Sectors/sector_{sector:00}";

    /// <summary>Asset path under which the sector's painted map picture is registered.</summary>
    public static string MapPictureOf(int sector) => $"Sprites/Maps/sector_{sector:00}";

    /// <summary>The sector's layout from the running engine's resource store.</summary>
    public static SectorData Load(int sector) => Load(Resources.Store, sector);

    public static SectorData Load(ResourceStore store, int sector) => Parse(sector, TextOf(store, sector));

    /// <summary>The sector file's text; reading it is quick, parsing it is not, so the two may run on different threads.</summary>
    public static string TextOf(ResourceStore store, int sector)
    {
        if (sector < 0 || sector >= SectorCount) throw new ArgumentOutOfRangeException(nameof(sector), $"There is no sector {sector}.");
        return store.LoadText(PathOf(sector))
            ?? throw new FileNotFoundException($"The sector file {PathOf(sector)}.json is missing.");
    }

    /// <summary>Parses the file of the given sector, which must hold that sector.</summary>
    public static SectorData Parse(int sector, string text)
    {
        SectorData data;
        try { data = Parse(text); }
        catch (InvalidDataException e) { throw new InvalidDataException($"{PathOf(sector)}.json: {e.Message}", e); }
        if (data.id != sector) throw new InvalidDataException($"{PathOf(sector)}.json holds sector {data.id}.");
        return data;
    }

    /// <summary>Parses a sector file and checks its shape, so a broken file fails here and not mid-scene.</summary>
    public static SectorData Parse(string json)
    {
        SectorData data;
        try { data = JsonRecords.FromJson<SectorData>(json, DataJsonShapes.Records); }
        catch (JsonException e) { throw new InvalidDataException("A sector file is not valid JSON: " + e.Message, e); }
        CheckShape(data);
        return data;
    }

    private static void CheckShape(SectorData d)
    {
        void Require(bool ok, string what)
        {
            if (!ok) throw new InvalidDataException($"Sector {d.id}: {what}.");
        }
        static bool IsPoint(float[]? p) => p is { Length: 2 } && float.IsFinite(p[0]) && float.IsFinite(p[1]);
        static bool IsPolygon(List<float[]>? poly) => poly is { Count: >= 3 } && poly.All(IsPoint);

        Require(d.bounds is { Length: 4 } && d.bounds[2] > d.bounds[0] && d.bounds[3] > d.bounds[1], "bounds must be minX, minY, maxX, maxY");
        Require(d.picture is { Length: 2 } && d.picture[0] > 0 && d.picture[1] > 0, "picture needs a width and a height");
        Require(d.pixelsPerUnit is > 0 and <= 128, "pixelsPerUnit must be 1 to 128");
        Require(d.walkable is { Count: > 0 } && d.walkable.All(IsPolygon), "walkable needs polygons of three or more points");
        Require(d.obstacles is not null && d.obstacles.All(IsPolygon), "every obstacle must be a polygon");
        Require(d.obstacleKinds is not null && d.obstacleKinds.Count == d.obstacles!.Count, "obstacleKinds must name every obstacle");
        Require(d.locals is not null && d.locals.Select((l, i) => l.id == i && IsPoint(l.position) && l.radius > 0).All(ok => ok),
            "control points need dense ids in order, positions and radii");
        Require(d.locals!.All(l => l.owner == 999 || (l.owner >= 0 && l.owner <= 11)), "a control point's owner must be a group 0 to 11 or 999");
        Require(d.locals!.All(l => l.isBase == 0 || (l.isBase == 1 && l.owner != 999)), "only an owned control point can be a base");
        Require(d.ways is not null && d.ways.All(w => IsPoint(w.position) && IsPoint(w.arrival) && w.radius > 0), "ways need a position, a radius and an arrival point");
        Require(d.ways!.Select(w => w.target).Distinct().Count() == d.ways!.Count, "two ways lead to the same sector");
        Require(d.anomalies is not null && d.anomalies.All(a => IsPoint(a.position) && a.artifacts is not null), "anomalies need positions and artifact lists");
        Require(d.anomalies!.All(a => a.maximumCount >= 0 && a.count >= 0 && a.classId is >= 0 and <= 4), "anomalies need counts of 0 or more and a class 0 to 4");
        Require(d.lairs is not null && d.lairs.All(IsPoint), "lair places must be points");
        Require(d.traders is not null && d.traders.All(t => IsPoint(t.position) && t.items is not null && t.stock is not null), "traders need positions, items and stock");
        Require(d.survivalSpawns is not null && d.survivalSpawns.All(IsPoint), "survival spawn points must be points");
        Require(d.nightObjects is not null && d.nightObjects.All(n => IsPoint(n.position)), "night objects need positions");
        Require(d.ownGroupBase == 999 || (d.ownGroupBase >= 0 && d.ownGroupBase < d.locals!.Count), "ownGroupBase names a missing control point");
        Require(d.decoration is { roads: not null, areas: not null, plants: not null }, "decoration needs roads, areas and plants");
        Require(d.decoration!.roads!.All(r => r.points is { Count: >= 2 } && r.points.All(IsPoint) && r.width > 0), "roads need two or more points and a width");
        Require(d.decoration!.areas!.All(a => IsPolygon(a.polygon)), "decoration areas must be polygons");
        Require(d.decoration!.plants!.All(p => p is { Length: 3 } && p[2] > 0), "plants are x, y, radius");
    }
}
