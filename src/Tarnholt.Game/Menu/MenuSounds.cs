using Tarnholt.Engine;
using Tarnholt.Game.Art;

namespace Tarnholt.Game.Menu;

/// <summary>The menu's interface sounds, on the menu's own audio source at the interface volume.</summary>
internal static class MenuSounds
{
    public static void PlayBuy() => Play(SoundPaths.Buy);

    private static void Play(string path)
    {
        var menu = mm_menu.instance;
        var dm = Data.DataManager.instance;
        if (menu is null || dm is null) return;
        menu.mainAudioSources.PlayOneShot(Resources.Load<AudioClip>(path), dm.playerSettings.interface_volume / 100f);
    }
}
