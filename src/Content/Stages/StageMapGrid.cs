namespace Lanternfall.Content.Stages;

/// <summary>The cells of every room merged into one grid: what each cell holds, and which room and thing drew it.</summary>
public sealed class StageGrid
{
    /// <summary>The side of a cell in world units: the hero's height.</summary>
    public const float CellSize = 2f;

    /// <summary>The character the grid reports for a cell no room draws.</summary>
    public const char EmptyChar = '.';

    private readonly char[] chars;
    private readonly short[] rooms;
    private readonly int[] things;
    private readonly IReadOnlyList<StageRoom> roomList;
    private readonly IReadOnlyList<StageThing> thingList;

    internal StageGrid(CellRect cells, char[] chars, short[] rooms, int[] things,
        IReadOnlyList<StageRoom> roomList, IReadOnlyList<StageThing> thingList)
    {
        Cells = cells;
        this.chars = chars;
        this.rooms = rooms;
        this.things = things;
        this.roomList = roomList;
        this.thingList = thingList;
    }

    /// <summary>The smallest rectangle of cells that holds every room.</summary>
    public CellRect Cells { get; }

    /// <summary>The same rectangle in world units.</summary>
    public StageRect Bounds => Cells.Bounds;

    /// <summary>What a cell holds; outside every room it is empty.</summary>
    public CellKind Kind(int x, int y) => KindOf(Char(x, y), ThingAt(x, y) is not null);

    /// <summary>The map character drawn at a cell, or <see cref="EmptyChar"/> where none is.</summary>
    public char Char(int x, int y) => Index(x, y) is var i and >= 0 ? chars[i] : EmptyChar;

    /// <summary>Whether a cell is ground of either kind, so a box.</summary>
    public bool IsSolid(int x, int y) => Kind(x, y) is CellKind.Ground or CellKind.Slick;

    /// <summary>The room that draws a cell, or null where none does.</summary>
    public StageRoom? RoomAt(int x, int y) => Index(x, y) is var i and >= 0 && rooms[i] >= 0 ? roomList[rooms[i]] : null;

    /// <summary>The thing a cell belongs to, or null.</summary>
    public StageThing? ThingAt(int x, int y) => Index(x, y) is var i and >= 0 && things[i] >= 0 ? thingList[things[i]] : null;

    /// <summary>The kind that a built-in character stands for; any other character is a thing's.</summary>
    public static CellKind KindOf(char c, bool isThing = false) => c switch
    {
        '.' or ' ' => CellKind.Empty,
        '#' => CellKind.Ground,
        '=' => CellKind.Slick,
        '/' => CellKind.SlopeUp,
        '\\' => CellKind.SlopeDown,
        '$' => CellKind.Coin,
        'P' => CellKind.Start,
        'F' => CellKind.Finish,
        _ => isThing ? CellKind.Thing : CellKind.Empty,
    };

    /// <summary>Whether a character has a meaning of its own, so it cannot name a thing.</summary>
    public static bool IsBuiltIn(char c) => c is '.' or ' ' or '#' or '=' or '/' or '\\' or '$' or 'P' or 'F';

    private int Index(int x, int y) =>
        Cells.Contains(x, y) ? (y - Cells.Y) * Cells.Width + (x - Cells.X) : -1;
}
