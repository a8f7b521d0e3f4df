namespace Tarnholt.Game.Data;

/// <summary>
/// The fixed data of one group as the scene's group object starts with it: its leader, voices, flag and
/// its seven warrior types (0 to 3 the ranks, 4 to 6 the three commanders).
/// </summary>
public sealed class GroupTemplate
{
    public int IdGroup;
    /// <summary>The character who speaks for the group.</summary>
    public int LeaderNpcID;
    public int IdVoices;
    public string IconGp = "";
    public SquadeGroup_Class[] ArrayWarrior = [];
}
