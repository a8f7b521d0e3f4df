namespace Tarnholt.Game.Data;

/// <summary>The player's settings; field order is the key order of the settings file.</summary>
public class SettingsClass
{
    public int adDisabled;
    public int max_fps = 60;
    public int show_cloud;
    public int money_always_show;
    public int freq_replic = 1;
    public int cell_size_x = 30;
    public int cell_size_y = 27;
    public int music_volume = 50;
    public int replic_volume = 50;
    public int fight_volume = 50;
    public int ambient_volume = 50;
    public int interface_volume = 50;
    public int camera_speed_volume = 100;
    public int camera_sensetive_volume = 50;
}
