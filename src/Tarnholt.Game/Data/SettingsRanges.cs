namespace Tarnholt.Game.Data;

/// <summary>
/// The ranges the settings controls write. A hand-edited settings file can hold anything; values are brought
/// into range as they are read, so a volume of 5000 or a camera speed of 0 never breaks the game.
/// </summary>
public static class SettingsRanges
{
    public const int MinVolume = 0, MaxVolume = 100;
    public const int MinCamera = 10, MaxCamera = 100;
    public const int SmallCellX = 30, SmallCellY = 27, LargeCellX = 35, LargeCellY = 32;

    public static SettingsClass Clamp(SettingsClass s)
    {
        s.music_volume = Math.Clamp(s.music_volume, MinVolume, MaxVolume);
        s.replic_volume = Math.Clamp(s.replic_volume, MinVolume, MaxVolume);
        s.fight_volume = Math.Clamp(s.fight_volume, MinVolume, MaxVolume);
        s.ambient_volume = Math.Clamp(s.ambient_volume, MinVolume, MaxVolume);
        s.interface_volume = Math.Clamp(s.interface_volume, MinVolume, MaxVolume);
        s.camera_speed_volume = Math.Clamp(s.camera_speed_volume, MinCamera, MaxCamera);
        s.camera_sensetive_volume = Math.Clamp(s.camera_sensetive_volume, MinCamera, MaxCamera);
        s.max_fps = s.max_fps == 30 ? 30 : 60;
        s.freq_replic = Math.Clamp(s.freq_replic, 0, 2);
        s.show_cloud = s.show_cloud == 1 ? 1 : 0;
        s.money_always_show = s.money_always_show == 1 ? 1 : 0;
        (s.cell_size_x, s.cell_size_y) = s.cell_size_x == LargeCellX ? (LargeCellX, LargeCellY) : (SmallCellX, SmallCellY);
        return s;
    }
}
