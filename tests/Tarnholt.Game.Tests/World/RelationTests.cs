/*
 * Checks how relation values between groups turn into fights, words, colours and status numbers.
 * CheckFight and the name and colour lookups read a group's Relative row, while
 * Tools_Script.ChangeRelativeGroups changes relations during play and has to reach point tints and
 * squads already on the map.
 */
using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Tests.World;

public class RelationTests
{
    [Theory]
    [InlineData(3, 999, true)]
    [InlineData(999, 3, true)]
    [InlineData(0, 3, false)]
    [InlineData(0, 1, true)]
    public void FightsFollowTheFirstGroupsRow(int a, int b, bool fight)
    {
        var d = Sectors.Start();
        Assert.Equal(fight, d.Manager.CheckFight(a, b));
    }

    [Fact]
    public void RowsAreReadOneWayOnly()
    {
        var d = Sectors.Start();
        // The two rows are set to contradict each other, so each answer shows which row was read:
        // that of the first argument.
        d.Manager.Group(3).Relative[5] = -1;
        d.Manager.Group(5).Relative[3] = 10;
        Assert.True(d.Manager.CheckFight(3, 5));
        Assert.False(d.Manager.CheckFight(5, 3));
    }

    /// <summary>
    /// The values lie on both sides of zero and further out. 250 and 401 share words and colour and
    /// differ only in status, so the status has a step of its own between them.
    /// </summary>
    [Theory]
    [InlineData(0, "T144 {0}", 1f, 1f, 0.6f, 2)]
    [InlineData(-1, "T142 {0}", 1f, 0.4f, 0.4f, 4)]
    [InlineData(-250, "T143 {0}", 1f, 0.4f, 0.4f, 4)]
    [InlineData(250, "T145 {0}", 0.6f, 1f, 0.6f, 0)]
    [InlineData(401, "T145 {0}", 0.6f, 1f, 0.6f, 3)]
    public void RelationValuesPickWordsColoursAndStatus(int value, string line, float r, float g, float b, int status)
    {
        var d = Sectors.Start().WithTexts();
        d.Manager.ActorGroup.Relative[4] = value;
        Assert.Equal(line, d.Manager.GetGroupsRelativesName(0, 4));
        Assert.Equal(new Color(r, g, b, 1f), d.Manager.GetGroupsRelativeColor(0, 4));
        Assert.Equal(status, d.Manager.GetGroupsRelativeToActorStatus(4));
    }

    [Fact]
    public void PointsAreTintedByTheirOwnersRelationTowardsThePlayer()
    {
        var d = Sectors.Start();
        var m = d.Manager;
        var points = m.LocalScripts().ToList();
        Assert.Equal(m.cl_Frend, points[0].GetComponent<SpriteRenderer>()!.Color);
        Assert.Equal(new Color(1, 1, 1, 0.4f), points[1].GetComponent<SpriteRenderer>()!.Color);
        Assert.Equal(m.cl_Enemy, points[2].GetComponent<SpriteRenderer>()!.Color);
        // No step follows: the point must be tinted again by the change itself.
        Tools_Script.ChangeRelativeGroups(0, 1, 50);
        Assert.Equal(m.cl_Neutral, points[2].GetComponent<SpriteRenderer>()!.Color);
    }

    [Fact]
    public void AWarDeclaredBetweenSquadsStandingTogetherStartsTheFightAtOnce()
    {
        var d = Sectors.Start();
        Tools_Script.ChangeRelativeGroups(0, 3, 50);
        var mine = d.AddSquad(0, new Vector2(0, -2));
        var theirs = d.AddSquad(3, new Vector2(1, -2));
        // Thirty peaceful ticks one unit apart show that closeness alone starts nothing, so the
        // later fight comes from the change of relation.
        d.Step(30);
        Assert.False(mine.ShownWarrior(0)!.IsFighting);
        Tools_Script.ChangeRelativeGroups(0, 3, -150);
        d.Step(2);
        Assert.True(mine.ShownWarrior(0)!.IsFighting);
        Assert.True(theirs.ShownWarrior(0)!.IsFighting);
    }
}
