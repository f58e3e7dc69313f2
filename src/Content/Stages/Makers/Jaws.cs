/*
 * Builds the three catching traps from JawTemplates, each at the middle of its cell's bottom edge.
 * The size checks come before the switch and so bind all three kinds, while each case checks its
 * own options. Only the cage trap needs more work once it is spawned.
 */
using System.Numerics;
using Lanternfall.Content.Templates.Level;
using Lanternfall.Game.Level;

namespace Lanternfall.Content.Stages.Makers;

/// <summary>Traps that catch, each on its cell's floor: `bear-trap`, `snare` and `cage-trap`.</summary>
public sealed class Jaws : IThingMaker
{
    /// <inheritdoc />
    public IEnumerable<string> Names => ["bear-trap", "snare", "cage-trap"];

    /// <inheritdoc />
    public void Build(ThingContext c)
    {
        var thing = c.Thing;
        var b = thing.Bounds;
        var floor = new Vector2(b.Centre.X, b.Bottom);
        TrapPlaces.Width(thing, 1);
        TrapPlaces.Height(thing, 1);
        switch (thing.Is)
        {
            case "bear-trap":
                thing.CheckOptions();
                JawTemplates.BearTrap(c.Sprites).Spawn(c.World, floor);
                break;
            case "snare":
                thing.CheckOptions("hold");
                JawTemplates.Snare(c.Sprites, TrapPlaces.Number(thing, "hold", 1.5f)).Spawn(c.World, floor);
                break;
            default:
                thing.CheckOptions("hold");
                var trap = JawTemplates.CageTrap(c.Sprites, TrapPlaces.Number(thing, "hold", 3f)).Spawn(c.World, floor);
                // The cage is a node of its own inside the trap, placed in world units once the
                // trap stands: CageDrop above the floor point.
                trap.Get<TrapLong>()!.CaiLong!.Position = floor + new Vector2(0, JawTemplates.CageDrop);
                break;
        }
    }
}
