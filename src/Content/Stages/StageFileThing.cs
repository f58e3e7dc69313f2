namespace Lanternfall.Content.Stages;

/// <summary>One object drawn in a room's map: a connected group of one character, with the kind and options its room gives that character.</summary>
public sealed class StageThing
{
    internal StageThing(StageThingEntry entry, CellRect cells, StagePosition position)
    {
        Char = entry.Char;
        Is = entry.Is;
        Cells = cells;
        Options = entry.Options;
        Room = entry.Room;
        Position = position;
        EntryPosition = entry.KeyPosition;
    }

    /// <summary>The character that draws the thing.</summary>
    public char Char { get; }

    /// <summary>What kind of object it is, like "guard" or "slab".</summary>
    public string Is { get; }

    /// <summary>The cells of the group's bounding box.</summary>
    public CellRect Cells { get; }

    /// <summary>The group's bounding box in world units.</summary>
    public StageRect Bounds => Cells.Bounds;

    /// <summary>The options given with <c>is</c>, shared by every thing of the same character in the room.</summary>
    public StageOptions Options { get; }

    /// <summary>The room that draws the thing.</summary>
    public StageRoom Room { get; }

    /// <summary>Where the thing's first cell, in reading order, is written in the map.</summary>
    public StagePosition Position { get; }

    /// <summary>Where the thing's character is given its kind in <c>things</c>.</summary>
    public StagePosition EntryPosition { get; }

    /// <summary>The option of a name; a missing one is an error at the thing's entry.</summary>
    public StageOption Option(string name) => Options[name];

    /// <summary>The option of a name, or null when it is not given.</summary>
    public StageOption? FindOption(string name) => Options.Find(name);

    /// <summary>Fails at the first option that the thing's kind does not take, so that typos are caught.</summary>
    public void CheckOptions(params string[] known) => Options.Check(known);

    /// <summary>Throws a stage error at the thing's place in the map; declared to return one so callers can write <c>throw</c> before it.</summary>
    public StageError Fail(string expected) => throw new StageError(Position, $"{Options.Owner}: {expected}");

    /// <summary>The thing for messages and debugging: kind, character and cells.</summary>
    public override string ToString() => $"{Is} `{Char}` at cell ({Cells.X}, {Cells.Y}), {Cells.Width} by {Cells.Height}";
}

/// <summary>A room's definition of one thing character: its kind and options, before the map is grouped.</summary>
internal sealed record StageThingEntry(char Char, string Is, StagePosition KeyPosition, StageOptions Options, StageRoom Room);
