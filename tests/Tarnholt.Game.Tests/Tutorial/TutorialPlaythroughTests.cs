/*
 * Plays one long run in which each press relies on the state the presses before it left, so the
 * steps cannot be reordered or taken out singly. After a move the test checks the step number,
 * then compares the mark with the widget in window pixels through Covers, PointsAt or ClearOf.
 * These rebuild the layout first and turn both objects into rectangles with OnScreen, because
 * marks and widgets may be drawn on different canvases. Steps that wait for the game itself, such
 * as a capture or a fight, are given a limit in seconds by RunUntilStep.
 */
using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Interface;
using Tarnholt.Game.Tutorial;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Tests.Tutorial;

/// <summary>
/// The whole tutorial played as a player plays it, from the menu's entry to the last line, every press through
/// the pointer; at each step that marks a widget, the mark must lie on that widget.
/// </summary>
public sealed class TutorialPlaythroughTests
{
    /// <summary>A rectangle in window pixels, y down, whatever canvas it is drawn on.</summary>
    private static (Vector2 Min, Vector2 Max) OnScreen(SceneObject o)
    {
        var r = UiRect.On(o);
        var canvas = r.Canvas!;
        var a = canvas.CanvasToScreen(r.Bounds.Min);
        var b = canvas.CanvasToScreen(r.Bounds.Max);
        // The corners are sorted again after the conversion, since a canvas with y up turns its
        // lower corner into the larger window y. Corners that land at (0, 600) and (10, 590)
        // become Min (0, 590) and Max (10, 600).
        return (Vector2.Min(a, b), Vector2.Max(a, b));
    }

    /// <summary>
    /// Each side is clamped at zero before multiplying. Two rectangles 10 apart on both axes give
    /// an overlap of -10 by -10, which would otherwise count as an area of 100.
    /// </summary>
    private static float Area((Vector2 Min, Vector2 Max) r) => MathF.Max(0, r.Max.X - r.Min.X) * MathF.Max(0, r.Max.Y - r.Min.Y);

    /// <summary>The mark covers (nearly all of) every widget it is about.</summary>
    private static void Covers(TutorialGame g, SceneObject mark, string what, params SceneObject[] widgets)
    {
        // The layout is rebuilt now, so the bounds belong to the current state and not to the last
        // frame drawn.
        UiLayout.RebuildAll(g.Game.Runtime);
        var m = OnScreen(mark);
        foreach (var w in widgets)
        {
            Assert.True(w.ActiveInHierarchy, $"step {g.T.LastStep}: {what} is not on screen");
            var t = OnScreen(w);
            var overlap = (Vector2.Max(m.Min, t.Min), Vector2.Min(m.Max, t.Max));
            // The overlap runs from the larger of the two minimums to the smaller of the two
            // maximums. For a widget of 100 by 40 pixels at least 3600 of its 4000 must be
            // covered; the mark itself may be larger.
            Assert.True(Area(overlap) >= 0.9f * Area(t), $"step {g.T.LastStep}: the mark {m} does not lie on {what} {t}");
        }
    }

    /// <summary>The arrow stands just right of the widget, within its height, pointing at it.</summary>
    private static void PointsAt(TutorialGame g, SceneObject arrow, SceneObject widget)
    {
        UiLayout.RebuildAll(g.Game.Runtime);
        var a = OnScreen(arrow);
        var t = OnScreen(widget);
        // The gap runs from the widget's right edge to the arrow's left edge: a widget that ends
        // at x = 300 allows an arrow that starts from 300 to 340.
        Assert.InRange(a.Min.X - t.Max.X, 0, 40);
        Assert.InRange((a.Min.Y + a.Max.Y) / 2, t.Min.Y, t.Max.Y);
    }

    /// <summary>A banner lies clear of the buttons round it.</summary>
    private static void ClearOf(TutorialGame g, SceneObject banner, params SceneObject[] buttons)
    {
        UiLayout.RebuildAll(g.Game.Runtime);
        var b = OnScreen(banner);
        foreach (var button in buttons)
        {
            var o = OnScreen(button);
            // Touching edges give an overlap of zero area and are allowed.
            Assert.True(Area((Vector2.Max(b.Min, o.Min), Vector2.Min(b.Max, o.Max))) == 0, $"the banner {b} lies over {button.Name} {o}");
        }
    }

    /// <summary>
    /// Finds the mark by the start of its name; Single makes the test fail when the step shows none
    /// or more than one of that kind.
    /// </summary>
    private static SceneObject Mark(TutorialGame g, string name) => g.T.Marks.Single(m => m.Name.StartsWith(name, StringComparison.Ordinal));

    /// <summary>
    /// The ring that is measured is the first child of the Circle mark, not the mark object itself.
    /// </summary>
    private static SceneObject Ring(TutorialGame g) => Mark(g, "Circle").Children[0];

    private static SceneObject Frame(TutorialGame g) => g.T.squarearea_mask.Owner;

    /// <summary>
    /// A bandit squad is recognised by how many of its warriors are shown, so the result is null
    /// once it has lost one or is gone, and the caller must allow for that.
    /// </summary>
    private static Squade_Scripts? Bandits(int count) => TutorialGame.Manager.get_container_squades!.Children
        .Select(s => s.GetComponent<Squade_Scripts>()).FirstOrDefault(s => s is not null && s.GroupId == 1 && s.ShownCount == count);

    [Fact]
    public void FromTheMenusEntryThroughEveryChapterEachMarkLiesOnTheWidgetItPointsAt()
    {
        using var g = TutorialGame.FromMenu();
        var t = g.T;
        var ui = g.Ui;

        // Chapter one: the sector, the first squad, the shortcut, a second point and the terminal.
        g.NextUntil(3);
        Covers(g, Ring(g), "the pause button", ui.buttonPause);
        Covers(g, t.btn_pause, "the pause button", ui.buttonPause);
        g.Next();
        g.Next();
        // Step 5 offers no Next button; it ends when the squad has taken its first point, so the
        // test waits for up to 120 s of game time.
        Assert.True(g.RunUntilStep(6, 120));
        g.NextUntil(7);
        Covers(g, Ring(g), "the squad's shortcut", g.Squad.GetSetShortcut!);
        g.Next();
        Covers(g, g.PointerMark().Owner, "the squad's shortcut", g.Squad.GetSetShortcut!);
        ClearOf(g, Mark(g, "Task"), t.btn_voice, ui.buttonPause, ui.ButtonPda, ui.buttonTask);
        g.PressPointer();
        Assert.Equal(9, t.LastStep);
        // Half a second passes so that the panel opened by the press is in place before the arrow
        // is measured against it.
        g.Step(30);
        PointsAt(g, Mark(g, "Arrow"), ui.infopanel_mysquade);
        g.Next();
        Covers(g, g.PointerMark().Owner, "the squad panel", ui.infopanel_mysquade);
        g.PressPointer();
        Assert.Equal(11, t.LastStep);
        g.NextUntil(13);
        g.Step(90);
        // Step 13 lifts the blockers over the HUD and the map, which is why a drag can reach the
        // squad here.
        g.DragSquad(g.Point(0).Owner.Position2);
        Assert.True(g.RunUntilStep(14, 120));
        g.NextUntil(16);
        Covers(g, Ring(g), "the terminal button", ui.ButtonPda);
        g.Next();
        Covers(g, g.PointerMark().Owner, "the terminal button", ui.ButtonPda);
        g.PressPointer();
        var recruiting = t.Terminal!.GetComponent<pda_panel_Scripts>()!.SquadePanel;
        // The mark is looked up afresh for each tap, because after the last one it moves from the
        // recruit's button to the order button.
        for (int tap = 0; tap < learning_panel_scr.RecruitTaps; tap++)
        {
            Covers(g, g.PointerMark().Owner, "the recruit's button", recruiting.ArrayWarriorBtn[0].Owner);
            g.PressPointer();
        }
        Covers(g, g.PointerMark().Owner, "the order button", recruiting.btn_create_new_squade.Owner);
        g.PressPointer();
        Covers(g, g.PointerMark().Owner, "the terminal's close cross", t.Terminal!.GetComponent<pda_panel_Scripts>()!.btn_close.Owner);
        g.PressPointer();
        Assert.Equal(20, t.LastStep);
        // The countdown is the one active entry in the row that is still being created. It is kept
        // in a variable because the mark must lie on the same entry again at step 21.
        var countdown = ui.RecruitRow.Children.Single(c => c.ActiveSelf && c.GetComponent<ui_shrotcut_creater>() is { IsCreating: true });
        Covers(g, Ring(g), "the recruits' countdown", countdown);
        Assert.True(g.RunUntilStep(21, 30));
        Covers(g, Ring(g), "the recruits' countdown", countdown);
        g.Next();

        // Chapter two: the fight, then healing in the inventory.
        Assert.Equal(22, t.LastStep);
        // The first bandits come to the squad, so this fight is won without any input.
        Assert.True(g.RunUntilStep(24, 180), $"the first bandits should fall; step {t.LastStep}");
        g.NextUntil(26);
        var second = Bandits(3);
        // The second squad may already be fighting or dead when step 26 is reached. The drag is
        // only made while all three are shown; in either case step 27 must follow.
        if (second is not null) g.DragSquad(second.ShownWarrior(0)!.Owner.Position2);
        Assert.True(g.RunUntilStep(27, 180), $"the second bandits should fall; step {t.LastStep}");
        g.NextUntil(28);
        Covers(g, Ring(g), "the squad's shortcut", g.Squad.GetSetShortcut!);
        g.Next();
        g.PressPointer();
        Assert.Equal(30, t.LastStep);
        g.Step(30);
        Covers(g, g.PointerMark().Owner, "the inventory button", ui.buttonInvent);
        g.PressPointer();
        Assert.Equal(31, t.LastStep);
        // Single also proves that the press opened exactly one inventory window.
        var inventory = g.Game.Runtime.FindAll<Inventory_Scripts>().Single();
        g.Next();
        Covers(g, Frame(g), "the warriors", inventory.PortraitFrames[0].Owner.Parent!, inventory.warriorInfo);
        g.Next();
        Covers(g, Frame(g), "the squad's belongings", inventory.InventRc.Owner.Parent!);
        g.Next();
        Assert.Equal(34, t.LastStep);
        Covers(g, Frame(g), "the warriors' portraits", inventory.PortraitFrames[0].Owner.Parent!);
        // A kit is used by two clicks on its cell, so the centre is taken once for both. The loop
        // also stops as soon as the step changes, since the squad may be healed before the kits
        // run out.
        for (int kit = 0; kit < learning_panel_scr.TutorialKitCount && t.LastStep == 34; kit++)
        {
            var at = g.Pointer.Center(ItemPanelGameCell(inventory, learning_panel_scr.TutorialKitItem));
            g.Pointer.Click(at);
            g.Pointer.Click(at);
            g.Step();
        }
        Assert.Equal(35, t.LastStep);
        var cross = inventory.Owner.Find("Panel/Close")!;
        Covers(g, Frame(g), "the inventory's close cross", cross);
        Covers(g, g.PointerMark().Owner, "the inventory's close cross", cross);
        g.PressPointer();
        g.NextUntil(37);

        // Chapter three: the trader, the trade window and the way back to the menu.
        g.NextUntil(39);
        g.Step(30);
        // The trader stands within reach of point zero, so sending the squad to the point is
        // enough to arrive at him.
        g.DragSquad(g.Point(0).Owner.Position2);
        Assert.True(g.RunUntilStep(40, 120), $"the squad should reach the trader; step {t.LastStep}");
        Covers(g, g.PointerMark().Owner, "the squad's shortcut", g.Squad.GetSetShortcut!);
        g.PressPointer();
        g.Step(30);
        Covers(g, g.PointerMark().Owner, "the interaction button", ui.buttonAction);
        g.PressPointer();
        Assert.Equal(42, t.LastStep);
        var interaction = g.Game.Runtime.FindAll<IteractionPanel_Scripts>().Single();
        g.Next();
        // Entries without an informer are passed over by the null check; exactly one active entry
        // may carry the trader's tag.
        var traderEntry = interaction.ArrayNPC_Button.Single(b => b.ActiveSelf && b.GetComponent<IteractionNpc_Scripts>()!.informer?.Tag == Trader_Scripts.TraderTag);
        Covers(g, g.PointerMark().Owner, "the trader's entry", traderEntry);
        g.PressPointer();
        Assert.Equal(44, t.LastStep);
        var trade = g.Game.Runtime.FindAll<Tradeanel_Scripts>().Single();
        g.Next();
        Covers(g, Frame(g), "the squad's goods", trade.SquadeRectInventory.Owner.Parent!);
        g.Next();
        Covers(g, Frame(g), "the trader's goods", trade.TradeRectInventory.Owner.Parent!);
        g.Next();
        Assert.Equal(47, t.LastStep);
        Covers(g, g.PointerMark().Owner, "the trade window's close cross", trade.Owner.Find("Panel/Close")!);
        // The line must be complete before the press, because a press on the mark during typing
        // would not leave step 47.
        Assert.True(g.Game.Host.RunUntil(() => !t.IsTyping, 600));
        g.PressPointer();
        g.NextUntil(52);
        Assert.True(g.Game.Host.RunUntil(() => !t.IsTyping, 600));
        g.Pointer.Click(t.btn_next);
        Assert.True(g.Game.Host.RunUntil(() => g.Game.ActiveScene == 0, 600));
    }

    private static Inventory_cell_script ItemPanelGameCell(Inventory_Scripts inventory, int item) =>
        Tarnholt.Game.Tests.Interface.ItemPanelGame.Cell(inventory.InventRc, item);
}
