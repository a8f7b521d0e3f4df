/*
 * Checks how a scroll view moves its content by drag, wheel, scroll bar and glide, and how it
 * shares the pointer with the rows inside it. The constructor builds 20 rows of 50, so the content
 * is 1000 high in a view of 300 and can travel 700. AnchoredPosition.Y runs from 0 at the top to
 * 700 at the bottom, while VerticalNormalizedPosition runs the other way, from 1 to 0. Inertia is
 * off unless a test turns it on, so the content stops where the pointer leaves it.
 */
using System.Numerics;
using Tarnholt.Engine;

namespace Tarnholt.Engine.Tests.Ui;

public class ScrollViewTests
{
    private readonly UiKit kit = new();
    private readonly UiScrollView scroll;
    private readonly UiRect content;
    private readonly List<(UiButton Button, Func<int> Clicks)> rows = new();

    /// <summary>A 400 x 300 view at (100, 100) over a list of rows 50 high, laid out from the top.</summary>
    public ScrollViewTests() : this(20) { }

    /// <summary>
    /// Lets a test build a second list with another number of rows; xUnit itself uses the public
    /// constructor.
    /// </summary>
    private ScrollViewTests(int rowCount)
    {
        var canvas = kit.Canvas();
        var view = UiKit.Image(canvas.Owner, "View", 100, 100, 400, 300);
        view.Owner.AddComponent<UiMask>();
        scroll = view.Owner.AddComponent<UiScrollView>();
        var c = new SceneObject("Content", view.Owner);
        content = c.AddComponent<UiRect>();
        // The content hangs from the top edge of the view and spans its width. With the pivot on
        // that edge, a positive AnchoredPosition.Y moves it up and brings lower rows into sight.
        content.SetAnchors(new Vector2(0, 1), new Vector2(1, 1), new Vector2(0.5f, 1));
        content.SizeDelta = new Vector2(0, 0);
        c.AddComponent<UiVerticalLayout>();
        // The fitter takes the height from the stacked rows, so SizeDelta can start at zero.
        c.AddComponent<UiContentFitter>();
        scroll.Content = content;
        scroll.Inertia = false;
        for (int i = 0; i < rowCount; i++)
        {
            var row = UiKit.Button(c, $"Row {i}", 0, 0, 400, 50);
            row.Button.Owner.AddComponent<UiLayoutElement>().PreferredHeight = 50;
            rows.Add(row);
        }
        // The layout needs a tick before the tests can read row positions and content size.
        kit.Step();
    }

    /// <summary>
    /// Turns a canvas point measured from the bottom into a screen point measured from the top of a
    /// screen 1080 high.
    /// </summary>
    private static Vector2 Screen(float canvasX, float canvasY) => new(canvasX, 1080 - canvasY);

    [Fact]
    public void A_drag_scrolls_the_list_and_does_not_click_the_row_it_started_on()
    {
        Assert.Equal(1f, scroll.VerticalNormalizedPosition, 3);
        var start = UiKit.Center(rows[2].Button);
        // Screen y grows downwards, so taking 120 away drags upwards and the content follows by
        // the same amount.
        kit.Drag(start, start - new Vector2(0, 120));
        Assert.Equal(120f, content.AnchoredPosition.Y, 2);
        Assert.All(rows, r => Assert.Equal(0, r.Clicks()));
        // Row 4 now lies where row 2 was pressed; a plain tap there clicks it.
        kit.Click(start - new Vector2(0, 20));
        // Row 4 has its middle 225 below the top of the content, which is 105 below the top of the
        // view after scrolling 120. The press on row 2 was at 125, hence the 20 taken off.
        Assert.Equal(1, rows[4].Clicks());
    }

    [Fact]
    public void The_wheel_and_drags_stop_at_both_ends_of_the_content()
    {
        // Negative notches scroll towards the bottom. A hundred of them overshoot by far, and the
        // content stops at 1000 - 300 = 700.
        kit.Wheel(Screen(300, 250), -100);
        Assert.Equal(700f, content.AnchoredPosition.Y, 2);
        Assert.Equal(0f, scroll.VerticalNormalizedPosition, 3);
        kit.Wheel(Screen(300, 250), 3);
        Assert.Equal(700f - 3 * scroll.ScrollSensitivity, content.AnchoredPosition.Y, 2);
        // Each drag pulls the content down by 240. Three make 720, more than the way left to the
        // top, so the last one runs into the end.
        kit.Drag(Screen(300, 390), Screen(300, 150), 5);
        kit.Drag(Screen(300, 390), Screen(300, 150), 5);
        kit.Drag(Screen(300, 390), Screen(300, 150), 5);
        Assert.Equal(0f, content.AnchoredPosition.Y, 2);
        Assert.Equal(1f, scroll.VerticalNormalizedPosition, 3);
    }

    [Fact]
    public void A_content_shorter_than_the_view_rests_at_the_top_whatever_it_is_dragged_to()
    {
        // Three rows make 150, less than the 300 of the view, so there is nothing to scroll. This
        // list has its own kit, and the input goes through that one.
        var small = new ScrollViewTests(3);
        small.kit.Drag(Screen(300, 380), Screen(300, 120));
        small.kit.Wheel(Screen(300, 250), -5);
        Assert.Equal(0f, small.content.AnchoredPosition.Y, 2);
        Assert.Equal(150f, small.content.Size.Y, 2);
    }

    [Fact]
    public void After_a_drag_the_content_glides_on_in_real_time_and_comes_to_rest_inside_its_bounds()
    {
        scroll.Inertia = true;
        // With scaled time stopped, the content can go on moving after the release only if the
        // glide runs on real time.
        GameTime.TimeScale = 0;
        var from = Screen(300, 150);
        kit.Press(from);
        // Four quick moves of 40 give the content a speed to carry on with at release.
        for (int i = 1; i <= 4; i++) kit.MoveTo(from - new Vector2(0, 40 * i));
        kit.Release();
        float atRelease = content.AnchoredPosition.Y;
        // Long enough for the glide to die out, so the velocity can be compared with exact zero.
        kit.Step(600);
        Assert.True(content.AnchoredPosition.Y > atRelease + 50, $"glided from {atRelease} to {content.AnchoredPosition.Y}");
        Assert.Equal(Vector2.Zero, scroll.Velocity);
        Assert.InRange(content.AnchoredPosition.Y, 0f, 700f);
    }

    [Fact]
    public void A_press_or_a_wheel_turn_in_the_view_tells_that_the_player_took_hold_and_a_press_elsewhere_does_not()
    {
        int held = 0;
        scroll.OnTakenHold.AddListener(() => held++);
        // The view ends at x = 500, so this press lies beside it.
        kit.Click(Screen(700, 250));
        Assert.Equal(0, held);
        kit.Click(UiKit.Center(rows[1].Button));
        // The press lands on a row button, yet the view that holds the row reports it too, and one
        // click counts once.
        Assert.Equal(1, held);
        kit.Wheel(Screen(300, 250), -1);
        Assert.Equal(2, held);
    }

    [Fact]
    public void Rows_scrolled_out_of_the_masked_view_cannot_be_pressed()
    {
        // Row 7 starts 350 below the top of the content and the view is 300 high. Its centre is
        // still on the screen, so the mask is what keeps the click away.
        var below = rows[7];
        Assert.False(new UiBounds(100, 100, 400, 300).Contains(below.Button.Rect.Bounds.Center));
        kit.Click(UiKit.Center(below.Button));
        Assert.Equal(0, below.Clicks());
    }

    [Fact]
    public void A_scroll_bar_shows_the_position_and_moves_the_list_when_dragged()
    {
        var canvas = scroll.Owner.Parent!;
        var track = UiKit.Image(canvas, "Track", 510, 100, 20, 300);
        var handle = new SceneObject("Handle", track.Owner);
        var handleRect = handle.AddComponent<UiRect>();
        // With no size of its own added, the handle gets its height from its share of the track.
        handleRect.SizeDelta = Vector2.Zero;
        handle.AddComponent<UiImage>();
        var bar = track.Owner.AddComponent<UiScrollbar>();
        bar.HandleRect = handleRect;
        scroll.VerticalScrollbar = bar;
        kit.Step();
        // The view shows 300 of 1000, which gives a bar size of 0.3 and a handle of 0.3 * 300 =
        // 90.
        Assert.Equal(0.3f, bar.Size, 3);
        Assert.Equal(1f, bar.Value, 3);
        Assert.Equal(90f, handleRect.Size.Y, 2);

        // The handle's centre travels from 355 to 145, which is 45 above the lower end of the
        // track, so the handle rests on that end and the list is at its bottom.
        kit.Drag(UiKit.Center(handle.GetComponent<UiImage>()!), Screen(520, 145), 5);
        Assert.Equal(0f, bar.Value, 3);
        Assert.Equal(0f, scroll.VerticalNormalizedPosition, 3);
        Assert.Equal(700f, content.AnchoredPosition.Y, 2);
    }

    [Fact]
    public void A_horizontal_strip_scrolls_sideways_by_drag_and_wheel_and_stops_at_its_ends()
    {
        var strip = UiKit.Image(kit.Canvas("Strip").Owner, "Strip", 100, 600, 500, 120);
        strip.Owner.AddComponent<UiMask>();
        var view = strip.Owner.AddComponent<UiScrollView>();
        view.Horizontal = true;
        view.Vertical = false;
        view.Inertia = false;
        var tiles = UiKit.Box(strip.Owner, "Tiles", 0, 0, 1500, 120);
        view.Content = tiles;
        kit.Step();
        Assert.Equal(0f, view.HorizontalNormalizedPosition, 3);

        // The drag goes 300 to the left and 40 up. The upward part is ignored because Vertical is
        // off, and 300 of the 1000 that can be scrolled gives 0.3.
        kit.Drag(Screen(500, 660), Screen(200, 700));
        Assert.Equal(-300f, tiles.AnchoredPosition.X, 2);
        Assert.Equal(0f, tiles.AnchoredPosition.Y, 2);
        Assert.Equal(0.3f, view.HorizontalNormalizedPosition, 3);
        // A view that scrolls only sideways takes the wheel for its horizontal axis, and stops at
        // 1500 - 500 = 1000.
        kit.Wheel(Screen(300, 660), -50);
        Assert.Equal(-1000f, tiles.AnchoredPosition.X, 2);
        Assert.Equal(1f, view.HorizontalNormalizedPosition, 3);
        view.NormalizedPosition = new Vector2(0.5f, 0.5f);
        Assert.Equal(-500f, tiles.AnchoredPosition.X, 2);
    }

    [Fact]
    public void Bound_pointer_actions_on_a_row_hear_the_press_and_the_list_still_scrolls_with_drag_actions_elsewhere()
    {
        var heard = new List<string>();
        // These actions listen to the pointer without taking the drag, so the list still scrolls
        // when the drag starts on this row.
        var events = rows[1].Button.Owner.AddComponent<UiPointerEvents>();
        events.OnDown.AddListener(_ => heard.Add("down"));
        events.OnEnter.AddListener(_ => heard.Add("enter"));
        events.OnExit.AddListener(_ => heard.Add("exit"));
        events.OnUp.AddListener(_ => heard.Add("up"));
        var start = UiKit.Center(rows[1].Button);
        kit.Drag(start, start - new Vector2(0, 100));
        Assert.Equal(100f, content.AnchoredPosition.Y, 2);
        // The comparison ends at the release, so an "exit" heard later does not matter.
        Assert.Equal(new[] { "enter", "down", "up" }, heard.Take(3));

        // Drag actions take the drag for themselves, so the list stays at 100 while the moves go
        // to the row.
        var grip = rows[5].Button.Owner.AddComponent<UiDragEvents>();
        int moves = 0;
        grip.OnMove.AddListener(_ => moves++);
        var at = UiKit.Center(rows[5].Button);
        kit.Drag(at, at - new Vector2(0, 100), 4);
        Assert.Equal(100f, content.AnchoredPosition.Y, 2);
        Assert.True(moves >= 3, $"{moves} drag moves");
    }
}
