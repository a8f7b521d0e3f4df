/*
 * Plays sector 1 of the shipped data through recruiting and capture, a save and reload, a fight
 * between two groups, and a campaign start. The first three tests build their scene directly with
 * ScenarioDriver.OnSector, while the last goes through GameHost and DataManager.ToSector and has
 * to wait for the scene to load. Points are found by their place in LocalScripts(), so the indices
 * 4 and 6 hold only as long as the sector's point order does.
 */
using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.World;
using Tarnholt.Game.Testing;

namespace Tarnholt.Game.Tests.World;

public class ShippedSectorTests
{
    // Sector 1 holds the base of group 1 at the barn (point 4) and a free field camp (point 6) to its south.
    private const int Sector = 1;
    private const int Player = 1;

    [Fact]
    public void ARecruitedSquadWalksFromItsBaseOverTheMapAndTakesAFreePoint()
    {
        var d = ScenarioDriver.OnSector(Sector, seed: 7, actorGroupId: Player).WithTexts();
        var m = d.Manager;
        Assert.Equal(7, m.ArrayLocals.Count);
        var barn = m.LocalScripts().ElementAt(4);
        Assert.Equal(barn, m.ActorGroup.BaseLocal);
        Assert.NotNull(m.Group(6).GetComponent<GroupsAIController>());

        Assert.Equal(0, d.Recruit([0, 0]));
        // Two recruits of entry 0 were ordered, so the wait is twice its training time. At 60
        // steps a second a training time of 5 would give 5 * 2 * 60 + 10 = 610 steps, the last 10
        // being slack.
        float training = m.ActorGroup.ArrayWarrior[0].time_to_training * 2;
        Assert.True(d.RunUntil(() => d.Squads().Any(s => s.GroupId == Player), (int)(training * 60) + 10));
        var squad = d.Squads().Single(s => s.GroupId == Player);
        d.Step();

        var camp = m.LocalScripts().ElementAt(6);
        d.MoveSquad(squad, camp.Owner.Position2);
        // Read only after the squad has appeared, so that whatever recruiting did to the money
        // stays out of the 7500 expected from the capture.
        int moneyBefore = m.ActorGroup.money;
        // The limit is 10800 steps, three minutes at 60 steps a second, for the walk and the
        // capture together.
        Assert.True(d.RunUntil(() => d.Events.Contains("captured 6"), 60 * 60 * 3));
        Assert.Equal(Player, camp.IdGpCapture);
        Assert.Equal(moneyBefore + 7500, m.ActorGroup.money);
        Assert.InRange(m.ActorGroup.Exp, 75, 124);
        // Walking went over the mesh: every warrior stands on walkable ground.
        for (int i = 0; i < 2; i++) Assert.True(NavWorld.Find()!.Mesh!.Contains(squad.ShownWarrior(i)!.Owner.Position2));
    }

    [Fact]
    public void TheSceneGoesBackIntoTheRecordAndComesOutAgainTheSame()
    {
        var d = ScenarioDriver.OnSector(Sector, actorGroupId: Player);
        d.AddSquad(Player, new Vector2(-6f, -3.5f), warriors: 3, name: "Keepers");
        d.Step(120);
        d.Manager.AddMoney(1234);
        // The owner is set straight on the point, with no capture played, so no capture reward
        // blurs the sum of 15000 + 1234 expected after loading.
        d.Manager.LocalScripts().ElementAt(6).IdGpCapture = Player;
        var record = d.Session.data;
        WorldSceneBuilder.SaveSceneToRecord(record, Sector);
        var saved = Assert.Single(record.ArraySector[Sector].array_squades);
        Assert.Equal(("Keepers", 3), (saved.NameSquade, saved.Warriors.Count));

        // A second scene is built from the same record object, so the squad, the money and the
        // point's owner can reach it only through what was saved.
        var again = ScenarioDriver.OnSector(Sector, data: record);
        Assert.Equal(15000 + 1234, again.Manager.ActorGroup.money);
        Assert.Equal(Player, again.Manager.LocalScripts().ElementAt(6).IdGpCapture);
        again.Step();
        var squad = Assert.Single(again.Squads());
        Assert.Equal(3, squad.ShownCount);
        Assert.Equal(saved.Warriors[0].xpos, squad.ShownWarrior(0)!.Owner.Position.X, 0.001f);
    }

    [Fact]
    public void RivalsOfTheShippedDataFightWithTheirOwnWeapons()
    {
        var d = ScenarioDriver.OnSector(Sector, seed: 3, actorGroupId: Player);
        var mine = d.AddSquad(Player, new Vector2(-1f, -7f), warriors: 4, weapon: 13, armour: 55);
        var theirs = d.AddSquad(6, new Vector2(0.5f, -7f), warriors: 2, rank: 0);
        d.Step();
        var bot = d.Manager.Group(6).ArrayWarrior[0].WeaponsBot;
        // The rival squad was added without naming a weapon, so the one it holds must come from
        // the list in its own group's data.
        Assert.Contains(theirs.ShownWarrior(0)!.Index_Weapon, bot);
        // Either side may win. The test asks only that the fight ends within 14400 steps, four
        // minutes at 60 a second.
        Assert.True(d.RunUntil(() => mine.IsDestroyed || theirs.IsDestroyed, 60 * 240));
    }

    [Fact]
    public void TheDataManagersStartUpBuildsAPlayableCampaignScene()
    {
        var game = GameHost.Start();
        var dm = DataManager.instance!;
        // The record has to be in place before ToSector; its time, group and sector are expected
        // back from the manager below.
        dm.data = new savedata_class { isNewgame = 1, actorGroupId = Player, lastSectorId = Sector, hh = 9, mm = 30 };
        dm.ToSector(Sector);
        // Waits for the manager and for the scene numbered one above the sector, here 2, because
        // the load takes some steps to finish.
        Assert.True(game.Host.RunUntil(() => Manager.instance is not null && game.HasLoaded(Sector + 1), 600));
        game.Step(2);
        var m = Manager.instance!;
        Assert.Equal((9, 30, Player, Sector), (m.hh, m.mm, m.actorGroupId, m.currentSectorId));
        Assert.Equal(0, m.day_phase);
        Assert.Equal(7, m.ArrayLocals.Count);
        Assert.NotEqual("barn", m.LocalScripts().ElementAt(4).NameLocal);
        var first = Assert.Single(SceneQuery.FindAll<Squade_Scripts>());
        Assert.Equal(Player, first.GroupId);
        Assert.Equal(2, first.ShownCount); // the first commander and one recruit
        Assert.Equal(1, m.ActorGroup.ArrayCommanderState[0]);
        Assert.NotNull(first.GetSetShortcut);
        game.RunSeconds(6);
        Assert.Single(SceneQuery.FindAll<Tarnholt.Game.Interface.DialoguePanel>());
    }
}
