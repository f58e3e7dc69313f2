using System.Numerics;
using Lanternfall.Content.Templates.Level;

namespace Lanternfall.Content.Stages.Makers;

/// <summary>Electric traps: `beam` (on the side of its cell it faces away from), `arc-trap` (a post at each end of its row) and `shock-machine` (a column from its ceiling down to the floor it strikes).</summary>
public sealed class Shocks : IThingMaker
{
    /// <summary>The arc trap's posts stand this far in from the ends of its row.</summary>
    public const float PostInset = 0.5f;

    /// <inheritdoc />
    public IEnumerable<string> Names => ["beam", "arc-trap", "shock-machine"];

    /// <inheritdoc />
    public void Build(ThingContext c)
    {
        var thing = c.Thing;
        var b = thing.Bounds;
        switch (thing.Is)
        {
            case "beam":
                {
                    thing.CheckOptions("facing");
                    TrapPlaces.Width(thing, 1);
                    TrapPlaces.Height(thing, 1);
                    var facing = TrapPlaces.Facing(thing);
                    ShockTemplates.Beam(c.Sprites).Spawn(c.World, TrapPlaces.Mount(b, facing), Templates.Level.JetTemplates.Turn(facing));
                    break;
                }
            case "arc-trap":
                thing.CheckOptions();
                TrapPlaces.Height(thing, 1);
                if (thing.Cells.Width < 2) throw thing.Fail("expected a row at least 2 cells wide, a post in each end cell");
                ShockTemplates.ArcTrap(c.Sprites, b.Width - 2 * PostInset).Spawn(c.World, new Vector2(b.Centre.X, b.Bottom));
                break;
            default:
                thing.CheckOptions("delay");
                TrapPlaces.Width(thing, 1);
                if (thing.Cells.Height < 2) throw thing.Fail("expected a column at least 2 cells tall, from the ceiling to the floor it strikes");
                ShockTemplates.ShockMachine(c.Sprites, b.Height, TrapPlaces.Number(thing, "delay", 0f, zeroAllowed: true)).Spawn(c.World, new Vector2(b.Centre.X, b.Top));
                break;
        }
    }
}
