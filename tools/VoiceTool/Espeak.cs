/*
 * Runs external programs and turns any non-zero exit code into an exception carrying the program's
 * error output. Speak builds on Run, and LearningVoices and Program also call Run directly for
 * oggenc.
 */
using System.Diagnostics;
using Tarnholt.Engine;

namespace Tarnholt.Tools.Voices;

/// <summary>Speaks a line through the espeak-ng command and reads back what it wrote.</summary>
internal static class Espeak
{
    public static AudioClip Speak(string text, string language, VoiceCast cast, string scratch)
    {
        var wav = Path.Combine(scratch, "line.wav");
        Run("espeak-ng", ["-v", $"{language}+{cast.Variant}", "-p", cast.Pitch.ToString(), "-s", cast.Speed.ToString(), "-w", wav, text]);
        // The next call with the same scratch folder overwrites line.wav, so the samples are
        // loaded before returning.
        return AudioFiles.ReadWav("line", File.ReadAllBytes(wav));
    }

    public static void Run(string program, string[] arguments)
    {
        var info = new ProcessStartInfo(program) { RedirectStandardError = true, RedirectStandardOutput = true };
        // Separate list entries keep spoken text with spaces or quotes as one argument.
        foreach (var a in arguments) info.ArgumentList.Add(a);
        using var process = Process.Start(info) ?? throw new InvalidOperationException($"{program} did not start");
        string errors = process.StandardError.ReadToEnd();
        process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0) throw new InvalidOperationException($"{program} failed ({process.ExitCode}): {errors}");
    }
}
