/*
 * Follows the blowout from its countdown to its aftermath: warning, shelter march, strike, and the
 * renewal of anomalies, mutants and lairs. Tests usually set minToBlow, run whole game minutes
 * until the sequence object appears, then step through it at normal speed or with a raised time
 * scale. Notices mark the stages in order: 140 the warning, 129 the start, 130 the strike and 141
 * the refill. Where rivals are present the groups are first set to peace, so that deaths and
 * movements come from the blowout and not from fights.
 */
using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.World;
using Tarnholt.Game.Testing;

namespace Tarnholt.Game.Tests.World.Environment;

public class BlowoutTests
{
    private static readonly Vector2 Bunker = new(6, 0);

    /// <summary>
    /// Clears the relation in both directions for every pair of groups, since each group keeps its
    /// own view of the others.
    /// </summary>
    private static void MakePeace(ScenarioDriver d)
    {
        for (int a = 0; a < Manager.GroupCount; a++)
            for (int b = 0; b < Manager.GroupCount; b++) d.Manager.Group(a).Relative[b] = 0;
    }

    /// <summary>Runs the blowout sequence to its end at a high time scale.</summary>
    private static void RunSequence(ScenarioDriver d)
    {
        // At scale 20 the limit of 4800 ticks covers 1600 simulated seconds, far more than the
        // sequence needs. The scale goes back to 1 so that later steps count as usual.
        GameTime.TimeScale = 20;
        Assert.True(d.RunUntil(() => !d.Manager.getCurrentBlow, 60 * 80));
        GameTime.TimeScale = 1;
    }

    [Fact]
    public void ANewGameWarnsAt142SendsRivalsToShelterAt146AndStrikesAt150()
    {
        var d = EnvWorld.Start();
        MakePeace(d);
        Assert.Equal(150, d.Manager.minToBlow);
        var rival = d.AddSquad(2, new Vector2(-6, -4), warriors: 2);
        d.Step();
        // From 150, 141 minutes leave 9 and nothing has happened. The next one reaches 8, which
        // brings the warning and one save. Rivals still hold their post at 5 and march at 4; the
        // strike comes at 0, when a new countdown is drawn.
        d.RunMinutes(141);
        Assert.Empty(d.Session.Saves);
        d.RunMinutes(1);
        Assert.Equal([140], d.NoticeLines());
        Assert.Single(d.Session.Saves);
        d.RunMinutes(3);
        Assert.NotEqual(Bunker, rival.ShownWarrior(0)!.move_position);
        d.RunMinutes(1);
        Assert.Equal(Bunker, rival.ShownWarrior(0)!.move_position);
        d.RunMinutes(3);
        Assert.False(d.Manager.getCurrentBlow);
        d.RunMinutes(1);
        Assert.True(d.Manager.getCurrentBlow);
        Assert.InRange(d.Manager.minToBlow, 200, 399);
        Assert.Equal([140, 129], d.NoticeLines());
    }

    [Fact]
    public void TheStrikeKillsSquadsOutsideShelterAndSparesTheShelteredTheAnabioticAndGroupsFiveAndTen()
    {
        // Starts with an empty stock so that the refill to 3 shows at the end.
        var d = EnvWorld.Start(EnvWorld.Layout(EnvWorld.Anomaly(-8, 5, 0, EnvWorld.ArtifactOfLevel(0))));
        MakePeace(d);
        var sheltered = d.AddSquad(0, Bunker - new Vector2(0.3f, 0), warriors: 3, name: "in");
        var outside = d.AddSquad(0, new Vector2(-4, 0), warriors: 2, name: "out");
        var sleeper = d.AddSquad(0, new Vector2(-4, -3), warriors: 1, name: "sleep");
        var loner = d.AddSquad(5, new Vector2(-4, 3), warriors: 1);
        var rival = d.AddSquad(2, new Vector2(-6, -4), warriors: 2);
        d.Step(2);
        sleeper.GetSetAnabiotEffect = 1;
        loner.bot_target_local = 1;
        sheltered.bot_target_local = 0;
        Assert.True(sheltered.GetSetSafeBlow);
        int freeBefore = d.Manager.CountWarriors;
        int deadBefore = d.Manager.GetSetWarriorsDie;
        // Cleared first, so the 1 found at the end must have been written by this blowout.
        d.Session.data.ArraySector[5].afterBlow = 0;
        d.Manager.minToBlow = 1;
        d.RunMinutes(1);
        RunSequence(d);
        d.Step();

        Assert.False(outside);
        Assert.False(rival);
        Assert.True(sheltered && sleeper && loner);
        // The survivor in the shelter loses its local target, while the squad of group 5 keeps the
        // one it had.
        Assert.Equal(Manager.NoId, sheltered.bot_target_local);
        Assert.Equal(1, loner.bot_target_local);
        Assert.Equal(1, sleeper.GetSetAnabiotEffect);
        // Only the two warriors of the player's lost squad count as losses and return their slots;
        // the two dead rivals do not.
        Assert.Equal(deadBefore + 2, d.Manager.GetSetWarriorsDie);
        Assert.Equal(freeBefore + 2, d.Manager.CountWarriors);
        Assert.Empty(d.Manager.get_container_corpses!.Children);
        Assert.Equal(2, d.Events.Count(e => e.StartsWith("squad dead")));
        Assert.Equal([129, 130, 141], d.NoticeLines().Where(l => l is >= 129 and <= 141));
        // The blowout refills the anomalies and the mutants of every sector, this one too.
        Assert.Equal(3, d.Anomalies()[0].ArtCount);
        Assert.Equal(25, d.Manager.get_currentSectorMutantsCountLeft);
        Assert.All(d.Session.data.ArraySector, s => Assert.Equal((1, 25), (s.afterBlow, s.MutantsCountLeft)));
    }

    [Fact]
    public void AKilledSquadIsHiddenBeforeItsDeathIsAnnouncedAndLosingTheLastOneEndsTheGame()
    {
        var d = EnvWorld.Start();
        MakePeace(d);
        var last = d.AddSquad(0, new Vector2(-4, 0), warriors: 2);
        d.Step(2);
        bool? shownAtAnnouncement = null;
        // Records the state at the moment of the announcement. The value starts as null, which
        // Assert.False rejects, so the test also fails if the event never comes.
        d.Manager.onSquadeDead += _ => shownAtAnnouncement = last.Owner.ActiveSelf;
        d.Manager.minToBlow = 1;
        d.RunMinutes(1);
        GameTime.TimeScale = 20;
        Assert.True(d.RunUntil(() => d.OpenDialogues().Count > 0, 60 * 80));
        Assert.False(last);
        Assert.False(shownAtAnnouncement);
    }

    [Fact]
    public void PausingFreezesTheSequenceAndTheSirenAndALaterPauseNoLongerTouchesIt()
    {
        var d = EnvWorld.Start();
        d.Manager.minToBlow = 1;
        d.RunMinutes(1);
        var blow = d.Manager.getCurrentBlow!.GetComponent<BlowOut_Script>()!;
        blow.asource!.Clip = EnvWorld.Clip("siren");
        blow.asource.Play();
        d.Step(60);
        d.Manager.Pause();
        Assert.True(blow.asource.IsPaused);
        // Two minutes would outlast the whole sequence, so surviving them with no new notice shows
        // that it stood still.
        d.Step(60 * 120);
        Assert.True(blow);
        Assert.Equal([129], d.NoticeLines());
        d.Manager.Unpause();
        Assert.True(blow.asource.IsPlaying);
        // 62 seconds into the sequence the strike has passed. From here the siren no longer reacts
        // to a pause, and six more seconds end the sequence.
        d.Step(60 * 61);
        Assert.Equal([129, 130], d.NoticeLines());
        d.Manager.Pause();
        Assert.True(blow.asource.IsPlaying);
        d.Manager.Unpause();
        d.Step(60 * 6);
        Assert.False(blow);
        Assert.False(d.Manager.getCurrentBlow);
    }

    /// <summary>
    /// The warning belongs to the minute at which the counter reaches 8. Starting at 7 skips it and
    /// its save, while starting at 9 passes through it. Both starts run down to 4, where rivals
    /// march.
    /// </summary>
    [Theory]
    [InlineData(7, false)]
    [InlineData(9, true)]
    public void AGameLoadedInsideTheWarningWindowGetsNoWarningButItsRivalsStillShelter(int minutes, bool warned)
    {
        var d = EnvWorld.Start();
        MakePeace(d);
        var rival = d.AddSquad(2, new Vector2(-6, -4), warriors: 1);
        d.Step();
        d.Manager.minToBlow = minutes;
        d.RunMinutes(minutes - 4);
        Assert.Equal(warned, d.NoticeLines().Contains(140));
        Assert.Equal(warned ? 1 : 0, d.Session.Saves.Count);
        Assert.Equal(Bunker, rival.ShownWarrior(0)!.move_position);
    }

    [Fact]
    public void TheEndOfABlowoutRenewsTheLairsAndStillMarksThisSectorForItsNextVisit()
    {
        var layout = EnvWorld.Layout();
        // Three places for at most two lairs, so the count of two shows the limit at work both
        // before and after the blowout.
        var withLairs = new SectorLayout
        {
            SectorId = layout.SectorId, Points = layout.Points, MaxLairs = 2,
            Lairs = [new Vector2(-8, 4), new Vector2(-8, -4), new Vector2(8, 4)],
        };
        var d = EnvWorld.Start(withLairs);
        d.StartMutantManager();
        d.Step(2);
        // Destroyed children have to be filtered out before ActiveSelf is read.
        List<SceneObject> Lairs() => d.Manager.get_container_mutantspawns!.Children.Where(c => c && c.ActiveSelf).ToList();
        var before = Lairs();
        Assert.Equal(2, before.Count);
        d.Manager.minToBlow = 1;
        d.RunMinutes(1);
        RunSequence(d);
        d.Step();
        var after = Lairs();
        Assert.Equal(2, after.Count);
        // The count is unchanged, so only the destruction of the old objects proves that the lairs
        // were renewed.
        Assert.All(before, l => Assert.False(l));
        Assert.Equal(1, d.Session.data.ArraySector[withLairs.SectorId].afterBlow);
        Assert.True(d.Manager.MutantSpawner!.IsSpawningArmed);
    }

    [Fact]
    public void TheSequenceRedsTheScreenThenDarkensItAndLeavesNothingBehind()
    {
        var d = EnvWorld.Start();
        d.Manager.minToBlow = 1;
        d.RunMinutes(1);
        var blow = d.Manager.getCurrentBlow!;
        var animator = blow.GetComponent<TimelinePlayer>()!;
        var screen = blow.GetComponentInChildren<UiImage>()!;
        // Samples the sequence at 10, 40 and 70 seconds: crimson, then thunder with little red
        // left, then gone.
        d.Step(60 * 10);
        Assert.Equal(BlowOut_Script.CrimsonState, animator.CurrentState);
        Assert.True(screen.Color.A > 0.3f && screen.Color.R > screen.Color.B);
        d.Step(60 * 30);
        Assert.Equal(BlowOut_Script.ThunderState, animator.CurrentState);
        Assert.True(screen.Color.R < 0.2f);
        d.Step(60 * 30);
        Assert.False(blow);
    }

    [Fact]
    public void TheShelterMarchPassesOverASquadWithoutWarriors()
    {
        var d = EnvWorld.Start();
        MakePeace(d);
        // Added ahead of the rival squad and active but without children, so the march has to get
        // past it and still give the other squad its order.
        var empty = d.AddSquad(2, new Vector2(-6, 4), warriors: 0);
        var rival = d.AddSquad(2, new Vector2(-6, -4), warriors: 1);
        d.Step();
        Assert.True(empty && empty.Owner.ActiveSelf);
        Assert.Equal(0, empty.Owner.ChildCount);
        d.Manager.SquadsGoToSafeZone();
        Assert.Equal(Bunker, rival.ShownWarrior(0)!.move_position);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(9)]
    [InlineData(15)]
    public void AShippedSectorLivesThroughABlowout(int sectorId)
    {
        var d = ScenarioDriver.OnSector(sectorId, seed: 3).WithTexts();
        d.StartMutantManager();
        var anomalies = d.Anomalies();
        // Emptied so that the refill shows: at the end each stock equals its maximum, or stays 0
        // where DontUpdate is set.
        foreach (var a in anomalies) a.ArtCount = 0;
        // One minute above the warning, so the run includes the warning as well as the strike.
        d.Manager.minToBlow = 9;
        d.RunMinutes(9);
        Assert.True(d.Manager.getCurrentBlow);
        RunSequence(d);
        Assert.Equal([140, 129, 130, 141], d.NoticeLines().Where(l => l is 129 or 130 or 140 or 141));
        Assert.All(anomalies, a => Assert.Equal(a.DontUpdate ? 0 : a.MaximumCount, a.ArtCount));
    }

    /// <summary>
    /// The counter goes to -1 or -41 at the next minute, so the strike must answer to anything at
    /// or below zero. No warning comes, as 8 is never reached.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-40)]
    public void AGameLoadedPastItsBlowoutStrikesAtTheNextMinute(int minutes)
    {
        var d = EnvWorld.Start();
        d.Manager.minToBlow = minutes;
        d.RunMinutes(1);
        Assert.True(d.Manager.getCurrentBlow);
        Assert.InRange(d.Manager.minToBlow, 200, 399);
        Assert.Equal([129], d.NoticeLines());
    }
}
