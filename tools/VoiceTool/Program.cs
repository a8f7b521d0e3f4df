using Tarnholt.Engine;
using Tarnholt.Game.Art;

namespace Tarnholt.Tools.Voices;

/// <summary>
/// Writes assets/Sound/Replic/&lt;lng&gt;/&lt;voice&gt;/&lt;kind&gt;/&lt;n&gt;.ogg: every line of every voice set in every
/// language, spoken by espeak-ng, put on the squad radio and encoded small (mono, 16 kHz, lowest quality).
/// Needs espeak-ng and oggenc on the path (Debian: apt-get install espeak-ng vorbis-tools).
/// </summary>
internal static class Program
{
    private const int ClipsPerKind = 3;
    private const string SampleRate = "16000";

    /// <summary>Arguments: [--learning] [repository root]; --learning writes the tutorial's narrator instead.</summary>
    private static int Main(string[] args)
    {
        bool learning = args.Length > 0 && args[0] == "--learning";
        if (learning) args = args[1..];
        string root = args.Length > 0 ? args[0] : FindRepoRoot();
        if (learning) return LearningVoices.Render(root);
        string target = Path.Combine(root, "assets", "Sound", "Replic");
        if (Directory.Exists(target)) Directory.Delete(target, recursive: true);
        string scratch = Directory.CreateTempSubdirectory("voices").FullName;
        try
        {
            long bytes = 0;
            int files = 0;
            foreach (var lng in VoiceLines.Languages)
            {
                for (int voice = 0; voice < VoiceCast.Count; voice++)
                {
                    foreach (var kind in SoundPaths.VoiceKinds)
                    {
                        var cast = VoiceCast.Of(voice).For(kind);
                        for (int i = 0; i < ClipsPerKind; i++)
                        {
                            var path = SoundPaths.InSet(SoundPaths.VoiceIn(lng, voice, kind), i);
                            var file = Path.Combine(root, "assets", path.Replace('/', Path.DirectorySeparatorChar) + ".ogg");
                            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
                            var spoken = Espeak.Speak(VoiceLines.For(lng, kind, voice, i), VoiceLines.EspeakLanguage(lng), cast, scratch);
                            var onAir = FieldRadio.Apply(path, spoken, cast, files);
                            var wav = Path.Combine(scratch, "radio.wav");
                            WavWriter.WriteFile(wav, onAir);
                            // A fixed stream serial keeps a regeneration byte for byte the same where the line did not change.
                            Espeak.Run("oggenc", ["-Q", "-q", "-1", "--resample", SampleRate, "-s", (files + 1).ToString(), "-o", file, wav]);
                            bytes += new FileInfo(file).Length;
                            files++;
                        }
                    }
                }
                Console.WriteLine($"{lng}: done");
            }
            Console.WriteLine($"{files} lines, {bytes / 1024} KiB");
            return 0;
        }
        finally
        {
            Directory.Delete(scratch, recursive: true);
        }
    }

    private static string FindRepoRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Tarnholt.slnx"))) return dir.FullName;
        throw new DirectoryNotFoundException("Tarnholt.slnx not found above the tool; pass the repository root.");
    }
}
