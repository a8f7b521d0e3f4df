/*
 * Tests the AI of a rival group that owns a base: when it spawns squads, which points it queues,
 * where it sends squads and when it exists at all. GroupsAIController sits on the group and counts
 * down to spawning and to capturing; idle squads get a point through bot_target_local, with
 * Manager.NoId meaning no order. Start builds the sector with chosen relations, difficulty and
 * seed, and AI fetches the controller. Most checks need a step first, so that the controller has
 * set up its intervals, counts and queue.
 */
using System.Numerics;
using Tarnholt.Game.Data;
using Tarnholt.Game.World;
using Tarnholt.Game.Testing;

namespace Tarnholt.Game.Tests.World;

public class RivalAITests
{
    private const int Player = 0;
    private const int Rival = 1;
    /// <summary>
    /// Ticks allowed for one minute of the AI's countdowns. Waits are multiples of it: 25 of them
    /// outlast the longest spawn interval at difficulty 0, which is 19.
    /// </summary>
    private const int MinuteTicks = 301;

    /// <summary>The player's base in the west, four free points, the rival's base in the east; B and C lie equally far from it.</summary>
    private static SectorLayout SixPoints() => new()
    {
        SectorId = 4,
        Points =
        [
            new PointLayout("PlayerBase", new Vector2(-8, 0), Owner: Player, IsBase: 1),
            new PointLayout("A", new Vector2(-4, 0)),
            new PointLayout("B", new Vector2(0, 3)),
            new PointLayout("C", new Vector2(0, -3)),
            new PointLayout("D", new Vector2(4, 0)),
            new PointLayout("RivalBase", new Vector2(7, 0), Owner: Rival, IsBase: 1),
        ],
    };

    /// <summary>
    /// Writes the value into both rows, because a relation is read one way only and each side would
    /// otherwise keep its own.
    /// </summary>
    private static savedata_class Relations(int playerToRival)
    {
        var data = new savedata_class();
        data.ArrayGroups[Player].Relatives[Rival] = playerToRival;
        data.ArrayGroups[Rival].Relatives[Player] = playerToRival;
        return data;
    }

    /// <summary>
    /// The relation is used only when no data is passed; given data keeps its own relations but has
    /// its difficulty overwritten, so that the save and the driver agree.
    /// </summary>
    private static ScenarioDriver Start(int relation = -100, int difficulty = 0, int seed = 1, SectorLayout? layout = null, savedata_class? data = null)
    {
        data ??= Relations(relation);
        data.difficultyLevel = difficulty;
        return new ScenarioDriver(layout ?? SixPoints(), seed: seed, data: data, actorGroupId: Player, difficulty: difficulty);
    }

    /// <summary>
    /// Gives the controller of a group that is known to have one; tests that expect none ask for
    /// the component themselves.
    /// </summary>
    private static GroupsAIController AI(ScenarioDriver d, int group = Rival) => d.Manager.Group(group).GetComponent<GroupsAIController>()!;

    [Fact]
    public void ARivalWithABaseSpawnsSquadsAtItAndSendsThemToTakeTheNearestFreePoint()
    {
        var d = Start();
        var m = d.Manager;
        Assert.Null(m.Group(Player).GetComponent<GroupsAIController>());
        var ai = AI(d);
        // The last point of the layout is RivalBase, index 5.
        var rivalBase = m.LocalScripts().Last();
        Assert.Equal(rivalBase, m.Group(Rival).BaseLocal);
        Assert.True(d.RunUntil(() => d.Squads().Any(s => s.GroupId == Rival), MinuteTicks * 3));
        var squad = d.Squads().Single(s => s.GroupId == Rival);
        d.Step();
        Assert.InRange(squad.ShownCount, 3, 4);
        for (int i = 0; i < squad.ShownCount; i++)
        {
            Assert.InRange(Vector2.Distance(squad.ShownWarrior(i)!.Owner.Position2, rivalBase.Owner.Position2), 0f, 0.4f);
            // Low player levels give the rank bounds 0 and 1 with the upper one excluded, which
            // leaves only rank 0.
            Assert.Equal(0, squad.ShownWarrior(i)!.IdRank);
        }
        Assert.True(d.RunUntil(() => squad.bot_target_local != Manager.NoId, MinuteTicks * 2));
        // D, index 4, is 3 units from the rival's base at (7, 0); B and C are about 7.6 away.
        Assert.Equal(4, squad.bot_target_local);
        Assert.True(d.RunUntil(() => d.Events.Contains("captured 4"), 60 * 60 * 3));
        Assert.Equal(Rival, m.LocalScripts().ElementAt(4).IdGpCapture);
        Assert.Equal(1, ai.currentSquadesInSector);
    }

    [Fact]
    public void AtWarTheQueueHoldsEveryOtherPointNearestFirstAndAtPeaceOnlyTheNearestFew()
    {
        var war = Start(relation: -100);
        war.Step();
        // Distances from (7, 0) are 3 for D, about 7.6 for both B and C, 11 for A and 15 for the
        // player's base. The tie keeps index order, and the rival's own base is left out.
        Assert.Equal([4, 2, 3, 1, 0], AI(war).LocalsQueue);
        Assert.False(AI(war).iActorAllied);

        var peace = Start(relation: 10);
        peace.Step();
        var queue = AI(peace).LocalsQueue;
        Assert.True(AI(peace).iActorAllied);
        Assert.InRange(queue.Count, 2, 3);
        // The length varies between 2 and 3, so the queue is compared with just as much of the
        // full order.
        Assert.Equal(new[] { 4, 2, 3 }.Take(queue.Count), queue);

        var asked = Start(relation: 10);
        asked.Step();
        AI(asked).UpdateAgressive(1);
        Assert.Equal(1, asked.Manager.Group(Rival).agressiveAllied);
        // Raising the aggression is followed by a rebuild of the queue; the group then wants all
        // five points although it is still allied.
        AI(asked).UpdateLocals();
        Assert.Equal(5, AI(asked).LocalsQueue.Count);
    }

    [Theory]
    [InlineData(0, 10, 19, 10, 14, 3)]
    [InlineData(1, 10, 14, 5, 6, 4)]
    [InlineData(2, 18, 24, 17, 25, 2)]
    public void TheDifficultySetsTheIntervalsAndTheSquadCap(int difficulty, int spawnMin, int spawnMax, int captureMin, int captureMax, int cap)
    {
        // The intervals are drawn at random, so several seeds are tried against the same limits.
        for (int seed = 1; seed <= 6; seed++)
        {
            var d = Start(difficulty: difficulty, seed: seed);
            d.Step();
            var ai = AI(d);
            Assert.InRange(ai.timeToSpawnConst, spawnMin, spawnMax);
            Assert.InRange(ai.minToCapturingConst, captureMin, captureMax);
            Assert.Equal(cap, ai.maxSquadesInSector);
        }
    }

    [Theory]
    [InlineData(1, 0, 1)]
    [InlineData(3, 0, 1)]
    [InlineData(4, 0, 2)]
    [InlineData(5, 0, 2)]
    [InlineData(6, 1, 3)]
    [InlineData(7, 1, 3)]
    [InlineData(8, 1, 4)]
    [InlineData(9, 2, 4)]
    [InlineData(10, 2, 4)]
    public void ThePlayersLevelSetsTheRanksOfSpawnedWarriors(int level, int min, int max)
    {
        var d = Start();
        d.Manager.ActorGroup.LevelGroup = level;
        d.Step();
        Assert.Equal((min, max), (AI(d).minWarriorRank, AI(d).maxWarriorRank));
    }

    [Fact]
    public void AtTheCapNoSquadIsSpawnedUntilOneOfTheGroupDies()
    {
        var d = Start();
        var home = d.Manager.LocalScripts().Last().Owner.Position2;
        // Three squads fill the cap of difficulty 0. The AI did not spawn them itself, yet it must
        // count them.
        var squads = Enumerable.Range(0, 3).Select(i => d.AddSquad(Rival, home + new Vector2(0, 1 + i), warriors: 2)).ToList();
        d.Step();
        Assert.Equal(3, AI(d).currentSquadesInSector);
        d.Step(MinuteTicks * 25);
        Assert.Equal(3, d.Squads().Count(s => s.GroupId == Rival));
        // One death frees one place, and the AI may fill it only after its interval has run again.
        squads[0].Kill();
        d.Step();
        Assert.Equal(2, AI(d).currentSquadesInSector);
        Assert.True(d.RunUntil(() => d.Squads().Count(s => s.GroupId == Rival) == 3, MinuteTicks * 25));
    }

    [Fact]
    public void WithOnlyItsOwnPointsAndAHostileBaseQueuedTheGroupAttacksTheBaseAndKeepsItQueued()
    {
        var layout = new SectorLayout
        {
            SectorId = 5,
            Points =
            [
                new PointLayout("PlayerBase", new Vector2(-6, 0), Owner: Player, IsBase: 1),
                new PointLayout("Own", new Vector2(3, 2), Owner: Rival),
                new PointLayout("RivalBase", new Vector2(6, 0), Owner: Rival, IsBase: 1),
            ],
        };
        var d = Start(layout: layout);
        // A squad is placed at once, so the test need not wait for the first spawn.
        d.AddSquad(Rival, new Vector2(6, 1), warriors: 2);
        Squade_Scripts? sent = null;
        // The condition also stores the squad it finds, so sent is the one that had an order on
        // the tick that ended the wait.
        Assert.True(d.RunUntil(() => (sent = d.Squads().Find(s => s.GroupId == Rival && s.bot_target_local != Manager.NoId)) is not null, MinuteTicks * 4));
        Assert.Equal(0, sent!.bot_target_local);
        // Own is queued first, being about 3.6 away against 12 for the player's base, but it
        // already belongs to the rival and is passed over. The hostile base stays in the queue
        // after the order.
        Assert.Equal([1, 0], AI(d).LocalsQueue);
    }

    [Fact]
    public void ALostBaseMovesToTheGroupsNextPointAndWithNoPointLeftTheAIGoes()
    {
        var d = Start();
        var m = d.Manager;
        d.Step();
        var points = m.LocalScripts().ToList();
        // The rival is given B before it loses its base, so that there is a point for the base to
        // move to.
        points[2].IdGpCapture = Rival;
        // The second argument is the group that loses the point and the third the one that takes
        // it.
        m.LocalCaptured(points[5].Owner, Rival, Player);
        Assert.Equal((0, 1), (points[5].Base, points[2].Base));
        Assert.Equal(points[2], m.Group(Rival).BaseLocal);
        d.Step();
        Assert.NotNull(m.Group(Rival).GetComponent<GroupsAIController>());

        m.LocalCaptured(points[2].Owner, Rival, Player);
        // The controller's removal is checked after a step; the long wait below then shows that
        // nothing goes on spawning.
        d.Step();
        Assert.Null(m.Group(Rival).BaseLocal);
        Assert.Null(m.Group(Rival).GetComponent<GroupsAIController>());
        int squads = d.Squads().Count(s => s.GroupId == Rival);
        d.Step(MinuteTicks * 10);
        Assert.Equal(squads, d.Squads().Count(s => s.GroupId == Rival));
    }

    [Fact]
    public void AGroupNeverCarriesTwoAIsNorTwoBasesAlsoAfterAReload()
    {
        var d = Start();
        var group = d.Manager.Group(Rival);
        // The controller is there already from the start, so this call must not add a second one;
        // the player's group must get none at all.
        group.ActivateAIController();
        d.Manager.Group(Player).ActivateAIController();
        Assert.Single(group.Owner.Components.OfType<GroupsAIController>());
        Assert.Null(d.Manager.Group(Player).GetComponent<GroupsAIController>());

        var data = Relations(-100);
        // The saved sector claims two bases for the rival. On loading, the first in order, index
        // 4, stays the base and index 5 loses the flag.
        data.ArraySector[4].ArrayLocals =
        [
            new local_class { IdLocal = 4, IdGroupCapturer = Rival, IsBase = 1 },
            new local_class { IdLocal = 5, IdGroupCapturer = Rival, IsBase = 1 },
        ];
        var again = Start(data: data);
        var rival = again.Manager.Group(Rival);
        Assert.Single(rival.Owner.Components.OfType<GroupsAIController>());
        Assert.Equal(again.Manager.LocalScripts().ElementAt(4), rival.BaseLocal);
        Assert.Single(again.Manager.LocalScripts(), l => l.Base == 1 && l.IdGpCapture == Rival);
    }

    [Fact]
    public void ABusySquadKeepsItsOrderAndAPeaceOrWarIsReadAgainWhenTheTalkSaysSo()
    {
        var d = Start(relation: 10);
        var squad = d.AddSquad(Rival, new Vector2(7, 1), warriors: 2);
        d.Step();
        var ai = AI(d);
        Assert.True(ai.iActorAllied);
        squad.bot_target_local = 1;
        // One minute makes a capture order due within the steps below, and 99 keeps a newly
        // spawned squad from disturbing the result.
        ai.minutesToCapturing = 1;
        ai.minutesToSpawn = 99;
        d.Step(MinuteTicks + 1);
        Assert.Equal(1, squad.bot_target_local);

        // Only the rival's row is changed, as that is the one its AI reads towards the player.
        d.Manager.Group(Rival).Relative[Player] = -100;
        // A now belongs to the rival, which makes the squad's standing order pointless and frees
        // it for another.
        d.Manager.LocalScripts().ElementAt(1).IdGpCapture = Rival;
        ai.OnRelativesWithActorChanges();
        Assert.False(ai.iActorAllied);
        // The point it was sent to is the group's now: the squad is free and goes to the next one at once.
        Assert.NotEqual(1, squad.bot_target_local);
        Assert.NotEqual(Manager.NoId, squad.bot_target_local);
    }

    [Fact]
    public void NoSquadIsSpawnedWhileTheBaseIsBeingCaptured()
    {
        var d = Start();
        d.Step();
        var rivalBase = d.Manager.LocalScripts().Last();
        // The block stands for a capture in progress; the wait is longer than any spawn interval
        // at this difficulty.
        rivalBase.GetSetIsCaptureBlock = true;
        d.Step(MinuteTicks * 25);
        Assert.DoesNotContain(d.Squads(), s => s.GroupId == Rival);
        rivalBase.GetSetIsCaptureBlock = false;
        // Spawning resumes once the block is lifted, which shows that the block alone held it
        // back.
        Assert.True(d.RunUntil(() => d.Squads().Any(s => s.GroupId == Rival), MinuteTicks * 25));
    }
}
