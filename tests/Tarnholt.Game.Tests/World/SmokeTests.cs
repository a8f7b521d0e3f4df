/*
 * Checks the shortest way to a capture: a player squad placed right on a free point and given no
 * orders must take it within 4000 steps.
 */
using System.Numerics;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Tests.World;

public class SmokeTests
{
    [Fact]
    public void APlayerSquadOnAFreePointCapturesIt()
    {
        var d = Sectors.Start(Sectors.OnePoint());
        d.AddSquad(0, new Vector2(0, 0));
        Assert.True(d.RunUntil(() => d.Events.Contains("captured 0"), 4000));
        Assert.Equal(0, d.Manager.LocalScripts().First().IdGpCapture);
    }
}
