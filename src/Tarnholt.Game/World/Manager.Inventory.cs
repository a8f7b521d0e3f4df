using System.Globalization;
using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.Interface;

namespace Tarnholt.Game.World;

/// <summary>An inventory laid out as a grid of cells, each item at the first place its whole size fits.</summary>
public sealed partial class Manager
{
    public const int CellGap = 2;
    public const int GridMargin = 3;
    public const int GridFooter = 100;

    /// <summary>
    /// Cell sizes, gaps and margins are the settings' small-screen units; the grid draws them this many times
    /// larger so that an item reads at its size on the 1920 x 1080 canvas.
    /// </summary>
    public const float CellDrawScale = 2f;

    public SceneObject build_inventory(UiRect container, SceneObject sources, eventcallback_int? doubleclick_event, int _discount)
    {
        foreach (var child in container.Owner.Children.ToArray()) Destroy(child);
        float cx = invent_cell_size.x * CellDrawScale, cy = invent_cell_size.y * CellDrawScale;
        const float gap = CellGap * CellDrawScale, margin = GridMargin * CellDrawScale;
        var items = sources.GetComponent<InventoryListScript>()?.Items ?? [];
        int columns = (int)MathF.Floor(container.Size.X / (cx + gap));
        int rows = 2 * items.Count;
        matrix = new int[rows, Math.Max(columns, 0)];
        float height = 0;
        for (int k = 0; k < items.Count; k++)
        {
            var stack = items[k];
            var item = infoGameData?.Get<IItem>(stack.Id);
            var size = item?.size ?? new Vector2Int(1, 1);
            var (col, row) = find_free_cell(size, columns, rows);
            var cellObj = PrefabsCollection.pfb_inventory_cell?.Instantiate(container.Owner);
            if (cellObj is null) continue;
            cellObj.LocalScale = Vector3.One;
            float w = size.x < 2 ? size.x * cx : size.x * cx + gap * (size.x - 1);
            float h = size.y < 2 ? size.y * cy : size.y * cy + gap * (size.y - 1);
            var rect = UiRect.On(cellObj);
            rect.AnchoredPosition = new Vector2(margin + (cx + gap) * col, -(cy + gap) * row - margin);
            rect.SizeDelta = new Vector2(w, h);
            var cell = cellObj.GetComponent<Inventory_cell_script>();
            if (cell is not null)
            {
                if (cell.Icn is not null) cell.Icn.SpritePath = item?.icon;
                cell.id_item = stack.Id;
                cell.id_invent = k;
                cell.discount = _discount;
                cell.on_doubleckick = doubleclick_event;
                if (cell.t_count is not null) cell.t_count.Text = stack.CountItems > 1 ? stack.CountItems.ToString(CultureInfo.InvariantCulture) : "";
            }
            if (col == 0) height += h + gap;
            cellObj.SetActive(true);
        }
        container.SizeDelta = new Vector2(container.SizeDelta.X, height + GridFooter);
        matrix = new int[0, 0];
        return container.Owner;
    }

    /// <summary>
    /// The first place, row by row and left to right, where the whole item lies inside the grid on free cells;
    /// it is marked taken. An item that fits nowhere goes to (0, 0) and marks nothing.
    /// </summary>
    private (int Col, int Row) find_free_cell(Vector2Int size, int size_hor, int size_vert)
    {
        var grid = matrix;
        if (grid is null) return (0, 0);
        int w = size.x, h = size.y;
        for (int i = 0; i < size_vert; i++)
        {
            // An item reaching below the last row would read cells that are not there.
            if (i + h > size_vert) break;
            for (int j = 0; j < size_hor; j++)
            {
                if (j + w > size_hor || grid[i, j] != 0) continue;
                if (!Free(grid, i, j, w, h)) continue;
                for (int a = 0; a < h; a++) for (int b = 0; b < w; b++) grid[i + a, j + b] = 1;
                return (j, i);
            }
        }
        return (0, 0);
    }

    private static bool Free(int[,] grid, int row, int col, int w, int h)
    {
        for (int a = 0; a < h; a++) for (int b = 0; b < w; b++) if (grid[row + a, col + b] != 0) return false;
        return true;
    }
}
