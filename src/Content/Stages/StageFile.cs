namespace Lanternfall.Content.Stages;

/// <summary>A stage as its file describes it: header, rooms, the merged grid and the things drawn in it.</summary>
public sealed class StageFile
{
    internal StageFile(string fileName, string theme, string? title, StageHub hub, StageOptions options,
        IReadOnlyList<StageRoom> rooms, StageGrid grid, IReadOnlyList<StageThing> things,
        StageCell start, IReadOnlyList<StageCell> coins, IReadOnlyList<CellRect> finishes)
    {
        FileName = fileName;
        Name = Path.GetFileNameWithoutExtension(fileName);
        Theme = theme;
        Title = title;
        Hub = hub;
        Options = options;
        Rooms = rooms;
        Grid = grid;
        Things = things;
        Start = start;
        Coins = coins;
        Finishes = finishes;
    }

    /// <summary>The file name the stage was parsed under, as errors name it.</summary>
    public string FileName { get; }

    /// <summary>The stage's name: the file name without folder or extension, like "b01".</summary>
    public string Name { get; }

    /// <summary>The land whose look dresses the stage, like "bamboo".</summary>
    public string Theme { get; }

    /// <summary>The stage's title as shown to the player, or null when it has none.</summary>
    public string? Title { get; }

    /// <summary>What the hub needs to know of the stage.</summary>
    public StageHub Hub { get; }

    /// <summary>The header's free options, passed on to whoever reads them.</summary>
    public StageOptions Options { get; }

    /// <summary>The rooms in file order.</summary>
    public IReadOnlyList<StageRoom> Rooms { get; }

    /// <summary>Every room's cells merged into one grid.</summary>
    public StageGrid Grid { get; }

    /// <summary>Every thing of every room, room by room in reading order.</summary>
    public IReadOnlyList<StageThing> Things { get; }

    /// <summary>The cell of the hero's start <c>P</c>.</summary>
    public StageCell Start { get; }

    /// <summary>The cell of each coin <c>$</c>.</summary>
    public IReadOnlyList<StageCell> Coins { get; }

    /// <summary>Each connected group of finish cells <c>F</c>, as its bounding box.</summary>
    public IReadOnlyList<CellRect> Finishes { get; }

    /// <summary>Reads a stage from the text of its file; any mistake is a <see cref="StageError"/> naming the file, line and column.</summary>
    public static StageFile Parse(string fileName, string text) => StageFileReader.Read(fileName, text);

    /// <summary>The place in the file of the character that draws a grid cell.</summary>
    public StagePosition PositionOf(int x, int y) =>
        (Grid.RoomAt(x, y) ?? throw new ArgumentOutOfRangeException(nameof(x), $"no room draws cell ({x}, {y})")).PositionOf(x, y);

    /// <summary>Throws a stage error at the character that draws a grid cell; declared to return one so callers can write <c>throw</c> before it.</summary>
    public StageError FailAt(int x, int y, string expected) => throw new StageError(PositionOf(x, y), expected);
}
