/*
 * Drives the survival set-up screen through its buttons and lists, then checks the arena that Play
 * builds from the choices. SurvivalGame.Start gives each test its own game with the set-up open.
 * References to the set-up and its buttons are taken before Play, because g.Setup is null once the
 * arena stands. The remaining tests cover choices left to chance, lists after Play and leaving
 * through Exit.
 */
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.Survival;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Tests.Survival;

public class SurvivalSetupTests
{
    [Fact]
    public void ThePlayerPicksGroupAndBaseFromTheListsAndPlayBuildsTheArena()
    {
        using var g = SurvivalGame.Start();
        var setup = g.Setup!;
        Assert.Equal(900, g.Manager.minToBlow);

        g.Click(g.Button(setup.Owner, "GroupField"));
        Assert.True(setup.DropdownList.ActiveInHierarchy);
        var groupRows = setup.ListRows();
        // A random row first, then the built-in groups; the player-made group is never offered.
        Assert.Equal(12, groupRows.Count);
        // The row positions are read from Bounds, so the layout is rebuilt first; otherwise they
        // might not yet reflect the opened list.
        UiLayout.RebuildAll(g.Game.Runtime);
        Assert.True(setup.DropdownList.GetComponent<UiRect>()!.Bounds.Contains(groupRows[0].Rect.Bounds.Center));
        for (int i = 1; i < groupRows.Count; i++) Assert.True(groupRows[i].Rect.Bounds.Center.Y < groupRows[i - 1].Rect.Bounds.Center.Y);
        g.Click(groupRows[4]);
        Assert.False(setup.DropdownList.ActiveSelf);
        // Row 0 is the random choice, so a row stands for the id one lower: row 4 gives group 3.
        // The base list follows the same rule, where row 3 gives point 2.
        Assert.Equal(3, setup.startGroup);
        Assert.Equal(TextManager.instance!.get_groupname(3).ToUpperInvariant(), setup.labelDropdownGroup.Text);

        // A second opening shows its rows once.
        var points = g.Manager.LocalScripts().ToList();
        g.Choose("LocalField", 1);
        Assert.Equal(0, setup.startLocal);
        g.Click(g.Button(setup.Owner, "LocalField"));
        // One random row plus one row per point. Rows left over from the first opening would make
        // this count too high.
        Assert.Equal(points.Count + 1, setup.ListRows().Count);
        g.Click(setup.ListRows()[3]);
        Assert.Equal(2, setup.startLocal);
        Assert.Equal(points[2].NameLocal.ToUpperInvariant(), setup.labelDropdownLocal.Text);

        var play = g.Button(setup.Owner, "Play");
        g.Click(play);
        // The second click checks that Play acts once: the single squad and single Survive_Scripts
        // asserted below would be doubled if the arena were built twice.
        g.Click(play);
        g.Host.Step(60);

        var m = g.Manager;
        Assert.Null(g.Setup);
        Assert.Equal(3, m.actorGroupId);
        Assert.Equal(10000, m.ActorGroup.money);
        Assert.Equal((6, 8, 9999), (m.CountWarriors, m.MaxCountWarrior, m.minToBlow));
        Assert.Equal(10 + m.Upgrades.array_values[3], m.MutantLootChance);
        Assert.All(m.get_container_ways!.Children, w => Assert.False(w.ActiveSelf));
        Assert.Same(points[2], m.ActorGroup.BaseLocal);
        // The chosen point belongs to group 3 and is its base; the other points have no owner and
        // are no base.
        Assert.All(points, l => Assert.Equal(l == points[2] ? (3, 1) : (Manager.NoId, 0), (l.IdGpCapture, l.Base)));
        var trader = Assert.Single(m.get_container_traders!.Children);
        Assert.Equal("Trader", trader.Name);
        var stock = trader.GetComponent<Trader_Scripts>()!;
        Assert.Contains(stock.id_npc, setup.arrayRandomTraders);
        Assert.Equal(96, stock.awailieble_items.Count);
        // Indexes 0 to 15 run from 82 to 97 and index 16 starts again at 1. That leaves 96 - 16 =
        // 80 entries from there on, with 44 kept out.
        Assert.Equal((82, 97, 1), (stock.awailieble_items[0], stock.awailieble_items[15], stock.awailieble_items[16]));
        Assert.DoesNotContain(44, stock.awailieble_items);
        Assert.NotEmpty(trader.GetComponent<InventoryListScript>()!.Items);
        Assert.True(System.Numerics.Vector2.Distance(trader.Position2, points[2].Owner.Position2) < 0.22f);
        var squad = Assert.Single(g.Game.Runtime.FindAll<Squade_Scripts>());
        Assert.Equal((3, 2), (squad.GroupId, squad.ShownCount));
        Assert.Equal((4, 0), (squad.ShownWarrior(0)!.IdRank, squad.ShownWarrior(1)!.IdRank));
        Assert.NotNull(g.Survive);
        Assert.Single(g.Game.Runtime.FindAll<Survive_Scripts>());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void LeftToChanceTheGroupIsBuiltInAndTheBaseAnyPoint(int seed)
    {
        using var g = SurvivalGame.Start(seed: seed);
        var setup = g.Setup!;
        g.Play();
        Assert.InRange(g.Manager.actorGroupId, 0, 10);
        Assert.True(setup.isRandomBase);
        // Play writes the drawn point back to startLocal, so the set-up and the group's base must
        // name the same id even though nobody picked one.
        Assert.Equal(g.Manager.ActorGroup.BaseLocal!.LocalId, setup.startLocal);
        Assert.InRange(setup.startLocal, 0, g.Manager.LocalScripts().Count() - 1);
    }

    [Fact]
    public void AfterPlayTheListsNoLongerOpen()
    {
        using var g = SurvivalGame.Start();
        var setup = g.Setup!;
        var field = g.Button(setup.Owner, "GroupField");
        g.Click(g.Button(setup.Owner, "Play"));
        g.Click(field);
        Assert.False(setup.DropdownList.ActiveSelf);
        Assert.Empty(setup.ListRows());
    }

    /// <summary>
    /// The wait needs both scene 0 and the end of the last SceneChanger. Reading the clock as soon
    /// as the scene changes could still find it stopped.
    /// </summary>
    [Fact]
    public void ExitLeavesForTheMenuWithTimeRunning()
    {
        using var g = SurvivalGame.Start();
        g.Click(g.Button(g.Setup!.Owner, "Exit"));
        // The set-up stops the clock for the loading screen, which sets normal speed again as it closes.
        Assert.True(g.Host.RunUntil(() => g.Game.ActiveScene == 0 && g.Game.Runtime.FindAll<SceneChanger>().Count == 0, 1200));
        Assert.Equal(1f, GameTime.TimeScale);
    }
}
