/*
 * Checks the sector data against itself and against the character catalogue. The parsed sectors
 * and their reach maps come from SectorAssets, indexed by sector number, and the tests only read
 * them. Places lists what a walker has to get to, and the first test compares the region of each
 * entry with that of control point 0. Other tests follow the ways between sectors, the rules for
 * points, anomalies, traders and bases, and the point names of three languages. Places and
 * Distance are internal because the tutorial tests use them too.
 */
using Tarnholt.Game.Data;

namespace Tarnholt.Game.Tests.Sectors;

/// <summary>Every shipped sector file: loads, its places lie on open ground joined to each other, its links and groups add up.</summary>
public class SectorFileTests
{
    [Theory]
    [MemberData(nameof(SectorAssets.AllSectors), MemberType = typeof(SectorAssets))]
    public void EveryPlaceLiesOnOpenGroundReachableFromEveryOther(int s)
    {
        var sector = SectorAssets.Sectors[s];
        var reach = SectorAssets.Reach[s];
        // Control point 0 is the anchor: places are joined when RegionAt gives them the same
        // number. A place off open ground gets -1, so the anchor is checked first; otherwise
        // blocked places would match a blocked anchor and pass.
        int home = reach.RegionAt(sector.locals[0].position[0], sector.locals[0].position[1]);
        Assert.True(home >= 0, $"Sector {s}: control point 0 is not on open ground.");
        // Gathers the failing places before asserting, so one run names them all instead of
        // stopping at the first.
        var stranded = Places(s).Where(p => reach.RegionAt(p.X, p.Y) != home).Select(p => p.What).ToList();
        Assert.True(stranded.Count == 0, $"Sector {s}: cut off or blocked: {string.Join(", ", stranded)}");
    }

    [Theory]
    [MemberData(nameof(SectorAssets.AllSectors), MemberType = typeof(SectorAssets))]
    public void WaysArePairedAndArriveNextToTheWayBack(int s)
    {
        var sector = SectorAssets.Sectors[s];
        Assert.NotEmpty(sector.ways);
        foreach (var way in sector.ways)
        {
            Assert.InRange(way.target, 0, SectorFiles.SectorCount - 1);
            Assert.NotEqual(s, way.target);
            var target = SectorAssets.Sectors[way.target];
            // SingleOrDefault gives null for no way back and throws for two, so a pair of sectors
            // is joined by exactly one way in each direction.
            var back = target.ways.SingleOrDefault(w => w.target == s);
            Assert.True(back is not null, $"Sector {way.target} has no way back to {s}.");
            Assert.True(Distance(way.arrival, back!.position) <= 1.5f, $"Arrival from {s} in {way.target} is far from the way back.");
            // The arrival is a spot in the target sector, though it is stored with the way in this
            // one, so the target's reach map and the target's point 0 decide whether it is joined.
            var reach = SectorAssets.Reach[way.target];
            int home = reach.RegionAt(target.locals[0].position[0], target.locals[0].position[1]);
            Assert.Equal(home, reach.RegionAt(way.arrival[0], way.arrival[1]));
            Assert.True(SectorGeometry.IsWalkable(target, way.arrival[0], way.arrival[1], 0.12f), $"Arrival from {s} in {way.target} is not walkable.");
        }
    }

    [Theory]
    [MemberData(nameof(SectorAssets.AllSectors), MemberType = typeof(SectorAssets))]
    public void PointsAnomaliesAndTradersHoldWhatThePlayNeeds(int s)
    {
        var sector = SectorAssets.Sectors[s];
        Assert.Equal(s, sector.id);
        // Ids must run 0, 1, 2 and so on in list order, because a point's number is also used as
        // its index, as with ownGroupBase below.
        Assert.Equal(Enumerable.Range(0, sector.locals.Count), sector.locals.Select(l => l.id));
        var shelters = sector.locals.Where(l => l.protectId == 2).ToList();
        Assert.NotEmpty(shelters);
        // Takes each point's nearest shelter and holds that distance to the limit; a shelter is
        // its own nearest at distance 0. The list must not be empty here, since Min throws on an
        // empty sequence.
        Assert.All(sector.locals, l => Assert.True(shelters.Min(h => Distance(h.position, l.position)) <= SectorFiles.ShelterReach,
            $"Sector {s}: point {l.id} is too far from every shelter to reach one after a blowout warning."));
        Assert.True(sector.lairs.Count >= sector.maxMutantSpawners, $"Sector {s} has fewer lair places than lairs.");
        Assert.NotEmpty(sector.survivalSpawns);
        Assert.NotEmpty(sector.anomalies);
        foreach (var a in sector.anomalies)
        {
            Assert.NotEmpty(a.artifacts);
            Assert.All(a.artifacts, id => Assert.Contains(id, SectorAssets.ArtifactIds));
            // Dropping duplicates must not shorten the list: [4, 4, 7] would give 3 against 2 and
            // fail.
            Assert.Equal(a.artifacts.Length, a.artifacts.Distinct().Count());
            Assert.InRange(a.count, 0, a.maximumCount);
            Assert.InRange(a.classId, 0, 4);
        }
        foreach (var t in sector.traders)
        {
            var npc = SectorAssets.Npcs.SingleOrDefault(n => n.Id == t.npc);
            Assert.True(npc is not null, $"Sector {s}: trader NPC {t.npc} is not in the catalogue.");
            // The catalogue entry has to agree on role and sector together; a known character of
            // another role or from another sector is no match.
            Assert.Equal(("trader", s), (npc!.Role, npc.SectorId));
            Assert.True(Distance(t.position, [npc.X, npc.Y]) < 0.01f, $"Trader {t.npc} stands away from the catalogue's coordinates.");
            Assert.Equal(npc.TraderItems, t.items);
            Assert.Equal(npc.TraderGroup, t.group);
            Assert.All(t.stock, st => Assert.Contains(st.id, t.items));
        }
        // The loop above goes from the file to the catalogue; this comparison covers the other
        // direction. With both sides sorted, a catalogue trader missing from the file fails, and
        // so does one the file lists twice.
        var catalogueTraders = SectorAssets.Npcs.Where(n => n.Role == "trader" && n.SectorId == s).Select(n => n.Id);
        Assert.Equal(catalogueTraders.Order(), sector.traders.Select(t => t.npc).Order());
    }

    [Theory]
    [MemberData(nameof(SectorAssets.AllSectors), MemberType = typeof(SectorAssets))]
    public void GroupsHoldOneBaseEachAndEveryStarterHasItsOwn(int s)
    {
        var sector = SectorAssets.Sectors[s];
        // Holds the owning group of each base, so a repeated number means one group has two bases
        // in this sector.
        var bases = sector.locals.Where(l => l.isBase == 1).Select(l => l.owner).ToList();
        Assert.Equal(bases.Distinct().Count(), bases.Count);
        // The index is the group number and the value its starting sector, so only groups starting
        // in this sector need a base here.
        for (int g = 0; g < SectorFiles.GroupStartSectors.Length; g++)
            if (SectorFiles.GroupStartSectors[g] == s) Assert.Contains(g, bases);
        if (s <= SectorFiles.OwnGroupLastStartSector)
        {
            Assert.InRange(sector.ownGroupBase, 0, sector.locals.Count - 1);
            var own = sector.locals[sector.ownGroupBase];
            // The own group's point carries owner 999 and isBase 0, which keeps it out of the
            // bases counted above.
            Assert.Equal((999, 0), (own.owner, own.isBase));
        }
    }

    [Fact]
    public void TheWaysJoinTheWholeZone()
    {
        // A breadth-first walk from sector 0. Add returns false for a sector already seen, so each
        // is queued once and the walk ends although the ways lead back and forth.
        var seen = new HashSet<int> { 0 };
        var queue = new Queue<int>([0]);
        while (queue.Count > 0)
            foreach (var w in SectorAssets.Sectors[queue.Dequeue()].ways)
                if (seen.Add(w.target)) queue.Enqueue(w.target);
        Assert.Equal(SectorFiles.SectorCount, seen.Count);
    }

    [Fact]
    public void EveryBuiltInGroupStartsInASectorOfItsOwn()
    {
        Assert.Equal(11, SectorFiles.GroupStartSectors.Length);
        Assert.Equal(11, SectorFiles.GroupStartSectors.Distinct().Count());
    }

    [Theory]
    [InlineData("ru")]
    [InlineData("en")]
    [InlineData("ua")]
    public void LocalsTextNamesEveryPointOfEverySector(string language)
    {
        var text = SectorAssets.LoadText($"Text/{language}/locals");
        Assert.NotNull(text);
        // The text has one line per sector, in sector order, and one field per point. A missing or
        // extra field would shift the names of the points after it.
        var lines = TextManager.CutLines(text!);
        for (int s = 0; s < SectorFiles.SectorCount; s++)
        {
            var names = TextManager.CutFields(lines[s]);
            Assert.Equal(SectorAssets.Sectors[s].locals.Count, names.Length);
            Assert.All(names, n => Assert.False(string.IsNullOrWhiteSpace(n), $"Sector {s} has an unnamed point in {language}."));
            // Names must differ only within a sector; the same name in two sectors passes.
            Assert.Equal(names.Length, names.Distinct().Count());
        }
    }

    /// <summary>What a walker must reach in the sector: points, ways, arrivals, anomalies, lairs, traders, spawns, characters.</summary>
    internal static IEnumerable<(string What, float X, float Y)> Places(int s)
    {
        var d = SectorAssets.Sectors[s];
        foreach (var l in d.locals) yield return ($"point {l.id}", l.position[0], l.position[1]);
        foreach (var w in d.ways) yield return ($"way to {w.target}", w.position[0], w.position[1]);
        // A way stores its arrival in the sector it starts from, so the arrivals here are found by
        // searching every sector for ways that lead to this one.
        foreach (var other in SectorAssets.Sectors)
            foreach (var w in other.ways.Where(w => w.target == s)) yield return ($"arrival from {other.id}", w.arrival[0], w.arrival[1]);
        for (int i = 0; i < d.anomalies.Count; i++) yield return ($"anomaly {i}", d.anomalies[i].position[0], d.anomalies[i].position[1]);
        for (int i = 0; i < d.lairs.Count; i++) yield return ($"lair place {i}", d.lairs[i][0], d.lairs[i][1]);
        foreach (var t in d.traders) yield return ($"trader {t.npc}", t.position[0], t.position[1]);
        for (int i = 0; i < d.survivalSpawns.Count; i++) yield return ($"spawn {i}", d.survivalSpawns[i][0], d.survivalSpawns[i][1]);
        foreach (var n in SectorAssets.Npcs.Where(n => n.SectorId == s)) yield return ($"NPC {n.Id}", n.X, n.Y);
    }

    /// <summary>
    /// Uses the first two elements as x and y; a shorter array throws.
    /// </summary>
    internal static float Distance(float[] a, float[] b) => MathF.Sqrt((a[0] - b[0]) * (a[0] - b[0]) + (a[1] - b[1]) * (a[1] - b[1]));
}
