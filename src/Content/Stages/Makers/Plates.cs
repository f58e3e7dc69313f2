using System.Numerics;
using Lanternfall.Content.Templates.Level;
using Lanternfall.Game.Level;

namespace Lanternfall.Content.Stages.Makers;

/// <summary>`plate` (a pressure plate on its cell's floor that `opens` a slab while a block rests on it), `slab` (a stone slab as large as its cells that slides `by` cells and back), `block` (a stone block the hero pushes) and `barrier` (paper charms that let him through only while he dashes).</summary>
public sealed class Plates : IThingMaker
{
    /// <summary>Speed of a slab in units a second, unless given.</summary>
    public const float SlabSpeed = 4f;

    /// <inheritdoc />
    public IEnumerable<string> Names => ["plate", "slab", "block", "barrier"];

    /// <inheritdoc />
    public void Build(ThingContext c)
    {
        if (Links.AlreadyBuilt(c)) return;
        var thing = c.Thing;
        var b = thing.Bounds;
        var world = c.World;
        switch (thing.Is)
        {
            case "plate":
                thing.CheckOptions("opens");
                var plate = PlateTemplates.Plate(c.Sprites, b.Width).Spawn(world, new Vector2(b.Centre.X, b.Bottom));
                Links.Record(c, plate);
                plate.Get<CuaDaDeDaDe>()!.cua = Links.Target(c, thing.Option("opens"), "slab").Get<CuaDaDeCua>();
                break;
            case "slab":
                thing.CheckOptions("by", "speed");
                var by = thing.Option("by").AsVector2() * StageGrid.CellSize;
                var speed = thing.FindOption("speed")?.AsFloat() ?? SlabSpeed;
                Links.Record(c, PlateTemplates.Slab(c.Sprites, new Vector2(b.Width, b.Height), by, speed).Spawn(world, b.Centre));
                break;
            case "block":
                thing.CheckOptions();
                if (b.Width != StageGrid.CellSize || b.Height != StageGrid.CellSize) throw thing.Fail("expected a block drawn as one cell");
                Links.Record(c, PlateTemplates.Block(c.Sprites).Spawn(world, new Vector2(b.Centre.X, b.Bottom + PlateTemplates.BlockSize / 2)));
                break;
            default:
                thing.CheckOptions();
                Links.Record(c, PlateTemplates.Barrier(c.Sprites, new Vector2(b.Width, b.Height)).Spawn(world, b.Centre));
                break;
        }
    }
}
