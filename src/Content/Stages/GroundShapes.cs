namespace Lanternfall.Content.Stages;

/// <summary>The solid ground of a stage as boxes and wedges for physics, with the exposure of each cell for dressing.</summary>
public sealed class GroundShapes
{
    private GroundShapes(IReadOnlyList<GroundBox> boxes, IReadOnlyList<GroundWedge> wedges, GroundExposure exposure)
    {
        Boxes = boxes;
        Wedges = wedges;
        Exposure = exposure;
    }

    /// <summary>The boxes: plain ground first, then slick, each group from the bottom up.</summary>
    public IReadOnlyList<GroundBox> Boxes { get; }

    /// <summary>The slopes, from the bottom row up and left to right.</summary>
    public IReadOnlyList<GroundWedge> Wedges { get; }

    /// <summary>Which sides and corners of each solid cell meet empty space.</summary>
    public GroundExposure Exposure { get; }

    /// <summary>Turns a stage grid into its ground shapes.</summary>
    public static GroundShapes Build(StageGrid grid)
    {
        var boxes = new List<GroundBox>();
        MergeBoxes(grid, CellKind.Ground, boxes);
        MergeBoxes(grid, CellKind.Slick, boxes);
        return new GroundShapes(boxes, FindWedges(grid), GroundExposure.Measure(grid));
    }

    // Every box is a stack of whole row runs of the same span, so no box edge ever cuts a run:
    // floors and ceilings have no seams inside them, and a wall may have one where its rows change width.
    private static void MergeBoxes(StageGrid grid, CellKind kind, List<GroundBox> boxes)
    {
        var bounds = grid.Cells;
        var open = new Dictionary<(int Left, int Right), int>();
        var next = new Dictionary<(int Left, int Right), int>();
        for (var y = bounds.Y; y < bounds.Top; y++)
        {
            next.Clear();
            for (var x = bounds.X; x < bounds.Right; x++)
            {
                if (grid.Kind(x, y) != kind)
                    continue;
                var left = x;
                while (x + 1 < bounds.Right && grid.Kind(x + 1, y) == kind)
                    x++;
                var span = (left, x);
                if (open.TryGetValue(span, out var index))
                {
                    var box = boxes[index];
                    boxes[index] = box with { Cells = box.Cells with { Height = box.Cells.Height + 1 } };
                }
                else
                {
                    index = boxes.Count;
                    boxes.Add(new GroundBox(new CellRect(left, y, x - left + 1, 1), kind == CellKind.Slick));
                }
                next[span] = index;
            }
            (open, next) = (next, open);
        }
    }

    private static List<GroundWedge> FindWedges(StageGrid grid)
    {
        var wedges = new List<GroundWedge>();
        var bounds = grid.Cells;
        for (var y = bounds.Y; y < bounds.Top; y++)
        {
            for (var x = bounds.X; x < bounds.Right; x++)
            {
                var kind = grid.Kind(x, y);
                if (kind is not (CellKind.SlopeUp or CellKind.SlopeDown))
                    continue;
                var left = x;
                while (x + 1 < bounds.Right && grid.Kind(x + 1, y) == kind)
                    x++;
                var cells = new CellRect(left, y, x - left + 1, 1);
                var rising = kind == CellKind.SlopeUp;
                var open = CellSides.Top;
                for (var cx = cells.X; cx < cells.Right; cx++)
                {
                    if (!GroundCover.CoversSide(grid, cx, y - 1, CellSides.Top))
                        open |= CellSides.Bottom;
                }
                if (rising && !GroundCover.CoversSide(grid, cells.Right, y, CellSides.Left))
                    open |= CellSides.Right;
                if (!rising && !GroundCover.CoversSide(grid, cells.X - 1, y, CellSides.Right))
                    open |= CellSides.Left;
                wedges.Add(new GroundWedge(cells, rising ? WedgeSlope.Rising : WedgeSlope.Falling, open));
            }
        }
        return wedges;
    }
}
