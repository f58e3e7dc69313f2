namespace Lanternfall.Content.Stages;

/// <summary>The four sides of a cell, as flags.</summary>
[Flags]
public enum CellSides
{
    /// <summary>No side.</summary>
    None = 0,

    /// <summary>The upper side.</summary>
    Top = 1,

    /// <summary>The lower side.</summary>
    Bottom = 2,

    /// <summary>The left side.</summary>
    Left = 4,

    /// <summary>The right side.</summary>
    Right = 8,
}

/// <summary>The four corners of a cell, as flags.</summary>
[Flags]
public enum CellCorners
{
    /// <summary>No corner.</summary>
    None = 0,

    /// <summary>The upper left corner.</summary>
    TopLeft = 1,

    /// <summary>The upper right corner.</summary>
    TopRight = 2,

    /// <summary>The lower left corner.</summary>
    BottomLeft = 4,

    /// <summary>The lower right corner.</summary>
    BottomRight = 8,
}

/// <summary>How a solid cell meets empty space: which sides are open, and at which corners the ground turns outward or inward.</summary>
/// <param name="Cell">The cell.</param>
/// <param name="Slick">Whether the cell is slick ground.</param>
/// <param name="Open">The sides that face empty space: grass on the top, edges on the others.</param>
/// <param name="Outer">Corners where both sides beside them are open: a ledge's lip or a block's edge.</param>
/// <param name="Inner">Corners where both sides beside them are closed but the cell across the corner leaves it empty: the notch where a floor meets a wall.</param>
public readonly record struct CellExposure(StageCell Cell, bool Slick, CellSides Open, CellCorners Outer, CellCorners Inner)
{
    /// <summary>Whether the cell is buried: no open side and no corner to dress.</summary>
    public bool IsBuried => Open == CellSides.None && Inner == CellCorners.None;
}

/// <summary>The exposure of every solid cell of a grid, for the theme that dresses the ground.</summary>
public sealed class GroundExposure
{
    private readonly Dictionary<StageCell, CellExposure> byCell;

    internal GroundExposure(List<CellExposure> cells)
    {
        Cells = cells;
        byCell = new Dictionary<StageCell, CellExposure>(cells.Count);
        foreach (var cell in cells)
            byCell[cell.Cell] = cell;
    }

    /// <summary>Every solid cell, row by row from the bottom, left to right.</summary>
    public IReadOnlyList<CellExposure> Cells { get; }

    /// <summary>The exposure of a cell; a cell that is not solid has the default, with no sides.</summary>
    public CellExposure this[int x, int y] => byCell.TryGetValue(new StageCell(x, y), out var e) ? e : default;

    /// <summary>Works out the exposure of each solid cell of a grid.</summary>
    internal static GroundExposure Measure(StageGrid grid)
    {
        var cells = new List<CellExposure>();
        var bounds = grid.Cells;
        for (var y = bounds.Y; y < bounds.Top; y++)
        {
            for (var x = bounds.X; x < bounds.Right; x++)
            {
                if (!grid.IsSolid(x, y))
                    continue;
                var open = CellSides.None;
                if (!GroundCover.CoversSide(grid, x, y + 1, CellSides.Bottom))
                    open |= CellSides.Top;
                if (!GroundCover.CoversSide(grid, x, y - 1, CellSides.Top))
                    open |= CellSides.Bottom;
                if (!GroundCover.CoversSide(grid, x - 1, y, CellSides.Right))
                    open |= CellSides.Left;
                if (!GroundCover.CoversSide(grid, x + 1, y, CellSides.Left))
                    open |= CellSides.Right;

                var outer = CellCorners.None;
                var inner = CellCorners.None;
                Corner(CellSides.Top, CellSides.Left, -1, 1, CellCorners.TopLeft, CellCorners.BottomRight);
                Corner(CellSides.Top, CellSides.Right, 1, 1, CellCorners.TopRight, CellCorners.BottomLeft);
                Corner(CellSides.Bottom, CellSides.Left, -1, -1, CellCorners.BottomLeft, CellCorners.TopRight);
                Corner(CellSides.Bottom, CellSides.Right, 1, -1, CellCorners.BottomRight, CellCorners.TopLeft);
                cells.Add(new CellExposure(new StageCell(x, y), grid.Kind(x, y) == CellKind.Slick, open, outer, inner));

                void Corner(CellSides vertical, CellSides horizontal, int dx, int dy, CellCorners corner, CellCorners facing)
                {
                    var verticalOpen = (open & vertical) != 0;
                    var horizontalOpen = (open & horizontal) != 0;
                    if (verticalOpen && horizontalOpen)
                        outer |= corner;
                    else if (!verticalOpen && !horizontalOpen && !GroundCover.FillsCorner(grid, x + dx, y + dy, facing))
                        inner |= corner;
                }
            }
        }
        return new GroundExposure(cells);
    }
}

/// <summary>How much of a cell's sides and corners its solid covers, which decides whether a neighbour's side faces empty space.</summary>
internal static class GroundCover
{
    /// <summary>Whether the solid of a cell covers the whole of one of its sides.</summary>
    public static bool CoversSide(StageGrid grid, int x, int y, CellSides side) => grid.Kind(x, y) switch
    {
        CellKind.Ground or CellKind.Slick => true,
        // A slope's bottom is whole; its upright side is whole only at the high end of its run.
        CellKind.SlopeUp => side == CellSides.Bottom || (side == CellSides.Right && grid.Kind(x + 1, y) != CellKind.SlopeUp),
        CellKind.SlopeDown => side == CellSides.Bottom || (side == CellSides.Left && grid.Kind(x - 1, y) != CellKind.SlopeDown),
        _ => false,
    };

    /// <summary>Whether the solid of a cell reaches one of its corners with some area, so that no notch shows there.</summary>
    public static bool FillsCorner(StageGrid grid, int x, int y, CellCorners corner) => grid.Kind(x, y) switch
    {
        CellKind.Ground or CellKind.Slick => true,
        // A slope has height at a bottom corner unless that corner is the low end of its run.
        CellKind.SlopeUp => corner == CellCorners.BottomRight
            || (corner == CellCorners.BottomLeft && grid.Kind(x - 1, y) == CellKind.SlopeUp),
        CellKind.SlopeDown => corner == CellCorners.BottomLeft
            || (corner == CellCorners.BottomRight && grid.Kind(x + 1, y) == CellKind.SlopeDown),
        _ => false,
    };
}
