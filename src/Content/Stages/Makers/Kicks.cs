using System.Numerics;
using Lanternfall.Content.Templates.Level;
using Lanternfall.Engine.Scenes;
using Lanternfall.Game.Level;

namespace Lanternfall.Content.Stages.Makers;

/// <summary>What the hero kicks: `lever` (standing on its cell's floor, it slides the `gate`s it `moves`) and `smash-door` (a wooden door one cell wide and two tall); and `gate`, a bamboo gate as large as its cells that a lever slides `by` cells.</summary>
public sealed class Kicks : IThingMaker
{
    /// <summary>Speed of a gate in units a second, unless given.</summary>
    public const float GateSpeed = 3f;

    /// <summary>Seconds between a lever's kick and its gate's slide, unless given.</summary>
    public const float GateDelay = 0.4f;

    /// <inheritdoc />
    public IEnumerable<string> Names => ["lever", "smash-door", "gate"];

    /// <inheritdoc />
    public void Build(ThingContext c)
    {
        if (Links.AlreadyBuilt(c)) return;
        var thing = c.Thing;
        var b = thing.Bounds;
        switch (thing.Is)
        {
            case "gate":
                thing.CheckOptions("by", "speed", "delay");
                var by = thing.Option("by").AsVector2() * StageGrid.CellSize;
                var speed = thing.FindOption("speed")?.AsFloat() ?? GateSpeed;
                var delay = thing.FindOption("delay")?.AsFloat() ?? GateDelay;
                Links.Record(c, KickTemplates.Gate(c.Sprites, new Vector2(b.Width, b.Height), by, speed, delay).Spawn(c.World, b.Centre));
                break;
            case "smash-door":
                thing.CheckOptions();
                if (b.Width != DoorTemplates.Width || b.Height != DoorTemplates.Height)
                    throw thing.Fail("expected a door drawn one cell wide and two cells tall");
                Links.Record(c, KickTemplates.SmashDoor(c.Sprites).Spawn(c.World, new Vector2(b.Centre.X, b.Bottom)));
                break;
            default:
                Lever(c);
                break;
        }
    }

    private static void Lever(ThingContext c)
    {
        var thing = c.Thing;
        thing.CheckOptions("moves");
        var moves = thing.Option("moves");
        var many = moves.Kind == StageOptionKind.List;
        var lever = KickTemplates.Lever(c.Sprites, many).Spawn(c.World, new Vector2(thing.Bounds.Centre.X, thing.Bounds.Bottom));
        Links.Record(c, lever);
        if (many)
        {
            lever.Get<CuaDapCanGatNhieuTarget>()!.MovingObject = [.. Links.Targets(c, moves, "gate")];
            return;
        }
        lever.Get<CuaDapCanGat>()!.MovingDoor = Links.Target(c, moves, "gate").Get<CuaDapDiChuyen>();
    }
}
