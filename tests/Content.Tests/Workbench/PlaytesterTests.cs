/*
 * Plays stages with the automatic player and checks the outcome it reports, and checks the errors
 * for badly written routes. One test runs listed stages through PlayVerb.Run and reads its text
 * output. The tests on small maps draw a stage as text, and PlayOnDisk writes it with its route to
 * a temporary folder, plays it and hands back the PlayResult. The route mistakes go straight to
 * Route.Parse and need no stage.
 */
using Lanternfall.Workbench.Playtester;

namespace Lanternfall.Content.Tests.Workbench;

public sealed class PlaytesterTests
{
    [Fact]
    public void The_stages_are_played_from_a_fresh_save_to_the_finish_with_every_scroll()
    {
        var output = new StringWriter();
        // The seed is fixed, and the whole output serves as the failure message below, so a failed
        // run shows which stage stopped and why.
        var code = PlayVerb.Run(["b1", "b2", "b5"], seed: 1, verbose: false, output);
        var lines = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.True(code == 0, output.ToString());
        // Assert.Collection also fixes the number and order of lines: one for each stage, in the
        // order asked for.
        Assert.Collection(lines,
            l => Assert.StartsWith("b1 finished scrolls=3", l),
            l => Assert.StartsWith("b2 finished scrolls=3", l),
            l => Assert.StartsWith("b5 finished scrolls=3", l));
    }

    // Small stages whose route says only "finish": the step, the pit, the ledge, the soldier and the spikes are left to the player's eyes.
    // Rows are split at '|', top first, over two rows of plain ground (or of the last row, when it starts with ground).
    [Theory]
    [InlineData("a step", ".P.........#......F..")]
    [InlineData("a pit for a double jump", ".P.......................F..|##########.....#############")]
    [InlineData("a ledge for a double jump", "............############..|............############..|.P..........############F.")]
    [InlineData("a soldier on the way", ".P........s..........F..")]
    [InlineData("a soldier, then down a drop", "...........................|.P........s................|########################...|.........................F.")]
    [InlineData("a spike bed", ".P.......xxx..........F..")]
    public void What_the_route_leaves_out_is_cleared_by_looking(string what, string rows)
    {
        // A wall closes the right end, where he walks on after the finish.
        var lines = rows.Split('|').Select(r => r + "=").ToArray();
        // A last row that starts with '#' is repeated below itself, so the gap in the double-jump
        // pit runs through all three rows and has no floor. Other maps get unbroken ground as wide
        // as the rows, the added '=' included.
        var ground = lines[^1].StartsWith('#') ? lines[^1] : new string('#', lines[0].Length);
        var map = string.Join('\n', lines) + "\n" + ground + "\n" + ground;
        // The step, pit and ledge maps hold neither letter; they get the soldier's entry here, and
        // PlayOnDisk drops it because no 's' is drawn.
        var things = map.Contains('x') ? "x: { is: spikes }" : "s: { is: soldier, patrol: 2, watch: 6 }";
        var result = PlayOnDisk(map, things, "finish\n");
        Assert.True(result.Finished, $"{what}: {result}");
        Assert.Equal(0, result.Deaths);
    }

    [Fact]
    public void A_pit_beyond_reach_fails_with_the_place_and_the_fall_after_the_lives_are_spent()
    {
        var map = OnTopOf(".P...k..............................F..", "##########....................#########");
        var result = PlayOnDisk(map, "k: { is: checkpoint }", "checkpoint\nfinish\n");
        Assert.False(result.Finished);
        Assert.Equal(3, result.Deaths);
        Assert.Contains("out of lives", result.Failure);
        Assert.Contains("fell into a pit", result.Failure);
        // Only y may be negative, since a fall can end below the map's bottom row.
        Assert.Matches(@"x=\d+\.\d y=-?\d+\.\d", result.Failure);
        Assert.Contains("route line 2: finish", result.Failure);
    }

    [Fact]
    public void A_wall_too_tall_to_jump_stops_him_and_says_where_and_what_is_near()
    {
        // Four rows above the floor row make the wall five tiles high, with the checkpoint three
        // columns before it as the nearest thing to name.
        var map = "........#.....\n........#.....\n........#.....\n........#.....\n" + OnTopOf(".P...k..#..F..", "##############");
        var result = PlayOnDisk(map, "k: { is: checkpoint }", "finish\n");
        Assert.False(result.Finished);
        Assert.StartsWith("stopped x=", result.Failure);
        Assert.Contains("near the checkpoint `k`", result.Failure);
    }

    [Fact]
    public void A_finish_without_every_scroll_names_what_was_left_lying()
    {
        // Tiles are two units wide and places are tile centres: column 10 gives x = 10 * 2 + 1 =
        // 21, column 15 gives 31, and the sixth row from the bottom gives y = 5 * 2 + 1 = 11.
        var map = "..........c....c....\n....................\n....................\n" + OnTopOf(".P..............F...", "####################");
        var result = PlayOnDisk(map, "c: { is: scroll }", "finish\n");
        Assert.True(result.Finished);
        // Reaching the finish sets Finished, but Passed stays false while scrolls are left.
        Assert.False(result.Passed);
        Assert.Equal(0, result.Scrolls);
        Assert.Contains("left lying at (21, 11), (31, 11)", result.Failure);
        Assert.StartsWith("stage finished scrolls=0", result.ToString().Replace(result.Stage, "stage"));
    }

    [Theory]
    [InlineData("run", "r.route:1: run wants a number")]
    [InlineData("run 3\nleap x", "r.route:2: 'x' is not a number")]
    [InlineData("# a comment\n\nfly 3", "r.route:3: unknown step 'fly'")]
    [InlineData("strike sideways", "r.route:1: 'sideways' is not left, right, up or down")]
    [InlineData("finish now", "r.route:1: 'now' is one word too many")]
    public void A_mistake_in_a_route_names_its_line(string text, string message)
    {
        var e = Assert.Throws<FormatException>(() => Route.Parse("r.route", text));
        Assert.Equal(message, e.Message);
    }

    private static string OnTopOf(string floor, string ground) => floor + "\n" + ground + "\n" + ground;

    /// <summary>
    /// Play receives only the stage's path, so the route must lie beside it under the same base
    /// name. The folder is deleted even when playing throws.
    /// </summary>
    private static PlayResult PlayOnDisk(string map, string things, string route)
    {
        var dir = Directory.CreateTempSubdirectory("route");
        try
        {
            var rows = map.Split('\n', StringSplitOptions.RemoveEmptyEntries);
            // The map letter is whatever stands before the first colon, so things can hold one
            // entry only.
            var used = things.Split(':')[0].Trim();
            // The indentation is part of the YAML: map rows must sit deeper than their 'map' key.
            var text = "theme: bamboo\nhub: { level: \"1\", next: \"2\" }\nrooms:\n  - at: [0, 0]\n    map: |\n"
                + string.Concat(rows.Select(r => "      " + r + "\n"))
                + (map.Contains(used[0]) ? "    things:\n      " + things + "\n" : "");
            var stage = Path.Combine(dir.FullName, "t1.yaml");
            File.WriteAllText(stage, text);
            File.WriteAllText(Path.Combine(dir.FullName, "t1.route"), route);
            return PlayVerb.Play(stage).Result;
        }
        finally
        {
            dir.Delete(recursive: true);
        }
    }
}
