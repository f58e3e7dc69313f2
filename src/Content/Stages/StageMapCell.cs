using System.Numerics;

namespace Lanternfall.Content.Stages;

/// <summary>What a cell of a stage map holds.</summary>
public enum CellKind
{
    /// <summary>Nothing: <c>.</c> or a space, or outside every room.</summary>
    Empty,

    /// <summary>Ground whose walls can be gripped: <c>#</c>.</summary>
    Ground,

    /// <summary>Slick ground whose walls cannot be gripped: <c>=</c>.</summary>
    Slick,

    /// <summary>Part of a slope rising to the right: <c>/</c>.</summary>
    SlopeUp,

    /// <summary>Part of a slope falling to the right: <c>\</c>.</summary>
    SlopeDown,

    /// <summary>A coin: <c>$</c>.</summary>
    Coin,

    /// <summary>The hero's start: <c>P</c>.</summary>
    Start,

    /// <summary>The finish: <c>F</c>.</summary>
    Finish,

    /// <summary>Part of a thing named in its room's <c>things</c>.</summary>
    Thing,
}

/// <summary>A cell coordinate of the stage grid; x grows to the right and y upward.</summary>
public readonly record struct StageCell(int X, int Y)
{
    /// <summary>The square the cell covers, in world units.</summary>
    public StageRect Bounds => new CellRect(X, Y, 1, 1).Bounds;

    /// <summary>The middle of the cell in world units; one unit above its floor, where the hero stands.</summary>
    public Vector2 Centre => Bounds.Centre;
}

/// <summary>A rectangle of cells: left and bottom cell, and how many cells across and up.</summary>
public readonly record struct CellRect(int X, int Y, int Width, int Height)
{
    /// <summary>The cell column just right of the rectangle.</summary>
    public int Right => X + Width;

    /// <summary>The cell row just above the rectangle.</summary>
    public int Top => Y + Height;

    /// <summary>The area the cells cover, in world units.</summary>
    public StageRect Bounds => new(
        X * StageGrid.CellSize,
        Y * StageGrid.CellSize,
        Right * StageGrid.CellSize,
        Top * StageGrid.CellSize);

    /// <summary>Whether the rectangle holds a cell.</summary>
    public bool Contains(int x, int y) => x >= X && x < Right && y >= Y && y < Top;
}

/// <summary>A rectangle in world units, by its four edges; y grows upward.</summary>
public readonly record struct StageRect(float Left, float Bottom, float Right, float Top)
{
    /// <summary>How wide the rectangle is.</summary>
    public float Width => Right - Left;

    /// <summary>How tall the rectangle is.</summary>
    public float Height => Top - Bottom;

    /// <summary>The middle of the rectangle.</summary>
    public Vector2 Centre => new((Left + Right) / 2, (Bottom + Top) / 2);

    /// <summary>The bottom-left corner.</summary>
    public Vector2 Min => new(Left, Bottom);

    /// <summary>The top-right corner.</summary>
    public Vector2 Max => new(Right, Top);
}
