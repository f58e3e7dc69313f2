using System.Globalization;

namespace Lanternfall.Workbench.Playtester;

/// <summary>What a route step asks the playtester to do.</summary>
public enum StepKind
{
    /// <summary>Run to a column, clearing walls, gaps and soldiers on the way.</summary>
    Run,
    /// <summary>Run to a column, then jump and jump again at the top, and land.</summary>
    Leap,
    /// <summary>Run to a column, then one jump, and land.</summary>
    Hop,
    /// <summary>Go for the nearest scroll still lying about.</summary>
    Scroll,
    /// <summary>Wall-jump up until the feet are over a row.</summary>
    Climb,
    /// <summary>Strike toward a side until what stands there is gone, or a few times.</summary>
    Strike,
    /// <summary>Walk into what is ahead without jumping, to a column: pushing a block, opening a door.</summary>
    Push,
    /// <summary>Board the moving platform nearest a column when it comes, and ride it to its far end.</summary>
    Ride,
    /// <summary>Stand still until no moving platform is near a column, or is coming to it.</summary>
    Clear,
    /// <summary>Stand still for some seconds.</summary>
    Wait,
    /// <summary>A place to come back to after a death.</summary>
    Checkpoint,
    /// <summary>Run to the finish, clearing what is on the way.</summary>
    Finish,
}

/// <summary>One line of a route: a kind, its numbers, its side (-1 left, 1 right, -2 down, 2 up, 0 none) and where it was written.</summary>
public sealed record RouteStep(StepKind Kind, float Column, float Row, int Side, int Line)
{
    /// <summary>The step as it was meant, for reports.</summary>
    public override string ToString() => $"line {Line}: {Kind.ToString().ToLowerInvariant()}"
        + (float.IsNaN(Column) ? "" : " " + Column.ToString(CultureInfo.InvariantCulture))
        + (float.IsNaN(Row) ? "" : " " + Row.ToString(CultureInfo.InvariantCulture));
}

/// <summary>A stage's route: short lines, one step each, in the cells of the stage's own map.</summary>
public static class Route
{
    /// <summary>Reads a route; a mistake names its line.</summary>
    public static List<RouteStep> Parse(string name, string text)
    {
        var steps = new List<RouteStep>();
        var lines = text.Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            var line = lines[i];
            var hash = line.IndexOf('#', StringComparison.Ordinal);
            if (hash >= 0) line = line[..hash];
            var words = line.Split([' ', '\t', '\r'], StringSplitOptions.RemoveEmptyEntries);
            if (words.Length == 0) continue;
            steps.Add(ParseStep(name, i + 1, words));
        }
        return steps;
    }

    private static RouteStep ParseStep(string name, int line, string[] w)
    {
        var verb = w[0].ToLowerInvariant();
        float Num(int at)
        {
            if (w.Length <= at) throw new FormatException($"{name}:{line}: {verb} wants a number");
            if (!float.TryParse(w[at], NumberStyles.Float, CultureInfo.InvariantCulture, out var v))
                throw new FormatException($"{name}:{line}: '{w[at]}' is not a number");
            return v;
        }
        int Side(int at) => w.Length <= at ? 0 : w[at].ToLowerInvariant() switch
        {
            "left" => -1,
            "right" => 1,
            "down" => -2,
            "up" => 2,
            _ => throw new FormatException($"{name}:{line}: '{w[at]}' is not left, right, up or down"),
        };
        void Ends(int count)
        {
            if (w.Length > count) throw new FormatException($"{name}:{line}: '{w[count]}' is one word too many");
        }
        RouteStep S(StepKind k, float col = float.NaN, float row = float.NaN, int side = 0) => new(k, col, row, side, line);
        switch (verb)
        {
            case "run": Ends(2); return S(StepKind.Run, Num(1));
            case "leap": Ends(2); return S(StepKind.Leap, Num(1));
            case "hop": Ends(2); return S(StepKind.Hop, Num(1));
            case "scroll": Ends(1); return S(StepKind.Scroll);
            case "climb": Ends(2); return S(StepKind.Climb, row: Num(1));
            case "strike": Ends(2); return S(StepKind.Strike, side: Side(1));
            case "push": Ends(2); return S(StepKind.Push, Num(1));
            case "ride": Ends(3); return S(StepKind.Ride, Num(1), side: Side(2));
            case "clear": Ends(2); return S(StepKind.Clear, Num(1));
            case "wait": Ends(2); return S(StepKind.Wait, Num(1));
            case "checkpoint": Ends(1); return S(StepKind.Checkpoint);
            case "finish": Ends(1); return S(StepKind.Finish);
            default: throw new FormatException($"{name}:{line}: unknown step '{w[0]}'");
        }
    }
}
