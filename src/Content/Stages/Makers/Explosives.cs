using System.Numerics;
using Lanternfall.Content.Templates.Level;

namespace Lanternfall.Content.Stages.Makers;

/// <summary>Explosives: `bomb` (a lit bomb on its cell's floor that goes off `fuse` seconds after the stage starts, with a blast of `radius` units), `grenade` (a grenade at its cell's centre that falls and goes off where it lands) and `detonator` (a cauldron of coals on its cell's floor that sets off a bomb carrier who bumps into it).</summary>
public sealed class Explosives : IThingMaker
{
    /// <inheritdoc />
    public IEnumerable<string> Names => ["bomb", "grenade", "detonator"];

    /// <inheritdoc />
    public void Build(ThingContext c)
    {
        var thing = c.Thing;
        var b = thing.Bounds;
        switch (thing.Is)
        {
            case "bomb":
                thing.CheckOptions("fuse", "radius");
                var fuse = thing.FindOption("fuse")?.AsFloat() ?? ExplosiveTemplates.BombFuse;
                var radius = thing.FindOption("radius")?.AsFloat() ?? ExplosiveTemplates.BombBlast;
                if (fuse <= 0) throw thing.Option("fuse").Fail("expected a fuse longer than 0 seconds");
                if (radius < 0) throw thing.Option("radius").Fail("expected a radius of 0 or more");
                ExplosiveTemplates.Bomb(c.Sprites, fuse, radius).Spawn(c.World, new Vector2(b.Centre.X, b.Bottom + ExplosiveTemplates.BombRadius));
                break;
            case "grenade":
                thing.CheckOptions();
                ExplosiveTemplates.Grenade(c.Sprites).Spawn(c.World, b.Centre);
                break;
            default:
                thing.CheckOptions();
                ExplosiveTemplates.Detonator(c.Sprites).Spawn(c.World, new Vector2(b.Centre.X, b.Bottom));
                break;
        }
    }
}
