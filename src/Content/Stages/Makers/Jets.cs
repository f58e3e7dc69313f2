/*
 * Builds the jets and moving traps from JetTemplates. Build works out two anchor points, the
 * middles of the cells' bottom and top edges, and each case checks its options and drawn size
 * before it spawns at one of them. The two spouts use neither: their place and turn come from
 * their `facing`. Where a side is left unchecked, it is usually passed on as the trap's length or
 * width.
 */
using System.Numerics;
using Lanternfall.Content.Templates.Level;

namespace Lanternfall.Content.Stages.Makers;

/// <summary>Jets and animated traps: `fire-spout`, `poison-spout`, `poison-fall`, `spring-spikes`, `crusher`, `flame-pillar`, `flame-vent` and `axe`.</summary>
public sealed class Jets : IThingMaker
{
    /// <inheritdoc />
    public IEnumerable<string> Names => ["fire-spout", "poison-spout", "poison-fall", "spring-spikes", "crusher", "flame-pillar", "flame-vent", "axe"];

    /// <inheritdoc />
    public void Build(ThingContext c)
    {
        var thing = c.Thing;
        var b = thing.Bounds;
        var w = c.World;
        var s = c.Sprites;
        var floor = new Vector2(b.Centre.X, b.Bottom);
        var ceiling = new Vector2(b.Centre.X, b.Top);
        switch (thing.Is)
        {
            case "fire-spout":
                {
                    thing.CheckOptions("jet", "rest", "delay", "facing");
                    TrapPlaces.Width(thing, 1);
                    TrapPlaces.Height(thing, 1);
                    var facing = TrapPlaces.Facing(thing);
                    var t = JetTemplates.FireSpout(s, TrapPlaces.Number(thing, "jet", 1.5f), TrapPlaces.Number(thing, "rest", 2f), TrapPlaces.Number(thing, "delay", 0f, zeroAllowed: true));
                    // Mount and Turn must get the same facing, or the spout would sit on one side
                    // of its cell and point as if it sat on another.
                    t.Spawn(w, TrapPlaces.Mount(b, facing), JetTemplates.Turn(facing));
                    break;
                }
            case "poison-spout":
                {
                    thing.CheckOptions("length", "rest-first", "lag", "facing");
                    TrapPlaces.Width(thing, 1);
                    TrapPlaces.Height(thing, 1);
                    var facing = TrapPlaces.Facing(thing);
                    // Stays null when `lag` is not written, which the template can tell apart from
                    // a written 0.
                    float? lag = thing.FindOption("lag") is null ? null : TrapPlaces.Number(thing, "lag", 0.25f, zeroAllowed: true);
                    var t = JetTemplates.PoisonSpout(s, TrapPlaces.Number(thing, "length", 1.5f), thing.FindOption("rest-first")?.AsBool() ?? false, lag);
                    t.Spawn(w, TrapPlaces.Mount(b, facing), JetTemplates.Turn(facing));
                    break;
                }
            case "poison-fall":
                thing.CheckOptions();
                TrapPlaces.Width(thing, 1);
                // Hung from the top edge with the height of its cells, so a taller drawing makes a
                // longer fall; only the width is held to one cell.
                JetTemplates.PoisonFall(s, b.Height).Spawn(w, ceiling);
                break;
            case "spring-spikes":
                thing.CheckOptions();
                TrapPlaces.Height(thing, 1);
                // One trap spans the whole width, so a drawing three cells wide is still a single
                // node.
                JetTemplates.SpringSpikes(s, b.Width).Spawn(w, floor);
                break;
            case "crusher":
                thing.CheckOptions();
                TrapPlaces.Width(thing, 1);
                // Counted in cells through Cells, whereas the b.Height passed below is in world
                // units.
                if (thing.Cells.Height < 2) throw thing.Fail("expected a column at least 2 cells tall, from the ceiling to the floor it pounds");
                JetTemplates.Crusher(s, b.Height).Spawn(w, ceiling);
                break;
            case "flame-pillar":
                thing.CheckOptions();
                TrapPlaces.Width(thing, 1);
                TrapPlaces.Height(thing, 1);
                JetTemplates.FlamePillar(s).Spawn(w, floor);
                break;
            case "flame-vent":
                thing.CheckOptions();
                TrapPlaces.Width(thing, 1);
                TrapPlaces.Height(thing, 1);
                JetTemplates.FlameVent(s).Spawn(w, floor);
                break;
            default:
                thing.CheckOptions("delay", "speed");
                TrapPlaces.Width(thing, 1);
                // AxeHeight is in world units, so it is divided by the cell size to get the number
                // of cells the column must have. The cast drops any fraction, so an AxeHeight that
                // is not a whole number of cells would ask for a column shorter than the axe.
                TrapPlaces.Height(thing, (int)(JetTemplates.AxeHeight / StageGrid.CellSize));
                JetTemplates.Axe(s, TrapPlaces.Number(thing, "delay", 0f, zeroAllowed: true), TrapPlaces.Number(thing, "speed", 0.5f)).Spawn(w, ceiling);
                break;
        }
    }
}
