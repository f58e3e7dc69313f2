namespace Lanternfall.Content.Stages;

/// <summary>A place in a stage file: its name and a 1-based line and column.</summary>
public readonly record struct StagePosition(string FileName, int Line, int Column)
{
    /// <summary>The place as people write it: file:line:column.</summary>
    public override string ToString() => $"{FileName}:{Line}:{Column}";

    /// <summary>Throws a stage error at this place; declared to return one so callers can write <c>throw</c> before it.</summary>
    public StageError Fail(string expected) => throw new StageError(this, expected);
}

/// <summary>A mistake in a stage file, with the file, line, column and what was expected there.</summary>
public sealed class StageError : Exception
{
    /// <summary>Makes the error for a place and a plain description of what was expected.</summary>
    public StageError(StagePosition position, string expected)
        : base($"{position}: {expected}")
    {
        Position = position;
        Expected = expected;
    }

    /// <summary>Where the mistake is.</summary>
    public StagePosition Position { get; }

    /// <summary>The file the mistake is in, as named to the parser.</summary>
    public string FileName => Position.FileName;

    /// <summary>The 1-based line of the mistake.</summary>
    public int Line => Position.Line;

    /// <summary>The 1-based column of the mistake.</summary>
    public int Column => Position.Column;

    /// <summary>What was expected there, without the place.</summary>
    public string Expected { get; }
}
