/*
 * Plays out the end of a survival game: grade, texts, voice, credits, profile and the two exits.
 * Most tests go through Finish, which starts the waves, pauses and activates a result panel with
 * chosen numbers, so no waves have to be fought. The host is then stepped until the panel reaches
 * the wanted state, while the game itself stands still. What was earned is read back from the
 * profile on disk, not only from the data manager.
 */
using Tarnholt.Engine;
using Tarnholt.Game.Art;
using Tarnholt.Game.Data;
using Tarnholt.Game.Survival;

namespace Tarnholt.Game.Tests.Survival;

public class SurvivalResultTests
{
    /// <summary>The result panel as the survival controller hands it over: the game paused first.</summary>
    private static SurvivePanelGameOver Finish(SurvivalGame g, int credits, int waves)
    {
        // The set-up panel has to be played and closed before the pause. From then on the panel
        // can move only on real time, which is what the tests rely on.
        g.Play();
        g.Manager.Pause();
        var panel = SurvivePanelGameOver.Template.Instantiate().GetComponent<SurvivePanelGameOver>()!;
        panel.Activate(credits, waves, waves * 8, 0);
        return panel;
    }

    /// <summary>
    /// The panel shows its lines in capitals, so the expected text is made the same way from the
    /// line number, whatever the language.
    /// </summary>
    private static string Upper(int line) => TextManager.instance!.GetTextLine(line).ToUpperInvariant();

    /// <summary>
    /// The cases sit on the edges of the grades: 4 waves give no star and 5 give one, 14 still give
    /// two and 15 give three. Only three stars change the title line.
    /// </summary>
    [Theory]
    [InlineData(4, 0, 165, 166)]
    [InlineData(5, 1, 165, 167)]
    [InlineData(14, 2, 165, 168)]
    [InlineData(15, 3, 169, 170)]
    public void TheGradeDecidesStarsTextsAndOpenedSectors(int waves, int stars, int title, int description)
    {
        using var g = SurvivalGame.Start();
        var r = Finish(g, SurviveWaveRow.CreditsFor(waves), waves);
        // All stars start dark; they light up while the panel runs, so they are counted only after
        // it has finished.
        Assert.All(r.arrayStars, s => Assert.False(s.ActiveSelf));
        Assert.True(g.Host.RunUntil(() => !r.isActivate && r.rewardBlock.ActiveSelf, 60 * 10));

        Assert.Equal(stars, r.stars);
        Assert.Equal(stars, r.arrayStars.Count(s => s.ActiveSelf));
        Assert.Equal((Upper(title), Upper(description)), (r.t_gameover_result.Text, r.t_gameover_result_description.Text));
        Assert.Equal((Upper(163), Upper(164), Upper(160)), (r.t_label_restart.Text, r.t_label_exittomenu.Text, r.labelRewardCounter.Text));
        var disk = g.ProfileOnDisk();
        Assert.Equal(stars, disk.surviveSectorsArray[SurvivalGame.Sector].sectorStar);
        // Three stars in this sector open sector 7; with fewer it stays closed.
        Assert.Equal(stars == 3 ? 1 : 0, disk.surviveSectorsArray[7].isOpen);
        Assert.Null(r.ProfileProblem);
    }

    /// <summary>
    /// Comparing with true turns a missing audio system into false instead of an error.
    /// </summary>
    private static bool Sounding(string clip) => AudioSystem.Find()?.Voices.Any(v => v.Clip.Name == clip) == true;

    [Fact]
    public void TheOpeningAndTheEndOfASurvivalGameAreHeardThroughTheSoundService()
    {
        using var g = SurvivalGame.Start();
        g.Play();
        Assert.True(Sounding(SoundPaths.SurvivalStart));
        g.LoseAllSquads();
        // The result follows the loss of the last squad after a delay, so up to 300 frames are
        // allowed.
        Assert.True(g.Host.RunUntil(() => g.Survive.Result is not null, 60 * 5));
        Assert.True(Sounding(SoundPaths.SurvivalGameOver));
    }

    [Theory]
    [InlineData(3, 0)]
    [InlineData(7, 1)]
    [InlineData(12, 2)]
    [InlineData(15, 3)]
    public void TheResultSpeaksTheVoiceLineOfItsGrade(int waves, int stars)
    {
        using var g = SurvivalGame.Start();
        var r = Finish(g, SurviveWaveRow.CreditsFor(waves), waves);
        Assert.True(g.Host.RunUntil(() => Sounding(SoundPaths.SurvivalGrade(stars)), 60 * 20));
        Assert.Equal(SoundPaths.SurvivalGrade(stars), r.gameOverClip!.Name);
        // Checked at the moment the right line is heard: none of the other three grades may be
        // sounding with it.
        Assert.All(Enumerable.Range(0, 4).Where(s => s != stars), s => Assert.False(Sounding(SoundPaths.SurvivalGrade(s))));
    }

    [Fact]
    public void AReplayWithFewerStarsKeepsTheGradeButAddsTheCredits()
    {
        using var g = SurvivalGame.Start();
        // Sets an earlier best of three stars. The five waves below are worth one, so the 3 on
        // disk shows that the better grade was kept.
        g.Data.SetSuriveSectorStarCount(SurvivalGame.Sector, 3);
        int before = g.Data.actorCreditsValue;
        Finish(g, 1300, 5);
        var disk = g.ProfileOnDisk();
        Assert.Equal((3, before + 1300), (disk.surviveSectorsArray[SurvivalGame.Sector].sectorStar, disk.crtd));
    }

    [Theory]
    [InlineData(0, "0 CRDT", 1)]
    // Each frame's step is floored, so 83⅓ a frame counts as 83: 121 frames, not 120.
    [InlineData(10000, "10,000 CRDT", 121)]
    public void TheCreditCounterCountsOnRealTimeWhileTheGameStandsStill(int credits, string shown, int ticks)
    {
        using var g = SurvivalGame.Start();
        var r = Finish(g, credits, 3);
        Assert.True(g.Host.RunUntil(() => r.isMoneyCounterActive, 60 * 10));
        Assert.Equal(0f, GameTime.TimeScale);
        // The speed is half the credits per second but at least 250: 10000 gives 5000, while 0
        // gives 250.
        Assert.Equal(Math.Max(250, credits / 2), r.speedCounterReward);
        // Stops one frame before the expected end. At 83 a frame, 120 frames reach 9960, so the
        // counter must still be running; with 0 credits this steps no frame, hence the exception
        // below.
        g.Host.Step(ticks - 1);
        Assert.True(r.isMoneyCounterActive || credits == 0);
        g.Host.Step();
        Assert.False(r.isMoneyCounterActive);
        Assert.Equal(shown, r.rewardCounter.Text);
    }

    [Fact]
    public void AFailedProfileWriteIsToldAndThePanelGoesOn()
    {
        using var g = SurvivalGame.Start();
        var logged = new List<string>();
        // The log is shared by the whole program, so only errors that name this game's profile
        // path are collected.
        void Note(LogLevel level, string text)
        {
            if (level == LogLevel.Error && text.Contains(g.Data.profilefilePath)) logged.Add(text);
        }
        Log.Written += Note;
        try
        {
            // The profile's place is taken by a folder, so the file cannot be replaced.
            File.Delete(g.Data.profilefilePath);
            Directory.CreateDirectory(g.Data.profilefilePath);
            int before = g.Data.actorCreditsValue;
            var r = Finish(g, 14600, 15);

            // The failed write must leave its mark on the panel, be logged exactly once and be
            // shown to the player.
            Assert.NotNull(r.ProfileProblem);
            Assert.Single(logged);
            Assert.True(r.t_profile_problem.Owner.ActiveInHierarchy);
            Assert.Equal(Upper(CommonLine.ProfileNotSaved), r.t_profile_problem.Text);
            // Credits and stars are already in memory although nothing reached the disk; the later
            // save depends on this.
            Assert.Equal(before + 14600, g.Data.actorCreditsValue);
            Assert.Equal(3, g.Data.GetSuriveSectorStarCount(SurvivalGame.Sector));
            g.CountResult(r);
            Assert.Equal("14,600 CRDT", r.rewardCounter.Text);

            // The exit still works, and the next write that can be made carries the result.
            g.Click(r.btn_exit);
            Assert.True(g.Host.RunUntil(() => g.Game.ActiveScene == 0, 60));
            Assert.Equal(1f, GameTime.TimeScale);
            // Removing the folder frees the path, so the same data can now be written without
            // playing again.
            Directory.Delete(g.Data.profilefilePath);
            g.Data.SaveProfileData();
            var disk = g.ProfileOnDisk();
            Assert.Equal((before + 14600, 3, 1), (disk.crtd, disk.surviveSectorsArray[SurvivalGame.Sector].sectorStar, disk.surviveSectorsArray[2].isOpen));
        }
        finally
        {
            // The event outlives this test, so the handler is taken off even when an assertion
            // fails.
            Log.Written -= Note;
        }
    }

    [Fact]
    public void RestartPlaysTheSameSectorAgainFromItsSetUp()
    {
        using var g = SurvivalGame.Start();
        var r = Finish(g, 300, 1);
        g.Click(r.btn_restart);
        // Waits for both signs: the new set-up panel is there and the old survival panel is gone.
        Assert.True(g.Host.RunUntil(() => g.Setup is not null && g.Manager.SurvivePanel is null, 120));
        // Scene 0 is where the exit leads, so a sector's scene number is one higher than the
        // sector: sector 1 is scene 2.
        Assert.Equal(SurvivalGame.Sector + 1, g.Game.ActiveScene);
        // The panel was opened on a paused game, so the restart has to bring time back to normal
        // speed.
        Assert.Equal(1f, GameTime.TimeScale);
    }
}
