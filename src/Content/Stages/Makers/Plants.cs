/*
 * Turns a plant drawn in the stage map into a node in the world, handing its option values to a
 * template that is spawned at once. Build splits on the thing's kind, since the two plants take
 * different options, defaults and anchor points. Apart from the wall plant's angle, numbers are
 * read through Seconds, Positive and Whole, which put in the default for an option left out and
 * fail at the option when its value is out of range.
 */
using System.Numerics;
using Lanternfall.Content.Templates.Level;

namespace Lanternfall.Content.Stages.Makers;

/// <summary>`ground-plant` (a plant on its cell's floor that sprays poison seeds while the hero is in range; shuriken hits shut it a while) and `wall-plant` (a plant on a wall that lobs seeds at the hero in front of it and dies to any blow).</summary>
public sealed class Plants : IThingMaker
{
    private const float DefaultRange = 7.5f;
    private const float DefaultSprayEvery = 2.4f;
    private const float DefaultFirst = 0.8f;
    private const float DefaultStun = 4f;
    private const int DefaultGroundHp = 3;
    private const int DefaultSeeds = 4;
    private const float DefaultReach = 8f;
    private const float DefaultThrowEvery = 2.5f;
    private const int DefaultWallHp = 2;
    private const float DefaultAngle = 35f;

    /// <inheritdoc />
    public IEnumerable<string> Names => ["ground-plant", "wall-plant"];

    /// <inheritdoc />
    public void Build(ThingContext c)
    {
        var thing = c.Thing;
        var b = thing.Bounds;
        var cell = StageGrid.CellSize;
        if (thing.Is == "ground-plant")
        {
            thing.CheckOptions("range", "every", "first", "stun", "hp", "seeds");
            // Written in cells and scaled to world units here; the values read below it are passed
            // on unscaled.
            var range = Positive(thing, "range", DefaultRange) * cell;
            var every = Positive(thing, "every", DefaultSprayEvery);
            var first = Seconds(thing, "first", DefaultFirst);
            var stun = Seconds(thing, "stun", DefaultStun);
            var hp = Whole(thing, "hp", DefaultGroundHp);
            var seeds = Whole(thing, "seeds", DefaultSeeds);
            PlantTemplates.GroundPlant(c.Sprites, range, every, first, stun, hp, seeds).Spawn(c.World, new Vector2(b.Centre.X, b.Bottom));
            return;
        }
        thing.CheckOptions("facing", "reach", "every", "first", "hp", "angle");
        var facing = thing.FindOption("facing");
        // A missing option reads as left, so the failing arm is reached only when `facing` was
        // written and is not null.
        var left = (facing?.AsText() ?? "left") switch
        {
            "left" => true,
            "right" => false,
            _ => throw facing!.Fail("expected left or right"),
        };
        var reach = Positive(thing, "reach", DefaultReach) * cell;
        var throwEvery = Positive(thing, "every", DefaultThrowEvery);
        var firstThrow = Seconds(thing, "first", DefaultFirst);
        var strength = Whole(thing, "hp", DefaultWallHp);
        var angleOption = thing.FindOption("angle");
        var angle = angleOption?.AsFloat() ?? DefaultAngle;
        // The default of 35 passes this test, so a failure means the option was written and
        // angleOption is not null; 0 and 80 themselves are accepted.
        if (angle is < 0 or > 80) throw angleOption!.Fail("expected 0 to 80 degrees");
        // Mounted on the wall it faces away from: facing left, on the right side of its cell.
        var at = new Vector2(left ? b.Right : b.Left, b.Centre.Y);
        PlantTemplates.WallPlant(c.Sprites, left, reach, throwEvery, firstThrow, strength, angle).Spawn(c.World, at);
    }

    private static float Seconds(StageThing thing, string name, float fallback)
    {
        var v = thing.FindOption(name)?.AsFloat() ?? fallback;
        // The fallbacks passed in are in range, so a failing value came from the option itself,
        // which can then carry the error. Zero is allowed here but not in Positive: `first` may be
        // 0, `every` may not.
        if (v < 0) throw thing.Option(name).Fail("expected no fewer than 0 seconds");
        return v;
    }

    private static float Positive(StageThing thing, string name, float fallback)
    {
        var v = thing.FindOption(name)?.AsFloat() ?? fallback;
        if (v <= 0) throw thing.Option(name).Fail("expected more than 0");
        return v;
    }

    private static int Whole(StageThing thing, string name, int fallback)
    {
        var v = thing.FindOption(name)?.AsInt() ?? fallback;
        if (v < 1) throw thing.Option(name).Fail("expected a whole number of 1 or more");
        return v;
    }
}
