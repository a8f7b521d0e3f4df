namespace Tarnholt.Game.Data;

/// <summary>Upgrade levels of the player's group, one per upgrade slot.</summary>
[Serializable]
public class upgrade_value
{
    public int[] array_values = new int[20];
}
