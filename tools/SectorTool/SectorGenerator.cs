/*
 * Builds the data of one sector in a fixed chain of steps that Build runs once. The early steps
 * record each important place in spots, with the distance to keep from it, and LayRoads turns the
 * places into roadSegments. The river, yards, buildings and other obstacles are then tested
 * against those two lists, mostly through IsFree, and end up in the sector data through
 * AddObstacle. All random choices come from one seeded generator, so adding, dropping or moving a
 * single draw changes everything placed after it.
 */
using Tarnholt.Game.Data;
using static Tarnholt.Tools.Sectors.Shapes;

namespace Tarnholt.Tools.Sectors;

/// <summary>
/// Lays out one sector from its theme with a seeded generator: first the places that matter to play
/// (points, ways, characters, anomalies, lairs, spawn points), then roads joining them, then obstacles
/// kept off the roads and places, then what only the picture shows.
/// </summary>
internal sealed class SectorGenerator
{
    /// <summary>
    /// Width of the strip along the map edge that is left out of the walkable rectangle.
    /// </summary>
    private const float BoundsMargin = 0.3f;
    /// <summary>
    /// Smallest gap IsFree allows between two obstacles. River pieces and the parts of a yard go in
    /// without that test, since they have to touch or lie close together.
    /// </summary>
    private const float ObstacleGap = 0.55f;
    /// <summary>
    /// Free ground beside a road, counted from its edge: a road 1 wide keeps obstacles 0.5 + 0.35 =
    /// 0.85 from its middle line.
    /// </summary>
    private const float RoadPad = 0.35f;

    /// <summary>Artifact families by anomaly class: gravity, electric, chemical, organic, rare.</summary>
    private static readonly (int First, int Last)[] ArtifactFamilies = [(112, 123), (149, 160), (136, 148), (124, 135), (161, 165)];
    /// <summary>
    /// Index of the last entry in ArtifactFamilies; the two must change together.
    /// </summary>
    private const int RareClass = 4;

    private readonly int id;
    private readonly Random rng;
    private readonly Theme theme;
    private readonly float halfW, halfH;
    private readonly List<NpcEntry> npcs;
    private readonly IReadOnlyDictionary<int, int> artifactLevels;
    /// <summary>
    /// Grows as places are set, and each later step keeps its distance from what is already there.
    /// The What text is more than a label: LayRoads and PlaceLairsAndSpawns choose spots by "npc",
    /// "anomaly" and "point".
    /// </summary>
    private readonly List<Spot> spots = [];
    /// <summary>
    /// The straight pieces of the roads with half their width, filled by AddRoad. Rails are not in
    /// it.
    /// </summary>
    private readonly List<(float Ax, float Ay, float Bx, float By, float Half)> roadSegments = [];
    private readonly SectorData data;

    public SectorGenerator(int id, int attempt, List<NpcEntry> npcs, IReadOnlyDictionary<int, int> artifactLevels)
    {
        this.id = id;
        this.npcs = npcs;
        this.artifactLevels = artifactLevels;
        // The factors give each pair of sector and attempt its own seed: sector 2, attempt 1 gives
        // 15838 + 104729 + 17 = 120584.
        rng = new Random(7919 * id + 104729 * attempt + 17);
        theme = Theme.Of(ZonePlan.Characters[id]);
        (float w, float h) = ZonePlan.Sizes[id];
        halfW = w / 2;
        halfH = h / 2;
        var (col, row) = ZonePlan.Cell(id);
        // Coordinates run from the centre of the map, so the bounds are minus and plus half the
        // size. The walkable rectangle loses the margin on both sides: a width of 20 leaves 19.4.
        data = new SectorData
        {
            id = id,
            character = theme.Character,
            bounds = [-halfW, -halfH, halfW, halfH],
            picture = [w, h],
            pixelsPerUnit = 32,
            globalMapCell = [col, row],
            maxMutantSpawners = id is 14 or 17 ? 3 : 2,
            maxMutantsInSector = id >= 12 ? 6 : 5,
            walkable = [Rect(0, 0, w - 2 * BoundsMargin, h - 2 * BoundsMargin, 0)],
        };
        data.decoration.ground = theme.Ground;
    }

    /// <summary>The places every walker must be able to reach, for the generator's own check.</summary>
    public IReadOnlyList<Spot> Spots => spots;

    /// <summary>
    /// Entry i is the kind of the point with id i. Filled by NamePoints, so it is empty until Build
    /// has run.
    /// </summary>
    public List<string> PointKinds { get; } = [];

    public SectorData Build()
    {
        // The order matters. Ways and characters have fixed positions, so points, anomalies and
        // lairs are fitted round them; roads need all of their end points; the river needs the
        // roads to know where to leave a crossing; obstacles need everything before them.
        PlaceWays();
        PlaceCharacters();
        PlacePoints();
        PlaceAnomalies();
        PlaceLairsAndSpawns();
        LayRoads();
        if (theme.River) LayRiver();
        LayRails();
        PlaceObstacles();
        Decorate();
        PlaceNightObjects();
        return data;
    }

    // ---- places ----

    private void PlaceWays()
    {
        foreach (int to in ZonePlan.Neighbours(id))
        {
            var pos = WayPlan.Position(id, to);
            data.ways.Add(new SectorWay { target = to, position = pos, radius = 0.6f, arrival = WayPlan.Arrival(id, to), active = 0 });
            // The exit itself and the place where arrivals appear are separate spots, so both are
            // kept open and both are checked for reach.
            spots.Add(new Spot(pos[0], pos[1], 1.2f, $"way to {to}"));
            // Squads arriving from that sector appear here.
            var arrival = WayPlan.Arrival(to, id);
            spots.Add(new Spot(arrival[0], arrival[1], 0.9f, $"arrival from {to}"));
        }
        // Gives the file an order by target, whatever order Neighbours has. Spots keep the order
        // in which they were added.
        data.ways.Sort((a, b) => a.target.CompareTo(b.target));
    }

    private void PlaceCharacters()
    {
        foreach (var npc in npcs.Where(n => n.sectorId == id))
        {
            spots.Add(new Spot(npc.coordinates.X, npc.coordinates.Y, 0.9f, $"npc {npc.id}"));
            // Anyone who is not a trader with goods still has a spot, but adds nothing to the
            // data.
            if (npc.role != "trader" || npc.trader is null) continue;
            var items = npc.trader.awailieble_items;
            // The stock takes every other item, starting with the first: goods 80, 85, 90 give one
            // of 80 and three of 90, as 90 lies within 82 to 92.
            data.traders.Add(new SectorTrader
            {
                npc = npc.id,
                group = npc.trader.id_group,
                items = [.. items],
                position = P(npc.coordinates.X, npc.coordinates.Y),
                stock = items.Where((_, i) => i % 2 == 0).Select(item => new SectorItemStack { id = item, count = item is >= 82 and <= 92 ? 3 : 1 }).ToList(),
            });
        }
        if (id == 0)
        {
            foreach (var p in TutorialLayout.Places) spots.Add(new Spot(p[0], p[1], 0.8f, "tutorial place"));
        }
    }

    private void PlacePoints()
    {
        var positions = new List<float[]>();
        int count = ZonePlan.PointCounts[id];
        if (id == 0)
        {
            positions.AddRange(TutorialLayout.Points.Select(p => P(p.X, p.Y)));
        }
        else
        {
            // Spacing drawn from the area each point would have to itself: 400 square units for 16
            // points give 0.85 * 5 = 4.25.
            float minDistance = 0.85f * MathF.Sqrt(4 * halfW * halfH / count);
            while (positions.Count < count)
            {
                var p = Sample(1.8f, (x, y) => positions.All(q => Dist(q, x, y) >= minDistance) && spots.All(s => Dist(s, x, y) >= 1.8f), 400);
                // After 400 failed tries the spacing shrinks by 8 percent, here 4.25 to 3.91, and
                // the search goes on with the points found so far. The 1.8 to ways and characters
                // is not relaxed.
                if (p is null) { minDistance *= 0.92f; continue; }
                positions.Add(p);
            }
            // Read the points west to east in rows, so ids run across the map the way a player scans it.
            positions.Sort((a, b) => MathF.Round(b[1] / 4f).CompareTo(MathF.Round(a[1] / 4f)) is var row and not 0 ? row : a[0].CompareTo(b[0]));
        }
        // Ids are given after the sort, so an id is also the index into data.locals, which the
        // later steps rely on.
        for (int i = 0; i < positions.Count; i++)
        {
            data.locals.Add(new SectorLocal { id = i, position = positions[i], radius = 0.5f });
            spots.Add(new Spot(positions[i][0], positions[i][1], 1.4f, $"point {i}"));
        }
        // Shelters come first because ChooseOwners leaves them out and NamePoints takes their
        // names from a separate list.
        ChooseShelters();
        ChooseOwners();
        NamePoints();
    }

    private void ChooseShelters()
    {
        List<int> shelters;
        if (id == 0) shelters = [.. TutorialLayout.Shelters];
        else
        {
            // The fewest shelters that leave no point farther than a warned squad can walk; among equals the
            // set whose farthest point is nearest.
            shelters = [];
            // Tries each number of shelters from the lowest allowed and stops at the first whose
            // best set is within reach. If none is, the best set of the largest size stays.
            for (int k = ZonePlan.Shelters(id); k <= ZonePlan.MaxShelters; k++)
            {
                // Looks at every set of k points, so the work grows fast: 3 out of 10 points are
                // 120 sets.
                shelters = Combinations(data.locals.Count, k).MinBy(FarthestFromShelter)!;
                if (FarthestFromShelter(shelters) <= ZonePlan.ShelterReach) break;
            }
        }
        foreach (int s in shelters) data.locals[s].protectId = 2;
    }

    /// <summary>
    /// Takes each point's distance to its nearest shelter and returns the largest. With points at
    /// 0, 4 and 10 on a line and a shelter at 4 the distances are 4, 0 and 6, so the result is 6.
    /// Needs at least one shelter, as Min throws on an empty list.
    /// </summary>
    private float FarthestFromShelter(List<int> shelters) =>
        data.locals.Max(l => shelters.Min(s => Dist(data.locals[s].position, l.position[0], l.position[1])));

    /// <summary>
    /// Gives every choice of k indexes below n, each in rising order: n = 3, k = 2 gives [0,1],
    /// [0,2], [1,2].
    /// </summary>
    private static IEnumerable<List<int>> Combinations(int n, int k)
    {
        // One empty choice, not none: without it the loop one level up would have nothing to put
        // its index in front of.
        if (k == 0) { yield return []; yield break; }
        // The inner call counts from 0 again, so its indexes are shifted past the chosen one. With
        // first = 1 and n = 3 it returns [0], which becomes [1,2].
        for (int first = 0; first <= n - k; first++)
            foreach (var rest in Combinations(n - first - 1, k - 1))
                yield return [first, .. rest.Select(r => r + first + 1)];
    }

    private void ChooseOwners()
    {
        if (id == 0)
        {
            foreach (var (local, group, isBase) in TutorialLayout.Owners) (data.locals[local].owner, data.locals[local].isBase) = (group, isBase);
            foreach (int local in TutorialLayout.TriggersOff) data.locals[local].triggerOn = false;
            data.ownGroupBase = TutorialLayout.OwnGroupBase;
            return;
        }
        var bases = new List<int>();
        // Evaluated anew at each call, so a point drops out as soon as it has an owner. Here an
        // owner of 999 means the point is not taken.
        var free = () => Enumerable.Range(0, data.locals.Count).Where(i => data.locals[i].owner == 999 && data.locals[i].protectId != 2);
        // Spreads the bases out: the choice is the free point whose nearest base is farthest away.
        // With no base yet the negated distance makes the point closest to the corner (-halfW,
        // -halfH) win, as -3 is more than -8.
        int PickFree() => !free().Any() ? throw new InvalidOperationException($"Sector {id} has too few points for its groups.") : free()
            .MaxBy(i => bases.Count == 0 ? Dist(data.locals[i].position, -halfW, -halfH) * -1 : bases.Min(b => Dist(data.locals[b].position, data.locals[i].position[0], data.locals[i].position[1])));
        foreach (int g in ZonePlan.Starters(id))
        {
            int b = PickFree();
            (data.locals[b].owner, data.locals[b].isBase) = (g, 1);
            // Later picks measure their distance from this list, so each base must be added before
            // the next call.
            bases.Add(b);
        }
        foreach (int g in ZonePlan.Rivals(id))
        {
            int b = PickFree();
            (data.locals[b].owner, data.locals[b].isBase) = (g, 1);
            bases.Add(b);
            // A rival also holds the free point next to its base.
            // ... unless that would leave the player-made group no free point to start from.
            if (free().Count() <= 2) continue;
            // The new base already has its owner, so it is no longer free and cannot be found as
            // its own neighbour.
            int near = free().MinBy(i => Dist(data.locals[b].position, data.locals[i].position[0], data.locals[i].position[1]));
            data.locals[near].owner = g;
        }
        // Picked last, as far as possible from the bases of the other groups. The point gets no
        // owner here; its index is merely noted.
        if (id <= SectorFiles.OwnGroupLastStartSector && free().Any()) data.ownGroupBase = PickFree();
    }

    private void NamePoints()
    {
        if (id == 0)
        {
            PointKinds.AddRange(TutorialLayout.Points.Select(p => p.Kind));
        }
        else
        {
            // Sorting by random keys shuffles the kinds, and each is then used at most once. The
            // theme must offer at least as many as there are points without shelter, or the index
            // runs out of range.
            var kinds = theme.PointKinds.OrderBy(_ => rng.Next()).ToList();
            // Not shuffled: the theme's own shelter kinds are used up before the common ones, and
            // Distinct keeps a kind in both lists from being given twice.
            var shelterKinds = theme.ShelterKinds.Concat(Theme.CommonShelters).Distinct().ToList();
            int k = 0, s = 0;
            foreach (var local in data.locals) PointKinds.Add(local.protectId == 2 ? shelterKinds[s++] : kinds[k++]);
        }
        for (int i = 0; i < data.locals.Count; i++) data.locals[i].kind = PointKinds[i];
    }

    private void PlaceAnomalies()
    {
        // Three, one more on maps above 560 square units, and one more by chance, so 3 to 5. The
        // fixed place in sector 0 counts towards it.
        int count = 3 + (halfW * halfH * 4 > 560 ? 1 : 0) + rng.Next(2);
        var places = new List<float[]>();
        if (id == 0) places.Add(TutorialLayout.Anomaly);
        while (places.Count < count)
        {
            var p = Sample(1.5f, (x, y) => spots.All(s => Dist(s, x, y) >= s.Keep + 0.8f) && places.All(q => Dist(q, x, y) >= 3f), 600);
            // A crowded map ends up with fewer anomalies instead of searching on.
            if (p is null) break;
            places.Add(p);
        }
        // Deeper into the Zone the anomalies grow finer artifacts: tier 0 at the entrance, 3 at its heart.
        int tier = (int)MathF.Round(id / 17f * 3f);
        foreach (var p in places)
        {
            // The first anomaly of sector 0 is set to class 0 without a draw. Class 4, the rare
            // one, can come up from sector 9 on.
            int classId = id == 0 && data.anomalies.Count == 0 ? 0 : rng.Next(id >= 9 ? 5 : 4);
            var (first, last) = ArtifactFamilies[classId];
            // Both ends of the range belong to the family; ids missing from the item catalogue are
            // dropped, so the level lookups below find their key.
            var family = Enumerable.Range(first, last - first + 1).Where(artifactLevels.ContainsKey).ToList();
            int[] artifacts;
            if (classId == RareClass) artifacts = [.. family.OrderBy(_ => rng.Next()).Take(2).Order()];
            else
            {
                // Tier 2 takes levels 1 and 2; tier 0 takes level 0 alone, there being none below
                // it.
                var usual = family.Where(a => artifactLevels[a] >= tier - 1 && artifactLevels[a] <= tier);
                // Now and then one a level finer than the sector's, for the player with a better detector.
                var finer = family.Where(a => artifactLevels[a] == tier + 1).Take(rng.Next(2));
                artifacts = [.. usual.Concat(finer)];
            }
            // One for the rare class, otherwise 2 in a quarter of the draws and 3 in the rest. The
            // count starts at this maximum.
            int max = classId == RareClass ? 1 : rng.Next(4) == 0 ? 2 : 3;
            data.anomalies.Add(new SectorAnomaly
            {
                position = p,
                radius = 0.6f,
                artifacts = artifacts,
                maximumCount = max,
                count = max,
                dontUpdate = id >= 12 && classId == RareClass,
                classId = classId,
            });
            spots.Add(new Spot(p[0], p[1], 1.0f, "anomaly"));
        }
    }

    private void PlaceLairsAndSpawns()
    {
        var bases = data.locals.Where(l => l.isBase == 1).Select(l => l.position).ToList();
        int lairs = 3 + (halfW * halfH * 4 > 560 ? 1 : 0);
        // Lowers the distance to bases by 1 after each failed search, 5, 4, 3, 2, 1, and gives up
        // at 0, perhaps with fewer lairs than wanted.
        for (float keepFromBase = 5f; data.lairs.Count < lairs && keepFromBase > 0; keepFromBase -= 1f)
        {
            var p = Sample(1.5f, (x, y) => spots.All(s => Dist(s, x, y) >= s.Keep + 1.2f) && bases.All(b => Dist(b, x, y) >= keepFromBase)
                && data.lairs.All(q => Dist(q, x, y) >= 4f), 400);
            if (p is null) continue;
            data.lairs.Add(p);
            spots.Add(new Spot(p[0], p[1], 0.8f, "lair"));
            // Cancels the step of the loop, so a success keeps the present distance for the next
            // lair.
            keepFromBase += 1f;
        }
        // One spawn point near each edge, so survival waves come from every side.
        (float X, float Y)[] sides = [(-1, 0), (1, 0), (0, -1), (0, 1)];
        foreach (var (sx, sy) in sides)
        {
            float[]? p = null;
            for (int tries = 0; tries < 600 && p is null; tries++)
            {
                // Covers the middle 80 percent of the side, away from the corners. After 300 tries
                // the extra distance to points falls from 1.5 to 0.5.
                float along = (float)(rng.NextDouble() * 1.6 - 0.8), fromPoints = tries < 300 ? 1.5f : 0.5f;
                float x = sx != 0 ? sx * (halfW - 1.3f) : along * halfW, y = sy != 0 ? sy * (halfH - 1.3f) : along * halfH;
                if (spots.All(s => Dist(s, x, y) >= s.Keep + (s.What.StartsWith("point", StringComparison.Ordinal) ? fromPoints : 0.2f))) p = P(x, y);
            }
            // An edge without room gets no spawn point, and the other edges are still tried.
            if (p is null) continue;
            data.survivalSpawns.Add(p);
            spots.Add(new Spot(p[0], p[1], 0.8f, "spawn"));
        }
    }

    // ---- roads ----

    private void LayRoads()
    {
        var nodes = data.locals.Select(l => l.position).Concat(data.ways.Select(w => w.position)).ToList();
        // Splits the list: indexes below main are points and then ways, joined by the tree; those
        // from main on are characters and anomalies. Points come first, so their index here is
        // also their id.
        int main = nodes.Count;
        nodes.AddRange(spots.Where(s => s.What.StartsWith("npc", StringComparison.Ordinal) || s.What == "anomaly").Select(s => P(s.X, s.Y)));
        // Prim's tree over the points and ways; characters and anomalies hang off it by footpaths.
        var inTree = new List<int> { 0 };
        var edges = new List<(int A, int B)>();
        while (inTree.Count < main)
        {
            // Finds the shortest link from any node in the tree to any node outside it, and so
            // adds one node a round until all are joined.
            var best = (A: -1, B: -1, D: float.MaxValue);
            foreach (int a in inTree)
                for (int b = 0; b < main; b++)
                    if (!inTree.Contains(b) && Dist(nodes[a], nodes[b][0], nodes[b][1]) is var d && d < best.D) best = (a, b, d);
            inTree.Add(best.B);
            edges.Add((best.A, best.B));
        }
        foreach (var (a, b) in edges) AddRoad(nodes[a], nodes[b], theme.RoadKind, theme.RoadWidth);
        // A loop or two, so there is more than one way round.
        var extra = new List<(int A, int B, float D)>();
        // Looks at pairs of points, not ways. Tree edges are stored in the direction the tree
        // grew, so both orders have to be tested.
        for (int a = 0; a < data.locals.Count; a++)
            for (int b = a + 1; b < data.locals.Count; b++)
                if (!edges.Contains((a, b)) && !edges.Contains((b, a))) extra.Add((a, b, Dist(nodes[a], nodes[b][0], nodes[b][1])));
        foreach (var (a, b, _) in extra.OrderBy(e => e.D).Take(1 + rng.Next(2))) AddRoad(nodes[a], nodes[b], theme.RoadKind, theme.RoadWidth);
        for (int i = main; i < nodes.Count; i++)
        {
            int near = Enumerable.Range(0, main).MinBy(j => Dist(nodes[j], nodes[i][0], nodes[i][1]));
            // A character or anomaly within 0.6 of its nearest node needs no footpath.
            if (Dist(nodes[near], nodes[i][0], nodes[i][1]) > 0.6f) AddRoad(nodes[near], nodes[i], "path", 0.5f);
        }
        foreach (var w in data.ways)
        {
            // Carries the road on from the way to the map edge: a side of (1, 0) ends it at x =
            // halfW, at the way's own height.
            var (nx, ny) = WayPlan.Side(id, w.target);
            AddRoad(w.position, P(nx != 0 ? nx * halfW : w.position[0], ny != 0 ? ny * halfH : w.position[1]), theme.RoadKind, theme.RoadWidth);
        }
    }

    /// <summary>
    /// Adds the road twice, as a shape to draw and as segments for the distance tests. The end
    /// points are the caller's own arrays, so moving a point later would move the drawn road but
    /// not its segments.
    /// </summary>
    private void AddRoad(float[] a, float[] b, string kind, float width)
    {
        List<float[]> points;
        float dx = b[0] - a[0], dy = b[1] - a[1], len = MathF.Sqrt(dx * dx + dy * dy);
        // Grid themes get a right-angled corner on one of the two possible sides. Ends nearly in
        // line on either axis skip this and are handled like other roads.
        if (theme.Grid && kind != "path" && MathF.Abs(dx) > 0.5f && MathF.Abs(dy) > 0.5f)
            points = rng.Next(2) == 0 ? [a, P(b[0], a[1]), b] : [a, P(a[0], b[1]), b];
        else if (len > 2f)
        {
            // Shifts the middle sideways by up to 12 percent of the length: from (0,0) to (10,0)
            // with a bend of 1.2 it lies at (5, 1.2).
            float bend = (float)(rng.NextDouble() * 0.24 - 0.12) * len;
            points = [a, P((a[0] + b[0]) / 2 - dy / len * bend, (a[1] + b[1]) / 2 + dx / len * bend), b];
        }
        else points = [a, b];
        data.decoration.roads.Add(new SectorRoad { kind = kind, width = width, points = points });
        for (int i = 1; i < points.Count; i++) roadSegments.Add((points[i - 1][0], points[i - 1][1], points[i][0], points[i][1], width / 2));
    }

    // ---- obstacles ----

    private void LayRiver()
    {
        const float width = 1.4f;
        // Tries 12 heights in the middle 60 percent of the map and takes the one whose nearest
        // spot, measured in height alone, is farthest off.
        float y0 = Enumerable.Range(0, 12).Select(i => -halfH * 0.6f + i * halfH * 1.2f / 11)
            .MaxBy(y => spots.Min(s => MathF.Abs(s.Y - y)));
        float amplitude = (float)(0.6 + rng.NextDouble()), phase = (float)(rng.NextDouble() * MathF.Tau), freq = (float)(0.15 + rng.NextDouble() * 0.1);
        var centre = new List<(float X, float Y)>();
        // The line starts and ends half a unit beyond the map, so the water reaches both edges.
        for (float x = -halfW - 0.5f; x <= halfW + 0.5f; x += 0.5f) centre.Add((x, y0 + amplitude * MathF.Sin(x * freq + phase)));
        for (int i = 0; i + 1 < centre.Count; i++)
        {
            var (ax, ay) = centre[i];
            var (bx, by) = centre[i + 1];
            float dx = bx - ax, dy = by - ay, len = MathF.Sqrt(dx * dx + dy * dy);
            // A vector square to the flow, half the river's width long. For a level piece it is
            // (0, 0.7), which makes the piece 1.4 wide.
            float nx = -dy / len * width / 2, ny = dx / len * width / 2;
            // Pieces overlap a little so no gap opens between them.
            float ox = dx / len * 0.05f, oy = dy / len * 0.05f;
            var quad = new List<float[]> { P(ax - nx - ox, ay - ny - oy), P(bx - nx + ox, by - ny + oy), P(bx + nx + ox, by + ny + oy), P(ax + nx - ox, ay + ny - oy) };
            // A piece close to a road is left out altogether, and the gap serves as the crossing.
            bool bridge = roadSegments.Any(r => SegmentDistance(quad, r.Ax, r.Ay, r.Bx, r.By) < r.Half + 0.6f);
            // Water may come closer to a place than a wall would: it is flat and the banks stay open.
            if (bridge || spots.Any(s => PointDistance(quad, s.X, s.Y) < MathF.Max(0.7f, s.Keep - 0.4f))) continue;
            // Goes past IsFree on purpose: neighbouring pieces overlap and the end pieces cross
            // the bounds, so that test would refuse them.
            AddObstacle(quad, "water");
        }
    }

    private void LayRails()
    {
        for (int i = 0; i < theme.Rails; i++)
        {
            float y = -halfH + 1.5f + (float)rng.NextDouble() * (2 * halfH - 3f);
            // A rail too close to a point is dropped and not drawn again, so there may be fewer
            // than the theme names.
            if (data.locals.Any(l => MathF.Abs(l.position[1] - y) < 0.7f)) continue;
            // Added straight to the decoration, not through AddRoad, so IsFree knows nothing of it
            // and wagons can stand on the line.
            data.decoration.roads.Add(new SectorRoad { kind = "rail", width = 0.5f, points = [P(-halfW, y), P(halfW, y)] });
            // Whole-number division shares the wagons out: 5 on 2 rails are 2 on each.
            for (int k = 0; k < theme.Wagons / Math.Max(1, theme.Rails); k++)
                TryPlace(() => Rect(Range(-halfW + 2, halfW - 2), y, 2.4f, 0.7f, 0), "wreck", 60);
        }
    }

    private void PlaceObstacles()
    {
        // Each kind takes room from those after it, so yards, which need the most conditions met
        // at once, go first and thickets fill what is left.
        for (int i = 0; i < theme.Yards; i++) PlaceYard();
        for (int i = 0; i < theme.Buildings; i++)
            TryPlace(() => Rect(Range(-halfW, halfW), Range(-halfH, halfH), Range(theme.BuildingMin, theme.BuildingMax),
                Range(theme.BuildingMin, theme.BuildingMax) * 0.8f, theme.Grid ? (rng.Next(2) * MathF.PI / 2) : Range(-0.4f, 0.4f)), "building", 200);
        for (int i = 0; i < theme.Ponds; i++) TryPlace(() => Blob(rng, Range(-halfW, halfW), Range(-halfH, halfH), theme.PondSize * Range(0.7f, 1.2f)), "water", 80);
        for (int i = 0; i < theme.Tanks; i++) TryPlace(() => Circle(Range(-halfW, halfW), Range(-halfH, halfH), Range(0.5f, 0.9f)), "tank", 60);
        for (int i = 0; i < theme.Pipes; i++)
        {
            TryPlace(() =>
            {
                float x = Range(-halfW, halfW), y = Range(-halfH, halfH), len = Range(3f, 6f);
                return rng.Next(2) == 0 ? Strip(x, y, x + len, y, 0.35f) : Strip(x, y, x, y + len, 0.35f);
            }, "pipe", 60);
        }
        for (int i = 0; i < theme.Rocks; i++) TryPlace(() => Blob(rng, Range(-halfW, halfW), Range(-halfH, halfH), Range(0.35f, 0.8f), 8), "rock", 60);
        for (int i = 0; i < theme.Thickets(4 * halfW * halfH); i++)
            TryPlace(() => Blob(rng, Range(-halfW, halfW), Range(-halfH, halfH), Range(0.8f, 1.6f), 12), "thicket", 60);
    }

    /// <summary>A fenced yard with a gate on the side nearest a road, sometimes with a shed inside.</summary>
    private void PlaceYard()
    {
        for (int tries = 0; tries < 80; tries++)
        {
            float cx = Range(-halfW, halfW), cy = Range(-halfH, halfH), w = Range(3f, 5f), h = Range(2.5f, 4f);
            var outline = Rect(cx, cy, w, h, 0);
            // Tests the whole outline once. The fences and the shed are then added without a test,
            // as they stand closer together than ObstacleGap.
            if (!IsFree(outline)) continue;
            var nearest = roadSegments.MinBy(r => GeometrySegment(cx, cy, r));
            // The middle of the nearest road piece, pulled into the yard's rectangle, shows which
            // way the gate should face.
            float gx = Math.Clamp((nearest.Ax + nearest.Bx) / 2, cx - w / 2, cx + w / 2), gy = Math.Clamp((nearest.Ay + nearest.By) / 2, cy - h / 2, cy + h / 2);
            // Compares how near that point is to the edges in x and in y, as a share of the size.
            // In a 4 by 3 yard at the origin with the road at (5, 0.5) the point is (2, 0.5): 0
            // against 0.33, so the gate goes on the east side.
            bool gateOnSide = MathF.Abs(MathF.Abs(gx - cx) / w - 0.5f) < MathF.Abs(MathF.Abs(gy - cy) / h - 0.5f);
            float x0 = cx - w / 2, x1 = cx + w / 2, y0 = cy - h / 2, y1 = cy + h / 2;
            const float gate = 0.7f, t = 0.12f;
            var fences = new List<List<float[]>>();
            void Side(float ax, float ay, float bx, float by, bool withGate)
            {
                if (!withGate) { fences.Add(Strip(ax, ay, bx, by, t)); return; }
                // Leaves a gap of twice gate, 1.4, in the middle: a side of 4 becomes two strips
                // of 1.3. The shortest side, 2.5, still leaves 0.55 each.
                float mx = (ax + bx) / 2, my = (ay + by) / 2, len = MathF.Sqrt((bx - ax) * (bx - ax) + (by - ay) * (by - ay));
                float ux = (bx - ax) / len * gate, uy = (by - ay) / len * gate;
                fences.Add(Strip(ax, ay, mx - ux, my - uy, t));
                fences.Add(Strip(mx + ux, my + uy, bx, by, t));
            }
            // Together with gateOnSide these give exactly one of the four sides a gate; without
            // one the inside would be cut off.
            bool east = gx > cx, north = gy > cy;
            Side(x0, y0, x1, y0, !gateOnSide && !north);
            Side(x0, y1, x1, y1, !gateOnSide && north);
            Side(x0, y0, x0, y1, gateOnSide && !east);
            Side(x1, y0, x1, y1, gateOnSide && east);
            foreach (var f in fences) AddObstacle(f, "fence");
            // Two yards in three get a shed, pushed to the corner away from the gate so it does
            // not block the way in.
            if (rng.Next(3) > 0)
            {
                float sw = w * 0.4f, sh = h * 0.4f;
                AddObstacle(Rect(cx + (east ? -w * 0.2f : w * 0.2f), cy + (north ? -h * 0.2f : h * 0.2f), sw, sh, 0), "building");
            }
            // The outline is drawn as an area and is not an obstacle, so it does not close off the
            // ground inside.
            data.decoration.areas.Add(new SectorArea { kind = "yard", polygon = outline });
            return;
        }
    }

    /// <summary>
    /// Measures to the middle line of the road; callers that care about its edge add Half
    /// themselves.
    /// </summary>
    private static float GeometrySegment(float x, float y, (float Ax, float Ay, float Bx, float By, float Half) r) =>
        Tarnholt.Game.Data.SectorGeometry.SegmentDistance(x, y, r.Ax, r.Ay, r.Bx, r.By);

    /// <summary>
    /// Calls make afresh for each try, so make has to draw new random values. When all tries fail
    /// nothing is placed and nobody is told, so the theme's numbers are upper limits.
    /// </summary>
    private void TryPlace(Func<List<float[]>> make, string kind, int tries)
    {
        for (int i = 0; i < tries; i++)
        {
            var poly = make();
            if (!IsFree(poly)) continue;
            AddObstacle(poly, kind);
            return;
        }
    }

    private bool IsFree(List<float[]> poly)
    {
        var (minX, minY, maxX, maxY) = Box(poly);
        // Together the margin and the extra 0.2 keep obstacles 0.5 from the map edge.
        if (minX < -halfW + BoundsMargin + 0.2f || maxX > halfW - BoundsMargin - 0.2f || minY < -halfH + BoundsMargin + 0.2f || maxY > halfH - BoundsMargin - 0.2f) return false;
        foreach (var r in roadSegments) if (SegmentDistance(poly, r.Ax, r.Ay, r.Bx, r.By) < r.Half + RoadPad) return false;
        foreach (var s in spots) if (PointDistance(poly, s.X, s.Y) < s.Keep) return false;
        foreach (var other in data.obstacles) if (PolygonDistance(poly, other) < ObstacleGap) return false;
        return true;
    }

    /// <summary>Gap between two polygons: 0 when they cross or one holds the other.</summary>
    private static float PolygonDistance(List<float[]> a, List<float[]> b)
    {
        var (aMinX, aMinY, aMaxX, aMaxY) = Box(a);
        var (bMinX, bMinY, bMaxX, bMaxY) = Box(b);
        // A shortcut for far pairs. It holds as long as callers ask about gaps below 2, as IsFree
        // does with ObstacleGap; a larger gap would need a larger limit here.
        if (aMinX - bMaxX > 2 || bMinX - aMaxX > 2 || aMinY - bMaxY > 2 || bMinY - aMaxY > 2) return float.MaxValue;
        // If b lies wholly inside a, so does its first corner, and one corner is enough to tell.
        if (Tarnholt.Game.Data.SectorGeometry.Contains(a, b[0][0], b[0][1])) return 0f;
        float best = float.MaxValue;
        // j trails i by one and starts at the last corner, so the closing edge is measured too.
        for (int i = 0, j = a.Count - 1; i < a.Count; j = i++) best = MathF.Min(best, SegmentDistance(b, a[j][0], a[j][1], a[i][0], a[i][1]));
        return best;
    }

    /// <summary>
    /// The two lists run in step: PlaceNightObjects reads the kind of obstacle i at index i, so
    /// both must grow together.
    /// </summary>
    private void AddObstacle(List<float[]> poly, string kind)
    {
        data.obstacles.Add(poly);
        data.obstacleKinds.Add(kind);
    }

    // ---- picture only ----

    private void Decorate()
    {
        // Areas are ground to be drawn and are not tested, so they may lie under roads and places.
        for (int i = 0; i < theme.Areas; i++)
        {
            float x = Range(-halfW, halfW), y = Range(-halfH, halfH);
            data.decoration.areas.Add(new SectorArea
            {
                kind = theme.AreaKind,
                polygon = theme.Grid ? Rect(x, y, Range(2f, 4.5f), Range(1.5f, 3.5f), 0) : Blob(rng, x, y, Range(1.5f, 3f), 12),
            });
        }
        int plants = (int)(theme.PlantDensity * 4 * halfW * halfH);
        float maxR = theme.Character == "forest" ? 0.5f : 0.38f;
        // Allows three tries for each plant wanted: 100 plants stop after 300 tries, even if fewer
        // found room.
        for (int i = 0; i < plants * 3 && data.decoration.plants.Count < plants; i++)
        {
            float x = Range(-halfW, halfW), y = Range(-halfH, halfH), r = Range(0.15f, maxR);
            if (roadSegments.Any(s => GeometrySegment(x, y, s) < s.Half + r)) continue;
            if (data.obstacles.Any(o => PointDistance(o, x, y) < r + 0.1f)) continue;
            if (spots.Any(s => Dist(s, x, y) < 0.6f + r)) continue;
            data.decoration.plants.Add([MathF.Round(x, 2), MathF.Round(y, 2), MathF.Round(r, 2)]);
        }
    }

    private void PlaceNightObjects()
    {
        foreach (var l in data.locals)
        {
            float a = Range(0, MathF.Tau);
            // The fire stands 0.7 from the point in a random direction, inside the distance that
            // obstacles keep from it.
            data.nightObjects.Add(new SectorNightObject { kind = "fire", position = P(l.position[0] + 0.7f * MathF.Cos(a), l.position[1] + 0.7f * MathF.Sin(a)) });
        }
        for (int i = 0; i < data.obstacles.Count; i++)
        {
            // The number is drawn for buildings alone, about one in three of which gets a window.
            // Sheds in yards have the same kind and count too.
            if (data.obstacleKinds[i] != "building" || rng.Next(3) != 0) continue;
            var (minX, minY, maxX, maxY) = Box(data.obstacles[i]);
            data.nightObjects.Add(new SectorNightObject { kind = "window", position = P((minX + maxX) / 2, (minY + maxY) / 2) });
        }
        if (!theme.Grid) return;
        // Matching the theme's road kind leaves out roads of other kinds, such as rails.
        foreach (var road in data.decoration.roads.Where(r => r.kind == theme.RoadKind))
        {
            for (int i = 1; i < road.points.Count; i++)
            {
                float ax = road.points[i - 1][0], ay = road.points[i - 1][1], bx = road.points[i][0], by = road.points[i][1];
                float len = MathF.Sqrt((bx - ax) * (bx - ax) + (by - ay) * (by - ay));
                // Also keeps a piece of length 0 from being divided by below.
                if (len < 1f) continue;
                float nx = -(by - ay) / len * (road.width / 2 + 0.2f), ny = (bx - ax) / len * (road.width / 2 + 0.2f);
                // The first lamp stands 2 from the start, then one every 4, none in the last unit:
                // a piece of 10 gets lamps at 2 and 6.
                for (float t = 2f; t < len - 1f; t += 4f)
                    data.nightObjects.Add(new SectorNightObject { kind = "lamp", position = P(ax + (bx - ax) * t / len + nx, ay + (by - ay) * t / len + ny) });
            }
        }
    }

    // ---- helpers ----

    private float Range(float a, float b) => a + (float)rng.NextDouble() * (b - a);

    /// <summary>A random point at least <paramref name="inset"/> inside the map that passes the test, or null.</summary>
    private float[]? Sample(float inset, Func<float, float, bool> ok, int tries)
    {
        for (int i = 0; i < tries; i++)
        {
            float x = Range(-halfW + inset, halfW - inset), y = Range(-halfH + inset, halfH - inset);
            if (ok(x, y)) return P(x, y);
        }
        // Callers must expect null; they loosen their demands, stop early or go on without the
        // place.
        return null;
    }

    private static float Dist(float[] p, float x, float y) => MathF.Sqrt((p[0] - x) * (p[0] - x) + (p[1] - y) * (p[1] - y));

    private static float Dist(Spot s, float x, float y) => MathF.Sqrt((s.X - x) * (s.X - x) + (s.Y - y) * (s.Y - y));
}

/// <summary>A place that must stay on open ground: nothing solid comes within <c>Keep</c> of it.</summary>
internal sealed record Spot(float X, float Y, float Keep, string What);
