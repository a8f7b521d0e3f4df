/*
 * Checks the sound manager from outside: voice lines and their intervals, weapon shots, blowout
 * announcements, volumes, ambience and background music. The cases start a world through EnvWorld,
 * register or assign clips, call the manager and then count what is sounding by clip name or
 * prefix. The manager is a static instance shared with the world, so a world must be started
 * before it is read. Time moves through the driver's Step, where 60 ticks make one second.
 */
using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.World;
using Tarnholt.Game.Testing;

namespace Tarnholt.Game.Tests.World.Environment;

public class SoundTests
{
    /// <summary>
    /// Writes the setting into the session first and then calls CheckFreqReplicOption, which turns
    /// it into the interval; without that call the manager would not yet have taken up the new
    /// setting.
    /// </summary>
    private static (ScenarioDriver D, SoundManager S) Start(int freq = 0, savedata_class? data = null)
    {
        var d = EnvWorld.Start(data: data);
        d.Session.settings.freq_replic = freq;
        var s = SoundManager.instance!;
        s.CheckFreqReplicOption();
        // These cases count the synthesised lines they register; a language with no recorded lines keeps the sets to them.
        TextManager.instance!.lngTag = "none";
        return (d, s);
    }

    /// <summary>
    /// Registers one clip per kind under index 0 and then loads the set. The order matters, because
    /// the load fills the voice's arrays from the clips it finds at that moment.
    /// </summary>
    private static void Voice(ScenarioDriver d, SoundManager s, int voice, params string[] kinds)
    {
        foreach (var k in kinds) d.RegisterClip($"Sound/Replic/{voice}/{k}/0");
        s.LoadGroupSoundResources(voice);
    }

    /// <summary>
    /// Settings 0, 1 and 2 give 5, 8 and 12 seconds. A value outside them, such as 7, falls back to
    /// the 5 seconds of setting 0, so its agony wait lies between 6 and 7.
    /// </summary>
    [Theory]
    [InlineData(0, 5f)]
    [InlineData(1, 8f)]
    [InlineData(2, 12f)]
    [InlineData(7, 5f)]
    public void TheVoiceFrequencySettingSetsTheIntervalAndAgonyWaitsOneOrTwoSecondsMore(int setting, float interval)
    {
        var (_, s) = Start(setting);
        Assert.Equal(interval, s.freq_replic);
        Assert.InRange(s.frecAgony, interval + 1, interval + 2);
    }

    /// <summary>
    /// At setting 0 the interval is 5 seconds. Orders 180 ticks apart are 3 seconds apart, so the
    /// second stays silent; 300 ticks are exactly 5 seconds, which is already enough for a second
    /// line.
    /// </summary>
    [Theory]
    [InlineData(180, 1)]
    [InlineData(300, 2)]
    public void TwoMoveOrdersGiveTwoLinesOnlyWhenTheIntervalLiesBetween(int ticksApart, int lines)
    {
        var (d, s) = Start(0);
        Voice(d, s, 0, "Move");
        // Six seconds go by before the first order, more than the 5-second interval, so a wait
        // counted from the start cannot hold back the first line.
        d.Step(60 * 6);
        s.PlaySquadeMove(0);
        d.Step(ticksApart);
        s.PlaySquadeMove(0);
        Assert.Equal(lines, EnvWorld.Sounding("Sound/Replic/0/Move"));
    }

    [Fact]
    public void EnemyDownLinesOfTwoVoicesShareOneIntervalAndAnUnloadedSetStillCounts()
    {
        var (d, s) = Start(0);
        Voice(d, s, 1, "Kill");
        Voice(d, s, 2, "Kill");
        d.Step(60 * 6);
        s.PlayEnemyKilled(1);
        s.PlayEnemyKilled(2);
        Assert.Equal(1, EnvWorld.Sounding("Sound/Replic/1/Kill") + EnvWorld.Sounding("Sound/Replic/2/Kill"));
        d.Step(60 * 6);
        // Voice 9 was never loaded and has nothing to say, yet its request uses up the interval,
        // so voice 2, asked in the same tick, stays silent.
        s.PlayEnemyKilled(9);
        s.PlayEnemyKilled(2);
        Assert.Equal(0, EnvWorld.Sounding("Sound/Replic/2/Kill"));
    }

    [Fact]
    public void ASquadAsksForItsVoiceSetWhenItStarts()
    {
        var (d, s) = Start(0);
        d.RegisterClip("Sound/Replic/4/Attack/0");
        d.RegisterClip("Sound/Replic/4/Attack/1");
        Assert.Equal(0, s.array_loaded_flags[4]);
        d.Manager.Group(4).IdVoices = 4;
        d.AddSquad(4, new Vector2(-5, -5), warriors: 1);
        // The squad asks for its voice set when it starts in this step, so the clips and IdVoices
        // must be in place before it. A kind with no clips becomes an empty array, not null, as
        // Move shows.
        d.Step();
        Assert.Equal(1, s.array_loaded_flags[4]);
        Assert.Equal(2, s.ArrayGroup_voice[4]!.Attack.Length);
        Assert.Empty(s.ArrayGroup_voice[4]!.Move);
    }

    [Fact]
    public void TheFirstCryOfAMutantVoiceLoadsItSilently()
    {
        var (d, s) = Start();
        d.RegisterClip("Sound/Mutant/3/Death/0");
        // The first request finds the voice unloaded: it loads the set, raises the flag and plays
        // nothing. The second request finds the clip and sounds it.
        s.PlayMutantKilled(3);
        Assert.Equal(0, EnvWorld.Sounding("Sound/Mutant/3"));
        Assert.Equal(1, s.array_loaded_flags_mutant[3]);
        s.PlayMutantKilled(3);
        Assert.Equal(1, EnvWorld.Sounding("Sound/Mutant/3/Death"));
    }

    [Fact]
    public void AWeaponSoundsAtMostOncePerTenthOfScaledTimeAndWeaponsAreIndependent()
    {
        var (d, s) = Start();
        s.WeaponsShootClip[1] = EnvWorld.Clip("shot1");
        s.WeaponsShootClip[2] = EnvWorld.Clip("shot2");
        d.Step();
        // Twenty shots in one tick give a single sound, while weapon 2 keeps its own time and
        // sounds at once.
        for (int i = 0; i < 20; i++) s.PlayWarriorShootSound(1);
        s.PlayWarriorShootSound(2);
        Assert.Equal((1, 1), (EnvWorld.Sounding("shot1"), EnvWorld.Sounding("shot2")));
        d.Manager.Pause();
        // Sixty ticks pass while the game is paused, but scaled time stands still, so the next
        // shot of weapon 1 still falls within its tenth of a second.
        d.Step(60);
        s.PlayWarriorShootSound(1);
        Assert.Equal(1, EnvWorld.Sounding("shot1"));
        d.Manager.Unpause();
        // Seven ticks are about 0.117 seconds, just past the limit of 0.1.
        d.Step(7);
        s.PlayWarriorShootSound(1);
        Assert.Equal(2, EnvWorld.Sounding("shot1"));
    }

    [Fact]
    public void DistantShotsAreHeardAtMostOncePerSecond()
    {
        var (d, s) = Start();
        s.WeaponFarShootClip = [EnvWorld.Clip("far")];
        d.Step(60 * 2);
        // Eight shots half a second apart fall at 0, 0.5 and so on up to 3.5 seconds. Those at 0,
        // 1, 2 and 3 are heard, which makes four. NoId as the weapon selects the far clip.
        for (int i = 0; i < 8; i++)
        {
            s.PlayWarriorShootSound(Manager.NoId);
            d.Step(30);
        }
        Assert.Equal(4, EnvWorld.Sounding("far"));
    }

    /// <summary>
    /// The element falls as the sector number rises: sector 3 takes clip 2, sector 8 clip 1 and
    /// sector 14 clip 0. Phases 0 and 3 together leave one voice in the audio system.
    /// </summary>
    [Theory]
    [InlineData(3, 2)]
    [InlineData(8, 1)]
    [InlineData(14, 0)]
    public void TheBlowoutAnnouncementIsChosenByTheSectorsBand(int sector, int element)
    {
        var (d, s) = Start();
        s.blowComming = [EnvWorld.Clip("come0"), EnvWorld.Clip("come1"), EnvWorld.Clip("come2")];
        d.Manager.currentSectorId = sector;
        s.PlayBlowPhase(0);
        s.PlayBlowPhase(3);
        Assert.Equal(1, EnvWorld.Sounding("come" + element));
        Assert.Single(AudioSystem.Find()!.Voices);
    }

    [Fact]
    public void TheSettingsGiveTheVolumesAndSilentVoiceLinesSilenceAnnouncements()
    {
        var (d, s) = Start();
        d.Session.settings.music_volume = 50;
        d.Session.settings.fight_volume = 20;
        d.Session.settings.replic_volume = 0;
        // Settings run in percent and volumes from 0 to 1, so 50 becomes 0.5. The main source
        // stays at 1 even with replic_volume at 0; the silence shows in the gain of the
        // announcement's voice instead.
        s.update_volumes();
        Assert.Equal((0.5f, 0.2f, 1f), (s.audio_music!.Volume, s.audio_fight!.Volume, s.audio_main!.Volume));
        s.blowEnd = [EnvWorld.Clip("end0"), EnvWorld.Clip("end1"), EnvWorld.Clip("end2")];
        s.PlayBlowPhase(2);
        Assert.All(AudioSystem.Find()!.Voices, v => Assert.Equal(0f, v.Gain));
    }

    /// <summary>A squad speaks the recorded lines of the player's language, even with a synthesised set beside them.</summary>
    [Theory]
    [InlineData(0, "ru")]
    [InlineData(1, "en")]
    [InlineData(2, "ua")]
    public void AVoiceSetSpeaksTheRecordedLinesOfThePlayersLanguage(int lng, string tag)
    {
        // Starts the world directly, since the Start helper would set the language tag to none.
        // The preference must be written before Localize reads it, and both must come before the
        // set is loaded.
        var d = EnvWorld.Start();
        d.RegisterClip("Sound/Replic/5/Move/0");
        PlayerPrefs.SetInt(TextManager.LanguagePref, lng);
        TextManager.instance!.Localize();
        var s = SoundManager.instance!;
        s.LoadGroupSoundResources(5);
        var recorded = Resources.Store.LoadAll<AudioClip>($"Sound/Replic/{tag}/5/Move");
        Assert.Equal(3, recorded.Count);
        Assert.Equal(recorded, s.ArrayGroup_voice[5]!.Move);
    }

    [Theory]
    [InlineData(5, 30, "Day")]
    [InlineData(23, 0, "Night")]
    public void TheStartingHourPicksTheAmbience(int hh, int mm, string set)
    {
        var d0 = EnvWorld.Start();
        d0.RegisterClip("Sound/Ambient/Day/0");
        d0.RegisterClip("Sound/Ambient/Night/0");
        d0.Manager.hh = hh;
        d0.Manager.mm = mm;
        // The phase is worked out from hh and mm, so both are set before this call: 5:30 already
        // counts as day and 23:00 as night.
        Tools_Script.CheckDayPhaseChange(false, true, true);
        Assert.Equal(["Sound/Ambient/" + set + "/0"], SoundManager.instance!.ambientArray.Select(c => c.Name));
    }

    [Fact]
    public void MusicStartsOnceItsTrackHasLoadedAndANewOneFollowsWhenItEnds()
    {
        var (d, s) = Start();
        for (int n = 0; n < SoundManager.MusicTracks; n++)
        {
            // Every track number gets a clip, so whichever one is picked exists. With 8000 samples
            // at 8000 per second a track lasts one second, which is why 61 ticks are enough to see
            // it end.
            Resources.Store.RegisterAsset("Sound/Background/" + n, new AudioClip("track" + n, 8000, 8000, () => new short[8000]));
        }
        s.CheckBackgroundMusicPlay();
        // The flag is up while the track loads and drops once it plays. The source does not loop,
        // so the end of a track leaves it stopped until the clock starts another.
        Assert.True(s.isBgMusicLoad);
        d.Step(3);
        Assert.True(s.audio_music!.IsPlaying);
        Assert.False(s.isBgMusicLoad);
        Assert.False(s.audio_music.Loop);
        Assert.True(d.RunUntil(() => !s.audio_music.IsPlaying, 61));
        // The clock looks for the next track once a game minute.
        Assert.True(d.RunUntil(() => s.audio_music.IsPlaying, 60 * 6));
    }
}
