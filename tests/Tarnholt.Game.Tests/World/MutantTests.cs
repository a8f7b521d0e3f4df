/*
 * Checks single mutants: their starting values, saving and loading, hunting, choice of target,
 * speed and the player's presses on them. Most cases put a mutant into the one-point sector
 * through Place, add squads near it and step the world until the expected state is reached. Kind
 * data in infoGameData is changed before placing, because a mutant takes its values from it when
 * it is created.
 */
using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.World;
using Tarnholt.Game.Testing;

namespace Tarnholt.Game.Tests.World;

public class MutantTests
{
    /// <summary>
    /// With no post given the mutant's post is the spot where it stands, so it has nowhere to go
    /// until a target appears.
    /// </summary>
    private static MutantController Place(ScenarioDriver d, Vector2 at, int kind = 0, Vector2? post = null) =>
        d.Manager.InstanceMutant(at, post ?? at, kind)!.GetComponent<MutantController>()!;

    /// <summary>
    /// Kind armour and boost are added and then held between 0 and 95: 80 + 20 = 100 becomes 95, 30
    /// + 5 stays 35, and -10 + 0 becomes 0. The result goes to all three armour values.
    /// </summary>
    [Theory]
    [InlineData(80, 20, 95)]
    [InlineData(30, 5, 35)]
    [InlineData(-10, 0, 0)]
    public void AMutantTakesItsKindsArmourPlusTheBoostWithinNinetyFive(int kindArmour, int boost, int expected)
    {
        var d = Sectors.Start(Sectors.OnePoint());
        d.Manager.infoGameData!.mutants[3].armore = kindArmour;
        d.Manager.SetMutantArmoreBoost = boost;
        var mutant = Place(d, new Vector2(5, 5), kind: 3);
        Assert.Equal((expected, expected, expected), (mutant.armorephys, mutant.armoremut, mutant.armorerad));
        Assert.Equal((Manager.NoId, MutantController.NewHealth), (mutant.id_group, mutant.health));
        Assert.Equal(d.Manager.infoGameData.mutants[3].damage, mutant.damage);
        Assert.True(mutant.Owner.ActiveSelf);
        Assert.Equal("Mutant", mutant.Owner.Name);
        Assert.Equal(Warrior_Scripts.MutantTag, mutant.Owner.Tag);
    }

    [Fact]
    public void AFreshMutantHitOnceFallsIntoTheCommonHealthRange()
    {
        var d = Sectors.Start(Sectors.OnePoint());
        d.Manager.infoGameData!.mutants[0].armore = 0;
        d.Manager.SetMutantArmoreBoost = 0;
        var mutant = Place(d, new Vector2(5, 5));
        mutant.GetDamagePhys(100);
        // With kind armour and boost at zero nothing softens the hit, and a single hit of 100
        // leaves a fresh mutant at exactly MaxHealth.
        Assert.Equal(BodyScript.MaxHealth, mutant.health);
    }

    [Fact]
    public void ASavedMutantKeepsItsHealthAfterLoadingAndComesBackAsSaved()
    {
        var data = new savedata_class();
        var sector = data.ArraySector[2];
        sector.array_mutants.Add(new mutant_class { x = 4, y = 4, xmove = 5, ymove = 4, id = 2, health = 700 });
        sector.array_mutants_spawners.Add(new mutantspawnposition_class { x = -5, y = 3 });
        sector.MutantsCountLeft = 7;
        var d = new ScenarioDriver(Sectors.OnePoint(), data: data);
        // Ten steps run first, so the saved health of 700 must outlast the mutant's own start and
        // not be replaced by the value for new ones.
        d.Step(10);
        var mutant = Assert.Single(d.Manager.get_container_mutants!.Children).GetComponent<MutantController>()!;
        Assert.Equal((700, 2), (mutant.health, mutant.mutantId));
        // The goal comes from xmove and ymove, (5, 4), and not from the saved position (4, 4).
        Assert.Equal(new Vector2(5, 4), mutant.move_position);
        Assert.Equal(7, d.Manager.get_currentSectorMutantsCountLeft);

        mutant.ChangeHealth(100);
        d.Manager.get_currentSectorMutantsCountLeft = 6;
        WorldSceneBuilder.SaveSceneToRecord(data, 2);
        // Saving replaces the sector's lists instead of adding to them, so there is still one
        // mutant, now with 700 - 100 = 600 health, and one lair.
        var saved = Assert.Single(sector.array_mutants);
        Assert.Equal((600, 2, 5f, 4f), (saved.health, saved.id, saved.xmove, saved.ymove));
        var lair = Assert.Single(sector.array_mutants_spawners);
        Assert.Equal((-5f, 3f), (lair.x, lair.y));
        Assert.Equal(6, sector.MutantsCountLeft);
    }

    [Fact]
    public void AMutantHuntsAndBitesTheSquadAndLeavesACorpseWhenThePlayerKillsIt()
    {
        var d = Sectors.Start(Sectors.OnePoint());
        var m = d.Manager;
        int deaths = 0;
        var corpses = new List<int>();
        m.onMutantDie += () => deaths++;
        m.MutantCorpseRequested += (_, kind) => corpses.Add(kind);
        var squad = d.AddSquad(0, new Vector2(-4, -4), warriors: 2);
        d.Step();
        // Tough enough to reach the rifles, weak enough in its bite to lose in the end.
        var kind = m.infoGameData!.mutants[4];
        (kind.armore, kind.damage, kind.moveSpeed) = (70, 30, 0.4f);
        var mutant = Place(d, new Vector2(-1, -4), kind: 4, post: new Vector2(-4, -4));
        int bite = kind.damage;
        var lost = new List<int>();
        for (int i = 0; i < 2; i++)
        {
            var w = squad.ShownWarrior(i)!;
            int last = w.health;
            // The callback hands over the new health, so each loss is the previous value minus
            // this one; last is kept per warrior by the closure.
            w.onSquadeHealthUpdate += h => { lost.Add(last - h); last = h; };
        }
        Assert.True(d.RunUntil(() => mutant.IsFighting && lost.Count > 0, 60 * 60));
        Assert.True(mutant.IsEnemyActor);
        // Every loss equals the kind's full damage of 30, so the warriors' own protection takes
        // nothing off a bite here.
        Assert.All(lost, l => Assert.Equal(bite, l));
        Assert.Equal(mutant.Owner, squad.ShownWarrior(0)!.Target);
        Assert.True(d.RunUntil(() => mutant.IsDestroyed, 60 * 600));
        Assert.Equal(1, deaths);
        Assert.Equal([4], corpses);
    }

    [Fact]
    public void AMutantTurnsToTheRivalThatCameLastAndLeavesNoCorpseWhenItDiesThere()
    {
        // Two rivals come from either side: group 0, the player's, and then group 1. IsEnemyActor
        // follows the current target, so it turns false when the mutant switches to group 1, and a
        // death in that state asks for no corpse.
        var d = Sectors.Start(Sectors.OnePoint());
        var m = d.Manager;
        var corpses = 0;
        m.MutantCorpseRequested += (_, _) => corpses++;
        var mutant = Place(d, new Vector2(0, -4));
        d.Step();
        d.AddSquad(0, new Vector2(-0.5f, -4), warriors: 1);
        d.Step(3);
        Assert.True(mutant.IsEnemyActor);
        var theirs = d.AddSquad(1, new Vector2(0.5f, -4), warriors: 1);
        d.Step(3);
        Assert.Equal(theirs.ShownWarrior(0)!.Owner, mutant.Target);
        Assert.False(mutant.IsEnemyActor);
        mutant.ChangeHealth(5000);
        Assert.True(mutant.IsDead);
        Assert.Equal(0, corpses);
    }

    [Fact]
    public void WithItsTargetGoneAMutantHeadsForItsPostAndTakesTheNextHumanInItsCircle()
    {
        var d = Sectors.Start(Sectors.OnePoint());
        var post = new Vector2(3, -4);
        var mutant = Place(d, new Vector2(0, -4), post: post);
        var first = d.AddSquad(1, new Vector2(0.3f, -4), warriors: 1);
        d.Step(3);
        Assert.Equal(first.ShownWarrior(0)!.Owner, mutant.Target);
        var second = d.AddSquad(2, new Vector2(-0.4f, -4), warriors: 1);
        d.Step(3);
        Assert.Equal(second.ShownWarrior(0)!.Owner, mutant.Target);
        // The second squad came last and holds the target. Once it is dead the mutant falls back
        // to the first, which is still in its circle, and with both gone it sets its agent's
        // destination to its post.
        second.Kill();
        Assert.True(d.RunUntil(() => mutant.Target == first.ShownWarrior(0)?.Owner, 200));
        first.Kill();
        Assert.True(d.RunUntil(() => !mutant.IsFighting, 200));
        Assert.Equal(post, mutant._agent!.destination);
    }

    [Fact]
    public void TurboDoublesEveryMutantsSpeedButNotItsBite()
    {
        var d = Sectors.Start(Sectors.OnePoint());
        var mutant = Place(d, new Vector2(0, -4), kind: 1);
        float speed = mutant._agent!.speed;
        Assert.Equal(d.Manager.infoGameData!.mutants[1].moveSpeed, speed);
        // Minutes of turbo are granted before it is switched on. The agent's speed doubles at
        // once, while constAttackSpeed stays at 1, so bites come no faster.
        d.Manager.turboMinutLeft = 10;
        d.SwitchTurbo(true);
        Assert.Equal(2 * speed, mutant._agent.speed);
        Assert.Equal(1f, mutant.constAttackSpeed);
    }

    /// <summary>
    /// Releasing in the same tick counts as a tap and opens the panel; holding for 24 ticks, or 0.4
    /// seconds, does not. The navigator shows during the press in both cases and is hidden on
    /// release.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(24, false)]
    public void PressingAMutantNamesItAndOnlyAQuickTapOpensItsInformation(int holdTicks, bool opens)
    {
        var d = Sectors.Start(Sectors.OnePoint());
        var mutant = Place(d, new Vector2(4, -4), kind: 2);
        d.Step();
        d.PointerDown(mutant.Owner.Position2);
        Assert.True(d.Manager.get_navigator!.ActiveSelf);
        d.Step(holdTicks);
        d.PointerUp();
        Assert.False(d.Manager.get_navigator.ActiveSelf);
        Assert.Equal(opens ? mutant.Owner : null, d.Ui.OtherPanel.Shown);
    }

    [Fact]
    public void ANewGameStartsWithTheSectorsMutantBudget()
    {
        var data = new savedata_class();
        data.ArraySector[2].MutantsCountLeft = 12;
        var d = new ScenarioDriver(Sectors.OnePoint(), data: data);
        // The budget is set to 0 first, so the 12 read afterwards must have been taken from the
        // sector's record by LoadCampaign.
        d.Manager.get_currentSectorMutantsCountLeft = 0;
        WorldSceneBuilder.LoadCampaign(data, isNewGame: true);
        Assert.Equal(12, d.Manager.get_currentSectorMutantsCountLeft);
    }
}
