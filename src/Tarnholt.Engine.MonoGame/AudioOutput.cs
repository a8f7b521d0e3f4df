using Microsoft.Xna.Framework.Audio;

namespace Tarnholt.Engine.MonoGame;

/// <summary>Whether this machine has a sound device; asked once, and the game runs silent without one.</summary>
public static class AudioOutput
{
    // A start-up thread may open the device while the window comes up; the window then waits for its answer.
    private static readonly Lock Gate = new();
    private static bool? available;

    public static bool Available
    {
        get
        {
            lock (Gate) return available ??= Open();
        }
    }

    private static bool Open()
    {
        try
        {
            SoundEffect.MasterVolume = 1f;
            // Making a sound is what opens the device; setting the volume alone may not.
            new SoundEffect(new byte[4], 8000, AudioChannels.Mono).Dispose();
            return true;
        }
        catch (Exception e) when (e is NoAudioHardwareException or TypeInitializationException or DllNotFoundException)
        {
            Log.Warning("No sound device found; the game runs silent.");
            return false;
        }
    }

    /// <summary>Turns sound off for the rest of the run after the device failed.</summary>
    public static void Disable(string reason)
    {
        lock (Gate)
        {
            if (available == false) return;
            available = false;
        }
        Log.Warning($"The sound device failed ({reason}); the game runs silent.");
    }
}
