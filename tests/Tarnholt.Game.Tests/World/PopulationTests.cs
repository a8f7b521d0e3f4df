/*
 * Checks how a sector is peopled on a first visit and how single squads are generated, both at
 * random and for the player's first commander. PopulateSector hands free points to a group hostile
 * to the player, gives that group one base and places squads at its points. The small tests run on
 * a seven-point layout, while the last one enters a shipped sector through the whole game host.
 * Since much of the outcome is random, the assertions test ranges and membership instead of exact
 * results.
 */
using System.Numerics;
using System.Text.RegularExpressions;
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.World;
using Tarnholt.Game.Testing;

namespace Tarnholt.Game.Tests.World;

public class PopulationTests
{
    private const int Hostile = 4;

    /// <summary>The player's base, five free points and one point of group 4, which is at war with group 0.</summary>
    private static SectorLayout Occupied(int hostileBase = 0) => new()
    {
        SectorId = 8,
        Points =
        [
            new PointLayout("Home", new Vector2(-8, 0), Owner: 0, IsBase: 1),
            new PointLayout("F1", new Vector2(-4, 3)),
            new PointLayout("F2", new Vector2(-4, -3)),
            new PointLayout("Held", new Vector2(0, 0), Owner: Hostile, IsBase: hostileBase),
            new PointLayout("F3", new Vector2(4, 3)),
            new PointLayout("F4", new Vector2(4, -3)),
            new PointLayout("F5", new Vector2(8, 0)),
        ],
    };

    /// <summary>
    /// Two seeds run with Held as an ordinary point and two with Held as a base, so that both ways
    /// of getting a base are covered.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 0)]
    [InlineData(3, 1)]
    [InlineData(4, 1)]
    public void AFirstVisitLetsTheHostileGroupTakeFreePointsWithSquadsAndOneBase(int seed, int hostileBase)
    {
        var d = new ScenarioDriver(Occupied(hostileBase), seed: seed);
        var m = d.Manager;
        d.PopulateSector();
        var points = m.LocalScripts().ToList();
        // LocalScripts keeps the order of the layout: index 0 is Home and index 3 is Held.
        Assert.Equal((0, 1), (points[0].IdGpCapture, points[0].Base));
        Assert.All(points.Skip(1), p => Assert.Contains(p.IdGpCapture, new[] { Manager.NoId, Hostile }));
        var bases = points.Where(p => p.IdGpCapture == Hostile && p.Base == 1).ToList();
        var only = Assert.Single(bases);
        if (hostileBase == 1) Assert.Equal(points[3], only);
        Assert.Equal(only, m.Group(Hostile).BaseLocal);
        // Only a base the sector already had brings its AI; a base chosen now waits for the next visit.
        Assert.Equal(hostileBase == 1, m.Group(Hostile).GetComponent<GroupsAIController>() is not null);
        // The squads are read only after a step, when their warriors can be looked at.
        d.Step();
        foreach (var squad in d.Squads())
        {
            Assert.Equal(Hostile, squad.GroupId);
            Assert.InRange(squad.ShownCount, 2, 4);
            var first = squad.ShownWarrior(0)!;
            // The first warrior must stand within 0.35 of a point the hostile group holds, which
            // rules out squads at free points or at the player's base.
            Assert.Contains(points, p => p.IdGpCapture == Hostile && Vector2.Distance(p.Owner.Position2, first.Owner.Position2) < 0.35f);
            for (int i = 0; i < squad.ShownCount; i++) Assert.InRange(squad.ShownWarrior(i)!.IdRank, 0, 1);
        }
    }

    [Fact]
    public void WithNoGroupHostileToThePlayerTheSectorStaysAsItWas()
    {
        var data = new savedata_class();
        // With each relation at 0 no group counts as hostile, so there is nobody to hand the free
        // points to.
        foreach (var g in data.ArrayGroups) Array.Fill(g.Relatives, 0);
        var d = new ScenarioDriver(Occupied(), data: data);
        d.PopulateSector();
        // F1 to F5 are the five free points, and all of them must still have no owner.
        Assert.Equal(5, d.Manager.LocalScripts().Count(p => p.IdGpCapture == Manager.NoId));
        Assert.DoesNotContain(d.Manager.LocalScripts(), p => p.IdGpCapture == Hostile && p.Base == 1);
        d.Step();
        Assert.Empty(d.Squads());
    }

    [Fact]
    public void ARandomSquadTakesItsGroupsKitAndRanksBelowTheBound()
    {
        // The texts are needed because the squad's name is put together from the call signs in
        // TextManager.
        var d = new ScenarioDriver(Occupied()).WithTexts();
        var m = d.Manager;
        var types = m.Group(Hostile).ArrayWarrior;
        // Ranks 1 and 2 get different weapons and armour, so the kit found on a warrior can be
        // checked against its own rank.
        types[1].Weapons = ScenarioCatalogue.Shotgun;
        types[2].Weapons = ScenarioCatalogue.Sniper;
        types[2].Armores = ScenarioCatalogue.Vest;
        // The last two arguments bound the ranks as an excluded upper limit of 3 and an included
        // lower limit of 1, so the warriors are of rank 1 or 2.
        var squad = m.CreateRandomSquade(Hostile, 4, new Vector2(2, 2), new Vector2(-2, -2), 3, 1)!.GetComponent<Squade_Scripts>()!;
        d.Step();
        var signs = string.Join('|', TextManager.instance!.SquadCallSigns().Select(Regex.Escape));
        // After the call sign come a number from 1 to 99 without a leading zero and one from 0 to
        // 99: 42-7 fits, 0-7 does not. The {0} is still unfilled in the stored name.
        Assert.Matches(new Regex(@"^T148 \{0\} (" + signs + @") [1-9][0-9]?-[0-9]{1,2}$"), squad.SquadeName);
        Assert.Empty(squad.Inventory.Items);
        Assert.Equal(4, squad.ShownCount);
        for (int i = 0; i < 4; i++)
        {
            var w = squad.ShownWarrior(i)!;
            Assert.InRange(w.IdRank, 1, 2);
            Assert.Equal(BodyScript.MaxHealth, w.health);
            Assert.Contains(w.Index_Weapon, types[w.IdRank].WeaponsBot);
            Assert.Equal(types[w.IdRank].Armores, w.Index_Armore);
            Assert.InRange(Vector2.Distance(w.Owner.Position2, new Vector2(2, 2)), 0f, 0.37f);
            // The lower limit matters as much as the upper one: no warrior is sent to the exact
            // goal, each gets a place around it.
            Assert.InRange(Vector2.Distance(w.move_position, new Vector2(-2, -2)), 0.04f, 0.36f);
        }
        Assert.Equal(Manager.NoId, squad.bot_target_local);
    }

    [Fact]
    public void TheFirstCommanderComesWithOneRecruitAndTheStarterKitAtTheBase()
    {
        var d = new ScenarioDriver(Occupied());
        var m = d.Manager;
        // The name is set on rank 4 beforehand, so that finding it in slot 0 proves the commander
        // was made from that entry.
        m.ActorGroup.ArrayWarrior[4].warrior_name = "Old Man";
        var squad = m.InstaceFirstCommander(true)!.GetComponent<Squade_Scripts>()!;
        d.Step();
        Assert.Equal(2, squad.ShownCount);
        Assert.Equal(("Old Man", 4, 0), (squad.ShownWarrior(0)!.NameWarrior, squad.ShownWarrior(0)!.IdRank, squad.ShownWarrior(1)!.IdRank));
        var kit = squad.Inventory.Items.Select(s => (s.Id, s.CountItems)).ToList();
        // Only the first item varies, with an id from 1 to 4; the rest of the kit is fixed in ids,
        // counts and order.
        Assert.InRange(kit[0].Id, 1, 4);
        Assert.Equal([(93, 1), (90, 2), (82, 2), (85, 1), (87, 3)], kit.Skip(1));
        // Entry 0 of the commander states belongs to rank 4, and 1 marks that commander as taken.
        Assert.Equal(1, m.ActorGroup.ArrayCommanderState[0]);
        var home = m.ActorGroup.BaseLocal!.Owner.Position2;
        Assert.InRange(Vector2.Distance(squad.ShownWarrior(0)!.Owner.Position2, home), 0f, 0.45f);
        // The camera position is tied to the commander himself, who may stand up to 0.45 away from
        // the base.
        Assert.InRange(Vector2.Distance(squad.ShownWarrior(0)!.Owner.Position2, m.get_lastCameraPosition), 0f, 0.01f);
        Assert.NotNull(squad.GetSetShortcut);
    }

    [Fact]
    public void EnteringAShippedSectorForTheFirstTimePopulatesItAndStartsItsMutants()
    {
        const int sector = 1, player = 1, occupier = 6;
        var game = GameHost.Start();
        var dm = DataManager.instance!;
        dm.data = new savedata_class { isNewgame = 0, actorGroupId = player, lastSectorId = sector, hh = 10 };
        dm.ToSector(sector);
        // The scene of a sector is numbered one above the sector, hence sector + 1. Both the
        // manager and the scene must be there before anything is read.
        Assert.True(game.Host.RunUntil(() => Manager.instance is not null && game.HasLoaded(sector + 1), 600));
        game.Step(2);
        var m = Manager.instance!;
        Assert.Equal(1, dm.data.ArraySector[sector].isSectorActivated);
        var layout = SectorFiles.Load(sector).locals;
        var points = m.LocalScripts().ToList();
        for (int i = 0; i < points.Count; i++)
        {
            // A point with an owner in the file must keep it; only one without an owner may have
            // gone to the occupier.
            if (layout[i].owner != Manager.NoId) Assert.Equal(layout[i].owner, points[i].IdGpCapture);
            else Assert.Contains(points[i].IdGpCapture, new[] { Manager.NoId, occupier });
        }
        // The loop above would also pass if nothing had been taken, so at least one free point
        // must really have changed hands.
        Assert.Contains(points, p => layout[p.LocalId].owner == Manager.NoId && p.IdGpCapture == occupier);
        Assert.Single(points, p => p.IdGpCapture == occupier && p.Base == 1);
        Assert.NotNull(m.Group(occupier).GetComponent<GroupsAIController>());
        Assert.NotNull(m.MutantSpawner);
        Assert.Equal(2, m.get_container_mutantspawns!.Children.Count(c => c.ActiveSelf));
        Assert.Equal(0, dm.data.ArraySector[sector].afterBlow);
    }
}
