namespace Lanternfall.Content.Stages;

/// <summary>One room of a stage: a character map placed on the grid, and the things it names.</summary>
public sealed class StageRoom
{
    private readonly int[] lineNumbers;
    private readonly int[] indents;
    private readonly Dictionary<char, StageThingEntry> entries = [];
    private readonly List<StageThingEntry> entryOrder = [];
    private readonly Dictionary<char, List<StageThing>> named = [];
    private readonly List<StageThing> things = [];

    internal StageRoom(int index, StageCell at, IReadOnlyList<string> lines, int[] lineNumbers, int[] indents, StagePosition position)
    {
        Index = index;
        At = at;
        Lines = lines;
        this.lineNumbers = lineNumbers;
        this.indents = indents;
        Position = position;
        Cells = new CellRect(at.X, at.Y, lines[0].Length, lines.Count);
    }

    /// <summary>The room's place in the file's list of rooms, from 0.</summary>
    public int Index { get; }

    /// <summary>The grid cell of the map's bottom-left character.</summary>
    public StageCell At { get; }

    /// <summary>The map's lines, top line first.</summary>
    public IReadOnlyList<string> Lines { get; }

    /// <summary>The cells the room's map covers.</summary>
    public CellRect Cells { get; }

    /// <summary>Where the room starts in the file.</summary>
    public StagePosition Position { get; }

    /// <summary>Every thing the room draws, in reading order of their first cells.</summary>
    public IReadOnlyList<StageThing> Things => things;

    /// <summary>Whether the room's <c>things</c> give a kind to a character.</summary>
    public bool NamesThing(char c) => entries.ContainsKey(c);

    /// <summary>Every thing drawn with a character; empty when the room has none.</summary>
    public IReadOnlyList<StageThing> ThingsNamed(char c) => named.TryGetValue(c, out var list) ? list : [];

    /// <summary>The place in the file of the character that draws a grid cell of this room.</summary>
    public StagePosition PositionOf(int x, int y)
    {
        if (!Cells.Contains(x, y))
            throw new ArgumentOutOfRangeException(nameof(x), $"cell ({x}, {y}) is outside room {Index}");
        var line = Cells.Top - 1 - y;
        return new StagePosition(Position.FileName, lineNumbers[line], indents[line] + (x - Cells.X) + 1);
    }

    /// <summary>The map character at a grid cell of this room.</summary>
    internal char CharAt(int x, int y) => Lines[Cells.Top - 1 - y][x - Cells.X];

    internal IReadOnlyList<StageThingEntry> Entries => entryOrder;

    internal bool TryGetEntry(char c, out StageThingEntry entry) => entries.TryGetValue(c, out entry!);

    internal void AddEntry(StageThingEntry entry)
    {
        entries.Add(entry.Char, entry);
        entryOrder.Add(entry);
    }

    internal void AddThing(StageThing thing)
    {
        things.Add(thing);
        if (!named.TryGetValue(thing.Char, out var list))
            named[thing.Char] = list = [];
        list.Add(thing);
    }
}
