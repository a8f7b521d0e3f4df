using Tarnholt.Game.World;

namespace Tarnholt.Game.Testing;

/// <summary>How a campaign soak plays: its seed, length, starting group and sector, and the player's pace.</summary>
public sealed record SoakOptions
{
    public int Seed { get; init; } = 1;
    public double Days { get; init; } = 10;
    public int PlayerGroup { get; init; } = 1;
    public int StartSector { get; init; } = 1;
    public int Difficulty { get; init; }
    public bool ReloadEveryHour { get; init; } = true;
    /// <summary>Game ticks between the player's moves, recruits and item uses.</summary>
    public int TicksPerAction { get; init; } = 300;
    public long FirstJourneyTick { get; init; } = CampaignSoak.TicksPerGameHour / 2;
    public long TicksBetweenJourneys { get; init; } = 3 * CampaignSoak.TicksPerGameHour;
    public string? DataFolder { get; init; }
    public string? AssetsFolder { get; init; }
}
