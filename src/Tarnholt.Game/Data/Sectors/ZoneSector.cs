namespace Tarnholt.Game.Data;

/// <summary>A sector as the zone's maps draw it: its cell on the zone's grid and the sectors its ways lead to.</summary>
public sealed record ZoneSector(int Id, int Column, int Row, IReadOnlyList<int> Neighbours)
{
    /// <summary>The cell as the sector file writes it: column, row.</summary>
    public int[] Cell => [Column, Row];
}
