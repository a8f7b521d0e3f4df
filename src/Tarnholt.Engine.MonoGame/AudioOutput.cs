using Microsoft.Xna.Framework.Audio;

namespace Tarnholt.Engine.MonoGame;

/// <summary>Whether this machine has a sound device; asked once, and the game runs silent without one.</summary>
public static class AudioOutput
{
    private static bool? available;

    public static bool Available
    {
        get
        {
            if (available is null)
            {
                try
                {
                    SoundEffect.MasterVolume = 1f;
                    // Making a sound is what opens the device; setting the volume alone may not.
                    new SoundEffect(new byte[4], 8000, AudioChannels.Mono).Dispose();
                    available = true;
                }
                catch (Exception e) when (e is NoAudioHardwareException or TypeInitializationException or DllNotFoundException)
                {
                    Log.Warning("No sound device found; the game runs silent.");
                    available = false;
                }
            }
            return available.Value;
        }
    }

    /// <summary>Turns sound off for the rest of the run after the device failed.</summary>
    public static void Disable(string reason)
    {
        if (available == false) return;
        Log.Warning($"The sound device failed ({reason}); the game runs silent.");
        available = false;
    }
}
