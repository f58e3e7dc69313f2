/*
 * Builds the things that shoot or swarm, one branch of Build for each kind, with the last branch
 * taking `bees`. Options are read through Facing and Seconds, which supply a default and fail at
 * the option when its value is out of range. Distances are given in cells and scaled to units
 * before they reach a template or component, while times and the bees' speed are passed on as they
 * are.
 */
using System.Numerics;
using Lanternfall.Content.Templates.Level;

namespace Lanternfall.Content.Stages.Makers;

/// <summary>`spawner` (a dragon's head on the wall that fires bullets or arrows on a rhythm), `turret` (a bow turret on its cell's floor that shoots the hero in its line) and `bees` (a swarm that wakes and chases).</summary>
public sealed class Spawners : IThingMaker
{
    private const float DefaultDelay = 1f;
    private const float DefaultEvery = 2.5f;
    /// <summary>
    /// In cells, as is DefaultWake; Build scales both by the cell size.
    /// </summary>
    private const int DefaultTurretReach = 7;
    private const float DefaultCooldown = 2.5f;
    private const float DefaultWake = 5f;
    private const float DefaultBeeSpeed = 3f;

    /// <summary>
    /// The keys are the words a stage may write for `shoots`, and also the list shown when a word
    /// is wrong.
    /// </summary>
    private static readonly Dictionary<string, Shot> Shots = new()
    {
        ["ice"] = Shot.Ice,
        ["poison"] = Shot.Poison,
        ["fire"] = Shot.Fire,
        ["arrow"] = Shot.Arrow,
        ["bomb-arrow"] = Shot.BombArrow,
    };

    /// <summary>
    /// Turns in degrees, with right as zero and up as a positive quarter turn.
    /// </summary>
    private static readonly Dictionary<string, float> Facings = new() { ["right"] = 0f, ["up"] = 90f, ["left"] = 180f, ["down"] = -90f };

    /// <inheritdoc />
    public IEnumerable<string> Names => ["spawner", "turret", "bees"];

    /// <inheritdoc />
    public void Build(ThingContext c)
    {
        var thing = c.Thing;
        var b = thing.Bounds;
        var cell = StageGrid.CellSize;
        switch (thing.Is)
        {
            case "spawner":
                {
                    thing.CheckOptions("shoots", "facing", "delay", "every");
                    var shootsOption = thing.Option("shoots");
                    if (!Shots.TryGetValue(shootsOption.AsText(), out var shot))
                        throw shootsOption.Fail($"expected one of {string.Join(", ", Shots.Keys)}");
                    var turn = Facing(thing, Facings, "left");
                    var delay = Seconds(thing, "delay", DefaultDelay);
                    var every = Seconds(thing, "every", DefaultEvery);
                    // Seconds lets zero through, which suits a delay but not the time between
                    // shots. The default is above zero, so a failure here means that `every` was
                    // given.
                    if (every <= 0) throw thing.Option("every").Fail("expected more than 0 seconds");
                    SpawnerTemplates.Spawner(c.Sprites, shot, turn, delay, every).Spawn(c.World, b.Centre, turn);
                    break;
                }
            case "turret":
                {
                    thing.CheckOptions("facing", "reach", "cooldown");
                    // A turret faces only two ways, so it brings its own table and `up` fails with
                    // just these two words listed. The value comes straight from the table, so
                    // comparing it exactly with 0 is sound.
                    var right = Facing(thing, new Dictionary<string, float> { ["right"] = 0f, ["left"] = 180f }, "left") == 0f;
                    var reach = (thing.FindOption("reach")?.AsFloat() ?? DefaultTurretReach) * cell;
                    if (reach <= 0) throw thing.Option("reach").Fail("expected more than 0 cells");
                    var cooldown = Seconds(thing, "cooldown", DefaultCooldown);
                    SpawnerTemplates.Turret(c.Sprites, right, reach, cooldown).Spawn(c.World, new Vector2(b.Centre.X, b.Bottom));
                    break;
                }
            default:
                {
                    thing.CheckOptions("wake", "speed");
                    var swarm = SpawnerTemplates.Swarm(c.Sprites, thing.FindOption("speed")?.AsFloat() ?? DefaultBeeSpeed).Spawn(c.World, b.Centre);
                    var wake = (thing.FindOption("wake")?.AsFloat() ?? DefaultWake) * cell;
                    // The template takes only the speed, so the wake distance is set on the
                    // spawned swarm, whose own node must carry the OngDan component.
                    swarm.Get<Game.Level.Spawners.OngDan>()!.AwakeDistance = wake;
                    break;
                }
        }
    }

    /// <summary>
    /// The fallback must be a key of the table passed in: with no option given, a fallback that is
    /// missing there would leave `option` null at the throw.
    /// </summary>
    private static float Facing(StageThing thing, Dictionary<string, float> facings, string fallback)
    {
        var option = thing.FindOption("facing");
        var name = option?.AsText() ?? fallback;
        if (!facings.TryGetValue(name, out var turn)) throw option!.Fail($"expected one of {string.Join(", ", facings.Keys)}");
        return turn;
    }

    /// <summary>
    /// Fallbacks must not be negative, since a failure is reported at the named option, which has
    /// to exist. Zero is accepted.
    /// </summary>
    private static float Seconds(StageThing thing, string name, float fallback)
    {
        var v = thing.FindOption(name)?.AsFloat() ?? fallback;
        if (v < 0) throw thing.Option(name).Fail("expected no fewer than 0 seconds");
        return v;
    }
}
