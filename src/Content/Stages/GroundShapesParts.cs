using System.Numerics;

namespace Lanternfall.Content.Stages;

/// <summary>A solid box of ground: a rectangle of cells of one kind, plain or slick.</summary>
/// <param name="Cells">The cells the box covers.</param>
/// <param name="Slick">Whether its walls cannot be gripped.</param>
public readonly record struct GroundBox(CellRect Cells, bool Slick)
{
    /// <summary>The box in world units.</summary>
    public StageRect Bounds => Cells.Bounds;
}

/// <summary>Which way a slope climbs, read from left to right.</summary>
public enum WedgeSlope
{
    /// <summary>Rises to the right, drawn with <c>/</c>; its square corner is at the bottom right.</summary>
    Rising,

    /// <summary>Falls to the right, drawn with <c>\</c>; its square corner is at the bottom left.</summary>
    Falling,
}

/// <summary>A solid slope: a right triangle over one row of cells, from that row's bottom at one end to its top at the other.</summary>
/// <param name="Cells">The run of slope cells, one row high.</param>
/// <param name="Slope">Which way it climbs.</param>
/// <param name="Open">Which of its sides face empty space: <see cref="CellSides.Top"/> is the slope, always open; the bottom and the upright side follow their neighbours.</param>
public readonly record struct GroundWedge(CellRect Cells, WedgeSlope Slope, CellSides Open)
{
    /// <summary>The wedge's bounding box in world units.</summary>
    public StageRect Bounds => Cells.Bounds;

    /// <summary>The slope's low end: bottom left when rising, bottom right when falling.</summary>
    public Vector2 Low => Slope == WedgeSlope.Rising ? Bounds.Min : new Vector2(Bounds.Right, Bounds.Bottom);

    /// <summary>The slope's high end: top right when rising, top left when falling; it meets the top of ground beside it exactly.</summary>
    public Vector2 High => Slope == WedgeSlope.Rising ? Bounds.Max : new Vector2(Bounds.Left, Bounds.Top);

    /// <summary>The square corner, where the solid is: bottom right when rising, bottom left when falling.</summary>
    public Vector2 SquareCorner => Slope == WedgeSlope.Rising ? new Vector2(Bounds.Right, Bounds.Bottom) : Bounds.Min;

    /// <summary>The slope's surface from its left end to its right, where grass goes.</summary>
    public (Vector2 Left, Vector2 Right) Surface => Slope == WedgeSlope.Rising ? (Low, High) : (High, Low);

    /// <summary>The three corners counter-clockwise, as a physics polygon wants them.</summary>
    public (Vector2 A, Vector2 B, Vector2 C) Points => Slope == WedgeSlope.Rising
        ? (Low, SquareCorner, High)
        : (SquareCorner, Low, High);

    /// <summary>How much the slope climbs for each unit across: 1 for a single cell, 0.5 for two.</summary>
    public float Steepness => 1f / Cells.Width;
}
