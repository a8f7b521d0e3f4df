using Tarnholt.Game.Tests.Data;
using Tarnholt.Game.Testing;

namespace Tarnholt.Game.Tests.Soak;

/// <summary>
/// The short form of the campaign soak: a few game hours of a seeded random player on the real scenes, every
/// tick checked, saved and loaded back every game hour. The long form is the bench's "--soak".
/// </summary>
[Collection(DataFolderTest.Name)]
public sealed class CampaignSoakTests : IDisposable
{
    private readonly string folder = GameHost.TempFolder();

    public void Dispose()
    {
        try { Directory.Delete(folder, recursive: true); }
        catch (IOException) { }
    }

    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(7, 8, 9)]
    public void ARandomPlayerMovesRecruitsUsesItemsAndTravelsForHoursWithoutAFaultAndEverySaveLoadsBackTheSame(int seed, int group, int sector)
    {
        var soak = new CampaignSoak(new SoakOptions
        {
            Seed = seed, Days = 0.2, PlayerGroup = group, StartSector = sector, DataFolder = folder,
            FirstJourneyTick = CampaignSoak.TicksPerGameHour / 4, TicksBetweenJourneys = CampaignSoak.TicksPerGameHour,
        });
        var faults = soak.Run();
        Assert.Empty(faults);
        var c = soak.Counts;
        Assert.True(c.Reloads >= 3, c.ToString());
        Assert.True(c.Journeys >= 1, c.ToString());
        Assert.True(c.Moves > 0 && c.ItemUses > 0 && c.Recruits > 0, c.ToString());
    }
}
