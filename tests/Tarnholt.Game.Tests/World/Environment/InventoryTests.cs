/*
 * Checks item stacks, trader restocking and the layout of the inventory grid. Stack tests call
 * Tools_Script on a bare Holder object and compare its (id, count) pairs in order. Trader tests
 * refill the goods of the sector's one trader again and again, because the refill is random, and
 * check ranges or rates. Grid tests set the cell size through GridWorld, let build_inventory fill
 * a UiRect, and read back the position and size of each child cell.
 */
using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.Interface;
using Tarnholt.Game.World;
using Tarnholt.Game.Testing;

namespace Tarnholt.Game.Tests.World.Environment;

public class InventoryTests
{
    private static SceneObject Holder(params (int Id, int Count)[] stacks)
    {
        var o = new SceneObject("Holder");
        o.AddComponent<InventoryListScript>().Items = stacks.Select(s => new inventroy_item_class(s.Id, s.Count)).ToList();
        return o;
    }

    private static List<(int, int)> Stacks(SceneObject o) => o.GetComponent<InventoryListScript>()!.Items.Select(s => (s.Id, s.CountItems)).ToList();

    [Fact]
    public void AddingGrowsOnlyTheFirstStackOfTheIdAndRemovingTakesTheFirstThatHoldsEnough()
    {
        // Order decides which stack changes. Adding 3 to (2, 5) gives (5, 5), as the first stack
        // of the id grows. Removing 3 from (2, 5) gives (2, 2), as the first stack holds too
        // little and is passed over.
        var d = EnvWorld.Start();
        var o = Holder((85, 2), (85, 5));
        Assert.True(Tools_Script.AddItemToInventory(o, 85, 3));
        Assert.Equal([(85, 5), (85, 5)], Stacks(o));
        o = Holder((85, 2), (85, 5));
        Assert.True(Tools_Script.RemoveItemFromInventory(o, 85, 3));
        Assert.Equal([(85, 2), (85, 2)], Stacks(o));
        // A removal that no stack can cover returns false and leaves the list as it was.
        o = Holder((85, 2));
        Assert.False(Tools_Script.RemoveItemFromInventory(o, 85, 3));
        Assert.Equal([(85, 2)], Stacks(o));
        // A stack that reaches zero leaves the list instead of staying with a count of 0.
        o = Holder((82, 1), (85, 2));
        Assert.True(Tools_Script.RemoveItemFromInventory(o, 82, 1));
        Assert.Equal([(85, 2)], Stacks(o));
        // Adding an absent id with a count of 0 still creates a stack, and that stack holds 1.
        Assert.True(Tools_Script.AddItemToInventory(o, 90, 0));
        Assert.Equal([(85, 2), (90, 1)], Stacks(o));
    }

    // ---- traders ----

    private static Trader_Scripts Trader(ScenarioDriver d) => d.Manager.get_container_traders!.Children[0].GetComponent<Trader_Scripts>()!;

    [Fact]
    public void TheSectorFileGivesTheTraderItsNpcGroupAndList()
    {
        var d = EnvWorld.Start();
        var t = Trader(d);
        Assert.Equal((4, 2, "trader"), (t.id_npc, t.id_group, t.Owner.Tag));
        // Never stocked: the first opening restocks, since the zone's hours start at 1.
        Assert.True(t.IsRestockDue(d.Manager.hoursInZone));
        Assert.Equal([EnvWorld.Medkit, EnvWorld.Drink, EnvWorld.Detector0, 84], t.awailieble_items);
    }

    [Fact]
    public void ARestockFromAMedkitOnNeverSkipsAndOffersOnlyWhatThePlayersLevelAllows()
    {
        var d = EnvWorld.Start();
        var t = Trader(d);
        var goods = t.GetComponent<InventoryListScript>()!;
        // The refill must change this list in place: goods.Items has to remain the same instance
        // after each restock.
        var list = goods.Items;
        d.Manager.hoursInZone = 7;
        for (int i = 0; i < 100; i++)
        {
            Tools_Script.RefreshTraderInventory(t.Owner);
            Assert.Same(list, goods.Items);
            var s = Stacks(t.Owner);
            // Item 84 is of level 5, above the player group's level 1.
            Assert.Equal([EnvWorld.Medkit, EnvWorld.Drink, EnvWorld.Detector0], s.Select(x => x.Item1));
            Assert.InRange(s[0].Item2, 7, 14);
            Assert.InRange(s[1].Item2, 3, 4);
            Assert.InRange(s[2].Item2, 1, 2);
        }
        // The restock at hour 7 stores 9, two hours ahead, and the next one is due only when the
        // hours exceed that value: not at 9, but at 10.
        Assert.Equal(9, t.last_update_time);
        Assert.False(t.IsRestockDue(9));
        Assert.True(t.IsRestockDue(10));
        // The level limit is inclusive, so a group of level 5 is offered item 84, which is of
        // level 5.
        d.Manager.ActorGroup.LevelGroup = 5;
        Tools_Script.RefreshTraderInventory(t.Owner);
        Assert.Contains(84, Stacks(t.Owner).Select(x => x.Item1));
    }

    [Fact]
    public void ARestockBeforeAnyMedkitLeavesEachItemOutOneTimeInTwenty()
    {
        var d = EnvWorld.Start();
        var t = Trader(d);
        // Only the three entries ahead of the medkit may be left out; the medkit and item 89
        // behind it must turn up in each run.
        t.awailieble_items = [EnvWorld.Drink, 88, 112, EnvWorld.Medkit, 89];
        int skipped = 0;
        const int runs = 2000;
        for (int i = 0; i < runs; i++)
        {
            Tools_Script.RefreshTraderInventory(t.Owner);
            var ids = Stacks(t.Owner).Select(x => x.Item1).ToList();
            Assert.Contains(EnvWorld.Medkit, ids);
            Assert.Contains(89, ids);
            // Counts how many of the three skippable items are missing, from 0 to 3 a run.
            skipped += 3 - ids.Count(id => id is EnvWorld.Drink or 88 or 112);
            Assert.All(Stacks(t.Owner).Where(x => x.Item1 == 112), x => Assert.InRange(x.Item2, 3, 5));
        }
        // 2000 runs of three items give 6000 draws, so a chance of 0.05 has a standard deviation
        // of about 0.003. The band of 0.015 either way leaves room for chance, yet would reveal a
        // different rate.
        Assert.InRange(skipped / (3.0 * runs), 0.035, 0.065);
    }

    // ---- the grid ----

    private static UiRect Container(float width)
    {
        // Only the width limits the packing; build_inventory replaces the height of 10 with one
        // worked out from the items.
        var rect = new SceneObject("Grid").AddComponent<UiRect>();
        rect.SizeDelta = new Vector2(width, 10);
        return rect;
    }

    private static ScenarioDriver GridWorld()
    {
        var d = EnvWorld.Start();
        d.Session.settings.cell_size_x = 35;
        d.Session.settings.cell_size_y = 32;
        // Must follow the two settings, since it applies the cell size that the expected positions
        // below rely on.
        d.Manager.UpdateInventoryIconSize();
        return d;
    }

    /// <summary>A place or size in the settings' cell units, as the grid draws it.</summary>
    private static Vector2 U(float x, float y) => new Vector2(x, y) * Manager.CellDrawScale;

    private const float S = Manager.CellDrawScale;

    private static List<(Vector2 At, Vector2 Size)> Cells(UiRect container) =>
        container.Owner.Children.Where(c => c).Select(c => (c.GetComponent<UiRect>()!.AnchoredPosition, c.GetComponent<UiRect>()!.SizeDelta)).ToList();

    [Fact]
    public void ItemsArePackedInListOrderAndOnlyTheFirstColumnAddsHeight()
    {
        var d = GridWorld();
        var grid = Container(200 * S);
        var events = new eventcallback_int();
        d.Manager.build_inventory(grid, Holder((112, 1), (113, 4)), events, 15);
        var cells = Cells(grid);
        // Cells start 3 from the left with a gap of 2, so the second stands at 3 + 35 + 2 = 40.
        Assert.Equal([(U(3, -3), U(35, 32)), (U(40, -3), U(35, 32))], cells);
        // Two items side by side add one row of 32 + 2, which is scaled, and the footer of 100,
        // which is not.
        Assert.Equal((32 + 2) * S + 100, grid.SizeDelta.Y);
        var second = grid.Owner.Children[1].GetComponent<Inventory_cell_script>()!;
        Assert.Equal((113, 1, 15, "4"), (second.id_item, second.id_invent, second.discount, second.t_count!.Text));
        Assert.Same(events, second.on_doubleckick);
        // A stack of one shows no number, whereas the stack of 4 above shows "4".
        Assert.Equal("", grid.Owner.Children[0].GetComponent<Inventory_cell_script>()!.t_count!.Text);
        Assert.Empty(d.Manager.ItemGridMatrix!);
    }

    [Fact]
    public void AnItemThatFitsNowhereIsDrawnAtTheTopLeftAndAnEmptyListLeavesTheFooter()
    {
        var d = GridWorld();
        var grid = Container(60 * S);
        d.Manager.build_inventory(grid, Holder((EnvWorld.WideItem, 1)), null, 0);
        // A width of 60 has room for one column, as a second would end at 40 + 35 = 75. The
        // two-cell item, 2 * 35 + 2 = 72 wide, is still drawn, and runs past the edge.
        Assert.Equal([(U(3, -3), U(72, 32))], Cells(grid));
        Assert.Equal((32 + 2) * S + 100, grid.SizeDelta.Y);
        d.Manager.build_inventory(grid, Holder(), null, 0);
        // The step lets the cells of the earlier build go before the children are read.
        d.Step();
        Assert.Empty(Cells(grid));
        Assert.Equal(100, grid.SizeDelta.Y);
    }

    [Fact]
    public void AnItemTallerThanTheGridIsNeverLookedForBelowItsLastRow()
    {
        var d = GridWorld();
        var grid = Container(200 * S);
        // One stack gives two rows; an item three cells high cannot fit and must not read a third row.
        d.Manager.build_inventory(grid, Holder((46, 1)), null, 0);
        // Three cells of 32 with two gaps of 2 between them make a height of 100.
        Assert.Equal([(U(3, -3), U(35, 3 * 32 + 4))], Cells(grid));
        d.Manager.build_inventory(grid, Holder((112, 1), (46, 1)), null, 0);
        d.Step();
        // With two stacks the tall item takes the second column, at x = 40, beside the first item
        // instead of on top of it.
        Assert.Equal([(U(3, -3), U(35, 32)), (U(40, -3), U(35, 100))], Cells(grid));
    }
}
