namespace Tarnholt.Game.Interface;

/// <summary>How a sector's control points are held: by the player's group, by neutral and by hostile groups, and in all.</summary>
public readonly struct globalMapSectorData(int friends, int neutral, int enemy, int all)
{
    public readonly int friendsLocals = friends;
    public readonly int neutralLocals = neutral;
    public readonly int enemyLocals = enemy;
    public readonly int allLocals = all;
}
