using Tarnholt.Engine;
using Tarnholt.Game.Art;
using Tarnholt.Game.Data;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Tests.Art;

[Collection(ArtStoreCollection.Name)]
public class SoundLibraryTests
{
    /// <summary>The folders the sound manager draws a random clip from: voice sets, mutant voices, ambience, distant fire.</summary>
    public static TheoryData<string> Folders()
    {
        var data = new TheoryData<string> { SoundPaths.AmbientDay, SoundPaths.AmbientNight, SoundPaths.FarShots, SoundPaths.Steps };
        for (int v = 0; v < 12; v++)
            foreach (var kind in new[] { "Attack", "Move", "Spawn", "Kill", "Agony", "FriendDie", "Capture" }) data.Add($"Sound/Replic/{v}/{kind}");
        for (int m = 0; m < 13; m++)
        {
            data.Add($"Sound/Mutant/{m}/Attack");
            data.Add($"Sound/Mutant/{m}/Death");
        }
        return data;
    }

    /// <summary>The single clips: music tracks, a shot for every weapon, announcements per phase and sector band, and the rest.</summary>
    private static IEnumerable<string> SingleClips()
    {
        for (int n = 0; n < 10; n++) yield return $"Sound/Background/{n}";
        for (int id = ItemIds.Weapons.First; id <= ItemIds.Weapons.Last; id++) yield return SoundPaths.Shot(id);
        for (int phase = 0; phase < 3; phase++)
            for (int band = 0; band < 3; band++) yield return SoundPaths.Blow(phase, band);
        for (int v = 0; v < 12; v++) yield return SoundPaths.VoiceSample(v);
        foreach (var path in new[]
        {
            SoundPaths.Tap, SoundPaths.UseWeapon, SoundPaths.UseArmore, SoundPaths.UseItem, SoundPaths.UseDetector, SoundPaths.UseMedicine,
            SoundPaths.Buy, SoundPaths.Drink, SoundPaths.Notice, SoundPaths.Message, SoundPaths.LevelUp, SoundPaths.LogovoExplosion,
            SoundPaths.BlowSiren, SoundPaths.BlowThunder, SoundPaths.Reload,
        }) yield return path;
    }

    [Theory]
    [MemberData(nameof(Folders))]
    public void EveryFolderTheSoundManagerDrawsFromHoldsClips(string folder) =>
        Assert.NotEmpty(ArtStore.Store.LoadAll<AudioClip>(folder));

    /// <summary>The voice sets and mutant voices the data files hand out all hold lines.</summary>
    [Fact]
    public void EveryVoiceTheDataNamesSpeaks()
    {
        var voices = GroupTemplates.Load(ArtStore.Store).Select(g => g.IdVoices).Distinct();
        var cries = ScriptableItemColection.Load(ArtStore.Store).mutants.Select(m => m.voiceId).Distinct();
        var silent = voices.SelectMany(v => SoundPaths.VoiceKinds.Select(k => SoundPaths.Voice(v, k)))
            .Concat(cries.SelectMany(m => SoundPaths.MutantKinds.Select(k => SoundPaths.Mutant(m, k))))
            .Where(folder => ArtStore.Store.LoadAll<AudioClip>(folder).Count == 0).ToList();
        Assert.Empty(silent);
    }

    [Fact]
    public void EverySingleClipIsRegistered()
    {
        var missing = SingleClips().Where(p => ArtStore.Store.Load<AudioClip>(p) is null).ToList();
        Assert.Empty(missing);
    }

    /// <summary>
    /// Every clip is heard: it has a sane length, a peak well above silence but short of clipping, some
    /// loudness overall, and sound through most of its length rather than a blip in a silent file.
    /// </summary>
    [Fact]
    public void EveryClipHasASaneLengthAndLevel()
    {
        var bad = SoundLibrary.Recipes().AsParallel().AsOrdered().Select(r => Fault(r.Path, r.Render(), Wave.Rate)).Where(f => f is not null).ToList();
        Assert.Empty(bad);
    }

    public static TheoryData<string> Languages() => new(TextLanguage.All.Select(l => l.Tag));

    /// <summary>Every line kind of every voice set is spoken in every language, not left to the synthesised fallback.</summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryVoiceLineIsRecordedInEveryLanguage(string language)
    {
        var missing = new List<string>();
        for (int v = 0; v < SoundManager.VoiceSlots; v++)
            foreach (var kind in SoundPaths.VoiceKinds)
            {
                var recorded = ArtStore.Store.LoadAll<AudioClip>(SoundPaths.VoiceIn(language, v, kind));
                var heard = SoundManager.VoiceClips(ArtStore.Store, language, v, kind);
                if (recorded.Count == 0 || !heard.SequenceEqual(recorded)) missing.Add(SoundPaths.VoiceIn(language, v, kind));
            }
        Assert.Empty(missing);
    }

    [Theory]
    [InlineData("xx")]
    [InlineData("")]
    [InlineData(null)]
    public void AVoiceWithNoRecordingInTheLanguageFallsBackToTheSynthesisedSet(string? language)
    {
        var synthesised = ArtStore.Store.LoadAll<AudioClip>(SoundPaths.Voice(7, "Capture"));
        Assert.NotEmpty(synthesised);
        Assert.Equal(synthesised, SoundManager.VoiceClips(ArtStore.Store, language, 7, "Capture"));
    }

    private static string RecordedFolder => Path.Combine(AppPaths.ResolveAssetsFolder(), "Sound", "Replic");

    /// <summary>The recorded lines decode to mono clips of a sane length and level, and all of them stay within a few MB.</summary>
    [Fact]
    public void EveryRecordedLineDecodesWithASaneLengthAndLevelAndTheSetStaysSmall()
    {
        var files = Directory.GetFiles(RecordedFolder, "*.ogg", SearchOption.AllDirectories).Order(StringComparer.Ordinal).ToList();
        Assert.Equal(TextLanguage.All.Count * SoundManager.VoiceSlots * SoundPaths.VoiceKinds.Length * 3, files.Count);
        var bad = files.AsParallel().AsOrdered().Select(f => (File: f, Clip: AudioFiles.Load(f)))
            .Select(x => x.Clip is not { Channels: 1 } c ? $"{x.File}: not a mono clip" : Fault(x.File, c.Samples, c.SampleRate))
            .Where(f => f is not null).ToList();
        Assert.Empty(bad);
        Assert.InRange(files.Sum(f => new FileInfo(f).Length), 1, 6L << 20);
    }

    /// <summary>What is wrong with the clip's length or level, or null when nothing is.</summary>
    private static string? Fault(string name, short[] s, int rate)
    {
        float seconds = s.Length / (float)rate;
        int peak = 0, clipped = 0;
        double sum = 0;
        foreach (short v in s)
        {
            int a = Math.Abs((int)v);
            peak = Math.Max(peak, a);
            if (a >= 32700) clipped++;
            sum += (double)v * v;
        }
        double rms = Math.Sqrt(sum / s.Length) / 32767;
        float heard = HeardShare(s, rate);
        bool sane = seconds is >= 0.05f and <= 180f && peak >= 0.25 * 32767 && clipped <= s.Length / 1000 && rms >= 0.02 && heard >= 0.4f;
        return sane ? null : $"{name}: {seconds:F2} s, peak {peak}, clipped {clipped}, rms {rms:F3}, heard {heard:P0}";
    }

    [Fact]
    public void MakingASoundTwiceGivesTheSameSamples()
    {
        var recipes = SoundLibrary.Recipes().Where((r, i) => i % 5 == 0 && !r.Path.StartsWith("Sound/Background/", StringComparison.Ordinal)).Append(MusicSounds.Track(3));
        var differing = recipes.Where(r => Hash(r.Render()) != Hash(r.Render())).Select(r => r.Path).ToList();
        Assert.Empty(differing);
    }

    [Fact]
    public void EveryPathIsMadeOnce()
    {
        var paths = SoundLibrary.Recipes().Select(r => r.Path).ToList();
        Assert.Equal(paths.Count, paths.Distinct().Count());
    }

    /// <summary>The share of 50 ms windows in which something is heard.</summary>
    private static float HeardShare(short[] s, int rate)
    {
        int window = rate / 20, windows = 0, heard = 0;
        for (int start = 0; start + window <= s.Length; start += window)
        {
            double sum = 0;
            for (int i = start; i < start + window; i++) sum += (double)s[i] * s[i];
            windows++;
            if (Math.Sqrt(sum / window) / 32767 > 0.005) heard++;
        }
        return windows == 0 ? 1f : heard / (float)windows;
    }

    private static ulong Hash(short[] s)
    {
        var bytes = new byte[s.Length * 2];
        Buffer.BlockCopy(s, 0, bytes, 0, bytes.Length);
        return ArtStore.Hash(bytes);
    }
}
