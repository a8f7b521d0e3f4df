namespace Tarnholt.Game.Data;

/// <summary>The group the player designs in the menu (group 11).</summary>
[Serializable]
public class my_group_class_const
{
    public string? name_group;
    public string? name_comm_1;
    public string? name_comm_2;
    public string? name_comm_3;
    public string? leaderName;
    public int id_voice;
    public int id_flag = 27;
    public int leaderFlagId;
    public int[] warriors_icons = new int[7];
    public int[] warriors_weapon = new int[7];
    public int[] warriors_armores = [44, 44, 44, 44, 44, 44, 44];
    /// <summary>Relation to each group; the designer sets twelve entries.</summary>
    public int[]? relatives;
}
