/*
 * Turns one scenery thing of a stage into a spawned node, choosing the branch by the thing's kind.
 * Each branch first checks the option names it accepts, then converts cells to world units, has
 * SceneryTemplates make the node and records it with Links. The crow zones depend on that record:
 * they look up a `crows` thing through Links and work on its LandingSpots. Bad option values fail
 * at the option itself, before the branch spawns anything.
 */
using System.Numerics;
using Lanternfall.Content.Templates.Level;
using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Flocks;

namespace Lanternfall.Content.Stages.Makers;

/// <summary>
/// Scenery that reacts to the hero: `shrine-guide` (a shrine whose guide talks and leads the way), `crows` (a flock on the floor of its cells),
/// `crow-call` and `crow-move` (zones that land the crows or send them on), `line` (a straw rope with streamers), `cover` (leaves he hides behind),
/// `barrel`, `scarecrow` and `weather` (drifting petals that keep up with him).
/// </summary>
public sealed class Scenery : IThingMaker
{
    /// <summary>Seconds the guide talks, unless given.</summary>
    public const float TalkTime = 3f;

    /// <summary>Room between two crows' spots.</summary>
    public const float SpotSpacing = 0.9f;

    /// <summary>How far above their spots the crows roam.</summary>
    public const float RoamAbove = 4f;

    /// <summary>How far beyond the crows' cells the hero scares them.</summary>
    public const float ScareReach = 3f;

    /// <inheritdoc />
    public IEnumerable<string> Names => ["shrine-guide", "crows", "crow-call", "crow-move", "line", "cover", "barrel", "scarecrow", "weather"];

    /// <inheritdoc />
    public void Build(ThingContext c)
    {
        // Building a thing that Links already holds would put a second copy of it in the world.
        if (Links.AlreadyBuilt(c)) return;
        var thing = c.Thing;
        var b = thing.Bounds;
        var floor = new Vector2(b.Centre.X, b.Bottom);
        var size = new Vector2(b.Width, b.Height);
        var world = c.World;
        switch (thing.Is)
        {
            case "shrine-guide":
                {
                    thing.CheckOptions("says", "talk", "style", "guide", "leads", "turns");
                    var style = thing.FindOption("style");
                    // A missing style reads as walking, which matches an arm, so the failing arm
                    // is reached only with a style given and `style!` holds there.
                    var wounded = (style?.AsText() ?? "walking") switch
                    {
                        "walking" => false,
                        "wounded" => true,
                        _ => throw style!.Fail("expected walking or wounded"),
                    };
                    var stands = (thing.FindOption("guide")?.AsFloat() ?? 1.5f) * StageGrid.CellSize;
                    // Without `leads` the guide gets a single point, 6 cells to the right.
                    var leads = Pairs(thing.FindOption("leads")) ?? [new Vector2(6, 0) * StageGrid.CellSize];
                    var words = new GuideWords(thing.Option("says").AsText(), thing.FindOption("talk")?.AsFloat() ?? TalkTime, wounded,
                        thing.FindOption("turns")?.AsBool() ?? true, new Vector2(stands, 0), leads);
                    Links.Record(c, SceneryTemplates.Shrine(c.Sprites, c.Theme.Art, size, words).Spawn(world, floor));
                    break;
                }
            case "crows":
                {
                    thing.CheckOptions("count", "roam");
                    // The cast drops the fraction, so only whole spacings count, and Max keeps one
                    // spot in cells narrower than a spacing.
                    var n = Math.Max(1, (int)(b.Width / SpotSpacing));
                    var spots = new Vector2[n];
                    // Spots are measured from the middle of the floor, filled from the left, with
                    // odd ones nudged 0.12 to break the even row. A width of 4 units gives 4
                    // spots, at -1.55, -0.53, 0.25 and 1.27.
                    for (var i = 0; i < n; i++) spots[i] = new Vector2(-b.Width / 2 + SpotSpacing * (i + 0.5f) + (i % 2) * 0.12f, 0);
                    // By default one spot stays free, except where there is just one: 4 spots get
                    // 3 crows, 1 spot gets 1.
                    var count = thing.FindOption("count")?.AsInt() ?? Math.Max(1, n - 1);
                    // The default lies within 1 to n by itself, so this fails only for a count
                    // that was given, and the option is there to blame.
                    if (count < 1 || count > n) throw thing.Option("count").Fail($"expected 1 to {n}, the spots its cells have room for");
                    // The option is in cells, so the default width is divided into cells first and
                    // the whole is scaled once: 4 cells more than the crows' own width, and 2
                    // cells tall.
                    var roam = (thing.FindOption("roam")?.AsVector2() ?? new Vector2(b.Width / StageGrid.CellSize + 4, 2)) * StageGrid.CellSize;
                    // ScareReach is in units, not cells, and counts on both sides: a width of 4
                    // gives a zone 10 wide and 3 tall.
                    var scare = new Vector2(b.Width + 2 * ScareReach, ScareReach);
                    Links.Record(c, SceneryTemplates.Crows(c.Sprites, spots, count, new Vector2(0, RoamAbove), roam, scare).Spawn(world, floor));
                    break;
                }
            case "crow-call":
                {
                    thing.CheckOptions("lands");
                    // The crows' node itself must carry LandingSpots, since the zone is handed
                    // that component and not the node.
                    var spots = Links.Target(c, thing.Option("lands"), "crows").Get<LandingSpots>()!;
                    var zone = SceneryTemplates.CrowCall(world, spots, size);
                    zone.Position = b.Centre;
                    Links.Record(c, zone);
                    break;
                }
            case "crow-move":
                {
                    thing.CheckOptions("moves", "to", "count", "roam");
                    var spots = Links.Target(c, thing.Option("moves"), "crows").Get<LandingSpots>()!;
                    // The new place is counted from this zone's own floor, not from where the
                    // flock is now, and raised by RoamAbove as in `crows`. With `to` at [10, 0] it
                    // lies 10 cells to the right and 4 units above the floor.
                    var to = floor + thing.Option("to").AsVector2() * StageGrid.CellSize + new Vector2(0, RoamAbove);
                    // Null, like a missing count, tells CrowMove that the stage gave no value; no
                    // default is made up here.
                    var roam = thing.FindOption("roam") is { } r ? r.AsVector2() * StageGrid.CellSize : (Vector2?)null;
                    var zone = SceneryTemplates.CrowMove(world, spots, size, to, thing.FindOption("count")?.AsInt(), roam);
                    zone.Position = b.Centre;
                    Links.Record(c, zone);
                    break;
                }
            case "line":
                thing.CheckOptions("to");
                // `to` is an offset in cells from the rope's start at the top middle of its cells,
                // not a place in the stage.
                Links.Record(c, SceneryTemplates.Line(c.Sprites, thing.Option("to").AsVector2() * StageGrid.CellSize).Spawn(world, new Vector2(b.Centre.X, b.Top)));
                break;
            case "cover":
                thing.CheckOptions("once");
                Links.Record(c, SceneryTemplates.Cover(c.Sprites, size, thing.FindOption("once")?.AsBool() ?? false).Spawn(world, b.Centre));
                break;
            case "barrel":
                thing.CheckOptions();
                Links.Record(c, SceneryTemplates.Barrel(c.Sprites).Spawn(world, floor));
                break;
            case "scarecrow":
                thing.CheckOptions();
                Links.Record(c, SceneryTemplates.Scarecrow(c.Sprites).Spawn(world, floor));
                break;
            default:
                {
                    thing.CheckOptions("kind");
                    var kind = thing.FindOption("kind");
                    var (art, tint) = (kind?.AsText() ?? "petals") switch
                    {
                        "petals" => ("fx/leaf2", new Colour(255, 190, 210, 230)),
                        "leaves" => ("fx/leaf1", Colour.White),
                        "snow" => ("fx/snowflake", Colour.White),
                        _ => throw kind!.Fail("expected petals, leaves or snow"),
                    };
                    Links.Record(c, SceneryTemplates.Weather(c.Sprites, art, tint).Spawn(world, new Vector2(b.Centre.X, b.Top)));
                    break;
                }
        }
    }

    // A flat list of cell pairs, [dx, dy, dx, dy, ...], as points in units; null when the option is not given.
    private static Vector2[]? Pairs(StageOption? option)
    {
        // Null rather than an empty array lets the caller put its own default in with ??.
        if (option is null) return null;
        // Asking for as many numbers as the list holds leaves the check on length to the next
        // line. [6, 0, 6, 2] becomes two points, (6, 0) and (6, 2) in cells, while three numbers
        // fail.
        var numbers = option.AsNumbers(option.Items.Count);
        if (numbers.Length < 2 || numbers.Length % 2 != 0) throw option.Fail("expected pairs of cells, [dx, dy, dx, dy, ...]");
        var points = new Vector2[numbers.Length / 2];
        for (var i = 0; i < points.Length; i++) points[i] = new Vector2(numbers[2 * i], numbers[2 * i + 1]) * StageGrid.CellSize;
        return points;
    }
}
