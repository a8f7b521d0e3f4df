/*
 * Checks which object a pointer press, move, hold or release reaches, and which events it hears in
 * what order. Each test builds its canvases through the kit, works the pointer with screen points,
 * then compares click counters or the shared list that PointerLog components write to. Boxes are
 * placed from the lower-left corner while the pointer measures from the top, so canvas heights are
 * turned into screen points as 1080 - y. xUnit makes a new instance for each test, so each starts
 * with a kit of its own.
 */
using System.Numerics;
using Tarnholt.Engine;

namespace Tarnholt.Engine.Tests.Ui;

public class PointerRoadTests
{
    private readonly UiKit kit = new();

    /// <summary>
    /// Three rules that can decide which button is in front: order among siblings, sort order of
    /// the canvas, and order of creation when sort orders are equal.
    /// </summary>
    public enum Stacking { LaterSibling, HigherSortOrderMadeFirst, EqualSortOrderMadeLater }

    [Theory]
    [InlineData(Stacking.LaterSibling)]
    [InlineData(Stacking.HigherSortOrderMadeFirst)]
    [InlineData(Stacking.EqualSortOrderMadeLater)]
    public void A_click_lands_on_the_front_most_of_two_overlapping_buttons(Stacking stacking)
    {
        (UiButton Button, Func<int> Clicks) back, front;
        // In canvas units Back covers x 100 to 300 and y 100 to 180, and Front covers x 150 to 350
        // and y 120 to 200, so the click at (200, 150) could hit either.
        switch (stacking)
        {
            case Stacking.LaterSibling:
                var c = kit.Canvas();
                back = UiKit.Button(c.Owner, "Back", 100, 100);
                front = UiKit.Button(c.Owner, "Front", 150, 120);
                break;
            case Stacking.HigherSortOrderMadeFirst:
                // Front is made first, so creation order speaks against it and the sort order of
                // 10 has to win.
                front = UiKit.Button(kit.Canvas("Top", 10).Owner, "Front", 150, 120);
                back = UiKit.Button(kit.Canvas("Bottom", 0).Owner, "Back", 100, 100);
                break;
            default:
                // Both canvases keep the default sort order of 0, which leaves creation order to
                // decide.
                back = UiKit.Button(kit.Canvas("First").Owner, "Back", 100, 100);
                front = UiKit.Button(kit.Canvas("Second").Owner, "Front", 150, 120);
                break;
        }
        // A point inside both rectangles.
        kit.Click(new Vector2(200, 1080 - 150));
        Assert.Equal((1, 0), (front.Clicks(), back.Clicks()));
    }

    /// <summary>
    /// Hidden, NotRaycastTarget and Destroyed take the front button out of the hit test, so Back
    /// gets the click. The two not-interactable cases leave it there to swallow the press.
    /// </summary>
    public enum Blocked { Hidden, NotInteractable, GroupNotInteractable, NotRaycastTarget, Destroyed }

    [Theory]
    [InlineData(Blocked.Hidden, 1)]
    [InlineData(Blocked.NotRaycastTarget, 1)]
    [InlineData(Blocked.Destroyed, 1)]
    [InlineData(Blocked.NotInteractable, 0)]
    [InlineData(Blocked.GroupNotInteractable, 0)]
    public void A_press_on_a_hidden_or_disabled_button_does_nothing(Blocked how, int backClicks)
    {
        var canvas = kit.Canvas();
        var back = UiKit.Button(canvas.Owner, "Back", 100, 100);
        var front = UiKit.Button(canvas.Owner, "Front", 100, 100);
        switch (how)
        {
            case Blocked.Hidden: front.Button.Owner.SetActive(false); break;
            case Blocked.NotInteractable: front.Button.Interactable = false; break;
            case Blocked.GroupNotInteractable: front.Button.Owner.AddComponent<UiGroup>().Interactable = false; break;
            case Blocked.NotRaycastTarget: front.Button.GetComponent<UiImage>()!.RaycastTarget = false; break;
            case Blocked.Destroyed: EngineObject.Destroy(front.Button.Owner); break;
        }
        // A destroyed object goes at the end of the tick, so one tick has to pass before the
        // click.
        kit.Step();
        kit.Click(new Vector2(150, 1080 - 150));
        // A disabled control still catches the press, so what lies behind it is not pressed either.
        Assert.Equal((0, backClicks), (front.Clicks(), back.Clicks()));
    }

    /// <summary>
    /// Builds a warrior with a collider in the world and a panel covering the whole screen in front
    /// of it, both logging to one list. The returned group sits on the panel and decides whether
    /// the panel stops the pointer. Camera and warrior keep their starting positions, which puts
    /// the collider under the screen centre.
    /// </summary>
    private (List<string> Log, UiGroup Group) PanelOverWorldCollider()
    {
        var log = new List<string>();
        new SceneObject("Camera").AddComponent<Camera2D>();
        WorldPointerRaycaster.Install(kit.Host.Runtime);
        var warrior = new SceneObject("Warrior");
        warrior.AddComponent<BoxCollider2D>().Size = new Vector2(2, 2);
        warrior.AddComponent<PointerLog>().Lines = log;
        var canvas = kit.Canvas();
        var panel = UiKit.Image(canvas.Owner, "Panel", 0, 0, 1920, 1080);
        panel.Owner.AddComponent<PointerLog>().Lines = log;
        return (log, panel.Owner.AddComponent<UiGroup>());
    }

    [Fact]
    public void A_group_that_does_not_block_lets_the_press_through_to_the_world_collider_behind()
    {
        var (log, group) = PanelOverWorldCollider();
        var centre = new Vector2(960, 540);
        kit.Click(centre);
        // The click first brings the pointer to the point, so "enter" comes ahead of "down".
        Assert.Equal(new[] { "enter Panel", "down Panel", "up Panel", "click Panel" }, log);
        Assert.True(PointerEventSystem.Current!.IsPointerOverInterface);

        log.Clear();
        group.BlocksRaycasts = false;
        kit.Click(centre);
        // The pointer has not moved, yet the panel hears "exit" because it no longer counts as the
        // object under the pointer.
        Assert.Equal(new[] { "exit Panel", "enter Warrior", "down Warrior", "up Warrior", "click Warrior" }, log);
        Assert.False(PointerEventSystem.Current!.IsPointerOverInterface);
    }

    [Fact]
    public void A_pointer_that_never_came_into_the_window_lies_over_nothing_until_it_first_moves()
    {
        var (log, _) = PanelOverWorldCollider();
        // The panel covers every point of the screen, so an empty log shows that no position is
        // assumed for the pointer yet.
        kit.Step(3);
        Assert.Empty(log);
        Assert.False(PointerEventSystem.Current!.IsPointerOverInterface);

        // The corner the pointer reads as before it came in is a place like any other once it is there.
        kit.MoveTo(Vector2.Zero);
        Assert.Equal(new[] { "enter Panel" }, log);
        Assert.True(PointerEventSystem.Current!.IsPointerOverInterface);
    }

    [Fact]
    public void Enter_and_exit_follow_the_pointer_across_nested_elements_and_hidden_ones_hear_nothing()
    {
        var log = new List<string>();
        var canvas = kit.Canvas();
        var outer = UiKit.Image(canvas.Owner, "Outer", 100, 100, 400, 400);
        outer.Owner.AddComponent<PointerLog>().Lines = log;
        // Inner is placed relative to Outer, so it covers 200 to 300 on both canvas axes, and the
        // point (120, 120) lies in Outer alone.
        var inner = UiKit.Image(outer.Owner, "Inner", 100, 100, 100, 100);
        inner.Owner.AddComponent<PointerLog>().Lines = log;

        kit.MoveTo(new Vector2(120, 1080 - 120));
        kit.MoveTo(UiKit.Center(inner));
        kit.MoveTo(new Vector2(120, 1080 - 120));
        inner.Owner.SetActive(false);
        kit.MoveTo(UiKit.Center(inner));
        kit.Click(UiKit.Center(inner));
        kit.MoveTo(new Vector2(1500, 100));
        // Going into Inner gives no "exit Outer", since a parent stays entered while the pointer
        // is over its child. Once Inner is hidden, the same spot belongs to Outer and the move
        // there adds no line.
        Assert.Equal(new[]
        {
            "enter Outer", "enter Inner", "exit Inner", "down Outer", "up Outer", "click Outer", "exit Outer",
        }, log);
    }

    [Fact]
    public void A_press_held_for_the_long_press_time_in_real_time_fires_once_even_while_paused()
    {
        var log = new List<string>();
        var canvas = kit.Canvas();
        var cell = UiKit.Image(canvas.Owner, "Cell", 100, 100, 100, 100);
        cell.Owner.AddComponent<PointerLog>().Lines = log;
        // Scaled time now stands still, so a hold measured in it would not reach the long press
        // time.
        GameTime.TimeScale = 0;

        kit.Press(UiKit.Center(cell));
        // The long press has not come after these 16 ticks but has after two more. The 60 ticks
        // that follow show that a continued hold does not repeat it.
        kit.Step(16);
        Assert.DoesNotContain("longpress Cell", log);
        kit.Step(2);
        Assert.Single(log, "longpress Cell");
        kit.Step(60);
        kit.Release();
        Assert.Single(log, "longpress Cell");

        log.Clear();
        kit.Press(UiKit.Center(cell));
        // Ten ticks are too short for a long press, so the release ends in a plain click. There is
        // no "enter" because the pointer was already over the cell.
        kit.Step(10);
        kit.Release();
        Assert.Equal(new[] { "down Cell", "up Cell", "click Cell" }, log);
    }

    [Fact]
    public void A_release_away_from_the_pressed_button_does_not_click_it()
    {
        var canvas = kit.Canvas();
        var a = UiKit.Button(canvas.Owner, "A", 100, 100);
        var b = UiKit.Button(canvas.Owner, "B", 400, 100);
        kit.Press(UiKit.Center(a.Button));
        kit.MoveTo(UiKit.Center(b.Button));
        kit.Release();
        // A click needs the press and the release on the same button, so neither counter moves.
        Assert.Equal((0, 0), (a.Clicks(), b.Clicks()));
    }

    [Fact]
    public void An_object_that_takes_its_own_drag_still_clicks_on_release_over_itself()
    {
        var log = new List<string>();
        var canvas = kit.Canvas();
        var unit = UiKit.Image(canvas.Owner, "Unit", 100, 100, 300, 300);
        unit.Owner.AddComponent<PointerLog>().Lines = log;
        kit.Drag(new Vector2(150, 1080 - 150), new Vector2(300, 1080 - 300));
        // Both ends of the drag lie inside Unit, which covers 100 to 400 on each axis. The click
        // comes between "up" and "enddrag", so a handler must not expect the drag to be over when
        // it hears the click.
        Assert.Equal(new[] { "enter Unit", "down Unit", "begindrag Unit", "up Unit", "click Unit", "enddrag Unit" }, log);
    }
}
