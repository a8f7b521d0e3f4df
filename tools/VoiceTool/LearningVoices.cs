/*
 * Renders the tutorial's clips for each language by running espeak-ng into one reused scratch wav
 * and oggenc from there into the target folder. Unlike the squad lines made by Program, these
 * clips do not pass through FieldRadio. A failing program throws out of Render, and the scratch
 * folder is removed either way.
 */
namespace Tarnholt.Tools.Voices;

/// <summary>
/// Writes assets/Sound/Learning/&lt;lng&gt;/&lt;n&gt;.ogg: the tutorial's narrator reading its lines (clip n is line n up
/// to 47, clip 48 the closing line 52), and the two radio calls of its first fight, "rover" and "bandit".
/// </summary>
internal static class LearningVoices
{
    public const int NarratedLines = 48;
    public const int ClosingLine = 52;
    private static readonly VoiceCast Narrator = new("m3", 42, 160, 0, 0, 0);

    public static int Render(string root)
    {
        string scratch = Directory.CreateTempSubdirectory("learning").FullName;
        try
        {
            long bytes = 0;
            foreach (var lng in VoiceLines.Languages)
            {
                var lines = File.ReadAllText(Path.Combine(root, "assets", "Text", lng, "learning.txt")).Split('\n');
                var target = Path.Combine(root, "assets", "Sound", "Learning", lng);
                // Clearing the folder keeps clips of lines that have since been emptied from
                // lingering.
                if (Directory.Exists(target)) Directory.Delete(target, recursive: true);
                Directory.CreateDirectory(target);
                // Clip names and line numbers part at the end: clip 48 reads index 52, so
                // learning.txt needs at least 53 lines or the indexing throws.
                var clips = Enumerable.Range(0, NarratedLines).Select(n => (Name: n.ToString(), Text: lines[n]))
                    .Append((Name: NarratedLines.ToString(), Text: lines[ClosingLine]))
                    .Append((Name: "rover", Text: VoiceLines.For(lng, "Attack", 0, 0)))
                    .Append((Name: "bandit", Text: VoiceLines.For(lng, "Attack", 1, 1)));
                // Stream serials restart at 1 per language, so one language's clips do not affect
                // another's numbering.
                int serial = 1;
                foreach (var (name, text) in clips)
                {
                    // A blank line yields no file and uses up no serial.
                    if (text.Trim().Length == 0) continue;
                    var wav = Path.Combine(scratch, "line.wav");
                    // The two radio calls use squad voices 0 and 1 in their "Attack" form.
                    var cast = name is "rover" or "bandit" ? VoiceCast.Of(name == "rover" ? 0 : 1).For("Attack") : Narrator;
                    Espeak.Run("espeak-ng", ["-v", $"{VoiceLines.EspeakLanguage(lng)}+{cast.Variant}", "-p", cast.Pitch.ToString(), "-s", cast.Speed.ToString(), "-w", wav, text]);
                    var file = Path.Combine(target, name + ".ogg");
                    Espeak.Run("oggenc", ["-Q", "-q", "-1", "--resample", "16000", "--downmix", "-s", (serial++).ToString(), "-o", file, wav]);
                    bytes += new FileInfo(file).Length;
                }
                Console.WriteLine($"{lng}: done");
            }
            Console.WriteLine($"tutorial voice: {bytes / 1024} KiB");
            return 0;
        }
        finally
        {
            Directory.Delete(scratch, recursive: true);
        }
    }
}
