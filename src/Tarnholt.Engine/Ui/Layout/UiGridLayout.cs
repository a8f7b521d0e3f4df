using System.Numerics;

namespace Tarnholt.Engine;

/// <summary>How many columns or rows a grid keeps.</summary>
public enum UiGridConstraint { Flexible, FixedColumnCount, FixedRowCount }

/// <summary>
/// Cells of one size, filled row by row from the top left. The number of columns is fixed, follows a
/// fixed row count, or is as many as fit the width (flexible).
/// </summary>
public sealed class UiGridLayout : UiLayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100, 100);
    public Vector2 Spacing { get; set; }
    public UiGridConstraint Constraint { get; set; } = UiGridConstraint.Flexible;
    public int ConstraintCount { get; set; } = 2;

    /// <summary>Columns used for a number of cells at a width.</summary>
    public int Columns(int count, float width)
    {
        if (count == 0) return 0;
        return Constraint switch
        {
            UiGridConstraint.FixedColumnCount => Math.Max(1, ConstraintCount),
            UiGridConstraint.FixedRowCount => (count + Math.Max(1, ConstraintCount) - 1) / Math.Max(1, ConstraintCount),
            _ => Math.Max(1, (int)MathF.Floor((width - Padding.Horizontal + Spacing.X + 0.001f) / (CellSize.X + Spacing.X))),
        };
    }

    public override Vector2 PreferredSize(float width)
    {
        int count = LaidOutChildren().Count;
        int cols = Columns(count, width);
        int rows = cols == 0 ? 0 : (count + cols - 1) / cols;
        int shownCols = Math.Min(cols, count);
        return new Vector2(
            Padding.Horizontal + shownCols * CellSize.X + Math.Max(0, shownCols - 1) * Spacing.X,
            Padding.Vertical + rows * CellSize.Y + Math.Max(0, rows - 1) * Spacing.Y);
    }

    public override void Arrange()
    {
        var children = LaidOutChildren();
        var size = Rect.Size;
        int cols = Columns(children.Count, size.X);
        if (cols == 0) return;
        var need = PreferredSize(size.X);
        var (shareX, shareY) = AlignmentShare();
        float x0 = Padding.Left + MathF.Max(0, size.X - need.X) * shareX;
        float y0 = Padding.Top + MathF.Max(0, size.Y - need.Y) * shareY;
        for (int i = 0; i < children.Count; i++)
        {
            int col = i % cols, row = i / cols;
            Place(children[i], x0 + col * (CellSize.X + Spacing.X), y0 + row * (CellSize.Y + Spacing.Y), CellSize.X, CellSize.Y);
        }
    }
}
