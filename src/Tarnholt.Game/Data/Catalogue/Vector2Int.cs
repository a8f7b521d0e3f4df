namespace Tarnholt.Game.Data;

/// <summary>Cells wide (x) and high (y) that an item takes in an inventory grid.</summary>
public struct Vector2Int
{
    public int x;
    public int y;

    public Vector2Int(int x, int y)
    {
        this.x = x;
        this.y = y;
    }
}
