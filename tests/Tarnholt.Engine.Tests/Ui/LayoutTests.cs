/*
 * Checks where the layout components, anchors and canvas scaling put elements, using expected
 * positions worked out by hand. Each test builds its tree under a new canvas, steps the kit so
 * that the layout runs, and then reads the bounds. Changes to the window or to a row's size are
 * followed by another step for the same reason. Bounds are in canvas units with y growing upwards,
 * so the top of an element is its YMax and later rows have smaller y.
 */
using System.Numerics;
using Tarnholt.Engine;

namespace Tarnholt.Engine.Tests.Ui;

public class LayoutTests
{
    private readonly UiKit kit = new();

    /// <summary>
    /// Ten cells in 4 columns need 3 rows, and in 2 rows need 5 columns. The flexible case goes by
    /// width: 250 less 10 of padding leaves 240, where 3 cells take 3 * 70 + 2 * 10 = 230 and a
    /// fourth would need 310.
    /// </summary>
    [Theory]
    [InlineData(UiGridConstraint.FixedColumnCount, 4, 4, 3)]
    [InlineData(UiGridConstraint.FixedRowCount, 2, 5, 2)]
    [InlineData(UiGridConstraint.Flexible, 0, 3, 4)]
    public void A_grid_of_ten_cells_wraps_at_its_constraint(UiGridConstraint constraint, int count, int columns, int rows)
    {
        var canvas = kit.Canvas();
        var grid = UiKit.Box(canvas.Owner, "Grid", 100, 100, 250, 600);
        var layout = grid.Owner.AddComponent<UiGridLayout>();
        layout.CellSize = new Vector2(70, 60);
        layout.Spacing = new Vector2(10, 5);
        layout.Padding = new UiPadding(5, 5, 8, 0);
        layout.Constraint = constraint;
        layout.ConstraintCount = count;
        grid.Owner.AddComponent<UiContentFitter>().FitWidth = true;
        // The cells start at 1 by 1, so their final 70 by 60 can come only from the layout.
        var cells = Enumerable.Range(0, 10).Select(i => UiKit.Box(grid.Owner, $"Cell {i}", 0, 0, 1, 1)).ToList();
        kit.Step();

        // Taken from the bounds after the step, because the fitter has changed the grid's height
        // by then; 8 is the top padding.
        var top = grid.Bounds.YMax - 8;
        Assert.Equal(new UiBounds(105, top - 60, 70, 60), cells[0].Bounds);
        // Columns are 70 + 10 = 80 apart and rows 60 + 5 = 65 apart. Cells fill a row before the
        // next begins, so the cell at index "columns" opens the second row.
        Assert.Equal(new UiBounds(105 + (columns - 1) * 80, top - 60, 70, 60), cells[columns - 1].Bounds);
        Assert.Equal(new UiBounds(105, top - 60 - 65, 70, 60), cells[columns].Bounds);
        int last = 9;
        Assert.Equal(top - 60 - (rows - 1) * 65, cells[last].Bounds.Y, 3);
        // The fitted size is padding, cells and the gaps between them: for 4 columns and 3 rows,
        // 10 + 280 + 30 = 320 by 8 + 180 + 10 = 198.
        Assert.Equal(new Vector2(10 + columns * 70 + (columns - 1) * 10, 8 + rows * 60 + (rows - 1) * 5), grid.Size);
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    [InlineData(1024, 768)]
    public void Anchors_keep_a_corner_panel_in_its_corner_when_the_window_is_resized(int width, int height)
    {
        var canvas = kit.Canvas();
        var panel = UiKit.Box(canvas.Owner, "Corner", 0, 0, 300, 200);
        // Both anchors and the pivot are at the upper right, so the offset below is measured
        // inwards from that corner: 20 left and 10 down.
        panel.SetAnchors(Vector2.One, Vector2.One, Vector2.One);
        panel.AnchoredPosition = new Vector2(-20, -10);
        var bar = UiKit.Box(canvas.Owner, "Bottom bar", 0, 0, 0, 90);
        // Anchored from left to right with a width of 0, the bar takes its whole width from the
        // canvas.
        bar.SetAnchors(Vector2.Zero, new Vector2(1, 0), Vector2.Zero);
        kit.Step();

        // Resized after a first layout, so the positions have to follow the change and not just be
        // right from the start.
        kit.Input.ScreenSize = new Vector2(width, height);
        kit.Step();
        float s = canvas.Scale;
        var screen = new Vector2(width, height);
        // The margins are canvas units and scale with the window. On screen y runs down, so 10
        // below the top is 10 * s.
        Assert.Equal(new Vector2(width - 20 * s, 10 * s), panel.Owner.GetComponent<UiRect>()!.Canvas!.CanvasToScreen(panel.Bounds.Max), new Vec2Tolerance());
        Assert.Equal(300 * s, panel.Size.X * s, 2);
        Assert.Equal(screen.X, bar.Size.X * s, 2);
        Assert.Equal(0f, bar.Bounds.Y, 3);
        // The canvas scale is the geometric blend of the width and height ratios.
        Assert.Equal(MathF.Sqrt(width / 1920f * (height / 1080f)), s, 4);
    }

    [Theory]
    [InlineData(1280, 800)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    [InlineData(1920, 1080)]
    public void A_canvas_kept_whole_shows_all_of_its_reference_rectangle_in_any_window(int width, int height)
    {
        var canvas = kit.Canvas();
        canvas.KeepWhole = true;
        // Its upper right corner is at 1920, 1080, the far corner of the reference rectangle, so
        // it shows whether that corner is still in the window.
        var farCorner = UiKit.Box(canvas.Owner, "Far corner", 1820, 980, 100, 100);
        kit.Input.ScreenSize = new Vector2(width, height);
        kit.Step();
        var size = canvas.Size;
        Assert.True(size.X >= 1920 - 0.01f && size.Y >= 1080 - 0.01f, $"the canvas is {size}");
        // The smaller of the two ratios sets the scale. At 1280 by 800 they are 0.667 and 0.741,
        // so the canvas is 1920 by 1200: the width fits exactly and the height has room to spare.
        Assert.True(MathF.Abs(size.X - 1920) < 0.01f || MathF.Abs(size.Y - 1080) < 0.01f, "one side fits exactly");
        var corner = canvas.CanvasToScreen(farCorner.Bounds.Max);
        Assert.InRange(corner.X, 0, width + 0.01f);
        Assert.InRange(corner.Y, 0, height + 0.01f);
    }

    private sealed class Vec2Tolerance : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 0.01f;
        /// <summary>
        /// Vectors that count as equal must have equal hash codes, and with a tolerance a constant
        /// is the simple way to keep that rule.
        /// </summary>
        public int GetHashCode(Vector2 v) => 0;
    }

    [Fact]
    public void A_vertical_list_with_a_fitter_stacks_wrapped_texts_by_their_preferred_heights()
    {
        var canvas = kit.Canvas();
        var list = UiKit.Box(canvas.Owner, "List", 100, 100, 300, 10);
        // With the pivot at the top, the list grows downwards when the fitter replaces its
        // starting height of 10.
        list.Pivot = new Vector2(0, 1);
        var layout = list.Owner.AddComponent<UiVerticalLayout>();
        layout.Spacing = 10;
        list.Owner.AddComponent<UiContentFitter>();
        var texts = new[] { "Короткая строка", string.Join(' ', Enumerable.Repeat("Длинная строка сообщения", 6)) }
            .Select((t, i) =>
            {
                var r = UiKit.Box(list.Owner, $"Text {i}", 0, 0, 1, 1);
                var label = r.Owner.AddComponent<UiText>();
                label.Text = t;
                label.FontSize = 24;
                return label;
            }).ToList();
        kit.Step();

        // Heights are asked for at 300, the list's width, since the height of a wrapped text
        // depends on the width it gets.
        float h0 = texts[0].PreferredHeightAt(300), h1 = texts[1].PreferredHeightAt(300);
        Assert.True(h1 >= 4 * h0, $"the long text wraps onto several lines ({h0} and {h1})");
        Assert.Equal(h0 + 10 + h1, list.Size.Y, 2);
        Assert.Equal(list.Bounds.YMax, texts[0].Rect.Bounds.YMax, 2);
        Assert.Equal(texts[0].Rect.Bounds.Y - 10, texts[1].Rect.Bounds.YMax, 2);
        Assert.Equal(300f, texts[1].Rect.Size.X, 2);
        Assert.All(texts[1].DrawnLayout().Lines, l => Assert.True(l.Width <= 300.01f));
    }

    /// <summary>
    /// The two children and the gap take 100 + 15 + 50 = 165 of the 380 inside the padding.
    /// Centred, the block starts at 10 + 215 / 2 = 117.5; on the right, at 390 - 165 = 225. The 60
    /// high child has 80 to sit in, so its top is at 90, 80 or 70.
    /// </summary>
    [Theory]
    [InlineData(TextAnchor.UpperLeft, 10f, 90f)]
    [InlineData(TextAnchor.MiddleCenter, 117.5f, 80f)]
    [InlineData(TextAnchor.LowerRight, 225f, 70f)]
    public void A_row_places_its_children_left_to_right_with_spacing_and_aligns_the_block(TextAnchor alignment, float firstX, float firstTop)
    {
        var canvas = kit.Canvas();
        var row = UiKit.Box(canvas.Owner, "Row", 0, 0, 400, 100);
        var layout = row.Owner.AddComponent<UiHorizontalLayout>();
        layout.Padding = UiPadding.All(10);
        layout.Spacing = 15;
        layout.ControlChildSize = false;
        layout.StretchAcross = false;
        layout.ChildAlignment = alignment;
        var a = UiKit.Box(row.Owner, "A", 0, 0, 100, 60);
        var b = UiKit.Box(row.Owner, "B", 0, 0, 50, 40);
        // An inactive child must take no room; its 500 would push the block far out of place.
        UiKit.Box(row.Owner, "Hidden", 0, 0, 500, 40).Owner.SetActive(false);
        kit.Step();
        Assert.Equal(firstX, a.Bounds.X, 2);
        Assert.Equal(a.Bounds.XMax + 15, b.Bounds.X, 2);
        Assert.Equal(new Vector2(100, 60), a.Size);
        // The taller child sets the line; each child sits in it by the alignment.
        Assert.Equal(firstTop, a.Bounds.YMax, 2);
    }

    [Fact]
    public void A_row_that_expands_gives_its_children_equal_shares_that_follow_its_length()
    {
        var canvas = kit.Canvas();
        var row = UiKit.Box(canvas.Owner, "Row", 0, 0, 430, 60);
        var layout = row.Owner.AddComponent<UiHorizontalLayout>();
        layout.Spacing = 15;
        layout.ControlChildSize = false;
        layout.ExpandAlong = true;
        var buttons = Enumerable.Range(0, 3).Select(i => UiKit.Box(row.Owner, $"B{i}", 0, 0, 100, 60)).ToList();
        kit.Step();
        // The two gaps come off first: 430 - 30 = 400, shared by three. The shares replace the
        // buttons' own width of 100 even though ControlChildSize is off.
        Assert.All(buttons, b => Assert.Equal(400f / 3, b.Size.X, 3));
        Assert.Equal(430f, buttons[2].Bounds.XMax, 2);
        row.SizeDelta = new Vector2(280, 60);
        kit.Step();
        // At 280 the share is 250 / 3, about 83, so buttons also shrink below the width they were
        // made with.
        Assert.All(buttons, b => Assert.Equal(250f / 3, b.Size.X, 3));
        Assert.Equal(280f, buttons[2].Bounds.XMax, 2);
    }
}
