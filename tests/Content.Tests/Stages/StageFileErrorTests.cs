/*
 * Feeds faulty stage texts to StageFile.Parse and checks that the StageError names the right line
 * and column and says what was expected. The first theory covers mistakes that parsing itself
 * finds. The second parses a text that gets through, then asks its guard for options as a stage
 * builder would, so the error comes from that later call. Lines and columns count from 1, so
 * moving text within a sample means changing the numbers beside it.
 */
using Lanternfall.Content.Stages;

namespace Lanternfall.Content.Tests.Stages;

public class StageFileErrorTests
{
    private const string Header = """
        theme: bamboo
        hub: { level: "1" }
        rooms:

        """;

    // Lines 1-3 are the header; a room's `at` is line 4, `map: |` line 5 and its first map line 6.
    private static string Stage(string rooms) => Header + rooms;

    /// <summary>
    /// A wrong value is marked where the value starts, such as `lots` at column 29. Map lines are
    /// indented by six, so index i of a map line is column 7 + i: the x in `.P..x.` has index 4 and
    /// column 11. A line that is too short is marked just past its end, which puts `##` at column
    /// 9.
    /// </summary>
    public static TheoryData<string, int, int, string> BadFiles => new()
    {
        { "theme: [bamboo\nhub: { level: \"1\" }\n", 1, 8, "valid YAML" },
        { "theme: bamboo\n  hub: 2\n", 2, 6, "valid YAML" },
        { "theme: bamboo\nhub:\n  level: \"1\"\n \tnext: \"2\"\n", 4, 2, "not a tab" },
        { "hub: { level: \"1\" }\nrooms: []\n", 1, 1, "expected `theme`" },
        { "theme: bamboo\nhubb: { level: \"1\" }\n", 2, 1, "unknown key `hubb`" },
        { "theme: bamboo\nhub: { level: \"1\", maxGold: lots }\nrooms: []\n", 2, 29, "`maxGold`: expected a whole number" },
        { "theme: bamboo\ntheme: vale\n", 2, 1, "each key once" },
        { "- theme: bamboo\n", 1, 1, "expected a stage" },
        { Stage("  - at: [0]\n    map: |\n      P\n"), 4, 9, "expected 2 whole numbers" },
        { Stage("  - at: [0, 0]\n    map: \".P.\"\n"), 5, 10, "block text" },
        { Stage("  - at: [0, 0]\n    map: |\n      .P.\n      ##\n"), 7, 9, "line 2 of the map has 2 characters, expected 3" },
        { Stage("  - at: [0, 0]\n    map: |\n      .P..x.\n      ######\n"), 6, 11, "unknown character `x`" },
        { Stage("- at: [0, 0]\n  map: |\n      .P.\n      #x#\n"), 7, 8, "unknown character `x`" },
        { Stage("  - at: [0, 0]\n    map: |\n      P..P\n"), 6, 10, "one hero start `P`" },
        { Stage("  - at: [0, 0]\n    map: |\n      ...\n"), 4, 3, "expected a hero start" },
        { Stage("  - at: [0, 0]\n    map: |\n      Pg\n    things:\n      g: { patrol: 3 }\n"), 8, 10, "expected `is`" },
        { Stage("  - at: [0, 0]\n    map: |\n      P.\n    things:\n      g: { is: guard }\n"), 8, 7, "expected `g` somewhere" },
        { Stage("  - at: [0, 0]\n    map: |\n      P#\n    things:\n      '#': { is: guard }\n"), 8, 7, "already means Ground" },
        { Stage("  - at: [0, 0]\n    map: |\n      P#\n  - at: [1, 0]\n    map: |\n      #.\n"), 9, 7, "also drawn by room 1 at line 6, column 8" },
    };

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void MistakesNameTheirPlace(string text, int line, int column, string phrase)
    {
        var error = Assert.Throws<StageError>(() => StageFile.Parse("b07.yaml", text));

        Assert.Equal(("b07.yaml", line, column), (error.FileName, error.Line, error.Column));
        Assert.Contains(phrase, error.Expected);
        Assert.StartsWith($"b07.yaml:{line}:{column}: ", error.Message);
    }

    /// <summary>
    /// The guard's four faulty options do not stop parsing; each is found only when it is asked for
    /// or checked.
    /// </summary>
    private static readonly string Things = Stage("""
          - at: [0, 0]
            map: |
              P.g.s
            things:
              g: { is: guard, patrol: 2.5, by: [0, 3, 1], moves: z, sightt: 4 }
              s: { is: slab }

        """);

    // What the stage builder finds wrong, once it knows which options each kind takes.
    public static TheoryData<string, int, int, string> BuilderMistakes => new()
    {
        { "whole", 8, 31, "`patrol`: expected a whole number" },
        { "vector", 8, 40, "`by`: expected 2 numbers, like [0, 3], but the list has 3" },
        { "link", 8, 58, "`z` is not a key of its `things`" },
        { "missing", 8, 7, "guard `g`: expected option `speed`" },
        { "unknown", 8, 61, "guard `g`: unknown option `sightt`" },
        { "thing", 6, 9, "guard `g`: stands in the air" },
    };

    [Theory]
    [MemberData(nameof(BuilderMistakes))]
    public void BuilderMistakesNameTheirPlace(string probe, int line, int column, string phrase)
    {
        var guard = StageFile.Parse("b07.yaml", Things).Rooms[0].ThingsNamed('g')[0];
        // A bad value is marked at the value, an unknown option at its name, a missing one at the
        // thing's key, and Fail at the thing's place on the map, where g has index 2 and so column
        // 9. Parsing is already done here, so an error from it cannot pass for the expected one.
        Action build = probe switch
        {
            "whole" => () => guard.Option("patrol").AsInt(),
            "vector" => () => guard.Option("by").AsVector2(),
            "link" => () => guard.Option("moves").Thing(),
            "missing" => () => guard.Option("speed"),
            "unknown" => () => guard.CheckOptions("patrol", "by", "moves", "sight"),
            _ => () => guard.Fail("stands in the air"),
        };

        var error = Assert.Throws<StageError>(build);

        Assert.Equal((line, column), (error.Line, error.Column));
        Assert.Contains(phrase, error.Expected);
    }
}
